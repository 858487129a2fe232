namespace Strongroom.Engine;

/// <summary>One clip sounding in the mixer. The main thread sets it up; the audio thread moves it on.</summary>
public sealed class Voice
{
    volatile bool playing = true;
    volatile bool loop;
    volatile float volume;

    internal Voice(SoundClip clip, float volume, bool loop, AudioBus? bus)
    {
        Clip = clip;
        this.volume = volume;
        this.loop = loop;
        Bus = bus;
    }

    public SoundClip Clip { get; }
    public AudioBus? Bus { get; }

    /// <summary>The next sample to be mixed; only the audio thread moves it.</summary>
    internal int Position;

    public float Volume { get => volume; set => volume = Math.Max(0f, value); }

    /// <summary>A looping voice starts over at its end instead of finishing.</summary>
    public bool Loop { get => loop; set => loop = value; }

    /// <summary>False once it has finished or was stopped.</summary>
    public bool IsPlaying => playing;

    internal void Finish() => playing = false;
}
