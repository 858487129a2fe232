using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Inputs;
using Strongroom.Presentation;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

public static partial class Templates
{
    /// <summary>The side of a square puzzle key; above the smallest tap target.</summary>
    public const float KitKeySize = 64f;

    /// <summary>A brass key with an engraved label, such as a digit of a keypad.</summary>
    public static Node KitKey(string name, Rect rect, string label) => new(name, rect)
    {
        new KeyPlate(), new Button(),
        Label("Label", Rect.Inset(4), Theme.Heading.In(Theme.Ink).Centered, label),
    };

    /// <summary>A brass key with a drawn mark.</summary>
    public static Node KitKey(string name, Rect rect, GlyphShape glyph) => new(name, rect)
    {
        new KeyPlate(), new Button(),
        new Node("Glyph", Rect.Inset(12)) { new KitGlyph(glyph, Theme.Ink) },
    };

    /// <summary>A key that steps through its "State0", "State1", … children, shown one at a time.</summary>
    public static Node PickKey(string name, Rect rect, params Node[] states)
    {
        var key = new Node(name, rect) { new KeyPlate(), new Button(), new StatePickButton() };
        for (int i = 0; i < states.Length; i++)
        {
            states[i].Name = "State" + i;
            key.Add(states[i]);
        }
        return key;
    }

    /// <summary>"InputEnterButton": a wide key that plays its click when tapped and shakes on a wrong answer.</summary>
    public static Node EnterKey(Rect rect)
    {
        var enter = new InputEnterButton();
        var button = new Button();
        button.OnClick.Add(enter.Click);
        return WideKey("InputEnterButton", rect, GlyphShape.Enter, LanguageUtils.Select("決定", "Enter"), button, enter);
    }

    /// <summary>A wide key that takes back the last symbol of a code.</summary>
    public static Node UndoKey(string name, Rect rect) =>
        WideKey(name, rect, GlyphShape.Undo, LanguageUtils.Select("戻す", "Undo"), new Button());

    const float WideGlyph = 36f, WideGap = 8f, WideMargin = 14f;

    /// <summary>
    /// A wide key whose mark and word stand together in its middle, read as one label. On a key of a fixed
    /// width, a word too long for it keeps to the room beside the mark and shrinks there.
    /// </summary>
    static Node WideKey(string name, Rect rect, GlyphShape glyph, string label, params Component[] parts)
    {
        var key = new Node(name, rect) { new KeyPlate() };
        foreach (var part in parts) key.Add(part);
        var word = Label("Label", Rect.Fill, Theme.ButtonLabel.In(Theme.Ink), label);
        float room = rect.AnchorMin.X == rect.AnchorMax.X ? rect.Size.X - 2 * WideMargin - WideGlyph - WideGap : float.PositiveInfinity;
        float wordWidth = MathF.Min(MathF.Ceiling(word.Get<Text>()!.PreferredWidth) + 2, room);
        float width = WideGlyph + WideGap + wordWidth;
        word.Layout = Upright(width / 2 - wordWidth / 2, wordWidth, -8);
        key.Add(new Node("Glyph", Upright(WideGlyph / 2 - width / 2, WideGlyph, -20)) { new KitGlyph(glyph, Theme.Ink) });
        key.Add(word);
        return key;
    }

    /// <summary>A box as tall as its parent less <paramref name="shorter"/>, <paramref name="width"/> wide, its middle <paramref name="x"/> from the parent's.</summary>
    static Rect Upright(float x, float width, float shorter) => new(new(0.5f, 0), new(0.5f, 1), new(0.5f, 0.5f), new(x, 0), new(width, shorter));
}
