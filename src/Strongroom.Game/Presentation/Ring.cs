using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>A ring gauge in the largest circle of its node: a track all round, and an arc from the top, clockwise, for the share filled.</summary>
public sealed class Ring : Drawable
{
    float fillAmount;
    float thickness = 12f;
    Color trackColor = Color.Clear;

    public Ring() => RaycastTarget = false;

    /// <summary>The share of the ring filled, 0 to 1; anything else, a share that is not a number too, is held to that span.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set { fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); Changed(); }
    }

    /// <summary>The width of the ring, in node units.</summary>
    public float Thickness { get => thickness; set { thickness = value; Changed(); } }

    /// <summary>The colour of the unfilled track; a clear one draws none.</summary>
    public Color TrackColor { get => trackColor; set { trackColor = value; Changed(); } }

    protected override void Draw(DrawContext context)
    {
        var bounds = context.Bounds;
        float radius = (Math.Min(bounds.Width, bounds.Height) - thickness) / 2;
        if (radius <= 0) return;
        var circle = new SKRect(bounds.MidX - radius, bounds.MidY - radius, bounds.MidX + radius, bounds.MidY + radius);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = thickness };
        if (trackColor.A > 0)
        {
            paint.Color = trackColor.ToSkia(context.Alpha);
            context.Canvas.DrawOval(circle, paint);
        }
        var fill = PaintColor(context);
        if (fillAmount <= 0 || fill.A <= 0) return;
        paint.Color = fill.ToSkia();
        if (fillAmount >= 1)
        {
            context.Canvas.DrawOval(circle, paint);
            return;
        }
        paint.StrokeCap = SKStrokeCap.Round;
        using var builder = new SKPathBuilder();
        builder.ArcTo(circle, -90, 360 * fillAmount, true);
        using var arc = builder.Detach();
        context.Canvas.DrawPath(arc, paint);
    }
}
