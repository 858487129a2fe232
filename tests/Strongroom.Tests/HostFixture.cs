using Strongroom.Engine;

namespace Strongroom.Tests;

/// <summary>A headless app on a fresh data folder that fails the test if anything logged an error.</summary>
public sealed class HostFixture : IDisposable
{
    public HostFixture(int width = 600, int height = 1000)
    {
        Folder = Directory.CreateTempSubdirectory("strongroom-host-").FullName;
        Host = new HeadlessHost(Folder, width, height);
    }

    int accepted;

    public string Folder { get; }
    public HeadlessHost Host { get; }
    public App App => Host.App;

    /// <summary>Loads a scene made of the given roots, and runs the frame that brings it in and the one that draws it.</summary>
    public void Show(params Node[] roots)
    {
        App.Scenes.Register("Test", () => roots);
        App.Scenes.Load("Test");
        Host.Step();
        Host.Step();
    }

    /// <summary>Accepts the errors logged so far, which a test caused on purpose.</summary>
    public void AcceptErrors() => accepted = Host.Errors.Count;

    public void Dispose()
    {
        var errors = Host.Errors.Skip(accepted).ToList();
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(errors);
    }
}
