/*
 * Shows one cell of a locker grid close up and lets the player step to its neighbours or unlock
 * it. Two GridLockerViews share the work: one rests on the current cell, the other appears only
 * during a slide. OnShow or MoveLocker sets indexX and indexY, and UpdateButtonVisibility then
 * derives from them which arrows show and which of two click areas is live. That area leads to
 * ClickKeyLockLocker or ClickOtherLocker, which may end in BackToOpen, handing the indices to the
 * wall. Init must run first, as it finds the views and wires the clicks.
 */
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Inputs;
using Strongroom.Presentation;
using Strongroom.Shell;

namespace Strongroom.Room;

/// <summary>The child paths of the close-up of one small locker.</summary>
public sealed class NMGridLockerDetail
{
    public readonly string gridLockerView = "GridLockerView";
    public readonly string gridLockerViewNext = "GridLockerViewNext";
    public readonly string safePositionLocker = "SafePositionLocker";
    public readonly string safePositionRect = "SafePositionLocker/SafePositionRect";
    public readonly string safePositionLockerOpened = "SafePositionLocker/SafePositionLockerOpened";
    /// <summary>
    /// Lies under the opened node, so hiding that node when the box shuts hides the key with it.
    /// </summary>
    public readonly string safeOrderKey1 = "SafePositionLocker/SafePositionLockerOpened/SafeOrderKey1";
    public readonly string safeOtherLocker = "SafeOtherLocker";
    public readonly string safeOtherRect = "SafeOtherLocker/SafeOtherRect";
    public readonly string moveButtons = "MoveButtons";
    public readonly string lockerMoveButtonTop = "MoveButtons/LockerMoveButtonTop";
    public readonly string lockerMoveButtonBottom = "MoveButtons/LockerMoveButtonBottom";
    public readonly string lockerMoveButtonLeft = "MoveButtons/LockerMoveButtonLeft";
    public readonly string lockerMoveButtonRight = "MoveButtons/LockerMoveButtonRight";
}

/// <summary>
/// One small locker of the wall, close up, with arrows that slide to its neighbours. The grid key opens any
/// of them (back on the wall); the locker at column 3, row 7 has a key lock of its own and holds a key.
/// </summary>
public sealed class FaceGridLockerDetail : RoomFace
{
    /// <summary>
    /// Both ends are inclusive: 11 columns by 10 rows.
    /// </summary>
    public const int MIN_X = 0, MAX_X = 10;
    public const int MIN_Y = 0, MAX_Y = 9;
    public const int LOCKER_POSITION_KEY_INDEX_X = 3;
    public const int LOCKER_POSITION_KEY_INDEX_Y = 7;
    const float SlideDuration = 0.2f;
    const float SlideDistance = 640f;
    const float UnlockDelay = 0.5f;
    /// <summary>
    /// Seconds for one fade; down to BlinkLow and back takes 1.2.
    /// </summary>
    const float BlinkHalfPeriod = 0.6f;
    const float BlinkLow = 0.45f;

    public static readonly string INITIAL_INDEX_X_KEY = "initial_index_x";
    public static readonly string INITIAL_INDEX_Y_KEY = "initial_index_y";

    readonly NMGridLockerDetail nm = new();
    GridLockerView? gridLockerView, gridLockerViewNext;
    RoomModel? roomModel;
    /// <summary>
    /// True from the start of a slide to its last step; MoveLocker refuses a second slide
    /// meanwhile.
    /// </summary>
    bool isAnimating;
    readonly Dictionary<string, Tween> blinks = [];

    /// <summary>The locker shown, row 0 at the top; kept between visits.</summary>
    public int indexX { get; private set; }
    public int indexY { get; private set; }

