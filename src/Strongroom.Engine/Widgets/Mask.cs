using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>
/// Shows the node's children only where its own drawables are opaque, such as a round window; soft edges
/// fade the children. The drawables themselves show too unless <see cref="ShowGraphic"/> is off.
/// </summary>
public sealed class Mask : Component, IMaskChildren
{
    bool showGraphic = true;

    public bool ShowGraphic { get => showGraphic; set { showGraphic = value; Changed(); } }

    bool IMaskChildren.ShowsGraphic => showGraphic;

    // A mask's layers cover only what its shape may cover, not the whole screen.
    void IMaskChildren.BeginChildren(DrawContext context) => context.Canvas.SaveLayer(ShapeBounds(), null);

    void IMaskChildren.EndChildren(DrawContext context)
    {
        // The shape is painted at full strength: fading the masked node fades its children already.
        using var keep = new SKPaint { BlendMode = SKBlendMode.DstIn };
        var canvas = context.Canvas;
        canvas.SaveLayer(ShapeBounds(), keep);
        float alpha = context.Alpha;
        context.Alpha = 1;
        Renderer.DrawOwn(context, Node);
        context.Alpha = alpha;
        canvas.Restore();
        canvas.Restore();
    }

    /// <summary>The node's rectangle, grown to take in any mesh its images paint instead.</summary>
    SKRect ShapeBounds()
    {
        var b = Node.Bounds;
        foreach (var image in Node.GetAll<Image>())
            if (image.Mesh is { } mesh)
                foreach (var p in mesh.Positions)
                    b = new SKRect(Math.Min(b.Left, p.X), Math.Min(b.Top, p.Y), Math.Max(b.Right, p.X), Math.Max(b.Bottom, p.Y));
        return b;
    }
}
