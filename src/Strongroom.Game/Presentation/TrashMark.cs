/*
 * Draws a waste-bin icon as strokes with one shared round-capped paint. Every coordinate is a
 * fraction of the node's bounds, so the icon stretches with the node instead of keeping a fixed
 * aspect.
 */
using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>A waste bin with a lid and three slats, drawn in the tint's colour across its node.</summary>
public sealed class TrashMark : Drawable
{
    protected override void Draw(DrawContext context)
    {
        var r = context.Bounds;
        // The stroke is 9% of the width but at least 1.5, so a node 12 wide gets 1.5 rather than
        // 1.08.
        float w = r.Width, h = r.Height, stroke = Math.Max(1.5f, w * 0.09f);
        using var paint = new SKPaint { IsAntialias = true, Color = PaintColor(context).ToSkia(), Style = SKPaintStyle.Stroke, StrokeWidth = stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        var canvas = context.Canvas;
        // The lid, its handle, then the tapering body.
        canvas.DrawLine(r.Left + w * 0.1f, r.Top + h * 0.22f, r.Right - w * 0.1f, r.Top + h * 0.22f, paint);
        canvas.DrawLine(r.Left + w * 0.38f, r.Top + h * 0.08f, r.Right - w * 0.38f, r.Top + h * 0.08f, paint);
        using var builder = new SKPathBuilder();
        // The false leaves the polygon open: left side, base and right side are stroked, with no
        // line across the top under the lid.
        builder.AddPoly(
        [
            new(r.Left + w * 0.2f, r.Top + h * 0.34f), new(r.Left + w * 0.27f, r.Bottom - h * 0.06f),
            new(r.Right - w * 0.27f, r.Bottom - h * 0.06f), new(r.Right - w * 0.2f, r.Top + h * 0.34f),
        ], false);
        using var body = builder.Detach();
        canvas.DrawPath(body, paint);
        for (int i = -1; i <= 1; i++)
        {
            float x = r.MidX + i * w * 0.13f;
            canvas.DrawLine(x, r.Top + h * 0.45f, x, r.Bottom - h * 0.18f, paint);
        }
    }
}
