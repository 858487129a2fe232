namespace Strongroom.Core;

/// <summary>True while the custom state named by the leaf holds the value.</summary>
public sealed class EqFlagNode(string flagName, int value) : SingleFlagNodeBase(flagName)
{
    public int value { get; } = value;

    public override bool Eval(RoomModel roomModel) => roomModel.GetCustom(flagName) == value;
}
