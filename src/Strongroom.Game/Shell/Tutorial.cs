/*
 * Lets the room model's tutorialVisible drive the overlay: Init subscribes to it, and each change
 * fades the node in or out and takes or releases the back key. Start decides the opening state
 * from the platform, test mode and a stored flag. Init must run before Start, which uses the model
 * without a null check.
 */
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Shell;

/// <summary>
/// The how-to-play overlay of the room: shown on the first entry to the room (on every entry in test
/// mode), closed by the player, reopened from the settings. It follows the room's <c>tutorialVisible</c>.
/// </summary>
public sealed class Tutorial : View
{
    public const string TUTORIAL_SHOWN_KEY = "tutorial_shown";

    public Node? textEn;
    public Node? textJa;
    public RoomModel? roomModel;

    UIEffect Effect => Get<UIEffect>() ?? throw new InvalidOperationException($"{Node.PathName} has no {nameof(UIEffect)}.");

    public override void Init(RoomModel roomModel, RoomConfiguration roomConfiguration)
    {
        textEn = Find("TextEn");
        textJa = Find("TextJa");
        UpdateLanguage();
        roomModel.tutorialVisible.Subscribe(visible =>
        {
            if (visible) OnShow();
            else OnClose();
        }, callOnChanged: false);
        this.roomModel = roomModel;
    }

    public void UpdateLanguage()
    {
        textJa?.SetActive(GameSettings.language == LanguageType.Ja);
        textEn?.SetActive(GameSettings.language == LanguageType.En);
    }

    protected override void Start()
    {
        var model = roomModel!;
        if (DisplayManager.GetPlatform() == DisplayPlatform.Web)
        {
            model.tutorialVisible.SetValue(false);
            Node.SetActive(false);
            return;
        }
        var store = App.Current!.Store;
        // Writing 0 makes the check below fail, so test mode goes on to show the overlay.
        if (VeskSettingManager.GetSettings().testMode) store.SetInt(TUTORIAL_SHOWN_KEY, 0);
        if (IsTutorualShown())
        {
            model.tutorialVisible.SetValue(false);
            Effect.Hide();
            return;
        }
        // Stored on showing, not on closing, so leaving the room with the overlay open still
        // counts as seen.
        store.SetInt(TUTORIAL_SHOWN_KEY, 1);
        model.tutorialVisible.SetValue(true);
    }

    public static bool IsTutorualShown() => App.Current!.Store.GetInt(TUTORIAL_SHOWN_KEY) == 1;

    public void OnShow()
    {
        Effect.FadeIn();
        // The language may have been switched in the settings since the last opening.
        UpdateLanguage();
        // Back goes through Close and so through the model, which keeps the value and the overlay
        // in step.
        BackKeyFocus.Take(Node, Close);
    }

    public void OnClose()
    {
        Effect.FadeOut();
        BackKeyFocus.Release(Node);
    }

    /// <summary>The overlay's close button.</summary>
    public void Close() => roomModel?.tutorialVisible.SetValue(false);
}
