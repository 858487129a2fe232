/*
 * Plays the ads through a TestGame as a player would: a scene loads, frames run until an ad is
 * ready, a card is shown, and taps, the back key or passing time decide what follows. Start builds
 * the scene and is called before an ad manager is used. Loads are answered on worker threads, so
 * FramesUntil and FramesFor let real time pass between frames, while RunGameTime counts game
 * seconds. The constructor resets the settings and listens to the log; Dispose undoes this and
 * fails a test that leaves errors behind.
 */
using System.Numerics;
using SkiaSharp;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Services;
using Strongroom.Shell;

namespace Strongroom.Tests;

/// <summary>The ads as a player meets them: the house cards over the game, their rewards, and their start.</summary>
public sealed class AdsTests : IDisposable
{
    readonly TestGame game;
    /// <summary>
    /// The log's Info lines. The sink and the tests lock the list itself, since a line may come
    /// from a worker thread.
    /// </summary>
    readonly List<string> info = [];
    readonly IDisposable sink;
    /// <summary>
    /// Clicks that got through to the stage's button; a card on top must keep this from rising.
    /// </summary>
    int stageTaps;

    public AdsTests()
    {
        GameSettings.Reset();
        game = new TestGame();
        sink = Log.AddSink((level, line) =>
        {
            if (level == LogLevel.Info) lock (info) info.Add(line);
        });
    }

    /// <summary>A scene with a red stage that counts taps, and the ads on the manager object, kept across scenes.</summary>
    Node Start(string scene = "Main", IAdsProvider? provider = null)
    {
        var ads = new Node("Ads")
        {
            new AlertBoxManager(),
            new AdManager { provider = provider ?? new OfflineAds(TimeSpan.Zero) }, new InterstitialAdManager(), new RewardAdManager(), new AppOpenAdManager(),
        };
        game.Load(scene, () => [Stage(), ads]);
        game.App.Scenes.KeepAcrossScenes(ads);
        return ads;
    }

    /// <summary>
    /// The solid red lets a test tell by one pixel whether anything is drawn over the stage, and
    /// the button on the same node counts the clicks that reach it.
    /// </summary>
    Node Stage()
    {
        var button = new Button();
        button.OnClick.Add(() => stageTaps++);
        return new Node("Stage", Rect.Fill) { new Panel(Color.Hex("#ff0000"), 0), button };
    }

    /// <summary>
    /// Looks the card up afresh at each call and gives null when none is active, which is how the
    /// tests see that a card has closed.
    /// </summary>
    static Node? Card() => App.Current!.Scenes.FindActive("AdCard");

    /// <summary>
    /// Clicks where the node's local origin lies on the screen at this moment, so the node must
    /// already have been laid out.
    /// </summary>
    void Tap(Node node)
    {
        var centre = node.LocalToScreen(Vector2.Zero);
        game.Host.Click(centre.X, centre.Y);
    }

    /// <summary>
    /// Counts unscaled time because a card sets TimeScale to 0, and a loop on scaled time would
    /// then never end. At 0.05 a frame, 4.8 seconds take about 96 frames; the sleep gives worker
    /// threads a chance to run.
    /// </summary>
    void RunGameTime(double seconds)
    {
        double end = game.App.Time.UnscaledTime + seconds;
        while (game.App.Time.UnscaledTime < end)
        {
            game.Frame(0.05);
            Thread.Sleep(1);
        }
    }

    [Fact]
    public void The_rewarded_card_grants_its_reward_only_after_five_seconds()
    {
        Start();
        game.FramesUntil(RewardAdManager.IsLoaded, "a rewarded ad");
        int rewards = 0, closes = 0;
        RewardAdManager.Show(() => rewards++, () => closes++);
        game.Frame();
        // Stops just short of the five seconds; the further 0.3 below carries the card past them,
        // to about 5.1.
        RunGameTime(4.8);
        // Frames of zero length add no game time but let a callback from another thread land, so a
        // reward sent too early would be seen here.
        game.FramesFor(TimeSpan.FromMilliseconds(50));
        Assert.Equal(0, rewards);
        var earlyClose = Card()!.Find("Window/Close")!.ScreenRect;

        RunGameTime(0.3);
        game.FramesUntil(() => rewards == 1, "the reward");
        // The reward and the close are separate events: the reward arrives while the card is still
        // open.
        Assert.Equal(0, closes);
        // A tap aimed at the close that comes with the reward must not land on the early one, which forfeits it.
        game.Frame();
        var lateClose = Card()!.Find("Window/Close")!.ScreenRect;
        Assert.False(earlyClose.IntersectsWith(lateClose), $"the early close {earlyClose} lies over the late one {lateClose}");
        Tap(Card()!.Find("Window/Close")!);
        game.FramesUntil(() => closes == 1, "the close");
        Assert.Null(Card());
        Assert.Equal(1, rewards);
        // The test asks for no new ad; one must be ready again by itself after the close.
        game.FramesUntil(RewardAdManager.IsLoaded, "the next rewarded ad");
    }

