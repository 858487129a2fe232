using Strongroom.Core;
using Strongroom.Inputs;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>Six plates pressed in an order; the last six presses count once the angle and area safes are both open.</summary>
public sealed class SafeFlipInput : InputViewContent
{
    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        if (Get<SequenceInputChecker>() is not { } checker) return;
        checker.Init([4, 3, 2, 0, 5, 1], "SafeFlipInputUnlocked", roomModel,
            SafePanel.AllSet(roomModel, "SafeAngleInputUnlocked", "SafeAreaInputUnlocked"));
        for (int i = 0; i < 6; i++) checker.AddButton("Grid/SafeFlipInputButton" + i, i, 0, "Click");
    }
}
