namespace Strongroom.Room;

/// <summary>The child paths of label safe D4's close-up: its dial, which opens the label panel.</summary>
public sealed class NMSafeLabelHintD4
{
    public readonly string dialRect = "DialRect";
}
