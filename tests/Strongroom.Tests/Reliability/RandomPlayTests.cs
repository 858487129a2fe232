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
            // Every fourth run starts fresh; the others from a save somewhere along the road.
            int? along = runSeed % 4 == 0 ? null : runSeed * 7 % (HintRouteTests.Route.Length + 1);
            using var player = new RandomPlayer(runSeed, along);
            player.Play(Math.Min(PerRun, inputs - run * PerRun));
        }
    }
}
