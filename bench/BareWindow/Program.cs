using System.Diagnostics;
using System.Globalization;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace BareWindow;

/// <summary>
/// The least a window on this stack can do, as a yardstick for the game: open, decode one picture, draw
/// it with Skia on the CPU to fill the window, show it, print "frame SECONDS" on the system's monotonic
/// clock, then sleep on events until closed.
/// </summary>
static unsafe class Program
{
    static int Main(string[] args)
    {
        if (args.Length != 3)
        {
            Console.Error.WriteLine("usage: BareWindow PICTURE WIDTH HEIGHT");
            return 2;
        }
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            Console.Error.WriteLine($"no display: {SDL_GetError()}");
            return 1;
        }
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = SDL_CreateWindow("BareWindow", int.Parse(args[1], CultureInfo.InvariantCulture),
            int.Parse(args[2], CultureInfo.InvariantCulture), SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        using var picture = SKBitmap.Decode(args[0]) ?? throw new FileNotFoundException("no picture", args[0]);
        Draw(window, picture);
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame {(double)Stopwatch.GetTimestamp() / Stopwatch.Frequency:F6}"));
        Console.Out.Flush();

        SDL_Event e;
        while (SDL_WaitEvent(&e) && e.Type is not (SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED) Draw(window, picture);
        }
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }

    static void Draw(SDL_Window* window, SKBitmap picture)
    {
        var surface = SDL_GetWindowSurface(window);
        SDL_LockSurface(surface);
        var info = new SKImageInfo(surface->w, surface->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var target = SKSurface.Create(info, surface->pixels, surface->pitch))
        {
            using var image = SKImage.FromBitmap(picture);
            target.Canvas.DrawImage(image, new SKRect(0, 0, surface->w, surface->h), new SKSamplingOptions(SKCubicResampler.Mitchell));
        }
        SDL_UnlockSurface(surface);
        SDL_UpdateWindowSurface(window);
    }
}
