using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Strongroom.Engine;
using static SDL.SDL3;

namespace Strongroom.Desktop;

/// <summary>
/// Sound through an SDL audio stream whose callback pulls stereo floats from the mixer on the audio
/// thread. After a while of silence the stream is closed, so that a resting game wakes no thread,
/// and it is opened again in the frame that starts the next sound.
/// </summary>
sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    /// <summary>Seconds of silence before the device is let go.</summary>
    const double IdleSeconds = 5;

    GCHandle self;
    SDL_AudioStream* stream;
    volatile IAudioSource? source;
    float[] buffer = new float[4096];
    double silentSince = double.NaN;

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
        if (audio.OpenStream()) return audio;
        problem = SDL_GetError() ?? "no playback device";
        audio.self.Free();
        return null;
    }

    bool OpenStream()
    {
        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Feed, GCHandle.ToIntPtr(self));
        if (stream is null) return false;
        SDL_ResumeAudioStreamDevice(stream);
        return true;
    }

    public void Attach(IAudioSource source) => this.source = source;

    /// <summary>After each frame: keeps the device while sound plays, and reopens it for a new sound.</summary>
    public void Follow(bool playing, double now)
    {
        if (!playing)
        {
            if (double.IsNaN(silentSince)) silentSince = now;
            return;
        }
        silentSince = double.NaN;
        if (stream is null && !OpenStream()) Log.Warning($"The sound device could not be reopened: {SDL_GetError()}");
    }

    /// <summary>When the device is to be let go, for the loop to wake at; infinity when it is kept.</summary>
    public double ReleaseAt => stream is not null && !double.IsNaN(silentSince) ? silentSince + IdleSeconds : double.PositiveInfinity;

    public void ReleaseIfDue(double now)
    {
        if (now < ReleaseAt) return;
        CloseStream();
        silentSince = double.NaN;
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

    void CloseStream()
    {
        if (stream is null) return;
        // Returns once the callback has finished, so the buffer is the main thread's again.
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public void Dispose()
    {
        CloseStream();
        if (self.IsAllocated) self.Free();
    }
}
