using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>A rounded ring just inside the node's edge, in the tint's colour: the mark of the selected item.</summary>
public sealed class SelectionRing : Drawable
{
    public float Width { get; init; } = 4f;

    public SelectionRing() => RaycastTarget = false;

    protected override void Draw(DrawContext context)
    {
        var rect = context.Bounds;
        rect.Inflate(-Width / 2, -Width / 2);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Width, Color = PaintColor(context).ToSkia() };
        context.Canvas.DrawRoundRect(rect, Theme.Corner, Theme.Corner, paint);
    }
}
