/*
 * Paints the whole door in one pass from the node's bounds and keeps nothing between draws. Each
 * size is a share of one radius, so the picture scales as a whole. Later shapes cover earlier
 * ones, so the order runs from shadow and plate through ticks, spokes, rim and knobs to the hub.
 * One paint serves them all, and each step relies on the style, cap and width left by the one
 * before.
 */
using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>The vault door in full colour, drawn to fit the node: a steel dial ring with ticks, and the brass handwheel on it.</summary>
public sealed class VaultDoorDial : Drawable
{
    const int Spokes = 6;

    public VaultDoorDial() => RaycastTarget = false;

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        var b = context.Bounds;
        // Only the alpha of the node's colour counts here; the hues come from the theme.
        float alpha = context.Alpha * Color.A;
        float radius = Math.Min(b.Width, b.Height) / 2;
        var c = new SKPoint(b.MidX, b.MidY);
        using var paint = new SKPaint { IsAntialias = true };

        // The door's plate and its dial ring with ticks.
        paint.Color = Theme.Shadow.ToSkia(alpha);
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius * 0.04f))
        {
            paint.MaskFilter = blur;
            canvas.DrawCircle(c.X, c.Y + radius * 0.04f, radius * 0.98f, paint);
            // Cleared before the blur is disposed, or the plate and all after it would be drawn
            // with it.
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
            // Ticks stand 9 degrees apart, and every fifth, at each 45 degrees, starts further in.
            // Both lengths stay on the steel ring, between 0.84 and 0.96.
            float inner = i % 5 == 0 ? 0.86f : 0.9f;
            canvas.DrawLine(At(c, angle, radius * inner), At(c, angle, radius * 0.94f), paint);
        }

        // Spokes with knobs at their ends, then the rim they meet.
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeWidth = radius * 0.09f;
        paint.Color = Theme.BrassDeep.ToSkia(alpha);
        for (int i = 0; i < Spokes; i++)
            canvas.DrawLine(c, At(c, i * MathF.Tau / Spokes, radius * 0.7f), paint);
        paint.StrokeWidth = radius * 0.06f;
        paint.Color = Theme.Brass.ToSkia(alpha);
        // A second pass, so no dark spoke crosses a bright one at the centre; a dark edge of 0.015
        // radius stays on each side.
        for (int i = 0; i < Spokes; i++)
            canvas.DrawLine(c, At(c, i * MathF.Tau / Spokes, radius * 0.7f), paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = radius * 0.07f;
        paint.Color = Theme.BrassDeep.ToSkia(alpha);
        canvas.DrawCircle(c, radius * 0.55f, paint);
        paint.StrokeWidth = radius * 0.045f;
        paint.Color = Theme.BrassLight.ToSkia(alpha);
        canvas.DrawCircle(c, radius * 0.55f, paint);
        // Back to fill, or the knobs and hub would be mere outlines.
        paint.Style = SKPaintStyle.Fill;
        for (int i = 0; i < Spokes; i++)
        {
            // Covers the spoke's round end, which reaches 0.745, as the knob spans 0.635 to 0.805.
            var knob = At(c, i * MathF.Tau / Spokes, radius * 0.72f);
            paint.Color = Theme.BrassDeep.ToSkia(alpha);
            canvas.DrawCircle(knob, radius * 0.085f, paint);
            paint.Color = Theme.BrassLight.ToSkia(alpha);
            canvas.DrawCircle(knob.X - radius * 0.015f, knob.Y - radius * 0.015f, radius * 0.06f, paint);
        }

        // The hub.
        paint.Color = Theme.BrassDeep.ToSkia(alpha);
        canvas.DrawCircle(c, radius * 0.2f, paint);
        paint.Color = Theme.Brass.ToSkia(alpha);
        canvas.DrawCircle(c, radius * 0.16f, paint);
        paint.Color = Theme.BrassLight.ToSkia(alpha);
        canvas.DrawCircle(c.X - radius * 0.04f, c.Y - radius * 0.04f, radius * 0.07f, paint);
    }

    // Angles start at the top and turn clockwise on screen.
    static SKPoint At(SKPoint centre, float angle, float distance) =>
        new(centre.X + MathF.Sin(angle) * distance, centre.Y - MathF.Cos(angle) * distance);
}
