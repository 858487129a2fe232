/*
 * Checks that the title's links and the promotion tiles follow LinkSettings. The tile tests go
 * from the OtherApps component alone, through the shipped settings, to a whole end screen run on
 * altered settings. Those settings are shared by the whole process, so the test that replaces them
 * also has to put them back.
 */
using Strongroom.Engine;
using Strongroom.Services;

namespace Strongroom.Tests.Shell;

public sealed class LinkTests
{
    [Fact]
    public void The_titles_links_open_the_addresses_of_the_link_settings()
    {
        using var player = new ShellPlayer();
        player.Tap("Policy");
        player.Tap("NewsLink");
        player.Tap("MessageLink");

        var links = LinkSettings.Current;
        Assert.Equal([links.policy, links.twitter, links.line], player.Host.OpenedUrls);
    }

    [Fact]
    public void Only_the_promotion_tiles_switched_on_show()
    {
        using var game = new TestGame();
        var tiles = Enumerable.Range(0, 4).Select(i => new Node("App" + i)).ToArray();
        // Tile and switch are paired by index, so the alternating pattern would reveal a shift or
        // a swapped order.
        game.Load(new Node("Row") { new OtherApps { apps = tiles, androidVisible = [true, false, true, false] } });
        game.Frame();

        Assert.Equal([true, false, true, false], tiles.Select(tile => tile.ActiveSelf));
    }

    [Fact]
    public void The_shipped_tiles_are_all_switched_off()
    {
        Assert.Equal(OtherApps.TileCount, LinkSettings.Current.promotions.Count);
        Assert.All(LinkSettings.Current.promotions, tile => Assert.False(tile.visible));
    }

    [Fact]
    public void A_promotion_tile_switched_on_shows_its_game_and_opens_its_page()
    {
        // Parses a separate copy from the asset, so switching a tile on does not alter the object
        // that LinkSettings.Current hands to other tests.
        var settings = LinkSettings.Parse(Assets.ReadText(LinkSettings.AssetName));
        settings.promotions[1].visible = true;
        // Put in place before the player exists, so that everything it builds reads the altered
        // settings.
        LinkSettings.Use(settings);
        try
        {
            using var player = new ShellPlayer();
            player.App.Scenes.Load("End");
            player.Wait(0.5);
            // Saves a picture of the screen only when the variable names a folder; unset or empty,
            // the test writes nothing.
            if (Environment.GetEnvironmentVariable("STRONGROOM_SHELL_FRAMES") is { Length: > 0 } folder)
                player.Host.SaveFrame(Path.Combine(folder, "End-tile.png"));

            // Index 1 in the promotions belongs to the node "App1", and it must be the only active
            // tile.
            Assert.Equal(["App1"], player.Find("OtherApps")!.Children.Where(tile => tile.ActiveSelf).Select(tile => tile.Name));
            Assert.Equal(settings.promotions[1].en, player.TextOf("App1"));
            player.Tap("App1");
            Assert.Equal([settings.promotions[1].url], player.Host.OpenedUrls);
        }
        finally
        {
            // Runs after the player has been disposed, and also when an assertion fails, so the
            // altered settings do not leak into later tests.
            LinkSettings.Use(null);
        }
    }
}
