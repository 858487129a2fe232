using Strongroom.Engine;
using Strongroom.Presentation;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

public static partial class Templates
{
    /// <summary>The explanation before the tracking request: a picture of the request with an arrow at the choice to make.</summary>
    public static Node AttRequestMessageBox()
    {
        var box = new Shell.AttRequestMessageBox();
        const float pictureHeight = 140;
        return BoxFrame.Build("AttRequestMessageBox", box, 478,
            BoxFrame.Title(),
            new Node("Picture", BoxFrame.Band(BoxFrame.BelowTitle, pictureHeight) with { Position = new(-30, BoxFrame.BelowTitle) })
            {
                TrackingPrompt("ImageJa", "トラッキングを\n許可しますか？", "許可しない", "トラッキングを許可"),
                TrackingPrompt("ImageEn", "Allow this app\nto track you?", "Don't Allow", "Allow Tracking"),
                // Its tip is at the pivot, so the animation's end, x = 165, touches the prompt's edge.
                new Node("Arrow", new Rect(new(0, 0), new(0, 0), new(1, 0.5f), new(135, 113), new(52, 28))) { new ArrowMark { Color = Theme.Brass } },
            },
            BoxFrame.Message("Text", BoxFrame.BelowTitle + pictureHeight + 16, BoxFrame.AboveFoot, BoxFrame.LongNotice),
            Button("Next", BoxFrame.Foot(200), onClick: box.NextClick));
    }

    /// <summary>A sketch of the system's request: its question and two choices, the one to pick lit.</summary>
    static Node TrackingPrompt(string name, string question, string deny, string allow) =>
        new(name, Rect.At(172, 0, 180, 140))
        {
            new Panel(Theme.Cream, Theme.Corner) { BorderWidth = 1.5f, BorderColor = Theme.Steel, ShadowColor = Theme.Shadow, ShadowBlur = 6, RaycastTarget = false },
            Label("Question", Rect.Inset(10, 4, 10, 90), Theme.Small.Centered.Bolded.Sized(14).In(Theme.Ink), question),
            Choice("Deny", 52, new Panel(Theme.Paper, 7) { BorderWidth = 1, BorderColor = Theme.Steel, RaycastTarget = false }, Theme.Small.Centered.Sized(14), deny),
            Choice("Allow", 94, new Panel(Theme.BrassLight, 7) { BorderWidth = 2, BorderColor = Theme.BrassDeep, RaycastTarget = false }, Theme.Small.Centered.Bolded.Sized(14).In(Theme.Ink), allow),
        };

    static Node Choice(string name, float top, Panel face, TextLook look, string label) =>
        new(name, new Rect(new(0, 0), new(1, 0), new(0.5f, 0), new(0, top), new(-16, 38))) { face, LabelText(look, label) };
}
