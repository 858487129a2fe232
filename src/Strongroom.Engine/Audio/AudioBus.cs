namespace Strongroom.Engine;

/// <summary>A gain shared by a set of voices, such as everything one player plays; read on the audio thread.</summary>
public sealed class AudioBus
{
    volatile float volume = 1f;

    public float Volume { get => volume; set => volume = Math.Max(0f, value); }
}
