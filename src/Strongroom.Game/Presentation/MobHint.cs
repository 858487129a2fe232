/*
 * Init finds the scroll bar's handle, Show hides it, and pointer down and up toggle it; on the
 * web, Init removes the node instead.
 */
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>The phone layout's hint window: its scroll bar shows only while the player holds the hint.</summary>
public sealed class MobHint : Hint
{
    public const string ScrollBarPath = "ScrollbarVertical/SlidingArea/Handle";

    public Node? scrollBar;

    public override void Init(RoomModel roomModel, RoomConfiguration roomConfiguration)
    {
        if (DisplayManager.GetPlatform() == DisplayPlatform.Web)
        {
            this.DisableAndDestroy(Node);
            return;
        }
        base.Init(roomModel, roomConfiguration);
        // scrollRect must be set by now, or this throws; a missing handle only leaves scrollBar
        // null, which the methods below skip.
        scrollBar = scrollRect!.Find(ScrollBarPath);
    }

    public override void Show()
    {
        base.Show();
        scrollBar?.SetActive(false);
    }

    public override void OnPointerDown() => scrollBar?.SetActive(true);

    public override void OnPointerUp() => scrollBar?.SetActive(false);
}
