using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>The layout this build uses, and the frame rate of the scenes that move.</summary>
public sealed class DisplayManager : Component
{
    /// <summary>Always the phone layout in this build; views remove their other layout.</summary>
    public static DisplayPlatform GetPlatform() => DisplayPlatform.Mob;

    public static void SetHighFrameRate()
    {
        if (App.Current is { } app) app.TargetFrameRate = 60;
    }
}
