using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>
/// The part of the screen that the next frame must paint again: where the nodes that changed since the
/// last frame were drawn then, and where they are drawn now. What lies elsewhere stays as it was, so a
/// robot crossing a still face costs the robot's patch of screen, not the face. A change that names no
/// node spoils the whole screen.
/// </summary>
sealed class Damage
{
    /// <summary>Past this many changed nodes in one frame the whole screen is painted again, which is as cheap.</summary>
    const int MostNodes = 256;

    readonly HashSet<Node> changed = [];
    readonly List<SKRectI> parts = [];
    bool whole = true;

    /// <summary>Everything on the screen is to be painted again.</summary>
    public void Whole()
    {
        whole = true;
        changed.Clear();
        parts.Clear();
    }

    /// <summary>One node changed: its old and new places are to be painted again.</summary>
    public void Add(Node node)
    {
        if (whole) return;
        if (changed.Count >= MostNodes) Whole();
        else changed.Add(node);
    }

    /// <summary>A part of one node changed, in its own units, where it is drawn now: only that part is to be painted again.</summary>
    public void Add(Node node, SKRect within)
    {
        if (whole) return;
        if (parts.Count >= MostNodes) Whole();
        else parts.Add(DrawnAreas.Pixels(node.WorldMatrix.MapRect(within)));
    }

    /// <summary>
    /// The rectangles to paint in this frame, cut to the screen and apart from each other, and forgets the
    /// changes: every shown node's place on the screen is measured afresh for the frames after it.
    /// </summary>
    public List<SKRectI> Take(App app)
    {
        var screen = new SKRectI(0, 0, (int)app.ScreenSize.X, (int)app.ScreenSize.Y);
        var areas = new List<SKRectI>();
        foreach (var node in changed) Join(areas, node.DrawnArea, screen);
        foreach (var root in app.DrawOrder()) DrawnAreas.Measure(root);
        foreach (var node in changed) Join(areas, node.DrawnArea, screen);
        foreach (var part in parts) Join(areas, part, screen);
        if (whole) areas = [screen];
        whole = false;
        changed.Clear();
        parts.Clear();
        return areas;
    }

    /// <summary>Adds an area, merged with every rectangle it overlaps, so that no pixel is painted twice.</summary>
    static void Join(List<SKRectI> areas, SKRectI area, SKRectI screen)
    {
        area = SKRectI.Intersect(area, screen);
        if (area.IsEmpty) return;
        for (int i = areas.Count - 1; i >= 0; i--)
        {
            if (!areas[i].IntersectsWith(area)) continue;
            area = DrawnAreas.Join(area, areas[i]);
            areas.RemoveAt(i);
            i = areas.Count;
        }
        areas.Add(area);
    }
}
