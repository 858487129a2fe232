using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Services;

namespace Strongroom.Shell;

/// <summary>
/// The ads consent notice. It asks only while consent is not stored and the language is English; it is
/// answered only by accepting, never by the back key.
/// </summary>
public sealed class PolicyBox : AlertBox
{
    /// <summary>The ads service the notice names, and who runs it. It shows only the game's own cards, offline.</summary>
    public const string AdsService = OfflineAds.ServiceName;
    public const string AdsCompany = OfflineAds.MakerName;

    /// <summary>Runs once consent is given.</summary>
    public Action? accepted;

    public static readonly string TextJa =
        "このアプリには広告が含まれます。\n広告配信ツールとして" + AdsService + "（" + AdsCompany + "）" +
        "を使用しており、ご利用者の情報が自動で取得される場合があります。\nこれらの情報は、広告の配信以外には利用されません。\n" +
        "詳しくは、<color=#0044cc><i>プライバシーポリシー</i></color>をご覧ください。";

    public static readonly string TextEn =
        "This app contains ads.\nWe use " + AdsService + " (" + AdsCompany + ")" +
        " as an ad serving tool, and your information may be automatically collected.\n" +
        "This information will not be used for any purpose other than to serve ads.\n" +
        "For more information, please see our <color=#0044cc><i>privacy policy</i></color>.";

    /// <summary>Runs <paramref name="accepted"/> at once, never showing, when consent is stored or the language is Japanese; else asks.</summary>
    public void Show(Action accepted)
    {
        escapeable = false;
        if (PrefsManager.IsPolicyAccepted() || GameSettings.language == LanguageType.Ja)
        {
            accepted();
            this.DisableAndDestroy(Node);
            return;
        }
        this.accepted = accepted;
        this.SetText("Window/Title", "広告について", "About Ads");
        this.SetText("Window/Text", TextJa, TextEn);
        this.SetText("Window/AcceptButton/Text", "OK", "Accept");
        Show();
    }

    public void AcceptClick()
    {
        if (IsClosing) return;
        PrefsManager.SavePolicyAccepted();
        accepted?.Invoke();
        Close(true);
    }

    /// <summary>The link in the notice: the privacy policy page in the browser.</summary>
    public void PolicyClick() => App.Current?.Host.OpenUrl(BoxLinks.PrivacyPolicy);
}
