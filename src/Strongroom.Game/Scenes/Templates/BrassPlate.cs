/*
 * Layers a bordered panel, an inset inner panel and four corner screws, with the caller's label
 * added last to draw above them.
 */
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

/// <summary>A brass name plate with four screws, holding one label.</summary>
public static class BrassPlate
{
    public static Node Build(string name, Rect rect, Node label) => new(name, rect)
    {
        new Panel(Theme.Brass, 10) { BorderWidth = 3, BorderColor = Theme.BrassDeep, ShadowColor = Theme.Shadow, ShadowBlur = 10 },
        new Node("Inner", Rect.Inset(8)) { new Panel(Theme.Brass, 6) { BorderWidth = 1.5f, BorderColor = Theme.BrassLight, RaycastTarget = false } },
        Screw(0, 0), Screw(1, 0), Screw(0, 1), Screw(1, 1),
        label,
    };

    /// <summary>
    /// Each factor is 0 for left or top and 1 for right or bottom; the offset's sign flips with it,
    /// so (1, 0) shifts by (-14, 14), inwards.
    /// </summary>
    static Node Screw(float fx, float fy) =>
        new("Screw", Rect.Pinned(fx, fy, 8, 8, fx == 0 ? 14 : -14, fy == 0 ? 14 : -14))
        {
            new Panel(Theme.BrassDeep, 4) { BorderWidth = 1, BorderColor = Theme.BrassLight, RaycastTarget = false },
        };
}
