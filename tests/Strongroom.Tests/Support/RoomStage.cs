using Microsoft.Extensions.DependencyInjection;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Scenes;
using Strongroom.Services;
using Strongroom.Shell;
using Strongroom.Tests.Core;

namespace Strongroom.Tests;

/// <summary>
/// The room scene's shell at the window's default size: a controller over the 480 × 720 "Stage" with the
/// header, the hint window and, when asked, the how-to-play overlay, on the small test room; the managers
/// kept across scenes, with the house ads (which answer on worker threads) and the boxes.
/// </summary>
sealed class RoomStage : IDisposable
{
    public const string Hints = """
        <hints>
          <hint name="GetItemBattery">
            <title><ja>扉</ja><en>The door</en></title>
            <content><ja>扉のまわりを調べよう。</ja><en>Look around the door.</en></content>
          </hint>
          <hint name="SafeDialUnlocked">
            <condition><eq key="RobotPosition" value="2" /></condition>
            <title><ja>ダイヤル</ja><en>The dial</en></title>
            <content><ja>時計を見よう。</ja><en>Mind the clock.</en></content>
          </hint>
          <hint name="SafeOrder1Unlocked" image="false">
            <title><ja>順番の金庫</ja><en>The order safe</en></title>
            <content><ja>  色の順番に注目しよう。  \n  上から順に押す。 </ja><en>  Mind the order of the colours.  \n  Press them from the top. </en></content>
          </hint>
        </hints>
        """;

    /// <summary>The room's controller; it starts the header as the room's own does, and counts relabellings.</summary>
    public sealed class RoomController : SceneController
    {
        public int Relabels { get; private set; }

        protected internal override void Start() => Node.GetInChildren<MobHeaderButtons>(includeInactive: true)?.Init();

        public override void UpdateLanguage() => Relabels++;
    }

    sealed class Definition : Component, IContainerConfiguration
    {
        public void Configure(IServiceCollection services) => services.AddSingleton(TestRoom.Definition());
    }

    /// <param name="ads">Whether the house has a rewarded card to give; without, every load fails.</param>
    /// <param name="adFill">How long the house takes to answer a load; at once unless given.</param>
    public RoomStage(LanguageType language = LanguageType.Ja, string hints = Hints, bool ads = true, VeskSettings? settings = null, TimeSpan? adFill = null)
    {
        GameSettings.Reset();
        VeskSettingManager.Use(settings ?? new VeskSettings());
        Game = new TestGame(language: language == LanguageType.En ? "en-US" : "ja-JP");
        this.hints = hints;
        this.ads = ads;
        this.adFill = adFill ?? TimeSpan.Zero;
        Start();
    }

    readonly string hints;
    readonly bool ads;
    readonly TimeSpan adFill;

    public TestGame Game { get; private set; }
    public HeadlessHost Host => Game.Host;
    public Scene Scene => Game.App.Scenes.Active!;
    public RoomController Controller => Scene.Roots[0].Get<RoomController>()!;
    public RoomModel Model => Hint.roomModel!;
    public MobHint Hint => Find("Stage/Hint").Get<MobHint>()!;

    /// <summary>Loads the room scene, with the how-to-play overlay or without, under a name of the caller's.</summary>
    public void Load(bool tutorial = false, string name = "Main") => Game.Load(name, () =>
    [
        new Node("Root")
        {
            new Canvas { ScaleFactor = Host.ScreenSize.X / Theme.StageWidth },
            new ContainerScope(), new Definition(), new ContainerConfiguration(),
            new RoomController(),
            new Node("Stage", Rect.Centered(Theme.StageWidth, Theme.StageHeight))
            {
                new CanvasGroup(),
                new Panel(Theme.TealDeep, 0),
                Templates.Header(),
                Templates.HintWindow(),
                Templates.WebHintWindow(),
                tutorial ? Templates.Tutorial() : new Node("NoTutorial"),
            },
        },
    ]);

    public Node Find(string path) => Scene.Roots[0].Find(path) ?? throw new ArgumentException($"No {path} in the scene.");

    /// <summary>A press and release at the middle of the node.</summary>
    public void Tap(Node node)
    {
        var r = node.ScreenRect;
        Host.Click(r.MidX, r.MidY);
    }

    public void Tap(string path) => Tap(Find(path));

    /// <summary>Lets fades and tweens play out in game time.</summary>
    public void Wait(double seconds = 0.3) => Host.RunFor(seconds);

    /// <summary>The boxes on the stage that are open, not on their way out.</summary>
    public IReadOnlyList<AlertBox> Boxes => [.. Find("Stage").GetAllInChildren<AlertBox>().Where(b => !b.Node.IsDestroyed && !b.IsClosing)];

    public bool HintShown => Find("Stage/Hint").ActiveSelf;

    /// <summary>Waits until the house has a rewarded card ready.</summary>
    public void WaitForAd() => Game.FramesUntil(RewardAdManager.IsLoaded, "a rewarded ad");

    /// <summary>Watches the rewarded card to its end and closes it, as a player who wants the reward.</summary>
    public void WatchAd()
    {
        Game.FramesUntil(() => AdCard is not null, "the rewarded card");
        Host.RunFor(AdCardSeconds + 0.5);
        Tap(AdCard!.Find("Window/Close")!);
        Game.FramesUntil(() => AdCard is null, "the card to close");
        Game.FramesFor(TimeSpan.FromMilliseconds(50));
    }

    const double AdCardSeconds = 5;

    static Node? AdCard => App.Current!.Scenes.FindActive("AdCard");

    /// <summary>Quits with everything saved and starts the game again on the same data, back in the room.</summary>
    public void Relaunch(bool tutorial = false)
    {
        Game.Relaunch();
        Start();
        Load(tutorial);
    }

    void Start()
    {
        Game.App.Scenes.KeepAcrossScenes(new Node("Managers")
        {
            new TextAssetManager { message = TestRoom.Messages, hint = hints },
            new AlertBoxManager(),
            new Strongroom.Shell.ScreenshotManager(),
            new AdManager { provider = new OfflineAds(adFill), askConsent = accepted => accepted() },
            new RewardAdManager { androidAdUnitId = ads ? "house-rewarded" : "" },
        });
        Game.Frame();
    }

    public void Dispose()
    {
        Game.Dispose();
        GameSettings.Reset();
        VeskSettingManager.Use(null);
    }
}
