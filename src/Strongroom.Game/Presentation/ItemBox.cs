using System.Numerics;
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// The item bar: a row of slots, and in them one icon per item of the room that has a slot. Items that share
/// a slot share it; only held items show.
/// </summary>
public class ItemBox : View
{
    /// <summary>The icons by item name.</summary>
    public readonly Dictionary<string, ItemIcon> icons = new(StringComparer.Ordinal);

    public Func<Node>? iconTemplate;
    public Func<Node>? itemSlotTemplate;

    protected RoomModel? roomModel;

    /// <summary>A size for every slot, or none to keep the slot template's own.</summary>
    public virtual Vector2? GetItemSlotSize(RoomConfiguration roomConfiguration) => null;

    public override void Init(RoomModel roomModel, RoomConfiguration roomConfiguration)
    {
        this.roomModel = roomModel;
        int n = roomConfiguration.itemSlotCount;
        if (itemSlotTemplate is null || iconTemplate is null)
        {
            Log.Error($"{Node.PathName} has no slot or icon template.");
            return;
        }
        for (int i = 0; i < n; i++)
        {
            var slot = itemSlotTemplate();
            slot.Name = "ItemSlot" + i;
            var size = GetItemSlotSize(roomConfiguration) ?? slot.Size;
            // The slots stand side by side, spread evenly across the bar.
            slot.Layout = Rect.Centered(size.X, size.Y) with { AnchorMin = new((i + 0.5f) / n, 0.5f), AnchorMax = new((i + 0.5f) / n, 0.5f) };
            Node.AddChild(slot);
        }
        var pictures = ObjectAssetManager.GetItemIconSprites();
        foreach (var item in roomConfiguration.itemData)
        {
            if (item.slot == -1) continue;
            var slot = Find("ItemSlot" + item.slot);
            var iconNode = iconTemplate();
            if (slot is null || iconNode.Get<ItemIcon>() is not { } icon)
            {
                Log.Error($"The item \"{item.name}\" has slot {item.slot}, which the bar of {n} lacks, or its icon template has no icon.");
                continue;
            }
            slot.AddChild(iconNode);
            var entry = item.id < pictures.Count ? pictures[item.id] : null;
            if (item.isIconVariant) icon.Arrange(item.name, null, n, roomModel, entry as Func<Node>);
            else icon.Arrange(item.name, entry as Picture, n, roomModel);
            icons[item.name] = icon;
        }
    }

    /// <summary>Lets go of the selected item.</summary>
    public void Clear() => roomModel?.itemSelected.SetValue("");

    /// <summary>The first shown custom picture in the named item's icon, or none.</summary>
    public ItemIconImage? GetIconImage(string name) => icons.TryGetValue(name, out var icon) ? icon.Node.GetInChildren<ItemIconImage>() : null;
}
