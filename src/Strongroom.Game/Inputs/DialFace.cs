using SkiaSharp;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Inputs;

/// <summary>
/// The face of a rotary dial: a brass disc with a knurled rim, one tick per snap point (every third one
/// long), a grip bar across its middle and a notch at the top that shows where it points.
/// </summary>
public sealed class DialFace(int divisions = 12) : Drawable
{
    public int Divisions { get; set; } = divisions;

    protected override void Draw(DrawContext context)
    {
        var tint = PaintColor(context);
        if (tint.A <= 0) return;
        var rect = context.Bounds;
        float radius = Math.Min(rect.Width, rect.Height) / 2;
        var centre = new SKPoint(rect.MidX, rect.MidY);
        var canvas = context.Canvas;
        using var paint = new SKPaint { IsAntialias = true };

        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f))
        {
            paint.MaskFilter = blur;
            paint.Color = Theme.Shadow.ToSkia(tint.A);
            canvas.DrawCircle(centre.X, centre.Y + 5, radius - 2, paint);
            paint.MaskFilter = null;
        }
        paint.Color = Theme.BrassDeep.Times(tint).ToSkia();
        canvas.DrawCircle(centre, radius, paint);
        using (var face = SKShader.CreateRadialGradient(new SKPoint(centre.X - radius * 0.3f, centre.Y - radius * 0.35f), radius * 1.3f,
            [Theme.BrassLight.Times(tint).ToSkia(), Theme.Brass.Times(tint).ToSkia(), Theme.BrassDeep.Times(tint).ToSkia()], [0, 0.6f, 1], SKShaderTileMode.Clamp))
        {
            paint.Shader = face;
            canvas.DrawCircle(centre, radius * 0.9f, paint);
            paint.Shader = null;
        }

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Color = Theme.Ink.Times(tint).ToSkia();
        int n = Math.Max(1, Divisions);
        for (int i = 0; i < n; i++)
        {
            // Tick 0 at the top; the dial's snap indices grow clockwise, as the ticks do here.
            float angle = MathF.PI * 2 * i / n - MathF.PI / 2;
            bool major = i % 3 == 0;
            paint.StrokeWidth = major ? radius * 0.05f : radius * 0.03f;
            float from = radius * (major ? 0.62f : 0.7f), to = radius * 0.8f;
            canvas.DrawLine(centre.X + MathF.Cos(angle) * from, centre.Y + MathF.Sin(angle) * from,
                centre.X + MathF.Cos(angle) * to, centre.Y + MathF.Sin(angle) * to, paint);
        }

        paint.Style = SKPaintStyle.Fill;
        paint.Color = Theme.TealDeep.Times(tint).ToSkia();
        float grip = radius * 0.16f;
        canvas.DrawRoundRect(new SKRect(centre.X - grip, centre.Y - radius * 0.5f, centre.X + grip, centre.Y + radius * 0.5f), grip, grip, paint);
        paint.Color = Theme.BrassLight.Times(tint).ToSkia();
        canvas.DrawCircle(centre.X, centre.Y - radius * 0.36f, grip * 0.45f, paint);

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 1.5f;
        paint.Color = Theme.BrassLight.Times(tint).ToSkia(0.8f);
        canvas.DrawCircle(centre, radius * 0.9f - 1, paint);
    }
}
