using Strongroom.Core;
using Strongroom.Inputs;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>Three pairs of doors to set at the angles of the hint, checked on enter once the hint has been seen.</summary>
public sealed class SafeAngleInput : InputViewContent
{
    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        if (Get<StateInputChecker>() is not { } checker) return;
        checker.Init([11, 7, 4], "SafeAngleInputUnlocked", roomModel, SafePanel.AllSet(roomModel, "SafeAngleHintShown"));
        SafePanel.StateButtonsAndEnter(checker, "SafeAngleInputButton", 3);
    }
}
