using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

/// <summary>Every screen around the room, in both languages: drawn without a fault, no label spills out of its box, and the smallest window keeps them legible.</summary>
public sealed class ShellScreenTests
{
    public static TheoryData<string, string> Screens => new()
    {
        { "Title", "en" }, { "Title", "ja" }, { "Loading", "en" }, { "Loading", "ja" }, { "End", "en" }, { "End", "ja" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_label_fits_its_box(string scene, string language)
    {
        using var player = new ShellPlayer(language);
        EndController.hasResponsed = scene == "End";
        EndController.response = "1234";
        // The room loads at once here; a room that takes as long as the loading screen keeps it in view.
        player.App.Scenes.Register("Main", Scenes.LoadingScene.Build);
        if (scene != "Title")
        {
            player.App.Scenes.Load(scene);
            player.Frame();
        }
        player.Wait(0.6);
        if (Environment.GetEnvironmentVariable("STRONGROOM_SHELL_FRAMES") is { Length: > 0 } folder)
            player.Host.SaveFrame(Path.Combine(folder, $"{scene}-{language}.png"));

        AssertLabelsFit(player.App.Scenes.Active!.Roots[0]);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void In_the_smallest_window_the_title_the_banners_and_how_to_play_read_at_eleven_pixels_or_more(string language)
    {
        using var player = new ShellPlayer(language, 360, 600);
        player.Game.FramesUntil(() => Services.AdManager.bannerLoaded, "the banners");
        player.Wait(0.6);
        AssertLegible(player.App);

        player.Tap("New");
        player.Game.FramesUntil(() => player.Scene == "Main", "the room");
        player.Wait(1);
        Assert.True(player.Sees("Tutorial"));
        AssertLegible(player.App);
    }

    /// <summary>Every text on screen is set at 11 pixels or more, as the window's scale draws it.</summary>
    static void AssertLegible(Engine.App app)
    {
        foreach (var text in app.Scenes.All.SelectMany(scene => scene.Roots).SelectMany(root => root.GetAllInChildren<Engine.Text>()))
        {
            if (!text.Node.ActiveInHierarchy || text.Content.Length == 0 || text.Node.Bounds.Height <= 0) continue;
            float pixels = text.Layout.FontSize * text.Node.ScreenRect.Height / text.Node.Bounds.Height;
            Assert.True(pixels >= 11f, $"{text.Node.PathName} reads at {pixels:F1} px: \"{text.Content}\"");
        }
    }

    /// <summary>Every text at or below <paramref name="root"/> is drawn within its own box.</summary>
    internal static void AssertLabelsFit(Engine.Node root)
    {
        foreach (var text in root.GetAllInChildren<Engine.Text>())
        {
            var box = text.Node.Bounds;
            var drawn = text.TextBounds;
            Assert.True(drawn.Width <= box.Width + 0.5f && drawn.Height <= box.Height + 0.5f,
                $"{text.Node.PathName} needs {drawn.Width:F0} × {drawn.Height:F0} in {box.Width:F0} × {box.Height:F0}: \"{text.Content}\"");
        }
    }
}
