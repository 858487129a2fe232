using SkiaSharp;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Inputs;

/// <summary>
/// The press of a key painted into the face's picture, which has no plate of its own to darken: a dark
/// veil over the key while its button shows as pressed.
/// </summary>
public sealed class KeyPressShade : Drawable
{
    const float Veil = 0.4f;

    public KeyPressShade() => RaycastTarget = false;

    protected override void Draw(DrawContext context)
    {
        if (Node.Get<Button>()?.IsPressed != true) return;
        var rect = context.Bounds;
        float r = Math.Min(Theme.Corner, Math.Min(rect.Width, rect.Height) / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha((byte)(255 * Veil * context.Alpha)) };
        context.Canvas.DrawRoundRect(rect, r, r, paint);
    }
}
