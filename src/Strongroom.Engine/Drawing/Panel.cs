using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>A rounded rectangle in the tint's colour, with an optional border inside its edge and a soft shadow.</summary>
public sealed class Panel : Drawable
{
    /// <summary>How far below the panel its shadow falls, as from a light overhead, in node units.</summary>
    const float ShadowDrop = 4;

    float cornerRadius = 12f;
    float borderWidth;
    Color borderColor = Color.Black;
    Color shadowColor = Color.Clear;
    float shadowBlur = 8f;

    public Panel() { }

    public Panel(Color fill, float cornerRadius = 12f)
    {
        Color = fill;
        this.cornerRadius = cornerRadius;
    }

    public float CornerRadius { get => cornerRadius; set { cornerRadius = value; Changed(); } }
    public float BorderWidth { get => borderWidth; set { borderWidth = value; Changed(); } }
    public Color BorderColor { get => borderColor; set { borderColor = value; Changed(); } }

    /// <summary>The shadow's colour; a clear one draws no shadow.</summary>
    public Color ShadowColor { get => shadowColor; set { shadowColor = value; Changed(); } }

    /// <summary>How far the shadow spreads, in node units.</summary>
    public float ShadowBlur { get => shadowBlur; set { shadowBlur = value; Changed(); } }

    /// <summary>The shadow spreads by its blur round the panel and falls below it.</summary>
    protected internal override SKRect PaintBounds(SKRect bounds)
    {
        if (shadowColor.A <= 0) return bounds;
        var shadow = bounds;
        shadow.Offset(0, ShadowDrop);
        shadow.Inflate(shadowBlur, shadowBlur);
        return SKRect.Union(bounds, shadow);
    }

    protected internal override void Draw(DrawContext context)
    {
        var fill = PaintColor(context);
        var canvas = context.Canvas;
        var rect = context.Bounds;
        float radius = Math.Min(cornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        using var paint = new SKPaint { IsAntialias = true };
        if (shadowColor.A > 0)
        {
            paint.Color = shadowColor.ToSkia(context.Alpha * fill.A);
            // A blur's sigma is about a third of the distance it visibly reaches.
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(shadowBlur / 3, 0.01f));
            paint.MaskFilter = blur;
            var shadow = rect;
            shadow.Offset(0, ShadowDrop);
            canvas.DrawRoundRect(shadow, radius, radius, paint);
            paint.MaskFilter = null;
        }
        if (fill.A > 0)
        {
            paint.Color = fill.ToSkia();
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }
        if (borderWidth > 0 && borderColor.A > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = borderWidth;
            paint.Color = borderColor.Times(StateTint).ToSkia(context.Alpha * Color.A);
            var inner = rect;
            inner.Inflate(-borderWidth / 2, -borderWidth / 2);
            float r = Math.Max(0, radius - borderWidth / 2);
            canvas.DrawRoundRect(inner, r, r, paint);
        }
    }
}
