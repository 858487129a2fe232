namespace Strongroom.Engine;

/// <summary>A named sound: mono float samples at a sample rate.</summary>
public sealed class SoundClip
{
    public SoundClip(string name, float[] samples, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }
    public double Length => (double)Samples.Length / SampleRate;

    /// <summary>
    /// Reads a 16-bit PCM WAV file, mixed down to mono and resampled to <paramref name="sampleRate"/>
    /// (by default the running mixer's rate, else the file's). The name is the file name without extension.
    /// </summary>
    public static SoundClip LoadWav(string path, int? sampleRate = null)
    {
        var (samples, rate) = WavFile.Read(File.ReadAllBytes(path), path);
        var clip = new SoundClip(Path.GetFileNameWithoutExtension(path), samples, rate);
        int target = sampleRate ?? App.Current?.Mixer.SampleRate ?? rate;
        return clip.Resampled(target);
    }

    /// <summary>The same sound at another rate, by linear interpolation; itself when the rate matches.</summary>
    public SoundClip Resampled(int sampleRate)
    {
        if (sampleRate == SampleRate) return this;
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        double step = (double)SampleRate / sampleRate;
        var output = new float[(int)Math.Ceiling(Samples.Length / step)];
        for (int i = 0; i < output.Length; i++)
        {
            double at = i * step;
            int left = (int)at;
            float next = left + 1 < Samples.Length ? Samples[left + 1] : 0f;
            float here = left < Samples.Length ? Samples[left] : 0f;
            output[i] = here + (next - here) * (float)(at - left);
        }
        return new SoundClip(Name, output, sampleRate);
    }

    public override string ToString() => Name;
}
