using System.Xml.Linq;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Services;
using Strongroom.Shell;

namespace Strongroom.Presentation;

/// <summary>
/// The hint window. A tap on the hint button picks the first hint of the list whose condition holds and
/// whose flag is unset. The hint unlocked last shows again at once; any other costs a rewarded ad, asked
/// for in a dialog. Long hints offer a blinking jump-to-end button while the view stands at the top.
/// </summary>
public class Hint : View, IPointerDownHandler, IPointerUpHandler
{
    public const string AdSkipWarning = "!!! AD SKIP MODE !!!";
    public const string HintPath = ContentPath + "/Hint";
    public const string TitlePath = "Window/HintContent/Title";
    public const string ScrollViewPath = "Window/HintContent/ScrollView";
    public const string ViewportPath = ScrollViewPath + "/Viewport";
    public const string ContentPath = ViewportPath + "/Content";
    public const string PicturesPath = ContentPath + "/HintPicturesContainer";
    public const string LastButtonPath = "Window/HintContent/LastButton";

    const float PictureGap = 16f;
    const float ContentFoot = 16f;
    const float LeastViewport = 140f;

    // The card grows with its hint up to the height it was built with, and scrolls beyond.
    Node? window;
    float chrome, mostViewport;

    public Text? hint;
    public Text? title;
    public UIEffect? effect;
    public ScrollView? scrollRect;

    /// <summary>The index of the hint unlocked last; −1 until one is. Not stored: the next room asks again.</summary>
    public int currentIndex = -1;

    public RoomModel? roomModel;
    public readonly Dictionary<string, Node> hintPictures = new(StringComparer.Ordinal);
    public Node? hintPicturesContainer;
    public Drawable? lastButton;
    public Tween? lastButtonTween;
    public Node? viewport, content;
    public bool shouldShowLastButton;

    /// <summary>Read once at set-up: rewards are then granted without an ad.</summary>
    protected bool skipAdMode;

