using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Inputs;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// Three safes side by side. Safes 1 and 3 take their keys; the order in which they are opened and closed
/// is the lock of safe 2, which holds the grid key and until then shows a hint window. Every show, and every
/// opening of safe 2, closes safes 1 and 3 and breaks the run of moves.
/// </summary>
public sealed class FaceSafeOrder : RoomFace
{
    /// <summary>Open 1, open 3, close 3, close 1, open 3, open 1.</summary>
    static readonly int[] Answer = [0, 2, 3, 1, 2, 0];

    /// <summary>The baked close-up of the drawing on safe 2's door, shown in the hint window.</summary>
    const string HintDrawing = "SafeOrderHint";
    const float FrameWidth = 6f;

    const int Safe1Opened = 0, Safe1Closed = 1, Safe3Opened = 2, Safe3Closed = 3, AllClosed = -1;

    readonly NMSafeOrder nm = new();
    SequenceInputChecker? sequenceInputChecker;

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        sequenceInputChecker = Get<SequenceInputChecker>();
        if (sequenceInputChecker is null) Node.Add(sequenceInputChecker = new SequenceInputChecker());
        sequenceInputChecker.Init(Answer, "SafeOrderInputUnlocked", roomModel, null, true);

        // Safe 1's door swings open in front of safe 2: its picture and click area go above safe 2's.
        if (Child(nm.safe1Opened) is { } door && Child(nm.safe2Opened) is { } middle && door.SiblingIndex < middle.SiblingIndex)
            door.SiblingIndex = middle.SiblingIndex;

        PrepareHintWindow();
        AddOnClick(nm.safe2Rect, () =>
        {
            if (roomModel.GetFlag("SafeOrderInputUnlocked")) OpenSafe2();
            else SetVisible(nm.hintWindow, true);
        });
        AddOnClick(nm.safe2Opened, RoomSequences.CloseAndSound(CloseSafe2));
        AddOnClick(nm.hintWindow, () => SetVisible(nm.hintWindow, false));
        AddOnClick(nm.hintClose, () => SetVisible(nm.hintWindow, false));
        AddOnClick(nm.frame, () => roomModel.ShowMessage("safe_order.frame_drawing"));
        AddOnClick(nm.safe1Rect, () => RoomSequences.KeyUnlock(roomModel, "SafeOrderKey1", "SafeOrder1Unlocked", OpenSafe1, KeyOrder.SetFlagFirst));
        AddOnClick(nm.safe1Opened, RoomSequences.CloseAndSound(CloseSafe1));
        AddOnClick(nm.safe3Rect, () => RoomSequences.KeyUnlock(roomModel, "SafeOrderKey3", "SafeOrder3Unlocked", OpenSafe3, KeyOrder.SetFlagFirst));
        AddOnClick(nm.safe3Opened, RoomSequences.CloseAndSound(CloseSafe3));
        AddOnClick(nm.safeLabelRect, () => RoomSequences.SiblingJump(roomModel, "SafeLabelHint"));
        AddOnClick(nm.safeNestHintRect, () => RoomSequences.SiblingJump(roomModel, "SafeNestHintDetail"));
        AddOnClick(nm.safeNestRect, () =>
        {
            roomModel.PopBackToLastFace();
            roomModel.MoveFace("WallLockerLeft");
        });
        AddOnClick(nm.safeFlipKeyHoleRect, () => RoomSequences.SiblingJump(roomModel, "SafeFlipKeyHole"));
        AddOnClick(nm.safeFlipRect, () => RoomSequences.SiblingJump(roomModel, "SafeFlipDetail"));

        roomModel.SubscribeFlag("SafeOrderInputUnlocked", () =>
        {
            SceneController.Freeze();
            SoundManager.Play("Unlock");
            Tween.Sequence().Wait(RoomSequences.UnlockDelay).Do(OpenSafe2).Do(SceneController.Resume);
        });

        Bind(nm.labelD1, "PutItemSafeLabelD1", roomModel);
        Bind(nm.labelD3, "PutItemSafeLabelD3", roomModel);
        Bind(nm.safeLabelRect, FlagNode.Not("GetItemSafeLadderKey"), roomModel);
        Bind(nm.safeNestHintRect, RoomExtension.NeedsToMoveSafeNestHint(), roomModel);
        Bind(nm.safeFlipRect, FlagNode.Not("SafeFlipInputUnlocked"), roomModel);
        Bind(nm.safeFlipKeyHoleRect, FlagNode.Not("GetItemSafePositionKey"), roomModel);
        RegisterAsItem(nm.safeGridKey, "SafeGridKey", "GetItemSafeGridKey", roomModel, descriptionKey: "get.item.safe_grid_key", extent: 50);
    }

    public override void OnShow()
    {
        base.OnShow();
        SetVisible(nm.hintWindow, false);
        CloseAllSafes();
    }

    public void OpenSafe1()
    {
        CloseSafe2();
        Swap(nm.safe1Rect, nm.safe1Opened, open: true);
        Report(Safe1Opened);
        SoundManager.Play("OpenBox");
    }

    /// <summary>Counts as a move even when safe 1 is already shut.</summary>
    public void CloseSafe1()
    {
        Swap(nm.safe1Rect, nm.safe1Opened, open: false);
        Report(Safe1Closed);
    }

    public void OpenSafe3()
    {
        CloseSafe2();
        Swap(nm.safe3Rect, nm.safe3Opened, open: true);
        Report(Safe3Opened);
        SoundManager.Play("OpenBox");
    }

    public void CloseSafe3()
    {
        Swap(nm.safe3Rect, nm.safe3Opened, open: false);
        Report(Safe3Closed);
    }

    public void OpenSafe2()
    {
        CloseAllSafes();
        Swap(nm.safe2Rect, nm.safe2Opened, open: true);
        SoundManager.Play("OpenBox");
    }

    public void CloseSafe2() => Swap(nm.safe2Rect, nm.safe2Opened, open: false);

    public void CloseAllSafes()
    {
        CloseSafe1();
        CloseSafe2();
        CloseSafe3();
        Report(AllClosed);
    }

    /// <summary>
    /// The hint window lies over the whole face, so that while it is open no tap reaches the safes or the ways
    /// beside them. Where nothing is drawn for it, it dims the face and shows the drawing on safe 2's door close
    /// up in a brass frame, with a close button.
    /// </summary>
    void PrepareHintWindow()
    {
        if (Child(nm.hintWindow) is not { } window) return;
        window.SetAsLastSibling();
        if (window.Get<Drawable>() is not null) return;
        window.Add(new Panel(Theme.Scrim, 0) { RaycastTarget = false });
        if (Find(nm.frame) is { } frame)
        {
            frame.Add(new Panel(Theme.WindowFrame, 4) { RaycastTarget = false });
            var drawing = FaceLoader.FromAssets(HintDrawing);
            drawing.Layout = Rect.Inset(FrameWidth);
            frame.AddChild(drawing, 0);
        }
        if (Find(nm.hintClose) is { } close && close.Get<Drawable>() is null) close.Add(new CloseCross { RaycastTarget = false });
    }

    void Report(int move) => sequenceInputChecker?.Input(move);

    void Swap(string closed, string opened, bool open)
    {
        SetVisible(closed, !open);
        SetVisible(opened, open);
    }
}
