using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Services;

namespace Strongroom.Shell;

/// <summary>
/// The settings: sound, language, the privacy policy, withdrawing the ads consent (which quits the game)
/// and, in the room, the how-to-play page. Rows that do not apply are removed as the box opens, and the
/// card shrinks by a row's height for each.
/// </summary>
public sealed class SettingsBox : AlertBox
{
    public const float RowHeight = 60f;

    /// <summary>The room's model, for the how-to-play row; none outside the room.</summary>
    public RoomModel? roomModel;

    public override void Show()
    {
        escapeable = true;
        base.Show();
        UpdateLanguage();
        UpdateSonud();
        if (App.Current!.Scenes.Active?.Name != "Main") DeleteMenu("Window/Tutorial");
        if (DisplayManager.GetPlatform() == DisplayPlatform.Mob)
        {
            if (!(GameSettings.language == LanguageType.En && PrefsManager.IsPolicyAccepted())) DeleteMenu("Window/Policy");
        }
        else
        {
            DeleteMenu("Window/Tutorial");
            DeleteMenu("Window/Policy");
            DeleteMenu("Window/OpenPolicy");
        }
    }

    public void UpdateLanguage()
    {
        this.SetText("Window/Title", "設定", "Settings");
        this.SetText("Window/Sound", "サウンド", "Sounds");
        this.SetText("Window/Language", "言語", "Language");
        this.SetText("Window/Policy", "プライバシーポリシーへの同意", "Privacy Policy Acception");
        this.SetText("Window/OpenPolicy", "<color=#0044cc><i>プライバシーポリシー</i></color>", "<color=#0044cc><i>Privacy Policy</i></color>");
        this.SetText("Window/Tutorial", "遊び方", "How to Play");
        this.SetText("Window/Language/Text", "<b>日本語</b> / English", "日本語 / <b>English</b>");
    }

    public void UpdateSonud() => this.SetText("Window/Sound/Text", GameSettings.mute ? "OFF" : "ON", GameSettings.mute ? "OFF" : "ON");

    /// <summary>Removes an active row and shrinks the card by its height; a missing or hidden row changes nothing.</summary>
    public void DeleteMenu(string name)
    {
        if (Find(name) is not { ActiveSelf: true } row) return;
        if (Find("Window") is { } window) window.Size = window.Size with { Y = window.Size.Y - RowHeight };
        this.DisableAndDestroy(row);
    }

    public void ClickSound()
    {
        GameSettings.ToggleMute();
        UpdateSonud();
    }

    /// <summary>Switches the language, then relabels the scene (through its controller) and this box.</summary>
    public void LanguageClick()
    {
        GameSettings.ToggleLanguage();
        Node.Root.GetInChildren<SceneController>()?.UpdateLanguage();
        UpdateLanguage();
    }

    public void PolicyClick() => AlertBoxManager.CreateDialogBox().Show(
        "同意を取り消し、ゲームを終了します。\nよろしいですか？", "Cancel your acception and exit the game. OK?",
        "はい", "OK", "いいえ", "Cancel", Withdraw, () => { }, closeWithFade: true);

    /// <summary>The same page as the consent box links to.</summary>
    public void OpenPolicyClick() => ExternalServices.OpenPolicy();

    public void TutorialClick()
    {
        roomModel?.tutorialVisible.SetValue(true);
        Close(true);
    }

    public void InjectRoomModel(RoomModel roomModel) => this.roomModel = roomModel;

    /// <summary>The withdrawal is written before the game quits: nothing else would save it.</summary>
    static void Withdraw()
    {
        var app = App.Current!;
        PrefsManager.SavePolicyCancel();
        app.Store.Flush();
        app.Host.Quit();
    }
}
