using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The child paths of the dial safe.</summary>
public sealed class NMSafeDial
{
    public readonly string safeDialRect = "SafeDialRect";
    public readonly string displayButton = "SafeDialOpened/DisplayButton";
}

/// <summary>The dial safe holding the display's button: shut, it leads to its dial; once solved its door opens at a tap.</summary>
public sealed class FaceSafeDial : RoomFace
{
    readonly NMSafeDial nm = new();
    RoomBox? box;

    public override void Init(RoomModel roomModel)
    {
        box = new RoomBox(this, "SafeDial");
        AddOnClick(nm.safeDialRect, () =>
        {
            if (roomModel.GetFlag("SafeDialUnlocked")) OpenBox();
            else roomModel.MoveFace("SafeDialDetail");
        });
        RegisterAsItem(nm.displayButton, "DisplayButton", "GetItemDisplayButton", roomModel, extent: 50);
    }

    public override void OnShow()
    {
        base.OnShow();
        CloseBox();
    }

    public void CloseBox() => box?.Close();

    public void OpenBox() => box?.Open();
}
