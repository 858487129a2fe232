using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

/// <summary>The two round buttons of the outbound links, side by side at the right of their row.</summary>
public static class LinkButtons
{
    const float Side = 48;

    public static Node Build(Rect rect, Action openNews, Action openMessage) => new("Links", rect)
    {
        Round("NewsLink", Rect.Pinned(1, 0.5f, Side, Side, -(Side + Theme.Gap)), LinkMark.News, openNews),
        Round("MessageLink", Rect.Pinned(1, 0.5f, Side, Side), LinkMark.Message, openMessage),
    };

    static Node Round(string name, Rect rect, LinkMark mark, Action onClick)
    {
        var button = new Button();
        button.OnClick.Add(onClick);
        return new Node(name, rect)
        {
            new Panel(Theme.TealLight, Side / 2) { BorderWidth = 2, BorderColor = Theme.Brass, ShadowColor = Theme.Shadow, ShadowBlur = 6 },
            button,
            new Node("Mark", Rect.Fill) { new LinkIcon(mark) { Color = Theme.Cream, RaycastTarget = false } },
        };
    }
}
