using System.Globalization;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Services;

namespace Strongroom.Shell;

/// <summary>The end screen: the completion text with the player's escape rank, the thanks, a review request and links.</summary>
public sealed class EndController : SceneController
{
    const float ReviewDelay = 0.5f;

    /// <summary>The counter service answered the completion request; set by the room's escape, never cleared.</summary>
    public static bool hasResponsed;

    /// <summary>That answer's body: the player's escape rank as a decimal number.</summary>
    public static string response = "";

    /// <summary>The rank line has been dealt with: added, or found impossible to form.</summary>
    public bool setCompleteRank;

    /// <summary>The store's review flow; a build outside any store has none to offer.</summary>
    public IStoreReview storeReview = new OfflineStoreReview();

    protected override void Awake()
    {
        base.Awake();
        LayoutPruning.RemoveUnusedLayout(this);
    }

    protected override void Start()
    {
        if (Get<UIEffect>() is { } fade)
        {
            fade.Hide();
            fade.FadeIn();
        }
        this.SetText("Counter", "脱出成功！\n", "Completed!\n");
        this.SetText("Thanks",
            "プレイいただきありがとうございます！\n楽しんでいただけましたら、是非レビューをお願いします！",
            "Thank you for playing!\nWe'd love to get your feedback.");
        this.SetText("Rate", "レビューする", "<size=17>Rate this app</size>");
        this.SetText("Others", "他のゲームで遊ぶ", "Play More Games");
        this.SetText("News", "新作情報など", "News and More");
        Tween.Delay(ReviewDelay, () => StartRoutine(RequestReviewAndroid()));
    }

    protected override void Update()
    {
        if (!hasResponsed || setCompleteRank) return;
        setCompleteRank = true;
        if (RankLine(response) is { } line) this.AddText("Counter", line.Ja, line.En);
        else Log.Info("The escape rank is no number: " + response);
    }

    /// <summary>The rank line in both languages, or none when the answer is no 32-bit decimal integer.</summary>
    public static (string Ja, string En)? RankLine(string answer)
    {
        if (!int.TryParse(answer, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) return null;
        var rank = n.ToString(CultureInfo.InvariantCulture);
        return ("<size=40>" + rank + "</size>人目の脱出者です。",
            "You are the <size=40>" + rank + "</size>" + LanguageUtils.Suffix(rank) + " person who escaped from this room.");
    }

    public void Rate() => ExternalServices.OpenStorePage();

    public void PlayMore() => ExternalServices.OpenDeveloperPage();

    public void OpenTwitter() => ExternalServices.OpenTwitter();

    public void OpenLine() => ExternalServices.OpenLine();

    /// <summary>The store's in-app review; it ends quietly at the first error.</summary>
    public IEnumerator<object?> RequestReviewAndroid()
    {
        var request = storeReview.RequestReviewFlow();
        yield return Engine.Wait.Until(() => request.IsDone);
        if (request.Error is not null || request.Result is not { } info) yield break;
        var launch = storeReview.LaunchReviewFlow(info);
        yield return Engine.Wait.Until(() => launch.IsDone);
    }

    /// <summary>Forgets the answer of an earlier game, for a game started afresh in the same process.</summary>
    internal static void Reset()
    {
        hasResponsed = false;
        response = "";
    }
}
