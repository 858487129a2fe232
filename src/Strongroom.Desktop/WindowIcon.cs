using SDL;
using SkiaSharp;
using Strongroom.Engine;
using static SDL.SDL3;

namespace Strongroom.Desktop;

/// <summary>The vault door that the window shows in the task bar and its title bar.</summary>
static unsafe class WindowIcon
{
    const string Picture = "room/WindowIcon/Base.webp";

    /// <summary>Gives the window its icon; without the picture the window keeps the system's own.</summary>
    public static void Set(SDL_Window* window)
    {
        if (!Assets.Exists(Picture))
        {
            Log.Warning($"No window icon at {Picture}.");
            return;
        }
        using var decoded = SKBitmap.Decode(Assets.PathOf(Picture));
        using var icon = decoded?.Copy(SKColorType.Bgra8888);
        if (icon is null)
        {
            Log.Warning($"The window icon {Picture} could not be read.");
            return;
        }
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        if (surface is null) return;
        if (!SDL_SetWindowIcon(window, surface)) Log.Info($"The window keeps the system's icon: {SDL_GetError()}");
        SDL_DestroySurface(surface);
    }
}
