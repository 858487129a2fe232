/*
 * Checks how SoundManager plays effects and its single faded clip through one AudioPlayer. The
 * constructor puts a player and a manager with two constant-level clips on a node kept across
 * scenes, so loudness can be worked out by hand. Tests start sounds through the static methods,
 * move time on with Wait, and read the player's volume or the mixer's output. The mark of a
 * running faded clip is static, so Dispose stops the fade before it ends the game.
 */
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Tests.Core;

public sealed class SoundManagerTests : IDisposable
{
    readonly TestGame game = new();
    /// <summary>
    /// Not readonly, because the relaunch test puts a new player here before it calls StartManager
    /// again.
    /// </summary>
    AudioPlayer player = new();

    public SoundManagerTests()
    {
        GameSettings.Reset();
        StartManager();
        // Drops whatever was logged while starting, so tests can compare the complete error list.
        game.ClearErrors();
    }

    void StartManager()
    {
        // Each sample of the one-second clip has the same value, so the mixed level does not
        // depend on the playing position.
        var tone = (string name, float level) => new SoundClip(name, [.. Enumerable.Repeat(level, 44100)], 44100);
        game.App.Scenes.KeepAcrossScenes(new Node("Managers")
        {
            player,
            new SoundManager { clipList = [tone("Get", 0.25f), tone("Hum", 0.5f)] },
        });
        game.Frame();
    }

    public void Dispose()
    {
        SoundManager.FadeStop();
        game.Dispose();
        GameSettings.Reset();
    }

    float Level()
    {
        var stereo = new float[2];
        game.App.Mixer.Fill(stereo);
        return stereo[0];
    }

    void Wait(double seconds)
    {
        // Steps stay under the clock's limit of a tenth, so no time is lost. The small margin
        // keeps rounding in t from adding a step: 0.25 seconds takes five.
        for (double t = 0; t < seconds - 1e-6; t += 0.05) game.Host.Step(0.05);
    }

    [Fact]
    public void Effects_play_by_name_and_overlap()
    {
        SoundManager.Play("Get");
        SoundManager.Play("Get");
        // Two overlapping copies at 0.25 add up to 0.5; a restarted single one would give 0.25.
        Assert.Equal(0.5f, Level(), 4);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_unknown_name_is_reported_unless_muted()
    {
        GameSettings.ToggleMute();
        SoundManager.Play("Get");
        SoundManager.Play("Gte");
        SoundManager.Play(new SoundClip("Own", [1f], 44100));
        Assert.Equal(0f, Level());
        Assert.Empty(game.Errors);

        GameSettings.ToggleMute();
        SoundManager.Play("Gte");
        Assert.Equal(["Sound not found: Gte"], game.Errors);
        Assert.Equal(0f, Level());
    }

    [Fact]
    public void A_faded_clip_rises_over_half_a_second_and_a_second_one_is_refused_until_it_stops()
    {
        SoundManager.FadePlay("Hum");
        SoundManager.FadePlay("Get");
        Assert.True(SoundManager.isLoopPlaying);
        Assert.Equal("Hum", player.Clip?.Name);

        Wait(0.25);
        // Half of the half-second fade has passed, so the volume is near 0.5. The range leaves
        // room for a frame either way.
        Assert.InRange(player.Volume, 0.4f, 0.6f);
        Wait(0.3);
        Assert.Equal(1f, player.Volume);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void Stopping_fades_everything_on_the_player_then_stops_the_clip_at_full_volume()
    {
        SoundManager.FadePlay("Hum");
        Wait(0.6);

        SoundManager.FadeStop();
        Assert.False(SoundManager.isLoopPlaying);
        SoundManager.Play("Get");
        Wait(0.25);
        // The fade lowers the player's volume for both sounds: (0.5 + 0.25) at about half volume
        // is 0.375. Were the effect spared, the level would be near 0.5.
        Assert.InRange(Level(), 0.3f, 0.45f);
        Wait(0.3);

        Assert.False(player.IsPlaying);
        Assert.Equal(1f, player.Volume);
    }

    [Fact]
    public void A_fade_in_during_a_fade_out_rises_from_silence_until_the_stop_cuts_it_off()
    {
        SoundManager.FadePlay("Hum");
        Wait(0.6);
        SoundManager.FadeStop();
        Wait(0.2);

        SoundManager.FadePlay("Hum");
        Wait(0.05);
        // The new fade starts from zero, so 0.05 of 0.5 seconds gives about 0.1. Going on from the
        // fade-out's level of about 0.6 would miss the range.
        Assert.InRange(player.Volume, 0.05f, 0.15f);
        Wait(0.3);
        // By now 0.55 seconds have passed since FadeStop, so its pending stop has ended the clip,
        // while the mark set by the second FadePlay remains.
        Assert.False(player.IsPlaying);
        Assert.True(SoundManager.isLoopPlaying);
    }

    [Fact]
    public void A_game_started_afresh_begins_without_the_last_runs_faded_clip()
    {
        SoundManager.FadePlay("Hum");
        game.Relaunch();
        Assert.False(SoundManager.isLoopPlaying);

        player = new AudioPlayer();
        StartManager();
        SoundManager.FadePlay("Hum");
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void A_fade_asked_for_while_muted_leaves_the_way_open_for_a_later_one()
    {
        GameSettings.ToggleMute();
        SoundManager.FadePlay("Hum");
        // A muted request must not set the mark, or the request after unmuting would be refused as
        // a second clip.
        Assert.False(SoundManager.isLoopPlaying);

        GameSettings.ToggleMute();
        SoundManager.FadePlay("Hum");
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void The_game_ships_its_effects_under_the_names_the_room_plays()
    {
        var names = SoundManager.LoadClips().Select(c => c.Name).ToList();
        // The first argument is the required subset, so further clips may ship without breaking
        // this.
        Assert.Superset(new HashSet<string> { "Get", "Unlock", "OpenBox", "Accept", "Click" }, names.ToHashSet());
    }
}
