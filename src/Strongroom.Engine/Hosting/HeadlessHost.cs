using System.Numerics;
using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>
/// The app's loop without a window, for tests and tools: a manual clock, input through the real
/// dispatcher, frames drawn into a bitmap of the screen's size, and every logged error kept.
/// Disposing it quits the app, so another host can relaunch on the same data folder.
/// </summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    readonly SilentAudio audio = new();
    readonly List<string> errors = [];
    readonly IDisposable logSink;
    SKBitmap screen;

    public HeadlessHost(string dataFolder, int width = 600, int height = 1000, string language = "en")
    {
        Directory.CreateDirectory(dataFolder);
        DataFolder = dataFolder;
        SystemLanguage = language;
        ScreenSize = new Vector2(width, height);
        screen = new SKBitmap(width, height);
        logSink = Log.AddSink((level, line) =>
        {
            if (level == LogLevel.Error) lock (errors) errors.Add(line);
        });
        App = new App(this);
    }

    public App App { get; private set; }

    public Vector2 ScreenSize { get; private set; }
    public float PixelDensity { get; set; } = 1f;
    public double Now { get; private set; }
    public string DataFolder { get; }
    public string SystemLanguage { get; set; }
    public bool NetworkReachable { get; set; }
    public IAudioOutput Audio => audio;

    /// <summary>The last frame drawn.</summary>
    public SKBitmap Screen => screen;

    /// <summary>Whether frames are drawn; a long run of play that only checks the game's state may skip most of them.</summary>
    public bool DrawsFrames { get; set; } = true;

    /// <summary>The parts of the screen the last frame drawn painted again; the rest it left as it was.</summary>
    public IReadOnlyList<SKRectI> Painted { get; private set; } = [];

    /// <summary>How many frames were drawn since the start.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>How many frames ran, drawn or not.</summary>
    public int FramesRun { get; private set; }

    /// <summary>Every error line the log received while this host ran, or since <see cref="ClearErrors"/>.</summary>
    public IReadOnlyList<string> Errors { get { lock (errors) return [.. errors]; } }

    /// <summary>Forgets the errors a test caused on purpose.</summary>
    public void ClearErrors() { lock (errors) errors.Clear(); }

    public List<string> OpenedUrls { get; } = [];
    public bool QuitRequested { get; private set; }
    public void OpenUrl(string url) => OpenedUrls.Add(url);
    public void Quit() => QuitRequested = true;
    public void Wake() { }

    /// <summary>Moves the clock on and runs one frame there, drawing it if anything changed.</summary>
    public void Step(double seconds = 1.0 / 60)
    {
        Now += Math.Max(0, seconds);
        audio.Pull(seconds);
        App.Frame(Now);
        FramesRun++;
        if (App.NeedsDraw && DrawsFrames)
        {
            using var canvas = new SKCanvas(screen);
            Painted = App.Draw(canvas);
            FramesDrawn++;
        }
        App.EndFrame();
    }

    /// <summary>
    /// Lets <paramref name="seconds"/> pass as the desktop loop would: frame by frame while something
    /// moves, and at rest straight on to the next routine timer without running a frame.
    /// </summary>
    public void RunFor(double seconds)
    {
        double end = Now + seconds;
        double frame = 1.0 / Math.Max(1, App.TargetFrameRate);
        while (Now < end - 1e-9)
        {
            if (App.WantsFrame)
            {
                Step(Math.Min(frame, end - Now));
                continue;
            }
            double wake = Now + App.SecondsUntilNextTimer();
            if (wake >= end) { Rest(end - Now); break; }
            Rest(wake - Now);
            Step(0);
        }
    }

    /// <summary>Runs frames until nothing moves any more, for at most <paramref name="limit"/> seconds.</summary>
    public void Settle(double limit = 30)
    {
        double end = Now + limit;
        while (App.WantsFrame && Now < end) Step();
    }

    void Rest(double seconds)
    {
        Now += Math.Max(0, seconds);
        audio.Pull(seconds);
    }

    /// <summary>A press and a release at one point, in one frame.</summary>
    public void Click(float x, float y)
    {
        Press(x, y);
        Release(x, y);
        Step();
    }

    /// <summary>Presses at the first point, moves through the others a frame at a time, releases at the last.</summary>
    public void Drag(params Vector2[] points)
    {
        if (points.Length == 0) return;
        Press(points[0].X, points[0].Y);
        Step();
        foreach (var point in points.Skip(1))
        {
            Move(point.X, point.Y);
            Step();
        }
        Release(points[^1].X, points[^1].Y);
        Step();
    }

    public void Press(float x, float y) => App.EnqueuePointer(new(PointerPhase.Down, new(x, y)));
    public void Move(float x, float y) => App.EnqueuePointer(new(PointerPhase.Move, new(x, y)));
    public void Release(float x, float y) => App.EnqueuePointer(new(PointerPhase.Up, new(x, y)));

    /// <summary>Turns the wheel at a point; positive notches scroll down.</summary>
    public void Wheel(float x, float y, float notches)
    {
        App.EnqueuePointer(new(PointerPhase.Wheel, new(x, y), notches));
        Step();
    }

    /// <summary>The back key, in one frame.</summary>
    public void Back()
    {
        App.PressBack();
        Step();
    }

    /// <summary>Gives the screen a new size in pixels, as a window resize would.</summary>
    public void Resize(int width, int height)
    {
        ScreenSize = new Vector2(width, height);
        screen.Dispose();
        screen = new SKBitmap(width, height);
        App.Resize(ScreenSize);
        Step();
    }

    /// <summary>Writes the last frame as a PNG file.</summary>
    public void SaveFrame(string path)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder) Directory.CreateDirectory(folder);
        File.WriteAllBytes(path, FrameCapture.EncodePng(screen));
    }

    /// <summary>Quits the app with its pending writes saved, and starts a new one on the same data folder.</summary>
    public void Relaunch()
    {
        App.Dispose();
        QuitRequested = false;
        App = new App(this);
    }

    /// <summary>Quits the app, writing what is pending; the data folder stays.</summary>
    public void Dispose()
    {
        App.Dispose();
        logSink.Dispose();
        screen.Dispose();
    }
}
