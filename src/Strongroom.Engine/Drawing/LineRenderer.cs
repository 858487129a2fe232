using System.Numerics;
using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>
/// A line through points given in the node's units. Its widths are world widths, measured in the units of
/// the scene's root, so the node's own scale does not thicken the line; the width runs evenly from start to end.
/// </summary>
public sealed class LineRenderer : Drawable
{
    readonly List<Vector2> points = [];
    float startWidth = 1f, endWidth = 1f;

    public LineRenderer() => RaycastTarget = false;

    public IReadOnlyList<Vector2> Points => points;

    public float StartWidth { get => startWidth; set { startWidth = value; Changed(); } }
    public float EndWidth { get => endWidth; set { endWidth = value; Changed(); } }

    public void SetPoints(params Vector2[] line)
    {
        points.Clear();
        points.AddRange(line);
        Changed();
    }

    /// <summary>How many of the root's units one of the node's own units spans.</summary>
    public static float RootUnitsPerUnit(Node node)
    {
        float rootFactor = node.Root.Get<Canvas>()?.ScaleFactor ?? 1f;
        return Renderer.PixelScaleOf(node.WorldMatrix) / rootFactor;
    }

    /// <summary>The points, with half the widest stroke round them.</summary>
    protected internal override SKRect PaintBounds(SKRect bounds)
    {
        if (points.Count == 0 || Node is null) return bounds;
        float perUnit = RootUnitsPerUnit(Node);
        float half = perUnit > 0 ? Math.Max(startWidth, endWidth) / perUnit / 2 : 0;
        var line = new SKRect(points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y));
        line.Inflate(half, half);
        return SKRect.Union(bounds, line);
    }

    protected internal override void Draw(DrawContext context)
    {
        var color = PaintColor(context);
        if (points.Count < 2 || color.A <= 0) return;
        float perUnit = RootUnitsPerUnit(context.Node);
        if (perUnit <= 0) return;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, Color = color.ToSkia() };
        float total = 0;
        for (int i = 1; i < points.Count; i++) total += Vector2.Distance(points[i - 1], points[i]);
        float along = 0;
        for (int i = 1; i < points.Count; i++)
        {
            float length = Vector2.Distance(points[i - 1], points[i]);
            // Each segment takes the width at its middle.
            float t = total > 0 ? (along + length / 2) / total : 0;
            along += length;
            paint.StrokeWidth = float.Lerp(startWidth, endWidth, t) / perUnit;
            context.Canvas.DrawLine(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, paint);
        }
    }
}
