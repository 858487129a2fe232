using System.Numerics;
using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>Four corners of a character in its node's units (y grows downwards), in the order bottom-left, top-left, top-right, bottom-right.</summary>
public readonly record struct Quad(Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight)
{
    public static Quad FromRect(SKRect r) =>
        new(new(r.Left, r.Bottom), new(r.Left, r.Top), new(r.Right, r.Top), new(r.Right, r.Bottom));

    public Vector2 this[int corner] => corner switch
    {
        0 => BottomLeft,
        1 => TopLeft,
        2 => TopRight,
        3 => BottomRight,
        _ => throw new ArgumentOutOfRangeException(nameof(corner)),
    };

    /// <summary>The smallest axis-aligned rectangle holding the four corners.</summary>
    public SKRect Box
    {
        get
        {
            var min = Vector2.Min(Vector2.Min(BottomLeft, TopLeft), Vector2.Min(TopRight, BottomRight));
            var max = Vector2.Max(Vector2.Max(BottomLeft, TopLeft), Vector2.Max(TopRight, BottomRight));
            return new SKRect(min.X, min.Y, max.X, max.Y);
        }
    }

    /// <summary>The projective map that takes the rectangle <paramref name="from"/> onto this quad, corner to corner.</summary>
    public SKMatrix MapFrom(SKRect from)
    {
        if (from.Width <= 0 || from.Height <= 0) return SKMatrix.Identity;
        var toUnit = SKMatrix.CreateScale(1 / from.Width, 1 / from.Height).PreConcat(SKMatrix.CreateTranslation(-from.Left, -from.Top));
        return UnitSquareToQuad().PreConcat(toUnit);
    }

    // The unit square's (0,0), (1,0), (1,1), (0,1) go to top-left, top-right, bottom-right, bottom-left.
    SKMatrix UnitSquareToQuad()
    {
        Vector2 p0 = TopLeft, p1 = TopRight, p2 = BottomRight, p3 = BottomLeft;
        float sx = p0.X - p1.X + p2.X - p3.X, sy = p0.Y - p1.Y + p2.Y - p3.Y;
        float g = 0, h = 0;
        if (MathF.Abs(sx) > 1e-6f || MathF.Abs(sy) > 1e-6f)
        {
            float dx1 = p1.X - p2.X, dx2 = p3.X - p2.X, dy1 = p1.Y - p2.Y, dy2 = p3.Y - p2.Y;
            float det = dx1 * dy2 - dx2 * dy1;
            if (MathF.Abs(det) < 1e-9f) return SKMatrix.Identity;
            g = (sx * dy2 - dx2 * sy) / det;
            h = (dx1 * sy - sx * dy1) / det;
        }
        return new SKMatrix(
            p1.X - p0.X + g * p1.X, p3.X - p0.X + h * p3.X, p0.X,
            p1.Y - p0.Y + g * p1.Y, p3.Y - p0.Y + h * p3.Y, p0.Y,
            g, h, 1);
    }
}