    public override void Init(RoomModel roomModel)
    {
        this.roomModel = roomModel;
        gridLockerView = ViewAt(nm.gridLockerView);
        gridLockerViewNext = ViewAt(nm.gridLockerViewNext);
        DrawMoveButtons();
        // The content moves against the arrow: the bottom button sends Up, so from (3, 6) the row
        // grows by one and (3, 7), the locker with its own lock, slides in.
        AddOnClick(nm.lockerMoveButtonBottom, () => MoveLocker(GridLockerView.Direction.Up));
        AddOnClick(nm.lockerMoveButtonTop, () => MoveLocker(GridLockerView.Direction.Down));
        AddOnClick(nm.lockerMoveButtonLeft, () => MoveLocker(GridLockerView.Direction.Right));
        AddOnClick(nm.lockerMoveButtonRight, () => MoveLocker(GridLockerView.Direction.Left));
        AddOnClick(nm.safePositionRect, ClickKeyLockLocker);
        AddOnClick(nm.safeOtherRect, ClickOtherLocker);
        if (ScreenshotManager.Instance is { } screenshots)
        {
            // Only the parent node is switched, so an arrow hidden at the edge of the grid is
            // still hidden when the parent returns.
            screenshots.OnScreenshowWillStart += () => SetVisible(nm.moveButtons, false);
            screenshots.OnScreenshotCompleted += () => SetVisible(nm.moveButtons, true);
        }
        RegisterAsItem(nm.safeOrderKey1, "SafeOrderKey1", "GetItemSafeOrderKey1", roomModel,
            descriptionKey: "get.item.safe_key", extent: 50, action: () => RoomExtension.CheckAndUseSafePositionKey(roomModel));
    }

    public override void OnShow(FaceMetadata? metadata)
    {
        base.OnShow(metadata);
        // Without metadata the last indices stand. With it, a missing index becomes 0 and a given
        // one is taken as it comes, so the sender must keep it within the MIN and MAX bounds.
        if (metadata is not null)
        {
            indexX = metadata.Get(INITIAL_INDEX_X_KEY, 0);
            indexY = metadata.Get(INITIAL_INDEX_Y_KEY, 0);
        }
        gridLockerView?.SetIndex(indexX, indexY);
        gridLockerViewNext?.Hide();
        UpdateButtonVisibility();
        // The box starts shut on each visit, even when unlocked; a click then opens it again
        // without the key.
        CloseSafePosition();
        MainController.roomView?.SetBackButtonPosition(BackButtonPosition.Right);
    }

    public override void OnClose()
    {
        base.OnClose();
        MainController.roomView?.SetBackButtonPosition(BackButtonPosition.Center);
    }

    /// <summary>Slides to the neighbour; the direction is the content's, so Up brings the locker below.</summary>
    public void MoveLocker(GridLockerView.Direction direction)
    {
        // Runs before the checks below, so even a refused move shuts the box.
        CloseSafePosition();
        if (isAnimating || gridLockerView is null || gridLockerViewNext is null) return;
        var (x, y) = direction switch
        {
            GridLockerView.Direction.Up => (indexX, indexY + 1),
            GridLockerView.Direction.Down => (indexX, indexY - 1),
            GridLockerView.Direction.Left => (indexX + 1, indexY),
            _ => (indexX - 1, indexY),
        };
        // Leaves before anything changes: at column 10, Left gives 11 and the indices stay as they
        // were.
        if (x is < MIN_X or > MAX_X || y is < MIN_Y or > MAX_Y) return;
        (indexX, indexY) = (x, y);
        // The indices already name the target here, while the arrows and click areas change only
        // when the slide ends.
        isAnimating = true;
        gridLockerViewNext.SetIndex(x, y);
        gridLockerViewNext.Show();
        var current = gridLockerView;
        var next = gridLockerViewNext;
        Tween.Sequence()
            .Append(current.PlayFadeOutAnimation(direction, SlideDuration, SlideDistance))
            .Join(next.PlayFadeInAnimation(direction, SlideDuration, SlideDistance))
            .Do(() =>
            {
                // The resting view takes over the new cell before the second view is hidden, so
                // the two never swap roles and the next slide starts from the same setup.
                current.SetIndex(indexX, indexY);
                current.ResetAnimation();
                next.Hide();
                isAnimating = false;
                UpdateButtonVisibility();
            });
    }

