using Strongroom.Engine;
using Strongroom.Presentation;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

public static partial class Templates
{
    const float HintCardWidth = 440f, HintCardHeight = 580f;
    const float HintPadding = 24f, HintTitleBand = 72f;
    // The foot below the text holds the jump-to-end button, so the button never covers a line.
    const float LastButtonSize = 52f, LastButtonMargin = 12f, HintFoot = LastButtonSize + LastButtonMargin + 6f;
    const float HintPictureHeight = 240f;

    /// <summary>The folder below the assets of the pictures that some hints show under their text.</summary>
    public const string HintPictureFolder = "hints";

    /// <summary>The phone layout's hint window, over everything else on the stage.</summary>
    public static Node HintWindow() => HintFrame("Hint", new MobHint());

    /// <summary>The web layout's hint window; it removes itself in this build.</summary>
    public static Node WebHintWindow() => HintFrame("WebHint", new WebHint());

    /// <summary>The web layout's hint button, with the dial of its cool-down.</summary>
    public static Node WebHintButton()
    {
        var button = IconButton.Build("HintButton", Rect.At(0, 0, Theme.HeaderButton, Theme.HeaderButton), IconShape.Lightbulb, ButtonLook.Header, () => Hint.FindWindow()?.HintClick());
        button.Add(new Presentation.WebHintButton());
        button.Add(new Node("TimerGraph", Rect.Inset(4)) { new Image(Theme.Brass.WithAlpha(0.45f)) { Type = ImageType.Filled, FillAmount = 0, RaycastTarget = false } });
        return button;
    }

    static Node HintFrame(string name, Hint window) => new(name, Rect.Fill)
    {
        new CanvasGroup(), new UIEffect(), window,
        Scrim(),
        new Node("Window", Rect.Centered(HintCardWidth, HintCardHeight))
        {
            Card(),
            new Node("HintContent", Rect.Fill)
            {
                new Node("Badge", Rect.At(HintPadding, HintPadding, 36, 36)) { new Panel(Theme.Teal, 18) { RaycastTarget = false }, new Node("Icon", Rect.Inset(7)) { new Icon(IconShape.Lightbulb, Theme.BrassLight) } },
                Label("Title", Rect.At(HintPadding + 48, HintPadding - 2, HintCardWidth - 2 * HintPadding - 48 - Theme.MinControl, 40), Theme.Heading with
                {
                    Settings = Theme.Heading.Settings with { VerticalAlignment = VerticalAlignment.Middle },
                }),
                new Node("Rule", Rect.At(HintPadding, HintTitleBand - 6, HintCardWidth - 2 * HintPadding, 2)) { new Panel(Theme.Rule, 1) { RaycastTarget = false } },
                HintScrollView(),
                IconButton.Build("LastButton", Rect.Pinned(1, 1, LastButtonSize, LastButtonSize, -HintPadding - 14, -LastButtonMargin), IconShape.JumpDown, ButtonLook.Primary, corner: 26),
            },
            // Level with the badge and the title, its right edge over the end of the rule below them.
            WindowChrome.CloseDisc("CloseButton", Rect.Pinned(1, 0, Theme.CloseSize, Theme.CloseSize, -HintPadding, HintPadding + 18 - Theme.CloseSize / 2), () => window.Close()),
        },
    };

    /// <summary>
    /// One hidden node per picture in the hint picture folder, named as the hint list names the picture
    /// (the hint's flag, or its id); the window shows the one its hint asks for.
    /// </summary>
    static Node HintPictures()
    {
        var container = new Node("HintPicturesContainer", Rect.Top(HintPictureHeight));
        var folder = Assets.PathOf(HintPictureFolder);
        if (!Directory.Exists(folder)) return container;
        foreach (var name in Directory.GetFiles(folder, "*.webp").Select(Path.GetFileNameWithoutExtension).OfType<string>().Order(StringComparer.Ordinal))
        {
            var picture = new Node(name, Rect.Fill)
            {
                new HintPicture(),
                new Image(Picture.Load($"{HintPictureFolder}/{name}.webp")) { PreserveAspect = true, RaycastTarget = false },
            };
            picture.SetActive(false);
            container.Add(picture);
        }
        return container;
    }

    static Node HintScrollView() => new("ScrollView", Rect.Inset(HintPadding, HintTitleBand + 8, HintPadding - 10, HintFoot))
    {
        new ScrollView { Ends = ScrollEnds.Elastic },
        new Node("Viewport", Rect.Inset(0, 0, 16, 0))
        {
            new RectMask(),
            new Node("Content", Rect.Top(0))
            {
                Label("Hint", Rect.Top(0), Theme.Body),
                HintPictures(),
            },
        },
        new Node("ScrollbarVertical", Rect.Right(6))
        {
            new ScrollBar(),
            new Node("SlidingArea", Rect.Fill) { new Node("Handle", Rect.Fill) { new Panel(Theme.Steel, 3) { RaycastTarget = false } } },
        },
    };
}
