using System.Numerics;
using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Tests.Widgets;

/// <summary>A small screen on the headless host that draws every changed frame, with taps, drags and the wheel.</summary>
sealed class TestStage : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("strongroom-widgets-").FullName;
    readonly List<Exception> faults = [];
    readonly HeadlessHost host;

    public TestStage(int width = 200, int height = 200)
    {
        host = new HeadlessHost(folder, width, height);
        App.Faulted += faults.Add;
    }

    public App App => host.App;
    public SKBitmap Frame => host.Screen;
    public IReadOnlyList<Exception> Faults => faults;

    /// <summary>Forgets the errors a test caused on purpose, so they do not fail it.</summary>
    public void ClearFaults() => faults.Clear();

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
        for (int i = 0; i < frames; i++) host.Step();
    }

    public void Resize(int width, int height) => host.Resize(width, height);

    public void Tap(float x, float y) => host.Click(x, y);

    /// <summary>Presses, moves in even steps within one frame each, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5) =>
        host.Drag([from, .. Enumerable.Range(1, steps).Select(i => Vector2.Lerp(from, to, (float)i / steps))]);

    public void Wheel(float x, float y, float notches) => host.Wheel(x, y, notches);

    public SKColor Pixel(int x, int y) => Frame.GetPixel(x, y);

    /// <summary>Keeps the last frame as a PNG for a person to look at, in the temporary folder.</summary>
    public string SaveFrame(string name)
    {
        var path = Path.Combine(Path.GetTempPath(), name + ".png");
        host.SaveFrame(path);
        return path;
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
        if (faults.Count > 0) throw new AggregateException("The game logged errors.", faults);
    }
}
