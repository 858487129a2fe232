namespace Strongroom.Room;

/// <summary>The child paths of the torn label's pictures: the whole label, and each half alone.</summary>
public sealed class NMSafeLabel
{
    public readonly string bothLabel = "BothLabel";
    public readonly string safeLabelD1Only = "SafeLabelD1Only";
    public readonly string safeLabelD3Only = "SafeLabelD3Only";
}
