using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>
/// A marked-up text set in a box: its lines and characters, positioned in the box's units. English
/// wraps at spaces, Japanese between characters (see <see cref="LineBreaking"/>), a wrapped paragraph of
/// either has its lines evened out (see <see cref="BalancedLines"/>), and "\n" always breaks.
/// </summary>
public sealed class TextLayout
{
    const float Slack = 0.01f;

    TextLayout(SKRect box, float fontSize, List<TextLine> lines, List<TextCharacter> characters, float width, float height, bool fits)
    {
        Box = box;
        FontSize = fontSize;
        TextLines = lines;
        Characters = characters;
        Width = width;
        Height = height;
        Fits = fits;
    }

    public SKRect Box { get; }

    /// <summary>The base size the text was set at: the asked size, or the one best fit chose.</summary>
    public float FontSize { get; }

    public IReadOnlyList<TextLine> TextLines { get; }

    /// <summary>Every character, spaces and line breaks included, in reading order.</summary>
    public IReadOnlyList<TextCharacter> Characters { get; }

    /// <summary>The widest line's width and the height of all lines, whether or not they fit the box.</summary>
    public float Width { get; }
    public float Height { get; }

    /// <summary>Whether every line fits the box without a word cut in two.</summary>
    public bool Fits { get; }

    /// <summary>The union of the visible characters' boxes as laid out; an empty rectangle at the text's start when none is visible.</summary>
    public SKRect TextBounds
    {
        get
        {
            SKRect? bounds = null;
            foreach (var c in Characters)
                if (c.IsVisible) bounds = bounds is { } b ? SKRect.Union(b, c.Box) : c.Box;
            if (bounds is { } found) return found;
            var first = TextLines.Count > 0 ? TextLines[0] : default;
            return new SKRect(first.Left, first.Top, first.Left, first.Top);
        }
    }

    /// <summary>
    /// The lines of a text set at a size in a box of the given width and height, each with where it
    /// begins in the text. The height matters only when the settings align to the middle or bottom.
    /// </summary>
    public static IReadOnlyList<TextLine> Lines(string text, float fontSize, float width, float height, TextSettings? settings = null) =>
        Compute(text, (settings ?? TextSettings.Default) with { FontSize = fontSize }, SKRect.Create(0, 0, width, height)).TextLines;

    /// <summary>Sets a marked-up text in a box, choosing the size first when best fit is on.</summary>
    public static TextLayout Compute(string markup, TextSettings settings, SKRect box)
    {
        if (!settings.BestFit) return Build(markup, settings, settings.FontSize, box);
        int low = (int)MathF.Ceiling(settings.MinSize), high = Math.Max(low, (int)MathF.Floor(settings.MaxSize));
        TextLayout? best = null;
        // The largest whole size that fits; a text that fits at no size is set at the smallest.
        while (low <= high)
        {
            int size = (low + high) / 2;
            var trial = Build(markup, settings, size, box);
            if (trial.Fits) { best = trial; low = size + 1; }
            else high = size - 1;
        }
        return best ?? Build(markup, settings, MathF.Ceiling(settings.MinSize), box);
    }

    static TextLayout Build(string markup, TextSettings settings, float size, SKRect box)
    {
        float scale = settings.FontSize > 0 ? size / settings.FontSize : 1f;
        var chars = RichText.Parse(markup, new TextStyle(size, settings.Bold, settings.Italic, null), scale);
        var measured = chars.Select(Measure).ToArray();
        var ranges = Break(chars, measured, settings.Wrap ? box.Width : float.PositiveInfinity, out bool forced);

        var lines = new List<TextLine>(ranges.Count);
        var characters = new List<TextCharacter>(chars.Count);
        float top = 0, width = 0, height = 0;
        for (int k = 0; k < ranges.Count; k++)
        {
            var (start, end) = ranges[k];
            int contentEnd = end;
            while (contentEnd > start && chars[contentEnd - 1].IsWhiteSpace) contentEnd--;
            float ascent = 0, descent = 0, lineWidth = 0;
            // A line is as tall as its characters, not the break that ends it, which may be in a larger style
            // (the break after "<size=25>a</size>" is at the base size); a line of nothing but a break is as tall as the break.
            bool onlyBreak = end - start == 1 && chars[start].IsNewLine;
            for (int i = start; i < end; i++)
            {
                if (chars[i].IsNewLine && !onlyBreak) continue;
                var face = Fonts.Of(chars[i].Style.Bold);
                ascent = MathF.Max(ascent, chars[i].Style.Size * face.Ascent);
                descent = MathF.Max(descent, chars[i].Style.Size * face.Descent);
                if (i < contentEnd) lineWidth += measured[i].Advance;
            }
            if (start == end) (ascent, descent) = (size * Fonts.Ascent, size * Fonts.Descent);
            float lineHeight = ascent + descent;

            int first = start == 0 ? 0 : chars[start - 1].SourceIndex + chars[start - 1].Text.Length;
            lines.Add(new TextLine(first, characters.Count, end - start, 0, top, lineWidth, lineHeight, top + ascent));
            float x = 0;
            for (int i = start; i < end; i++)
            {
                var style = chars[i].Style;
                var face = Fonts.Of(style.Bold);
                float baseline = top + ascent, advance = measured[i].Advance;
                var charBox = new SKRect(x, baseline - style.Size * face.Ascent, x + advance, baseline + style.Size * face.Descent);
                characters.Add(new TextCharacter(chars[i], lines.Count - 1, charBox, baseline, measured[i].Glyph, measured[i].Mark));
                x += advance;
            }
            width = MathF.Max(width, lineWidth);
            height = top + lineHeight;
            top += lineHeight * settings.LineSpacing;
        }
        Align(lines, characters, settings, box, height);
        bool fits = !forced && width <= box.Width + Slack && height <= box.Height + Slack;
        return new TextLayout(box, size, lines, characters, width, height, fits);
    }

