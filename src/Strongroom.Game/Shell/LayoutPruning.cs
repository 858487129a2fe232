using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Shell;

/// <summary>The scenes around the room carry a phone and a web layout under "Stage"; the one not in use goes at creation.</summary>
static class LayoutPruning
{
    public static void RemoveUnusedLayout(Component controller)
    {
        var unused = DisplayManager.GetPlatform() == DisplayPlatform.Mob ? "Stage/WebUI" : "Stage/MobUI";
        if (controller.Find(unused) is { } node) controller.DisableAndDestroy(node);
    }
}
