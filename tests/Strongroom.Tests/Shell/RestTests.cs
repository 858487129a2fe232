using Strongroom.Engine;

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
        // The pictures the first face has made ahead may still be on their way from the workers: each
        // wakes the loop once as it lands to be stored, which is no frame drawn at rest.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!PictureWorkers.Idle && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(5);
            player.Wait(1.0 / 60);
        }
        player.Wait(0.1);

        int drawn = player.Host.FramesDrawn;
        player.Wait(10);
        Assert.Equal("Main", player.Scene);
        Assert.Equal(0, player.Host.FramesDrawn - drawn);
        Assert.False(player.App.WantsFrame, "the loop would keep running frames instead of sleeping");
    }
}
