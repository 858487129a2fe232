using System.Globalization;
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// One item's icon in its slot of the item bar: shown while the item is held, with a count badge from two on,
/// and a highlight while it is the selected item. A tap selects it.
/// </summary>
public class ItemIcon : Component
{
    /// <summary>The picture of the item, once arranged.</summary>
    public Image? image;

    public Button? button;

    /// <summary>Shown while the item is selected.</summary>
    public Node? selected;

    /// <summary>The count badge, with its text below it.</summary>
    public Node? itemCount;

    /// <summary>The template of the icon picture; an icon-variant item brings its own.</summary>
    public Func<Node>? itemIconImage;

    public string itemName = "";

    protected RoomModel? roomModel;

    /// <summary>Binds the icon to its item. <paramref name="count"/> is the bar's slot count, not an item count.</summary>
    public virtual void Arrange(string itemName, Picture? sprite, int count, RoomModel roomModel, Func<Node>? itemIconImageVariant = null)
    {
        this.roomModel = roomModel;
        selected?.SetActive(false);
        Node.SetActive(false);
        this.itemName = itemName;
        button?.OnClick.Add(OnClickButton);
        roomModel.SubscribeItemCount(itemName, UpdateIcon);
        roomModel.itemSelected.Subscribe(OnSelectChanged, callOnChanged: false);
        if (itemIconImageVariant is not null) itemIconImage = itemIconImageVariant;
    }

    public virtual void OnClickButton() => roomModel?.itemSelected.SetValue(itemName);

    public virtual void OnSelectChanged(string newItemName, string oldItemName)
    {
        if (newItemName == itemName) Select();
        else ClearSelect();
    }

    public virtual void Select() => selected?.SetActive(true);

    public virtual void ClearSelect() => selected?.SetActive(false);

    /// <summary>Shows the icon while the count is above zero and the badge ("× 2") from two on; tells a custom picture.</summary>
    public virtual void UpdateIcon(int count, int oldCount)
    {
        Node.SetActive(count > 0);
        if (itemCount is not null)
        {
            itemCount.SetActive(count > 1);
            if (count > 1 && itemCount.GetInChildren<Text>(includeInactive: true) is { } label)
                label.Content = "× " + count.ToString(CultureInfo.InvariantCulture);
        }
        if (Node.GetInChildren<ItemIconImage>() is { } custom && roomModel is not null)
        {
            custom.UpdateIcon(roomModel);
            if (count < oldCount) custom.OnUsed();
        }
    }

    /// <summary>
    /// Puts a copy of the picture template under the icon, behind its highlight and badge, centred and scaled
    /// by <paramref name="scale"/>; initialises a custom picture, or shows the sprite in a plain one.
    /// </summary>
    protected void PlacePicture(Picture? sprite, float scale, bool custom)
    {
        if (itemIconImage is null) return;
        var copy = Node.AddChild(itemIconImage(), 0);
        copy.Scale = new(scale);
        copy.Position = System.Numerics.Vector2.Zero;
        if (copy.GetInChildren<ItemIconImage>(includeInactive: true) is { } script && roomModel is not null) script.Init(roomModel);
        image = copy.GetInChildren<Image>(includeInactive: true);
        if (custom) return;
        if (sprite is null) Log.Error($"The item \"{itemName}\" has no icon picture.");
        if (image is not null) image.Picture = sprite;
    }
}
