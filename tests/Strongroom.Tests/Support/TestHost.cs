using System.Numerics;
using Strongroom.Engine;

namespace Strongroom.Tests;

/// <summary>
/// A window-less host with a manual clock and a data folder of its own. It runs an app, loads scenes made of
/// the given nodes, and can quit and relaunch on the same folder. Error lines are collected for assertions.
/// </summary>
public sealed class TestHost : IHost, IDisposable
{
    readonly bool ownsFolder;
    readonly List<string> errors = [];
    readonly IDisposable logSink;
    double now;

    public TestHost(string? dataFolder = null)
    {
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("strongroom-test-").FullName;
        logSink = Log.AddSink((level, line) => { if (level == LogLevel.Error) errors.Add(line); });
        App = new App(this);
    }

    public App App { get; private set; }

    /// <summary>Every error line logged since the host started, or since <see cref="ClearErrors"/>.</summary>
    public IReadOnlyList<string> Errors => errors;

    public void ClearErrors() => errors.Clear();

    public Vector2 ScreenSize { get; set; } = new(720, 1280);
    public float PixelDensity => 1f;
    public double Now => now;
    public string DataFolder { get; }
    public string SystemLanguage { get; set; } = "ja-JP";
    public bool NetworkReachable => false;
    public IAudioOutput Audio { get; } = new SilentAudio();
    public List<string> OpenedUrls { get; } = [];
    public bool QuitAsked { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);
    public void Quit() => QuitAsked = true;
    public void Wake() { }

    /// <summary>Runs one frame after the given time has passed; nothing is drawn.</summary>
    public void Frame(double seconds = 1 / 60.0)
    {
        now += seconds;
        App.Frame(now);
        App.EndFrame();
    }

    /// <summary>Replaces the loaded scenes by one made of these roots, and runs the frame that loads it.</summary>
    public Scene Load(string name, Func<IEnumerable<Node>> roots)
    {
        App.Scenes.Register(name, roots);
        App.Scenes.Load(name);
        Frame();
        return App.Scenes.Active!;
    }

    public Scene Load(params Node[] roots) => Load("Test", () => roots);

    /// <summary>Quits the app, with pending writes saved, and starts a new one on the same data folder.</summary>
    public void Relaunch()
    {
        App.Dispose();
        App = new App(this);
    }

    public void Dispose()
    {
        App.Dispose();
        logSink.Dispose();
        if (ownsFolder) Directory.Delete(DataFolder, recursive: true);
    }
}
