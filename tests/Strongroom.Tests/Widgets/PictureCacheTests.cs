/*
 * Checks how often a picture is scaled, and which sizes stay in memory, by showing one half-white,
 * half-black picture at known sizes on a test screen. Each test makes its own PictureCache, hands
 * it to the picture through Halves and reads the cache's counters. Where pixels are read, white on
 * the left and black on the right prove that the right image was drawn. With ScaleInBackground off
 * the counters can be read at once; the other tests must first call StepUntil, because a worker
 * does the scaling.
 */
using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Tests.Widgets;

public sealed class PictureCacheTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and disposes it afterwards, so no
    /// test sees another's screen.
    /// </summary>
    readonly TestGame stage = new(200, 200);

    public void Dispose() => stage.Dispose();

    /// <summary>Runs frames until a worker's result has arrived, or ten seconds have passed.</summary>
    void StepUntil(Func<bool> done)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        // The deadline runs on the real clock because the worker does too. Running out of time
        // throws nothing here; the caller's next assertion has to fail instead.
        while (!done() && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(5);
            stage.Host.Step();
        }
        // One more frame after the condition holds, so that the loop can act on the result before
        // the test looks.
        stage.Host.Step();
    }

    static Picture Halves(PictureCache cache, SKEncodedImageFormat format = SKEncodedImageFormat.Png, int size = 64)
    {
        var picture = Pictures.Halves(size, format);
        // Set before the picture is first drawn or prefetched, so that all its scalings are
        // counted in the test's own cache.
        picture.Cache = cache;
        return picture;
    }

    [Fact]
    public void A_picture_is_scaled_once_per_pixel_size_however_often_it_is_drawn()
    {
        var cache = new PictureCache(16 << 20) { ScaleInBackground = false };
        var picture = Halves(cache);
        var canvas = new Canvas();
        stage.Show(new Node("Root")
        {
            canvas,
            new Node("One", Rect.At(0, 0, 50, 50)) { new Image(picture) },
            new Node("Two", Rect.At(50, 0, 50, 50)) { new Image(picture) },
        });
        // Invalidate asks for a redraw each time; without it the frames could pass with nothing
        // drawn and prove nothing.
        for (int i = 0; i < 5; i++) { App.Invalidate(); stage.Host.Step(); }
        Assert.Equal(1, cache.Scalings);

        // At factor 2 the 50-unit nodes cover 100 pixels, a new size and so a second scaling. Back
        // at 1 the 50-pixel image is still held, and the count stays at 2.
        canvas.ScaleFactor = 2;
        stage.Host.RunFor(0.05);
        Assert.Equal(2, cache.Scalings);
        canvas.ScaleFactor = 1;
        stage.Host.RunFor(0.05);
        Assert.Equal(2, cache.Scalings);
        Assert.Equal(SKColors.White, stage.Host.Screen.GetPixel(10, 25));
        Assert.Equal(SKColors.Black, stage.Host.Screen.GetPixel(40, 25));
    }

    [Fact]
    public void A_prefetched_size_is_ready_before_it_is_drawn()
    {
        var cache = new PictureCache(16 << 20);
        var picture = Halves(cache, SKEncodedImageFormat.Webp);
        picture.Prefetch(new(100, 100));
        StepUntil(() => cache.Scalings > 0);
        Assert.Equal(1, cache.Scalings);

        stage.Show(new Node("Root") { new Node("Room", Rect.At(0, 0, 100, 100)) { new Image(picture) } });
        Assert.Equal(1, cache.Scalings);
        Assert.Equal(SKColors.White, stage.Host.Screen.GetPixel(10, 50));
        Assert.Equal(SKColors.Black, stage.Host.Screen.GetPixel(90, 50));
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Webp, 256, 100)]
    [InlineData(SKEncodedImageFormat.Png, 256, 100)]
    [InlineData(SKEncodedImageFormat.Webp, 128, 180)]
    public void Only_the_size_drawn_is_kept_not_the_whole_decoded_source(SKEncodedImageFormat format, int source, int drawn)
    {
        var cache = new PictureCache(16 << 20);
        var picture = Halves(cache, format, source);
        stage.Show(new Node("Root") { new Node("Room", Rect.At(0, 0, drawn, drawn)) { new Image(picture) } });
        StepUntil(() => !stage.App.WantsFrame);
        Assert.Equal(1, cache.Count);
        // Four bytes a pixel: 100 × 100 gives 40,000, while a kept 256 × 256 source would add
        // 262,144.
        Assert.Equal((long)drawn * drawn * 4, cache.Bytes);
        Assert.Equal(SKColors.White, stage.Host.Screen.GetPixel(10, drawn / 2));
        Assert.Equal(SKColors.Black, stage.Host.Screen.GetPixel(drawn - 10, drawn / 2));
    }

    [Fact]
    public void A_size_not_yet_ready_is_drawn_from_another_on_hand_and_a_growing_one_is_scaled_once_it_holds_still()
    {
        var cache = new PictureCache(16 << 20);
        var picture = Halves(cache, size: 256);
        var room = new Node("Room", Rect.At(0, 0, 100, 100)) { new Image(picture) };
        stage.Show(new Node("Root") { room });
        StepUntil(() => cache.Scalings > 0);
        Assert.Equal(1, cache.Scalings);

        // The node grows from 105 to 150 units, a new size each frame. The white pixel shows that
        // the 100-pixel image fills in meanwhile.
        for (int i = 1; i <= 10; i++)
        {
            room.Scale = new(1 + i * 0.05f, 1 + i * 0.05f);
            stage.Host.Step();
            Assert.Equal(SKColors.White, stage.Host.Screen.GetPixel(10, 60));
        }
        // Time for a worker to finish, had one been started for a passing size; the count must
        // still be 1.
        Thread.Sleep(50);
        stage.Host.Step();
        Assert.Equal(1, cache.Scalings);
        StepUntil(() => cache.Scalings > 1);
        Assert.Equal(2, cache.Scalings);
        Assert.False(stage.App.WantsFrame);
    }

    [Fact]
    public void One_picture_shown_at_two_sizes_gets_both_and_then_the_loop_rests()
    {
        var cache = new PictureCache(16 << 20);
        var picture = Halves(cache);
        stage.Show(new Node("Root")
        {
            new Node("Icon", Rect.At(0, 0, 40, 40)) { new Image(picture) },
            new Node("CloseUp", Rect.At(50, 0, 100, 100)) { new Image(picture) },
        });
        StepUntil(() => cache.Scalings == 2);
        Assert.Equal(2, cache.Scalings);
        Assert.False(stage.App.WantsFrame);
    }

    [Fact]
    public void The_cache_keeps_within_its_budget_and_remakes_what_it_dropped()
    {
        // The largest variant takes 6,400 bytes, so the budget is 19,200. Sizes 38, 39 and 40
        // together take 18,260; adding 37 would make 23,736, hence at most three are kept.
        long variant = 40 * 40 * 4;
        var cache = new PictureCache(3 * variant) { ScaleInBackground = false };
        var picture = Halves(cache);
        for (int size = 30; size <= 40; size++) picture.At(new(size, size));
        Assert.InRange(cache.Bytes, 1, cache.BudgetBytes);
        Assert.InRange(cache.Count, 2, 3);

        var again = picture.At(new(30, 30));
        // Sizes 30 to 40 made eleven scalings; 30 was dropped along the way, so asking for it
        // again makes the twelfth.
        Assert.Equal(12, cache.Scalings);
        using var bitmap = SKBitmap.FromImage(again);
        Assert.Equal(SKColors.White, bitmap.GetPixel(3, 15));
        Assert.Equal(SKColors.Black, bitmap.GetPixel(27, 15));
    }
}
