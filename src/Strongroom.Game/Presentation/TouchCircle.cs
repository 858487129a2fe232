using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>The mark under a finger that presses or drags: a pale disc with a brass ring, filling its node.</summary>
public sealed class TouchCircle : Drawable
{
    public TouchCircle()
    {
        Color = Theme.BrassLight;
        RaycastTarget = false;
    }

    protected override void Draw(DrawContext context)
    {
        var r = context.Bounds;
        float radius = MathF.Min(r.Width, r.Height) / 2 - 2;
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Cream.ToSkia(context.Alpha * 0.35f) };
        context.Canvas.DrawCircle(r.MidX, r.MidY, radius, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3f;
        paint.Color = PaintColor(context).ToSkia();
        context.Canvas.DrawCircle(r.MidX, r.MidY, radius, paint);
    }
}
