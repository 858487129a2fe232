/*
 * Lets tests watch how the ad managers cope when no load succeeds. Initialisation completes as
 * usual, so the managers go on to ask for ads; each load then returns at once and reports error
 * code 2 from the thread pool. Only rewarded loads are counted.
 */
using Strongroom.Services;

namespace Strongroom.Tests;

/// <summary>An ads service with no ads to give: every load fails, on a worker thread, and is counted.</summary>
sealed class FailingAds : IAdsProvider
{
    /// <summary>
    /// Raised with Interlocked and read with Volatile, so the count is right whichever thread loads
    /// or looks.
    /// </summary>
    int rewardedLoads;

    public int RewardedLoads => Volatile.Read(ref rewardedLoads);

    public string Name => "None";
    public string Maker => "None";

    /// <summary>
    /// The empty accessors drop each handler, so a subscriber never hears of a state change.
    /// </summary>
    public event Action<AppState>? AppStateChanged { add { } remove { } }

    public void Initialize(Action completed) => ThreadPool.QueueUserWorkItem(_ => completed());

    public AdSize AdaptiveBannerSize(int width) => new(width, 0);

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position) => new NoBanner();

    public void LoadInterstitial(string unitId, AdRequest request, Action<IFullScreenAd?, AdError?> loaded) => Fail(e => loaded(null, e));

    public void LoadRewarded(string unitId, AdRequest request, Action<IRewardedAd?, AdError?> loaded)
    {
        // Counted before the failure is queued, so whoever hears of the failure finds it already
        // counted.
        Interlocked.Increment(ref rewardedLoads);
        Fail(e => loaded(null, e));
    }

    public void LoadAppOpen(string unitId, AdRequest request, Action<IFullScreenAd?, AdError?> loaded) => Fail(e => loaded(null, e));

    static void Fail(Action<AdError> loaded) => ThreadPool.QueueUserWorkItem(_ => loaded(new AdError(2, "Network error")));

    sealed class NoBanner : IBannerView
    {
        public void LoadAd(AdRequest request) { }
        public float GetHeightInPixels() => 0;
        public void Destroy() { }
    }
}
