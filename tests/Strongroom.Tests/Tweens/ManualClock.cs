using Strongroom.Engine;

namespace Strongroom.Tests.Tweens;

/// <summary>A test host whose clock moves in even steps when a test says, with one loaded scene to put nodes in.</summary>
sealed class ManualClock : IDisposable
{
    readonly TestGame host = new();

    public ManualClock()
    {
        App.Faulted += Faults.Add;
        host.Load(Stage);
    }

    public App App => host.App;
    public Node Stage { get; } = new("Stage");
    public List<Exception> Faults { get; } = [];

    /// <summary>Runs frames of <paramref name="step"/> seconds until <paramref name="seconds"/> have passed.</summary>
    public void Advance(double seconds, double step = 0.0625)
    {
        for (double done = 0; done < seconds - 1e-9; done += step) host.Frame(Math.Min(step, seconds - done));
    }

    public Node Add(string name)
    {
        var node = new Node(name);
        Stage.Add(node);
        return node;
    }

    /// <summary>Accepts the faults so far, which the test caused on purpose.</summary>
    public void AcceptFaults()
    {
        Faults.Clear();
        host.ClearErrors();
    }

    public void Dispose()
    {
        host.Dispose();
        Assert.Empty(Faults);
    }
}
