using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The icon of the bunch of keys; its tag's letter is written again whenever the bunch is got or used.</summary>
public sealed class ItemIconSafeKeyPair : ItemIconImage
{
    public const string LabelKey = "item.zoom.safe_key_pair.label";

    public override void UpdateIcon(RoomModel roomModel)
    {
        base.UpdateIcon(roomModel);
        this.SetText(SafeKeyTag.Label, LabelKey);
    }
}
