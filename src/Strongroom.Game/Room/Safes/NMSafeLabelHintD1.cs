namespace Strongroom.Room;

/// <summary>The child paths of label safe D1's close-up: its picture, and the place for its half of the label, empty or filled.</summary>
public sealed class NMSafeLabelHintD1
{
    public string @base = "Base";
    public readonly string labelRect = "LabelRect";
    public readonly string labelD1 = "LabelD1";
    public readonly string noLabelD1 = "NoLabelD1";
}
