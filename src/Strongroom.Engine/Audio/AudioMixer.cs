namespace Strongroom.Engine;

/// <summary>
/// Mixes every playing voice into interleaved stereo. Voices are started and stopped on the main
/// thread and mixed on the audio thread; the two share one short lock.
/// </summary>
public sealed class AudioMixer(int sampleRate) : IAudioSource
{
    readonly List<Voice> voices = [];
    volatile int count;
    volatile float volume = 1f;

    public int SampleRate { get; } = sampleRate;

    /// <summary>The gain on everything, 1 by default.</summary>
    public float Volume { get => volume; set => volume = Math.Max(0f, value); }

    /// <summary>Whether any voice is still sounding; the app keeps its frames going meanwhile.</summary>
    public bool IsPlaying => count > 0;

    /// <summary>Starts a clip; it is resampled first when its rate is not the mixer's.</summary>
    public Voice Play(SoundClip clip, float volume = 1f, bool loop = false, AudioBus? bus = null)
    {
        var voice = new Voice(clip.Resampled(SampleRate), volume, loop, bus);
        lock (voices)
        {
            voices.Add(voice);
            count = voices.Count;
        }
        return voice;
    }

    public void Stop(Voice voice)
    {
        lock (voices)
        {
            voice.Finish();
            voices.Remove(voice);
            count = voices.Count;
        }
    }

    /// <summary>Stops every voice of a bus, or every voice when none is given.</summary>
    public void StopAll(AudioBus? bus = null)
    {
        lock (voices)
        {
            foreach (var voice in voices)
                if (bus is null || voice.Bus == bus) voice.Finish();
            voices.RemoveAll(v => !v.IsPlaying);
            count = voices.Count;
        }
    }

    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        int frames = stereo.Length / 2;
        float master = volume;
        lock (voices)
        {
            foreach (var voice in voices) Mix(voice, stereo, frames, master);
            voices.RemoveAll(v => !v.IsPlaying);
            count = voices.Count;
        }
        for (int i = 0; i < stereo.Length; i++) stereo[i] = Math.Clamp(stereo[i], -1f, 1f);
    }

    static void Mix(Voice voice, Span<float> stereo, int frames, float master)
    {
        var samples = voice.Clip.Samples;
        float gain = voice.Volume * (voice.Bus?.Volume ?? 1f) * master;
        int at = voice.Position;
        for (int frame = 0; frame < frames; frame++)
        {
            if (at >= samples.Length)
            {
                if (!voice.Loop || samples.Length == 0) { voice.Finish(); break; }
                at = 0;
            }
            float sample = samples[at++] * gain;
            stereo[frame * 2] += sample;
            stereo[frame * 2 + 1] += sample;
        }
        voice.Position = at;
        if (at >= samples.Length && !voice.Loop) voice.Finish();
    }
}
