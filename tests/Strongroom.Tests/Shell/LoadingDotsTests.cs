/*
 * Checks the loading text's dots by driving LoadingController.Wait directly and reading the line
 * after each quarter second.
 */
using Strongroom.Engine;
using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

public sealed class LoadingDotsTests
{
    [Fact]
    public void The_dots_grow_to_three_and_start_again_every_quarter_second_whatever_the_time_scale()
    {
        using var game = new TestGame();
        var line = new Engine.Text(LoadingController.Line);
        // Not started, so it waits on the dots alone and never moves on to the room.
        var controller = new LoadingController { waitText = line, Enabled = false };
        game.Load(new Node("Loading") { controller, new Node("Stage") { new CanvasGroup(), new Node("WaitText") { line } } });
        // With scaled time standing still, the dots can only advance on unscaled time.
        game.App.Time.TimeScale = 0;

        controller.Wait(0);
        var seen = new List<string>();
        // Five steps cover one full cycle of four and its restart: one, two, three, no dots, then
        // one again.
        for (int step = 0; step < 5; step++)
        {
            game.Host.RunFor(0.25);
            seen.Add(line.Content);
        }

        Assert.Equal(["Now Loading\n.", "Now Loading\n..", "Now Loading\n...", "Now Loading\n", "Now Loading\n."], seen);
    }
}
