using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Shell;

namespace Strongroom.Services;

/// <summary>
/// A full-screen house card in front of the game. While it shows, the game is paused: game time stands
/// still (time scale 0) and the card's own hit area over the whole window takes every tap. Its close button
/// works from the start, and so does the back key; a rewarded card counts down in real time and grants its
/// reward only at the end.
/// </summary>
sealed class AdCard(CardKind kind, Action? earned, Action closed) : Component
{
    public const float RewardSeconds = 5f;

    float pausedScale = 1f;
    double startedAt;
    bool rewardDue, finished;
    Ring? ring;
    Text? seconds;

    public CardKind Kind => kind;

    /// <summary>The seconds left before a rewarded card grants its reward; 0 once granted, and for the other cards.</summary>
    public float SecondsLeft { get; private set; }

    protected override void Awake()
    {
        var time = App.Current!.Time;
        pausedScale = time.TimeScale;
        time.TimeScale = 0;
        rewardDue = kind == CardKind.Rewarded;
        SecondsLeft = rewardDue ? RewardSeconds : 0;
    }

    protected override void Start()
    {
        startedAt = App.Current!.Time.UnscaledTime;
        ring = Find("Window/Emblem")?.Get<Ring>();
        seconds = Find("Window/Emblem/Seconds")?.Get<Text>();
        if (Find("Window/Close")?.Get<Button>() is { } button) button.OnClick.Add(Close);
    }

    protected override void Update()
    {
        var app = App.Current!;
        // Claimed at the start of the next frame, before any listener of the game beneath can take it.
        app.Post(ClaimBackKey);
        FitWindow();
        if (!rewardDue) return;
        app.RequestFrame();
        SecondsLeft = Math.Max(0, RewardSeconds - (float)(app.Time.UnscaledTime - startedAt));
        if (ring is not null) ring.FillAmount = 1 - SecondsLeft / RewardSeconds;
        if (seconds is not null) seconds.Content = ((int)MathF.Ceiling(SecondsLeft)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (SecondsLeft > 0) return;
        rewardDue = false;
        // The countdown gives way to the wheel: the door is open.
        seconds?.Node.SetActive(false);
        Find("Window/Emblem/Wheel")?.SetActive(true);
        Find("Window/Text")?.Get<PairedText>()?.Set(HouseCards.RewardEarnedJa, HouseCards.RewardEarnedEn);
        if (Find("Window/Close") is { } close) close.Layout = HouseCards.CloseRect;
        Find("Window/Close/Text")?.Get<PairedText>()?.Set(HouseCards.CloseJa, HouseCards.CloseEn);
        earned?.Invoke();
    }

    void ClaimBackKey()
    {
        if (!finished && !IsDestroyed && BackKey.Take()) Close();
    }

    /// <summary>Closes the card and lets the game go on; closed before the end, a rewarded card grants nothing.</summary>
    public void Close()
    {
        if (finished) return;
        finished = true;
        rewardDue = false;
        App.Current!.Time.TimeScale = pausedScale;
        Node.Destroy();
        closed();
    }

    protected override void OnDestroy()
    {
        // Taken down without a close, as when the game quits: time must not stay stopped.
        if (!finished && App.Current is { } app) app.Time.TimeScale = pausedScale;
        finished = true;
    }

    /// <summary>
    /// Shrinks the card on a window too small for it, and grows it on a large one as far as the game's own
    /// stage grows, so it stands as large beside the game's boxes as it does in a phone's window.
    /// </summary>
    void FitWindow()
    {
        if (Node.Child("Window") is not { } window) return;
        var room = Node.Bounds;
        var app = App.Current!;
        float stage = DisplayManager.ScaleFactor(app.ScreenSize, new(Theme.StageWidth, Theme.StageHeight), AdManager.adh) / app.Host.PixelDensity;
        float fit = Math.Min(room.Width / (HouseCards.CardWidth + 2 * Theme.Margin), room.Height / (HouseCards.CardHeight + 2 * Theme.Margin));
        float scale = Math.Min(fit, Math.Max(1, stage));
        if (window.Scale.X != scale) window.Scale = new(scale, scale);
    }
}
