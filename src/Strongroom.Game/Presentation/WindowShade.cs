using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// Dims everything drawn before it, across the whole window and not only its node, so that a box over the
/// stage also shades the margins a wide or tall window leaves beside it. Only its node takes taps.
/// </summary>
public sealed class WindowShade : Drawable
{
    public WindowShade(Color color) => Color = color;

    protected override void Draw(DrawContext context)
    {
        using var paint = new SKPaint { Color = PaintColor(context).ToSkia() };
        context.Canvas.DrawPaint(paint);
    }

    protected override SKRect PaintBounds(SKRect bounds) => Everywhere;
}
