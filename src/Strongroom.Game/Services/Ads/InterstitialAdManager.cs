using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Services;

/// <summary>Holds the one interstitial of the game, which the title shows on "Continue". It is loaded once, so it shows at most once.</summary>
public sealed class InterstitialAdManager : SingletonBehaviour<InterstitialAdManager>
{
    public string androidAdUnitId = "house-interstitial";
    public string iosAdUnitId = "";
    public string adUnitId = "";
    public IFullScreenAd? interstitialAd;

    /// <summary>Shows the interstitial when one has loaded and may be shown; else nothing, silently.</summary>
    public static void Show()
    {
        if (Instance?.interstitialAd is { } ad && ad.CanShowAd()) ad.Show();
    }

    public void StartLoading()
    {
        adUnitId = androidAdUnitId;
        RequestInterstitial();
    }

    public void RequestInterstitial()
    {
        interstitialAd?.Destroy();
        interstitialAd = null;
        AdManager.ProviderOf(this).LoadInterstitial(adUnitId, new AdRequest(), MainThread.For<IFullScreenAd?, AdError?>(this, (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                Log.Info("Interstitial ad load failed (error code " + error?.Message + ")");
                return;
            }
            interstitialAd = ad;
        }));
    }
}
