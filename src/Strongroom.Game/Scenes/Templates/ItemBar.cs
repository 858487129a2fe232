using Strongroom.Engine;
using Strongroom.Presentation;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

/// <summary>
/// The item bar below the message line: a dark rail with brass edges holding the room's slots, an icon in each
/// slot for every item held, a count badge, and the accent ring round the selected one. Both layouts are
/// built; each bar removes the one it does not run.
/// </summary>
public static class ItemBar
{
    public static Node Build() => new("ItemBar", Rect.At(0, Theme.ItemBarTop, Theme.StageWidth, Theme.StageHeight - Theme.ItemBarTop))
    {
        new Node("MobItemBox", Rect.Fill)
        {
            new Panel(Theme.ItemRail, 0) { BorderWidth = 2f, BorderColor = Theme.ItemRailEdge },
            // Inset at the ends as well, so the ring round a selected end slot stays clear of the rail's edge.
            new Node("Bar", Rect.Inset(6)) { new MobItemBox { itemSlotTemplate = Slot, iconTemplate = MobIcon } },
        },
        new Node("WebItemBox", Rect.Fill)
        {
            new Node("Bar", Rect.Fill) { new WebItemBox { itemSlotTemplate = Slot, iconTemplate = WebIcon } },
        },
    };

    static Node Slot() => new("ItemSlot", Rect.Centered(Theme.ItemSlotSide, Theme.ItemSlotSide))
    {
        new Panel(Theme.ItemSlotFace, Theme.Corner) { BorderWidth = 1.5f, BorderColor = Theme.ItemSlotEdge },
    };

    /// <summary>The plain icon picture, centred; the icon scales it down to fit its slot.</summary>
    public static Node Picture() => new("IconImage", Rect.Centered(Theme.ItemPictureSide, Theme.ItemPictureSide))
    {
        new Image { PreserveAspect = true, RaycastTarget = false },
    };

    static Node MobIcon()
    {
        var button = new Button();
        var selected = new Node("Selected", Rect.Inset(-3)) { new Node("Image", Rect.Fill) { new RoundRing() } };
        var count = Badge();
        return new Node("ItemIcon", Rect.Fill)
        {
            new HitArea(), button,
            new MobItemIcon { button = button, selected = selected, itemCount = count, itemIconImage = Picture },
            selected, count,
        };
    }

    static Node WebIcon()
    {
        var button = new Button();
        var count = Badge();
        var icon = new WebItemIcon { button = button, itemCount = count, itemIconImage = Picture };
        var letGo = new Button();
        letGo.OnClick.Add(icon.OnClickSelected);
        icon.selected = new Node("Selected", Rect.Inset(-3))
        {
            new CanvasGroup(), new UIEffect(), new HitArea(), letGo,
            new Node("Image", Rect.Fill) { new RoundRing { Color = Theme.BrassLight } },
        };
        var zoom = Button("ZoomButton", Rect.Pinned(0, 1, Theme.MinControl, Theme.MinControl, -6, 6), "+", onClick: icon.ZoomClick);
        zoom.Add(new CanvasGroup());
        zoom.Add(new UIEffect());
        return new Node("ItemIcon", Rect.Fill) { new HitArea(), button, icon, icon.selected, count, zoom };
    }

    /// <summary>The count of a held item, from two on: a small brass plate at the slot's top right.</summary>
    static Node Badge() => new("ItemCount", Rect.Pinned(1, 0, 40, 24, -4, 4))
    {
        new Panel(Theme.Brass, 12) { BorderWidth = 1.5f, BorderColor = Theme.BrassDeep, RaycastTarget = false },
        Label("Text", Rect.Fill, Theme.Small.In(Theme.Ink).Bolded.Centered),
    };
}
