/*
 * Exercises KeyValueStore on a real file in a temporary folder that is deleted after each case.
 * Persistence is checked by opening a second store on the same path, since the first would answer
 * from its own memory.
 */
using Strongroom.Engine;

namespace Strongroom.Tests;

public sealed class StoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("strongroom-store-").FullName;
    /// <summary>
    /// Hides System.IO.File inside this class, which is why the write below spells out the full
    /// name.
    /// </summary>
    string File => Path.Combine(folder, "prefs.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_survive_a_relaunch_only_once_flushed()
    {
        var store = new KeyValueStore(File);
        store.SetInt("First", 1);
        store.SetString("current_face", "DeskCorner");
        Assert.False(new KeyValueStore(File).HasKey("First"));
        store.Flush();
        var again = new KeyValueStore(File);
        Assert.Equal(1, again.GetInt("First"));
        Assert.Equal("DeskCorner", again.GetString("current_face"));
        Assert.Equal(7, again.GetInt("missing", 7));
    }

    /// <summary>
    /// The cases are an empty file, JSON cut short, an array instead of an object, a value of the
    /// wrong type, and text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"First\": 1")]
    [InlineData("[1, 2]")]
    [InlineData("{\"First\": true}")]
    [InlineData("\u0000\u0001garbage")]
    public void A_damaged_file_is_set_aside_and_the_fallback_is_read(string damage)
    {
        var store = new KeyValueStore(File);
        store.SetInt("First", 1);
        store.Flush();
        // A second flush with a change leaves an earlier saved version to fall back on; First is 1
        // in both.
        store.SetInt("Battery_number", 2);
        store.Flush();
        System.IO.File.WriteAllText(File, damage);

        using var errors = Log.AddSink((_, _) => { });
        var reopened = new KeyValueStore(File);

        Assert.Equal(1, reopened.GetInt("First"));
        Assert.Single(Directory.GetFiles(folder, "prefs.json.damaged-*"));
    }

    [Fact]
    public void A_failed_write_keeps_the_last_good_file_and_is_tried_again()
    {
        var store = new KeyValueStore(File);
        store.SetInt("First", 1);
        store.Flush();
        // A directory on the temporary file's path makes the write fail before prefs.json is
        // replaced.
        Directory.CreateDirectory(File + ".tmp");
        store.SetInt("First", 0);
        using (Log.AddSink((_, _) => { })) store.Flush();
        Assert.True(store.LastWriteFailed);
        Assert.Equal(1, new KeyValueStore(File).GetInt("First"));
        Directory.Delete(File + ".tmp");
        // Nothing is set again, so the store must have kept the 0 as unsaved after the failure.
        store.Flush();
        Assert.Equal(0, new KeyValueStore(File).GetInt("First"));
    }
}