    public void UpdateButtonVisibility()
    {
        // At (0, 0) only the bottom and right arrows show.
        ShowButton(nm.lockerMoveButtonTop, indexY > MIN_Y);
        ShowButton(nm.lockerMoveButtonBottom, indexY < MAX_Y);
        ShowButton(nm.lockerMoveButtonLeft, indexX > MIN_X);
        ShowButton(nm.lockerMoveButtonRight, indexX < MAX_X);
        bool keyLock = indexX == LOCKER_POSITION_KEY_INDEX_X && indexY == LOCKER_POSITION_KEY_INDEX_Y;
        // Exactly one of the two areas is visible, and this alone decides which click handler the
        // player can reach.
        SetVisible(nm.safePositionLocker, keyLock);
        SetVisible(nm.safeOtherLocker, !keyLock);
    }

    /// <summary>A move button shown pulses from the start of its blink, so all pulse together.</summary>
    void ShowButton(string path, bool shown)
    {
        SetVisible(path, shown);
        if (!shown || Find(path) is not { } button) return;
        // The earlier loop has to end first, or two tweens would drive the same alpha.
        if (blinks.TryGetValue(path, out var running)) running.Kill();
        var group = button.Ensure<CanvasGroup>();
        group.Alpha = 1;
        blinks[path] = group.FadeTo(BlinkLow, BlinkHalfPeriod).Ease(Ease.InOutSine).Loop(-1, LoopType.Yoyo);
    }

    /// <summary>The move buttons are places on the view with nothing drawn; each gets the look of the room's arrows, pointing its way.</summary>
    void DrawMoveButtons()
    {
        foreach (var (path, direction) in new[]
        {
            (nm.lockerMoveButtonTop, ArrowDirection.Up), (nm.lockerMoveButtonBottom, ArrowDirection.Down),
            (nm.lockerMoveButtonLeft, ArrowDirection.Left), (nm.lockerMoveButtonRight, ArrowDirection.Right),
        })
        {
            // A node that already has a drawable keeps it. The arrow takes no raycasts, leaving
            // taps to the button node.
            if (Child(path) is { } button && button.Get<Drawable>() is null) button.Add(new NavArrow(direction) { RaycastTarget = false });
        }
    }

    public void OpenSafePosition()
    {
        // The click area goes while the box is open; CloseSafePosition brings it back.
        SetVisible(nm.safePositionRect, false);
        SetVisible(nm.safePositionLockerOpened, true);
        SoundManager.Play("OpenBox");
    }

    public void CloseSafePosition()
    {
        SetVisible(nm.safePositionLockerOpened, false);
        SetVisible(nm.safePositionRect, true);
    }

    /// <summary>Back to the wall, which opens the locker shown here.</summary>
    public void BackToOpen() => roomModel?.PopBackFace(new FaceMetadata()
        .Set(FaceGridLocker.OPEN_INDEX_X_KEY, indexX)
        .Set(FaceGridLocker.OPEN_INDEX_Y_KEY, indexY));

    // The key is kept: it is used up once both of its locks are done.
    void ClickKeyLockLocker()
    {
        var model = roomModel!;
        // Once unlocked, no key is asked for: GetItemSafeGridKey decides between going back to the
        // wall and opening the box here.
        if (model.GetFlag("SafePositionUnlocked"))
        {
            if (model.GetFlag("GetItemSafeGridKey")) BackToOpen();
            else OpenSafePosition();
            return;
        }
        if (model.GetKeySelectState("SafePositionKey", "locked1") != KeySelectState.CorrectKey) return;
        // Set before the delay, so the unlocking does not depend on the sequence below running to
        // its end.
        model.SetFlag("SafePositionUnlocked");
        SoundManager.Play("Unlock");
        SceneController.Freeze();
        // Resume has to stay the last step, as it ends the Freeze above.
        Tween.Sequence().Wait(UnlockDelay).Do(OpenSafePosition).Do(SceneController.Resume);
    }

    void ClickOtherLocker()
    {
        // No flag is set for these lockers, so each click asks for the selected grid key again.
        if (roomModel!.GetKeySelectState("SafeGridKey", "locked1") != KeySelectState.CorrectKey) return;
        SceneController.Freeze();
        SoundManager.Play("Unlock");
        Tween.Sequence().Wait(UnlockDelay).Do(BackToOpen).Do(SceneController.Resume);
    }

    GridLockerView? ViewAt(string path)
    {
        // A missing node gives null, which OnShow skips and which makes MoveLocker return without
        // sliding.
        if (Child(path) is not { } node) return null;
        return node.Ensure<GridLockerView>();
    }
}
