using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Shell;

/// <summary>Explains the tracking request before it is made; "Next" makes it. Only "Next" closes it.</summary>
public sealed class AttRequestMessageBox : AlertBox
{
    /// <summary>The arrow that points at the choice to make, nudged sideways without end.</summary>
    public Node? arrow;

    /// <summary>The picture of the request in each language.</summary>
    public Node? imageJa, imageEn;

    /// <summary>Runs on "Next".</summary>
    public Action? showRequest;

    Tween? arrowTween;

    protected override void Start()
    {
        arrow ??= Find("Window/Picture/Arrow");
        arrowTween = arrow?.MoveXTo(165, 0.75f).Loop(-1, LoopType.Restart).Link(Node);
    }

    public void Show(Action showRequest)
    {
        imageJa ??= Find("Window/Picture/ImageJa");
        imageEn ??= Find("Window/Picture/ImageEn");
        this.showRequest = showRequest;
        imageEn?.SetActive(GameSettings.language == LanguageType.En);
        imageJa?.SetActive(GameSettings.language == LanguageType.Ja);
        this.SetText("Window/Text", TextJa, TextEn);
        this.SetText("Window/Title", "広告の設定", "Ads Settings");
        this.SetText("Window/Next/Text", "次へ", "Next");
        escapeable = false;
        Show();
    }

    public void NextClick()
    {
        if (IsClosing) return;
        showRequest?.Invoke();
        Close(true);
        arrowTween?.Kill();
    }

    public const string TextJa =
        "ご興味のある広告が流れるようにするには、\n次の画面で、「トラッキングを許可」を選択してください。\n" +
        "トラッキングされるデータは、広告の表示以外には使用されません。";

    public const string TextEn =
        "If you want to see the ads you are interested in, please select \"Allow Tracking\" on the next screen.\n" +
        "The data being tracked will not be used for anything other than the display of ads.";
}
