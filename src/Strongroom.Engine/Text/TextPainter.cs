/*
 * Paints laid-out characters in text order, so later ones cover earlier ones. Draw takes the next
 * visible character and either hands it to DrawAlone, when it is moved or carries a mark, or
 * extends a run from it as far as Continues allows and gives that to DrawRun. One paint serves the
 * whole pass: its colour is set before each drawing, and its style must be back at fill
 * afterwards.
 */
using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>
/// Draws a laid-out text in its node's units: runs of like characters as glyph runs, and each moved
/// character, or mark the font lacks, on its own under the map from its laid-out box to its quad.
/// </summary>
static class TextPainter
{
    public static void Draw(SKCanvas canvas, TextLayout layout, Color tint, float alpha)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var characters = layout.Characters;
        for (int i = 0; i < characters.Count;)
        {
            var first = characters[i];
            if (!first.IsVisible) { i++; continue; }
            paint.Color = ColorOf(first, tint).ToSkia(alpha);
            if (first.Mark != GlyphMark.None || first.Quad != first.Original)
            {
                DrawAlone(canvas, first, paint);
                i++;
                continue;
            }
            // Unseen characters such as spaces may sit inside a run, so "a b" in one style is a
            // single run of three characters and two glyphs.
            int end = i + 1;
            while (end < characters.Count && Continues(first, characters[end])) end++;
            DrawRun(canvas, characters, i, end, paint);
            i = end;
        }
    }

    /// <summary>A tag's colour stands in for the tint's, but the tint's alpha fades it too.</summary>
    static Color ColorOf(TextCharacter c, Color tint) =>
        c.Style.Color is { } own ? own.WithAlpha(own.A * tint.A) : tint;

    /// <summary>
    /// Compares with the run's first character because that one alone supplies the style, and so
    /// the colour and font, for all of them. An unseen character may differ in style, as it is
    /// never drawn.
    /// </summary>
    static bool Continues(TextCharacter first, TextCharacter next) =>
        next.Line == first.Line && next.Mark == GlyphMark.None && next.Quad == next.Original
        && (!next.IsVisible || next.Style == first.Style);

    static void DrawRun(SKCanvas canvas, IReadOnlyList<TextCharacter> characters, int start, int end, SKPaint paint)
    {
        var style = characters[start].Style;
        int count = 0;
        // Counts first because both arrays must hold exactly one entry per drawn glyph; the run
        // starts on a visible character, so there is at least one.
        for (int i = start; i < end; i++) if (characters[i].IsVisible) count++;
        var glyphs = new ushort[count];
        var positions = new SKPoint[count];
        for (int i = start, k = 0; i < end; i++)
        {
            var c = characters[i];
            if (!c.IsVisible) continue;
            glyphs[k] = c.Glyph;
            positions[k++] = new SKPoint(c.Box.Left, c.Baseline);
        }
        using var font = Fonts.CreateFont(Fonts.Of(style.Bold).Typeface, style.Size, style.Italic);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, font, positions);
        using var blob = builder.Build();
        if (blob is not null) canvas.DrawText(blob, 0, 0, paint);
    }

    static void DrawAlone(SKCanvas canvas, TextCharacter c, SKPaint paint)
    {
        int saved = canvas.Save();
        if (c.Quad != c.Original)
        {
            // Under this map the glyph or path is still drawn at its laid-out place, and the
            // canvas moves it to the quad until the restore below.
            var map = c.Quad.MapFrom(c.Box);
            canvas.Concat(in map);
        }
        if (c.Mark is GlyphMark.None or GlyphMark.Box)
        {
            // Glyph 0 is the font's missing-glyph box.
            using var font = Fonts.CreateFont(Fonts.Of(c.Style.Bold).Typeface, c.Style.Size, c.Style.Italic);
            DrawGlyph(canvas, font, c, paint);
        }
        else
        {
            using var path = GlyphMarks.Path(c.Mark, c.Box, c.Baseline, c.Style.Size, out bool stroke);
            paint.Style = stroke ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
            // Strokes scale with the text: at size 20 they are 2 units wide in bold, otherwise
            // 1.4.
            paint.StrokeWidth = c.Style.Size * (c.Style.Bold ? 0.1f : 0.07f);
            canvas.DrawPath(path, paint);
            // The caller goes on using this paint, and a leftover stroke style would draw the
            // following glyphs as outlines.
            paint.Style = SKPaintStyle.Fill;
        }
        canvas.RestoreToCount(saved);
    }

    static void DrawGlyph(SKCanvas canvas, SKFont font, TextCharacter c, SKPaint paint)
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([c.Glyph], font, [new SKPoint(c.Box.Left, c.Baseline)]);
        using var blob = builder.Build();
        if (blob is not null) canvas.DrawText(blob, 0, 0, paint);
    }
}
