using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// A safe key's close-up. Its tag looks as on the icon; a tag whose door has a name in words shows that name
/// in the player's language, written afresh at every opening.
/// </summary>
public sealed class ItemZoomSafeKey : ItemZoom
{
    public enum TagColor { Blue = 0, Red = 1, Yellow = 2 }

    /// <summary>The text written on the tag, as on the icon.</summary>
    public string labelText = "";

    /// <summary>The message that names the door in the close-up, or "" to keep <see cref="labelText"/>.</summary>
    public string labelTextKey = "";

    public TagColor tagColor;

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        SafeKeyTag.Show(this, labelText, tagColor == TagColor.Red, tagColor == TagColor.Yellow);
    }

    public override void OnShow()
    {
        base.OnShow();
        if (labelTextKey != "") this.SetText(SafeKeyTag.Label, labelTextKey);
    }
}
