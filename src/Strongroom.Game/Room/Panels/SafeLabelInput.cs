using Strongroom.Core;
using Strongroom.Inputs;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// Five digits of the label safe D4, right once the label has been found. Solving it places both halves
/// of the label, and takes the label from the bar only while one is held: on the usual route both halves
/// were already placed by hand, which used it up.
/// </summary>
public sealed class SafeLabelInput : InputViewContent
{
    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        if (Get<NumberUpDownChecker>() is not { } checker) return;
        checker.Init([3, 7, 6, 2, 9], 10, "SafeLabelInputUnlocked", roomModel, SafePanel.AllSet(roomModel, "GetItemSafeLabel"));
        roomModel.SubscribeFlag("SafeLabelInputUnlocked", () =>
        {
            roomModel.SetFlag("PutItemSafeLabelD1");
            roomModel.SetFlag("PutItemSafeLabelD3");
            if (roomModel.GetNumber("SafeLabel") > 0) roomModel.UseItem("SafeLabel");
        });
    }
}
