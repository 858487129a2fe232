/*
 * Builds the how-to-play overlay as one node tree: the overlay component and a scrim at the root,
 * then two full-size pages, "TextJa" and "TextEn". Tutorial hands each page its title, button
 * caption and steps; TutorialPage lays out the window and calls Step for each row. Both pages are
 * built on each call, and nothing here hides either. Their close buttons share one handler, the
 * Close of the component on the root.
 */
using Strongroom.Engine;
using Strongroom.Presentation;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

public static partial class Templates
{
    /// <summary>
    /// The heights depend on each other: four steps end at 80 + 4 * 118 = 552, which leaves 96 of
    /// the 648 for the close button and the 24 padding under it.
    /// </summary>
    const float PageWidth = 440f, PageHeight = 648f;
    // At this size the text column holds a 16-character Japanese line whole, and the steps read at 11 px
    // or more in the smallest window.
    const float StepTop = 80f, StepHeight = 118f, PagePadding = 24f, StepTextSize = 16.5f;

    /// <summary>One step of the page: its picture, a bold heading and a line or two below it.</summary>
    readonly record struct TutorialStep(TutorialScene Scene, string Heading, string Text);

    /// <summary>The how-to-play overlay, with a page in each language; the overlay shows the current language's.</summary>
    public static Node Tutorial()
    {
        // Made before the tree, because the pages' buttons need the Close of the same instance
        // that the root holds.
        var tutorial = new Shell.Tutorial();
        return new Node("Tutorial", Rect.Fill)
        {
            new CanvasGroup(), new UIEffect(), tutorial,
            Scrim(),
            TutorialPage("TextJa", "遊び方", "はじめる", tutorial.Close,
                new(TutorialScene.ClickDoor, "クリックで調べる", "気になるところをクリックすると、近づいて調べたり、アイテムを拾ったりできます。"),
                new(TutorialScene.Arrows, "向きを変える・戻る", "左右の矢印で見回し、下の丸いボタンで一歩戻ります。"),
                new(TutorialScene.ItemBar, "アイテムを使う", "下の欄のアイテムを選んで、使いたい場所をクリック。もう一度クリックで拡大します。"),
                new(TutorialScene.WheelAndEsc, "ホイールとEscキー", "長いヒントはホイールでスクロール。Escキーで手前に開いている窓を閉じます。")),
            TutorialPage("TextEn", "How to Play", "Let's begin", tutorial.Close,
                new(TutorialScene.ClickDoor, "Click to look", "Click anything that catches your eye to look closer or to pick it up."),
                new(TutorialScene.Arrows, "Turn and step back", "The side arrows turn you around; the round button below steps back."),
                new(TutorialScene.ItemBar, "Use your items", "Click an item below to select it, then click where to use it. Click it again to look closer."),
                new(TutorialScene.WheelAndEsc, "Wheel and Esc", "Scroll long hints with the wheel. Esc closes whatever is open on top.")),
        };
    }

    /// <summary>
    /// The window's height is fixed and the number of steps is not checked: a fifth would end at 80
    /// + 5 * 118 = 670, past the page's 648.
    /// </summary>
    static Node TutorialPage(string name, string title, string close, Action onClose, params TutorialStep[] steps)
    {
        var window = new Node("Window", Rect.Centered(PageWidth, PageHeight))
        {
            Card(),
            Label("Title", Rect.At(PagePadding, PagePadding - 2, PageWidth - 2 * PagePadding, 44), Theme.Heading.Centered.Sized(Theme.HeadingSize + 2), title),
            new Node("Rule", Rect.At(PageWidth / 2 - 28, PagePadding + 46, 56, 3)) { new Panel(Theme.Brass, 1.5f) { RaycastTarget = false } },
        };
        for (int i = 0; i < steps.Length; i++) window.Add(Step(i, steps[i]));
        window.Add(Button("CloseButton", Rect.Pinned(0.5f, 1, 220, Theme.BoxButtonHeight, 0, -PagePadding), close, onClick: onClose));
        return new Node(name, Rect.Fill) { window };
    }

    static Node Step(int index, TutorialStep step)
    {
        float textLeft = PagePadding + TutorialPicture.GridWidth + 12;
        // Half the height left over goes above the picture, which centres it in its row.
        var picture = new Node("Picture", Rect.At(PagePadding, (StepHeight - TutorialPicture.GridHeight) / 2, TutorialPicture.GridWidth, TutorialPicture.GridHeight))
        {
            new TutorialPicture(step.Scene),
        };
        if (step.Scene == TutorialScene.WheelAndEsc)
        {
            // The key's rectangle is used unshifted, since the label is a child of the picture and
            // so is placed from the picture's own corner.
            var key = TutorialPicture.EscKey;
            picture.Add(Label("Key", Rect.At(key.Left, key.Top, key.Width, key.Height), Theme.Small.Centered.Bolded.Sized(StepTextSize).In(Theme.Ink), "Esc"));
        }
        // The zero-based index gives both name and place: index 2 becomes "Step3" with its top at
        // 80 + 2 * 118 = 316.
        return new Node("Step" + (index + 1), Rect.At(0, StepTop + index * StepHeight, PageWidth, StepHeight))
        {
            picture,
            Label("Text", Rect.Inset(textLeft, 4, PagePadding - 10, 4), Theme.Body with
            {
                Settings = Theme.Body.Settings with { VerticalAlignment = VerticalAlignment.Middle, FontSize = StepTextSize, LineSpacing = 1.15f },
            }, "<b>" + step.Heading + "</b>\n" + step.Text),
        };
    }
}
