using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>
/// Photographs what the player sees: the scene graph drawn afresh into a bitmap the size of the screen
/// (or a frame a host kept), then a part of it cut out and stretched to a fixed size, stored as an opaque PNG.
/// </summary>
public static class FrameCapture
{
    /// <summary>Draws every scene as the next frame would, into a new opaque bitmap of the screen's size, without the canvases hidden from capture.</summary>
    public static SKBitmap Render(App app)
    {
        var size = app.ScreenSize;
        var bitmap = new SKBitmap(new SKImageInfo(Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y), SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        Renderer.DrawFrame(app, canvas, capture: true);
        return bitmap;
    }

    /// <summary>The whole pixels of a screen rectangle (its corners floored), cut to the frame; empty when none is on screen.</summary>
    public static SKRectI PixelArea(SKRect screen, int frameWidth, int frameHeight)
    {
        var floored = new SKRectI((int)MathF.Floor(screen.Left), (int)MathF.Floor(screen.Top), (int)MathF.Floor(screen.Right), (int)MathF.Floor(screen.Bottom));
        var cut = SKRectI.Intersect(floored, new SKRectI(0, 0, frameWidth, frameHeight));
        return cut.Width > 0 && cut.Height > 0 ? cut : SKRectI.Empty;
    }

    /// <summary>
    /// A pixel area of <paramref name="frame"/>, stretched to <paramref name="width"/> × <paramref name="height"/>
    /// without keeping its proportions, opaque. None when the area holds no pixel of the frame.
    /// </summary>
    public static SKBitmap? Crop(SKBitmap frame, SKRectI area, int width, int height)
    {
        area = SKRectI.Intersect(area, new SKRectI(0, 0, frame.Width, frame.Height));
        if (area.Width <= 0 || area.Height <= 0) return null;
        var result = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        using var canvas = new SKCanvas(result);
        canvas.Clear(SKColors.Black);
        // Cut first, so the stretch samples nothing from beyond the area's edges.
        using var cut = new SKBitmap();
        if (!frame.ExtractSubset(cut, area)) return null;
        using var image = SKImage.FromBitmap(cut);
        using var paint = new SKPaint();
        canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
        return result;
    }

    /// <summary>Renders the scenes and takes a node's screen rectangle, as a screenshot of it.</summary>
    public static SKBitmap? Capture(App app, Node area, int width, int height)
    {
        using var frame = Render(app);
        return Crop(frame, PixelArea(area.ScreenRect, frame.Width, frame.Height), width, height);
    }

    /// <summary>PNG bytes; an opaque bitmap is written without an alpha channel.</summary>
    public static byte[] EncodePng(SKBitmap bitmap)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