    [Fact]
    public void A_rewarded_card_closed_early_grants_nothing()
    {
        Start();
        game.FramesUntil(RewardAdManager.IsLoaded, "a rewarded ad");
        int rewards = 0, closes = 0;
        RewardAdManager.Show(() => rewards++, () => closes++);
        game.Frame();
        RunGameTime(2);
        Tap(Card()!.Find("Window/Close")!);
        game.FramesUntil(() => closes == 1, "the close");
        // With the two seconds before the close this makes eight, well past the five, so a
        // countdown that outlived its card would show up as a reward.
        RunGameTime(6);
        game.FramesFor(TimeSpan.FromMilliseconds(50));
        Assert.Equal(0, rewards);
    }

    [Fact]
    public void The_service_answers_on_other_threads_and_the_game_hears_it_on_its_own()
    {
        int main = Environment.CurrentManagedThreadId;
        int? raw = null;
        // Asks the service directly, with no manager between, to record which thread it answers
        // on.
        new OfflineAds(TimeSpan.Zero).LoadRewarded("house-rewarded", new AdRequest(), (_, _) => raw = Environment.CurrentManagedThreadId);
        Start();
        int? loaded = null, rewarded = null, closed = null;
        game.Frame();
        RewardAdManager.Instance!.onAdLoaded += () => loaded = Environment.CurrentManagedThreadId;
        game.FramesUntil(RewardAdManager.IsLoaded, "a rewarded ad");
        RewardAdManager.Show(() => rewarded = Environment.CurrentManagedThreadId, () => closed = Environment.CurrentManagedThreadId);
        game.Frame();
        RunGameTime(5.2);
        game.FramesUntil(() => rewarded is not null, "the reward");
        Tap(Card()!.Find("Window/Close")!);
        game.FramesUntil(() => closed is not null, "the close");

        Assert.NotNull(raw);
        // Without this the last check would prove little: had the service answered on the main
        // thread, the callbacks would be there with no hand-over at all.
        Assert.NotEqual(main, raw);
        Assert.Equal([main, main, main], new[] { loaded, rewarded, closed });
    }

    [Fact]
    public void The_game_stands_still_beneath_a_card_and_a_screenshot_never_holds_one()
    {
        Start();
        game.FramesUntil(() => InterstitialAdManager.Instance!.interstitialAd is not null, "an interstitial");
        InterstitialAdManager.Show();
        game.Frame();
        game.Frame();
        Assert.Equal(0f, game.App.Time.TimeScale);
        // The card must swallow this click. The same spot is clicked again after the close and
        // then counts, which shows that the card, not the position, made the difference.
        game.Host.Click(300, 500);
        Assert.Equal(0, stageTaps);

        // The player sees the card and the banners; a capture sees only the red stage.
        Assert.NotEqual(SKColors.Red, game.Host.Screen.GetPixel(300, 500));
        Assert.NotEqual(SKColors.Red, game.Host.Screen.GetPixel(300, 10));
        using (var capture = FrameCapture.Render(game.App))
        {
            Assert.Equal(SKColors.Red, capture.GetPixel(300, 500));
            Assert.Equal(SKColors.Red, capture.GetPixel(300, 10));
        }

        Tap(Card()!.Find("Window/Close")!);
        game.Frame();
        Assert.Equal(1f, game.App.Time.TimeScale);
        game.Host.Click(300, 500);
        Assert.Equal(1, stageTaps);
    }

    [Fact]
    public void The_back_key_closes_a_card_and_nothing_beneath_hears_it()
    {
        Start();
        // With no box open, this listener answers the back key with the quit question. If the key
        // got past the card, that question would raise OpenBoxCount above zero.
        game.App.Scenes.Active!.Add(new Node("Listener") { new EscapeButtonListener() });
        game.FramesUntil(() => InterstitialAdManager.Instance!.interstitialAd is not null, "an interstitial");
        InterstitialAdManager.Show();
        game.Frame();
        game.Host.Back();
        game.Frame();
        Assert.Null(Card());
        Assert.Equal(0, AlertBoxManager.OpenBoxCount);
    }

    [Fact]
    public void The_interstitial_shows_once_a_game()
    {
        Start();
        game.FramesUntil(() => InterstitialAdManager.Instance!.interstitialAd is not null, "an interstitial");
        InterstitialAdManager.Show();
        game.Frame();
        Tap(Card()!.Find("Window/Close")!);
        // Leaves real time for the close and any load after it to finish before the second Show.
        game.FramesFor(TimeSpan.FromMilliseconds(50));
        InterstitialAdManager.Show();
        game.Frame();
        Assert.Null(Card());
    }

