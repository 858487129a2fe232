using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using Strongroom.Engine;
using static SDL.SDL3;

namespace Strongroom.Desktop;

/// <summary>
/// With STRONGROOM_TRACE set, a line on standard output for each frame shown, so that the game's speed can
/// be measured from outside: "frame SECONDS MAKING ANSWER SCENE". SECONDS is the system's monotonic clock
/// when the frame was shown; MAKING the milliseconds it took to update, draw and show; ANSWER the
/// milliseconds since the release of the tap it is the first picture after, or -1; SCENE the scene on show.
/// With STRONGROOM_TRACE=saves each write of the save is told too: "save begins SHA256" with the digest of
/// what the file will hold, then "save done" once it has replaced the file, so a test that kills the game
/// can tell what it left. Only then is the digest made: it loads the system's crypto library, a few MB that
/// a measure of the game's memory should not count.
/// </summary>
sealed class FrameTrace(bool saves)
{
    ulong? tapAt;
    long startedAt;

    public static FrameTrace? FromEnvironment() =>
        Environment.GetEnvironmentVariable("STRONGROOM_TRACE") is { Length: > 0 } value
            ? new FrameTrace(value == "saves")
            : null;

    public void Watch(KeyValueStore store)
    {
        if (!saves) return;
        store.Writing += bytes => Line($"save begins {Convert.ToHexStringLower(SHA256.HashData(bytes))}");
        store.Wrote += () => Line("save done");
    }

    /// <summary>A press ended, at the event's own time, so time spent waiting in the queue is counted.</summary>
    public void Tapped(ulong eventNanoseconds) => tapAt ??= eventNanoseconds;

    public void FrameBegins() => startedAt = Stopwatch.GetTimestamp();

    public void FrameShown(App app)
    {
        long shownAt = Stopwatch.GetTimestamp();
        double making = Stopwatch.GetElapsedTime(startedAt, shownAt).TotalMilliseconds;
        double answer = tapAt is { } at ? (SDL_GetTicksNS() - at) / 1e6 : -1;
        tapAt = null;
        Line(string.Create(CultureInfo.InvariantCulture,
            $"frame {(double)shownAt / Stopwatch.Frequency:F6} {making:F3} {answer:F3} {app.Scenes.Active?.Name ?? "-"}"));
    }

    static void Line(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
