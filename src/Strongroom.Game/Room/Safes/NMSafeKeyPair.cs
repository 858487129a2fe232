namespace Strongroom.Room;

/// <summary>The child paths of the four key-pair safes F1 to F4 and the clock hand in F3.</summary>
public sealed class NMSafeKeyPair
{
    public readonly string safeF1Rect = "SafeF1Rect";
    public readonly string safeF2Rect = "SafeF2Rect";
    public readonly string safeF3Rect = "SafeF3Rect";
    public readonly string safeF4Rect = "SafeF4Rect";
    public readonly string clockHand = "SafeF3Opened/ClockHand";
}
