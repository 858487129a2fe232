namespace Strongroom.Tests.Shell;

/// <summary>A game left alone draws nothing, so it costs no power while the player thinks.</summary>
public sealed class RestTests
{
    [Fact]
    public void The_room_draws_nothing_once_its_greeting_has_faded()
    {
        // Ads filled after real time would land whenever the machine gets to them, perhaps in the quiet below.
        using var player = new ShellPlayer("en", adsOnGameClock: true);
        player.Tap("New");
        player.Wait(3);
        player.Tap("CloseButton");
        player.Wait(10);

        int drawn = player.Host.FramesDrawn;
        player.Wait(10);
        Assert.Equal("Main", player.Scene);
        Assert.Equal(0, player.Host.FramesDrawn - drawn);
        Assert.False(player.App.WantsFrame, "the loop would keep running frames instead of sleeping");
    }
}
