using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>Paints the scene graph: roots in draw order, each node's drawables, then its children.</summary>
static class Renderer
{
    public static readonly SKColor Background = new(0x10, 0x14, 0x16);

    /// <summary>Paints every root; a capture leaves out the canvases hidden from it.</summary>
    public static void DrawFrame(App app, SKCanvas canvas, bool capture = false)
    {
        canvas.Clear(Background);
        // A capture wants what is there now, drawn afresh, and may be of another size than the screen.
        var context = new DrawContext { Canvas = canvas, KeepsDrawings = !capture };
        foreach (var root in app.DrawOrder())
            if (!capture || root.Get<Canvas>() is not { HiddenFromCapture: true }) DrawNode(context, root, 1f);
        canvas.ResetMatrix();
    }

    static void DrawNode(DrawContext context, Node node, float alpha)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
        if (alpha <= 0.001f) return;
        if (context.KeepsDrawings && alpha >= 1f && node.Get<DrawCache>() is { Enabled: true } cache && cache.Draw(context, node)) return;
        DrawTree(context, node, alpha);
    }

    /// <summary>Paints a shown node and everything below it.</summary>
    internal static void DrawTree(DrawContext context, Node node, float alpha)
    {
        var canvas = context.Canvas;
        int saved = canvas.Save();
        var world = node.WorldMatrix;
        Enter(context, node, alpha, world);
        var mask = node.Get<IMaskChildren>() is Component { Enabled: true } m ? (IMaskChildren)m : null;
        if (mask is null || mask.ShowsGraphic) DrawOwn(context, node);
        if (node.Get<IClipChildren>() is { Clips: true })
        {
            canvas.SetMatrix(context.Origin.PreConcat(world));
            canvas.ClipRect(node.Bounds, antialias: true);
        }
        mask?.BeginChildren(context);
        foreach (var child in node.Children) DrawNode(context, child, alpha);
        if (mask is not null)
        {
            Enter(context, node, alpha, world);
            mask.EndChildren(context);
        }
        canvas.RestoreToCount(saved);
    }

    static void Enter(DrawContext context, Node node, float alpha, SKMatrix world)
    {
        context.Canvas.SetMatrix(context.Origin.PreConcat(world));
        context.Node = node;
        context.Alpha = alpha;
        context.PixelScale = PixelScaleOf(world);
    }

    /// <summary>Screen pixels per unit under a matrix: the square root of its area scale.</summary>
    internal static float PixelScaleOf(SKMatrix world) => MathF.Sqrt(MathF.Abs(world.ScaleX * world.ScaleY - world.SkewX * world.SkewY));

    /// <summary>Paints a node's own drawables in the order they were added.</summary>
    internal static void DrawOwn(DrawContext context, Node node)
    {
        foreach (var component in node.Components)
            if (component is Drawable drawable && drawable.Enabled && !drawable.IsDestroyed) drawable.Draw(context);
    }
}
