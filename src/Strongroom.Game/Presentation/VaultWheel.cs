using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// The strongroom's emblem, a vault door's handwheel with six handles, drawn to fit the node. In full colour
/// it is brass on the door's steel plate with its dial ring of ticks; <see cref="Plain"/> draws the wheel
/// alone in the node's tint, for small marks on cards and badges.
/// </summary>
public sealed class VaultWheel : Drawable
{
    const int Handles = 6;

    // The wheel's parts as shares of its radius.
    const float Rim = 0.65f, Reach = 0.86f, Knob = 0.1f, Hub = 0.24f;

    public VaultWheel() => RaycastTarget = false;

    /// <summary>One colour, the tint, and no door plate.</summary>
    public bool Plain { get; init; }

    protected override void Draw(DrawContext context)
    {
        var b = context.Bounds;
        float radius = Math.Min(b.Width, b.Height) / 2;
        if (radius <= 0) return;
        var c = new SKPoint(b.MidX, b.MidY);
        using var paint = new SKPaint { IsAntialias = true };
        if (Plain)
        {
            var tint = PaintColor(context).ToSkia();
            DrawWheel(context.Canvas, paint, c, radius, tint, tint, tint);
            return;
        }
        float alpha = context.Alpha * Color.A;
        DrawPlate(context.Canvas, paint, c, radius, alpha);
        DrawWheel(context.Canvas, paint, c, radius * 0.84f,
            Theme.BrassDeep.ToSkia(alpha), Theme.Brass.ToSkia(alpha), Theme.BrassLight.ToSkia(alpha));
    }

    /// <summary>The door's plate, with its shadow, and the dial ring's forty ticks.</summary>
    static void DrawPlate(SKCanvas canvas, SKPaint paint, SKPoint c, float radius, float alpha)
    {
        paint.Color = Theme.Shadow.ToSkia(alpha);
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius * 0.04f))
        {
            paint.MaskFilter = blur;
            canvas.DrawCircle(c.X, c.Y + radius * 0.04f, radius * 0.98f, paint);
            paint.MaskFilter = null;
        }
        paint.Color = Theme.Steel.ToSkia(alpha);
        canvas.DrawCircle(c, radius * 0.96f, paint);
        paint.Color = Theme.TealDeep.ToSkia(alpha);
        canvas.DrawCircle(c, radius * 0.84f, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = radius * 0.02f;
        paint.Color = Theme.Ink.ToSkia(alpha);
        for (int i = 0; i < 40; i++)
        {
            var angle = i * MathF.Tau / 40;
            float inner = i % 5 == 0 ? 0.86f : 0.9f;
            canvas.DrawLine(At(c, angle, radius * inner), At(c, angle, radius * 0.94f), paint);
        }
        paint.Style = SKPaintStyle.Fill;
    }

    /// <summary>Spokes from the hub to six knobs, the rim they cross, and the hub: each in a deep tone with a lighter one on top.</summary>
    static void DrawWheel(SKCanvas canvas, SKPaint paint, SKPoint c, float r, SKColor deep, SKColor mid, SKColor light)
    {
        bool shaded = deep != light;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        foreach (var (width, colour) in Tones(shaded, (0.11f, deep), (0.07f, mid)))
        {
            paint.StrokeWidth = r * width;
            paint.Color = colour;
            for (int i = 0; i < Handles; i++)
                canvas.DrawLine(c, At(c, i * MathF.Tau / Handles, r * Reach), paint);
        }
        foreach (var (width, colour) in Tones(shaded, (0.12f, deep), (0.07f, light)))
        {
            paint.StrokeWidth = r * width;
            paint.Color = colour;
            canvas.DrawCircle(c, r * Rim, paint);
        }
        paint.Style = SKPaintStyle.Fill;
        for (int i = 0; i < Handles; i++)
        {
            var knob = At(c, i * MathF.Tau / Handles, r * Reach);
            paint.Color = deep;
            canvas.DrawCircle(knob, r * Knob, paint);
            if (!shaded) continue;
            paint.Color = light;
            canvas.DrawCircle(knob.X - r * 0.018f, knob.Y - r * 0.018f, r * Knob * 0.7f, paint);
        }
        paint.Color = deep;
        canvas.DrawCircle(c, r * Hub, paint);
        if (!shaded) return;
        paint.Color = mid;
        canvas.DrawCircle(c, r * Hub * 0.8f, paint);
        paint.Color = light;
        canvas.DrawCircle(c.X - r * 0.05f, c.Y - r * 0.05f, r * Hub * 0.35f, paint);
    }

    /// <summary>Both tones when shaded; in one colour the first alone covers it.</summary>
    static IEnumerable<(float Width, SKColor Colour)> Tones(bool shaded, (float, SKColor) under, (float, SKColor) over) =>
        shaded ? [under, over] : [under];

    // Angles start at the top and turn clockwise on screen.
    static SKPoint At(SKPoint centre, float angle, float distance) =>
        new(centre.X + MathF.Sin(angle) * distance, centre.Y - MathF.Cos(angle) * distance);
}
