using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// Two small lockers, E1 and E2, each opened by its own flip key; the closed E1 door carries a hint to look
/// at closely. Until its key has been used, a locker is shut again at every show.
/// </summary>
public sealed class FaceSafeFlipDetail : RoomFace
{
    readonly NMSafeFlipDetail nm = new();
    RoomModel? roomModel;

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        this.roomModel = roomModel;
        AddOnClick(nm.lockerE1Rect, () => RoomSequences.KeyUnlock(roomModel, "SafeFlipKey1", "UseItemSafeFlipKey1", OpenLockerE1));
        AddOnClick(nm.lockerE1Opened, RoomSequences.CloseAndSound(CloseLockerE1));
        AddOnClick(nm.lockerE2Rect, () => RoomSequences.KeyUnlock(roomModel, "SafeFlipKey2", "UseItemSafeFlipKey2", OpenLockerE2));
        AddOnClick(nm.lockerE2Opened, RoomSequences.CloseAndSound(CloseLockerE2));
        AddOnClick(nm.safeFlipHintRect, () => roomModel.MoveFace("SafeFlipZoom"));
        AddOnClick(nm.safeFlipKeyHoleRect, () => RoomSequences.SiblingJump(roomModel, "SafeFlipKeyHole"));
        AddOnClick(nm.safeKeyPairRect, () => RoomSequences.SiblingJump(roomModel, "SafeKeyPair"));
        CloseLockerE1();
        CloseLockerE2();
    }

    public override void OnShow()
    {
        base.OnShow();
        if (roomModel is null) return;
        if (!roomModel.GetFlag("UseItemSafeFlipKey1")) CloseLockerE1();
        if (!roomModel.GetFlag("UseItemSafeFlipKey2")) CloseLockerE2();
    }

    /// <summary>Opening E1 covers its door's hint, so the hint is looked at only while E1 is shut.</summary>
    public void OpenLockerE1()
    {
        SetVisible(nm.lockerE1Rect, false);
        SetVisible(nm.lockerE1Opened, true);
        SetVisible(nm.safeFlipHintRect, false);
        Opened();
    }

    public void CloseLockerE1()
    {
        SetVisible(nm.lockerE1Rect, true);
        SetVisible(nm.lockerE1Opened, false);
        SetVisible(nm.safeFlipHintRect, true);
    }

    public void OpenLockerE2()
    {
        SetVisible(nm.lockerE2Rect, false);
        SetVisible(nm.lockerE2Opened, true);
        Opened();
    }

    public void CloseLockerE2()
    {
        SetVisible(nm.lockerE2Rect, true);
        SetVisible(nm.lockerE2Opened, false);
    }

    void Opened()
    {
        SoundManager.Play("OpenBox");
        roomModel?.ShowMessage("safe_flip_detail.locker_hint");
    }
}
