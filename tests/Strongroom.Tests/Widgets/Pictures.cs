using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Tests.Widgets;

/// <summary>Small pictures drawn on the spot, encoded as the game's assets are.</summary>
static class Pictures
{
    /// <summary>An image of <paramref name="size"/> pixels painted by <paramref name="paint"/>, encoded.</summary>
    public static byte[] Encoded(int size, Action<SKCanvas> paint, SKEncodedImageFormat format = SKEncodedImageFormat.Png)
    {
        using var bitmap = new SKBitmap(size, size);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }
        using var data = bitmap.Encode(format, 100);
        return data.ToArray();
    }

    /// <summary>A white disc filling a transparent square.</summary>
    public static Picture Disc(int size = 64) => Picture.FromEncoded(Encoded(size, c =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        c.DrawCircle(size / 2f, size / 2f, size / 2f, paint);
    }), "disc");

    /// <summary>White on the left half, black on the right.</summary>
    public static Picture Halves(int size = 64, SKEncodedImageFormat format = SKEncodedImageFormat.Png) => Picture.FromEncoded(Encoded(size, c =>
    {
        c.Clear(SKColors.Black);
        using var paint = new SKPaint { Color = SKColors.White };
        c.DrawRect(0, 0, size / 2f, size, paint);
    }, format), "halves");
}
