using Strongroom.Engine;

namespace Strongroom.Tests;

/// <summary>
/// The headless host on a data folder of its own, in Japanese unless told otherwise. It loads scenes
/// made of the given nodes, and can quit and relaunch on the same folder.
/// </summary>
public sealed class TestHost : IDisposable
{
    readonly bool ownsFolder;

    public TestHost(string? dataFolder = null, int width = 720, int height = 1280)
    {
        ownsFolder = dataFolder is null;
        Headless = new HeadlessHost(dataFolder ?? Directory.CreateTempSubdirectory("strongroom-test-").FullName, width, height, "ja-JP");
    }

    /// <summary>The host itself, for clicks, drags, time and the drawn frame.</summary>
    public HeadlessHost Headless { get; }

    public App App => Headless.App;
    public string DataFolder => Headless.DataFolder;
    public string SystemLanguage { get => Headless.SystemLanguage; set => Headless.SystemLanguage = value; }

    /// <summary>Every error line logged since the host started, or since <see cref="ClearErrors"/>.</summary>
    public IReadOnlyList<string> Errors => Headless.Errors;

    public void ClearErrors() => Headless.ClearErrors();

    /// <summary>Runs one frame after the given time has passed.</summary>
    public void Frame(double seconds = 1 / 60.0) => Headless.Step(seconds);

    /// <summary>Replaces the loaded scenes by one made of these roots, and runs the frame that loads it.</summary>
    public Scene Load(string name, Func<IEnumerable<Node>> roots)
    {
        App.Scenes.Register(name, roots);
        App.Scenes.Load(name);
        Frame();
        return App.Scenes.Active!;
    }

    public Scene Load(params Node[] roots) => Load("Test", () => roots);

    /// <summary>Quits the app, with pending writes saved, and starts a new one on the same data folder.</summary>
    public void Relaunch() => Headless.Relaunch();

    public void Dispose()
    {
        Headless.Dispose();
        if (ownsFolder) Directory.Delete(DataFolder, recursive: true);
    }
}
