using System.Numerics;
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Tests.Inputs;

/// <summary>
/// A room scene on the test host for puzzle widgets: a controller with its "Stage" (480 × 720, shown at 1.25
/// in a 600 × 1000 window), the sound player, and a model with the flags "Solved" and "Hint". It hears
/// which sounds played, taps nodes where they are on the screen, and keeps the warnings logged.
/// </summary>
sealed class KitRoom : IDisposable
{
    static readonly TaggedSounds Sounds = new("Click", "Clock", "Unlock", "Accept");

    readonly List<string> warnings = [];
    readonly IDisposable warningSink;

    public KitRoom(string language = "ja-JP")
    {
        GameSettings.Reset();
        warningSink = Log.AddSink((level, line) =>
        {
            if (level == LogLevel.Warning) lock (warnings) warnings.Add(line);
        });
        Game = new TestGame(language: language);
        Game.App.Scenes.KeepAcrossScenes(new Node("Managers")
        {
            new TextAssetManager { message = "<messages/>", hint = "<hints/>" },
            new AudioPlayer(),
            new SoundManager { clipList = [.. Sounds.Clips] },
        });
        Game.Frame();
    }

    public TestGame Game { get; }
    public HeadlessHost Host => Game.Host;
    public Node Stage { get; private set; } = null!;
    public RoomModel Model { get; private set; } = null!;

    public IReadOnlyList<string> Warnings { get { lock (warnings) return [.. warnings]; } }

    /// <summary>Loads a room scene whose stage holds these nodes, and a new game's model.</summary>
    public void Show(params Node[] content)
    {
        Stage = new Node("Stage", Rect.Centered(480, 720)) { new CanvasGroup() };
        foreach (var node in content) Stage.Add(node);
        Game.Load("Main", () => [new Node("Main") { new Canvas { ScaleFactor = 1.25f }, new Controller(), Stage }]);
        var definition = new RoomConfiguration(["First", "Solved", "Hint"], [], "Start", 5);
        Model = new RoomModel(definition);
        Game.Frame();
    }

    /// <summary>A press and release at the middle of the node as it stands on the screen.</summary>
    public void Tap(Node node)
    {
        var at = Centre(node);
        Host.Click(at.X, at.Y);
    }

    public void Tap(string path) => Tap(Stage.Find(path) ?? throw new ArgumentException($"No {path} on the stage."));

    public static Vector2 Centre(Node node) => node.LocalToScreen(new(node.Bounds.MidX, node.Bounds.MidY));

    public void Wait(double seconds) => Host.RunFor(seconds);

    /// <summary>The sounds started since the host last ran a frame, by name.</summary>
    public Dictionary<string, int> Heard() => Sounds.Heard(Game.App);

    public void Dispose()
    {
        Game.Dispose();
        warningSink.Dispose();
        GameSettings.Reset();
    }

    sealed class Controller : SceneController;
}
