using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Numerics;
using System.Runtime.InteropServices;
using SDL;
using Strongroom.Engine;
using static SDL.SDL3;

namespace Strongroom.Desktop;

/// <summary>
/// The desktop window: input to the app, frames drawn when something changed, and a loop that
/// sleeps until the next event or routine timer while nothing moves.
/// </summary>
sealed unsafe class SdlHost : IHost, IDisposable
{
    const int SampleRate = 44100;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly SDL_Window* window;
    readonly SdlAudio? sound;
    readonly FrameTrace? trace = FrameTrace.FromEnvironment();
    volatile bool running = true;
    bool minimised;

    SdlHost(SDL_Window* window, string dataFolder)
    {
        this.window = window;
        DataFolder = dataFolder;
        SystemLanguage = PreferredLanguage();
        sound = SdlAudio.Open(SampleRate, out var problem);
        if (sound is null) Log.Info($"No sound device ({problem}); playing on silently.");
        Audio = sound ?? (IAudioOutput)new SilentAudio(SampleRate);
        Log.Info($"Language {SystemLanguage}; saves in {DataFolder}");
    }

    /// <summary>Opens the window on the data folder, or returns none with the reason when there is no display.</summary>
    public static SdlHost? Open(string dataFolder, out string problem)
    {
        problem = "";
        SDL_SetAppMetadata("Strongroom", null, "strongroom");
        if (PreferredVideoDrivers() is { } drivers) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            problem = SDL_GetError() ?? "no video driver";
            return null;
        }
        // Skia draws on the CPU; on X11 a software framebuffer avoids a needless trip through a GPU renderer.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var (width, height) = WindowSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow("Strongroom", width, height, flags);
        if (window is null)
        {
            problem = SDL_GetError() ?? "the window could not be opened";
            SDL_Quit();
            return null;
        }
        WindowIcon.Set(window);
        return new SdlHost(window, dataFolder);
    }

    public Vector2 ScreenSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(window, &w, &h);
            return new Vector2(w, h);
        }
    }

    public float PixelDensity => Math.Max(SDL_GetWindowPixelDensity(window), 0.1f);
    public double Now => clock.Elapsed.TotalSeconds;
    public string DataFolder { get; }
    public string SystemLanguage { get; }
    public bool NetworkReachable => NetworkInterface.GetIsNetworkAvailable();
    public IAudioOutput Audio { get; }

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url)) Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }

    /// <summary>Ends the loop after the current frame; safe from any thread.</summary>
    public void Quit()
    {
        running = false;
        Wake();
    }

    public void Wake()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    /// <summary>Runs until the window closes or the app quits.</summary>
    public void Run(App app)
    {
        double lastFrame = double.NegativeInfinity;
        trace?.Watch(app.Store);
        while (running)
        {
            // A voice may have ended on the audio thread since the last frame.
            sound?.Follow(app.Mixer.IsPlaying, Now);
            double wait = Math.Min(NextFrameAt(app, lastFrame), sound?.ReleaseAt ?? double.PositiveInfinity) - Now;
            SDL_Event e;
            if (wait > 0 && SDL_WaitEventTimeout(&e, Milliseconds(wait))) Handle(app, e);
            while (running && SDL_PollEvent(&e)) Handle(app, e);
            if (!running) break;
            double now = Now;
            sound?.ReleaseIfDue(now);
            if (now < NextFrameAt(app, lastFrame)) continue;
            if (Audio is SilentAudio silent && !double.IsInfinity(lastFrame)) silent.Pull(now - lastFrame);
            lastFrame = now;
            trace?.FrameBegins();
            app.Frame(now);
            if (app.NeedsDraw)
            {
                SdlSurface.Present(window, app);
                trace?.FrameShown(app);
            }
            app.EndFrame();
            sound?.Follow(app.Mixer.IsPlaying, now);
        }
    }

    /// <summary>
    /// At once when a tap or the back key waits for its answer; while something moves, one frame period after
    /// the last; at rest, when the next timer is due.
    /// </summary>
    static double NextFrameAt(App app, double lastFrame) =>
        app.AnswerDue ? lastFrame : lastFrame + (app.WantsFrame ? 1.0 / Math.Max(1, app.TargetFrameRate) : app.SecondsUntilNextTimer());

    static int Milliseconds(double seconds) =>
        double.IsInfinity(seconds) ? -1 : (int)Math.Min(Math.Ceiling(seconds * 1000), int.MaxValue);

    void Handle(App app, in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                running = false;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.EnqueuePointer(new(PointerPhase.Down, Pixels(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                trace?.Tapped(e.button.timestamp);
                app.EnqueuePointer(new(PointerPhase.Up, Pixels(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                app.EnqueuePointer(new(PointerPhase.Move, Pixels(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                float notches = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? e.wheel.y : -e.wheel.y;
                if (notches != 0) app.EnqueuePointer(new(PointerPhase.Wheel, Pixels(e.wheel.mouse_x, e.wheel.mouse_y), notches));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK && !e.key.repeat:
                app.PressBack();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                app.Resize(new Vector2(e.window.data1, e.window.data2));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                App.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                minimised = true;
                app.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED when minimised:
                minimised = false;
                app.SetPaused(false);
                break;
        }
    }

    /// <summary>Window points to surface pixels.</summary>
    Vector2 Pixels(float x, float y) => new Vector2(x, y) * PixelDensity;

    /// <summary>
    /// On Linux outside a Wayland session, X11 first: probing for Wayland there only prints complaints.
    /// None when the user chose a driver or runs Wayland.
    /// </summary>
    static string? PreferredVideoDrivers()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is not null) return null;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return null;
        return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")) ? "x11" : "x11,wayland";
    }

    /// <summary>About 600 × 1000 points, or 90% of the usable display height on a smaller screen.</summary>
    static (int Width, int Height) WindowSize()
    {
        float height = 1000;
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) && usable.h > 0)
            height = Math.Min(height, usable.h * 0.9f);
        return ((int)MathF.Round(height * 0.6f), (int)MathF.Round(height));
    }

    /// <summary>"Strongroom" under the user's local application data, made if missing; it throws when it cannot be made.</summary>
    public static string DataFolderPath()
    {
        string root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (OperatingSystem.IsLinux())
        {
            string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
                ? xdg
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }
        return Directory.CreateDirectory(Path.Combine(root, "Strongroom")).FullName;
    }

    /// <summary>The first preferred locale as "ja" or "en-US"; English when the system names none.</summary>
    static string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales is null) return "en";
        try
        {
            if (count == 0 || locales[0] is null) return "en";
            string? language = Marshal.PtrToStringUTF8((IntPtr)locales[0]->language);
            string? country = Marshal.PtrToStringUTF8((IntPtr)locales[0]->country);
            if (string.IsNullOrEmpty(language)) return "en";
            return string.IsNullOrEmpty(country) ? language : $"{language}-{country}";
        }
        finally { SDL_free(locales); }
    }

    public void Dispose()
    {
        sound?.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
