using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// One item's close-up. A tap on its picture, the child "Base", combines the item with the selected one when
/// a rule says so, and otherwise shows the item's description.
/// </summary>
public class ItemZoom : RoomClip, IPickable
{
    public const string BasePath = "Base";

    /// <summary>The picture on "Base".</summary>
    public Image? baseImage;

    public string itemName = "";
    public string descriptionKey = "";

    /// <summary>The combinations that start from this close-up, in the order they were added.</summary>
    public readonly List<ItemCombinationData> itemCombinationDataList = [];

    /// <summary>Binds the close-up to its item and gives "Base" the picture, when there is one.</summary>
    public virtual void Arrange(Picture? baseSprite, string itemName, string descriptionKey = "")
    {
        this.itemName = itemName;
        this.descriptionKey = descriptionKey;
        baseImage = Find(BasePath)?.Get<Image>();
        if (baseSprite is not null && baseImage is not null) baseImage.Picture = baseSprite;
    }

    /// <summary>Subclasses that keep the tap on the picture call this first.</summary>
    public override void Init(RoomModel roomModel)
    {
        AddOnClick(BasePath, () =>
        {
            if (!CheckItemCombination(roomModel)) roomModel.ShowMessage(descriptionKey);
        });
    }

    public void AddCombinationItem(ItemCombinationData rule) => itemCombinationDataList.Add(rule);

    /// <summary>
    /// Applies the first rule whose partner is the selected item: one of each is used up, the result is got
    /// without the pickup sound, shown and selected, then the rule's action and sound follow. False when none applies.
    /// </summary>
    public bool CheckItemCombination(RoomModel roomModel)
    {
        foreach (var rule in itemCombinationDataList)
        {
            string partner = rule.itemName == itemName ? rule.itemNameOther : rule.itemName;
            if (!roomModel.IsItemSelected(partner)) continue;
            roomModel.UseItem(itemName);
            roomModel.UseItem(partner);
            roomModel.GetItem(rule.itemNameResult, rule.flagName, "get.item." + TextUtil.GetSnakeCase(rule.itemNameResult), mute: true);
            roomModel.itemViewed.SetValue(rule.itemNameResult);
            roomModel.itemSelected.SetValue(rule.itemNameResult);
            rule.onCombine?.Invoke(roomModel);
            SoundManager.Play(rule.sound);
            return true;
        }
        return false;
    }
}
