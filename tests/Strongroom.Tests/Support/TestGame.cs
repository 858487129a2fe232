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
    int errorsSeen;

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

    public IReadOnlyList<string> Errors => [.. Host.Errors.Skip(errorsSeen)];

    public void ClearErrors() => errorsSeen = Host.Errors.Count;

    /// <summary>Lets the time pass and runs one frame, with the store's commit at its end.</summary>
    public void Frame(double seconds = 1.0 / 60) => Host.Step(seconds);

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
        errorsSeen = 0;
    }

    public void Dispose()
    {
        Host.Dispose();
        if (ownsFolder) Directory.Delete(DataFolder, recursive: true);
    }
}
