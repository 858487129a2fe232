namespace Strongroom.Engine;

/// <summary>
/// Plays sounds for its node: overlapping one-shots, and one current clip that can loop.
/// <see cref="Volume"/> applies to both, to sounds already playing too. Disabling it silences it.
/// </summary>
public sealed class AudioPlayer : Component
{
    readonly AudioBus bus = new();
    Voice? current;
    bool loop;

    /// <summary>The clip that <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    public float Volume { get => bus.Volume; set => bus.Volume = value; }

    /// <summary>Whether the current clip starts over at its end; also changes a clip already playing.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (current is not null) current.Loop = value;
        }
    }

    /// <summary>Whether the current clip is sounding; one-shots do not count.</summary>
    public bool IsPlaying => current is { IsPlaying: true };

    static AudioMixer Mixer => (App.Current ?? throw new InvalidOperationException("No app is running.")).Mixer;

    /// <summary>Plays a clip once over whatever already sounds; nothing for no clip.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1f)
    {
        if (clip is null || !IsActiveAndEnabled) return;
        Mixer.Play(clip, volume, loop: false, bus);
    }

    /// <summary>Starts the current clip from its beginning, cutting off its earlier play.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled) return;
        current = Mixer.Play(Clip, 1f, loop, bus);
    }

    /// <summary>Stops the current clip; one-shots play on.</summary>
    public void Stop()
    {
        if (current is null) return;
        Mixer.Stop(current);
        current = null;
    }

    protected internal override void OnDisable() => Silence();

    protected internal override void OnDestroy() => Silence();

    void Silence()
    {
        current = null;
        App.Current?.Mixer.StopAll(bus);
    }
}
