using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>A rounded ring just inside the node's edge, in the tint's colour: the selected item's mark and a window's frame.</summary>
public sealed class RoundRing : Drawable
{
    public float Width { get; init; } = 4f;

    public RoundRing() => RaycastTarget = false;

    protected override void Draw(DrawContext context)
    {
        var rect = context.Bounds;
        rect.Inflate(-Width / 2, -Width / 2);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Width, Color = PaintColor(context).ToSkia() };
        context.Canvas.DrawRoundRect(rect, Theme.Corner, Theme.Corner, paint);
    }
}
