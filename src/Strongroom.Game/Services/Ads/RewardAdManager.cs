using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Services;

/// <summary>
/// Keeps a rewarded ad ready for hints and the screenshot unlock. After a failed load it waits for the
/// network and tries again, up to ten attempts in a row; any success starts the count afresh.
/// </summary>
public sealed class RewardAdManager : SingletonBehaviour<RewardAdManager>
{
    public const int MAX_RETRY_COUNT = 10;

    /// <summary>Seconds of game time between two looks at the network after a failed load.</summary>
    const float NetworkPoll = 3f;

    public string androidAdUnitId = "house-rewarded";
    public string iosAdUnitId = "";
    public string adUnitId = "";
    public IRewardedAd? rewardedAd;
    public int retryCount;

    /// <summary>Kept for a reward action of the manager's own; each show request brings the one it runs.</summary>
    public Action? rewarded;

    /// <summary>The close action of the last show request.</summary>
    public Action? close;

    /// <summary>Raised on the main thread after every successful load, before the new ad is held: inside it, <see cref="IsLoaded"/> is false.</summary>
    public event Action? onAdLoaded;

    /// <summary>Whether an ad is held and may be shown now.</summary>
    public static bool IsLoaded() => Instance?.rewardedAd is { } ad && ad.CanShowAd();

    /// <summary>
    /// Stores <paramref name="close"/>, then shows the ad if one is loaded; else returns without running either
    /// action. <paramref name="rewarded"/> runs once the reward is earned, <paramref name="close"/> when the ad closes.
    /// </summary>
    public static void Show(Action rewarded, Action close)
    {
        if (Instance is not { } manager) return;
        manager.close = close;
        if (!IsLoaded()) return;
        Log.Info("Rewarded ad show");
        manager.rewardedAd!.Show(MainThread.For<Reward>(manager, _ => rewarded()));
    }

    public void StartLoading()
    {
        adUnitId = androidAdUnitId;
        RequestReward();
    }

    public void RequestReward()
    {
        if (retryCount == MAX_RETRY_COUNT) return;
        rewardedAd?.Destroy();
        rewardedAd = null;
        AdManager.ProviderOf(this).LoadRewarded(adUnitId, new AdRequest(), MainThread.For<IRewardedAd?, AdError?>(this, Loaded));
    }

    void Loaded(IRewardedAd? ad, AdError? error)
    {
        if (ad is null || error is not null)
        {
            Log.Info("Rewarded ad load failed (error code " + error?.Message + ")");
            StartRoutine(WaitForNetwork());
            return;
        }
        retryCount = 0;
        // A subscriber that fails must not cost the ad.
        App.Current!.Guard(() => onAdLoaded?.Invoke());
        Log.Info("Rewarded ad loaded");
        rewardedAd = ad;
        ad.OnAdFullScreenContentClosed += MainThread.For(this, () =>
        {
            App.Current!.Guard(() => close?.Invoke());
            RequestReward();
        });
        ad.OnAdFullScreenContentFailed += MainThread.For<AdError>(this, failure =>
        {
            Log.Info("Rewarded ad failed to show (error code " + failure.Code + ")");
            RequestReward();
        });
    }

    /// <summary>Looks at the network every few seconds, for as long as it takes, and tries once more when it is there.</summary>
    IEnumerator<object?> WaitForNetwork()
    {
        while (true)
        {
            yield return Wait.Seconds(NetworkPoll);
            if (!App.Current!.Host.NetworkReachable) continue;
            retryCount++;
            RequestReward();
            yield break;
        }
    }
}
