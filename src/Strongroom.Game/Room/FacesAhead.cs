namespace Strongroom.Room;

/// <summary>
/// The faces and input panels a face's own taps and sequences may open, besides its arrows: the room view
/// has their pictures made while the player looks, so that the first visit to a close-up or a panel shows at once.
/// </summary>
public static class FacesAhead
{
    static readonly string[] WallOfSafes = ["SafeFlipDetail", "SafeLabelHint", "SafeFlipKeyHole", "SafeOrder"];

    static readonly Dictionary<string, string[]> Table = new(StringComparer.Ordinal)
    {
        ["VaultDoorCorner"] = ["VaultCover", "VaultDoorHandle", "BlindLocker", "CoinLocker"],
        ["GridLocker"] = ["GridLockerDetail", "SafeLadder"],
        ["WallLocker"] = ["WallLockerLeft", "WallLockerRight", "SafeLadder"],
        ["StandLockerCorner"] = ["StandLockerDetail", "SafeDial"],
        ["DeskCorner"] = ["DisplayDetail", "RobotDetail", "DeskDoor", "SafeDial", "BlindLocker"],
        ["VaultCover"] = ["VaultDoorHandle", "DeskCorner", "RobotDetail"],
        ["StandLockerDetail"] = ["SafeAngleHint", "SafeAngleInput"],
        ["SafeLadder"] = ["ClockDetail", "SafeNestHintDetail", "GridLocker"],
        ["SafeDial"] = ["SafeDialDetail"],
        ["RobotDetail"] = ["SafeGateDetail", "RobotUnder"],
        ["DisplayDetail"] = ["RobotDetail", "SafeGridInput"],
        ["BlindLocker"] = ["VaultCover", "SwitchDisplay", "SafePositionInput"],
        ["CoinLocker"] = ["CoinLockerDetail", "GridLocker", "SwitchDisplay"],
        ["CoinLockerDetail"] = ["CoinLockerHandle"],
        ["WallLockerLeft"] = [.. WallOfSafes, "SafeNestHintDetail", "SafeNestInput"],
        ["WallLockerRight"] = [.. WallOfSafes, "SafeKeyPair", "SafeAreaInput"],
        ["SafeFlipDetail"] = ["SafeFlipZoom", "SafeFlipKeyHole", "SafeKeyPair"],
        ["SafeFlipKeyHole"] = ["SafeFlipDetail", "WallLockerLeft", "SafeKeyHoleInput", "SafeFlipInput"],
        ["SafeKeyPair"] = ["SafeKeyPairKeyHole"],
        ["SafeLabelHint"] = ["SafeLabelHintD1", "SafeLabelHintD2", "SafeLabelHintD3", "SafeLabelHintD4"],
        ["SafeNestHintDetail"] = ["SafeOrder"],
        ["SafeAngleHint"] = ["SafeAngleInput"],
        ["SafeLabelHintD4"] = ["SafeLabelInput"],
        ["SafeOrder"] = ["SafeFlipDetail", "SafeFlipKeyHole", "SafeLabelHint", "SafeNestHintDetail", "WallLockerLeft"],
    };

    /// <summary>The faces and panels that face may open; none for a face that only goes back.</summary>
    public static IReadOnlyList<string> Of(string face) => Table.TryGetValue(face, out var ahead) ? ahead : [];
}
