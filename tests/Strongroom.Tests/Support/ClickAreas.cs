using System.Numerics;
using SkiaSharp;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Shell;

namespace Strongroom.Tests;

/// <summary>
/// Checks every click area the player is offered on the screen shown now: somewhere in it a square of
/// <see cref="MinSide"/> design units where a tap, picked by the same dispatcher that taps use, reaches
/// this area and no other; and it lies on what it belongs to, so that the tap that reaches it is a tap on
/// the object's picture (a baked layer's opaque pixels, a baked rectangle, a control's drawing) and not
/// on empty wall. An area is offered while it is active, interactable, on the screen and not under a
/// window or box that another piece opened.
/// </summary>
public static class ClickAreas
{
    /// <summary>The side of the square a finger needs, in design units (the root canvas's units).</summary>
    public const float MinSide = 32f;

    /// <summary>How far apart the pick is tried, in design units.</summary>
    const float Step = 4f;

    /// <summary>A square this much short of the side still passes, for the samples' spacing.</summary>
    const float Slack = 0.5f;

    /// <summary>One offered area as found: where it is, how big a square it owns, and what takes the rest.</summary>
    public sealed record Area(Node Node, string Name, SKRect Screen, float Scale, float Side, int Owned, int OnPicture, string? CoveredBy, string? MiddleTakenBy = null)
    {
        public float Width => Screen.Width / Scale;
        public float Height => Screen.Height / Scale;
    }

    /// <summary>Fails with every fault on the screen shown now, each line naming the area.</summary>
    public static void Check(TestGame game, string where = "")
    {
        var faults = Faults(game);
        Assert.True(faults.Count == 0, $"Click areas{(where == "" ? "" : " on " + where)}:\n" + string.Join('\n', faults));
    }

    /// <summary>The faults on the screen shown now, one line each; none when every offered area is sound.</summary>
    public static IReadOnlyList<string> Faults(TestGame game)
    {
        var faults = new List<string>();
        foreach (var area in Offered(game))
        {
            if (area.Owned == 0)
                faults.Add($"{area.Name} ({area.Width:0}×{area.Height:0}): every tap on it goes to {area.CoveredBy ?? "nothing"}");
            else if (area.Side < MinSide - Slack)
                faults.Add($"{area.Name} ({area.Width:0}×{area.Height:0}): its largest square of its own is {area.Side:0}×{area.Side:0}"
                    + (area.CoveredBy is { } cover ? $", the rest goes to {cover}" : ""));
            if (area.MiddleTakenBy is { } neighbour)
                faults.Add($"{area.Name} ({area.Width:0}×{area.Height:0}): a tap on its middle goes to {neighbour}");
            if (area.Owned > 0 && area.OnPicture == 0)
                faults.Add($"{area.Name} ({area.Width:0}×{area.Height:0}): no tap that reaches it lands on its picture");
        }
        return faults;
    }

    /// <summary>Every click area offered now, in drawing order, with what the pick makes of it.</summary>
    public static IReadOnlyList<Area> Offered(TestGame game)
    {
        var app = game.App;
        var screen = SKRect.Create(app.ScreenSize.X, app.ScreenSize.Y);
        var areas = new List<Area>();
        using var pictures = new PictureAlpha();
        foreach (var (handler, targets) in Candidates(app))
        {
            if (!Interactable(handler)) continue;
            var bounds = targets.Select(t => t.ScreenRect).Aggregate(SKRect.Union);
            if (!bounds.IntersectsWith(screen)) continue;
            bounds.Intersect(screen);
            float scale = handler.Root.Get<Canvas>()?.ScaleFactor ?? 1f;
            var area = Measure(app, handler, targets, bounds, scale, pictures);
            if (area is not null) areas.Add(area);
        }
        return areas;
    }

