using SDL;
using SkiaSharp;
using Strongroom.Engine;
using static SDL.SDL3;

namespace Strongroom.Desktop;

/// <summary>
/// Draws a frame with Skia on the CPU straight into the window's surface, at its pixel size, and shows
/// only the parts of it that changed: the surface keeps the last frame between them.
/// </summary>
static unsafe class SdlSurface
{
    static SKBitmap? staging;
    static SDL_Surface* last;
    static (int, int) lastSize;

    public static void Present(SDL_Window* window, App app)
    {
        // The surface is replaced on a resize, so it is fetched for every frame.
        var surface = SDL_GetWindowSurface(window);
        if (surface is null) return;
        IReadOnlyList<SKRectI> changed;
        SDL_LockSurface(surface);
        try
        {
            int width = surface->w, height = surface->h;
            // A new surface holds nothing of the last frame.
            if (surface != last || lastSize != (width, height)) App.Invalidate();
            last = surface;
            lastSize = (width, height);
            if (ColorTypeOf(surface->format) is { } colorType)
            {
                var info = new SKImageInfo(width, height, colorType, SKAlphaType.Premul);
                using var target = SKSurface.Create(info, surface->pixels, surface->pitch);
                changed = app.Draw(target.Canvas);
                target.Canvas.Flush();
            }
            else
            {
                // An unusual surface format: draw into memory, then let SDL convert.
                if (staging is null || staging.Width != width || staging.Height != height)
                {
                    staging?.Dispose();
                    staging = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
                }
                using (var canvas = new SKCanvas(staging)) changed = app.Draw(canvas);
                SDL_ConvertPixels(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, staging.GetPixels(), staging.RowBytes,
                    surface->format, surface->pixels, surface->pitch);
            }
        }
        finally { SDL_UnlockSurface(surface); }
        if (changed.Count == 0) return;
        var rects = stackalloc SDL_Rect[changed.Count];
        for (int i = 0; i < changed.Count; i++)
            rects[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
        SDL_UpdateWindowSurfaceRects(window, rects, changed.Count);
    }

    static SKColorType? ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        _ => null,
    };
}
