/*
 * Strokes a rounded square and two diagonals, centred in the node and scaled to its shorter side.
 */
using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>The mark of a photo that could not be read: a frame with a cross in it.</summary>
public sealed class LostPhotoMark : Drawable
{
    protected override void Draw(DrawContext context)
    {
        var r = context.Bounds;
        // A 100 by 60 node gives a side of 30 and a stroke of 2.4; below a side of 18.75 the
        // stroke stays at 1.5.
        float side = Math.Min(r.Width, r.Height) * 0.5f, stroke = Math.Max(1.5f, side * 0.08f);
        var box = SKRect.Create(r.MidX - side / 2, r.MidY - side / 2, side, side);
        using var paint = new SKPaint { IsAntialias = true, Color = PaintColor(context).ToSkia(), Style = SKPaintStyle.Stroke, StrokeWidth = stroke, StrokeCap = SKStrokeCap.Round };
        var canvas = context.Canvas;
        canvas.DrawRoundRect(box, stroke, stroke, paint);
        // The cross spans the middle 44% of the box.
        float inset = side * 0.28f;
        canvas.DrawLine(box.Left + inset, box.Top + inset, box.Right - inset, box.Bottom - inset, paint);
        canvas.DrawLine(box.Right - inset, box.Top + inset, box.Left + inset, box.Bottom - inset, paint);
    }
}
