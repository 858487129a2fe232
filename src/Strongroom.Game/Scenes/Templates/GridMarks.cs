using SkiaSharp;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

/// <summary>
/// The grid pad's symbols as pictures: digit d (1 to 9) spelled in lit squares, three columns by five rows,
/// the way the open locker wall spells its code; 0 is the bare grid.
/// </summary>
public static class GridMarks
{
    const int Side = 96;
    const int Columns = 3, Rows = 5;
    const float Cell = 18, Gap = 1;

    /// <summary>Each digit's rows from the top; "#" is a lit square.</summary>
    static readonly string[][] Digits =
    [
        ["...", "...", "...", "...", "..."],
        [".#.", "##.", ".#.", ".#.", "###"],
        ["###", "..#", "###", "#..", "###"],
        ["###", "..#", "###", "..#", "###"],
        ["#.#", "#.#", "###", "..#", "..#"],
        ["###", "#..", "###", "..#", "###"],
        ["###", "#..", "###", "#.#", "###"],
        ["###", "..#", "..#", "..#", "..#"],
        ["###", "#.#", "###", "#.#", "###"],
        ["###", "#.#", "###", "..#", "###"],
    ];

    static Picture[]? sprites;

    public static Picture[] Sprites() => sprites ??= [.. Enumerable.Range(0, 10).Select(Draw)];

    static Picture Draw(int symbol) => DrawnMarks.Draw("GridMark" + symbol, Side, canvas =>
    {
        using var lit = new SKPaint { Color = Theme.Ink.ToSkia(), IsAntialias = true };
        using var dark = new SKPaint { Color = Theme.Ink.ToSkia().WithAlpha(40), IsAntialias = true };
        float left = (Side - (Columns * Cell + (Columns - 1) * Gap)) / 2;
        float top = (Side - (Rows * Cell + (Rows - 1) * Gap)) / 2;
        for (int i = 0; i < Columns * Rows; i++)
        {
            var square = SKRect.Create(left + i % Columns * (Cell + Gap), top + i / Columns * (Cell + Gap), Cell, Cell);
            canvas.DrawRoundRect(square, 3, 3, Digits[symbol][i / Columns][i % Columns] == '#' ? lit : dark);
        }
    });
}
