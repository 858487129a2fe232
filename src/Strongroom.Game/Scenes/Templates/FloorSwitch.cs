using Strongroom.Engine;
using Strongroom.Inputs;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

public static partial class Templates
{
    /// <summary>
    /// The picture of a floor switch: a steel floor plate, the brass "SwitchPart" that sinks when pressed,
    /// the "CheckIcon" that pops in, and the "ArrowIcon" that bobs above it asking to be pressed.
    /// </summary>
    public static Node FloorSwitch(string name, Rect rect) => new(name, rect)
    {
        new SwitchView(),
        new Node("Floor", Rect.Bottom(70, 10) with { Size = new(-20, 70) }) { new Panel(Theme.Steel, 14) { BorderWidth = 2, BorderColor = Theme.InkSoft, RaycastTarget = false } },
        new Node("SwitchPart", Rect.Bottom(44, 24) with { Size = new(-60, 44) }) { new KeyPlate(10) { RaycastTarget = false } },
        new Node("CheckIcon", Rect.Pinned(0.5f, 0.5f, 52, 52, 0, -10))
        {
            new Panel(Theme.TealDeep, 26) { BorderWidth = 2, BorderColor = Theme.Brass, RaycastTarget = false },
            new Node("Mark", Rect.Inset(10)) { new KitGlyph(GlyphShape.Check, Theme.Cream) },
        },
        new Node("ArrowIcon", Rect.Pinned(0.5f, 0, 48, 48)) { new KitGlyph(GlyphShape.ArrowDown, Theme.BrassLight) },
    };
}
