using Strongroom.Engine;
using Strongroom.Shell;

namespace Strongroom.Presentation;

/// <summary>How the room's windows follow captures: what must not be photographed hides while one runs.</summary>
public static class ScreenshotEvents
{
    /// <summary>The live screenshot manager; none in a room that runs without screenshots.</summary>
    public static ScreenshotManager? Manager => App.Current?.Scenes.FindComponent<ScreenshotManager>();

    /// <summary>Hides the node when a capture starts and shows it again when the capture ends.</summary>
    public static void HideDuringCapture(Node? node)
    {
        if (node is null || Manager is not { } manager) return;
        manager.OnScreenshowWillStart += () => { if (!node.IsDestroyed) node.SetActive(false); };
        manager.OnScreenshotCompleted += () => { if (!node.IsDestroyed) node.SetActive(true); };
    }
}
