using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>
/// One laid-out character. <see cref="Quad"/> is where it is drawn; another component may move its
/// corners (to bend a label onto a surface) and then call <see cref="Text.UpdateGeometry"/>. Every
/// new layout starts again from <see cref="Original"/>.
/// </summary>
public sealed class TextCharacter
{
    internal TextCharacter(StyledChar source, int line, SKRect box, float baseline, ushort glyph, GlyphMark mark)
    {
        Source = source;
        Line = line;
        Box = box;
        Baseline = baseline;
        Glyph = glyph;
        Mark = mark;
        Quad = Original;
    }

    internal StyledChar Source { get; }
    internal ushort Glyph { get; }
    internal GlyphMark Mark { get; }
    internal float Baseline { get; private set; }

    /// <summary>The character's box as laid out: its advance wide, a line of its size high.</summary>
    internal SKRect Box { get; private set; }

    /// <summary>Where the character stands in the marked-up text.</summary>
    public int SourceIndex => Source.SourceIndex;

    public string Text => Source.Text;
    public TextStyle Style => Source.Style;
    public int Line { get; }

    /// <summary>Whether anything is drawn for it; spaces and line breaks are not.</summary>
    public bool IsVisible => !Source.IsWhiteSpace;

    /// <summary>The corners as laid out.</summary>
    public Quad Original => Quad.FromRect(Box);

    /// <summary>The corners it is drawn at.</summary>
    public Quad Quad { get; set; }

    internal void Shift(float dx, float dy)
    {
        Box = new SKRect(Box.Left + dx, Box.Top + dy, Box.Right + dx, Box.Bottom + dy);
        Baseline += dy;
        Quad = Original;
    }
}
