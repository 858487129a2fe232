using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Shell;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

/// <summary>The title: the name plate, the settings, the vault door, the escape rate, a new game or the saved one, and the links.</summary>
public static class TitleScene
{
    public const string Name = "Title";
    public const string GameName = "STRONGROOM";

    public static IEnumerable<Node> Build()
    {
        var controller = new TitleController { title = GameName };
        yield return SceneRoot.Build("Title", controller,
            new Node("MobUI", Rect.Fill)
            {
                BrassPlate.Build("Plate", Rect.Pinned(0.5f, 0, 400, 128, 0, 28),
                    Label("GameTitle", Rect.Inset(16, 10, 16, 10), Theme.Title.In(Theme.Ink).Centered)),
                Photo("Vault", Rect.Pinned(0, 0, 212, 222, 16, 180), "room/Title/Base.webp"),
                // The escape-rate card of all players, beside the wheel.
                Templates.Counter(Rect.Pinned(1, 0, 220, 222, -16, 180)),
                Button("New", Rect.Pinned(0.5f, 0, 300, 54, 0, 462), onClick: controller.NewClick),
                Button("Continue", Rect.Pinned(0.5f, 0, 300, 54, 0, 530), look: ButtonLook.Secondary, onClick: controller.ContinueClick),
                new Node("Footer", Rect.Pinned(0.5f, 1, 440, 48, 0, -8))
                {
                    PolicyLink(controller.PolicyClick),
                    // Beside the links, clear of the banner that may cover the top of the window.
                    Templates.SettingsButton(Rect.Pinned(1, 0.5f, Theme.HeaderButton, Theme.HeaderButton, -2 * (Theme.HeaderButton + Theme.Gap))),
                    LinkButtons.Build(Rect.Fill, controller.OpenTwitter, controller.OpenLine),
                },
            },
            new Node("WebUI", Rect.Fill),
            new Node("BackKey") { new EscapeButtonListener() });
    }

    /// <summary>The policy link: in the body's family at a size that stays legible in the smallest window, left and middle of its row.</summary>
    static readonly TextLook PolicyLook = Theme.Small.Sized(17).In(Theme.BrassLight) with
    {
        Settings = Theme.Small.Settings with { FontSize = 17, VerticalAlignment = VerticalAlignment.Middle },
    };

    static Node PolicyLink(Action onClick)
    {
        var button = new Button();
        button.OnClick.Add(onClick);
        return new Node("Policy", Rect.Left(200))
        {
            new Panel(Color.Clear, 0),
            button,
            Label("Text", Rect.Fill, PolicyLook),
        };
    }
}
