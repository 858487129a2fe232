using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// Makes the coloured words of its node's text a link: a tap on them runs <see cref="OnLink"/>, a tap
/// elsewhere on the text does nothing. Each line of the link takes taps at least a control's height tall.
/// </summary>
public sealed class TextLink : Component, IPointerClickHandler
{
    public Action? OnLink { get; set; }

    /// <summary>Whether a point in the node's own units falls on the link.</summary>
    public bool Hits(System.Numerics.Vector2 local)
    {
        if (Get<Text>() is not { } text) return false;
        foreach (var character in text.Characters)
        {
            if (character.Style.Color is null || !character.IsVisible) continue;
            var box = character.Quad.Box;
            float grow = Math.Max(0, (Theme.MinControl - box.Height) / 2);
            if (SKRect.Inflate(box, 2, grow).Contains(local.X, local.Y)) return true;
        }
        return false;
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer)
    {
        if (Hits(Node.ScreenToLocal(pointer.Position))) OnLink?.Invoke();
    }
}
