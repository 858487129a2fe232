/*
 * Draws each mark on its first read and returns that same picture on later reads, so its users
 * share one image per state.
 */
using SkiaSharp;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Inputs;

/// <summary>The two pictures of a count cell, drawn once: an empty brass ring and a filled one.</summary>
public static class CountMarks
{
    const int Size = 64;

    static readonly Lazy<Picture> blank = new(() => Draw(filled: false));
    static readonly Lazy<Picture> typed = new(() => Draw(filled: true));

    public static Picture Blank => blank.Value;
    public static Picture Typed => typed.Value;

    static Picture Draw(bool filled)
    {
        using var bitmap = new SKBitmap(Size, Size);
        // The canvas is disposed, and its drawing finished, before the bitmap becomes a picture.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = Theme.BrassDeep.ToSkia() };
            // Radius 26 with a stroke of 6 covers 23 to 29, inside the half-size of 32.
            canvas.DrawCircle(Size / 2f, Size / 2f, Size / 2f - 6, paint);
            if (filled)
            {
                paint.Style = SKPaintStyle.Fill;
                paint.Color = Theme.Brass.ToSkia();
                // Radius 22 stops one pixel short of the ring's inner edge at 23.
                canvas.DrawCircle(Size / 2f, Size / 2f, Size / 2f - 10, paint);
            }
        }
        return Picture.FromBitmap(bitmap, filled ? "count-typed" : "count-blank");
    }
}
