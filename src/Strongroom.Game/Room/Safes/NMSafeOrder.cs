namespace Strongroom.Room;

/// <summary>The child paths of the three order safes, the grid key in safe 2, its hint window, the label halves and the passages.</summary>
public sealed class NMSafeOrder
{
    public string safe1Rect = "Safe1Rect";
    public string safe1Opened = "Safe1Opened";
    public string safe2Rect = "Safe2Rect";
    public string safe2Opened = "Safe2Opened";
    public string safe3Rect = "Safe3Rect";
    public string safe3Opened = "Safe3Opened";
    public string safeGridKey = "Safe2Opened/SafeGridKey";
    public string hintWindow = "HintWindow";
    public string frame = "HintWindow/Frame";
    public string hintClose = "HintWindow/Frame/HintClose";
    public string labelD1 = "LabelD1";
    public string labelD3 = "LabelD3";
    public string safeLabelRect = "SafeLabelRect";
    public string safeNestHintRect = "SafeNestHintRect";
    public string safeNestRect = "SafeNestRect";
    public string safeFlipKeyHoleRect = "SafeFlipKeyHoleRect";
    public string safeFlipRect = "SafeFlipRect";
}
