using Strongroom.Engine;
using Strongroom.Presentation;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Services;

/// <summary>The house cards as the player sees them: two slim banners and the full-screen cards, each marked as an ad.</summary>
static class HouseCards
{
    /// <summary>A banner's height, in points of the window.</summary>
    public const float BannerHeight = 50f;

    public const float CardWidth = 380f;
    public const float CardHeight = 460f;

    public const string CloseJa = "閉じる", CloseEn = "Close";
    public const string RewardEarnedJa = "ごほうびを受け取りました。\nありがとうございました！", RewardEarnedEn = "Reward earned.\nThank you for watching!";

    const float BadgeWidth = 48f, EmblemSide = 150f;

    /// <summary>The card's close button, across its foot.</summary>
    public static readonly Rect CloseRect = Rect.Pinned(0.5f, 1, CardWidth - 2 * Theme.Margin, Theme.MinControl + 6, y: -Theme.Margin);

    /// <summary>A rewarded card's close before the reward: small, in the top right corner beside the badge.</summary>
    static readonly Rect EarlyCloseRect = Rect.Pinned(1, 0, 230, Theme.MinControl, x: -Theme.Margin, y: Theme.Margin - 8);

    public static Node Banner(AdPosition position, float height)
    {
        bool top = position == AdPosition.Top;
        float textLeft = Theme.Margin + BadgeWidth + Theme.Gap + 30 + Theme.Gap;
        return new Node(top ? "TopBanner" : "BottomBanner", top ? Rect.Top(height) : Rect.Bottom(height))
        {
            new Panel(Theme.TealDeep, 0),
            // A tap on a banner stays on the banner.
            new HitArea(),
            new Node("Edge", top ? Rect.Bottom(2) : Rect.Top(2)) { new Panel(Theme.BrassDeep, 0) { RaycastTarget = false } },
            Badge(Rect.Pinned(0, 0.5f, BadgeWidth, 24, x: Theme.Margin)),
            new Node("Emblem", Rect.Pinned(0, 0.5f, 30, 30, x: Theme.Margin + BadgeWidth + Theme.Gap)) { new VaultWheel { Plain = true, Color = Theme.Brass } },
            Paired("Text", Rect.Inset(textLeft, 0, Theme.Margin, 0), Theme.Small.In(Theme.OnTeal) with
            {
                Settings = Theme.Small.Settings with { VerticalAlignment = VerticalAlignment.Middle, Wrap = false, BestFit = true, MinSize = 10, MaxSize = Theme.SmallSize },
            },
                // Short enough to stay at a legible size across a phone's narrow window.
                top ? "STRONGROOM · 金庫室から脱出" : "遊んでいただきありがとうございます",
                top ? "STRONGROOM · escape the vault" : "Thank you for playing"),
        };
    }

    public static Node FullScreen(AdCard card)
    {
        var (ja, en) = card.Kind switch
        {
            CardKind.Rewarded => ("広告を最後まで見ると、\nごほうびが受け取れます。", "Watch to the end\nto receive your reward."),
            CardKind.AppOpen => ("おかえりなさい。\n金庫室の扉は、まだ閉まったままです。", "Welcome back.\nThe vault door is still shut."),
            _ => ("金庫室はあなたを待っています。\nひと息ついたら、続きをどうぞ。", "The strongroom will wait for you.\nTake a breath, then carry on."),
        };
        // A rewarded card's early close sits in a corner, away from where its close comes once the reward is
        // earned, so that a tap meant for the one never lands on the other.
        bool rewarded = card.Kind == CardKind.Rewarded;
        var close = Button("Close", rewarded ? EarlyCloseRect : CloseRect, look: ButtonLook.Primary);
        close.Find("Text")!.Add(rewarded ? new PairedText("閉じる（ごほうびなし）", "Close (no reward)") : new PairedText(CloseJa, CloseEn));
        return new Node("AdCard", Rect.Fill)
        {
            new Panel(Theme.Scrim, 0),
            new HitArea(),
            card,
            new Node("Window", Rect.Centered(CardWidth, CardHeight))
            {
                Card(),
                Badge(Rect.At(Theme.Margin, Theme.Margin, BadgeWidth + 6, 26)),
                Emblem(card.Kind),
                Label("Title", Rect.Top(38, Theme.Margin + 48 + EmblemSide + Theme.Gap), Theme.Heading.Centered, "STRONGROOM"),
                Paired("Text", Rect.Top(72, Theme.Margin + 48 + EmblemSide + Theme.Gap + 44), Theme.Body.Centered, ja, en),
                close,
            },
        };
    }

    /// <summary>The mark that tells an ad from the game.</summary>
    static Node Badge(Rect rect) => new("Badge", rect)
    {
        new Panel(Theme.Brass, 6) { RaycastTarget = false },
        Paired("Text", Rect.Fill, Theme.Small.In(Theme.Ink).Bolded.Centered, "広告", "AD"),
    };

    /// <summary>The rewarded card's countdown ring, or the strongroom's wheel in a brass ring.</summary>
    static Node Emblem(CardKind kind) => kind == CardKind.Rewarded
        ? new Node("Emblem", Rect.Pinned(0.5f, 0, EmblemSide, EmblemSide, y: Theme.Margin + 40))
        {
            new Ring { TrackColor = Theme.PaperShade, Color = Theme.Teal, Thickness = 12 },
            Label("Seconds", Rect.Fill, Theme.Title.In(Theme.Ink).Centered, "5"),
            Wheel(active: false),
        }
        : new Node("Emblem", Rect.Pinned(0.5f, 0, EmblemSide, EmblemSide, y: Theme.Margin + 40))
        {
            new Ring { TrackColor = Theme.PaperShade, Color = Theme.Brass, Thickness = 8, FillAmount = 1 },
            Wheel(active: true),
        };

    static Node Wheel(bool active)
    {
        var wheel = new Node("Wheel", Rect.Inset(26)) { new VaultWheel { Plain = true, Color = Theme.Teal } };
        wheel.SetActive(active);
        return wheel;
    }

    static Node Paired(string name, Rect rect, TextLook look, string ja, string en) => new(name, rect) { LabelText(look), new PairedText(ja, en) };
}
