using Strongroom.Engine;

namespace Strongroom.Tests;

/// <summary>
/// The game on a headless host with a data folder of its own: loads scenes made of given nodes, quits and
/// relaunches on the same folder, and keeps the error lines logged since the last <see cref="ClearErrors"/>.
/// </summary>
public sealed class TestGame : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("strongroom-test-").FullName;
    int errorsSeen;

    public TestGame() => Host = new HeadlessHost(folder, language: "ja-JP");

    public HeadlessHost Host { get; private set; }
    public App App => Host.App;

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

    /// <summary>Quits the game, with pending writes saved, and starts it again on the same data folder.</summary>
    public void Relaunch()
    {
        var language = Host.SystemLanguage;
        Host.Dispose();
        Host = new HeadlessHost(folder, language: language);
        errorsSeen = 0;
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
