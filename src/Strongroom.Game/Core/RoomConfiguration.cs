namespace Strongroom.Core;

/// <summary>The room's static definition: flags, items, start face, item-bar size, combinations, saved faces and custom states.</summary>
public sealed class RoomConfiguration
{
    readonly OrderedDictionary<string, int> customStates = [];
    readonly Dictionary<string, (int Min, int Max)> customRanges = new(StringComparer.Ordinal);

    /// <param name="saveFaceNames">The faces saved under "current_face"; none means no face is ever saved.</param>
    public RoomConfiguration(
        IReadOnlyList<string> stateKeyNames, IReadOnlyList<ItemData> itemData, string initialFace, int itemSlotCount,
        IReadOnlyList<ItemCombinationData>? itemCombinationData = null, IReadOnlyList<string>? saveFaceNames = null)
    {
        this.stateKeyNames = stateKeyNames;
        this.itemData = itemData;
        this.initialFace = initialFace;
        this.itemSlotCount = itemSlotCount;
        this.itemCombinationData = itemCombinationData ?? [];
        this.saveFaceNames = saveFaceNames;
        for (int i = 0; i < itemData.Count; i++) itemData[i].id = i;
    }

    /// <summary>The room's flag names, in definition order.</summary>
    public IReadOnlyList<string> stateKeyNames { get; }

    /// <summary>The room's items; each one's id is its index here.</summary>
    public IReadOnlyList<ItemData> itemData { get; }

    public string initialFace { get; }
    public int itemSlotCount { get; }
    public IReadOnlyList<ItemCombinationData> itemCombinationData { get; }
    public IReadOnlyList<string>? saveFaceNames { get; }

    /// <summary>Declares a custom state; a name declared before is refused with <see cref="ArgumentException"/>.</summary>
    public void AddCustom(string name, int initial = 0) => customStates.Add(name, initial);

    /// <summary>Declares a custom state that only ever holds <paramref name="min"/> to <paramref name="max"/>; a stored value outside loads as the nearest end.</summary>
    public void AddCustom(string name, int initial, int min, int max)
    {
        AddCustom(name, initial);
        customRanges.Add(name, (min, max));
    }

    /// <summary>The values a custom state may hold; any int for one declared without a range.</summary>
    public (int Min, int Max) GetCustomRange(string name) =>
        customRanges.TryGetValue(name, out var range) ? range : (int.MinValue, int.MaxValue);

    /// <summary>Custom state names with their initial values, in the order they were declared.</summary>
    public IReadOnlyDictionary<string, int> GetCustomStates() => customStates;

    /// <summary>Whether the first item of that name carries the tag; false when no item has the name.</summary>
    public bool HasItemTag(string itemName, string tag)
    {
        foreach (var item in itemData)
            if (item.name == itemName) return item.tags.Contains(tag);
        return false;
    }
}
