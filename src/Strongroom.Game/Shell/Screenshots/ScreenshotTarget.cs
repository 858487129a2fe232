using Strongroom.Engine;

namespace Strongroom.Shell;

/// <summary>How a photographed object would like to be framed. Nothing reads it yet: the capture takes its area as it is.</summary>
public sealed class ScreenshotTarget : Component
{
    public string screenshotName = "Screenshot";
    public bool useCustomPadding;
    public int customPadding = 10;
    public bool useCustomBackground;
    public Color customBackgroundColor = Color.White;

    public string ScreenshotName => screenshotName;
    public bool UseCustomPadding => useCustomPadding;
    public int CustomPadding => customPadding;
    public bool UseCustomBackground => useCustomBackground;
    public Color CustomBackgroundColor => customBackgroundColor;
}
