using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>The web layout's icon: selecting fades in its highlight and a zoom button that opens the close-up.</summary>
public sealed class WebItemIcon : ItemIcon
{
    UIEffect? zoomButton, highlight;

    public override void Arrange(string itemName, Picture? sprite, int count, RoomModel roomModel, Func<Node>? itemIconImageVariant = null)
    {
        base.Arrange(itemName, sprite, count, roomModel, itemIconImageVariant);
        zoomButton = Find("ZoomButton")?.Get<UIEffect>();
        highlight = selected?.Get<UIEffect>();
        zoomButton?.Hide();
        highlight?.Hide();
        PlacePicture(sprite, count <= 4 ? 80f / 90f : 70f / 90f, custom: itemIconImageVariant is not null);
    }

    public override void Select()
    {
        zoomButton?.FadeIn();
        highlight?.FadeIn();
    }

    public override void ClearSelect()
    {
        zoomButton?.FadeOut();
        highlight?.FadeOut();
    }

    /// <summary>A tap on the highlight of the selected icon lets go of the item.</summary>
    public void OnClickSelected() => roomModel?.itemSelected.SetValue("");

    public void ZoomClick() => roomModel?.itemViewed.SetValue(itemName);
}
