using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Shell;

namespace Strongroom.Presentation;

/// <summary>
/// The web layout's hint window, with a cool-down between hints instead of rewarded ads. The phone
/// layout removes it at set-up and uses <see cref="MobHint"/> instead.
/// </summary>
public sealed class WebHint : Hint
{
    public const float CoolDownSeconds = 190f;
    const float ScrollBarWidth = 10f;

    /// <summary>The web header's hint button; the first one in the scene unless the scene gives it.</summary>
    public WebHintButton? hintButton;

    public Tween? hintTimer;

    public override void Init(RoomModel roomModel, RoomConfiguration roomConfiguration)
    {
        if (DisplayManager.GetPlatform() == DisplayPlatform.Mob)
        {
            this.DisableAndDestroy(Node);
            return;
        }
        base.Init(roomModel, roomConfiguration);
        hintButton ??= App.Current!.Scenes.FindComponent<WebHintButton>();
        if (scrollRect!.Node.Child("ScrollbarVertical") is { } bar) bar.Size = bar.Size with { X = ScrollBarWidth };
    }

    public override void PlayRewardAndShowHint(int newHintIndex)
    {
        if (skipAdMode)
        {
            currentIndex = newHintIndex;
            effect!.Show();
            return;
        }
        if (hintTimer is { IsActive: true })
        {
            hintButton?.SetInCoolTime();
            AlertBoxManager.CreateMessageAlertBox().Show(
                "もうしばらくすると次のヒントが利用可能になります。", "In a few more moments the next hint will be available.",
                null, "OK", "OK");
            return;
        }
        // What a "Yes" leads to in a web build is still open: both answers only close the dialog.
        AlertBoxManager.CreateDialogBox().Show(
            "広告を見てヒントを表示しますか？", "Do you want to see a hint by watching ads?",
            "はい", "Yes", "いいえ", "No", () => { }, () => { }, closeWithFade: true);
    }

    /// <summary>The cool-down: the button's dial fills over 190 s; at its end the next hint is free to ask for.</summary>
    internal void StartHintTimer()
    {
        float value = 0;
        hintTimer = Tween.To(() => value, v => value = v, 1, CoolDownSeconds)
            .Ease(Ease.Linear)
            .OnUpdate(() => hintButton?.SetTimerGraphRatio(value))
            .OnComplete(() =>
            {
                hintTimer = null;
                hintButton?.UnsetInCoolTime();
            });
    }
}
