using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Tests.Shell;

/// <summary>A player of the booted game on a headless host: taps what is on screen by name and reads what it shows.</summary>
public sealed class ShellPlayer : IDisposable
{
    readonly bool adsOnGameClock;

    /// <param name="adsOnGameClock">Whether the ads answer on the game's clock rather than after real time, for a test that needs them settled within its game time.</param>
    public ShellPlayer(string language = "en", int width = 600, int height = 1000, string? dataFolder = null, bool adsOnGameClock = false)
    {
        this.adsOnGameClock = adsOnGameClock;
        Game = new TestGame(width, height, language, dataFolder);
        // A player who accepted the ads notice in an earlier game, so that the title is in front.
        PrefsManager.SavePolicyAccepted();
        Boot();
    }

    /// <summary>Starts the game on the title and runs the frames that load it and start it.</summary>
    public void Boot()
    {
        Strongroom.Game.Boot(App);
        Frame();
        if (adsOnGameClock) GameClockAds.Use(App);
        Frame();
    }

    /// <summary>Quits and starts the game again on the same data folder.</summary>
    public void Relaunch()
    {
        Game.Relaunch();
        Boot();
    }

    public TestGame Game { get; }
    public HeadlessHost Host => Game.Host;
    public App App => Game.App;

    public string Scene => App.Scenes.Active?.Name ?? "";

    public void Frame(double seconds = 1.0 / 60) => Game.Frame(seconds);

    /// <summary>Lets time pass as the desktop loop would.</summary>
    public void Wait(double seconds) => Host.RunFor(seconds);

    public Node? Find(string name) => App.Scenes.FindActive(name);

    public bool Sees(string name) => Find(name) is { } node && node.ActiveInHierarchy;

    /// <summary>The text of the first label at or below the named object.</summary>
    public string TextOf(string name) => Find(name)?.GetInChildren<Engine.Text>()?.Content ?? throw new InvalidOperationException($"Nothing named {name} shows a text.");

    /// <summary>Taps the middle of the named object on screen, through the real pointer.</summary>
    public void Tap(string name)
    {
        var node = Find(name) ?? throw new InvalidOperationException($"Nothing named {name} is on screen.");
        var centre = node.ScreenRect;
        Host.Click(centre.MidX, centre.MidY);
    }

    /// <summary>Marks the saved game as started, as the room does once the player has been greeted.</summary>
    public static void SaveGame(App app)
    {
        app.Store.SetInt("First", 1);
        app.Store.Save();
    }

    public void Dispose() => Game.Dispose();
}
