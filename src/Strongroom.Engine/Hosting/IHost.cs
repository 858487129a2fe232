using System.Numerics;

namespace Strongroom.Engine;

/// <summary>Everything the game needs of the world outside: the desktop window or a test's stand-in.</summary>
public interface IHost
{
    /// <summary>The drawable size in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Pixels per point of the window, 1 on an ordinary screen.</summary>
    float PixelDensity { get; }

    /// <summary>Seconds since the host started, never going backwards.</summary>
    double Now { get; }

    /// <summary>The folder for saves and screenshots; it exists.</summary>
    string DataFolder { get; }

    /// <summary>The user's preferred language as a code such as "ja" or "en-US".</summary>
    string SystemLanguage { get; }

    bool NetworkReachable { get; }

    /// <summary>Where sounds go; a silent output when there is no device.</summary>
    IAudioOutput Audio { get; }

    void OpenUrl(string url);

    /// <summary>Asks the host to end the process once the frame is over.</summary>
    void Quit();

    /// <summary>Wakes the loop from another thread, after something was posted to it.</summary>
    void Wake();
}

/// <summary>A sound device: the engine's mixer pulls samples from it.</summary>
public interface IAudioOutput
{
    int SampleRate { get; }

    /// <summary>Called once; the output then asks the source for samples whenever it needs them.</summary>
    void Attach(IAudioSource source);
}

/// <summary>Fills interleaved stereo float samples; called on the audio thread.</summary>
public interface IAudioSource
{
    void Fill(Span<float> stereo);
}
