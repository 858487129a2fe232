using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The child paths of the clock's back.</summary>
public sealed class NMClockReverse
{
    public readonly string coverRect = "CoverRect";
    public readonly string coverRemoved = "CoverRemoved";
    public readonly string putBattery = "CoverRemoved/PutBattery";
}

/// <summary>
/// The wall clock turned round, shown in the item close-up when the clock has no battery: a tap takes the
/// cover off the compartment, and with the battery selected a tap on the compartment puts it in. The cover
/// then goes back on, the view closes itself and the clock, face up again, starts when its hand is in too.
/// </summary>
public sealed class ItemZoomClockReverse : ItemZoom
{
    const float Step = 0.5f;

    readonly NMClockReverse nm = new();

    // Not the base set-up: the clock's back tells nothing when tapped.
    public override void Init(RoomModel roomModel)
    {
        AddOnClick(nm.coverRect, OpenCover);
        AddOnClick(nm.coverRemoved, () => PutBattery(roomModel), 50);
        Bind(nm.putBattery, "PutItemBattery", roomModel);
    }

    /// <summary>The cover is on at every opening.</summary>
    public override void OnShow()
    {
        base.OnShow();
        CloseCover();
    }

    void OpenCover()
    {
        SetVisible(nm.coverRect, false);
        SetVisible(nm.coverRemoved, true);
        SoundManager.Play("OpenCover");
    }

    void CloseCover()
    {
        SetVisible(nm.coverRect, true);
        SetVisible(nm.coverRemoved, false);
    }

    void PutBattery(RoomModel roomModel)
    {
        if (roomModel.IsItemSelected("Battery"))
        {
            roomModel.UseItem("Battery");
            roomModel.SetFlag("PutItemBattery");
            roomModel.ShowMessage("put.item.battery");
            SoundManager.Play("Put");
            SceneController.Freeze();
            Tween.Sequence()
                .Wait(Step).Do(() =>
                {
                    CloseCover();
                    SoundManager.Play("OpenCover");
                })
                .Wait(Step).Do(() =>
                {
                    roomModel.CloseItemView();
                    MainController.roomView?.GetFace<FaceClockDetail>()?.OnShow();
                    SceneController.Resume();
                });
        }
        else if (roomModel.GetFlag("PutItemBattery"))
        {
            CloseCover();
        }
        else
        {
            roomModel.ShowMessage("battery.not_inserted");
        }
    }
}
