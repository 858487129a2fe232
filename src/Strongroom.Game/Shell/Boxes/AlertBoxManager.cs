using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Scenes;

namespace Strongroom.Shell;

/// <summary>
/// Makes the modal boxes from their templates, under the current scene's "Stage", and keeps the
/// process-wide focus stack of open boxes: the last one opened is in front.
/// </summary>
public sealed class AlertBoxManager : SingletonBehaviour<AlertBoxManager>
{
    static readonly List<Node> showingBox = [];
    static RoomModel? roomModel;

    public Func<Node> dialogBox = Templates.DialogBox;
    public Func<Node> policyBox = Templates.PolicyBox;

    public Func<Node> settingsBox = Templates.SettingsBox;

    public Func<Node> messageAlertBox = Templates.MessageAlertBox;
    public Func<Node> messageAlertBoxWithoutButton = Templates.MessageAlertBoxWithoutButton;
    public Func<Node> appAlertBox = Templates.AppAlertBox;

    /// <summary>The room model that every settings box is given; the last one handed over, also after its room ended.</summary>
    public static RoomModel? RoomModel => roomModel;

    /// <summary>How many boxes are open, in front or behind.</summary>
    public static int OpenBoxCount
    {
        get
        {
            Prune();
            return showingBox.Count;
        }
    }

    public static DialogBox CreateDialogBox() => Create<DialogBox>(Instance?.dialogBox ?? Templates.DialogBox);

    public static PolicyBox CreatePolicyBox() => Create<PolicyBox>(Instance?.policyBox ?? Templates.PolicyBox);

    /// <summary>A settings box that is given the room model handed over last, if any.</summary>
    public static SettingsBox CreateSettingsBox()
    {
        var box = Create<SettingsBox>(Instance?.settingsBox ?? Templates.SettingsBox);
        if (roomModel is not null) box.InjectRoomModel(roomModel);
        return box;
    }

    public static MessageAlertBox CreateMessageAlertBox() => Create<MessageAlertBox>(Instance?.messageAlertBox ?? Templates.MessageAlertBox);

    public static MessageAlertBox CreateMessageAlertBoxWithoutButton() =>
        Create<MessageAlertBox>(Instance?.messageAlertBoxWithoutButton ?? Templates.MessageAlertBoxWithoutButton);

    public static AppAlertBox CreateAppAlertBox() => Create<AppAlertBox>(Instance?.appAlertBox ?? Templates.AppAlertBox);

    /// <summary>
    /// Makes a box from a template and places it under the current scene's "Stage", keeping the template's
    /// own layout. The box is not shown: its <c>Show</c> comes next.
    /// </summary>
    public static T Create<T>(Func<Node> template) where T : AlertBox
    {
        var box = template();
        var component = box.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"The template {box.Name} holds no {typeof(T).Name}.");
        var app = App.Current ?? throw new InvalidOperationException("Boxes need a running app.");
        if (Stage(app) is { } stage) stage.AddChild(box);
        else app.Scenes.Active?.Add(box);
        return component;
    }

    /// <summary>True when no box is open or <paramref name="box"/> is the one in front.</summary>
    public static bool IsFocusBox(Node box)
    {
        Prune();
        return showingBox.Count == 0 || showingBox[^1] == box;
    }

    /// <summary>True when <paramref name="box"/> is open and in front of every other.</summary>
    public static bool IsInFront(Node box)
    {
        Prune();
        return showingBox.Count > 0 && showingBox[^1] == box;
    }

    /// <summary>Puts a box in front.</summary>
    public static void SetFocusBox(Node box) => showingBox.Add(box);

    /// <summary>Takes the front box off the stack, whichever it is.</summary>
    public static void CloseFocusBox()
    {
        Prune();
        if (showingBox.Count > 0) showingBox.RemoveAt(showingBox.Count - 1);
    }

    /// <summary>Takes this box's own entry off the stack, wherever it stands; the boxes above it keep their order.</summary>
    public static void ReleaseFocusBox(Node box)
    {
        int at = showingBox.LastIndexOf(box);
        if (at >= 0) showingBox.RemoveAt(at);
    }

    /// <summary>Keeps the room model for the settings boxes made from now on.</summary>
    public static void InjectRoomModel(RoomModel model) => roomModel = model;

    // A box destroyed by any road (its scene unloaded, the game relaunched), or no longer in a running scene, is no longer open.
    static void Prune() => showingBox.RemoveAll(box => box.IsDestroyed || box.Scene is not { IsLoaded: true });

    static Node? Stage(App app)
    {
        if (app.Scenes.Active is not { } scene) return null;
        foreach (var root in scene.Roots)
            foreach (var node in root.SelfAndDescendants())
                if (node.Name == "Stage" && node.ActiveInHierarchy) return node;
        return null;
    }
}
