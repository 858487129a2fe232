using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>
/// Shows the node's children only where its own drawables are opaque, such as a round window; soft edges
/// fade the children. The drawables themselves show too unless <see cref="ShowGraphic"/> is off.
/// </summary>
public sealed class Mask : Component, IMaskChildren
{
    bool showGraphic = true;
    bool inverted;

    public bool ShowGraphic { get => showGraphic; set { showGraphic = value; App.Invalidate(); } }

    /// <summary>Cuts the shape out of the children instead: they show only where the drawables are clear.</summary>
    public bool Inverted { get => inverted; set { inverted = value; App.Invalidate(); } }

    bool IMaskChildren.ShowsGraphic => showGraphic;

    void IMaskChildren.BeginChildren(DrawContext context) => context.Canvas.SaveLayer();

    void IMaskChildren.EndChildren(DrawContext context)
    {
        // The shape is painted at full strength: fading the masked node fades its children already.
        using var keep = new SKPaint { BlendMode = inverted ? SKBlendMode.DstOut : SKBlendMode.DstIn };
        var canvas = context.Canvas;
        canvas.SaveLayer(keep);
        float alpha = context.Alpha;
        context.Alpha = 1;
        Renderer.DrawOwn(context, Node);
        context.Alpha = alpha;
        canvas.Restore();
        canvas.Restore();
    }
}
