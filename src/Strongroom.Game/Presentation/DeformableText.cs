using System.Numerics;
using SkiaSharp;
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// Bends the text of its node so that the box of its visible characters maps onto the quadrilateral of
/// four control points: a label painted in perspective on a surface keeps that shape whatever it says.
/// The shape is laid over every new layout of the text, so a changed text is never drawn flat.
/// </summary>
public sealed class DeformableText : Component, ITextDeformation
{
    Text? text;
    bool hooked;

    /// <summary>
    /// Bottom-left, top-left, top-right and bottom-right as seen on screen, in the text node's units
    /// (y grows downwards). With fewer than four the text is left as laid out.
    /// </summary>
    public Vector2[] controlPoints { get; set; } = [];

    protected override void OnEnable()
    {
        text = Get<Text>();
        if (text is null) return;
        text.Rebuilt += Deform;
        hooked = true;
        ApplyDeformation();
    }

    protected override void OnDisable()
    {
        if (text is not null) text.Rebuilt -= Deform;
        hooked = false;
    }

    /// <summary>Lays the text out afresh and bends it onto the control points.</summary>
    public void ApplyDeformation()
    {
        if (text is null) return;
        text.Rebuild();
        // While enabled the layout hook has bent it already.
        if (!hooked) Deform(text);
        text.UpdateGeometry();
    }

    /// <summary>Sets the control points to the corners of the text's box, which leaves it as laid out.</summary>
    public void ResetControlPoints()
    {
        if (text is null) return;
        text.Rebuild();
        var box = text.TextBounds;
        controlPoints = [new(box.Left, box.Bottom), new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom)];
        ApplyDeformation();
    }

    void Deform(Text laidOut)
    {
        if (controlPoints.Length < 4) return;
        var box = laidOut.TextBounds;
        foreach (var c in laidOut.Characters)
        {
            if (!c.IsVisible) continue;
            var q = c.Original;
            c.Quad = new Quad(Map(q.BottomLeft, box, controlPoints), Map(q.TopLeft, box, controlPoints),
                Map(q.TopRight, box, controlPoints), Map(q.BottomRight, box, controlPoints));
        }
    }

    /// <summary>
    /// Where a point of <paramref name="box"/> goes: u runs from its left edge to its right, v from its
    /// bottom edge up to its top, each kept within 0 … 1 and 0 across a box of no width or height.
    /// </summary>
    internal static Vector2 Map(Vector2 point, SKRect box, IReadOnlyList<Vector2> corners)
    {
        float u = box.Width > 0 ? Math.Clamp((point.X - box.Left) / box.Width, 0, 1) : 0;
        float v = box.Height > 0 ? Math.Clamp((box.Bottom - point.Y) / box.Height, 0, 1) : 0;
        var left = Vector2.Lerp(corners[0], corners[1], v);
        var right = Vector2.Lerp(corners[3], corners[2], v);
        return Vector2.Lerp(left, right, u);
    }
}