    /// <summary>Moves lines built from the top left corner to their place in the box.</summary>
    static void Align(List<TextLine> lines, List<TextCharacter> characters, TextSettings settings, SKRect box, float height)
    {
        float dy = box.Top + (box.Height - height) * settings.VerticalAlignment switch
        {
            VerticalAlignment.Middle => 0.5f,
            VerticalAlignment.Bottom => 1f,
            _ => 0f,
        };
        float along = settings.HorizontalAlignment switch
        {
            HorizontalAlignment.Center => 0.5f,
            HorizontalAlignment.Right => 1f,
            _ => 0f,
        };
        for (int k = 0; k < lines.Count; k++)
        {
            var line = lines[k];
            float dx = box.Left + (box.Width - line.Width) * along;
            lines[k] = line with { Left = dx, Top = line.Top + dy, Baseline = line.Baseline + dy };
            for (int i = line.CharacterStart; i < line.CharacterStart + line.CharacterCount; i++) characters[i].Shift(dx, dy);
        }
    }

    readonly record struct Measured(float Advance, ushort Glyph, GlyphMark Mark);

    static Measured Measure(StyledChar c)
    {
        if (c.IsNewLine || c.Text == "\r") return new(0, 0, GlyphMark.None);
        var face = Fonts.Of(c.Style.Bold);
        int codePoint = c.CodePoint;
        ushort glyph = face.Glyph(codePoint);
        if (glyph != 0) return new(face.Advance(glyph) * c.Style.Size, glyph, GlyphMark.None);
        // A space the font lacks (a tab, a thin space) is as wide as a space; a missing mark is a full em.
        if (c.IsWhiteSpace) return new(face.Advance(face.Glyph(' ')) * c.Style.Size, 0, GlyphMark.None);
        var mark = GlyphMarks.For(codePoint);
        Fonts.ReportMissing(codePoint, mark != GlyphMark.Box);
        return new(mark == GlyphMark.Box ? face.Advance(0) * c.Style.Size : c.Style.Size, 0, mark);
    }

    /// <summary>Splits the characters into lines: each range runs to the next line's first character, so trailing spaces and the break belong to it.</summary>
    static List<(int Start, int End)> Break(List<StyledChar> chars, Measured[] measured, float width, out bool forced)
    {
        forced = false;
        var ranges = new List<(int, int)>();
        int n = chars.Count, next = 0;
        do
        {
            int start = next, end = n, lastBreak = -1;
            float x = 0;
            for (int j = start; j < n; j++)
            {
                var c = chars[j];
                if (c.IsNewLine) { end = j + 1; break; }
                if (j > start && CanBreakBefore(chars, j)) lastBreak = j;
                if (!c.IsWhiteSpace && j > start && x + measured[j].Advance > width + Slack)
                {
                    if (lastBreak > start) end = lastBreak;
                    else { end = j; forced = true; }
                    break;
                }
                x += measured[j].Advance;
            }
            ranges.Add((start, end));
            next = end;
        }
        while (next < n);
        if (!forced) Balance(chars, measured, width, ranges);
        if (n > 0 && chars[n - 1].IsNewLine) ranges.Add((n, n));
        return ranges;
    }

    /// <summary>Evens out each wrapped paragraph's lines (see <see cref="BalancedLines"/>).</summary>
    static void Balance(List<StyledChar> chars, Measured[] measured, float width, List<(int Start, int End)> ranges)
    {
        for (int first = 0; first < ranges.Count;)
        {
            int last = first;
            while (last < ranges.Count - 1 && !chars[ranges[last].End - 1].IsNewLine) last++;
            if (last > first)
            {
                int from = ranges[first].Start, to = ranges[last].End;
                var starts = ranges.GetRange(first + 1, last - first).Select(r => r.Start).ToList();
                var balanced = BalancedLines.Starts(starts, from, to, width, chars[from].Style.Size,
                    i => CanBreakBefore(chars, i), i => measured[i].Advance, i => chars[i].IsWhiteSpace,
                    i => LineBreaking.PhraseBreakCost(chars[i - 1].CodePoint, chars[i].CodePoint));
                if (balanced is not null)
                    for (int k = first; k <= last; k++)
                        ranges[k] = (k == first ? from : balanced[k - first - 1], k == last ? to : balanced[k - first]);
            }
            first = last + 1;
        }
    }

    static bool CanBreakBefore(List<StyledChar> chars, int j)
    {
        var (before, after) = (chars[j - 1], chars[j]);
        if (after.IsWhiteSpace) return false;
        if (before.IsWhiteSpace) return LineBreaking.CanStartLine(after.CodePoint);
        return LineBreaking.CanBreakBetween(before.CodePoint, after.CodePoint);
    }
}
