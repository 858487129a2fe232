namespace Strongroom.Core;

/// <summary>True when either side is; the right side is read only when the left one fails.</summary>
public sealed class OrFlagNode(FlagNode left, FlagNode right) : BinaryFlagNode(left, right)
{
    public override bool Eval(RoomModel roomModel) => left.Eval(roomModel) || right.Eval(roomModel);
}
