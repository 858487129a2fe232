using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

/// <summary>
/// The two buttons of the outbound links, side by side at the right of their row, in the look of the
/// header's buttons so that they match the settings button that stands beside them on the title.
/// </summary>
public static class LinkButtons
{
    const float Side = 48;

    public static Node Build(Rect rect, Action openNews, Action openMessage) => new("Links", rect)
    {
        Link("NewsLink", Rect.Pinned(1, 0.5f, Side, Side, -(Side + Theme.Gap)), LinkMark.News, openNews),
        Link("MessageLink", Rect.Pinned(1, 0.5f, Side, Side), LinkMark.Message, openMessage),
    };

    static Node Link(string name, Rect rect, LinkMark mark, Action onClick)
    {
        var button = new Button();
        button.OnClick.Add(onClick);
        return new Node(name, rect)
        {
            new Panel(ButtonLook.Header.Face, Theme.Corner) { BorderWidth = 2, BorderColor = ButtonLook.Header.Border },
            button,
            new Node("Mark", Rect.Inset(4)) { new LinkIcon(mark) { Color = ButtonLook.Header.Label, RaycastTarget = false } },
        };
    }
}
