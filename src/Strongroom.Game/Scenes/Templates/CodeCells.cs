using Strongroom.Engine;
using Strongroom.Inputs;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

public static partial class Templates
{
    /// <summary>A code cell that shows its symbol as text, with a blinking "_" while it waits.</summary>
    public static Node CodeTextCell(string name, Rect rect) => new(name, rect)
    {
        Slot(),
        Ui.LabelText(Theme.Title.In(Theme.Ink).Centered, "_"),
        new InputCodeText(),
    };

    /// <summary>A code cell that shows its symbol as a picture, with a brass bar for its cursor.</summary>
    public static Node CodeSpriteCell(string name, Rect rect, Picture[] spriteMap)
    {
        var symbol = new Image { PreserveAspect = true, RaycastTarget = false };
        var cursor = new Node("Cursor", Rect.Bottom(5, 10) with { Size = new(-24, 5) }) { new Panel(Theme.BrassDeep, 2) { RaycastTarget = false } };
        return new Node(name, rect)
        {
            Slot(),
            new InputCodeSprite { image = symbol, cursor = cursor, spriteMap = spriteMap },
            new Node("Symbol", Rect.Inset(8)) { symbol },
            cursor,
        };
    }

    /// <summary>A code cell that only shows whether a symbol was typed: an empty ring or a filled one.</summary>
    public static Node CodeCountCell(string name, Rect rect) => new(name, rect)
    {
        new Image(CountMarks.Blank) { PreserveAspect = true, RaycastTarget = false },
        new InputCountSymbol { blankSprite = CountMarks.Blank, inputSprite = CountMarks.Typed },
    };

    /// <summary>The recessed cream slot behind a code cell.</summary>
    static Panel Slot() => new(Theme.Cream, 8) { BorderWidth = 2, BorderColor = Theme.BrassDeep, RaycastTarget = false };
}
