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
}

/// <summary>A component that paints its node. It takes the pointer unless <see cref="RaycastTarget"/> is off.</summary>
public abstract class Drawable : Component, IRaycastTarget
{
    Color color = Color.White;
    bool raycastTarget = true;

    /// <summary>The tint; its alpha multiplies everything drawn.</summary>
    public Color Color { get => color; set { color = value; App.Invalidate(); } }

    public bool RaycastTarget { get => raycastTarget; set { raycastTarget = value; App.Invalidate(); } }

    protected internal abstract void Draw(DrawContext context);
}
