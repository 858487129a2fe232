using Strongroom.Core;
using Strongroom.Inputs;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>Four buttons to set to the areas of the clue, checked on enter.</summary>
public sealed class SafeAreaInput : InputViewContent
{
    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        if (Get<StateInputChecker>() is not { } checker) return;
        checker.Init([3, 1, 2, 5], "SafeAreaInputUnlocked", roomModel);
        SafePanel.StateButtonsAndEnter(checker, "SafeAreaInputButton", 4);
    }
}
