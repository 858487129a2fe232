using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>A safe key's icon in the item bar: its tag's colour and the door's name written on it.</summary>
public sealed class ItemIconSafeKey : ItemIconImage
{
    public enum TagColor { Blue = 0, Red = 1, Yellow = 2 }

    /// <summary>The text written on the tag.</summary>
    public string labelText = "";

    public TagColor tagColor;

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        SafeKeyTag.Show(this, labelText, tagColor == TagColor.Red, tagColor == TagColor.Yellow);
    }
}
