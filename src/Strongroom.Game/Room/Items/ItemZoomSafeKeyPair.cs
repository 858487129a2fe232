using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The close-up of the bunch of keys; its tag's letter is written at every opening.</summary>
public sealed class ItemZoomSafeKeyPair : ItemZoom
{
    public override void OnShow()
    {
        base.OnShow();
        this.SetText(SafeKeyTag.Label, ItemIconSafeKeyPair.LabelKey);
    }
}
