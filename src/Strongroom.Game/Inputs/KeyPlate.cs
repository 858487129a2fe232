using SkiaSharp;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Inputs;

/// <summary>
/// The face of a puzzle key: a brass plate lit from above, with a dark rim, a bright inner edge and a
/// soft shadow. The tint darkens it as a whole, so a pressed or disabled key reads as such; while its
/// button is pressed the plate also sinks onto its shadow.
/// </summary>
public sealed class KeyPlate : Drawable
{
    public KeyPlate(float cornerRadius = Theme.Corner) => CornerRadius = cornerRadius;

    public float CornerRadius { get; set; }

    /// <summary>A plate that stands proud casts a shadow; a sunk one does not.</summary>
    public bool Raised { get; set; } = true;

    /// <summary>How far a pressed plate sinks, as far as its shadow falls.</summary>
    const float Sink = ShadowFall;

    /// <summary>How far below the plate its shadow falls, and how softly.</summary>
    const float ShadowFall = 3f, ShadowBlur = 2f;

    /// <summary>A sunk plate and a raised one's soft shadow reach below the key, the shadow a little round it too.</summary>
    protected override SKRect PaintBounds(SKRect bounds)
    {
        const float Spread = 3 * ShadowBlur;
        return new(bounds.Left - Spread, bounds.Top - Spread, bounds.Right + Spread, bounds.Bottom + ShadowFall + Spread);
    }

    protected override void Draw(DrawContext context)
    {
        var tint = PaintColor(context);
        if (tint.A <= 0) return;
        var canvas = context.Canvas;
        var rect = context.Bounds;
        bool pressed = Node.Get<Button>()?.IsPressed == true;
        if (pressed) rect.Offset(0, Sink);
        float r = Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        using var paint = new SKPaint { IsAntialias = true };
        if (Raised && !pressed)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
            paint.MaskFilter = blur;
            paint.Color = Theme.Shadow.ToSkia(tint.A);
            var shadow = rect;
            shadow.Offset(0, ShadowFall);
            canvas.DrawRoundRect(shadow, r, r, paint);
            paint.MaskFilter = null;
        }
        using (var light = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
            [Theme.BrassLight.Times(tint).ToSkia(), Theme.Brass.Times(tint).ToSkia()], SKShaderTileMode.Clamp))
        {
            // A shader is drawn through the paint's alpha, which the shadow left low.
            paint.Color = SKColors.White.WithAlpha((byte)(tint.A * 255));
            paint.Shader = light;
            canvas.DrawRoundRect(rect, r, r, paint);
            paint.Shader = null;
        }
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 1.5f;
        paint.Color = Theme.BrassLight.Times(tint).ToSkia();
        var inner = rect;
        inner.Inflate(-3.5f, -3.5f);
        canvas.DrawRoundRect(inner, Math.Max(0, r - 3.5f), Math.Max(0, r - 3.5f), paint);
        paint.StrokeWidth = 2f;
        paint.Color = Theme.BrassDeep.Times(tint).ToSkia();
        var rim = rect;
        rim.Inflate(-1, -1);
        canvas.DrawRoundRect(rim, Math.Max(0, r - 1), Math.Max(0, r - 1), paint);
    }
}
