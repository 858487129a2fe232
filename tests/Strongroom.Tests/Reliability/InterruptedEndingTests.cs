/*
 * Plays the whole route up to its last step, taps that step by hand and quits partway through the
 * ending. After a relaunch, Continue must lead to the end scene and the completion must be stored.
 */
using Strongroom.Route;

namespace Strongroom.Tests.Reliability;

public sealed class InterruptedEndingTests
{
    // Quitting while the vault door swings open, or the light floods out, must not cost the player the ending.
    [Theory]
    [InlineData(0.1)]
    [InlineData(1.5)]
    public void Quitting_while_the_vault_door_opens_ends_the_game_on_the_next_continue(double seconds)
    {
        using var game = new TestGame(HintPlayer.Width, HintPlayer.Height, "en-GB");
        game.Host.DrawsFrames = false;
        var player = new RoutePlayer(game.Host);
        player.Boot();
        var steps = FullRoute.Steps;
        // Stops one short, because Play would see the last step through and leave no moment to
        // quit in.
        for (int n = 0; n < steps.Count - 1; n++)
            Assert.Null(player.Play(steps[n], steps[n + 1]).Fault);
        var turn = player.Find(steps[^1].Target)!.ScreenRect;
        game.Tap(turn.MidX, turn.MidY);
        game.Wait(seconds);
        // Had the end scene already come, the relaunch would prove nothing.
        Assert.NotEqual("End", game.App.Scenes.Active?.Name);

        game.Relaunch();
        player.Host = game.Host;
        player.Boot();
        var resumed = player.Play(new RouteStep(Act.Tap, "Continue", "scene:End"));

        Assert.Null(resumed.Fault);
        Assert.InRange(resumed.Seconds, 0, 6);
        Assert.Equal(1, game.App.Store.GetInt("completed_at_least_once"));
    }
}
