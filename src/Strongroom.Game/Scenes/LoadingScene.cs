using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Shell;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

/// <summary>The loading screen: the vault wheel turning slowly over the line "Now Loading" and its dots.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    public static IEnumerable<Node> Build()
    {
        var line = LabelText(Theme.Heading.In(Theme.OnTeal).Centered, LoadingController.Line);
        var wheel = new Node("Wheel", Rect.Centered(150, 150, 0, -60)) { new VaultWheel(), new Turning() };
        yield return SceneRoot.Build("Loading", new LoadingController { waitText = line },
            wheel,
            new Node("WaitText", Rect.Centered(320, 90, 0, 80)) { line });
    }

    /// <summary>Turns its node round once every few seconds for as long as it lives.</summary>
    sealed class Turning : Component
    {
        protected override void Start() =>
            Tween.To(() => Node.Rotation, r => Node.Rotation = r, 360f, 6f).Ease(Ease.Linear).Loop().Link(Node);
    }
}
