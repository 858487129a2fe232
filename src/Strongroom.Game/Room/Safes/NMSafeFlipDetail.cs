namespace Strongroom.Room;

/// <summary>The child paths of the two small lockers E1 and E2, the hint on E1's door and the passages beside them.</summary>
public sealed class NMSafeFlipDetail
{
    public string lockerE1Rect = "LockerE1Rect";
    public string lockerE1Opened = "LockerE1Opened";
    public string lockerE2Rect = "LockerE2Rect";
    public string lockerE2Opened = "LockerE2Opened";
    public string safeFlipHintRect = "SafeFlipHintRect";
    public string safeFlipKeyHoleRect = "SafeFlipKeyHoleRect";
    public string safeKeyPairRect = "SafeKeyPairRect";
}
