namespace Strongroom.Engine;

/// <summary>Mixes every playing voice into the output.</summary>
public sealed class AudioMixer(int sampleRate) : IAudioSource
{
    public int SampleRate { get; } = sampleRate;
    public bool IsPlaying => false;
    public void Fill(Span<float> stereo) => stereo.Clear();
}
