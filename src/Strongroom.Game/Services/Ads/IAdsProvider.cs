namespace Strongroom.Services;

/// <summary>
/// The ads service as the game uses it. Every callback may arrive on any thread, the main thread or
/// another; the game hands each one to the main thread before its handler runs.
/// </summary>
public interface IAdsProvider
{
    /// <summary>The service's name and its maker, as the consent notice names them.</summary>
    string Name { get; }
    string Maker { get; }

    /// <summary>Starts the service; nothing else may be asked of it before <paramref name="completed"/> runs.</summary>
    void Initialize(Action completed);

    /// <summary>The size of an anchored banner for portrait orientation at the given width in pixels.</summary>
    AdSize AdaptiveBannerSize(int width);

    IBannerView CreateBanner(string unitId, AdSize size, AdPosition position);

    /// <summary>Loads an ad; the callback gets the ad, or none and the error.</summary>
    void LoadInterstitial(string unitId, AdRequest request, Action<IFullScreenAd?, AdError?> loaded);

    void LoadRewarded(string unitId, AdRequest request, Action<IRewardedAd?, AdError?> loaded);

    void LoadAppOpen(string unitId, AdRequest request, Action<IFullScreenAd?, AdError?> loaded);

    /// <summary>Raised when the game goes to the background or comes back to the foreground.</summary>
    event Action<AppState>? AppStateChanged;
}
