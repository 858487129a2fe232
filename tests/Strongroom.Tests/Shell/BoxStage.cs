using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

/// <summary>
/// A scene as the game builds one, at the window's default size: a controller over a 480 × 720 "Stage",
/// the back-key listener, and the box manager kept across scenes. Taps land on nodes through real hit-testing.
/// </summary>
sealed class BoxStage : IDisposable
{
    sealed class StageController : SceneController;

    public BoxStage(LanguageType language = LanguageType.En)
    {
        GameSettings.Reset();
        GameSettings.language = language;
        Game.App.Scenes.KeepAcrossScenes(new Node("Managers") { new AlertBoxManager() });
        Load("Title");
    }

    public TestGame Game { get; } = new();
    public HeadlessHost Host => Game.Host;

    /// <summary>Loads a fresh scene with its stage; the boxes of the last one go with it.</summary>
    public Scene Load(string name) => Game.Load(name, () =>
    [
        new Node("Root")
        {
            new Canvas { ScaleFactor = Host.ScreenSize.X / Theme.StageWidth },
            new StageController(),
            new EscapeButtonListener(),
            new Node("Stage", Rect.Centered(Theme.StageWidth, Theme.StageHeight)) { new CanvasGroup(), new Panel(Theme.Teal, 0) },
        },
    ]);

    public void Back() => Host.Back();

    /// <summary>Lets a fade play out.</summary>
    public void Wait(double seconds = 0.3) => Host.RunFor(seconds);

    /// <summary>A press and release at the middle of the node, as a player's tap.</summary>
    public void Tap(Node node)
    {
        var r = node.ScreenRect;
        Host.Click(r.MidX, r.MidY);
    }

    public void Tap(AlertBox box, string path) => Tap(box.Node.Find(path) ?? throw new ArgumentException(path));

    /// <summary>The boxes that can be seen: open, or still fading out.</summary>
    public IReadOnlyList<AlertBox> Visible =>
        [.. Game.App.Scenes.Active!.Roots.SelectMany(r => r.GetAllInChildren<AlertBox>()).Where(b => !b.Node.IsDestroyed)];

    /// <summary>The quit question, when it is on screen.</summary>
    public DialogBox? QuitDialog => Visible.OfType<DialogBox>().FirstOrDefault(d => d.message?.Content == "Do you want to quit?");

    public MessageAlertBox Message(string en, Action? closed = null) =>
        (MessageAlertBox)AlertBoxManager.CreateMessageAlertBox().Show("日本語", en, closed, "OK", "OK");

    public void Dispose()
    {
        Game.Dispose();
        GameSettings.Reset();
    }
}
