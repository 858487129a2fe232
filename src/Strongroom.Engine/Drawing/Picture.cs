using System.Collections.Concurrent;
using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>
/// An image the game draws: a WebP or PNG asset, encoded bytes, or pixels made at run time. Its pixels
/// live in <see cref="PictureCache"/>, once per pixel size it is drawn at: a WebP is decoded straight to
/// that size, anything else decoded whole and scaled with cubic sampling. The whole decoded source is
/// kept only for the drawings that need it, such as nine slices and meshes.
/// </summary>
public sealed class Picture
{
    static readonly ConcurrentDictionary<string, Picture> assets = new();
    static readonly SKSamplingOptions Cubic = new(SKCubicResampler.Mitchell);

    readonly Lock gate = new();
    readonly Func<byte[]>? read;
    readonly SKImage? pinned;
    int busy;
    SKSizeI? wanted;

    /// <summary>The nodes that drew another size standing in for one still being made; each is drawn again once it is.</summary>
    readonly HashSet<Node> awaiting = [];

    Picture(string name, int width, int height, Func<byte[]>? read, SKImage? pinned)
    {
        Name = name;
        Width = width;
        Height = height;
        this.read = read;
        this.pinned = pinned;
    }

    public string Name { get; }

    /// <summary>The source's size in pixels.</summary>
    public int Width { get; }
    public int Height { get; }

    public float Aspect => Height == 0 ? 1 : (float)Width / Height;

    /// <summary>
    /// The part of the picture that is not clear, as shares of its width and height (0 to 1), once one of
    /// its sizes was made; the whole picture before that. A turning pointer laid on a square picture fills
    /// only a strip of it, and only that strip needs painting again as it turns.
    /// </summary>
    public SKRect Content
    {
        get { lock (gate) return content ?? Whole; }
    }

    static readonly SKRect Whole = new(0, 0, 1, 1);
    SKRect? content;

    /// <summary>Where the pixels are kept; a test may give a picture a cache of its own before it is drawn.</summary>
    public PictureCache Cache { get; set; } = PictureCache.Shared;

    internal int Busy => Volatile.Read(ref busy);

    /// <summary>The picture at a slash path below the assets folder; the same object for the same path.</summary>
    public static Picture Load(string assetPath) => assets.GetOrAdd(assetPath, path =>
    {
        var file = Assets.PathOf(path);
        if (!File.Exists(file)) throw new FileNotFoundException($"No picture {path} among the assets.", file);
        using var codec = SKCodec.Create(file) ?? throw new InvalidDataException($"{path} is not a picture.");
        return new Picture(path, codec.Info.Width, codec.Info.Height, () => File.ReadAllBytes(file), null);
    });

    /// <summary>A picture from encoded PNG or WebP bytes, decoded when first drawn.</summary>
    public static Picture FromEncoded(byte[] data, string name = "")
    {
        using var encoded = SKData.CreateCopy(data);
        using var codec = SKCodec.Create(encoded) ?? throw new InvalidDataException($"{name} is not a picture.");
        return new Picture(name, codec.Info.Width, codec.Info.Height, () => data, null);
    }

