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

    /// <summary>The one cache the game draws from: 384 MB, some twenty window-sized room pictures.</summary>
    public static PictureCache Shared { get; } = new(384L << 20);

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
