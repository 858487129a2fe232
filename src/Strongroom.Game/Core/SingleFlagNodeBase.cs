namespace Strongroom.Core;

/// <summary>A leaf that reads one named state and remembers that state's binder after the first lookup.</summary>
public abstract class SingleFlagNodeBase(string flagName) : FlagNode
{
    public string flagName { get; } = flagName;

    /// <summary>The binder found by the first lookup; later lookups, with any model, return it.</summary>
    public StateBinder? binder { get; private set; }

    /// <summary>The state's binder, or nothing for a leaf without a name; an unknown name is the model's lookup error.</summary>
    public override List<StateBinder> GetBindersInTree(RoomModel roomModel)
    {
        if (string.IsNullOrEmpty(flagName)) return [];
        binder ??= roomModel.GetStateBinder(flagName);
        return [binder];
    }
}
