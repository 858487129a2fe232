using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>A square button that shows a drawn mark instead of a word: the header's and the windows' small controls.</summary>
public static class IconButton
{
    /// <summary>A button face with its mark in the child "Icon", drawn at a little over half the button's side.</summary>
    public static Node Build(string name, Rect rect, IconShape shape, ButtonLook look, Action? onClick = null, float corner = Theme.Corner)
    {
        var button = new Button();
        if (onClick is not null) button.OnClick.Add(onClick);
        return new Node(name, rect)
        {
            new Panel(look.Face, corner) { BorderWidth = 2f, BorderColor = look.Border },
            button,
            new Node("Icon", Rect.Inset(11)) { new Icon(shape, look.Label) },
        };
    }
}
