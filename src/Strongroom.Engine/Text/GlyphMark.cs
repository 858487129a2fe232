using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>How a character the font lacks is drawn: as a shape of our own, or as the font's missing-glyph box.</summary>
enum GlyphMark { None, Box, Arrow, LeftArrow, UpArrow, DownArrow, Disc, Ring, Diamond, Star, HollowStar, Square, HollowDiamond }

/// <summary>The shapes that stand in for marks the font lacks, drawn in a character's box.</summary>
static class GlyphMarks
{
    public static GlyphMark For(int codePoint) => codePoint switch
    {
        0x2192 => GlyphMark.Arrow,
        0x2190 => GlyphMark.LeftArrow,
        0x2191 => GlyphMark.UpArrow,
        0x2193 => GlyphMark.DownArrow,
        0x25cf => GlyphMark.Disc,
        0x25cb => GlyphMark.Ring,
        0x25c6 => GlyphMark.Diamond,
        0x25c7 => GlyphMark.HollowDiamond,
        0x2605 => GlyphMark.Star,
        0x2606 => GlyphMark.HollowStar,
        0x25a1 => GlyphMark.Square,
        _ => GlyphMark.Box,
    };

    /// <summary>The shape of a mark in a character's box, standing on the baseline; filled unless <paramref name="stroke"/>.</summary>
    public static SKPath Path(GlyphMark mark, SKRect box, float baseline, float size, out bool stroke)
    {
        // The marks sit where a full-width glyph's ink would: centred a little above the middle of the capitals.
        var centre = new SKPoint(box.MidX, baseline - size * 0.37f);
        float r = size * 0.36f;
        stroke = mark is GlyphMark.Ring or GlyphMark.HollowStar or GlyphMark.Square or GlyphMark.HollowDiamond;
        using var builder = new SKPathBuilder();
        switch (mark)
        {
            case GlyphMark.Disc or GlyphMark.Ring:
                builder.AddCircle(centre.X, centre.Y, r * 0.85f, SKPathDirection.Clockwise);
                break;
            case GlyphMark.Diamond or GlyphMark.HollowDiamond:
                builder.AddPoly(Place([new(0, -r), new(r * 0.8f, 0), new(0, r), new(-r * 0.8f, 0)], centre, 0), true);
                break;
            case GlyphMark.Star or GlyphMark.HollowStar:
                var star = new SKPoint[10];
                for (int k = 0; k < 10; k++)
                {
                    float a = MathF.PI * (k / 5f - 0.5f), reach = k % 2 == 0 ? r : r * 0.42f;
                    star[k] = new(reach * MathF.Cos(a), reach * MathF.Sin(a));
                }
                builder.AddPoly(Place(star, centre, 0), true);
                break;
            case GlyphMark.Square:
                builder.AddPoly(Place([new(-r * 0.8f, -r * 0.8f), new(r * 0.8f, -r * 0.8f), new(r * 0.8f, r * 0.8f), new(-r * 0.8f, r * 0.8f)], centre, 0), true);
                break;
            default:
                float degrees = mark switch { GlyphMark.LeftArrow => 180, GlyphMark.UpArrow => -90, GlyphMark.DownArrow => 90, _ => 0 };
                builder.AddPoly(Place(Arrow(r), centre, degrees), true);
                break;
        }
        return builder.Detach();
    }

    // A right-pointing arrow about the origin: a shaft and a head.
    static SKPoint[] Arrow(float r)
    {
        float shaft = r * 0.12f, head = r * 0.45f;
        return [new(-r, -shaft), new(r - head, -shaft), new(r - head, -head), new(r, 0), new(r - head, head), new(r - head, shaft), new(-r, shaft)];
    }

    static SKPoint[] Place(SKPoint[] points, SKPoint centre, float degrees)
    {
        var matrix = SKMatrix.CreateRotationDegrees(degrees).PostConcat(SKMatrix.CreateTranslation(centre.X, centre.Y));
        return matrix.MapPoints(points);
    }
}
