using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Scenes;

namespace Strongroom.Presentation;

/// <summary>
/// Holds the room's click-area template and its item pictures, by item id. It sits on the room scene's
/// root, since the pictures are those of the room's own items.
/// </summary>
public sealed class ObjectAssetManager : SingletonBehaviour<ObjectAssetManager>
{
    /// <summary>The invisible, tappable rectangle that click areas are copies of.</summary>
    public Func<Node> roomRectTemplate = RoomRect.Build;

    /// <summary>Per item id: the bar's icon, a <see cref="Picture"/>, or for an icon-variant item a template (<c>Func&lt;Node&gt;</c>) of its custom icon.</summary>
    public IReadOnlyList<object?> itemIconSprites = [];

    /// <summary>Per item id: the base picture of the item's close-up.</summary>
    public IReadOnlyList<Picture?> itemZoomSprites = [];

    public static Func<Node> GetRoomRectTemplate() => Instance?.roomRectTemplate ?? RoomRect.Build;

    public static IReadOnlyList<object?> GetItemIconSprites() => Instance?.itemIconSprites ?? [];

    public static IReadOnlyList<Picture?> GetItemZoomSprites() => Instance?.itemZoomSprites ?? [];

    /// <summary>
    /// A holder of the items' baked pictures, "items/&lt;Name&gt;/icon.webp" and "zoom.webp", in item order; an
    /// item without a picture gets none. Icon-variant items take their template from <paramref name="iconTemplates"/>.
    /// </summary>
    public static ObjectAssetManager ForItems(IReadOnlyList<ItemData> items, IReadOnlyDictionary<string, Func<Node>>? iconTemplates = null) => new()
    {
        itemIconSprites = [.. items.Select(item => (object?)iconTemplates?.GetValueOrDefault(item.name) ?? ItemPicture(item, "icon"))],
        itemZoomSprites = [.. items.Select(item => ItemPicture(item, "zoom"))],
    };

    static Picture? ItemPicture(ItemData item, string kind)
    {
        var path = $"items/{item.name}/{kind}.webp";
        return Assets.Exists(path) ? Picture.Load(path) : null;
    }
}
