using Strongroom.Engine;
using Strongroom.Inputs;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

public static partial class Templates
{
    /// <summary>
    /// A rotary dial: the turning "DialPivot" with its drawn face, and a fixed pointer above it that shows
    /// which snap point is read. The whole square takes the finger.
    /// </summary>
    public static Node Dial(string name, Rect rect)
    {
        var pivot = new Node("DialPivot", Rect.Inset(18)) { new DialFace() };
        return new Node(name, rect)
        {
            new HitArea(),
            new DialRotator { targetPivot = pivot },
            pivot,
            new Node("Pointer", Rect.Pinned(0.5f, 0, 28, 18)) { new KitGlyph(GlyphShape.Pointer, Theme.BrassLight) },
        };
    }
}
