using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>The strongroom's emblem: a vault door's handwheel, drawn in the tint in the largest circle of its node.</summary>
public sealed class VaultWheel : Drawable
{
    const int Spokes = 3;

    public VaultWheel() => RaycastTarget = false;

    protected override void Draw(DrawContext context)
    {
        var bounds = context.Bounds;
        float r = Math.Min(bounds.Width, bounds.Height) / 2;
        if (r <= 0) return;
        var canvas = context.Canvas;
        float cx = bounds.MidX, cy = bounds.MidY;
        using var paint = new SKPaint { IsAntialias = true, Color = PaintColor(context).ToSkia(), Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        paint.StrokeWidth = r * 0.12f;
        canvas.DrawCircle(cx, cy, r * 0.62f, paint);
        paint.StrokeWidth = r * 0.1f;
        for (int i = 0; i < Spokes; i++)
        {
            // Spokes run through the hub, so three give six handles.
            float angle = MathF.PI * i / Spokes + MathF.PI / 2;
            float dx = MathF.Cos(angle) * r * 0.86f, dy = MathF.Sin(angle) * r * 0.86f;
            canvas.DrawLine(cx - dx, cy - dy, cx + dx, cy + dy, paint);
        }
        paint.Style = SKPaintStyle.Fill;
        for (int i = 0; i < Spokes * 2; i++)
        {
            float angle = MathF.PI * i / Spokes + MathF.PI / 2;
            canvas.DrawCircle(cx + MathF.Cos(angle) * r * 0.86f, cy + MathF.Sin(angle) * r * 0.86f, r * 0.13f, paint);
        }
        canvas.DrawCircle(cx, cy, r * 0.22f, paint);
    }
}
