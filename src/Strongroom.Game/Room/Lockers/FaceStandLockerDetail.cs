using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The child paths of the stand locker.</summary>
public sealed class NMStandLockerDetail
{
    public readonly string safeAngleHintRect = "SafeAngleHintRect";
    public readonly string safeAngleHintOpened = "SafeAngleHintOpened";
    public readonly string safeAngleInputRect = "SafeAngleInputRect";
    public readonly string safeFlipKey1 = "SafeAngleInputOpened/SafeFlipKey1";
    public readonly string safeAngleInputDisplay = "SafeAngleInputDisplay";
}

/// <summary>
/// The stand locker: a hint door and a box behind the angle panel holding the first flip key. The two
/// never stand open together: opening one shuts the other, silently.
/// </summary>
public sealed class FaceStandLockerDetail : RoomFace
{
    readonly NMStandLockerDetail nm = new();
    RoomBox? safeAngleInput;

    /// <summary>Whether the hint door stands open; in memory only, shut at each start of the room.</summary>
    public bool safeAngleHintOpened { get; private set; }

    public override void Init(RoomModel roomModel)
    {
        AddOnClick(nm.safeAngleHintRect, () =>
        {
            roomModel.SetFlag("SafeAngleHintShown");
            SoundManager.Play("OpenBox");
            safeAngleHintOpened = true;
            UpdateSafeAngleHint();
            roomModel.ShowMessage("safe_angle_hint.shown");
        });
        AddOnClick(nm.safeAngleHintOpened, () => roomModel.MoveFace("SafeAngleHint"));
        safeAngleInput = RoomSequences.InputBox(this, roomModel, "SafeAngleInput", "SafeAngleInput", "SafeAngleInputUnlocked",
            open: OpenSafeAngleInput,
            accepted: () =>
            {
                // Solved from the hint behind the door: back to the locker first.
                if (roomModel.currentFace.Value == "SafeAngleHint") roomModel.PopBackFace();
                OpenSafeAngleInput();
            });
        RegisterAsItem(nm.safeFlipKey1, "SafeFlipKey1", "GetItemSafeFlipKey1", roomModel, descriptionKey: "get.item.safe_key", extent: 50);
        Bind(nm.safeAngleInputDisplay, FlagNode.Not("SafeAngleInputUnlocked"), roomModel);
    }

    public override void OnShow()
    {
        base.OnShow();
        UpdateSafeAngleHint();
        CloseSafeAngleInput();
        // The flip key lies at the foot of the open box, where the back button would cover it.
        MainController.roomView?.SetBackButtonPosition(BackButtonPosition.Right);
    }

    public override void OnClose()
    {
        base.OnClose();
        MainController.roomView?.SetBackButtonPosition(BackButtonPosition.Center);
    }

    public void UpdateSafeAngleHint()
    {
        if (safeAngleHintOpened) CloseSafeAngleInput();
        SetVisible(nm.safeAngleHintRect, !safeAngleHintOpened);
        SetVisible(nm.safeAngleHintOpened, safeAngleHintOpened);
    }

    public void OpenSafeAngleInput()
    {
        safeAngleHintOpened = false;
        UpdateSafeAngleHint();
        safeAngleInput?.Open();
    }

    public void CloseSafeAngleInput() => safeAngleInput?.Close();
}
