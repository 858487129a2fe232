using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// Base of every script inside the room: faces, zoomed items, input contents, checkers and their buttons.
/// It gives click areas on children, item pickup spots, visibility bound to conditions, and the short
/// scripted animations that freeze the stage. Children are named by slash paths below the clip's node;
/// a path the clip lacks is an error that names the face and the path, and the call does nothing.
/// </summary>
public abstract class RoomClip : View
{
    const float AcceptStep = 0.5f;

    /// <summary>Set by the input contents, which move while they are solved.</summary>
    protected bool highFPS;

    /// <summary>The clip's own set-up: click areas, items and bindings. Units run it once, while still hidden.</summary>
    public virtual void Init(RoomModel roomModel) { }

    public virtual void OnShow() { }

    /// <summary>After <see cref="OnShow()"/>, with the unit shown before; "" when none was.</summary>
    public virtual void OnShow(string prev) { }

    public virtual void OnClose() { }

    public virtual bool? IsHighFPS() => highFPS;

    public virtual bool IsComplatedInsideFlag() => false;

    // ---- click areas ----

    /// <summary>
    /// Runs <paramref name="click"/> on a tap of the target: through the target's own button if it has one,
    /// otherwise through a new invisible area put behind the target's other children, reaching
    /// <paramref name="extent"/> units beyond the target on every side (a negative one shrinks it).
    /// Gives the button that takes the tap.
    /// </summary>
    public Button? AddOnClick(Node target, Action click, int extent = 0) => AddOnClick(target, click, Rect.Inset(-extent));

    /// <summary>
    /// Runs <paramref name="click"/> on a tap of the part of the target that <paramref name="area"/> lays out
    /// in it: for an object whose rectangle reaches over a neighbour's picture, or over empty wall.
    /// A target with a button of its own keeps its button whole.
    /// </summary>
    public Button? AddOnClick(Node target, Action click, Rect area)
    {
        if (target.Get<Button>() is { } own)
        {
            own.OnClick.Add(click);
            return own;
        }
        var clickArea = ObjectAssetManager.GetRoomRectTemplate()();
        clickArea.Layout = area;
        target.AddChild(clickArea, 0);
        var button = clickArea.Get<Button>();
        button?.OnClick.Add(click);
        return button;
    }

    public Button? AddOnClick(string name, Action click, int extent = 0) =>
        Child(name) is { } target ? AddOnClick(target, click, extent) : null;

    public void AddOnClick(string name, Action click, Rect area)
    {
        if (Child(name) is { } target) AddOnClick(target, click, area);
    }

    /// <summary>Fires the first active button at or below the child, as a tap would, interactable or not.</summary>
    public void InvokeOnClick(string name) => Child(name)?.GetInChildren<Button>()?.OnClick.Invoke();

    // ---- items and visibility ----

    /// <summary>
    /// Makes the child a pickup spot: a tap gets the item (count, flag, message, sound), then runs
    /// <paramref name="action"/>. The spot shows while <paramref name="flagNode"/> holds, by default until
    /// the flag is set; the message key defaults to "get.item." and the item's name in snake case.
    /// </summary>
    public void RegisterAsItem(
        string targetName, string itemName, string flagName, RoomModel roomModel, FlagNode? flagNode = null,
        string descriptionKey = "", int extent = 0, Action? action = null, bool mute = false)
    {
        if (Child(targetName) is not { } target) return;
        var condition = flagNode ?? FlagNode.Not(flagName);
        var key = descriptionKey == "" ? "get.item." + TextUtil.GetSnakeCase(itemName) : descriptionKey;
        AddOnClick(target, () =>
        {
            roomModel.GetItem(itemName, flagName, key, mute);
            action?.Invoke();
        }, extent);
        Bind(target, condition, roomModel);
    }

    /// <summary>Shows the child exactly while the condition holds, from now on; a condition over no state leaves it alone.</summary>
    public void Bind(string targetName, FlagNode flagNode, RoomModel roomModel)
    {
        if (Child(targetName) is { } target) Bind(target, flagNode, roomModel);
    }

    /// <summary>Shows the child exactly while the flag is set.</summary>
    public void Bind(string targetName, string flagName, RoomModel roomModel) => Bind(targetName, FlagNode.Id(flagName), roomModel);

    static void Bind(Node target, FlagNode flagNode, RoomModel roomModel)
    {
        foreach (var binder in flagNode.GetBindersInTree(roomModel)) binder.AddTarget(target, flagNode, roomModel);
    }

    /// <summary>Shows or hides the child at the path.</summary>
    public void SetVisible(string name, bool visible) => Child(name)?.SetActive(visible);

    /// <summary>The component of type T on the child, or none when the child has no such component.</summary>
    public T? GetInputChecker<T>(string name) where T : class => Child(name)?.Get<T>();

    // ---- scripted animations ----

    /// <summary>A solved input panel: the stage freezes, the panel closes with the sound after 0.5 s, and after 1 s the stage resumes and <paramref name="unlock"/> runs.</summary>
    public void PlayInputViewAccepted(Action unlock, RoomModel roomModel, string soundName = "Accept")
    {
        SceneController.Freeze();
        Tween.Sequence()
            .Wait(AcceptStep).Do(() =>
            {
                roomModel.inputViewed.SetValue("");
                SoundManager.Play(soundName);
            })
            .Wait(AcceptStep).Do(SceneController.Resume).Do(unlock);
    }

    /// <summary>A solved input box: the sound, the child shown with the stage frozen for 0.5 s, then hidden again and <paramref name="unlock"/> run.</summary>
    public void PlayInputBoxAccepted(string targetName, Action unlock, string soundName = "Accept")
    {
        SoundManager.Play(soundName);
        SetVisible(targetName, true);
        SceneController.Freeze();
        Tween.Sequence()
            .Wait(AcceptStep).Do(SceneController.Resume).Do(() => SetVisible(targetName, false)).Do(unlock);
    }

    /// <summary>A failed attempt: the stage freezes, the child shakes sideways from 0.2 s for 0.5 s, then the stage resumes and <paramref name="onComplete"/> runs.</summary>
    protected Sequence PlayPunchOnFailed(string target, Action onComplete)
    {
        SceneController.Freeze();
        var sequence = Tween.Sequence().Wait(0.2f);
        if (Child(target) is { } shaken) sequence.Append(shaken.Punch(new(15, 0), 0.5f, vibrato: 10, elasticity: 1));
        else sequence.Wait(0.5f);
        return sequence.Do(SceneController.Resume).Do(onComplete);
    }

    // ---- paths ----

    /// <summary>The child at the path below the clip, or none after an error that names the face and the path.</summary>
    protected Node? Child(string path)
    {
        if (Find(path) is { } child) return child;
        Log.Error(MissingChild(path));
        return null;
    }

    string MissingChild(string path)
    {
        if (Node.GetInParents<RoomFace>() is not { } face) return $"\"{Node.PathName}\" has no child \"{path}\".";
        var below = new List<string> { path };
        for (var n = Node; n != face.Node; n = n.Parent!) below.Insert(0, n.Name);
        return $"Face \"{face.Node.Name}\" has no child \"{string.Join('/', below)}\".";
    }
}
