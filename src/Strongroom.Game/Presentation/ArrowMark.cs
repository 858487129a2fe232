/*
 * Builds a seven-point arrow outline from the node's bounds, fills it in the tint, then strokes
 * the same path, so the edge lies on top of the fill. All proportions follow the bounds: a 100 by
 * 50 node gets a shaft 18 thick and a head 42 long, starting at x = 58.
 */
using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>A bold arrow pointing right across its node, in the tint's colour with a darker edge.</summary>
public sealed class ArrowMark : Drawable
{
    public Color EdgeColor { get; set; } = Theme.BrassDeep;

    protected override void Draw(DrawContext context)
    {
        var r = context.Bounds;
        float shaft = r.Height * 0.36f, head = r.Width * 0.42f;
        using var builder = new SKPathBuilder();
        builder.AddPoly(
        [
            new(r.Left, r.MidY - shaft / 2), new(r.Right - head, r.MidY - shaft / 2), new(r.Right - head, r.Top),
            new(r.Right, r.MidY), new(r.Right - head, r.Bottom), new(r.Right - head, r.MidY + shaft / 2),
            new(r.Left, r.MidY + shaft / 2),
        ], true);
        using var path = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = PaintColor(context).ToSkia() };
        context.Canvas.DrawPath(path, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2f;
        paint.StrokeJoin = SKStrokeJoin.Round;
        // The edge ignores the tint's hue but takes its alpha, so both fade together.
        paint.Color = EdgeColor.ToSkia(context.Alpha * Color.A);
        context.Canvas.DrawPath(path, paint);
    }
}
