namespace Strongroom.Services;

/// <summary>
/// A loaded full-screen ad, held as an opaque handle. Its events may be raised on any thread; the game
/// hands them to the main thread before acting on them.
/// </summary>
public interface IAd
{
    /// <summary>Whether the ad may be shown now: loaded, not shown yet and not destroyed.</summary>
    bool CanShowAd();

    /// <summary>Lets the ad go; it can no longer be shown.</summary>
    void Destroy();

    event Action? OnAdPaid;
    event Action? OnAdImpressionRecorded;
    event Action? OnAdClicked;
    event Action? OnAdFullScreenContentOpened;
    event Action? OnAdFullScreenContentClosed;
    event Action<AdError>? OnAdFullScreenContentFailed;
}
