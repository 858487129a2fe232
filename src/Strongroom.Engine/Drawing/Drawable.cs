using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>What a drawable needs to paint its node: the canvas (already in the node's units) and the inherited opacity.</summary>
public sealed class DrawContext
{
    public SKCanvas Canvas { get; internal set; } = null!;
    public Node Node { get; internal set; } = null!;

    /// <summary>The product of the canvas groups' alphas above and on the node.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>The node's rectangle in its own units.</summary>
    public SKRect Bounds => Node.Bounds;

    /// <summary>Screen pixels per unit of the node, for choosing picture resolutions.</summary>
    public float PixelScale { get; internal set; } = 1f;

    /// <summary>Where the screen's top left lies on the canvas: a kept drawing covers only its node's part of the screen.</summary>
    internal SKMatrix Origin { get; init; } = SKMatrix.Identity;

    /// <summary>Whether nodes that keep their drawing may draw it from what they kept.</summary>
    internal bool KeepsDrawings { get; init; }
}

/// <summary>A component that paints its node. It takes the pointer unless <see cref="RaycastTarget"/> is off.</summary>
public abstract class Drawable : Component, IRaycastTarget
{
    Color color = Color.White;
    Color stateTint = Color.White;
    bool raycastTarget = true;

    /// <summary>The tint; its alpha multiplies everything drawn.</summary>
    public Color Color { get => color; set { color = value; Changed(); } }

    /// <summary>A second tint that widgets own (a button's pressed or disabled look), so the first stays the game's.</summary>
    public Color StateTint { get => stateTint; set { if (stateTint == value) return; stateTint = value; Changed(); } }

    /// <summary>The colour to paint with: both tints and the inherited opacity.</summary>
    protected Color PaintColor(DrawContext context)
    {
        var c = color.Times(stateTint);
        return c.WithAlpha(c.A * context.Alpha);
    }

    public bool RaycastTarget { get => raycastTarget; set { raycastTarget = value; Changed(); } }

    protected internal abstract void Draw(DrawContext context);

    /// <summary>
    /// What the drawable may paint, in the node's units, given the node's rectangle: the rectangle itself
    /// unless it paints beyond it. Only this part of the screen is painted again when it changes.
    /// </summary>
    protected internal virtual SKRect PaintBounds(SKRect bounds) => bounds;

    /// <summary>The reach of a drawable that paints the whole screen under it.</summary>
    protected static SKRect Everywhere => new(-DrawnAreas.Far, -DrawnAreas.Far, DrawnAreas.Far, DrawnAreas.Far);
}
