namespace Strongroom.Shell;

/// <summary>One stored screenshot: its full path and its file name.</summary>
public readonly record struct ScreenshotEntry(string FilePath, string FileName);
