using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>Paints the scene graph: roots in draw order, each node's drawables, then its children.</summary>
static class Renderer
{
    public static readonly SKColor Background = new(0x10, 0x14, 0x16);

    /// <summary>Opacity below which a subtree is not painted at all.</summary>
    internal const float Unseen = 0.001f;

    /// <summary>
    /// Paints every root, only inside the <paramref name="areas"/> when they are given: the canvas still
    /// holds the last frame everywhere else. A capture leaves out the canvases hidden from it.
    /// </summary>
    public static void DrawFrame(App app, SKCanvas canvas, bool capture = false, IReadOnlyList<SKRectI>? areas = null)
    {
        if (areas is null)
        {
            Paint(app, canvas, capture);
            return;
        }
        // One rectangle at a time: soft edges come out as they would unclipped, which a clip of many need not.
        foreach (var area in areas)
        {
            int saved = canvas.Save();
            canvas.ClipRect(area);
            Paint(app, canvas, capture);
            canvas.RestoreToCount(saved);
        }
    }

    static void Paint(App app, SKCanvas canvas, bool capture)
    {
        int saved = canvas.Save();
        canvas.Clear(Background);
        // A capture wants what is there now, drawn afresh, and may be of another size than the screen.
        var context = new DrawContext { Canvas = canvas, KeepsDrawings = !capture };
        foreach (var root in app.DrawOrder())
            if (!capture || root.Get<Canvas>() is not { HiddenFromCapture: true }) DrawNode(context, root, 1f);
        canvas.RestoreToCount(saved);
    }

    static void DrawNode(DrawContext context, Node node, float alpha)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        alpha = AlphaOf(node, alpha);
        if (alpha <= Unseen) return;
        if (context.KeepsDrawings && alpha >= 1f && node.Get<DrawCache>() is { Enabled: true } cache && cache.Draw(context, node)) return;
        DrawTree(context, node, alpha);
    }

    /// <summary>The opacity a node is painted with, under its parents' <paramref name="alpha"/>.</summary>
    internal static float AlphaOf(Node node, float alpha) =>
        node.Get<CanvasGroup>() is { Enabled: true } group ? group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha : alpha;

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
