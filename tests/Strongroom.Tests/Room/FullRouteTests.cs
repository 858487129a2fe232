using Strongroom.Presentation;
using Strongroom.Route;

namespace Strongroom.Tests.Room;

/// <summary>
/// The whole way out of the room, tapped through the real pointer at the window's size, from a fresh start to
/// the end screen: each step must reach what it taps and bring about what it should.
/// </summary>
public sealed class FullRouteTests
{
    const int Width = 583, Height = 972;

    // A continued game opens on the vault door, where every stretch of the route starts and ends.
    static readonly RouteStep[] Continue = [new(Act.Tap, "Continue", "scene:Main face:VaultDoorCorner")];

    [Fact]
    public void A_player_taps_the_way_out_from_a_fresh_start_to_the_end_screen() => PlayTheRoute(relaunchWhenSolved: false);

    [Fact]
    public void Quitting_after_every_solved_step_and_continuing_from_the_save_still_leads_out() => PlayTheRoute(relaunchWhenSolved: true);

    [Fact]
    public void A_player_who_does_only_what_the_hints_say_gets_out_from_the_first_frames_of_a_fresh_start()
    {
        using var game = new TestGame(HintPlayer.Width, HintPlayer.Height, "en-US");
        var player = new RoutePlayer(game.Host);
        player.Boot();
        game.Host.DrawsFrames = false;
        var hints = new HintPlayer(player);
        Assert.Null(hints.PlayToTheEnd());
        Assert.Equal("End", game.App.Scenes.Active?.Name);
    }

    static void PlayTheRoute(bool relaunchWhenSolved)
    {
        using var game = new TestGame(Width, Height, "en-US");
        var player = new RoutePlayer(game.Host);
        player.Boot();
        var steps = FullRoute.Steps;
        bool unsaved = false;
        int relaunches = 0;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int n = 0; n < steps.Count; n++)
        {
            var next = n + 1 < steps.Count ? steps[n + 1] : null;
            var before = Shown(player);
            var panelBefore = player.Model?.inputViewed.Value ?? "";
            var outcome = player.Play(steps[n], next);
            Assert.True(outcome.Fault is null, $"Step {n}, {steps[n]}: {outcome.Fault}");
            if (before is { } from && Shown(player) is { } to && seen.Add(to.Node.Name) && to != from)
                Assert.True(Warms(from, to.Node.Name), $"Step {n}, {steps[n]}: the first visit to {to.Node.Name} from {from.Node.Name} was not made ahead");
            if (before is { } face && player.Model?.inputViewed.Value is { Length: > 0 } panel && panel != panelBefore && seen.Add(panel))
                Assert.True(face.ahead.Contains(panel), $"Step {n}, {steps[n]}: the panel {panel} opened from {face.Node.Name} was not made ahead");
            unsaved |= steps[n].Solves;
            if (!relaunchWhenSolved || !unsaved || next is null || !StandsAtTheDoor(player)) continue;

            game.Relaunch();
            player.Host = game.Host;
            player.Boot();
            var resumed = player.Play(Continue[0], next);
            Assert.True(resumed.Fault is null, $"Continuing after step {n}, {steps[n]}: {resumed.Fault}");
            unsaved = false;
            relaunches++;
        }

        Assert.Equal("End", game.App.Scenes.Active?.Name);
        Assert.Equal(1, game.App.Store.GetInt("completed_at_least_once"));
        if (relaunchWhenSolved) Assert.True(relaunches > 10, $"only {relaunches} relaunches");
    }

    /// <summary>The face on show in the room; none outside it.</summary>
    static RoomFace? Shown(RoutePlayer player) => player.Model is not null ? MainController.roomView?.GetCurrentFace() : null;

    /// <summary>Whether a face has the pictures of another made while it shows: one of its arrows or the faces it may open.</summary>
    static bool Warms(RoomFace from, string to) => new[] { from.left, from.right, from.up }.Contains(to) || from.ahead.Contains(to);

    /// <summary>On the vault door with nothing open over it: what a continued game shows.</summary>
    static bool StandsAtTheDoor(RoutePlayer player) =>
        player.Model is { } model && model.currentFace.Value == "VaultDoorCorner" && model.inputViewed.Value == "" && model.itemViewed.Value == "";
}
