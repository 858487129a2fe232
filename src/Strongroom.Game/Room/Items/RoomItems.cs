using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using static Strongroom.Room.ItemIconSafeKey.TagColor;

namespace Strongroom.Room;

/// <summary>
/// The room's own item views, one a line: the close-ups that the item close-up window holds for the items
/// marked as having their own, and the icons of the items marked as having their own in the bar.
/// </summary>
public static class RoomItems
{
    /// <summary>
    /// A key's tag names its door: the door's code on the wall of safes, or for a door elsewhere its name,
    /// one word on the icon in every language, and in the player's words in the close-up. The tags' colours
    /// are those of the baked keys.
    /// </summary>
    static readonly SafeKey[] SafeKeys =
    [
        new("SafeFlipKey1", "E1", "", Blue),
        new("SafeFlipKey2", "E2", "", Blue),
        new("SafeNestKey", "A1", "", Red),
        new("SafeLadderKey", "LADDER", "item.zoom.safe_ladder_key.label", Yellow),
        new("CoinLockerKey", "COIN", "item.zoom.coin_locker_key.label", Blue),
        new("KeyHoleKey", "C1", "", Red),
        new("SafeOrderKey1", "B1", "", Blue),
        new("SafeOrderKey3", "B3", "", Blue),
        new("SafeGridKey", "LOCKER", "item.zoom.safe_grid_key.label", Yellow),
    ];

    /// <summary>The close-up of each item that has its own, in item order.</summary>
    public static Node[] CloseUps(IEnumerable<ItemData> items) =>
        [.. items.Where(item => item.isZoomVariant).Select(item => CloseUp(item.name)).OfType<Node>()];

    /// <summary>The icon template of each item that has its own, by item name.</summary>
    public static Dictionary<string, Func<Node>> Icons(IEnumerable<ItemData> items) => items
        .Where(item => item.isIconVariant)
        .Select(item => (item.name, Icon: Icon(item.name)))
        .Where(entry => entry.Icon is not null)
        .ToDictionary(entry => entry.name, entry => entry.Icon!, StringComparer.Ordinal);

    static Node? CloseUp(string item) => item switch
    {
        "SafeLabel" => ItemTrees.Zoom(item, new ItemZoomSafeLabel()),
        "SafeKeyPair" => ItemTrees.PairZoom(item, new ItemZoomSafeKeyPair()),
        "ClockReverse" => ItemTrees.Zoom(item, new ItemZoomClockReverse()),
        "LockerManual" => ItemTrees.ManualZoom(item, new ItemZoomLockerManual()),
        "SafePositionKey" => ItemTrees.Zoom(item, new ItemZoom()),
        _ when Key(item) is { } key => ItemTrees.KeyZoom(item, key.Zoom()),
        _ => Unknown<Node>(item, "close-up"),
    };

    static Func<Node>? Icon(string item) => item switch
    {
        "SafeLabel" => ItemTrees.LabelIcon(item, () => new ItemIconSafeLabel(), new NMSafeLabel()),
        "SafeKeyPair" => ItemTrees.PairIcon(item, () => new ItemIconSafeKeyPair(), ItemIconSafeKeyPair.LabelKey),
        _ when Key(item) is { } key => ItemTrees.KeyIcon(item, key.Icon),
        _ => Unknown<Func<Node>>(item, "icon"),
    };

    static SafeKey? Key(string item) => Array.Find(SafeKeys, key => key.Item == item);

    static T? Unknown<T>(string item, string what) where T : class
    {
        Log.Error($"The item \"{item}\" is marked as having its own {what}, which the room lacks.");
        return null;
    }

    sealed record SafeKey(string Item, string LabelText, string LabelTextKey, ItemIconSafeKey.TagColor Tag)
    {
        public ItemIconImage Icon() => new ItemIconSafeKey { labelText = LabelText, tagColor = Tag };

        public ItemZoom Zoom() => new ItemZoomSafeKey { labelText = LabelText, labelTextKey = LabelTextKey, tagColor = (ItemZoomSafeKey.TagColor)Tag };
    }
}
