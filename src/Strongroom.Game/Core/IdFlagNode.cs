namespace Strongroom.Core;

/// <summary>True while the flag is set.</summary>
public sealed class IdFlagNode(string flagName) : SingleFlagNodeBase(flagName)
{
    public override bool Eval(RoomModel roomModel) => roomModel.GetFlag(flagName);
}
