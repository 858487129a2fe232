using SkiaSharp;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

/// <summary>
/// The three marks of the position key's map, drawn as the map draws them: a solid triangle, a solid
/// square and a ring. The blind locker's panel asks for the spot of each, in this order.
/// </summary>
public static class PositionMarks
{
    const int Side = 64;

    static Picture[]? sprites;

    public static Picture[] Sprites() => sprites ??= [Draw(0), Draw(1), Draw(2)];

    static Picture Draw(int mark) => DrawnMarks.Draw("PositionMark" + mark, Side, canvas =>
    {
        using var paint = new SKPaint { Color = Theme.Cream.ToSkia(), IsAntialias = true };
        const float Edge = 8;
        switch (mark)
        {
            case 0:
                DrawnMarks.Polygon(canvas, paint, new(Side / 2f, Edge), new(Side - Edge, Side - Edge), new(Edge, Side - Edge));
                break;
            case 1:
                canvas.DrawRect(SKRect.Create(Edge + 4, Edge + 4, Side - 2 * Edge - 8, Side - 2 * Edge - 8), paint);
                break;
            default:
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = 7;
                canvas.DrawCircle(Side / 2f, Side / 2f, Side / 2f - Edge - 4, paint);
                break;
        }
    });
}
