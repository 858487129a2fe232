using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Services;
using Strongroom.Shell;

namespace Strongroom.Presentation;

/// <summary>
/// The room picture: shows the face that the model's current face names, offers the arrows and the back
/// button the face allows, hides them for screenshots, and ends the room. While an item close-up or an
/// input panel is open, neither the face nor its arrows take input; the rest of the stage stays live.
/// </summary>
public class RoomView : PickView
{
    /// <summary>Where the back button's centre sits at <see cref="BackButtonPosition.Center"/>: above the picture's bottom edge.</summary>
    public const float BackButtonLift = 45f;

    const float EscapeDelay = 1f;

    Node? leftButton, rightButton, backButton, upButton;
    Rect backHome;
    RoomModel? roomModel;
    readonly List<CanvasGroup> windowBlocked = [];

    public override void Init(RoomModel roomModel, RoomConfiguration roomConfiguration)
    {
        base.Init(roomModel, roomConfiguration);
        // A face is a still picture of many layers under arrows that blink: it is drawn once and kept.
        foreach (var face in units.Values) face.Ensure<DrawCache>();
        var other = DisplayManager.GetPlatform() == DisplayPlatform.Mob ? "RoomWebUI" : "RoomMobUI";
        if (Node.Parent?.Child(other) is { } layout) this.DisableAndDestroy(layout);

        leftButton = NavigationButton("LeftButton", () => roomModel.SetFace(GetCurrentFace().left!));
        rightButton = NavigationButton("RightButton", () => roomModel.SetFace(GetCurrentFace().right!));
        backButton = NavigationButton("BackButton", () =>
        {
            if (GetCurrentFace().OnClickBack()) roomModel.PopBackFace();
        });
        upButton = NavigationButton("UpButton", () => roomModel.SetFace(GetCurrentFace().up!));
        if (backButton is not null) backHome = backButton.Layout;

        windowBlocked.Add(Group(Node));
        if (backButton?.Parent is { } arrows) windowBlocked.Add(Group(arrows));
        roomModel.itemViewed.Subscribe(_ => BlockUnderWindows(roomModel));
        roomModel.inputViewed.Subscribe(_ => BlockUnderWindows(roomModel));

        this.roomModel = roomModel;
        SetUnitNameObservable(roomModel.currentFace, true);
        AlertBoxManager.InjectRoomModel(roomModel);
        if (ScreenshotManager.Instance is { } screenshots)
        {
            screenshots.OnScreenshowWillStart += HideButtons;
            screenshots.OnScreenshotCompleted += ShowButtons;
        }
    }

    RoomModel Model => roomModel ?? throw new InvalidOperationException($"{Node.PathName} is used before its initialisation.");

    /// <summary>The script of the face shown now.</summary>
    public RoomFace GetCurrentFace() => units[Model.currentFace.Value].Get<RoomFace>()!;

    /// <summary>The overlay on the child at the path below the room view; none when it carries none.</summary>
    public OverlayRoomObject? GetOverlay(string path) => Find(path)?.Get<OverlayRoomObject>();

    /// <summary>The first face, in child order, whose script is a T; none if there is none.</summary>
    public T? GetFace<T>() where T : RoomFace
    {
        foreach (var child in Node.Children)
            if (child.Get<RoomFace>() is T face) return face;
        return null;
    }

    /// <summary>The face change: the switch, then the face's metadata hook, then the metadata is gone.</summary>
    public override void OnChangeObservable(string newUnit, string oldUnit)
    {
        base.OnChangeObservable(newUnit, oldUnit);
        if (newUnit == "") return;
        GetCurrentFace().OnShow(Model.faceMetadata);
        Model.ResetFaceMetadata();
    }

    /// <summary>Runs before the face's own show hooks, so a face may change its buttons there.</summary>
    public override void OnShow(string unitName)
    {
        ShowButtons();
        // After the face is drawn, so that its first picture waits for none of this.
        var face = GetCurrentFace();
        App.Current?.AtFrameEnd(() => WarmAround(face));
    }

