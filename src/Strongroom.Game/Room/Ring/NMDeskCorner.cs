namespace Strongroom.Room;

/// <summary>The child paths of the desk corner: the desk and its PC, the dial safe, the robot, the safe gate and the blind locker.</summary>
public sealed class NMDeskCorner
{
    public string robotRect = "RobotRect";
    public string safeDialRect = "SafeDialRect";
    public string displayRect = "DisplayRect";
    public string deskDoorRect = "DeskDoorRect";
    public string blindLockerRect = "BlindLockerRect";
    public string safeGateOpened = "SafeGateOpened";
    public string vaultDoorHandle = "SafeGateOpened/VaultDoorHandle";
    public string blindLockerOpened = "BlindLockerOpened";
    public string safeOrderKey3 = "BlindLockerOpened/SafeOrderKey3";
    public string safeKeyPair = "SafeKeyPair";
    public string robotPosition0 = "RobotPosition0";
    public string robotPosition1 = "RobotPosition1";
    public string robotPosition2 = "RobotPosition2";
    public string robotEyes = "RobotPosition0/RobotEyes";
    public string cameraInputDisplay = "CameraInputDisplay";
    public string cameraPreviewDisplay = "CameraPreviewDisplay";
    public string cameraPreviewDisplayLightOff = "CameraPreviewDisplay/CameraPreviewDisplayLightOff";
    public string safeShapeInputDisplay = "SafeShapeInputDisplay";
    public string safeGridInputDisplay = "SafeGridInputDisplay";
    public string safePositionInputDisplay = "SafePositionInputDisplay";
    public string movieBand = "MovieBand";
}