    /// <summary>Samples the pick over the area's rectangle; none when a window or box lies over it.</summary>
    static Area? Measure(App app, Node handler, List<Node> targets, SKRect bounds, float scale, PictureAlpha pictures)
    {
        float stepPx = Step * scale;
        int nx = Math.Max(2, (int)MathF.Ceiling(bounds.Width / stepPx) + 1);
        int ny = Math.Max(2, (int)MathF.Ceiling(bounds.Height / stepPx) + 1);
        // Just inside the edges, so that an edge shared with a neighbour counts for neither.
        const float inset = 0.25f;
        float dx = (bounds.Width - 2 * inset) / (nx - 1), dy = (bounds.Height - 2 * inset) / (ny - 1);
        var owned = new bool[nx, ny];
        var covers = new Dictionary<Node, int>();
        var picture = Picture(handler);
        int ownedCount = 0, onPicture = 0;
        for (int i = 0; i < nx; i++)
            for (int j = 0; j < ny; j++)
            {
                var at = new Vector2(bounds.Left + inset + i * dx, bounds.Top + inset + j * dy);
                // The gaps between the targets of an area made of several are no part of it.
                if (!targets.Any(t => t.ContainsScreenPoint(at))) continue;
                var hit = app.Pointer.Raycast(at);
                var taker = HandlerOf(hit);
                if (taker == handler)
                {
                    owned[i, j] = true;
                    ownedCount++;
                    if (picture.Any(part => part.Covers(at, pictures))) onPicture++;
                    continue;
                }
                if (hit is not null && WindowOf(hit) is { } window && !IsAncestorOrSelf(window, handler)) return null;
                if ((taker ?? hit) is { } cover) covers[cover] = covers.GetValueOrDefault(cover) + 1;
            }
        float side = LargestSquare(owned) * MathF.Min(dx, dy) / scale;
        string? coveredBy = covers.Count == 0 ? null : NameOf(covers.MaxBy(c => c.Value).Key);
        return new Area(handler, NameOf(handler), bounds, scale, side, ownedCount, onPicture, coveredBy, MiddleTaker(app, handler, targets, bounds));
    }

    /// <summary>
    /// The neighbour that a tap on the middle of an area goes to, when it is neither a part of the same
    /// object (a key in the handle's hole) nor one lying wholly on the area (a knob on a door): two objects
    /// side by side each take their own side, and the middle of each is its own.
    /// </summary>
    static string? MiddleTaker(App app, Node handler, List<Node> targets, SKRect bounds)
    {
        var middle = new Vector2(bounds.MidX, bounds.MidY);
        if (!targets.Any(t => t.ContainsScreenPoint(middle))) return null;
        if (HandlerOf(app.Pointer.Raycast(middle)) is not { } taker || taker == handler) return null;
        if (IsAncestorOrSelf(Owner(handler), taker)) return null;
        var inside = taker.SelfAndDescendants().Where(IsTarget).Select(t => t.ScreenRect).Aggregate(SKRect.Union);
        inside.Inflate(-0.5f, -0.5f);
        return bounds.Contains(inside) ? null : NameOf(taker);
    }

    // ---- finding the areas ----

    /// <summary>Every node that takes a press, with the nodes the pick can land on for it.</summary>
    static List<(Node Handler, List<Node> Targets)> Candidates(App app)
    {
        var found = new List<(Node Handler, List<Node> Targets)>();
        var index = new Dictionary<Node, int>();
        foreach (var root in app.DrawOrder()) Walk(root, found, index);
        return found;
    }

