using Strongroom.Engine;

namespace Strongroom.Tests;

/// <summary>A headless app on a fresh data folder that fails the test if anything logged an error.</summary>
public sealed class HostFixture : IDisposable
{
    int forgiven;

    public HostFixture(int width = 600, int height = 1000)
    {
        Folder = Directory.CreateTempSubdirectory("strongroom-host-").FullName;
        Host = new HeadlessHost(Folder, width, height);
    }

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

    /// <summary>The errors logged since the last call, which a test caused on purpose; they no longer fail it.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        var errors = Host.Errors;
        var taken = errors.Skip(forgiven).ToList();
        forgiven = errors.Count;
        return taken;
    }

    public void Dispose()
    {
        var errors = Host.Errors.Skip(forgiven).ToList();
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(errors);
    }
}
