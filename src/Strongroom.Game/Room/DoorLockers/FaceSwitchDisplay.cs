using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Inputs;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// The display of the two floor switches. The player steps on one; with the robot on the other, the cover
/// opens on the prize of the player's side: the coin on the left, the number button on the right.
/// </summary>
public class FaceSwitchDisplay : RoomFace
{
    public static readonly string SWITCH_TYPE_KEY = "switch_type";

    /// <summary>The switch the player steps on.</summary>
    public enum SwitchType { Left = 0, Right = 1 }

    const float Step = 0.5f;

    readonly NMSwitchDisplay nm = new();
    RoomModel? roomModel;
    SwitchView? switchViewLeft, switchViewRight;

    RoomModel Model => roomModel ?? throw new InvalidOperationException("SwitchDisplay is used before its initialisation.");

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        this.roomModel = roomModel;
        switchViewLeft = Child(nm.switchViewLeft)?.Ensure<SwitchView>();
        switchViewRight = Child(nm.switchViewRight)?.Ensure<SwitchView>();
        switchViewLeft?.Init();
        switchViewRight?.Init();
        RegisterAsItem(nm.coin, "Coin", "GetItemCoin", roomModel, extent: 50);
        RegisterAsItem(nm.numberButton, "NumberButton", "GetItemNumberButton", roomModel, extent: 50);
    }

    /// <summary>Where the robot stands when it is on that switch.</summary>
    public static int RobotOn(SwitchType side) => side == SwitchType.Left ? 2 : 4;

    /// <summary>
    /// Wires a locker face's way onto its floor switch: its display and the switch itself show until the
    /// switch's prize is taken, and a tap steps on the switch unless the robot stands on it. While the robot
    /// stands on the switch it hides the switch, so the switch gives way to the robot's own area.
    /// </summary>
    /// <param name="displayExtent">How far the display's area reaches beyond it, for a display seen only at the picture's edge.</param>
    public static void WireSwitch(RoomClip face, RoomModel roomModel, SwitchType side, string prizeFlag, string display, string floor, int displayExtent = 0)
    {
        face.Bind(display, FlagNode.Not(prizeFlag), roomModel);
        face.AddOnClick(display, () => StepOn(roomModel, side), displayExtent);
        face.Bind(floor, FlagNode.And(FlagNode.Not(prizeFlag), FlagNode.Not(FlagNode.Eq("RobotPosition", RobotOn(side)))), roomModel);
        face.AddOnClick(floor, () => StepOn(roomModel, side));
    }

    /// <summary>Steps on the switch of that side, or says the robot is on it.</summary>
    public static void StepOn(RoomModel roomModel, SwitchType side)
    {
        if (roomModel.GetCustom("RobotPosition") == RobotOn(side)) roomModel.ShowMessage("robot.stepping_switch");
        else roomModel.MoveFace("SwitchDisplay", new FaceMetadata().Set(SWITCH_TYPE_KEY, side));
    }

    public override void OnShow(FaceMetadata? metadata)
    {
        base.OnShow(metadata);
        CloseCover();
        if (metadata is null) return;
        var side = metadata.Get(SWITCH_TYPE_KEY, SwitchType.Left);
        int robot = Model.GetCustom("RobotPosition");
        SetVisible(nm.switchLeft, side == SwitchType.Left);
        SetVisible(nm.switchRight, side == SwitchType.Right);
        if (side == SwitchType.Left)
        {
            switchViewLeft?.PlayPushed();
            PressedOrWaiting(switchViewRight, robot == RobotOn(SwitchType.Right));
        }
        else
        {
            PressedOrWaiting(switchViewLeft, robot == RobotOn(SwitchType.Left));
            switchViewRight?.PlayPushed();
        }
        SoundManager.Play("Button");
        Model.ShowMessage("floor_switch.stepped");
    }

    /// <summary>The cover slides away a second after the second switch is found pressed.</summary>
    public void OpenCover()
    {
        SceneController.Freeze();
        Tween.Sequence()
            .Wait(Step).Do(() => SoundManager.Play("Accept"))
            .Wait(Step).Do(() =>
            {
                SetVisible(nm.display, false);
                SetVisible(nm.coverOpened, true);
                SoundManager.Play("OpenBox");
                SceneController.Resume();
            });
    }

    public void CloseCover()
    {
        SetVisible(nm.coverOpened, false);
        SetVisible(nm.display, true);
    }

    // The other switch: pressed by the robot, which opens the cover, or waiting with its arrow.
    void PressedOrWaiting(SwitchView? other, bool robotOnIt)
    {
        if (!robotOnIt)
        {
            other?.MustPushed();
            return;
        }
        other?.SetPushedComplete();
        OpenCover();
    }
}

/// <summary>The floor-switch display's paths.</summary>
public sealed class NMSwitchDisplay
{
    public readonly string display = "Display";
    public readonly string switchViewLeft = "Display/SwitchViewLeft";
    public readonly string switchViewRight = "Display/SwitchViewRight";
    public readonly string coverOpened = "CoverOpened";
    public readonly string switchLeft = "CoverOpened/SwitchLeft";
    public readonly string coin = "CoverOpened/SwitchLeft/Coin";
    public readonly string switchRight = "CoverOpened/SwitchRight";
    public readonly string numberButton = "CoverOpened/SwitchRight/NumberButton";
}
