using Strongroom.Engine;
using Strongroom.Inputs;
using Strongroom.Presentation;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

public static partial class Templates
{
    /// <summary>The height of a digit unit: its up key, its number and its down key.</summary>
    public const float DigitUnitHeight = 2 * 56 + 2 * 8 + 76;

    /// <summary>One digit of a number lock: a brass up key, the digit engraved on a cream plate, a down key.</summary>
    public static Node DigitUnit(string name, Rect rect) => new(name, rect)
    {
        new NumberUpDownUnit(),
        KitKey("NumberUpButton", Rect.Top(56), GlyphShape.Up),
        new Node("NumberText", Rect.Top(76, 64))
        {
            new Panel(Theme.Cream, 8) { BorderWidth = 2, BorderColor = Theme.BrassDeep, RaycastTarget = false },
            LabelText(Theme.Title.In(Theme.Ink).Centered, "0"),
        },
        KitKey("NumberDownButton", Rect.Bottom(56), GlyphShape.Down),
    };
}
