namespace Strongroom.Room;

/// <summary>The child paths of the ladder key in label safe D4 and the two label halves; the safes are the boxes SafeD1 to SafeD4.</summary>
public sealed class NMSafeLabelHint
{
    public readonly string safeLadderKey = "SafeD4Opened/SafeLadderKey";
    public readonly string labelD1 = "LabelD1";
    public readonly string labelD3 = "LabelD3";
}
