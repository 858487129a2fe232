using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Services;

namespace Strongroom.Shell;

/// <summary>The title screen: a new game or the saved one, the links, and the escape-rate graph's language.</summary>
public sealed class TitleController : SceneController
{
    /// <summary>The game's name, shown under the heading line.</summary>
    public string title = "";

    // Set once a fade towards the loading screen began: a second tap must not change what is loaded.
    bool leaving;

    protected override void Awake()
    {
        base.Awake();
        LayoutPruning.RemoveUnusedLayout(this);
        DisplayManager.SetHighFrameRate();
    }

    protected override void Start()
    {
        GameSettings.SetToSystemLanguage();
        UpdateLanguage();
        if (App.Current!.Scenes.FindActive("Continue")?.Get<Button>() is { } continueButton)
            continueButton.Interactable = PrefsManager.SaveDataExists();
    }

    public override void UpdateLanguage()
    {
        this.SetText("New", "はじめから", "New");
        this.SetText("Continue", "つづきから", "Continue");
        this.SetText("GameTitle", "<size=25>脱出ゲーム</size>\n" + title, "<size=25>Escape Game</size>\n" + title);
        this.SetText("Policy", "プライバシーポリシー", "Privacy Policy");
        App.Current!.Scenes.FindActive("Counter")?.Get<CounterGraph>()?.UpdateLanguage();
    }

    public void NewClick()
    {
        if (leaving) return;
        GameSettings.load = false;
        if (!PrefsManager.SaveDataExists())
        {
            BeginNewGame();
            return;
        }
        // The saved game itself is cleared by the room when it starts.
        AlertBoxManager.CreateDialogBox().Show(
            "セーブデータは削除されます。\nよろしいですか？", "The saved data will be deleted.",
            "はい", "OK", "いいえ", "Cancel",
            BeginNewGame, () => { }, closeWithFade: true);
    }

    public void ContinueClick()
    {
        if (leaving) return;
        GameSettings.load = true;
        StartLoading();
        InterstitialAdManager.Show();
    }

    void BeginNewGame()
    {
        // A dialog answered after a "Continue" has begun to fade is too late to change the game.
        if (leaving) return;
        GameSettings.load = false;
        CounterAPI.RequestSendPlay();
        StartLoading();
    }

    public void StartLoading()
    {
        leaving = true;
        var fade = Get<UIEffect>();
        if (fade is null) { LoadNext(); return; }
        fade.FadeOut(LoadNext);
    }

    static void LoadNext()
    {
        CounterAPI.StopAllRequests();
        App.Current!.Scenes.Load("Loading");
    }

    public void PolicyClick() => ExternalServices.OpenPolicy();

    public void OpenTwitter() => ExternalServices.OpenTwitter();

    public void OpenLine() => ExternalServices.OpenLine();
}
