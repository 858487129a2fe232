/*
 * Paints three layers back to front with one reused paint: a shadow circle, the disc that covers
 * all but the shadow's lower rim, and two crossing strokes. Each theme colour is multiplied by the
 * tint, so tinting or fading the node affects them all alike.
 */
using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>A brass disc with a dark ×, filling the node: the look of a window's close button.</summary>
public sealed class CloseCross : Drawable
{
    /// <summary>
    /// Shared by the painted bounds and the shadow's offset, which must agree or the shadow would
    /// reach outside the bounds.
    /// </summary>
    const float ShadowDrop = 2;

    /// <summary>The disc's shadow falls a little below it.</summary>
    protected override SKRect PaintBounds(SKRect bounds) => new(bounds.Left, bounds.Top, bounds.Right, bounds.Bottom + ShadowDrop);

    protected override void Draw(DrawContext context)
    {
        var bounds = context.Bounds;
        float radius = Math.Min(bounds.Width, bounds.Height) / 2;
        var tint = PaintColor(context);
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Shadow.Times(tint).ToSkia() };
        context.Canvas.DrawCircle(bounds.MidX, bounds.MidY + ShadowDrop, radius, paint);
        paint.Color = Theme.CloseDisc.Times(tint).ToSkia();
        context.Canvas.DrawCircle(bounds.MidX, bounds.MidY, radius, paint);

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeWidth = radius * 0.18f;
        paint.Color = Theme.CloseMark.Times(tint).ToSkia();
        // At radius 50 the arms reach 19 each way and the stroke is 9 wide, so the cross stays
        // well inside the disc.
        float arm = radius * 0.38f;
        context.Canvas.DrawLine(bounds.MidX - arm, bounds.MidY - arm, bounds.MidX + arm, bounds.MidY + arm, paint);
        context.Canvas.DrawLine(bounds.MidX - arm, bounds.MidY + arm, bounds.MidX + arm, bounds.MidY - arm, paint);
    }
}
