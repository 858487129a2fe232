/*
 * Draws one of several marks chosen by the shape, each written in fixed 24-unit coordinates. Draw
 * first maps that grid onto the node, then hands a stroke paint and a fill paint of the same
 * colour to the shape's own method, and finally restores the canvas. The open and closed outlines
 * of straight lines share the Path helper.
 */
using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>A line-drawn mark in the tint, on a 24-unit grid fitted into the largest centred square of its node.</summary>
public sealed class Icon : Drawable
{
    const float Grid = 24f;
    const float Stroke = 2f;

    IconShape shape;

    /// <summary>
    /// Sets the field rather than the property, so Changed() is not called for the shape here. The
    /// mark takes no pointer input, leaving presses to the nodes around it.
    /// </summary>
    public Icon(IconShape shape, Color color)
    {
        this.shape = shape;
        Color = color;
        RaycastTarget = false;
    }

    /// <summary>
    /// Change the shape through here once the icon exists; writing the field alone would skip
    /// Changed().
    /// </summary>
    public IconShape Shape { get => shape; set { shape = value; Changed(); } }

    protected override void Draw(DrawContext context)
    {
        var bounds = context.Bounds;
        float side = Math.Min(bounds.Width, bounds.Height);
        if (side <= 0) return;
        var canvas = context.Canvas;
        int saved = canvas.Save();
        // Translation comes before scaling, so the offset is in node units. A 48 by 30 node gives
        // side 30: the grid moves 9 to the right and is scaled by 1.25, which makes the 2-unit
        // stroke 2.5 wide.
        canvas.Translate(bounds.MidX - side / 2, bounds.MidY - side / 2);
        canvas.Scale(side / Grid);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = PaintColor(context).ToSkia(),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var fill = new SKPaint { IsAntialias = true, Color = paint.Color, Style = SKPaintStyle.Fill };
        // A shape without a case draws nothing.
        switch (shape)
        {
            case IconShape.Lightbulb: Lightbulb(canvas, paint); break;
            case IconShape.Camera: Camera(canvas, paint, fill); break;
            case IconShape.Photos: Photos(canvas, paint, fill); break;
            case IconShape.Gear: Gear(canvas, fill); break;
            case IconShape.Close:
                canvas.DrawLine(6, 6, 18, 18, paint);
                canvas.DrawLine(18, 6, 6, 18, paint);
                break;
            case IconShape.Chevron: Polyline(canvas, paint, (9, 5), (16, 12), (9, 19)); break;
            case IconShape.JumpDown:
                canvas.DrawLine(12, 4, 12, 16, paint);
                Polyline(canvas, paint, (6.5f, 11), (12, 16.5f), (17.5f, 11));
                canvas.DrawLine(6.5f, 20.5f, 17.5f, 20.5f, paint);
                break;
            case IconShape.Speaker or IconShape.SpeakerOff: Speaker(canvas, paint, fill, shape == IconShape.SpeakerOff); break;
        }
        // Returns to the state before the translation and scaling, so later drawing is unaffected.
        canvas.RestoreToCount(saved);
    }

    static void Lightbulb(SKCanvas canvas, SKPaint paint)
    {
        using var bulbBuilder = new SKPathBuilder();
        bulbBuilder.MoveTo(9.2f, 17);
        bulbBuilder.LineTo(9.2f, 15.2f);
        // Angles run clockwise from the right. Starting at 128°, the arc sweeps 284° over the top
        // and ends at 52°, leaving a 76° gap at the bottom for the neck. The false argument joins
        // the arc to the neck with a line instead of starting a new contour.
        bulbBuilder.ArcTo(new SKRect(5.5f, 4, 18.5f, 17), 128, 284, false);
        bulbBuilder.LineTo(14.8f, 17);
        bulbBuilder.Close();
        using var bulb = bulbBuilder.Detach();
        canvas.DrawPath(bulb, paint);
        canvas.DrawLine(9.6f, 19.6f, 14.4f, 19.6f, paint);
        canvas.DrawLine(10.6f, 22, 13.4f, 22, paint);
        // The filament, and the glow that says "an idea".
        Polyline(canvas, paint, (10.2f, 11.5f), (12, 13.2f), (13.8f, 11.5f));
        canvas.DrawLine(12, 13.2f, 12, 16.5f, paint);
        canvas.DrawLine(12, 0.6f, 12, 1.8f, paint);
        canvas.DrawLine(3.2f, 4, 4.2f, 5, paint);
        canvas.DrawLine(20.8f, 4, 19.8f, 5, paint);
    }

