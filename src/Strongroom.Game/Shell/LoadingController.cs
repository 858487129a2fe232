using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Shell;

/// <summary>The loading screen: "Now Loading" with dots that come and go while the room loads in the background.</summary>
public sealed class LoadingController : SceneController
{
    public const string Line = "Now Loading\n";
    const float Step = 0.25f;

    /// <summary>The loading line; its first text is <see cref="Line"/>.</summary>
    public Text? waitText;

    /// <summary>The pending step of the dots.</summary>
    public Tween? tween;

    protected override void Start()
    {
        Wait(0);
        StartRoutine(LoadScene());
    }

    public void Wait(int count)
    {
        tween = Tween.Delay(Step, () =>
        {
            if (waitText is null || waitText.IsDestroyed || waitText.Node.IsDestroyed) return;
            if (count >= 3)
            {
                waitText.Content = Line;
                Wait(0);
            }
            else
            {
                waitText.Content += ".";
                Wait(count + 1);
            }
        });
    }

    /// <summary>Asks for the room and ends; the load replaces this scene when the room is ready.</summary>
    IEnumerator<object?> LoadScene()
    {
        App.Current!.Scenes.LoadInBackground("Main");
        yield return null;
    }
}
