using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Services;

/// <summary>
/// Shows a full-screen ad when the player brings the game back from the background while in the room.
/// A loaded ad keeps for four hours; a new one is loaded only after one has closed or failed to show.
/// </summary>
public sealed class AppOpenAdManager : SingletonBehaviour<AppOpenAdManager>
{
    static readonly TimeSpan KeepsFor = TimeSpan.FromHours(4);

    public string androidAdUnitId = "house-app-open";
    public string iosAdUnitId = "";
    public string adUnitId = "";
    public IFullScreenAd? appOpenAd;

    /// <summary>The local wall time after which the loaded ad is no longer shown.</summary>
    public DateTime expireTime;

    /// <summary>The local wall clock.</summary>
    public Func<DateTime> now = () => DateTime.Now;

    bool listening;

    /// <summary>Whether an ad is held, may be shown, and has not expired.</summary>
    public bool IsAdAvailable => appOpenAd is { } ad && ad.CanShowAd() && now() < expireTime;

    public void StartLoading()
    {
        adUnitId = androidAdUnitId;
        LoadAppOpenAd();
        if (listening) return;
        listening = true;
        AdManager.ProviderOf(this).AppStateChanged += MainThread.For<AppState>(this, OnAppStateChanged);
    }

    public void LoadAppOpenAd()
    {
        appOpenAd?.Destroy();
        appOpenAd = null;
        Log.Info("Loading the app open ad.");
        AdManager.ProviderOf(this).LoadAppOpen(adUnitId, new AdRequest(), MainThread.For<IFullScreenAd?, AdError?>(this, (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                Log.Error("app open ad failed to load an ad with error : " + error?.Code);
                return;
            }
            Log.Info("App open ad loaded");
            expireTime = now() + KeepsFor;
            appOpenAd = ad;
            Listen(ad);
        }));
    }

    void Listen(IFullScreenAd ad)
    {
        ad.OnAdImpressionRecorded += MainThread.For(this, () => Log.Info("App open ad recorded an impression."));
        ad.OnAdClicked += MainThread.For(this, () => Log.Info("App open ad was clicked."));
        ad.OnAdFullScreenContentClosed += MainThread.For(this, LoadAppOpenAd);
        ad.OnAdFullScreenContentFailed += MainThread.For<AdError>(this, _ => LoadAppOpenAd());
    }

    void OnAppStateChanged(AppState state)
    {
        Log.Info("App State changed to : " + state);
        if (state == AppState.Foreground && IsAdAvailable && App.Current!.Scenes.Active?.Name == "Main") ShowAdIfAvailable();
    }

    public void ShowAdIfAvailable()
    {
        if (appOpenAd is { } ad && ad.CanShowAd()) ad.Show();
        else Log.Error("App open ad is not ready yet.");
    }
}
