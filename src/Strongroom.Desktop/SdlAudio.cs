using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Strongroom.Engine;
using static SDL.SDL3;

namespace Strongroom.Desktop;

/// <summary>Sound through an SDL audio stream whose callback pulls stereo floats from the mixer on the audio thread.</summary>
sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    GCHandle self;
    SDL_AudioStream* stream;
    volatile IAudioSource? source;
    float[] buffer = new float[4096];

    SdlAudio(int sampleRate) => SampleRate = sampleRate;

    public int SampleRate { get; }

    /// <summary>Opens the default playback device, or returns none with the reason.</summary>
    public static SdlAudio? Open(int sampleRate, out string problem)
    {
        problem = "";
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            problem = SDL_GetError() ?? "no audio driver";
            return null;
        }
        var audio = new SdlAudio(sampleRate);
        audio.self = GCHandle.Alloc(audio);
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = sampleRate };
        audio.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Feed, GCHandle.ToIntPtr(audio.self));
        if (audio.stream is not null) return audio;
        problem = SDL_GetError() ?? "no playback device";
        audio.self.Free();
        return null;
    }

    public void Attach(IAudioSource source)
    {
        this.source = source;
        SDL_ResumeAudioStreamDevice(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(IntPtr user, SDL_AudioStream* stream, int additional, int total)
    {
        if (additional <= 0 || GCHandle.FromIntPtr(user).Target is not SdlAudio audio) return;
        try { audio.Fill(stream, additional); }
        catch (Exception e) { Log.Error(e); }
    }

    void Fill(SDL_AudioStream* into, int bytes)
    {
        int floats = bytes / sizeof(float) / 2 * 2;
        if (buffer.Length < floats) buffer = new float[floats];
        var span = buffer.AsSpan(0, floats);
        if (source is { } from) from.Fill(span);
        else span.Clear();
        fixed (float* data = buffer) SDL_PutAudioStreamData(into, (IntPtr)data, floats * sizeof(float));
    }

    public void Dispose()
    {
        if (stream is null) return;
        SDL_DestroyAudioStream(stream);
        stream = null;
        self.Free();
    }
}
