using Strongroom.Engine;

namespace Strongroom.Services;

/// <summary>
/// The ads service of this build: the game's own quiet house cards, each marked as an ad. It uses no
/// network and collects nothing. Like a real service it answers on worker threads, after a short fill
/// time, so the game's hand-over to its main thread is always exercised. On the game's own clock instead,
/// every answer comes on the main thread after so much game time: a seeded run of play then repeats exactly.
/// </summary>
public sealed class OfflineAds : IAdsProvider
{
    /// <summary>The service's name and maker, as the consent notice names them.</summary>
    public const string ServiceName = "Strongroom House Ads";
    public const string MakerName = "Strongroom";

    readonly TimeSpan fillTime;
    readonly bool onGameClock;
    App? app;
    Node? layer;
    AdCard? showing;

    /// <param name="fillTime">How long a load takes before it answers; a little by default.</param>
    /// <param name="onGameClock">Whether answers wait for game time on the main thread rather than real time on a worker.</param>
    public OfflineAds(TimeSpan? fillTime = null, bool onGameClock = false)
    {
        this.fillTime = fillTime ?? TimeSpan.FromMilliseconds(300);
        this.onGameClock = onGameClock;
    }

    public string Name => ServiceName;
    public string Maker => MakerName;

    public event Action<AppState>? AppStateChanged;

    /// <summary>Whether a full-screen card is in front of the game.</summary>
    public bool IsShowingCard => showing is { IsDestroyed: false };

    public void Initialize(Action completed)
    {
        app = App.Current;
        if (app is not null) app.Paused += paused => Raise(() => AppStateChanged?.Invoke(paused ? AppState.Background : AppState.Foreground));
        Raise(completed, fillTime);
    }

    /// <summary>As tall as a slim phone banner, across the whole width.</summary>
    public AdSize AdaptiveBannerSize(int width) => new(width, (int)MathF.Round(HouseCards.BannerHeight * Density));

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position) => new OfflineBanner(this, unitId, size, position);

    public void LoadInterstitial(string unitId, AdRequest request, Action<IFullScreenAd?, AdError?> loaded) =>
        Load(unitId, CardKind.Interstitial, (ad, error) => loaded(ad, error));

    public void LoadRewarded(string unitId, AdRequest request, Action<IRewardedAd?, AdError?> loaded) =>
        Load(unitId, CardKind.Rewarded, (ad, error) => loaded(ad, error));

    public void LoadAppOpen(string unitId, AdRequest request, Action<IFullScreenAd?, AdError?> loaded) =>
        Load(unitId, CardKind.AppOpen, (ad, error) => loaded(ad, error));

    void Load(string unitId, CardKind kind, Action<OfflineAd?, AdError?> loaded)
    {
        // The house has a card for every unit it knows; an empty id names none.
        if (string.IsNullOrEmpty(unitId)) Raise(() => loaded(null, new AdError(3, "No fill: the ad unit id is empty.")), fillTime);
        else Raise(() => loaded(new OfflineAd(this, kind), null), fillTime);
    }

    /// <summary>Runs a callback after a delay if one is given: on a worker thread, or at a frame's end on the game's clock.</summary>
    internal void Raise(Action callback, TimeSpan delay = default)
    {
        if (onGameClock && App.Current is { } game) AfterGameTime(game, game.Time.UnscaledTime + delay.TotalSeconds, callback);
        else if (delay <= TimeSpan.Zero) ThreadPool.QueueUserWorkItem(_ => callback());
        else _ = Task.Delay(delay).ContinueWith(_ => callback(), TaskScheduler.Default);
    }

    static void AfterGameTime(App game, double due, Action callback) => game.AtFrameEnd(() =>
    {
        if (game.Time.UnscaledTime >= due) callback();
        else AfterGameTime(game, due, callback);
    });

    /// <summary>Puts a full-screen card in front of the game; false when another one is already there.</summary>
    internal bool ShowCard(CardKind kind, Action? earned, Action closed)
    {
        if (IsShowingCard || App.Current is null) return false;
        var card = new AdCard(kind, earned, closed);
        Layer().Add(HouseCards.FullScreen(card));
        showing = card;
        return true;
    }

    /// <summary>The top canvas of the cards: above every scene, kept across them, left out of screenshots.</summary>
    internal Node Layer()
    {
        if (layer is { IsDestroyed: false } && layer.Scene is not null) return layer;
        layer = new Node("Ads", Rect.Fill) { new Canvas { SortOrder = 1000, HiddenFromCapture = true, ScaleFactor = Density }, new AdLayer() };
        App.Current!.Scenes.KeepAcrossScenes(layer);
        return layer;
    }

    static float Density => App.Current?.Host.PixelDensity ?? 1f;
}
