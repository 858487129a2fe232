/*
 * Checks the play and escape counts that CounterAPI keeps in a file in the game's data folder, and
 * how CounterGraph shows them on the title. One test sends both counts, relaunches the game and
 * reads them back; the other writes the file before the scene loads, then checks the texts, the
 * fill and the drawn ring. The settings are static, so the constructor sets them before a scene
 * loads and Dispose clears them.
 */
using SkiaSharp;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Scenes;
using Strongroom.Services;

namespace Strongroom.Tests;

/// <summary>The escape rate on the title, and the counts a build without a service host keeps itself.</summary>
public sealed class CounterGraphTests : IDisposable
{
    readonly TestGame game = new();

    public CounterGraphTests()
    {
        GameSettings.Reset();
        VeskSettingManager.Use(new VeskSettings { host = "", id = "strongroom" });
    }

    [Fact]
    public void Without_a_service_the_game_counts_plays_and_escapes_itself_across_runs()
    {
        game.Load(Manager());
        CounterAPI.RequestSendPlay();
        game.FramesUntil(() => File.Exists(Path.Combine(game.DataFolder, LocalCounter.FileName)), "the counts on disk");
        // Its answer ends it; a request begun before that would be dropped with it.
        game.FramesFor(TimeSpan.FromMilliseconds(100));
        string? rank = null;
        CounterAPI.RequestSendComplete(answer => rank = answer);
        game.FramesUntil(() => rank is not null, "the rank");
        Assert.Equal("1", rank);

        // The relaunch and a new CounterAPI leave the file as the source of the totals, so (1, 1)
        // shows that both counts reached the disk.
        game.Relaunch();
        game.Load(Manager());
        (int, int)? totals = null;
        CounterAPI.RequestGetPlayAndComplete((play, complete) => totals = (play, complete));
        game.FramesUntil(() => totals is not null, "the totals");
        Assert.Equal((1, 1), totals);
    }

    /// <summary>
    /// For example, 3 of 8 is 0.375, shown as 37.5, and the ring is teal at 0.2 and 0.3 of the way
    /// round but not at 0.6 or 0.9. With no plays the share is 0 rather than a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0.0", 0f)]
    [InlineData(8, 3, "37.5", 0.375f)]
    [InlineData(200, 50, "25.0", 0.25f)]
    [InlineData(4, 4, "100.0", 1f)]
    public void The_title_shows_the_share_of_players_who_escaped(int play, int complete, string percent, float share)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, LocalCounter.FileName), $"{{\"play\":{play},\"complete\":{complete}}}");
        var counter = Templates.Counter();
        game.Load("Title", () => [Manager(), new Node("Title") { counter }]);
        var graph = counter.Get<CounterGraph>()!;
        game.FramesUntil(() => graph.per!.Content != "", "the totals");
        // One more frame, so that the screen read below is drawn with the totals in place.
        game.Frame();

        Assert.False(graph.waitText!.Node.ActiveSelf);
        Assert.Equal(percent + "<size=20>%</size>", graph.per!.Content);
        Assert.Equal($"<color=\"#327F32\">{complete}</color><size=13>/{play}</size>", graph.rate!.Content);
        Assert.Equal(share, graph.circle!.FillAmount, 3);
        // The ring as drawn: filled clockwise from the top, so a quarter reaches the right, half the bottom.
        foreach (var (along, at) in new[] { (0.2f, new SKPoint(0.59f, -0.81f)), (0.3f, new SKPoint(0.81f, 0.59f)), (0.6f, new SKPoint(-0.59f, 0.81f)), (0.9f, new SKPoint(-0.59f, -0.81f)) })
            Assert.True(IsTeal(RingPixel(graph.circle, at)) == share >= along, $"At {along:P0} round, a ring {share:P1} full");
    }

    /// <summary>
    /// Takes a direction of length one, with y pointing down, and reads the middle of the band: a
    /// ring 100 wide and 10 thick is read 45 from its centre.
    /// </summary>
    SKColor RingPixel(Ring ring, SKPoint direction)
    {
        float radius = (ring.Node.Bounds.Width - ring.Thickness) / 2;
        var screen = ring.Node.LocalToScreen(new(direction.X * radius, direction.Y * radius));
        return game.Host.Screen.GetPixel((int)screen.X, (int)screen.Y);
    }

    /// <summary>
    /// Adds up the differences of the three colour channels and allows less than 30, so slight
    /// blending does not matter.
    /// </summary>
    static bool IsTeal(SKColor pixel)
    {
        var teal = Theme.Teal.ToSkia();
        return Math.Abs(pixel.Red - teal.Red) + Math.Abs(pixel.Green - teal.Green) + Math.Abs(pixel.Blue - teal.Blue) < 30;
    }

    static Node Manager() => new("Manager") { new CounterAPI() };

    public void Dispose()
    {
        VeskSettingManager.Use(null);
        game.Dispose();
    }
}
