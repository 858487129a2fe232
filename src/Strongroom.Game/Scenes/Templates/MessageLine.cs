using Strongroom.Engine;
using Strongroom.Presentation;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

/// <summary>
/// The message line between the room picture and the item bar: a cream strip in the body type that fades in
/// with each message and out five seconds later. The web layout's framed line is built too and removes itself.
/// </summary>
public static class MessageLine
{
    /// <summary>
    /// Two lines of a long message sit close together, as one sentence, with a margin of cream above and
    /// below them; at the body's looser spacing they would fill the strip to its edges.
    /// </summary>
    const float LineSpacing = 1.05f, TextInset = 5f;

    public static Node Build() => new("MessageLine", Rect.At(0, Theme.MessageBandTop, Theme.StageWidth, Theme.ItemBarTop - Theme.MessageBandTop))
    {
        new Node("MobMessageBox", Rect.Inset(Theme.Gap / 2, 6, Theme.Gap / 2, 6))
        {
            new Panel(Theme.MessageStrip, Theme.Corner) { BorderWidth = 1.5f, BorderColor = Theme.Brass, ShadowColor = Theme.Shadow, ShadowBlur = 6f, RaycastTarget = false },
            new CanvasGroup(), new UIEffect(), new MobMessageBox(),
            Label("Text", Rect.Inset(Theme.Margin, TextInset, Theme.Margin, TextInset), Theme.Body.Centered with { Settings = Theme.Body.Centered.Settings with { BestFit = true, MinSize = Theme.SmallSize, MaxSize = Theme.BodySize, LineSpacing = LineSpacing } }),
        },
        WebLine(),
    };

    static Node WebLine()
    {
        var frame = new UIEffect();
        var line = new WebMessageBox { frame = frame };
        return new Node("WebMessageLine", Rect.Fill)
        {
            new Node("Line", Rect.Pinned(0.5f, 0, line.MAX_WIDTH, Theme.MinControl, 0, 10))
            {
                line,
                new Node("Frame", Rect.Fill) { new Panel(Theme.MessageStrip, Theme.Corner) { RaycastTarget = false }, new CanvasGroup(), frame },
                Label("Text", Rect.Inset(Theme.Gap, 2, Theme.Gap, 2), Theme.Body.Centered),
            },
        };
    }
}
