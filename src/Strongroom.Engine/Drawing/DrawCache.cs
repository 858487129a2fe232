using System.Numerics;
using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>
/// Keeps what its node and everything below it drew as one picture, and while nothing there changes,
/// draws that picture in one copy instead of every layer again: for a large still picture of many layers
/// beside small things that move. The picture is made as the node comes into view and again once it held
/// still from one drawing to the next, so a node that changes in every frame is drawn as usual. It covers the node's own rectangle on
/// the screen: what lies below the node must stay inside it. The node's parents must not fade it, or it
/// is drawn as usual too, since a faded group shows its layers through each other.
/// </summary>
public sealed class DrawCache : Component
{
    SKSurface? surface;

    /// <summary>
    /// The kept picture as an image that shares the surface's pixels. Drawing the surface itself would copy
    /// them into a fresh image at every drawing; it is let go before the surface is drawn into again, so
    /// that the surface need not copy them either.
    /// </summary>
    SKImage? snapshot;
    SKRectI area;
    SKMatrix world;
    Stamp kept = Stamp.None, seen = Stamp.None;
    bool opaque, usingKept;
    int decidedIn = -1;
    static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    /// <summary>
    /// The picture of the node that went out of view last, for the one that comes into view next: faces
    /// take turns at one size, and a fresh picture of a face's size costs its pages being mapped and cleared
    /// on the way to the tap's answer. Used on the main thread only.
    /// </summary>
    static (SKSurface Surface, SKSizeI Size)? spare;

    /// <summary>What the node's drawing depends on: its changes, the changes of no known node, its place on the screen.</summary>
    readonly record struct Stamp(int Revision, int Epoch, SKRectI Area)
    {
        public static readonly Stamp None = new(-1, -1, SKRectI.Empty);
    }

    /// <summary>Whether the kept picture is in use; for tests.</summary>
    public bool Holding => surface is not null && kept == seen;

    /// <summary>Draws the node from the kept picture, made afresh if it is stale; false when the node must be drawn as usual.</summary>
    internal bool Draw(DrawContext context, Node node)
    {
        if (App.Current is not { } app) return false;
        // A frame painted in several rectangles decides once, in the first, so it paints them all alike.
        if (decidedIn == app.FramesDrawn) return usingKept && DrawKept(context);
        decidedIn = app.FramesDrawn;
        usingKept = false;
        var matrix = node.WorldMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0) return false;
        var screen = app.ScreenSize;
        var onScreen = SKRectI.Intersect(SKRectI.Round(matrix.MapRect(node.Bounds)), new SKRectI(0, 0, (int)screen.X, (int)screen.Y));
        if (onScreen.Width <= 0 || onScreen.Height <= 0) return false;
        var now = new Stamp(node.Revision, app.DrawEpoch, onScreen);
        bool held = now == seen && matrix == world;
        // A node that has just come into view is kept from its first drawing: a face shown by a tap is
        // then made once, not drawn as usual and made again in the next frame that paints over it.
        bool fresh = surface is null && seen == Stamp.None;
        seen = now;
        world = matrix;
        if (!held && !fresh) return false;
        if (kept != now || surface is null) Keep(node, now);
        usingKept = true;
        return DrawKept(context);
    }

    bool DrawKept(DrawContext context)
    {
        var canvas = context.Canvas;
        int saved = canvas.Save();
        canvas.SetMatrix(context.Origin);
        // An opaque picture hides all beneath it, so it is copied over the screen without blending.
        snapshot ??= surface!.Snapshot();
        canvas.DrawImage(snapshot, area.Left, area.Top, SKSamplingOptions.Default, opaque ? Copying : null);
        canvas.RestoreToCount(saved);
        return true;
    }

    void Keep(Node node, Stamp now)
    {
        LetGoOfSnapshot();
        if (surface is null || area.Width != now.Area.Width || area.Height != now.Area.Height)
        {
            surface?.Dispose();
            var info = new SKImageInfo(now.Area.Width, now.Area.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            if (spare is { } left && left.Size == info.Size)
            {
                surface = left.Surface;
                spare = null;
            }
            else surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"No drawing of {info.Width} × {info.Height} for {node.PathName}.");
        }
        area = now.Area;
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        int saved = canvas.Save();
        Renderer.DrawTree(new DrawContext { Canvas = canvas, Origin = SKMatrix.CreateTranslation(-area.Left, -area.Top) }, node, 1f);
        canvas.RestoreToCount(saved);
        opaque = IsOpaque(surface);
        // A change made while drawing, such as a picture standing in for one still being made, is seen next time.
        kept = now;
    }

    /// <summary>Whether every pixel of the picture is fully covered.</summary>
    static bool IsOpaque(SKSurface surface)
    {
        using var pixmap = surface.PeekPixels();
        if (pixmap is null || pixmap.BytesPerPixel != 4) return false;
        const uint Alpha = 0xFF000000; // the top byte in both orders of four-byte pixels
        var pixels = pixmap.GetPixelSpan<uint>();
        var alpha = new Vector<uint>(Alpha);
        int i = 0;
        for (; i + Vector<uint>.Count <= pixels.Length; i += Vector<uint>.Count)
            if ((new Vector<uint>(pixels[i..]) & alpha) != alpha) return false;
        for (; i < pixels.Length; i++)
            if ((pixels[i] & Alpha) != Alpha) return false;
        return true;
    }

    /// <summary>Lets go of the picture: the node no longer shows.</summary>
    protected internal override void OnDisable() => Release();

    protected internal override void OnDestroy() => Release();

    void LetGoOfSnapshot()
    {
        snapshot?.Dispose();
        snapshot = null;
    }

    void Release()
    {
        LetGoOfSnapshot();
        if (surface is not null)
        {
            spare?.Surface.Dispose();
            spare = (surface, area.Size);
        }
        surface = null;
        kept = seen = Stamp.None;
    }
}
