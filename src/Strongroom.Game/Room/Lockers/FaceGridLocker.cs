using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Inputs;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The child paths of the locker wall.</summary>
public sealed class NMGridLocker
{
    public readonly string doorOpenedMask = "DoorOpenedMask";
    public readonly string doorOpened = "DoorOpened";
    public readonly string doorOpenedInside = "DoorOpenedInside";
    public readonly string gridLockerRect = "GridLockerRect";
    public readonly string clickCircle = "GridLockerRect/ClickCircle";
    public readonly string safeLadderRect = "SafeLadderRect";
    public readonly string safeLadderOpened = "SafeLadderOpened";
    public readonly string coinLockerOpened = "CoinLockerOpened";
}

/// <summary>
/// The wall of 11 × 10 small lockers, a corner of the ring. A tap on a closed locker looks at it close up;
/// with the grid key in hand, pressing and dragging opens every locker near the pointer, a circle following
/// it. The open lockers live in memory only; once all are open the wall stays open for good.
/// </summary>
public sealed class FaceGridLocker : RoomFace
{
    public const int GRID_WIDTH = 11;
    public const int GRID_HEIGHT = 10;
    public const float FADE_DURATION = 0.1f;
    public const float SOUND_COOLDOWN = 0.2f;
    /// <summary>How far from the pointer, in the wall's own units, a locker's centre may lie to open.</summary>
    public const int OPEN_RADIUS = 75;
    const float ReturnDelay = 0.5f;
    const string GridKey = "SafeGridKey";

    public static readonly string OPEN_INDEX_X_KEY = "open_index_x";
    public static readonly string OPEN_INDEX_Y_KEY = "open_index_y";

    readonly NMGridLocker nm = new();
    GridMeshMaskController? gridMeshMaskController;
    GridLockerClickManager? clickManager;
    RoomModel? roomModel;
    // The first opening always sounds, however soon after the start.
    double lastSoundTime = double.NegativeInfinity;
    Node? clickCircle;
    CanvasGroup? clickCircleCanvasGroup;
    Tween? fadeTween;

    /// <summary>The open and shut lockers, row 0 at the bottom.</summary>
    public GridLockerState gridLockerState { get; } = new(GRID_WIDTH, GRID_HEIGHT);

    public override void Init(RoomModel roomModel)
    {
        this.roomModel = roomModel;
        left = "VaultDoorCorner";
        right = "WallLocker";
        backToFromFace = false;
        gridMeshMaskController = PrepareMask();
        gridLockerState.onStateChanged += (grid, _) =>
        {
            gridMeshMaskController?.SetPattern(grid);
            if (gridLockerState.IsAllOpened()) roomModel.SetFlag("SafeGridAllOpened");
        };
        if (Child(nm.gridLockerRect) is { } rect)
        {
            clickManager = new GridLockerClickManager(rect, GRID_WIDTH, GRID_HEIGHT);
            var listener = rect.Ensure<MouseEventListener>();
            listener.onMouseDown += OnMouseDown;
            listener.onMouseDrag += OnMouseDrag;
            listener.onMouseUp += OnMouseUp;
            listener.onClick += OnClickWall;
        }
        clickCircle = Child(nm.clickCircle);
        if (clickCircle is not null)
        {
            if (clickCircle.Get<Drawable>() is null) clickCircle.Add(new TouchCircle());
            clickCircleCanvasGroup = clickCircle.Ensure<CanvasGroup>();
            clickCircleCanvasGroup.BlocksRaycasts = false;
        }
        AddOnClick(nm.safeLadderRect, () => roomModel.MoveFace("SafeLadder"));
        Bind(nm.safeLadderRect, FlagNode.Not("SafeDialUnlocked"), roomModel);
        // The neighbours at the edges stand open here as they were left in their own views.
        Bind(nm.safeLadderOpened, "SafeLadderUnlocked", roomModel);
        Bind(nm.coinLockerOpened, FlagNode.Eq("CoinLockerState", 1), roomModel);
    }

    public override void OnShow(FaceMetadata? metadata)
    {
        base.OnShow(metadata);
        clickCircle?.SetActive(false);
        StartRoutine(ActivateAndDirty(metadata));
    }

    /// <summary>One frame after the wall is shown: everything open once all were, or the locker the close-up came back from.</summary>
    public IEnumerator<object?> ActivateAndDirty(FaceMetadata? metadata)
    {
        yield return null;
        if (roomModel!.GetFlag("SafeGridAllOpened"))
        {
            gridLockerState.OpenAll().Apply();
        }
        else if (metadata is not null)
        {
            int x = metadata.Get(OPEN_INDEX_X_KEY, -1);
            int y = GRID_HEIGHT - 1 - metadata.Get(OPEN_INDEX_Y_KEY, -1);
            if (x is >= 0 and < GRID_WIDTH && y is >= 0 and < GRID_HEIGHT)
            {
                SceneController.Freeze();
                Tween.Sequence().Wait(ReturnDelay).Do(() =>
                {
                    gridLockerState.UpdateState(x, y, true).Apply();
                    PlaySoundWithCooldown();
                    SceneController.Resume();
                });
            }
        }
        gridMeshMaskController?.SetPattern(gridLockerState.GridState);
    }

