using System.Globalization;
using Strongroom.Tests.Room;

namespace Strongroom.Tests.Reliability;

public sealed class RandomPlayTests
{
    // Set RANDOM_PLAY_INPUTS (and RANDOM_PLAY_SEED to start elsewhere) for the long run; the default is a short one.
    static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    [Fact]
    public void Careless_play_from_a_first_launch_and_from_saves_along_the_road_out_breaks_nothing()
    {
        int inputs = Setting("RANDOM_PLAY_INPUTS", 2000);
        int seed = Setting("RANDOM_PLAY_SEED", 1);
        const int PerRun = 500;
        int runs = Math.Max(1, inputs / PerRun);
        for (int run = 0; run < runs; run++)
        {
            int runSeed = seed + run;
            using var player = new RandomPlayer(runSeed, Along(runSeed));
            player.Play(Math.Min(PerRun, inputs - run * PerRun));
        }
    }

    // Seeds whose first rest finds a house card over the room: one came up as the room's curtain lifted,
    // one as it fell after the escape. The card stops game time, so the curtain waits until it is closed.
    [Theory]
    [InlineData(641)]
    [InlineData(1922)]
    public void A_card_standing_at_a_rest_is_closed_and_the_curtain_under_it_goes_on(int seed)
    {
        using var player = new RandomPlayer(seed, Along(seed));
        player.Play(250);
    }

    // A fault is only worth its seed if the seed plays the same inputs again: nothing may depend on real time.
    [Fact]
    public void A_seed_plays_the_same_inputs_every_time()
    {
        List<IReadOnlyList<string>> plays = [];
        for (int play = 0; play < 2; play++)
        {
            using var player = new RandomPlayer(seed: 2, routeSteps: 40);
            player.Play(400);
            plays.Add(player.Played);
        }

        Assert.Equal(plays[0], plays[1]);
    }

    // Set HINT_PLAY_RUNS (and HINT_PLAY_SEED to start elsewhere) for the long run; the default is a few runs.
    [Fact]
    public void After_careless_play_a_player_who_does_only_what_the_hints_say_gets_out()
    {
        int runs = Setting("HINT_PLAY_RUNS", 3);
        int seed = Setting("HINT_PLAY_SEED", 1);
        const int Inputs = 300;
        var faults = new List<string>();
        for (int run = 0; run < runs; run++)
        {
            int runSeed = seed + run;
            using var player = new RandomPlayer(runSeed, Along(runSeed));
            try
            {
                player.Play(Inputs);
                player.FollowTheHints();
            }
            catch (RandomPlayFault fault)
            {
                faults.Add(fault.Message);
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} of {runs} runs failed:\n\n{string.Join("\n\n", faults)}");
    }

    /// <summary>Every fourth run starts fresh; the others from a save somewhere along the road.</summary>
    static int? Along(int seed) => seed % 4 == 0 ? null : seed * 7 % (HintRouteTests.Route.Length + 1);
}
