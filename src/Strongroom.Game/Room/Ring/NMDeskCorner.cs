/*
 * Holds the node paths by which the desk corner's children are looked up, so that a path is
 * spelled in one place. A plain name is a direct child, and a slash steps down to a node beneath
 * that child. The strings have to match the scene's node names exactly, as nothing here checks
 * them.
 */
namespace Strongroom.Room;

/// <summary>The child paths of the desk corner: the desk and its PC, the dial safe, the robot, the safe gate and the blind locker.</summary>
public sealed class NMDeskCorner
{
    public readonly string robotRect = "RobotRect";
    public readonly string safeDialRect = "SafeDialRect";
    public readonly string displayRect = "DisplayRect";
    public readonly string deskDoorRect = "DeskDoorRect";
    public readonly string blindLockerRect = "BlindLockerRect";
    public readonly string safeGateOpened = "SafeGateOpened";
    /// <summary>
    /// The handle hangs beneath the opened gate, so renaming or moving the gate's node breaks this
    /// path as well.
    /// </summary>
    public readonly string vaultDoorHandle = "SafeGateOpened/VaultDoorHandle";
    public readonly string blindLockerOpened = "BlindLockerOpened";
    public readonly string safeOrderKey3 = "BlindLockerOpened/SafeOrderKey3";
    public readonly string safeKeyPair = "SafeKeyPair";
    public readonly string robotPosition0 = "RobotPosition0";
    public readonly string robotPosition1 = "RobotPosition1";
    public readonly string robotPosition2 = "RobotPosition2";
    /// <summary>
    /// The eyes belong to the picture of position 0; positions 1 and 2 have no such path here.
    /// </summary>
    public readonly string robotEyes = "RobotPosition0/RobotEyes";
    public readonly string cameraInputDisplay = "CameraInputDisplay";
    public readonly string cameraPreviewDisplay = "CameraPreviewDisplay";
    public readonly string cameraPreviewDisplayLightOff = "CameraPreviewDisplay/CameraPreviewDisplayLightOff";
    public readonly string safeShapeInputDisplay = "SafeShapeInputDisplay";
    public readonly string safeGridInputDisplay = "SafeGridInputDisplay";
    public readonly string safePositionInputDisplay = "SafePositionInputDisplay";
    public readonly string movieBand = "MovieBand";
}
