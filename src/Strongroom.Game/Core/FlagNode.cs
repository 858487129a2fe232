namespace Strongroom.Core;

/// <summary>
/// An unchanging condition over the room's flags and custom states, built with the static factories.
/// Evaluation is lazy: a decided And or Or never looks at its right side.
/// </summary>
public abstract class FlagNode
{
    protected FlagNode() { }

    public abstract bool Eval(RoomModel roomModel);

    /// <summary>The binders of every state the tree reads, left to right, duplicates kept.</summary>
    public abstract List<StateBinder> GetBindersInTree(RoomModel roomModel);

    /// <summary>True while the flag is set.</summary>
    public static FlagNode Id(string flagName) => new IdFlagNode(flagName);

    /// <summary>True while the custom state holds the value.</summary>
    public static FlagNode Eq(string flagName, int value) => new EqFlagNode(flagName, value);

    public static FlagNode Not(FlagNode node) => new NotFlagNode(node);

    /// <summary>True while the flag is not set.</summary>
    public static FlagNode Not(string flagName) => new NotFlagNode(new IdFlagNode(flagName));

    public static FlagNode And(FlagNode left, FlagNode right) => new AndFlagNode(left, right);

    public static FlagNode And(string left, string right) => new AndFlagNode(new IdFlagNode(left), new IdFlagNode(right));

    public static FlagNode Or(FlagNode left, FlagNode right) => new OrFlagNode(left, right);
}
