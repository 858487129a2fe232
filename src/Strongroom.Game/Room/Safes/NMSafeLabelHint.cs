namespace Strongroom.Room;

/// <summary>The child paths of the row of label safes D1 to D4, the ladder key in D4 and the two label halves.</summary>
public sealed class NMSafeLabelHint
{
    public string safeD1Rect = "SafeD1Rect";
    public string safeD2Rect = "SafeD2Rect";
    public string safeD3Rect = "SafeD3Rect";
    public string safeD4Rect = "SafeD4Rect";
    public string safeD1Opened = "SafeD1Opened";
    public string safeD2Opened = "SafeD2Opened";
    public string safeD3Opened = "SafeD3Opened";
    public string safeD4Opened = "SafeD4Opened";
    public string safeLadderKey = "SafeD4Opened/SafeLadderKey";
    public string labelD1 = "LabelD1";
    public string labelD3 = "LabelD3";
}
