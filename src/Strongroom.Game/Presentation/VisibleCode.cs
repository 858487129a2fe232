using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>Shows a combination of numbered children per state: bit i of a state's code shows child i.</summary>
public sealed class VisibleCode : Component
{
    Node?[] targets = [];
    uint[] codes = [];

    public int stateCount => codes.Length;

    /// <summary>Child i is the one at the path <paramref name="target"/> followed by i, for i below <paramref name="count"/>.</summary>
    public void Init(string target, int count, uint[] codes)
    {
        targets = new Node?[count];
        for (int i = 0; i < count; i++)
        {
            targets[i] = Find(target + i);
            if (targets[i] is null) Log.Error($"{Node.PathName} has no child \"{target}{i}\".");
        }
        this.codes = codes;
    }

    public void SetVisible(int state)
    {
        uint mask = codes[state];
        for (int i = 0; i < targets.Length; i++) targets[i]?.SetActive(i < 32 && (mask & (1u << i)) != 0);
    }
}
