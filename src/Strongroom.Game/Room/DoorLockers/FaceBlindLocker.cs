/*
 * Ties the child pictures of one face to flags and custom values in the room model, so most of
 * what shows follows from model state. Init must run first, since it stores the model that the
 * parameterless public methods use. Taps then lead to another face, a message or the position
 * panel. Solving that panel sets a flag whose subscription opens the locker by writing
 * BlindLockerState.
 */
using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// The keypad locker beside the vault door, locked by the position panel and then opened and shut at will,
/// with the left floor switch in front of it and the way up to the vault door's cover.
/// </summary>
public class FaceBlindLocker : RoomFace
{
    readonly NMBlindLocker nm = new();
    RoomModel? roomModel;

    RoomModel Model => roomModel ?? throw new InvalidOperationException("BlindLocker is used before its initialisation.");

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        this.roomModel = roomModel;
        // WireSwitch shows the display and the floor switch until GetItemCoin is set, and also
        // hides the floor switch while RobotPosition is 2.
        FaceSwitchDisplay.WireSwitch(this, roomModel, FaceSwitchDisplay.SwitchType.Left, "GetItemCoin", nm.switchDisplayRect, nm.switchRect);
        // The open door stands edge-on to the view, a strip too narrow for a fingertip by itself.
        RoomSequences.ToggleBox(this, roomModel, "BlindLocker", "BlindLockerState",
            () => roomModel.GetFlag("SafePositionInputUnlocked"), () => roomModel.ShowInputView("SafePositionInput"), openedExtent: 3);
        Bind(nm.vaultCoverRect, FlagNode.Not("VaultHandleUnlocked"), roomModel);
        AddOnClick(nm.vaultCoverRect, () => roomModel.MoveFace("VaultCover"));
        // 2 is the value FaceSwitchDisplay.RobotOn gives for the left switch, so the robot's tap
        // area appears just as the floor switch's goes.
        Bind(nm.robotPosition2, FlagNode.Eq("RobotPosition", 2), roomModel);
        AddOnClick(nm.robotPosition2, () => roomModel.ShowMessage("robot.stepping_switch"));
        RegisterAsItem(nm.safeOrderKey3, "SafeOrderKey3", "GetItemSafeOrderKey3", roomModel, descriptionKey: "get.item.safe_key", extent: 50);

        Bind(nm.robotPosition1, FlagNode.Eq("RobotPosition", 1), roomModel);
        Bind(nm.leftPushed, FlagNode.Eq("RobotPosition", 2), roomModel);
        // 4 is the robot on the right switch, matching RobotOn(Right).
        Bind(nm.rightPushed, FlagNode.Eq("RobotPosition", 4), roomModel);
        Bind(nm.safePositionInputDisplay, FlagNode.Not("SafePositionInputUnlocked"), roomModel);
        Bind(nm.switchLeftOff, "GetItemCoin", roomModel);

        // OpenBlindLocker is handed over as a callback, so the panel's acceptance decides when the
        // door opens.
        roomModel.SubscribeFlag("SafePositionInputUnlocked", () =>
        {
            PlayInputViewAccepted(OpenBlindLocker, roomModel);
            RoomExtension.CheckAndUseSafePositionKey(roomModel);
        });
    }

    /// <summary>
    /// With RobotPosition at 2 this only shows the robot message; otherwise it moves to
    /// SwitchDisplay with Left in the metadata.
    /// </summary>
    public void MoveToSwitchDisplay() => FaceSwitchDisplay.StepOn(Model, FaceSwitchDisplay.SwitchType.Left);

    public void OpenBlindLocker()
    {
        Model.SetCustom("BlindLockerState", 1);
        SoundManager.Play("OpenBox");
    }

    public void CloseBlindLocker()
    {
        Model.SetCustom("BlindLockerState", 0);
        SoundManager.Play("OpenBox");
    }
}

/// <summary>The blind locker's paths.</summary>
public sealed class NMBlindLocker
{
    public readonly string switchRect = "SwitchRect";
    public readonly string switchDisplayRect = "SwitchDisplayRect";
    public readonly string blindLockerRect = "BlindLockerRect";
    public readonly string blindLockerOpened = "BlindLockerOpened";
    /// <summary>
    /// The path runs through BlindLockerOpened, so the key sits inside the open door's picture.
    /// </summary>
    public readonly string safeOrderKey3 = "BlindLockerOpened/SafeOrderKey3";
    public readonly string safePositionInputDisplay = "SafePositionInputDisplay";
    public readonly string robotPosition1 = "RobotPosition1";
    public readonly string robotPosition2 = "RobotPosition2";
    public readonly string vaultCoverRect = "VaultCoverRect";
    public readonly string rightPushed = "RightPushed";
    public readonly string leftPushed = "LeftPushed";
    public readonly string switchLeftOff = "SwitchLeftOff";
}
