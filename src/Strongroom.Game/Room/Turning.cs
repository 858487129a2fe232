using System.Numerics;
using Strongroom.Engine;

namespace Strongroom.Room;

/// <summary>Parts of a face that turn: a baked node is laid from its top left corner, but turns about its centre.</summary>
static class Turning
{
    /// <summary>
    /// Moves the node's pivot to its centre, leaving it where it is. A baked part that turns already has its
    /// pivot where it turns, which need not be the middle of its rectangle, and keeps it.
    /// </summary>
    public static void PivotAtCentre(Node node)
    {
        var layout = node.Layout;
        if (layout.AnchorMin != layout.AnchorMax || layout.Pivot != Vector2.Zero) return;
        var shift = (new Vector2(0.5f) - layout.Pivot) * layout.Size;
        node.Layout = layout with { Pivot = new(0.5f), Position = layout.Position + shift };
    }
}
