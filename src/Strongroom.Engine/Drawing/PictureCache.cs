using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>
/// The decoded and scaled pixels of every picture, least recently used first out once over budget.
/// Safe from any thread; images are disposed only on the thread that evicts them, and never while a
/// picture is being scaled from them.
/// </summary>
public sealed class PictureCache(long budgetBytes)
{
    /// <summary>The key of a picture's decoded source, beside its scaled variants.</summary>
    internal static readonly SKSizeI SourceKey = new(0, 0);

    sealed record Entry(Picture Picture, SKSizeI Size, SKImage Image, long Bytes);

    readonly Lock gate = new();
    readonly LinkedList<Entry> order = new();
    readonly Dictionary<(Picture, SKSizeI), LinkedListNode<Entry>> entries = [];
    long bytes;
    int scalings;

    /// <summary>The one cache the game draws from; the app sets its budget by the window's size.</summary>
    public static PictureCache Shared { get; } = new(64L << 20);

    /// <summary>
    /// Window-sized pictures the shared cache holds: the face on show with its layers, the faces a tap may
    /// show next, the item bar and the windows over the room.
    /// </summary>
    const int ScreensKept = 12;

    /// <summary>Sizes the budget to a screen of that many pixels.</summary>
    public void FitScreen(System.Numerics.Vector2 pixels) =>
        BudgetBytes = Math.Max(16L << 20, (long)(Math.Max(pixels.X, 1) * Math.Max(pixels.Y, 1) * 4 * ScreensKept));

    public long BudgetBytes { get; set; } = budgetBytes;
    public long Bytes { get { lock (gate) return bytes; } }
    public int Count { get { lock (gate) return entries.Count; } }

    /// <summary>How many scaled variants were ever made; each size of a picture should count once.</summary>
    public int Scalings { get { lock (gate) return scalings; } }

    /// <summary>
    /// Whether a size not yet cached is scaled on a worker while the source stands in for a frame or two.
    /// Off, drawing scales at once, which suits tests and captures that need their final pixels now.
    /// </summary>
    public bool ScaleInBackground { get; set; } = true;

    internal SKImage? Get(Picture picture, SKSizeI size)
    {
        lock (gate)
        {
            if (!entries.TryGetValue((picture, size), out var node)) return null;
            order.Remove(node);
            order.AddFirst(node);
            return node.Value.Image;
        }
    }

    /// <summary>
    /// Another size of a picture on hand to stand in for one not yet made: the smallest at least as large,
    /// else the largest; none when nothing of the picture is cached.
    /// </summary>
    internal SKImage? Nearest(Picture picture, SKSizeI size)
    {
        lock (gate)
        {
            Entry? best = null;
            foreach (var e in order)
            {
                if (e.Picture != picture) continue;
                bool covers = e.Image.Width >= size.Width && e.Image.Height >= size.Height;
                bool bestCovers = best is not null && best.Image.Width >= size.Width && best.Image.Height >= size.Height;
                if (best is null || (covers && (!bestCovers || e.Bytes < best.Bytes)) || (!covers && !bestCovers && e.Bytes > best.Bytes)) best = e;
            }
            return best?.Image;
        }
    }

    /// <summary>Stores an image and returns the one kept, which is an earlier copy when another thread was first.</summary>
    internal SKImage Put(Picture picture, SKSizeI size, SKImage image, bool scaled)
    {
        List<SKImage> evicted = [];
        SKImage kept;
        lock (gate)
        {
            if (entries.TryGetValue((picture, size), out var existing))
            {
                kept = existing.Value.Image;
                if (kept != image) evicted.Add(image);
            }
            else
            {
                if (scaled) scalings++;
                var entry = new Entry(picture, size, image, (long)image.Width * image.Height * 4);
                entries[(picture, size)] = order.AddFirst(entry);
                bytes += entry.Bytes;
                kept = image;
                for (var node = order.Last; node is not null && bytes > BudgetBytes;)
                {
                    var previous = node.Previous;
                    if (node.Value.Image != image && !InUse(node.Value)) evicted.Add(Unlink(node));
                    node = previous;
                }
            }
        }
        foreach (var old in evicted) old.Dispose();
        return kept;
    }

    /// <summary>Drops the images of one picture that its owner is done with; a source being scaled stays.</summary>
    public void Forget(Picture picture)
    {
        List<SKImage> dropped = [];
        lock (gate)
        {
            for (var node = order.First; node is not null;)
            {
                var next = node.Next;
                if (node.Value.Picture == picture && !InUse(node.Value)) dropped.Add(Unlink(node));
                node = next;
            }
        }
        foreach (var image in dropped) image.Dispose();
    }

    /// <summary>A source that a worker is scaling from, which must outlive the job.</summary>
    static bool InUse(Entry e) => e.Size == SourceKey && e.Picture.Busy > 0;

    /// <summary>Takes an entry out under the lock; its image is the caller's to dispose once outside it.</summary>
    SKImage Unlink(LinkedListNode<Entry> node)
    {
        order.Remove(node);
        entries.Remove((node.Value.Picture, node.Value.Size));
        bytes -= node.Value.Bytes;
        return node.Value.Image;
    }

    /// <summary>Drops every image, as after the window changed size for good.</summary>
    public void Clear()
    {
        List<SKImage> dropped = [];
        lock (gate)
        {
            foreach (var node in order)
                if (!InUse(node)) dropped.Add(node.Image);
            var keep = order.Where(InUse).ToList();
            order.Clear();
            entries.Clear();
            bytes = 0;
            foreach (var e in keep) { entries[(e.Picture, e.Size)] = order.AddFirst(e); bytes += e.Bytes; }
        }
        foreach (var image in dropped) image.Dispose();
    }
}