    /// <summary>
    /// Japanese starts the ads without earlier consent, while English starts them only if consent
    /// was saved before. In the last row nothing starts: no banners, a band height of 0 and no
    /// rewarded ad.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", false, true)]
    [InlineData("en-US", true, true)]
    [InlineData("en-US", false, false)]
    public void The_ads_start_only_with_consent_and_then_keep_two_bands_free(string language, bool consentedBefore, bool starts)
    {
        game.Host.SystemLanguage = language;
        if (consentedBefore) PrefsManager.SavePolicyAccepted();
        Start();
        // A fixed stretch of real time, because the row where nothing starts has no event to wait
        // for.
        game.FramesFor(TimeSpan.FromMilliseconds(100));
        Assert.Equal(starts, AdManager.bannerLoaded);
        Assert.Equal(starts ? 50f : 0f, AdManager.adh);
        Assert.Equal(starts, App.Current!.Scenes.FindActive("TopBanner") is not null && App.Current.Scenes.FindActive("BottomBanner") is not null);
        Assert.Equal(starts, RewardAdManager.IsLoaded());
    }

    /// <summary>
    /// Acceptance must both be stored and start the ads in the running scene, with no reload.
    /// </summary>
    [Fact]
    public void Accepting_the_consent_box_starts_the_ads()
    {
        game.Host.SystemLanguage = "en-US";
        Start();
        game.Frame();
        Assert.False(AdManager.bannerLoaded);
        game.Host.RunFor(0.5);
        Tap(game.App.Scenes.FindActive("AcceptButton")!);
        game.FramesUntil(RewardAdManager.IsLoaded, "a rewarded ad");
        Assert.True(AdManager.bannerLoaded);
        Assert.True(PrefsManager.IsPolicyAccepted());
    }

    [Fact]
    public void A_rewarded_ad_that_fails_waits_for_the_network_and_gives_up_after_ten_tries()
    {
        var ads = new FailingAds();
        Start(provider: ads);
        game.FramesUntil(() => ads.RewardedLoads == 1, "the first load");
        // The network is still unreachable, so half a minute of game time must bring no second
        // load.
        RunGameTime(30);
        Assert.Equal(1, ads.RewardedLoads);

        // The next look at the network, at most three seconds on, finds it and tries once more.
        game.Host.NetworkReachable = true;
        double back = game.App.Time.Time;
        game.FramesUntil(() => ads.RewardedLoads == 2, "the retry");
        // Three seconds between looks at the network, plus 0.1 for the length of the frames.
        Assert.InRange(game.App.Time.Time - back, 0, 3.1);
        // The first load is not a retry, so two loads make a count of one.
        Assert.Equal(1, RewardAdManager.Instance!.retryCount);
        // Eight loads remain of the ten. At up to three seconds each they need about 24, which
        // leaves ample time for an eleventh to show itself.
        RunGameTime(60);
        game.FramesFor(TimeSpan.FromMilliseconds(50));
        Assert.Equal(10, ads.RewardedLoads);
        lock (info) Assert.Equal(10, info.Count(line => line == "Rewarded ad load failed (error code Network error)"));
        Assert.Equal(["app open ad failed to load an ad with error : 2"], game.Errors);
        // The app-open failure is expected here, and Dispose would fail the test if it stayed in
        // the list.
        game.ClearErrors();
    }

    [Theory]
    [InlineData("Main", 0, true)]
    [InlineData("Title", 0, false)]
    [InlineData("Main", 5, false)]
    public void Coming_back_to_the_room_shows_the_app_open_card_while_it_is_fresh(string scene, int hoursLater, bool shows)
    {
        Start(scene);
        var manager = AppOpenAdManager.Instance!;
        game.FramesUntil(() => manager.appOpenAd is not null, "an app-open ad");
        var loadedAt = DateTime.Now;
        // Moves the manager's clock instead of waiting: 0 hours leaves the ad fresh, 5 hours makes
        // it too old to show.
        manager.now = () => loadedAt.AddHours(hoursLater);
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        game.FramesFor(TimeSpan.FromMilliseconds(100));
        Assert.Equal(shows, Card() is not null);
        // Holds for all three rows, so a card that stays away was held back by the manager and not
        // by a return that went unheard.
        lock (info) Assert.Contains("App State changed to : Foreground", info);
    }

    public void Dispose()
    {
        sink.Dispose();
        // Read before the game is disposed and checked last, so that a failing check cannot skip
        // the clean-up.
        var errors = game.Errors;
        game.Dispose();
        GameSettings.Reset();
        Assert.Empty(errors);
    }
}
