/*
 * Runs StartupCheck against a scratch copy of four asset files, so that a case can delete or
 * corrupt one without touching the shipped folder. Assets.Root is static state: the constructor
 * points it at the copy and Dispose puts it back, with xUnit building a fresh instance for each
 * case.
 */
using Strongroom.Engine;
using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

public sealed class StartupCheckTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the root as it was before
    /// the redirect.
    /// </summary>
    readonly string shipped = Assets.Root;
    readonly string folder = Directory.CreateTempSubdirectory("strongroom-assets-").FullName;

    public StartupCheckTests()
    {
        foreach (var file in new[] { "VeskSettings.json", "links.json", "messages.xml", "hints.xml" })
            File.Copy(Path.Combine(shipped, file), Path.Combine(folder, file));
        Assets.Root = folder;
    }

    public void Dispose()
    {
        Assets.Root = shipped;
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Null content deletes the file. The message is matched as a prefix, so cases ending in a
    /// colon leave the rest open.
    /// </summary>
    public static TheoryData<string, string?, string> Faults => new()
    {
        { "links.json", null, "assets/links.json: the file is missing." },
        { "VeskSettings.json", "{ \"host\": ", "assets/VeskSettings.json: " },
        { "messages.xml", "<messages><message key=\"a\"><ja>x</ja><en>x</en></message><message key=\"a\"><ja>y</ja><en>y</en></message></messages>", "assets/messages.xml: The message a repeats a key." },
        { "hints.xml", "<hints>", "assets/hints.xml: " },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_asset_stops_the_start_with_one_line_naming_it(string file, string? content, string message)
    {
        var path = Path.Combine(folder, file);
        if (content is null) File.Delete(path); else File.WriteAllText(path, content);

        var fault = Assert.Throws<AssetFaultException>(StartupCheck.Run);

        Assert.StartsWith(message, fault.Message);
        Assert.DoesNotContain('\n', fault.Message);
    }

    [Fact]
    public void The_shipped_assets_pass()
    {
        // Undoes the constructor's redirect; the test passes if Run does not throw.
        Assets.Root = shipped;
        StartupCheck.Run();
    }
}
