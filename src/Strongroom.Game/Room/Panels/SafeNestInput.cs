using Strongroom.Core;
using Strongroom.Inputs;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>Four squares to paint in the colours of the nest's hint, checked on enter once the hint has been seen.</summary>
public sealed class SafeNestInput : InputViewContent
{
    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        if (Get<StateInputChecker>() is not { } checker) return;
        checker.Init([1, 2, 0, 3], "SafeNestInputUnlocked", roomModel, SafePanel.AllSet(roomModel, "SafeNestHintShown"));
        SafePanel.StateButtonsAndEnter(checker, "Buttons/SafeNestInputButton", 4);
    }
}
