using SkiaSharp;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

/// <summary>The grid pad's symbols as pictures: a three by three grid with square d lit (d from 1 to 9, reading order); 0 is the bare grid.</summary>
public static class GridMarks
{
    const int Side = 96;
    const int Cell = Side / 3;

    static Picture[]? sprites;

    public static Picture[] Sprites() => sprites ??= [.. Enumerable.Range(0, 10).Select(Draw)];

    static Picture Draw(int symbol) => DrawnMarks.Draw("GridMark" + symbol, Side, canvas =>
    {
        using var lit = new SKPaint { Color = Theme.Ink.ToSkia(), IsAntialias = true };
        using var line = new SKPaint { Color = Theme.InkSoft.ToSkia(), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        for (int i = 0; i < 9; i++)
        {
            var square = SKRect.Create(i % 3 * Cell + 3, i / 3 * Cell + 3, Cell - 6, Cell - 6);
            if (i + 1 == symbol) canvas.DrawRoundRect(square, 4, 4, lit);
            else canvas.DrawRoundRect(square, 4, 4, line);
        }
    });
}
