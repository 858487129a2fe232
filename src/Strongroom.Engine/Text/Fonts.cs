using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>
/// The game's two faces, read once from assets/fonts, with their glyph advances. There is no italic
/// face: italic is the regular or bold face slanted by <see cref="ItalicSkew"/>.
/// </summary>
public static class Fonts
{
    /// <summary>The horizontal skew of synthetic italic; negative leans the tops to the right.</summary>
    public const float ItalicSkew = -0.2f;

    const float ReferenceSize = 64f;
    static Face? regular, bold;
    static readonly HashSet<int> reported = [];

    /// <summary>Distance from the top of a line to its baseline, per unit of font size.</summary>
    public static float Ascent => Regular.Ascent;

    /// <summary>Distance from the baseline to the bottom of a line, per unit of font size.</summary>
    public static float Descent => Regular.Descent;

    internal static Face Regular => regular ??= Face.Load("fonts/Mplus1-Regular.otf");
    internal static Face Bold => bold ??= Face.Load("fonts/Mplus1-Bold.otf");

    internal static Face Of(bool isBold) => isBold ? Bold : Regular;

    /// <summary>A font to draw with at a size in design units; the caller disposes it.</summary>
    internal static SKFont CreateFont(SKTypeface typeface, float size, bool italic) => new(typeface, size)
    {
        // Layout is in design units and drawing is scaled by the canvas, so advances must not be hinted.
        LinearMetrics = true,
        Subpixel = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        SkewX = italic ? ItalicSkew : 0f,
    };

    /// <summary>Logs a character the font lacks, once per character for the life of the process.</summary>
    internal static void ReportMissing(int codePoint, bool drawnAsMark)
    {
        lock (reported)
            if (!reported.Add(codePoint)) return;
        string how = drawnAsMark ? "it is drawn as a shape" : "a box stands in for it";
        Log.Warning($"The font has no glyph for U+{codePoint:X4} '{char.ConvertFromUtf32(codePoint)}'; {how}.");
    }

    /// <summary>One face with its advances per glyph, measured once at a reference size.</summary>
    internal sealed class Face
    {
        readonly Dictionary<ushort, float> advances = [];
        readonly SKFont measure;

        Face(SKTypeface typeface)
        {
            Typeface = typeface;
            measure = CreateFont(typeface, ReferenceSize, italic: false);
            measure.GetFontMetrics(out var metrics);
            Ascent = -metrics.Ascent / ReferenceSize;
            Descent = metrics.Descent / ReferenceSize;
            if (Ascent + Descent <= 0) (Ascent, Descent) = (0.9f, 0.25f);
        }

        public SKTypeface Typeface { get; }
        public float Ascent { get; }
        public float Descent { get; }

        public ushort Glyph(int codePoint)
        {
            lock (advances) return measure.GetGlyph(codePoint);
        }

        /// <summary>The advance of a glyph per unit of font size.</summary>
        public float Advance(ushort glyph)
        {
            lock (advances)
            {
                if (advances.TryGetValue(glyph, out float advance)) return advance;
                advance = measure.GetGlyphWidths([glyph])[0] / ReferenceSize;
                advances[glyph] = advance;
                return advance;
            }
        }

        public static Face Load(string asset)
        {
            var typeface = Assets.Exists(asset) ? SKTypeface.FromFile(Assets.PathOf(asset)) : null;
            if (typeface is null) Log.Error($"The font {asset} could not be read; texts fall back to the default face.");
            return new Face(typeface ?? SKTypeface.Default);
        }
    }
}
