namespace Strongroom.Core;

/// <summary>One item of the room. The setters return the record so that definitions chain.</summary>
public sealed class ItemData
{
    readonly List<string> tagList = [];

    /// <param name="descriptionKey">The close-up's message key; empty means "zoom.item." and the name in snake case.</param>
    public ItemData(string name, int slot, string descriptionKey = "")
    {
        this.name = name;
        this.slot = slot;
        this.descriptionKey = descriptionKey == "" ? "zoom.item." + TextUtil.GetSnakeCase(name) : descriptionKey;
    }

    /// <summary>The item's name: its count's name in the model and the stem of its store key.</summary>
    public string name { get; }

    /// <summary>Position in the room's item list; indexes the item's pictures.</summary>
    public int id { get; set; }

    /// <summary>Item-bar slot of the icon; -1 puts no icon in the bar.</summary>
    public int slot { get; }

    public string descriptionKey { get; }

    /// <summary>The close-up uses the item's own view, found by <see cref="targetName"/>.</summary>
    public bool isZoomVariant { get; set; }

    /// <summary>The bar shows a custom object instead of a plain picture.</summary>
    public bool isIconVariant { get; set; }

    public string targetName { get; set; } = "";

    /// <summary>Free tags; "Key" marks the items that count as keys on a lock.</summary>
    public IReadOnlyList<string> tags => tagList;

    /// <summary>Shows the item in its own close-up view; an empty name means the item's name.</summary>
    public ItemData SetZoomVariant(string targetName = "")
    {
        this.targetName = targetName == "" ? name : targetName;
        isZoomVariant = true;
        return this;
    }

    public ItemData SetIconVariant()
    {
        isIconVariant = true;
        return this;
    }

    public ItemData AddTag(string tag)
    {
        tagList.Add(tag);
        return this;
    }

    public override string ToString() => name;
}
