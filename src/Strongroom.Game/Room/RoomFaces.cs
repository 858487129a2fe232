using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The room's face scripts by face name, one a line; a face without one here has no script of its own yet.</summary>
public static class RoomFaces
{
    public static RoomFace? ScriptFor(string faceName) => faceName switch
    {
        // The ring and the vault door.
        "VaultDoorCorner" => new FaceVaultDoorCorner(),
        "WallLocker" => new FaceWallLocker(),
        "StandLockerCorner" => new FaceStandLockerCorner(),
        "DeskCorner" => new FaceDeskCorner(),
        "VaultCover" => new FaceVaultCover(),
        "VaultDoorHandle" => new FaceVaultDoorHandle(),
        // The locker wall, the wall and stand lockers, the ladder, the clock and the dial safe.
        "GridLocker" => new FaceGridLocker(),
        "GridLockerDetail" => new FaceGridLockerDetail(),
        "WallLockerLeft" => new FaceWallLockerLeft(),
        "WallLockerRight" => new FaceWallLockerRight(),
        "StandLockerDetail" => new FaceStandLockerDetail(),
        "SafeAngleHint" => new FaceSafeAngleHint(),
        "SafeLadder" => new FaceSafeLadder(),
        "ClockDetail" => new FaceClockDetail(),
        "SafeDial" => new FaceSafeDial(),
        "SafeDialDetail" => new FaceSafeDialDetail(),
        // The robot, the cameras, the PC, and the lockers by the vault door.
        "RobotDetail" => new FaceRobotDetail(),
        "RobotUnder" => new FaceRobotUnder(),
        "SafeGateDetail" => new FaceSafeGateDetail(),
        "DisplayDetail" => new FaceDisplayDetail(),
        "BlindLocker" => new FaceBlindLocker(),
        "CoinLocker" => new FaceCoinLocker(),
        "CoinLockerDetail" => new FaceCoinLockerDetail(),
        "CoinLockerHandle" => new FaceCoinLockerHandle(),
        "SwitchDisplay" => new FaceSwitchDisplay(),
        "DeskDoor" => new FaceDeskDoor(),
        // The wall of safes.
        "SafeFlipDetail" => new FaceSafeFlipDetail(),
        "SafeFlipZoom" => new FaceSafeFlipZoom(),
        "SafeFlipKeyHole" => new FaceSafeFlipKeyHole(),
        "SafeKeyPair" => new FaceSafeKeyPair(),
        "SafeKeyPairKeyHole" => new FaceSafeKeyPairKeyHole(),
        "SafeLabelHint" => new FaceSafeLabelHint(),
        "SafeLabelHintD1" => new FaceSafeLabelHintD1(),
        "SafeLabelHintD2" => new FaceSafeLabelHintD2(),
        "SafeLabelHintD3" => new FaceSafeLabelHintD3(),
        "SafeLabelHintD4" => new FaceSafeLabelHintD4(),
        "SafeNestHintDetail" => new FaceSafeNestHnitDetail(),
        "SafeOrder" => new FaceSafeOrder(),
        _ => null,
    };
}