    static void Camera(SKCanvas canvas, SKPaint paint, SKPaint fill)
    {
        using var body = Path(true, (3, 8.5f), (7.5f, 8.5f), (9, 5.5f), (15, 5.5f), (16.5f, 8.5f), (21, 8.5f), (21, 19), (3, 19));
        canvas.DrawPath(body, paint);
        canvas.DrawCircle(12, 13.5f, 3.4f, paint);
        canvas.DrawCircle(18, 11, 0.9f, fill);
    }

    static void Photos(SKCanvas canvas, SKPaint paint, SKPaint fill)
    {
        // A separate layer is needed because the clearing below erases pixels: without it,
        // whatever was already painted behind the icon would vanish too.
        var front = new SKRect(7.5f, 8, 21, 19.5f);
        // The print behind shows only where the front one does not cover it.
        canvas.SaveLayer();
        // The inner save confines the tilt to the rear print.
        canvas.Save();
        canvas.RotateDegrees(-12, 10, 10);
        canvas.DrawRect(new SKRect(3, 4.5f, 16.5f, 16), paint);
        canvas.Restore();
        using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear, Style = SKPaintStyle.Fill })
        {
            var inflated = front;
            // The cleared area reaches 2 units beyond the front print, whose outline covers 1 of
            // them, so a 1-unit gap separates the two prints.
            inflated.Inflate(Stroke, Stroke);
            canvas.DrawRect(inflated, clear);
        }
        canvas.DrawRect(front, paint);
        Polyline(canvas, paint, (9.5f, 17.5f), (12.8f, 13.5f), (15.2f, 16), (16.8f, 14.5f), (19, 17.5f));
        canvas.DrawCircle(17.2f, 11.3f, 1.2f, fill);
        canvas.Restore();
    }

    static void Gear(SKCanvas canvas, SKPaint fill)
    {
        const int Teeth = 8;
        const float Outer = 10.5f, Inner = 7.8f, Hole = 3.3f;
        // Even-odd filling turns the circle added inside the outline into a hole.
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        for (int i = 0; i < Teeth * 4; i++)
        {
            // Each tooth: a rise, a flat top, a fall, a flat root.
            float angle = MathF.Tau * (i - 0.5f) / (Teeth * 4);
            // Four points, 11.25° apart, make up each tooth. Points 1 and 2 lie on the outer
            // radius at 5.6° and 16.9°, forming the top; points 3 and 4 lie on the inner radius,
            // forming the root before the next tooth.
            float r = (i % 4) is 1 or 2 ? Outer : Inner;
            var p = new SKPoint(12 + MathF.Cos(angle) * r, 12 + MathF.Sin(angle) * r);
            if (i == 0) builder.MoveTo(p); else builder.LineTo(p);
        }
        builder.Close();
        builder.AddCircle(12, 12, Hole);
        using var gear = builder.Detach();
        canvas.DrawPath(gear, fill);
    }

    static void Speaker(SKCanvas canvas, SKPaint paint, SKPaint fill, bool off)
    {
        using var cone = Path(true, (3.5f, 9), (7.5f, 9), (12.5f, 4.5f), (12.5f, 19.5f), (7.5f, 15), (3.5f, 15));
        canvas.DrawPath(cone, fill);
        // A muted speaker gets a cross where the sound waves would be.
        if (off)
        {
            canvas.DrawLine(15.5f, 9, 21, 15, paint);
            canvas.DrawLine(21, 9, 15.5f, 15, paint);
            return;
        }
        // Each wave spans 50° above and below the horizontal, and stays an open curve because
        // false leaves out the lines to the centre.
        canvas.DrawArc(new SKRect(10, 8, 18, 16), -50, 100, false, paint);
        canvas.DrawArc(new SKRect(9, 4.5f, 22, 19.5f), -50, 100, false, paint);
    }

    static void Polyline(SKCanvas canvas, SKPaint paint, params (float X, float Y)[] points)
    {
        using var path = Path(false, points);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The caller owns the returned path and must dispose it; disposing the builder here leaves the
    /// detached path intact.
    /// </summary>
    static SKPath Path(bool close, params (float X, float Y)[] points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(p => new SKPoint(p.X, p.Y))], close);
        return builder.Detach();
    }
}
