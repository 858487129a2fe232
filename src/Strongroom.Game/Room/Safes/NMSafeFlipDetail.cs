namespace Strongroom.Room;

/// <summary>The child paths of the two small lockers E1 and E2, the hint on E1's door and the passages beside them.</summary>
public sealed class NMSafeFlipDetail
{
    public readonly string lockerE1Rect = "LockerE1Rect";
    public readonly string lockerE1Opened = "LockerE1Opened";
    public readonly string lockerE2Rect = "LockerE2Rect";
    public readonly string lockerE2Opened = "LockerE2Opened";
    public readonly string safeFlipHintRect = "SafeFlipHintRect";
    public readonly string safeFlipKeyHoleRect = "SafeFlipKeyHoleRect";
    public readonly string safeKeyPairRect = "SafeKeyPairRect";
}
