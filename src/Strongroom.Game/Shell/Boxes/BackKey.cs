using Strongroom.Engine;

namespace Strongroom.Shell;

/// <summary>
/// The back key as one claim per press: the first listener to take a press acts on it, and every other
/// listener in the same frame sees it already taken, whatever order they run in.
/// </summary>
public static class BackKey
{
    static (App? App, long Frame) taken;

    /// <summary>Whether the back key went down in this frame and no one has taken the press yet.</summary>
    public static bool IsAvailable =>
        App.Current is { BackKeyDown: true } app && taken != (app, app.Time.FrameCount);

    /// <summary>Takes this frame's press: true for the first caller only, false when there was none.</summary>
    public static bool Take()
    {
        if (!IsAvailable) return false;
        var app = App.Current!;
        taken = (app, app.Time.FrameCount);
        return true;
    }
}
