using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Scenes;

namespace Strongroom.Room;

/// <summary>
/// The desk corner: the desk with its PC and door, the dial safe, the robot before the safe gate and the
/// blind locker. When the player leaves the PC with the gate open, the ceiling camera catches them here.
/// </summary>
public sealed class FaceDeskCorner : RoomFace, ISafeGateCutScene
{
    const float BandHoldSeconds = 0.5f;

    readonly NMDeskCorner nm = new();
    RoomModel? roomModel;
    MovieBand? movieBand;

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        left = "StandLockerCorner";
        right = "VaultDoorCorner";
        backToFromFace = false;
        // A baked face has no bands of its own: they are laid over its picture here.
        var band = Find(nm.movieBand) ?? Node.AddChild(CutSceneBands.Build());
        movieBand = band.Ensure<MovieBand>();

        AddOnClick(nm.robotRect, () => roomModel.MoveFace("RobotDetail"));
        AddOnClick(nm.safeDialRect, () => roomModel.MoveFace("SafeDial"));
        AddOnClick(nm.displayRect, () => roomModel.MoveFace("DisplayDetail"));
        AddOnClick(nm.deskDoorRect, () => roomModel.MoveFace("DeskDoor"));
        AddOnClick(nm.blindLockerRect, () => roomModel.MoveFace("BlindLocker"));

        Bind(nm.safeGateOpened, FlagNode.Eq("SafeGateState", 1), roomModel);
        Bind(nm.vaultDoorHandle, FlagNode.Not("GetItemVaultDoorHandle"), roomModel);
        Bind(nm.blindLockerOpened, FlagNode.Eq("BlindLockerState", 1), roomModel);
        Bind(nm.safeOrderKey3, FlagNode.Not("GetItemSafeOrderKey3"), roomModel);
        Bind(nm.safeKeyPair, FlagNode.And(FlagNode.Not("GetItemSafeKeyPair"), FlagNode.Not(FlagNode.Eq("RobotPosition", 0))), roomModel);
        Bind(nm.robotPosition0, FlagNode.Eq("RobotPosition", 0), roomModel);
        Bind(nm.robotPosition1, FlagNode.Eq("RobotPosition", 1), roomModel);
        Bind(nm.robotPosition2, FlagNode.Eq("RobotPosition", 2), roomModel);
        Bind(nm.robotEyes, "RobotActivated", roomModel);
        Bind(nm.cameraInputDisplay, FlagNode.Not("CameraInputUnlocked"), roomModel);
        Bind(nm.cameraPreviewDisplay, "SafeShapeInputUnlocked", roomModel);
        Bind(nm.cameraPreviewDisplayLightOff, FlagNode.And(FlagNode.Eq("RobotPosition", 5), FlagNode.Eq("CoinLockerState", 0)), roomModel);
        Bind(nm.safeShapeInputDisplay, FlagNode.And(FlagNode.Id("PutItemDisplayButton"), FlagNode.Not("SafeShapeInputUnlocked")), roomModel);
        Bind(nm.safeGridInputDisplay, FlagNode.Not("SafeGridInputUnlocked"), roomModel);
        Bind(nm.safePositionInputDisplay, FlagNode.Not("SafePositionInputUnlocked"), roomModel);
        Bind(nm.robotRect, FlagNode.Not("GetItemVaultDoorHandle"), roomModel);
        Bind(nm.displayRect, FlagNode.Not("GetItemVaultDoorHandle"), roomModel);
        Bind(nm.blindLockerRect, FlagNode.Not("GetItemVaultDoorHandle"), roomModel);
        Bind(nm.safeDialRect, FlagNode.Not("GetItemDisplayButton"), roomModel);
        Bind(nm.deskDoorRect, FlagNode.Not("GetItemCoinLockerKey"), roomModel);
        this.roomModel = roomModel;
    }

    /// <summary>Hides the bands of a cut-scene left over, and lets the PC show its key-hole hint once the robot is shut in the dark locker.</summary>
    public override void OnShow()
    {
        base.OnShow();
        movieBand?.Hide();
        if (roomModel is { } model && RoomExtension.IsKeyHoleHintShowing(model) && !model.GetFlag("KeyHoleHintShown"))
            model.SetFlag("KeyHoleHintShown");
    }

    /// <summary>
    /// The ceiling camera catches the player leaving the PC with the gate open, with input already frozen:
    /// the gate slams unless the robot stands in it. Input is given back at the end.
    /// </summary>
    public Sequence PlaySafeGate()
    {
        var model = roomModel ?? throw new InvalidOperationException($"{Node.PathName} plays before its initialisation.");
        bool robotInGate = model.GetCustom("RobotPosition") == 0;
        return (movieBand?.FadeIn() ?? Tween.Sequence())
            .Do(() =>
            {
                if (robotInGate)
                {
                    SoundManager.Play("Detect");
                    model.ShowMessage("camera_detect.player_prevented");
                    return;
                }
                model.SetCustom("SafeGateState", 0);
                SoundManager.Play("OpenBox");
                SoundManager.Play("Detect");
                model.ShowMessage("camera_detect.player");
            })
            .Wait(BandHoldSeconds)
            .Do(() => movieBand?.Hide())
            .Do(SceneController.Resume);
    }
}
