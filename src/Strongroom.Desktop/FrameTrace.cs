using System.Diagnostics;
using System.Globalization;
using Strongroom.Engine;
using static SDL.SDL3;

namespace Strongroom.Desktop;

/// <summary>
/// With STRONGROOM_TRACE set, a line on standard output for each frame shown, so that the game's speed can
/// be measured from outside: "frame SECONDS MAKING ANSWER SCENE". SECONDS is the system's monotonic clock
/// when the frame was shown; MAKING the milliseconds it took to update, draw and show; ANSWER the
/// milliseconds since the release of the tap it is the first picture after, or -1; SCENE the scene on show.
/// </summary>
sealed class FrameTrace
{
    ulong? tapAt;
    long startedAt;

    public static FrameTrace? FromEnvironment() =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("STRONGROOM_TRACE")) ? null : new FrameTrace();

    /// <summary>A press ended, at the event's own time, so time spent waiting in the queue is counted.</summary>
    public void Tapped(ulong eventNanoseconds) => tapAt ??= eventNanoseconds;

    public void FrameBegins() => startedAt = Stopwatch.GetTimestamp();

    public void FrameShown(App app)
    {
        long shownAt = Stopwatch.GetTimestamp();
        double making = Stopwatch.GetElapsedTime(startedAt, shownAt).TotalMilliseconds;
        double answer = tapAt is { } at ? (SDL_GetTicksNS() - at) / 1e6 : -1;
        tapAt = null;
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frame {(double)shownAt / Stopwatch.Frequency:F6} {making:F3} {answer:F3} {app.Scenes.Active?.Name ?? "-"}"));
        Console.Out.Flush();
    }
}
