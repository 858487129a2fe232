using SkiaSharp;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Inputs;

/// <summary>
/// The press of a key painted into the face's picture, which has no plate of its own to darken: a dark
/// veil over the key as deep as its button shows pressed, which rises as the key is let go.
/// </summary>
public sealed class KeyPressShade : Drawable
{
    const float Veil = 0.4f;

    float drawn;

    public KeyPressShade() => RaycastTarget = false;

    float Depth() => Node.Get<Button>()?.PressDepth ?? 0;

    protected override void Update()
    {
        if (Depth() != drawn) Changed();
    }

    protected override void Draw(DrawContext context)
    {
        drawn = Depth();
        if (drawn <= 0) return;
        var rect = context.Bounds;
        float r = Math.Min(Theme.Corner, Math.Min(rect.Width, rect.Height) / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha((byte)(255 * Veil * drawn * context.Alpha)) };
        context.Canvas.DrawRoundRect(rect, r, r, paint);
    }
}
