using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// Face "SafeNestHintDetail": a safe of four nested doors. The outer one takes the nest key, each inner one
/// opens with a tap; the third shows the nest panel's hint, the fourth holds the label. Closing a door
/// closes every door inside it, and every show closes all four.
/// </summary>
public sealed class FaceSafeNestHnitDetail : RoomFace
{
    readonly NMSafeNestHintDetail nm = new();
    RoomModel? roomModel;

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        this.roomModel = roomModel;
        AddOnClick(nm.safeNestDoor1Rect, () => RoomSequences.KeyUnlock(roomModel, "SafeNestKey", "SafeNestUnlocked", OpenSafeNestDoor1));
        AddOnClick(nm.safeNestDoor1Opened, RoomSequences.CloseAndSound(CloseSafeNestDoor1));
        AddOnClick(nm.safeNestDoor2Rect, OpenSafeNestDoor2);
        AddOnClick(nm.safeNestDoor2Opened, RoomSequences.CloseAndSound(CloseSafeNestDoor2));
        AddOnClick(nm.safeNestDoor3Rect, OpenSafeNestDoor3);
        AddOnClick(nm.safeNestDoor3Opened, RoomSequences.CloseAndSound(CloseSafeNestDoor3));
        AddOnClick(nm.safeNestDoor4Rect, OpenSafeNestDoor4);
        AddOnClick(nm.safeNestDoor4Opened, RoomSequences.CloseAndSound(CloseSafeNestDoor4));
        RegisterAsItem(nm.safeLabel, "SafeLabel", "GetItemSafeLabel", roomModel, extent: 50);
        AddOnClick(nm.safeOrderRect, () => RoomSequences.SiblingJump(roomModel, "SafeOrder"));
        Bind(nm.safeOrderRect, FlagNode.Not("GetItemSafeGridKey"), roomModel);
    }

    public override void OnShow()
    {
        base.OnShow();
        CloseSafeNestDoor1();
    }

    public void OpenSafeNestDoor1() => Door(nm.safeNestDoor1Rect).Open();

    public void OpenSafeNestDoor2() => Door(nm.safeNestDoor2Rect).Open();

    /// <summary>
    /// The third door's inside is the nest panel's hint: the door swings open first, then the hint counts as
    /// seen, before the door's sound.
    /// </summary>
    public void OpenSafeNestDoor3()
    {
        var door = Door(nm.safeNestDoor3Rect);
        SetVisible(door.ClosedPath, false);
        SetVisible(door.OpenedPath, true);
        roomModel?.SetFlag("SafeNestHintShown");
        SoundManager.Play("OpenBox");
    }

    public void OpenSafeNestDoor4() => Door(nm.safeNestDoor4Rect).Open();

    public void CloseSafeNestDoor1()
    {
        Door(nm.safeNestDoor1Rect).Close();
        CloseSafeNestDoor2();
    }

    public void CloseSafeNestDoor2()
    {
        Door(nm.safeNestDoor2Rect).Close();
        CloseSafeNestDoor3();
        CloseSafeNestDoor4();
    }

    public void CloseSafeNestDoor3()
    {
        Door(nm.safeNestDoor3Rect).Close();
        CloseSafeNestDoor4();
    }

    public void CloseSafeNestDoor4() => Door(nm.safeNestDoor4Rect).Close();

    /// <summary>A door by the path of its closed child, whose open child sits beside it.</summary>
    RoomBox Door(string closedPath) => new(this, closedPath[..^"Rect".Length]);
}
