namespace Strongroom.Core;

/// <summary>A condition over one child condition.</summary>
public abstract class UnaryFlagNode(FlagNode child) : FlagNode
{
    public FlagNode child { get; } = child;

    public override List<StateBinder> GetBindersInTree(RoomModel roomModel) => child.GetBindersInTree(roomModel);
}
