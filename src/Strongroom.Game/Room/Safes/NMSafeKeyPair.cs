namespace Strongroom.Room;

/// <summary>The child paths of the four key-pair safes F1 to F4 and the clock hand in F3.</summary>
public sealed class NMSafeKeyPair
{
    public string safeF1Rect = "SafeF1Rect";
    public string safeF2Rect = "SafeF2Rect";
    public string safeF3Rect = "SafeF3Rect";
    public string safeF4Rect = "SafeF4Rect";
    public string safeF1Opened = "SafeF1Opened";
    public string safeF2Opened = "SafeF2Opened";
    public string safeF3Opened = "SafeF3Opened";
    public string safeF4Opened = "SafeF4Opened";
    public string clockHand = "SafeF3Opened/ClockHand";
}
