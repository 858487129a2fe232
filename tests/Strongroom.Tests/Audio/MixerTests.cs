/*
 * Checks the mixer alone, by pulling exact numbers of stereo frames and comparing samples. Mixers
 * mostly run at the clips' own 1000 Hz, so one clip sample fills one frame and expected values can
 * be counted by hand. Each pull moves the voices on, so the order of pulls matters.
 */
using Strongroom.Engine;

namespace Strongroom.Tests.Audio;

public sealed class MixerTests
{
    static SoundClip Tone(float level, int length, string name = "Tone") =>
        new(name, Enumerable.Repeat(level, length).ToArray(), 1000);

    static float[] Pull(AudioMixer mixer, int frames)
    {
        var stereo = new float[frames * 2];
        mixer.Fill(stereo);
        return stereo;
    }

    [Fact]
    public void Voices_overlap_in_both_channels_and_end_on_their_own()
    {
        var mixer = new AudioMixer(1000);
        mixer.Play(Tone(0.25f, 4));
        mixer.Play(Tone(0.5f, 2), volume: 0.5f);

        // Left and right alternate: two frames of 0.25 + 0.5 × 0.5, two of 0.25 alone, then one of
        // silence.
        Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f, 0.25f, 0.25f, 0.25f, 0.25f, 0, 0], Pull(mixer, 5));
        Assert.False(mixer.IsPlaying);
    }

    [Fact]
    public void A_loop_wraps_until_stopped_and_a_bus_turns_down_what_already_plays()
    {
        var mixer = new AudioMixer(1000);
        var bus = new AudioBus();
        var voice = mixer.Play(new SoundClip("Ramp", [0.1f, 0.2f, 0.3f], 1000), loop: true, bus: bus);

        Assert.Equal([0.1f, 0.2f, 0.3f, 0.1f], Pull(mixer, 4).Where((_, i) => i % 2 == 0));
        bus.Volume = 0.5f;
        // Four frames of a three-sample loop leave it at the second sample, so 0.2 and 0.3 come
        // out halved.
        Assert.Equal([0.1f, 0.15f], Pull(mixer, 2).Where((_, i) => i % 2 == 0));
        Assert.True(mixer.IsPlaying);

        mixer.Stop(voice);
        Assert.False(voice.IsPlaying);
        Assert.All(Pull(mixer, 3), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Loud_overlaps_are_clipped_rather_than_wrapped()
    {
        var mixer = new AudioMixer(1000);
        for (int i = 0; i < 3; i++) mixer.Play(Tone(0.9f, 1));
        // The sum is 2.7, held at full scale.
        Assert.Equal([1f, 1f], Pull(mixer, 1));
    }

    [Fact]
    public void A_clip_at_another_rate_plays_for_the_same_time()
    {
        var mixer = new AudioMixer(2000);
        mixer.Play(Tone(0.5f, 10));
        // Ten samples at 1000 Hz last 20 frames at 2000 Hz: 19 leave the voice playing, two more
        // end it.
        Pull(mixer, 19);
        Assert.True(mixer.IsPlaying);
        Pull(mixer, 2);
        Assert.False(mixer.IsPlaying);
    }
}
