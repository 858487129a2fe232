using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>
/// Where on the screen each node and everything below it paints, as the renderer walks them: the reach of
/// its drawables, its children's areas cut to it where it clips them, nothing where it is hidden or faded
/// out. Areas are whole pixels with one to spare on every side for the soft edges of shapes.
/// </summary>
static class DrawnAreas
{
    /// <summary>Far enough to stand for "everywhere" and still fit a pixel rectangle.</summary>
    internal const float Far = 1 << 24;

    /// <summary>Measures a node and its shown children, keeps each one's area on it and returns the node's.</summary>
    public static SKRectI Measure(Node node, float alpha = 1f)
    {
        if (!node.ActiveSelf || node.IsDestroyed || (alpha = Renderer.AlphaOf(node, alpha)) <= Renderer.Unseen)
            return node.DrawnArea = SKRectI.Empty;
        var world = node.WorldMatrix;
        var bounds = node.Bounds;
        var area = SKRectI.Empty;
        foreach (var component in node.Components)
            if (component is Drawable drawable && drawable.Enabled && !drawable.IsDestroyed)
                area = Join(area, Pixels(world.MapRect(drawable.PaintBounds(bounds))));
        bool clips = node.Get<IClipChildren>() is { Clips: true };
        var clip = clips ? Pixels(world.MapRect(bounds)) : SKRectI.Empty;
        foreach (var child in node.Children)
        {
            var below = Measure(child, alpha);
            area = Join(area, clips ? SKRectI.Intersect(below, clip) : below);
        }
        return node.DrawnArea = area;
    }

    /// <summary>The smallest rectangle over both; an empty one adds nothing.</summary>
    public static SKRectI Join(SKRectI a, SKRectI b) =>
        a.IsEmpty ? b : b.IsEmpty ? a : new(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));

    /// <summary>The whole pixels a rectangle on the screen touches, with one to spare on every side.</summary>
    internal static SKRectI Pixels(SKRect r)
    {
        if (!(r.Width > 0 && r.Height > 0)) return SKRectI.Empty;
        static int Edge(float v) => (int)Math.Clamp(v, -Far, Far);
        return new(Edge(MathF.Floor(r.Left)) - 1, Edge(MathF.Floor(r.Top)) - 1, Edge(MathF.Ceiling(r.Right)) + 1, Edge(MathF.Ceiling(r.Bottom)) + 1);
    }
}
