using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The PC's camera view: which doors the two pictures show open, and the hint on the blind locker's picture.</summary>
public sealed class CameraPreview : RoomClip
{
    /// <summary>
    /// How far the open blind locker's hint reaches beyond the locker, in the camera picture's own units: the
    /// screen shows the picture at well under a third, and the locker is a small part of it.
    /// </summary>
    const int BlindLockerHintExtent = 38;

    readonly NMCameraView nm = new();

    public override void Init(RoomModel roomModel)
    {
        Bind(nm.blindLockerOpened, FlagNode.Eq("BlindLockerState", 1), roomModel);
        AddOnClick(nm.blindLockerOpened, () => roomModel.ShowMessage("blind_locker_camera_hint"), BlindLockerHintExtent);
        Bind(nm.safeGateOpened, FlagNode.Eq("SafeGateState", 1), roomModel);
        for (int i = 0; i < 5; i++) Bind($"CameraRobotPreview/Position{i}/CoinLockerOpenedPosition{i}", FlagNode.Eq("CoinLockerState", 1), roomModel);
        // The locker wall, once every locker stands open, far down the room from the first four stops.
        for (int i = 0; i < 4; i++) Bind($"CameraRobotPreview/Position{i}/GridLockerOpenedPosition{i}", "SafeGridAllOpened", roomModel);
        Bind(nm.coinLockerClosedPosition5, FlagNode.Eq("CoinLockerState", 0), roomModel);
        Bind(nm.blindLockerOpenedPosition0, FlagNode.Eq("BlindLockerState", 1), roomModel);
        Bind(nm.blindLockerOpenedPosition1, FlagNode.Eq("BlindLockerState", 1), roomModel);
    }
}

/// <summary>The camera view's paths, below "CameraView".</summary>
public sealed class NMCameraView
{
    public readonly string cameraCeilingPreview = "CameraCeilingPreview";
    public readonly string cameraRobotPreview = "CameraRobotPreview";
    public readonly string blindLockerOpened = "CameraCeilingPreview/BlindLockerOpened";
    public readonly string safeGateOpened = "CameraCeilingPreview/SafeGateOpened";
    public readonly string detectRect = "CameraCeilingPreview/DetectRect";
    public readonly string detectMessage = "DetectMessage";
    public readonly string coinLockerClosedPosition5 = "CameraRobotPreview/Position5/CoinLockerClosedPosition5";
    public readonly string blindLockerOpenedPosition0 = "CameraRobotPreview/Position0/BlindLockerOpenedPosition0";
    public readonly string blindLockerOpenedPosition1 = "CameraRobotPreview/Position1/BlindLockerOpenedPosition1";
    public readonly string robotBackButton = "RobotControl/RobotBackButton";
    public readonly string robotForwardButton = "RobotControl/RobotForwardButton";
}
