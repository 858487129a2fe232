using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>The look of a button: its face, its border and its label.</summary>
public sealed record ButtonLook(Color Face, Color Border, Color Label)
{
    public static readonly ButtonLook Primary = new(Theme.Brass, Theme.BrassDeep, Theme.Ink);
    public static readonly ButtonLook Secondary = new(Theme.Cream, Theme.BrassDeep, Theme.Ink);
    public static readonly ButtonLook OnDark = new(Theme.TealLight, Theme.Brass, Theme.OnTeal);
    public static readonly ButtonLook Header = new(Theme.HeaderButtonFace, Theme.BrassDeep, Theme.BrassLight);
    public static readonly ButtonLook Quiet = new(Theme.Paper, Theme.Rule, Theme.InkSoft);
}

/// <summary>Small builders for the interface, so that a screen reads like the tree it makes.</summary>
public static class Ui
{
    /// <summary>A node that shows a text: the node is named, the text is its own component.</summary>
    public static Node Label(string name, Rect rect, TextLook look, string content = "") =>
        new(name, rect) { LabelText(look, content) };

    public static Text LabelText(TextLook look, string content = "") =>
        new(content) { Settings = look.Settings, Color = look.Color, RaycastTarget = false };

    /// <summary>A rounded button with a centred label in the child "Text".</summary>
    public static Node Button(string name, Rect rect, string label = "", ButtonLook? look = null, Action? onClick = null)
    {
        look ??= ButtonLook.Primary;
        var button = new Engine.Button();
        if (onClick is not null) button.OnClick.Add(onClick);
        return new Node(name, rect)
        {
            new Panel(look.Face, Theme.Corner) { BorderWidth = 2f, BorderColor = look.Border, ShadowColor = Theme.Shadow, ShadowBlur = 6f },
            button,
            Label("Text", Rect.Inset(10, 4, 10, 4), Theme.ButtonLabel.In(look.Label), label),
        };
    }

    /// <summary>A paper card with a soft shadow, the body of every box.</summary>
    public static Panel Card() =>
        new(Theme.Paper, Theme.Corner + 4) { BorderWidth = 2f, BorderColor = Theme.Brass, ShadowColor = Theme.Shadow, ShadowBlur = 14f };

    /// <summary>
    /// A baked picture of the room in a brass frame, cropped to fill the frame: <paramref name="focusY"/> is the
    /// square picture's height fraction that stays in the middle of a frame wider than it is tall.
    /// </summary>
    public static Node Photo(string name, Rect rect, string assetPath, float focusY = 0.5f)
    {
        const float Edge = 3f;
        var photo = new Node(name, rect) { new Panel(Theme.Brass, Edge) { ShadowColor = Theme.Shadow, ShadowBlur = 14f } };
        var window = new Node("Picture", Rect.Inset(Edge)) { new RectMask() };
        float side = Math.Max(rect.Size.X, rect.Size.Y) - 2 * Edge;
        var middle = new System.Numerics.Vector2(0.5f, 0.5f);
        window.Add(new Node("Image", new Rect(middle, middle, new(0.5f, focusY), default, new(side, side))) { new Image(Picture.Load(assetPath)) });
        photo.Add(window);
        return photo;
    }

    /// <summary>A full-area dimming layer that also swallows taps aimed at what lies beneath.</summary>
    public static Node Scrim(string name = "Scrim") => new(name, Rect.Fill) { new WindowShade(Theme.Scrim) };

    /// <summary>Children side by side across the parent, each as wide as the others, with a gap between.</summary>
    public static Node Row(string name, Rect rect, params Node[] items)
    {
        var row = new Node(name, rect);
        for (int i = 0; i < items.Length; i++)
        {
            float from = (float)i / items.Length, to = (float)(i + 1) / items.Length;
            var item = items[i];
            float left = i == 0 ? 0 : Theme.Gap / 2, right = i == items.Length - 1 ? 0 : Theme.Gap / 2;
            item.Layout = new Rect(new(from, 0), new(to, 1), new(0.5f, 0.5f), new((left - right) / 2, 0), new(-left - right, 0));
            row.Add(item);
        }
        return row;
    }
}
