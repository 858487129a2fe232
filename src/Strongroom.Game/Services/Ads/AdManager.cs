using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Shell;

namespace Strongroom.Services;

/// <summary>
/// Starts the ads once the player has consented, and shows the two banners. The interstitial, rewarded and
/// app-open components share its object and its service.
/// </summary>
public sealed class AdManager : Component
{
    static readonly PerApp<float> bandHeight = new(0f);
    static readonly PerApp<bool> bannersRequested = new(false);
    static readonly PerApp<DisplayManager?> lastFit = new(null);

    public string androidBottomUnitId = "house-banner-bottom";
    public string androidTopUnitId = "house-banner-top";
    public string iosBottomUnitId = "";
    public string iosTopUnitId = "";

    /// <summary>The ids in use, copied from the Android ones at the start.</summary>
    public string bottomUnitId = "", topUnitId = "";

    /// <summary>The ads service; the offline house cards unless the object is given another.</summary>
    public IAdsProvider provider = new OfflineAds();

    /// <summary>Asks for consent and runs the action once it is given, at once when it needs no asking: the consent box.</summary>
    public Action<Action> askConsent = accepted => AlertBoxManager.CreatePolicyBox().Show(accepted);

    /// <summary>The height in screen pixels of the taller banner; 0 until the banners are requested, then for the rest of the game.</summary>
    public static float adh => bandHeight.Value;

    /// <summary>Whether the banners have been requested; they are, once per run of the game.</summary>
    public static bool bannerLoaded => bannersRequested.Value;

    /// <summary>The display fit of the scene created last, which each scene's fit writes at its creation; the banners refit it.</summary>
    public static DisplayManager? displayManager
    {
        get => lastFit.Value;
        set => lastFit.Value = value;
    }

    /// <summary>The service of the ads object that <paramref name="component"/> sits on.</summary>
    internal static IAdsProvider ProviderOf(Component component) =>
        component.Get<AdManager>()?.provider ?? throw new InvalidOperationException($"{component.GetType().Name} needs an {nameof(AdManager)} on its object.");

    protected override void Start()
    {
        GameSettings.SetToSystemLanguage();
        bottomUnitId = androidBottomUnitId;
        topUnitId = androidTopUnitId;
        askConsent(StartLoading);
    }

    /// <summary>Starts the service; nothing is asked of it before it reports itself ready.</summary>
    void StartLoading() => provider.Initialize(MainThread.For(this, OnInitialized));

    void OnInitialized()
    {
        RequestBanner();
        if (Get<InterstitialAdManager>() is { } interstitial) interstitial.StartLoading();
        if (Get<RewardAdManager>() is { } reward) reward.StartLoading();
        Get<AppOpenAdManager>()?.StartLoading();
    }

    /// <summary>Puts up the two banners, once per run, and refits the scene around their bands.</summary>
    public void RequestBanner()
    {
        if (bannerLoaded) return;
        var size = provider.AdaptiveBannerSize((int)App.Current!.ScreenSize.X);
        var bottom = provider.CreateBanner(bottomUnitId, size, AdPosition.Bottom);
        bottom.LoadAd(new AdRequest());
        var top = provider.CreateBanner(topUnitId, size, AdPosition.Top);
        top.LoadAd(new AdRequest());
        bannersRequested.Value = true;
        // The adaptive size is known before any ad arrives.
        bandHeight.Value = Math.Max(bottom.GetHeightInPixels(), top.GetHeightInPixels());
        // The scene on screen is fitted between the two bands at once; later scenes fit with them from their creation.
        if (displayManager is { IsDestroyed: false, Node.IsDestroyed: false } fit) fit.AdjustScale();
    }

    /// <summary>Says that tracking is not allowed, and starts the ads at once without waiting for the box to close.</summary>
    public void ShowAttDeniedMessage()
    {
        AlertBoxManager.CreateMessageAlertBox().Show(
            "最適な広告設定が許可されていません。\nご興味のある広告が流れるようにするには、設定アプリから、<b>設定を許可してください。</b>\nこの設定は、広告の配信にのみ使用されます。",
            "Tracking is not allowed.\nIf you want to see the ads you are interested in, please <b>allow tracking</b> from the Settings.\nThe data tracked will not be used for any purpose other than to showing ads.",
            null, "閉じる", "OK");
        StartLoading();
    }
}
