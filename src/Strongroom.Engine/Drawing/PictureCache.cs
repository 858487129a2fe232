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
                    var e = node.Value;
                    bool busy = e.Size == SourceKey && e.Picture.Busy > 0;
                    if (e.Image != image && !busy)
                    {
                        order.Remove(node);
                        entries.Remove((e.Picture, e.Size));
                        bytes -= e.Bytes;
                        evicted.Add(e.Image);
                    }
                    node = previous;
                }
            }
        }
        foreach (var old in evicted) old.Dispose();
        return kept;
    }

    /// <summary>Drops every image, as after the window changed size for good.</summary>
    public void Clear()
    {
        List<SKImage> dropped = [];
        lock (gate)
        {
            foreach (var node in order)
                if (!(node.Size == SourceKey && node.Picture.Busy > 0)) dropped.Add(node.Image);
            var keep = order.Where(e => e.Size == SourceKey && e.Picture.Busy > 0).ToList();
            order.Clear();
            entries.Clear();
            bytes = 0;
            foreach (var e in keep) { entries[(e.Picture, e.Size)] = order.AddFirst(e); bytes += e.Bytes; }
        }
        foreach (var image in dropped) image.Dispose();
    }
}
