namespace Strongroom.Engine;

/// <summary>
/// An output that drops everything, for machines without a sound device and for tests. The host
/// pulls from it as time passes, so voices still end when they would have.
/// </summary>
public sealed class SilentAudio(int sampleRate = 44100) : IAudioOutput
{
    float[] scratch = [];
    double owed;

    public int SampleRate { get; } = sampleRate;
    public IAudioSource? Source { get; private set; }
    public void Attach(IAudioSource source) => Source = source;

    /// <summary>Mixes and discards what would have been heard over <paramref name="seconds"/>.</summary>
    public void Pull(double seconds)
    {
        if (Source is null || seconds <= 0) return;
        owed = Math.Min(owed + seconds * SampleRate, SampleRate * 10.0);
        int frames = (int)owed;
        owed -= frames;
        if (frames == 0) return;
        if (scratch.Length < frames * 2) scratch = new float[frames * 2];
        Source.Fill(scratch.AsSpan(0, frames * 2));
    }
}