    /// <summary>A picture of pixels made at run time; it copies them and keeps the copy for its life.</summary>
    public static Picture FromBitmap(SKBitmap bitmap, string name = "")
    {
        var image = SKImage.FromPixelCopy(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        return new Picture(name, image.Width, image.Height, null, image);
    }

    /// <summary>The decoded source at its own size.</summary>
    public SKImage Source => pinned ?? Cache.Get(this, PictureCache.SourceKey) ?? Cache.Put(this, PictureCache.SourceKey, Measured(Decode(read!(), Name)), scaled: false);

    /// <summary>The picture at a pixel size, made now if it is not cached.</summary>
    public SKImage At(SKSizeI size)
    {
        if (IsSourceSize(size)) return Source;
        return Cache.Get(this, size) ?? Cache.Put(this, size, Make(pinned ?? Cache.Get(this, PictureCache.SourceKey), size), scaled: true);
    }

    /// <summary>
    /// What to draw for a pixel size this frame: the variant of that size when it is ready. Otherwise, while
    /// another size of the picture is on hand (as in an animation that changes its size every frame), that
    /// one stands in, and the exact size is made on a worker if <paramref name="prepare"/> says the size
    /// holds still; with nothing on hand, the size is made at once. Exact is whether the image is at the size.
    /// </summary>
    internal (SKImage Image, bool Exact) ForDrawing(SKSizeI size, bool prepare, Node drawer)
    {
        if (!Worth(size)) return (Source, IsSourceSize(size));
        if (IsSourceSize(size) && (pinned ?? Cache.Get(this, PictureCache.SourceKey)) is { } source) return (source, true);
        if (Cache.Get(this, size) is { } ready) return (ready, true);
        if (!Cache.ScaleInBackground || App.Current is null || Cache.Nearest(this, size) is not { } standIn) return (At(size), true);
        lock (gate) awaiting.Add(drawer);
        if (prepare) Prefetch(size);
        return (standIn, false);
    }

    /// <summary>Whether a variant of this size is worth keeping: not empty, and not far beyond the source.</summary>
    bool Worth(SKSizeI size) => size.Width > 0 && size.Height > 0 && size.Width <= Width * 2 && size.Height <= Height * 2;

    /// <summary>Decodes and scales the picture to a pixel size on a worker, ahead of need; the result is cached on the main thread.</summary>
    public void Prefetch(SKSizeI size)
    {
        if (size.Width <= 0 || size.Height <= 0) return;
        bool cached = IsSourceSize(size) ? pinned is not null || Cache.Get(this, PictureCache.SourceKey) is not null : Cache.Get(this, size) is not null;
        if (cached) return;
        lock (gate)
        {
            // One job per picture: a size asked for while one runs is done next, and sizes in between are skipped.
            bool running = wanted is not null;
            wanted = size;
            if (running) return;
            busy++;
        }
        var app = App.Current;
        PictureWorkers.Run(() => RunJobs(app));
    }

    void RunJobs(App? app)
    {
        try { RunJobsUntilDone(app); }
        catch (Exception e)
        {
            lock (gate) { wanted = null; busy--; }
            if (app is null) Log.Error(e); else app.Post(() => throw new InvalidDataException($"{Name} could not be prepared.", e));
        }
    }

    void RunJobsUntilDone(App? app)
    {
        while (true)
        {
            SKSizeI size;
            lock (gate) size = wanted!.Value;
            var key = IsSourceSize(size) ? PictureCache.SourceKey : size;
            // A drawing that could not wait may have made it meanwhile.
            if (Cache.Get(this, key) is not null)
            {
                lock (gate)
                {
                    if (wanted == size) { wanted = null; busy--; return; }
                }
                continue;
            }
            var made = Make(pinned ?? Cache.Get(this, PictureCache.SourceKey), size);
            void Store()
            {
                Cache.Put(this, key, made, scaled: key != PictureCache.SourceKey);
                // Only the drawings that had to make do with another size need a frame for this one, and only where they are.
                Node[] waiting;
                lock (gate)
                {
                    waiting = [.. awaiting];
                    awaiting.Clear();
                }
                foreach (var node in waiting) App.Invalidate(node);
            }
            // Images are stored on the main thread, so an eviction never disposes one while it is drawn;
            // the results for an app that has quit since are dropped.
            if (app is null) Store();
            else if (App.Current == app) StoreOnMainThread(app, Store);
            else made.Dispose();
            lock (gate)
            {
                if (wanted == size) { wanted = null; busy--; return; }
            }
        }
    }

    /// <summary>
    /// Hands a made image to the main thread and waits until it is stored. A worker that went straight on
    /// would pile up images that only the main thread can store, and that no budget counts until it does,
    /// while that thread draws a face change; waiting keeps them to one a worker.
    /// </summary>
    static void StoreOnMainThread(App app, Action store)
    {
        var stored = new ManualResetEventSlim();
        app.Post(() =>
        {
            try { store(); }
            finally { stored.Set(); }
        });
        // An app that quits before its next frame never stores it.
        while (!stored.Wait(50) && App.Current == app) { }
    }

    bool IsSourceSize(SKSizeI size) => size.Width == Width && size.Height == Height;

    /// <summary>
    /// The picture at a size: scaled from a decoded source on hand, else decoded straight to the size where
    /// the format allows it (a WebP, made no larger), else decoded whole, scaled, and the whole let go. Its
    /// pixels are in the screen's own channel order, so drawing them swaps no channels.
    /// </summary>
    SKImage Make(SKImage? source, SKSizeI size) => source is not null && IsSourceSize(size) ? source : Measured(MakeNew(source, size));

    SKImage MakeNew(SKImage? source, SKSizeI size)
    {
        if (source is not null) return Scale(source, size);
        var data = read!();
        if (IsSourceSize(size)) return Decode(data, Name);
        using (var encoded = SKData.CreateCopy(data))
        using (var codec = SKCodec.Create(encoded))
        {
            if (codec is { EncodedFormat: SKEncodedImageFormat.Webp } && size.Width <= Width && size.Height <= Height)
            {
                var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
                var bitmap = new SKBitmap(info);
                if (codec.GetPixels(info, bitmap.GetPixels()) is SKCodecResult.Success or SKCodecResult.IncompleteInput) return Seal(bitmap);
                bitmap.Dispose();
            }
        }
        using var whole = Decode(data, Name);
        return Scale(whole, size);
    }

    /// <summary>
    /// Widens <see cref="Content"/> to take in what is not clear in a fresh image of the picture, with three
    /// of its pixels to spare for the softening that scaling to another size spreads.
    /// </summary>
    SKImage Measured(SKImage image)
    {
        const int Spare = 3;
        using var pixmap = image.PeekPixels();
        SKRect share;
        // Pixels of another form are not looked into: the picture may then paint anywhere.
        if (pixmap is not { BytesPerPixel: 4, Width: > 0, Height: > 0 }) share = Whole;
        else
        {
            var found = ClearBorder.Inside(pixmap);
            float w = pixmap.Width, h = pixmap.Height;
            share = found.IsEmpty ? SKRect.Empty
                : new SKRect(Math.Max(0, found.Left - Spare) / w, Math.Max(0, found.Top - Spare) / h,
                    Math.Min(w, found.Right + Spare) / w, Math.Min(h, found.Bottom + Spare) / h);
        }
        lock (gate) content = content is { } known ? Union(known, share) : share;
        return image;
    }

    static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    static SKImage Scale(SKImage source, SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        using (var pixmap = bitmap.PeekPixels()) source.ScalePixels(pixmap, Cubic);
        return Seal(bitmap);
    }

    static SKImage Decode(byte[] data, string name)
    {
        var bitmap = SKBitmap.Decode(data) ?? throw new InvalidDataException($"{name} could not be decoded.");
        return Seal(bitmap);
    }

    /// <summary>
    /// An image that takes over a bitmap's pixels without a copy. The bitmap is let go at once: left to the
    /// collector, it would hold the pixels on after the cache dropped the image, until it is finalized.
    /// </summary>
    static SKImage Seal(SKBitmap bitmap)
    {
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        bitmap.Dispose();
        return image;
    }

    public override string ToString() => $"{Name} {Width}×{Height}";
}
