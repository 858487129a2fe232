using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

/// <summary>
/// The item close-up window "ItemView": a dark, framed panel covering exactly the room picture, so the face
/// and its arrows take no tap while it is open; the item bar below stays live. The close-ups are put in
/// behind the frame and the close button, one per item; an item with a view of its own brings it here.
/// </summary>
public static class ItemCloseUp
{
    public static Node Build(params Node[] ownViews)
    {
        var view = new ItemView { itemZoomTemplate = Zoom };
        return new Node("ItemView", Theme.RoomBand)
        {
            new Panel(Theme.WindowBackdrop, 0), new WindowView(), view,
            ownViews,
            WindowChrome.Frame(),
            WindowChrome.CloseButtons(view.OnCloseClick),
        };
    }

    /// <summary>A plain close-up: the item's picture on "Base", which takes the tap.</summary>
    static Node Zoom() => new("ItemZoom", Rect.Inset(WindowChrome.Inset))
    {
        new ItemZoom(),
        new Node(ItemZoom.BasePath, Rect.Fill) { new Image { PreserveAspect = true } },
    };
}
