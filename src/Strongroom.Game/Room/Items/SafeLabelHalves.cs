using Strongroom.Core;

namespace Strongroom.Room;

/// <summary>
/// Which part of the torn label the player still holds: its halves go onto the label safes D1 and D3, and
/// each picture of the label shows what is left.
/// </summary>
static class SafeLabelHalves
{
    const string D1 = "PutItemSafeLabelD1";
    const string D3 = "PutItemSafeLabelD3";

    /// <summary>Neither half placed yet.</summary>
    public static FlagNode Both() => FlagNode.And(FlagNode.Not(D1), FlagNode.Not(D3));

    /// <summary>The D3 half placed, the D1 half still held.</summary>
    public static FlagNode D1Only() => FlagNode.And(FlagNode.Not(D1), FlagNode.Id(D3));

    /// <summary>The D1 half placed, the D3 half still held.</summary>
    public static FlagNode D3Only() => FlagNode.And(FlagNode.Id(D1), FlagNode.Not(D3));
}
