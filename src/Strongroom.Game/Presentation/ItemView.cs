using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// The item close-up window over the room picture: one close-up per item of the room, the one named by the
/// model's viewed item shown, the window closed while none is. Its close button hides during a capture.
/// </summary>
public sealed class ItemView : PickWindowView
{
    /// <summary>The template of a plain close-up; items with their own view bring it as a child instead.</summary>
    public Func<Node>? itemZoomTemplate;

    public override void Init(RoomModel roomModel, RoomConfiguration roomConfiguration)
    {
        var pictures = ObjectAssetManager.GetItemZoomSprites();
        foreach (var item in roomConfiguration.itemData)
        {
            if (Zoom(item) is not { } zoom) continue;
            var picture = item.id < pictures.Count ? pictures[item.id] : null;
            if (picture is null && !item.isZoomVariant) Log.Error($"The item \"{item.name}\" has no close-up picture.");
            zoom.Arrange(picture, item.name, item.descriptionKey);
            // In front of nothing: the window's own frame and buttons stay over every close-up.
            Node.AddChild(zoom.Node, 0);
            zoom.Node.SetActive(false);
            zoom.Init(roomModel);
            units.Add(item.name, zoom.Node);
        }
        foreach (var rule in roomConfiguration.itemCombinationData)
        {
            GetItemZoom(rule.itemName)?.AddCombinationItem(rule);
            if (rule.commutative) GetItemZoom(rule.itemNameOther)?.AddCombinationItem(rule);
        }
        SetUnitNameObservable(roomModel.itemViewed, true);
        // A selected item opens its close-up on the next tap.
        roomModel.itemSelected.Subscribe((item, _) => PrefetchUnit(item), callOnChanged: false);
        ScreenshotEvents.HideDuringCapture(Find("MobUI/CloseButton"));
    }

    /// <summary>The close-up of the named item, or none.</summary>
    public ItemZoom? GetItemZoom(string name) => units.TryGetValue(name, out var node) ? node.Get<ItemZoom>() : null;

    /// <summary>The first close-up, in item order, that carries a T.</summary>
    public T? GetItemZoom<T>() where T : class
    {
        foreach (var node in units.Values)
            if (node.Get<T>() is { } found) return found;
        return null;
    }

    ItemZoom? Zoom(ItemData item)
    {
        if (item.isZoomVariant)
        {
            var own = Find(item.targetName)?.Get<ItemZoom>();
            if (own is null) Log.Error($"{Node.PathName} has no close-up \"{item.targetName}\" for the item \"{item.name}\".");
            return own;
        }
        if (itemZoomTemplate?.Invoke() is not { } node || node.Get<ItemZoom>() is not { } zoom)
        {
            Log.Error($"{Node.PathName} has no close-up template for the item \"{item.name}\".");
            return null;
        }
        node.Name = item.name;
        return zoom;
    }
}
