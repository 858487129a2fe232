using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>The phone's icon: ringed in the room's accent colour while selected; a tap on the selected icon opens its close-up.</summary>
public sealed class MobItemIcon : ItemIcon
{
    const float PictureScale = 60f / 90f;

    public override void Arrange(string itemName, Picture? sprite, int count, RoomModel roomModel, Func<Node>? itemIconImageVariant = null)
    {
        if (selected?.Find("Image")?.Get<Drawable>() is { } ring) ring.Color = PaletteUtils.accsent;
        base.Arrange(itemName, sprite, count, roomModel, itemIconImageVariant);
        PlacePicture(sprite, PictureScale, custom: itemIconImageVariant is not null);
    }

    public override void OnClickButton()
    {
        if (roomModel is null) return;
        if (roomModel.IsItemSelected(itemName)) roomModel.itemViewed.SetValue(itemName);
        roomModel.itemSelected.SetValue(itemName);
    }
}
