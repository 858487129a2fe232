namespace Strongroom.Core;

/// <summary>True when both sides are; the right side is read only when the left one holds.</summary>
public sealed class AndFlagNode(FlagNode left, FlagNode right) : BinaryFlagNode(left, right)
{
    public override bool Eval(RoomModel roomModel) => left.Eval(roomModel) && right.Eval(roomModel);
}
