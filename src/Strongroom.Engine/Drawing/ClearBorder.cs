using System.Numerics;
using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>Finds the rectangle of a picture's pixels outside which everything is fully clear.</summary>
static class ClearBorder
{
    const uint Alpha = 0xFF000000; // the top byte in both orders of four-byte pixels

    /// <summary>The smallest rectangle holding every pixel that is not fully clear; empty when all are.</summary>
    public static SKRectI Inside(SKPixmap pixmap)
    {
        int width = pixmap.Width, height = pixmap.Height, stride = pixmap.RowBytes / 4;
        var pixels = pixmap.GetPixelSpan<uint>();
        int top = 0;
        while (top < height && Clear(pixels.Slice(top * stride, width))) top++;
        if (top == height) return SKRectI.Empty;
        int bottom = height;
        while (bottom > top && Clear(pixels.Slice((bottom - 1) * stride, width))) bottom--;
        int left = width, right = 0;
        for (int y = top; y < bottom; y++)
        {
            var row = pixels.Slice(y * stride, width);
            int x = 0;
            while (x < left && (row[x] & Alpha) == 0) x++;
            left = x;
            x = width;
            while (x > right && (row[x - 1] & Alpha) == 0) x--;
            right = x;
        }
        return new SKRectI(left, top, right, bottom);
    }

    static bool Clear(ReadOnlySpan<uint> row)
    {
        var alpha = new Vector<uint>(Alpha);
        int i = 0;
        for (; i + Vector<uint>.Count <= row.Length; i += Vector<uint>.Count)
            if ((new Vector<uint>(row[i..]) & alpha) != Vector<uint>.Zero) return false;
        for (; i < row.Length; i++)
            if ((row[i] & Alpha) != 0) return false;
        return true;
    }
}
