using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Shell;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

/// <summary>What every box template shares: the dimmed stage, the fade, the box's component and the paper card "Window".</summary>
static class BoxFrame
{
    public const float Width = 432f;

    /// <summary>A box object filling the stage, with its card centred.</summary>
    public static Node Build(string name, AlertBox box, float height, params Node[] window) => new(name, Rect.Fill)
    {
        new CanvasGroup(), new UIEffect(), box,
        Scrim(),
        new Node("Window", Rect.Centered(Width, height)) { Card(), window },
    };

    /// <summary>The card's heading with a short brass rule below it.</summary>
    public static Node Title() => new("Title", Band(Theme.BoxPadding, 38))
    {
        LabelText(Theme.Heading.Centered),
        new Node("Rule", Rect.Pinned(0.5f, 1, 56, 3, 0, 10)) { new Panel(Theme.Brass, 1.5f) { RaycastTarget = false } },
    };

    /// <summary>The card's message between what stands above it and below it.</summary>
    public static Node Message(string name, float top, float bottom, TextLook? look = null) =>
        Label(name, Rect.Inset(Theme.BoxPadding, top, Theme.BoxPadding, bottom), look ?? Theme.Notice);

    /// <summary>
    /// The look of a notice of several sentences. Their Japanese lines run to 27 characters, which fit
    /// the card whole at 14 units; a broken line would leave a lone character or two.
    /// </summary>
    public static TextLook LongNotice => Theme.Notice.UpTo(GameSettings.language == LanguageType.Ja ? 14 : 15);

    /// <summary>A band across the card, <paramref name="top"/> below its top edge, inset by the padding at both sides.</summary>
    public static Rect Band(float top, float height) =>
        new(new(0, 0), new(1, 0), new(0.5f, 0), new(0, top), new(-2 * Theme.BoxPadding, height));

    /// <summary>A band of button height along the card's foot.</summary>
    public static Rect Foot(float width = 0) => width > 0
        ? new(new(0.5f, 1), new(0.5f, 1), new(0.5f, 1), new(0, -Theme.BoxPadding), new(width, Theme.BoxButtonHeight))
        : new(new(0, 1), new(1, 1), new(0.5f, 1), new(0, -Theme.BoxPadding), new(-2 * Theme.BoxPadding, Theme.BoxButtonHeight));

    /// <summary>Where the message ends above the foot's buttons.</summary>
    public const float AboveFoot = Theme.BoxPadding + Theme.BoxButtonHeight + 20;

    /// <summary>Where a message starts below the title.</summary>
    public const float BelowTitle = Theme.BoxPadding + 36 + 26;
}
