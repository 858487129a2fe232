using System.Numerics;
using Strongroom.Engine;

namespace Strongroom.Tests.Tweens;

/// <summary>An app on a host whose clock moves only when a test says, with one loaded scene to put nodes in.</summary>
sealed class ManualClock : IDisposable
{
    readonly Host host = new();

    public ManualClock()
    {
        App = new App(host);
        App.Faulted += Faults.Add;
        App.Scenes.Register("Stage", () => [Stage]);
        App.Scenes.Load("Stage");
        Frame();
    }

    public App App { get; }
    public Node Stage { get; } = new("Stage");
    public List<Exception> Faults { get; } = [];

    /// <summary>Runs frames of <paramref name="step"/> seconds until <paramref name="seconds"/> have passed.</summary>
    public void Advance(double seconds, double step = 0.0625)
    {
        for (double done = 0; done < seconds - 1e-9; done += step)
        {
            host.Now += Math.Min(step, seconds - done);
            Frame();
        }
    }

    void Frame()
    {
        App.Frame(host.Now);
        App.EndFrame();
    }

    public Node Add(string name)
    {
        var node = new Node(name);
        Stage.Add(node);
        return node;
    }

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(host.DataFolder, recursive: true);
        Assert.Empty(Faults);
    }

    sealed class Host : IHost
    {
        public Vector2 ScreenSize => new(480, 720);
        public float PixelDensity => 1;
        public double Now { get; set; }
        public string DataFolder { get; } = Directory.CreateTempSubdirectory("strongroom-tweens-").FullName;
        public string SystemLanguage => "en";
        public bool NetworkReachable => false;
        public IAudioOutput Audio { get; } = new SilentAudio();
        public void OpenUrl(string url) { }
        public void Quit() { }
        public void Wake() { }
    }
}