    /// <summary>The live, set-up hint window of the loaded scenes, hidden or shown; none if there is none.</summary>
    public static Hint? FindWindow() =>
        App.Current?.Scenes.All.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.GetAllInChildren<Hint>(includeInactive: true))
            .FirstOrDefault(window => window.roomModel is not null && !window.Node.IsDestroyed);

    public override void Init(RoomModel roomModel, RoomConfiguration roomConfiguration)
    {
        this.roomModel = roomModel;
        hint = Part<Text>(HintPath);
        title = Part<Text>(TitlePath);
        hintPicturesContainer = Find(PicturesPath);
        effect = Get<UIEffect>() ?? throw new InvalidOperationException($"{Node.PathName} has no {nameof(UIEffect)}.");
        scrollRect = Part<ScrollView>(ScrollViewPath);
        lastButton = Part<Drawable>(LastButtonPath);
        lastButton.Node.Get<Button>()?.OnClick.Add(GoToLast);
        lastButtonTween = Tween.Sequence()
            .Append(lastButton.FadeTo(0.2f, 0.5f))
            .Append(lastButton.FadeTo(0.5f, 0.5f))
            .Loop()
            .KeepAlive()
            .Link(lastButton.Node, LinkBehaviour.RestartWhenActive);
        lastButton.Node.SetActive(false);
        viewport = Find(ViewportPath);
        content = Find(ContentPath);
        window = Find("Window");
        if (window is not null && viewport is not null)
        {
            mostViewport = viewport.Bounds.Height;
            chrome = window.Bounds.Height - mostViewport;
        }
        effect.Hide();
        foreach (var picture in Node.GetAllInChildren<HintPicture>(includeInactive: true)) hintPictures[picture.hintFlag] = picture.Node;
        skipAdMode = VeskSettingManager.GetSettings().skipAdMode;
        if (skipAdMode) Log.Warning(AdSkipWarning);
    }

    /// <summary>The hint button: choose, fill, then show the hint or ask for an ad. With no hint left, nothing happens.</summary>
    public void HintClick()
    {
        if (GetHint() is not { } data) return;
        SetHint(data);
        title!.Content = LanguageUtils.Select("ヒント", "Hint");
        if (data.index == currentIndex)
        {
            Show();
            return;
        }
        HideLastButton();
        shouldShowLastButton = true;
        PlayRewardAndShowHint(data.index);
        scrollRect!.VerticalNormalizedPosition = 1;
    }

    /// <summary>The first hint whose condition holds and whose flag is unset; none when every hint is done or barred.</summary>
    public HintData? GetHint()
    {
        var hints = TextAssetManager.GetHintNodeList();
        for (int index = 0; index < hints.Count; index++)
        {
            var element = hints[index];
            bool applies = CheckCustomCondition(element);
            var name = element.Attribute("name")?.Value ?? "";
            bool done = roomModel!.GetFlag(name);
            if (!applies || done) continue;
            var image = element.Attribute("image")?.Value;
            return new HintData(index, name, Pair(element, "title"), Pair(element, "content"),
                image is null or "true", element.Attribute("id")?.Value ?? "");
        }
        return null;
    }

    /// <summary>True without a condition; else the condition's first node, decided on the room.</summary>
    public bool CheckCustomCondition(XElement node) =>
        node.Element("condition") is not { } condition || new CustomConditionEvaluator(roomModel!).Evaluate(condition.FirstNode);

    /// <summary>Writes the hint under its bold title, and shows its picture when it has one that is registered.</summary>
    public void SetHint(HintData data)
    {
        var lines = data.content.Replace("\\n", "\n").Split('\n').Select(line => line.Trim());
        var text = string.Join("\n", lines).Trim();
        text = LanguageUtils.FixJaPeriodNewLine(text, hint!).Trim();
        hint!.Content = "<size=20><b>" + data.location + "</b></size>\n" + text;
        foreach (var picture in hintPictures.Values) picture.SetActive(false);
        if (data.showImage && hintPictures.TryGetValue(data.id, out var shown))
        {
            shown.SetActive(true);
            hintPicturesContainer?.SetActive(true);
        }
        else hintPicturesContainer?.SetActive(false);
        FitContent();
    }

    /// <summary>Unlocks the hint through a rewarded ad, or at once in skip-ad mode.</summary>
    public virtual void PlayRewardAndShowHint(int newHintIndex)
    {
        if (skipAdMode)
        {
            currentIndex = newHintIndex;
            Show();
            return;
        }
        if (!RewardAdManager.IsLoaded())
        {
            AlertBoxManager.CreateMessageAlertBox().Show(
                "現在、広告配信の準備が完了していないため、\nヒントはご利用になれません。\nネットワーク設定をご確認ください。",
                "The hint is currently unavailable as we are not yet ready to ads.\nPlease check your network settings.",
                null, "OK", "OK");
            return;
        }
        AlertBoxManager.CreateDialogBox().Show(
            "広告を見てヒントを表示しますか？", "Do you want to see a hint by watching ads?",
            "はい", "Yes", "いいえ", "No",
            () => RewardAdManager.Show(() => Unlock(newHintIndex), () => { }),
            () => { },
            closeWithFade: true);
    }

    /// <summary>The window at once, fully opaque.</summary>
    public virtual void Show()
    {
        effect!.Show();
        Shell.BackKeyFocus.Take(Node, Close);
    }

    public virtual void Close()
    {
        effect!.Hide();
        Shell.BackKeyFocus.Release(Node);
    }

    /// <summary>Scrolls to the end of the hint; the button has done its work.</summary>
    public virtual void GoToLast()
    {
        scrollRect!.VerticalNormalizedPosition = 0;
        HideLastButton();
    }

    public virtual void HideLastButton()
    {
        lastButton?.Node.SetActive(false);
        shouldShowLastButton = false;
    }

    public virtual void OnPointerDown() { }

    public virtual void OnPointerUp() { }

    public bool IsScrollable() => content!.Bounds.Height > viewport!.Bounds.Height;

    /// <summary>Offers the jump-to-end button for a new long hint while the view is at its top, and takes it away once the player scrolls.</summary>
    protected override void Update()
    {
        if (lastButton is null || scrollRect is null) return;
        if (lastButton.Node.ActiveSelf)
        {
            if (scrollRect.VerticalNormalizedPosition < 0.99f) HideLastButton();
        }
        else if (shouldShowLastButton && IsScrollable()) lastButton.Node.SetActive(true);
    }

    // Presses anywhere in the window rise to it; only those on the scroll view count.
    void IPointerDownHandler.OnPointerDown(PointerEventData pointer)
    {
        if (OnScrollView(pointer)) OnPointerDown();
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData pointer)
    {
        if (OnScrollView(pointer)) OnPointerUp();
    }

    bool OnScrollView(PointerEventData pointer)
    {
        for (var node = pointer.PressTarget; node is not null; node = node.Parent)
            if (node == scrollRect?.Node) return true;
        return false;
    }

    void Unlock(int newHintIndex)
    {
        // The reward may come back after the room has gone.
        if (Node.IsDestroyed) return;
        currentIndex = newHintIndex;
        Show();
    }

    /// <summary>The label as tall as its lines, the picture below it, the content as tall as both, and the card as tall as it needs.</summary>
    void FitContent()
    {
        float height = hint!.PreferredHeight;
        hint.Node.Size = hint.Node.Size with { Y = height };
        float total = height;
        if (hintPicturesContainer is { ActiveSelf: true } pictures)
        {
            pictures.Position = pictures.Position with { Y = height + PictureGap };
            total += PictureGap + pictures.Bounds.Height;
        }
        content!.Size = content.Size with { Y = total + ContentFoot };
        if (window is not null && mostViewport > 0)
            window.Size = window.Size with { Y = chrome + Math.Clamp(content.Size.Y, Math.Min(LeastViewport, mostViewport), mostViewport) };
    }

    string Pair(XElement element, string child)
    {
        var pair = element.Element(child) ?? throw new InvalidDataException($"The hint {element.Attribute("name")?.Value} has no {child}.");
        return LanguageUtils.Select(pair.Element("ja")?.Value ?? "", pair.Element("en")?.Value ?? "");
    }

    T Part<T>(string path) where T : class =>
        Find(path)?.Get<T>() ?? throw new InvalidOperationException($"{Node.PathName} has no {path} with a {typeof(T).Name}.");
}
