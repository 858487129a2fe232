namespace Strongroom.Room;

/// <summary>The child paths of label safe D2's close-up: its picture.</summary>
public sealed class NMSafeLabelHintD2
{
    public string @base = "Base";
}
