using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>The objects whose visibility depends on one flag or custom state, refreshed when it changes.</summary>
public sealed class StateBinder(string name = "")
{
    readonly List<BindInfo> targets = [];

    public string name { get; } = name;

    public IReadOnlyList<BindInfo> Targets => targets;

    /// <summary>Registers an object with its condition, then refreshes every target of this binder.</summary>
    public void AddTarget(Node target, FlagNode flagNode, RoomModel roomModel)
    {
        targets.Add(new BindInfo(target, flagNode));
        UpdateVisible(roomModel);
    }

    public void UpdateVisible(RoomModel roomModel)
    {
        foreach (var target in targets) target.UpdateVisible(roomModel);
    }

    public override string ToString() => "Binder " + name + "(targets: [" + string.Concat(targets.Select(t => t + ", ")) + "])";
}
