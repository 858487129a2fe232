using Strongroom.Engine;
using Strongroom.Presentation;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

/// <summary>What the close-up and the input-panel window share: the brass frame and the close button of each layout.</summary>
public static class WindowChrome
{
    /// <summary>How far the window's content stands in from its edge.</summary>
    public const float Inset = 14f;

    /// <summary>A brass frame over the content's edge; it takes no taps.</summary>
    public static Node Frame() => new("Frame", Rect.Inset(Inset / 2))
    {
        new RoundRing { Width = 3f, Color = Theme.WindowFrame },
    };

    /// <summary>"MobUI/CloseButton", a drawn × at the top right, and the web layout's labelled one; each window removes the other.</summary>
    public static IEnumerable<Node> CloseButtons(Action close)
    {
        yield return new Node("MobUI", Rect.Fill)
        {
            CloseDisc("CloseButton", Rect.Pinned(1, 0, Theme.CloseSize, Theme.CloseSize, -Inset - 4, Inset + 4), close),
        };
        yield return new Node("WebUI", Rect.Fill)
        {
            Button("CloseButton", Rect.Pinned(0.5f, 1, 160, Theme.MinControl, 0, -Inset), "×", onClick: close),
        };
    }

    /// <summary>The close button of every window and box over the room: a brass disc with a dark ×.</summary>
    public static Node CloseDisc(string name, Rect rect, Action close)
    {
        var button = new Button();
        button.OnClick.Add(close);
        return new Node(name, rect) { new CloseCross(), button };
    }
}
