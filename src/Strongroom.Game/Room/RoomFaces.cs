using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// Every face of the room with its script, one a line; the first five are the ring of corners that the
/// player turns through. Each face is a baked view of the same name under the assets' room folder.
/// </summary>
public static class RoomFaces
{
    static readonly OrderedDictionary<string, Func<RoomFace>> Scripts = new(StringComparer.Ordinal)
    {
        // The ring of corners, turning right.
        ["VaultDoorCorner"] = () => new FaceVaultDoorCorner(),
        ["GridLocker"] = () => new FaceGridLocker(),
        ["WallLocker"] = () => new FaceWallLocker(),
        ["StandLockerCorner"] = () => new FaceStandLockerCorner(),
        ["DeskCorner"] = () => new FaceDeskCorner(),
        // The vault door.
        ["VaultCover"] = () => new FaceVaultCover(),
        ["VaultDoorHandle"] = () => new FaceVaultDoorHandle(),
        // The locker wall, the wall and stand lockers, the ladder, the clock and the dial safe.
        ["GridLockerDetail"] = () => new FaceGridLockerDetail(),
        ["WallLockerLeft"] = () => new FaceWallLockerLeft(),
        ["WallLockerRight"] = () => new FaceWallLockerRight(),
        ["StandLockerDetail"] = () => new FaceStandLockerDetail(),
        ["SafeAngleHint"] = () => new FaceSafeAngleHint(),
        ["SafeLadder"] = () => new FaceSafeLadder(),
        ["ClockDetail"] = () => new FaceClockDetail(),
        ["SafeDial"] = () => new FaceSafeDial(),
        ["SafeDialDetail"] = () => new FaceSafeDialDetail(),
        // The robot, the cameras, the PC, and the lockers by the vault door.
        ["RobotDetail"] = () => new FaceRobotDetail(),
        ["RobotUnder"] = () => new FaceRobotUnder(),
        ["SafeGateDetail"] = () => new FaceSafeGateDetail(),
        ["DisplayDetail"] = () => new FaceDisplayDetail(),
        ["BlindLocker"] = () => new FaceBlindLocker(),
        ["CoinLocker"] = () => new FaceCoinLocker(),
        ["CoinLockerDetail"] = () => new FaceCoinLockerDetail(),
        ["CoinLockerHandle"] = () => new FaceCoinLockerHandle(),
        ["SwitchDisplay"] = () => new FaceSwitchDisplay(),
        ["DeskDoor"] = () => new FaceDeskDoor(),
        // The wall of safes.
        ["SafeFlipDetail"] = () => new FaceSafeFlipDetail(),
        ["SafeFlipZoom"] = () => new FaceSafeFlipZoom(),
        ["SafeFlipKeyHole"] = () => new FaceSafeFlipKeyHole(),
        ["SafeKeyPair"] = () => new FaceSafeKeyPair(),
        ["SafeKeyPairKeyHole"] = () => new FaceSafeKeyPairKeyHole(),
        ["SafeLabelHint"] = () => new FaceSafeLabelHint(),
        ["SafeLabelHintD1"] = () => new FaceSafeLabelHintD1(),
        ["SafeLabelHintD2"] = () => new FaceSafeLabelHintD2(),
        ["SafeLabelHintD3"] = () => new FaceSafeLabelHintD3(),
        ["SafeLabelHintD4"] = () => new FaceSafeLabelHintD4(),
        ["SafeNestHintDetail"] = () => new FaceSafeNestHnitDetail(),
        ["SafeOrder"] = () => new FaceSafeOrder(),
    };

    const int RingCorners = 5;

    /// <summary>The faces' names, the ring's corners first.</summary>
    public static IEnumerable<string> Names => Scripts.Keys;

    /// <summary>The ring's corners, turning right from the start face.</summary>
    public static IEnumerable<string> Ring => Scripts.Keys.Take(RingCorners);

    /// <summary>A new script for the face of that name, knowing the faces it may open.</summary>
    public static RoomFace Script(string faceName)
    {
        if (!Scripts.TryGetValue(faceName, out var script)) throw new ArgumentException($"The room has no face named {faceName}.");
        var face = script();
        face.ahead = FacesAhead.Of(faceName);
        return face;
    }
}
