namespace Strongroom.Room;

/// <summary>The child paths of label safe D3's close-up: its picture, and the place for its half of the label, empty or filled.</summary>
public sealed class NMSafeLabelHintD3
{
    public string @base = "Base";
    public readonly string labelRect = "LabelRect";
    public readonly string labelD3 = "LabelD3";
    public readonly string noLabelD3 = "NoLabelD3";
}
