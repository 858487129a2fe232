using System.Numerics;
using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Tests.Widgets;

/// <summary>A fixed-size screen with a manual clock and pointer, which draws every frame into a bitmap.</summary>
sealed class TestStage : IHost, IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("strongroom-widgets-").FullName;
    readonly List<Exception> faults = [];

    public TestStage(int width = 200, int height = 200)
    {
        ScreenSize = new(width, height);
        Frame = new SKBitmap(width, height);
        App = new App(this);
        App.Faulted += faults.Add;
    }

    public App App { get; }
    public SKBitmap Frame { get; private set; }
    public IReadOnlyList<Exception> Faults => faults;

    /// <summary>Forgets the errors a test caused on purpose, so they do not fail it.</summary>
    public void ClearFaults() => faults.Clear();

    public Vector2 ScreenSize { get; private set; }
    public float PixelDensity => 1;
    public double Now { get; private set; }
    public string DataFolder => folder;
    public string SystemLanguage => "en";
    public bool NetworkReachable => false;
    public IAudioOutput Audio { get; } = new SilentAudio();
    public void OpenUrl(string url) { }
    public void Quit() { }
    public void Wake() { }

    /// <summary>Loads a scene of these roots and runs until they have started.</summary>
    public TestStage Show(params Node[] roots)
    {
        App.Scenes.Register("Stage", () => roots);
        App.Scenes.Load("Stage");
        Step(2);
        return this;
    }

    /// <summary>Runs frames of a sixtieth of a second, drawing those that need it.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Now += 1 / 60.0;
            App.Frame(Now);
            if (App.NeedsDraw)
            {
                using var canvas = new SKCanvas(Frame);
                App.Draw(canvas);
            }
            App.EndFrame();
        }
    }

    /// <summary>Runs frames until a worker's result has arrived, or ten seconds have passed.</summary>
    public void StepUntil(Func<bool> done)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!done() && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(5);
            Step();
        }
        Step();
    }

    public void Resize(int width, int height)
    {
        ScreenSize = new(width, height);
        App.Resize(ScreenSize);
        Frame.Dispose();
        Frame = new SKBitmap(width, height);
        Step();
    }

    public void Tap(float x, float y)
    {
        App.EnqueuePointer(new(PointerPhase.Down, new(x, y)));
        App.EnqueuePointer(new(PointerPhase.Up, new(x, y)));
        Step();
    }

    /// <summary>Presses, moves in even steps within one frame each, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        App.EnqueuePointer(new(PointerPhase.Down, from));
        Step();
        for (int i = 1; i <= steps; i++)
        {
            App.EnqueuePointer(new(PointerPhase.Move, Vector2.Lerp(from, to, (float)i / steps)));
            Step();
        }
        App.EnqueuePointer(new(PointerPhase.Up, to));
        Step();
    }

    public void Wheel(float x, float y, float notches)
    {
        App.EnqueuePointer(new(PointerPhase.Wheel, new(x, y), notches));
        Step();
    }

    public SKColor Pixel(int x, int y) => Frame.GetPixel(x, y);

    /// <summary>Keeps the last frame as a PNG for a person to look at, in the temporary folder.</summary>
    public string SaveFrame(string name)
    {
        var path = Path.Combine(Path.GetTempPath(), name + ".png");
        File.WriteAllBytes(path, FrameCapture.EncodePng(Frame));
        return path;
    }

    public void Dispose()
    {
        App.Dispose();
        Frame.Dispose();
        Directory.Delete(folder, recursive: true);
        if (faults.Count > 0) throw new AggregateException("The game logged errors.", faults);
    }
}
