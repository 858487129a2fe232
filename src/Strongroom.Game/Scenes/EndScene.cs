using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Shell;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

/// <summary>The end screen: the completion text with the rank, the thanks, the review, more games and the links.</summary>
public static class EndScene
{
    public const string Name = "End";

    public static IEnumerable<Node> Build()
    {
        var controller = new EndController();
        yield return SceneRoot.Build("End", controller,
            new Node("MobUI", Rect.Fill)
            {
                // The vault door standing open, from the window's top edge down behind the plate and the thanks.
                // It ends at the thanks card's foot, so no sliver of it shows below the card.
                Photo("OpenVault", Rect.Pinned(0.5f, 0, 540, 530, 0, -88), "room/End/Base.webp"),
                BrassPlate.Build("Plate", Rect.Pinned(0.5f, 0, 416, 160, 0, 160),
                    Label("Counter", Rect.Inset(20, 14, 20, 14), Theme.Heading.Centered with
                    {
                        Settings = Theme.Heading.Centered.Settings with { BestFit = true, MinSize = 12, MaxSize = Theme.HeadingSize, LineSpacing = 1.15f },
                    })),
                new Node("ThanksCard", Rect.Pinned(0.5f, 0, 416, 112, 0, 330))
                {
                    Card(),
                    Label("Thanks", Rect.Inset(16, 8, 16, 8), Theme.Body.Centered with
                    {
                        Settings = Theme.Body.Centered.Settings with { BestFit = true, MinSize = 12, MaxSize = Theme.BodySize },
                    }),
                },
                Lettered(Button("Rate", Rect.Pinned(0.5f, 0, 300, 54, 0, 462), onClick: controller.Rate)),
                Lettered(Button("Others", Rect.Pinned(0.5f, 0, 300, 54, 0, 528), look: ButtonLook.Secondary, onClick: controller.PlayMore)),
                PromotionRow.Build(Rect.Pinned(0.5f, 0, 416, 56, 0, 594)),
                new Node("Footer", Rect.Pinned(0.5f, 1, 440, 48, 0, -8))
                {
                    Label("News", Rect.Left(260), Theme.Body.In(Theme.OnTeal) with
                    {
                        Settings = Theme.Body.Settings with { VerticalAlignment = VerticalAlignment.Middle },
                    }),
                    LinkButtons.Build(Rect.Fill, controller.OpenTwitter, controller.OpenLine),
                },
            },
            new Node("WebUI", Rect.Fill),
            new Node("BackKey") { new EscapeButtonListener() });
    }

    /// <summary>The size the review button's English label asks for; the other button letters at it too, so the pair match.</summary>
    const float ButtonLetter = 17f;

    static Node Lettered(Node button)
    {
        var text = button.Find("Text")!.Get<Text>()!;
        text.Settings = text.Settings with { FontSize = ButtonLetter, MaxSize = ButtonLetter };
        return button;
    }
}
