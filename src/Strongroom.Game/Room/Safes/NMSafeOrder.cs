namespace Strongroom.Room;

/// <summary>The child paths of the three order safes, the grid key in safe 2, its hint window, the label halves and the passages.</summary>
public sealed class NMSafeOrder
{
    public readonly string safe1Rect = "Safe1Rect";
    public readonly string safe1Opened = "Safe1Opened";
    public readonly string safe2Rect = "Safe2Rect";
    public readonly string safe2Opened = "Safe2Opened";
    public readonly string safe3Rect = "Safe3Rect";
    public readonly string safe3Opened = "Safe3Opened";
    public readonly string safeGridKey = "Safe2Opened/SafeGridKey";
    public readonly string hintWindow = "HintWindow";
    public readonly string frame = "HintWindow/Frame";
    public readonly string hintClose = "HintWindow/Frame/HintClose";
    public readonly string labelD1 = "LabelD1";
    public readonly string labelD3 = "LabelD3";
    public readonly string safeLabelRect = "SafeLabelRect";
    public readonly string safeNestHintRect = "SafeNestHintRect";
    public readonly string safeNestRect = "SafeNestRect";
    public readonly string safeFlipKeyHoleRect = "SafeFlipKeyHoleRect";
    public readonly string safeFlipRect = "SafeFlipRect";
}