    static void Walk(Node node, List<(Node Handler, List<Node> Targets)> found, Dictionary<Node, int> index)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        if (node.Get<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false }) return;
        if (IsTarget(node) && HandlerOf(node) is { } handler)
        {
            if (!index.TryGetValue(handler, out int at))
            {
                index[handler] = at = found.Count;
                found.Add((handler, []));
            }
            found[at].Targets.Add(node);
        }
        foreach (var child in node.Children) Walk(child, found, index);
    }

    static bool IsTarget(Node node) =>
        node.Components.Any(c => c is IRaycastTarget { RaycastTarget: true } && c.IsActiveAndEnabled);

    /// <summary>The node a press on <paramref name="hit"/> goes to, as the dispatcher finds it: the nearest one up with a handler.</summary>
    static Node? HandlerOf(Node? hit)
    {
        for (var node = hit; node is not null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is IPointerClickHandler or IPointerDownHandler or IDragHandler && component.IsActiveAndEnabled) return node;
        return null;
    }

    static bool Interactable(Node handler) =>
        handler.Get<Button>() is { } button ? button.IsInteractable : CanvasGroup.AllowsInteraction(handler);

    /// <summary>The window or box a node is part of, if any: the panels, the close-up, the hint, how to play, the gallery, a box.</summary>
    static Node? WindowOf(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
            if (n.Components.Any(c => c is WindowView or Hint or Tutorial or ScreenshotGalleryView or AlertBox or WindowShade)) return n;
        return null;
    }

    static bool IsAncestorOrSelf(Node ancestor, Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }

    // ---- what an area belongs to ----

    /// <summary>
    /// The drawing an area belongs to. An invisible area put on a piece of the room stands for that piece:
    /// its baked layer, or its rectangle when the object is drawn in the picture below; a control stands
    /// for what it draws. Children's drawings count as their parent's.
    /// </summary>
    static List<PicturePart> Picture(Node handler)
    {
        var owner = Owner(handler);
        var parts = new List<PicturePart>();
        if (owner.GetInParents<RoomFace>() is { } face && owner != face.Node && !Draws(owner))
            // A piece of a face with no drawing of its own is an object of the picture below; but a
            // group that is only a parent of others spans the whole face and stands for nothing.
            if (owner.Child("Layer") is null && !SpansFace(owner, face.Node)) parts.Add(new PicturePart(owner, null));
        foreach (var node in owner.SelfAndDescendants())
        {
            if (!node.ActiveInHierarchy || IsAncestorOrSelf(handler, node) && handler != owner) continue;
            foreach (var drawable in node.GetAll<Drawable>())
                if (drawable.IsActiveAndEnabled && drawable.Color.A > 0)
                    parts.Add(new PicturePart(node, drawable as Engine.Image));
        }
        return parts;
    }

    /// <summary>What an area stands for: a control that draws is itself, an invisible area put on a piece of the room is that piece.</summary>
    static Node Owner(Node handler) => handler.SelfAndDescendants().Any(Draws) ? handler : handler.Parent ?? handler;

    /// <summary>Whether the node paints something of its own.</summary>
    static bool Draws(Node node) => node.GetAll<Drawable>().Any(d => d.IsActiveAndEnabled && d.Color.A > 0);

    static bool SpansFace(Node node, Node face)
    {
        var r = node.ScreenRect;
        var f = face.ScreenRect;
        return r.Width >= f.Width - 1 && r.Height >= f.Height - 1;
    }

    /// <summary>A node's drawing: its rectangle, or where its picture is not transparent.</summary>
    readonly record struct PicturePart(Node Node, Engine.Image? Image)
    {
        public bool Covers(Vector2 screen, PictureAlpha alpha)
        {
            var local = Node.ScreenToLocal(screen);
            var rect = Image is { } image ? image.PictureRect(Node.Bounds) : Node.Bounds;
            if (!rect.Contains(local.X, local.Y)) return false;
            if (Image?.Picture is not { } picture || Image.Type != ImageType.Simple || Image.Mesh is not null) return true;
            return alpha.At(picture, (local.X - rect.Left) / rect.Width, (local.Y - rect.Top) / rect.Height) >= 128;
        }
    }

    /// <summary>Reads pictures' alpha, each picture's pixels copied once.</summary>
    sealed class PictureAlpha : IDisposable
    {
        readonly Dictionary<Picture, SKBitmap> bitmaps = [];

        public byte At(Picture picture, float u, float v)
        {
            if (!bitmaps.TryGetValue(picture, out var bitmap))
            {
                var source = picture.Source;
                bitmap = new SKBitmap(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
                source.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
                bitmaps[picture] = bitmap;
            }
            int x = Math.Clamp((int)(u * bitmap.Width), 0, bitmap.Width - 1);
            int y = Math.Clamp((int)(v * bitmap.Height), 0, bitmap.Height - 1);
            return bitmap.GetPixel(x, y).Alpha;
        }

        public void Dispose()
        {
            foreach (var bitmap in bitmaps.Values) bitmap.Dispose();
        }
    }

    // ---- helpers ----

    /// <summary>The side, in samples' spacings, of the largest square of owned samples.</summary>
    static int LargestSquare(bool[,] owned)
    {
        int nx = owned.GetLength(0), ny = owned.GetLength(1), best = 0;
        var run = new int[nx, ny];
        for (int i = 0; i < nx; i++)
            for (int j = 0; j < ny; j++)
            {
                if (!owned[i, j]) continue;
                run[i, j] = i == 0 || j == 0 ? 1 : 1 + Math.Min(run[i - 1, j - 1], Math.Min(run[i - 1, j], run[i, j - 1]));
                best = Math.Max(best, run[i, j]);
            }
        return Math.Max(0, best - 1);
    }

    /// <summary>A node's name for a report: the face and the path below it, or the path from the scene's root.</summary>
    static string NameOf(Node node)
    {
        if (node.GetInParents<RoomFace>() is { } face && face.Node != node)
            return face.Node.Name + ": " + node.PathName[(face.Node.PathName.Length + 1)..];
        return node.PathName;
    }
}
