/*
 * Checks that saving is all or nothing: a write cut at any step must leave the old values or the
 * new ones, never a mixture. For each step of the route the test keeps the files from before, lets
 * the game save, then repeats that save in a scratch folder once per write step, dying there.
 * Reading the scratch file back shows what a relaunch would find.
 */
using Strongroom.Engine;
using Strongroom.Tests.Room;

namespace Strongroom.Tests.Reliability;

public sealed class WriteCrashTests
{
    /// <summary>
    /// A type of its own, so that a genuine I/O error in Flush cannot pass for the staged death.
    /// </summary>
    sealed class Died : Exception;

    // The files of the save as they lie on disk, by name.
    static Dictionary<string, byte[]> Disk(string folder) =>
        Directory.GetFiles(folder, "prefs.json*").ToDictionary(f => Path.GetFileName(f), File.ReadAllBytes);

    static void Restore(string folder, Dictionary<string, byte[]> disk)
    {
        // Clears first, so the folder ends up with exactly the files in the snapshot.
        foreach (var file in Directory.GetFiles(folder, "prefs.json*")) File.Delete(file);
        foreach (var (name, bytes) in disk) File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }

    // What a launch on the file reads.
    static Dictionary<string, object> Values(string file) => new(new KeyValueStore(file).All);

    [Fact]
    public void A_write_cut_at_any_of_its_steps_along_the_road_out_relaunches_from_just_before_or_just_after_that_step()
    {
        using var game = new TestGame(language: "en-GB");
        string file = Path.Combine(game.DataFolder, "prefs.json");
        var wrong = new List<string>();
        using (var road = new RoadOut())
        {
            game.Frame();
            foreach (var (changes, _, _) in HintRouteTests.Route)
            {
                var disk = Disk(game.DataFolder);
                var before = Values(file);
                road.Take(changes);
                game.Frame();
                var after = Values(file);
                foreach (var step in Enum.GetValues<KeyValueStore.WriteStep>())
                {
                    // The same write, by a process that dies at this step: what it left is what the next launch reads.
                    var crashed = Path.Combine(game.DataFolder, "crash");
                    Directory.CreateDirectory(crashed);
                    Restore(crashed, disk);
                    // Opens on the old files and is then given the new values, so its Flush has
                    // the same change to write.
                    var store = new KeyValueStore(Path.Combine(crashed, "prefs.json"));
                    foreach (var (key, value) in after)
                        if (value is int number) store.SetInt(key, number); else store.SetString(key, (string)value);
                    store.AtStep = at => { if (at == step) throw new Died(); };
                    // Also proves that Flush reaches every step, since a step never reported would
                    // throw nothing.
                    Assert.Throws<Died>(store.Flush);

                    var relaunched = Values(Path.Combine(crashed, "prefs.json"));
                    // Collected rather than asserted, so one run names every bad step.
                    if (!Same(relaunched, before) && !Same(relaunched, after)) wrong.Add($"{changes} cut after {step}");
                    Directory.Delete(crashed, recursive: true);
                }
            }
        }

        Assert.Empty(wrong);
    }

    /// <summary>
    /// With equal counts, finding each pair of a in b is enough. Types count too: the number 1 does
    /// not equal the text "1".
    /// </summary>
    static bool Same(Dictionary<string, object> a, Dictionary<string, object> b) => a.Count == b.Count && a.All(p => b.TryGetValue(p.Key, out var v) && v.Equals(p.Value));
}