    bool KeyInHand => roomModel?.IsItemSelected(GridKey) == true;

    void OnClickWall()
    {
        if (KeyInHand || clickManager is null || roomModel is null) return;
        var (x, y) = clickManager.ClickedGridIndex(clickManager.GetClickPositionInRect());
        if (gridLockerState.IsOpened(x, GRID_HEIGHT - 1 - y)) return;
        roomModel.MoveFace("GridLockerDetail", new FaceMetadata()
            .Set(FaceGridLockerDetail.INITIAL_INDEX_X_KEY, x)
            .Set(FaceGridLockerDetail.INITIAL_INDEX_Y_KEY, y));
    }

    public void OnMouseDown()
    {
        if (!KeyInHand || clickCircle is null || clickCircleCanvasGroup is null) return;
        fadeTween?.Kill();
        clickCircle.SetActive(true);
        UpdateClickCirclePosition();
        clickCircleCanvasGroup.Alpha = 0;
        fadeTween = clickCircleCanvasGroup.FadeTo(1, FADE_DURATION);
        OpenGridLocker();
    }

    public void OnMouseDrag()
    {
        if (!KeyInHand) return;
        UpdateClickCirclePosition();
        OpenGridLocker();
    }

    public void OnMouseUp()
    {
        if (clickCircle is null || clickCircleCanvasGroup is null) return;
        fadeTween?.Kill();
        var circle = clickCircle;
        fadeTween = clickCircleCanvasGroup.FadeTo(0, FADE_DURATION).OnComplete(() => circle.SetActive(false));
    }

    /// <summary>Opens every locker near the pointer while the key is in hand; a drag over open ones is silent.</summary>
    public void OpenGridLocker()
    {
        if (!KeyInHand || clickManager is null) return;
        var cells = clickManager.ClickedGridIndexesInRadius(clickManager.GetClickPositionInRect(), OPEN_RADIUS);
        if (gridLockerState.UpdateState(cells, true).Apply() == 0) return;
        PlaySoundWithCooldown();
        roomModel!.ShowMessage("grid_locker.multi_open");
    }

    /// <summary>Puts the circle under the pointer.</summary>
    public void UpdateClickCirclePosition()
    {
        if (clickCircle is not null) TouchCircle.PlaceUnderPointer(clickCircle);
    }

    public void PlaySoundWithCooldown()
    {
        double now = App.Current?.Time.Time ?? 0;
        if (now - lastSoundTime < SOUND_COOLDOWN) return;
        SoundManager.Play("OpenBox");
        lastSoundTime = now;
    }

    /// <summary>
    /// The open lockers show the wall's open doors and insides through a mask over the grid's rectangle;
    /// the closed ones keep the wall's own picture.
    /// </summary>
    GridMeshMaskController? PrepareMask()
    {
        if (Child(nm.doorOpenedMask) is not { } maskNode) return null;
        if (maskNode.Get<GridMeshMaskGraphic>() is null)
        {
            // The mask's corners are measured with y up, on the node's own rectangle.
            var b = maskNode.Bounds;
            var graphic = new GridMeshMaskGraphic
            {
                gridWidth = GRID_WIDTH,
                gridHeight = GRID_HEIGHT,
                topLeft = new(b.Left, -b.Top),
                topRight = new(b.Right, -b.Top),
                bottomRight = new(b.Right, -b.Bottom),
                bottomLeft = new(b.Left, -b.Bottom),
                RaycastTarget = false,
            };
            maskNode.AddComponent(graphic);
            maskNode.AddComponent(new Mask { ShowGraphic = false });
            // The open look is laid inside the mask, where it was on the wall.
            foreach (var path in new[] { nm.doorOpened, nm.doorOpenedInside })
                if (Find(path) is { } open) Reparent(open, maskNode);
        }
        return maskNode.Ensure<GridMeshMaskController>();
    }

    static void Reparent(Node node, Node parent)
    {
        var at = parent.ScreenToLocal(node.LocalToScreen(new(node.Bounds.Left, node.Bounds.Top)));
        var size = node.Bounds.Size;
        node.Detach();
        node.Layout = Rect.At(at.X - parent.Bounds.Left, at.Y - parent.Bounds.Top, size.Width, size.Height);
        parent.AddChild(node);
        node.SetActive(true);
        foreach (var child in node.Children) child.SetActive(true);
    }
}