    /// <summary>The arrows of the set neighbours, and the back button where the face allows it and there is a face to go back to.</summary>
    public void ShowButtons()
    {
        var face = GetCurrentFace();
        leftButton?.SetActive(RoomFace.IsSet(face.left));
        rightButton?.SetActive(RoomFace.IsSet(face.right));
        backButton?.SetActive(face.CanBackFace() && Model.HasBackFace());
        upButton?.SetActive(RoomFace.IsSet(face.up));
        Model.roomViewUpButtonVisible.SetValue(IsUpButtonVisible());
    }

    public void HideButtons()
    {
        rightButton?.SetActive(false);
        leftButton?.SetActive(false);
        upButton?.SetActive(false);
        backButton?.SetActive(false);
    }

    public void SetRightButtonVisible(bool visible) => rightButton?.SetActive(visible);

    public bool IsUpButtonVisible() => upButton is { ActiveInHierarchy: true };

    /// <summary>Moves the back button onto an arrow's place, or back to the bottom centre; it stays there until moved again.</summary>
    public void SetBackButtonPosition(BackButtonPosition position)
    {
        if (backButton is null) return;
        var size = backButton.Size;
        switch (position)
        {
            case BackButtonPosition.Left when leftButton is not null: backButton.Layout = leftButton.Layout with { Size = size }; break;
            case BackButtonPosition.Right when rightButton is not null: backButton.Layout = rightButton.Layout with { Size = size }; break;
            case BackButtonPosition.Center: backButton.Layout = backHome with { Position = new(0, -BackButtonLift) }; break;
        }
    }

    /// <summary>
    /// The end of the room: every tween stops, the saved room is cleared, the completion is recorded, the
    /// stage freezes for good, the counter service hears of it (its answer waits for the end screen), and
    /// after a second of real time the curtain falls and "End" loads.
    /// </summary>
    public void Escape(RoomModel roomModel)
    {
        Tween.KillAll();
        roomModel.DeleteKeys();
        PrefsManager.SaveComplete();
        SceneController.Freeze();
        CounterAPI.RequestSendComplete(answer =>
        {
            EndController.response = answer;
            EndController.hasResponsed = true;
        });
        Tween.Delay(EscapeDelay, () => MainController.FadeOut(() => App.Current?.Scenes.Load("End")));
    }

    /// <summary>Finds a navigation button by name among the active objects, hides it and wires its first button.</summary>
    Node? NavigationButton(string name, Action click)
    {
        var node = App.Current?.Scenes.FindActive(name);
        if (node is null)
        {
            Log.Error($"{Node.PathName} finds no button \"{name}\".");
            return null;
        }
        node.SetActive(false);
        node.GetInChildren<Button>(includeInactive: true)?.OnClick.Add(click);
        return node;
    }

    /// <summary>
    /// Has the pictures a tap may show next made ahead of need: this face's hidden layers, and the faces and
    /// input panels its arrows, its back button and its taps lead to as they would show now.
    /// </summary>
    void WarmAround(RoomFace face)
    {
        // The pictures asked for last are made first, so the likeliest are asked for last.
        foreach (var name in new[] { face.left, face.right, face.up, Model.BackFace }.Concat(face.ahead).Reverse())
        {
            if (!RoomFace.IsSet(name)) continue;
            if (units.ContainsKey(name!)) PrefetchUnit(name!);
            else MainController.inputView?.PrefetchUnit(name!);
        }
        foreach (var image in face.Node.GetAllInChildren<Image>(includeInactive: true)) image.Prefetch();
    }

    void BlockUnderWindows(RoomModel roomModel)
    {
        bool open = roomModel.itemViewed.Value != "" || roomModel.inputViewed.Value != "";
        foreach (var group in windowBlocked) group.Interactable = !open;
    }

    static CanvasGroup Group(Node node) => node.Ensure<CanvasGroup>();
}
