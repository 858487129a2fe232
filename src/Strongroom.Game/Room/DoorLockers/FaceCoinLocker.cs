using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The coin locker with the right floor switch in front of it, and a view across to the locker wall.</summary>
public class FaceCoinLocker : RoomFace
{
    readonly NMCoinLocker nm = new();
    RoomModel? roomModel;

    RoomModel Model => roomModel ?? throw new InvalidOperationException("CoinLocker is used before its initialisation.");

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        this.roomModel = roomModel;
        // Only a sliver of the switch display shows at the picture's left edge; its area reaches in from there.
        FaceSwitchDisplay.WireSwitch(this, roomModel, FaceSwitchDisplay.SwitchType.Right, "GetItemNumberButton", nm.switchDisplayRect, nm.switchRect, displayExtent: 11);
        Bind(nm.lockerRect, RoomExtension.NeedsMoveCoinLocker(), roomModel);
        AddOnClick(nm.lockerRect, () =>
        {
            if (roomModel.GetCustom("RobotPosition") == 4) roomModel.ShowMessage("coin_locker.robot_blocking");
            else roomModel.MoveFace("CoinLockerDetail");
        });
        Bind(nm.robotPosition4, FlagNode.Eq("RobotPosition", 4), roomModel);
        AddOnClick(nm.robotPosition4, () => roomModel.ShowMessage("robot.stepping_switch"));
        AddOnClick(nm.gridLockerRect, () => RoomSequences.SiblingJump(roomModel, "GridLocker"));

        Bind(nm.coinLockerOpened, FlagNode.Eq("CoinLockerState", 1), roomModel);
        // The locker wall across the way stands open once every locker in it has been opened.
        Bind(nm.gridLockerOpened, "SafeGridAllOpened", roomModel);
        Bind(nm.robotPosition5, FlagNode.Eq("RobotPosition", 5), roomModel);
        Bind(nm.rightPushed, FlagNode.Eq("RobotPosition", 4), roomModel);
        Bind(nm.leftPushed, FlagNode.Eq("RobotPosition", 2), roomModel);
        Bind(nm.switchRightOff, "GetItemNumberButton", roomModel);
    }

    public void MoveToSwitchDisplay() => FaceSwitchDisplay.StepOn(Model, FaceSwitchDisplay.SwitchType.Right);
}

/// <summary>The coin locker's paths.</summary>
public sealed class NMCoinLocker
{
    public readonly string gridLockerRect = "GridLockerRect";
    public readonly string gridLockerOpened = "GridLockerOpened";
    public readonly string lockerRect = "LockerRect";
    public readonly string switchRect = "SwitchRect";
    public readonly string switchDisplayRect = "SwitchDisplayRect";
    public readonly string coinLockerOpened = "CoinLockerOpened";
    public readonly string robotPosition5 = "CoinLockerOpened/RobotPosition5";
    public readonly string robotPosition4 = "RobotPosition4";
    public readonly string leftPushed = "LeftPushed";
    public readonly string rightPushed = "RightPushed";
    public readonly string switchRightOff = "SwitchRightOff";
}
