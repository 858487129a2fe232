using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Tests;

/// <summary>
/// The game on a headless host with a data folder of its own (in Japanese unless told otherwise): loads
/// scenes made of given nodes, quits and relaunches on the same folder, and keeps the error lines logged
/// since the last <see cref="ClearErrors"/>.
/// </summary>
public sealed class TestGame : IDisposable
{
    readonly bool ownsFolder;
    readonly int width, height;
    int errorsSeen, looked;

    public TestGame(int width = 600, int height = 1000, string language = "ja-JP", string? dataFolder = null)
    {
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("strongroom-test-").FullName;
        (this.width, this.height) = (width, height);
        Host = new HeadlessHost(DataFolder, width, height, language);
    }

    public HeadlessHost Host { get; private set; }
    public App App => Host.App;
    public string DataFolder { get; }

    /// <summary>The error lines logged since the last clear. A test that reads them has looked at them.</summary>
    public IReadOnlyList<string> Errors
    {
        get
        {
            looked = Host.Errors.Count;
            return [.. Host.Errors.Skip(errorsSeen)];
        }
    }

    public void ClearErrors() => errorsSeen = Host.Errors.Count;

    /// <summary>Lets the time pass and runs one frame, with the store's commit at its end.</summary>
    public void Frame(double seconds = 1.0 / 60) => Host.Step(seconds);

    /// <summary>Runs frames of a sixtieth of a second each.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Frame();
    }

    /// <summary>Lets the seconds pass in frames of a sixtieth of a second.</summary>
    public void Wait(double seconds)
    {
        for (double t = 0; t < seconds - 1e-9; t += 1.0 / 60) Frame();
    }

    /// <summary>A press and release at a screen point, through the real dispatcher, and the frame that handles them.</summary>
    public void Tap(float x, float y) => Host.Click(x, y);

    /// <summary>A tap on the middle of a node, wherever it stands now.</summary>
    public void Tap(Node node)
    {
        var screen = node.ScreenRect;
        Tap(screen.MidX, screen.MidY);
    }

    /// <summary>A tap at a point of a node given in its own units from its top left corner, such as a stage's design units.</summary>
    public void Tap(Node area, float x, float y)
    {
        var screen = area.LocalToScreen(new(area.Bounds.Left + x, area.Bounds.Top + y));
        Tap(screen.X, screen.Y);
    }

    public SKColor Pixel(int x, int y) => Host.Screen.GetPixel(x, y);

    /// <summary>Keeps the last frame as a PNG in the temporary folder, for a person to look at; gives its path.</summary>
    public string SaveFrame(string name)
    {
        var path = Path.Combine(Path.GetTempPath(), name + ".png");
        Host.SaveFrame(path);
        return path;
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

    /// <summary>Loads a scene of these roots and runs one more frame, so that it has been drawn.</summary>
    public void Show(params Node[] roots)
    {
        Load(roots);
        Frame();
    }

    /// <summary>Quits the game, with pending writes saved, and starts it again on the same data folder.</summary>
    public void Relaunch()
    {
        var language = Host.SystemLanguage;
        Host.Dispose();
        Host = new HeadlessHost(DataFolder, width, height, language);
        errorsSeen = looked = 0;
    }

    /// <summary>Ends the game; a test fails if anything logged an error that it neither cleared nor looked at.</summary>
    public void Dispose()
    {
        var errors = Host.Errors.Skip(Math.Max(errorsSeen, looked)).ToList();
        Host.Dispose();
        if (ownsFolder) Directory.Delete(DataFolder, recursive: true);
        Assert.Empty(errors);
    }
}
