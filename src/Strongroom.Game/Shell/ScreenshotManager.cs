using System.Globalization;
using SkiaSharp;
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Shell;

/// <summary>
/// Owns the screenshot files: photographs a fixed area of the screen into a 512 × 512 PNG in the data
/// folder, and lists, loads and deletes the stored ones. Each capture is announced before it starts and
/// after it ends, and each change of the stored set afterwards.
/// </summary>
public sealed class ScreenshotManager : SingletonBehaviour<ScreenshotManager>, IScreenshotStore
{
    /// <summary>The side of every stored screenshot, in pixels.</summary>
    public const int Side = 512;

    const string TemporarySuffix = ".tmp";

    /// <summary>The area of the screen to photograph.</summary>
    public Node? targetArea { get; set; }

    /// <summary>The folder below the data folder that holds the files.</summary>
    public string screenshotFolder { get; set; } = "Screenshots";

    /// <summary>The first part of every file name; the local time of the capture follows it.</summary>
    public string screenshotPrefix { get; set; } = "Screenshot_";

    /// <summary>The local wall time that names a capture.</summary>
    public Func<DateTime> localTime { get; set; } = () => DateTime.Now;

    /// <summary>Raised just before a capture: the views hide what must not be photographed.</summary>
    public event Action? OnScreenshowWillStart;

    /// <summary>Raised when a capture ends, written or not: the views show again what they hid.</summary>
    public event Action? OnScreenshotCompleted;

    /// <summary>Raised whenever the set of stored files changed.</summary>
    public event Action? OnScreenshotUpdated;

    /// <summary>Whether the last capture that ended was written; read it in <see cref="OnScreenshotCompleted"/>.</summary>
    public bool LastCaptureSucceeded { get; private set; }

    protected override void Start()
    {
        try { Directory.CreateDirectory(GetScreenshotFolderPath()); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot folder could not be made: {e.Message}");
        }
    }

    public string GetScreenshotFolderPath() => Path.Combine(App.Current!.Host.DataFolder, screenshotFolder);

    /// <summary>Announces the capture, then photographs the target area once this frame has been drawn.</summary>
    public void TakeScreenshot()
    {
        OnScreenshowWillStart?.Invoke();
        StartRoutine(Capture());
    }

    IEnumerator<object?> Capture()
    {
        // The area as it stands now; the frame is read once drawn without what the views hide.
        var area = targetArea?.ScreenRect ?? SKRect.Empty;
        yield return Wait.EndOfFrame;
        LastCaptureSucceeded = false;
        try { LastCaptureSucceeded = Write(area); }
        finally
        {
            // Even after a fault nobody foresaw, the views get back what they hid.
            OnScreenshotCompleted?.Invoke();
        }
        if (LastCaptureSucceeded) OnScreenshotUpdated?.Invoke();
    }

    /// <summary>
    /// The captured pixels: the area's corner floored, its size floored, then clamped in this order: x to the
    /// screen, y to the screen, the width to what is left right of x, the height to what is left below y.
    /// </summary>
    static SKRectI PixelArea(SKRect screen, int screenWidth, int screenHeight)
    {
        int x = Math.Clamp((int)MathF.Floor(screen.Left), 0, screenWidth);
        int y = Math.Clamp((int)MathF.Floor(screen.Top), 0, screenHeight);
        int width = Math.Clamp((int)MathF.Floor(screen.Width), 0, screenWidth - x);
        int height = Math.Clamp((int)MathF.Floor(screen.Height), 0, screenHeight - y);
        return SKRectI.Create(x, y, width, height);
    }

    /// <summary>Writes the photograph through a temporary file, so no half-written picture is ever listed.</summary>
    bool Write(SKRect area)
    {
        using var frame = FrameCapture.Render(App.Current!);
        using var shot = FrameCapture.Crop(frame, PixelArea(area, frame.Width, frame.Height), Side, Side);
        if (shot is null)
        {
            Log.Error($"Screenshot not taken: its area {area} is not on the screen.");
            return false;
        }
        string folder = GetScreenshotFolderPath();
        string path = Path.Combine(folder, string.Format(CultureInfo.InvariantCulture, "{0}{1:yyyyMMdd_HHmmss}.png", screenshotPrefix, localTime()));
        string temporary = path + TemporarySuffix;
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(FrameCapture.EncodePng(shot));
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Screenshot not written to {path}: {e.Message}");
            TryDelete(temporary);
            return false;
        }
    }

    /// <summary>The stored screenshots in order of their names, so the oldest comes first; empty without a folder.</summary>
    public List<ScreenshotEntry> GetAllScreenshots()
    {
        string folder = GetScreenshotFolderPath();
        if (!Directory.Exists(folder)) return [];
        return List(folder);
    }

    /// <summary>The newest screenshot: its name's digits run from year to second.</summary>
    public ScreenshotEntry? GetLatestScreenshot()
    {
        var all = GetAllScreenshots();
        return all.Count == 0 ? null : all[^1];
    }

    /// <summary>The picture in a stored file, or null when it is missing or not a picture. The caller owns it.</summary>
    public Picture? LoadScreenshotAsSprite(string filePath)
    {
        if (!File.Exists(filePath)) return null;
        try
        {
            using var data = SKData.CreateCopy(File.ReadAllBytes(filePath));
            using var codec = SKCodec.Create(data);
            if (codec is null) return null;
            // Decoded now, so a damaged file fails here rather than when it is first drawn.
            using var bitmap = SKBitmap.Decode(codec);
            return bitmap is null ? null : Picture.FromBitmap(bitmap, Path.GetFileName(filePath));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Lets go of the pixels of a picture loaded here.</summary>
    public void UnloadScreenshot(Picture? sprite)
    {
        if (sprite is not null) sprite.Cache.Forget(sprite);
    }

    /// <summary>Deletes one file; false, without an update, when it is missing or stays.</summary>
    public bool DeleteScreenshot(string filePath)
    {
        if (!File.Exists(filePath) || !TryDelete(filePath)) return false;
        OnScreenshotUpdated?.Invoke();
        return true;
    }

    /// <summary>
    /// Deletes every stored file, going on past one that stays. True, with an update, when all went;
    /// true without one when there is no folder; false, without an update, when any stayed.
    /// </summary>
    public bool DeleteAllScreenshots()
    {
        string folder = GetScreenshotFolderPath();
        if (!Directory.Exists(folder)) return true;
        List<ScreenshotEntry> entries;
        try { entries = List(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
        bool all = true;
        foreach (var entry in entries) all &= TryDelete(entry.FilePath);
        if (all) OnScreenshotUpdated?.Invoke();
        return all;
    }

    void IScreenshotStore.DeleteAllScreenshots() => DeleteAllScreenshots();

    List<ScreenshotEntry> List(string folder) =>
        [.. Directory.EnumerateFiles(folder, screenshotPrefix + "*.png")
            .Select(path => new ScreenshotEntry(path, Path.GetFileName(path)))
            // Some systems match "*.png" against longer extensions too.
            .Where(entry => entry.FileName.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            .OrderBy(entry => entry.FileName, StringComparer.Ordinal)];

    static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
