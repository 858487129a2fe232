using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>
/// Base of each scene's controller. It owns the "Stage" group below it, through which scripted animations
/// freeze and resume all input, and it makes every scene change kill the running tweens.
/// </summary>
public abstract class SceneController : SingletonBehaviour<SceneController>
{
    CanvasGroup? stage;

    protected override void Awake()
    {
        base.Awake();
        stage = Node.Child("Stage")?.Get<CanvasGroup>();
        if (stage is null) Log.Error($"{Node.PathName} has no child \"Stage\" with a canvas group.");
        var app = App.Current!;
        // Without completing them: no callback of the old scene may run in the next one.
        app.Scenes.Unloaded += _ => app.Tweens.KillAll();
    }

    /// <summary>Turns all input to the stage off. Not counted: one <see cref="Resume"/> undoes any number of freezes.</summary>
    public static void Freeze() => SetInteractable(false);

    public static void Resume() => SetInteractable(true);

    public static bool IsFreezing() => Instance?.stage is { Interactable: false };

    /// <summary>Sets the scene's language-dependent texts again after a change of language.</summary>
    public virtual void UpdateLanguage() { }

    static void SetInteractable(bool interactable)
    {
        if (Instance?.stage is { } stage) stage.Interactable = interactable;
    }
}
