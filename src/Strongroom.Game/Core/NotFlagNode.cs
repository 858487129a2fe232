namespace Strongroom.Core;

/// <summary>True when its child is false.</summary>
public sealed class NotFlagNode(FlagNode child) : UnaryFlagNode(child)
{
    public override bool Eval(RoomModel roomModel) => !child.Eval(roomModel);
}
