/*
 * Stores both sides and gathers their binders recursively, left before right; Eval stays with
 * subclasses such as OrFlagNode, which short-circuits.
 */
namespace Strongroom.Core;

/// <summary>A condition over two child conditions.</summary>
public abstract class BinaryFlagNode(FlagNode left, FlagNode right) : FlagNode
{
    public FlagNode left { get; } = left;
    public FlagNode right { get; } = right;

    public override List<StateBinder> GetBindersInTree(RoomModel roomModel) =>
        [.. left.GetBindersInTree(roomModel), .. right.GetBindersInTree(roomModel)];
}
