/*
 * Drives an AudioPlayer inside a running test game and judges it by the samples the app's mixer
 * gives out. The clips hold constant levels, so the sum of sounding voices can be read from a
 * single frame. Game time is moved on through the test host, with no sound device involved.
 */
using Strongroom.Engine;

namespace Strongroom.Tests.Audio;

public sealed class AudioPlayerTests : IDisposable
{
    readonly TestGame test = new(720, 1280);
    readonly AudioPlayer player = new();
    /// <summary>
    /// One second at 0.5; the blip below lasts a tenth of a second at 0.25.
    /// </summary>
    readonly SoundClip hum = new("Hum", Enumerable.Repeat(0.5f, 44100).ToArray(), 44100);
    readonly SoundClip blip = new("Blip", Enumerable.Repeat(0.25f, 4410).ToArray(), 44100);

    public AudioPlayerTests() => test.Load(new Node("Sound") { player });

    public void Dispose()
    {
        // Errors are read before the game is disposed and asserted after, so a failing assertion
        // cannot leave the game alive.
        var errors = test.Errors;
        test.Dispose();
        Assert.Empty(errors);
    }

    float Level()
    {
        var stereo = new float[2];
        test.App.Mixer.Fill(stereo);
        return stereo[0];
    }

    [Fact]
    public void Volume_applies_to_the_clip_and_to_one_shots_already_sounding()
    {
        player.Clip = hum;
        player.Play();
        player.PlayOneShot(blip, 0.5f);
        // 0.5 + 0.25 × 0.5 = 0.625; halving the player's volume then halves the whole sum.
        Assert.Equal(0.625f, Level(), 4);

        player.Volume = 0.5f;
        Assert.Equal(0.3125f, Level(), 4);
    }

    [Fact]
    public void Stop_ends_the_clip_but_one_shots_play_on()
    {
        player.Clip = hum;
        player.Play();
        player.PlayOneShot(blip);
        player.PlayOneShot(blip);
        player.Stop();

        Assert.False(player.IsPlaying);
        // The hum is gone and two blips remain: 2 × 0.25.
        Assert.Equal(0.5f, Level(), 4);
    }

    [Fact]
    public void Sounds_end_in_time_without_a_device_and_the_app_then_rests()
    {
        player.Clip = hum;
        player.Play();
        player.PlayOneShot(blip);
        test.Host.RunFor(0.5);
        Assert.True(player.IsPlaying);
        Assert.True(test.App.WantsFrame);

        // 1.1 seconds in total, past the end of the one-second hum.
        test.Host.RunFor(0.6);
        Assert.False(player.IsPlaying);
        Assert.False(test.App.Mixer.IsPlaying);
        test.Host.Step();
        Assert.False(test.App.WantsFrame);
    }

    [Fact]
    public void A_looping_clip_plays_on_and_disabling_the_player_silences_it()
    {
        player.Clip = hum;
        player.Loop = true;
        player.Play();
        test.Host.RunFor(2.5);
        Assert.True(player.IsPlaying);

        player.PlayOneShot(blip);
        player.Enabled = false;
        Assert.False(player.IsPlaying);
        Assert.Equal(0f, Level());
    }
}
