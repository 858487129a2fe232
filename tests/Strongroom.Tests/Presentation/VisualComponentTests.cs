/*
 * Checks visual and input components by running them in a headless game and reading back alpha,
 * size, material, active state or pixels. The constructor loads a fresh root and canvas for each
 * test, since xUnit builds a new instance per case, and Dispose tears the game down. A test adds
 * its nodes to that root, advances time with Frame, Wait or Timeline, and then asserts. Nothing
 * moves between those calls, so the number of frames run decides what is seen.
 */
using System.Numerics;
using SkiaSharp;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Tests.Presentation;

public sealed class VisualComponentTests : IDisposable
{
    readonly TestGame game = new();
    /// <summary>
    /// The scale of 1.25 matters to the line width test, which counts real pixels.
    /// </summary>
    readonly Node root = new("Root", Rect.Fill) { new Canvas { ScaleFactor = 1.25f } };

    public VisualComponentTests() => game.Load(root);

    public void Dispose() => game.Dispose();

    /// <summary>Runs frames until the time has passed, noting the time of each thing logged.</summary>
    List<string> Timeline(List<string> log, double seconds)
    {
        // Entries are stamped before the frame runs, so whatever was logged before the call gets
        // 0.00, and whatever the ninth frame logs gets 9/60 = 0.15. Clearing the log stamps each
        // entry once and leaves it empty for a second run. Entries from the very last frame stay
        // in the log and are not returned, so the time asked for must exceed the last expected
        // event.
        var timed = new List<string>();
        for (double t = 0; t < seconds; t += 1.0 / 60)
        {
            foreach (var entry in log) timed.Add($"{entry}@{Math.Round(t, 2):0.00}");
            log.Clear();
            game.Frame();
        }
        return timed;
    }

    [Fact]
    public void Pages_turn_one_interval_apart_forwards_and_back_and_finish_one_interval_after_the_last()
    {
        var log = new List<string>();
        var pages = new FlipAnimator(page => log.Add("page" + page));
        pages.Play(0.15f, () => log.Add("end"), 3);
        // Page 0 shows at once inside Play; three pages at 0.15 s then put the end at 3 × 0.15 =
        // 0.45.
        Assert.Equal(["page0@0.00", "page1@0.15", "page2@0.30", "end@0.45"], Timeline(log, 0.6));
        Assert.Equal((true, 2), (pages.Played(), pages.page));

        pages.Reverse(0.15f, () => log.Add("end"), 3);
        Assert.Equal(["page2@0.00", "page1@0.15", "page0@0.30", "end@0.45"], Timeline(log, 0.6));
        Assert.False(pages.Played());
    }

    [Fact]
    public void A_run_stopped_with_every_tween_never_finishes()
    {
        var log = new List<string>();
        new FlipAnimator(page => log.Add("page" + page)).Play(0.15f, () => log.Add("end"), 3);
        // Page 0 was already logged by Play itself, so it is the only entry that survives; neither
        // the later pages nor the end callback may come.
        Tween.KillAll();
        Assert.Equal(["page0@0.00"], Timeline(log, 0.6));
    }

    [Fact]
    public void A_flipbook_puts_each_picture_at_its_own_place_and_pixel_size()
    {
        var book = new SpriteFlipbook { sprites = [Picture(40, 20), Picture(60, 80)] };
        var node = root.AddChild(new Node("Door", Rect.At(0, 0, 10, 10)) { new Image(), book });
        // The numbers are x and y pairs, one pair per sprite in order: (168, 196) for the first
        // and (208, 136) for the second. Until a picture is shown the node has no size, even
        // though it was made 10 by 10.
        book.Init(168, 196, 208, 136);
        Assert.Equal(Vector2.Zero, node.Size);

        var shown = new List<(Vector2, Vector2)>();
        book.Play(0.1f, () => shown.Add((node.Position, node.Size)));
        // Runs before the callback above, which waits for the end of the run, so the list holds
        // the first picture and then the last. Sizes come out at half the pixels: 40 by 20 gives
        // 20 by 10.
        shown.Add((node.Position, node.Size));
        game.Wait(0.35);
        Assert.Equal([(new Vector2(168, 196), new Vector2(20, 10)), (new Vector2(208, 136), new Vector2(30, 40))], shown);
        Assert.Same(book.sprites[1], node.Get<Image>()!.Picture);
    }

    [Theory]
    [InlineData(300, 255)]
    [InlineData(-4, 0)]
    [InlineData(7, 7)]
    public void The_stencil_reference_stays_within_a_byte_on_a_private_copy_of_the_material(int asked, int kept)
    {
        var source = new Material("Masked");
        var modifier = new MaterialModifier { sourceMaterial = source };
        var stencil = new StencilMaskController();
        var image = new Image();
        root.AddChild(new Node("Masked") { image, modifier, stencil });
        game.Frame();

        // Out-of-range values are clamped, not wrapped: 300 becomes 255, where a byte cast would
        // give 44.
        stencil.SetStencilRef(asked);
        Assert.Equal(kept, stencil.stencilRef);
        Assert.Equal(kept, image.Material!.GetInt(StencilMaskController.Property));
        // The source must not even gain the property, or other users of the same material would be
        // masked too.
        Assert.False(source.HasProperty(StencilMaskController.Property));

        modifier.SetVector2("_Offset", new Vector2(3, 4));
        Assert.Equal(new Vector4(3, 4, 0, 0), image.Material!.GetVector("_Offset"));
    }

    [Fact]
    public void A_stencil_reference_without_a_modified_material_changes_nothing()
    {
        var stencil = new StencilMaskController();
        root.AddChild(new Node("Plain") { new Image(), stencil });
        game.Frame();
        stencil.SetStencilRef(9);
        Assert.Null(stencil.Get<Image>()!.Material);
    }

    [Fact]
    public void A_code_shows_the_children_whose_bits_are_set()
    {
        var lamps = new Node("Lamps") { new Node("Lamp0"), new Node("Lamp1"), new Node("Lamp2") };
        var code = new VisibleCode();
        lamps.Add(code);
        root.AddChild(lamps);
        // Bit i of a code stands for the child "Lamp" + i: 5 is binary 101 and lights Lamp0 and
        // Lamp2, while 2 is 010 and lights only Lamp1.
        code.Init("Lamp", 3, [5, 2]);
        code.SetVisible(0);
        Assert.Equal([true, false, true], lamps.Children.Select(c => c.ActiveSelf));
        code.SetVisible(1);
        Assert.Equal([false, true, false], lamps.Children.Select(c => c.ActiveSelf));
        Assert.Equal(2, code.stateCount);
    }

    [Fact]
    public void A_button_blinks_down_and_back_then_rests_and_stands_still_while_hidden()
    {
        var group = new CanvasGroup();
        var blinking = root.AddChild(new Node("Hint") { new Image(Color.White), group, new BlinkButton { initialAlpha = 0.9f } });
        game.Frame();
        Assert.Equal(0.9f, group.Alpha, 3);
        // Half a second down to 0.3, half a second back to 0.9, then a rest that still holds at
        // 1.4 s.
        game.Wait(0.5);
        Assert.Equal(0.3f, group.Alpha, 2);
        game.Wait(0.5);
        Assert.Equal(0.9f, group.Alpha, 2);
        game.Wait(0.4);
        Assert.Equal(0.9f, group.Alpha, 2);

        // At about 1.75 s the next blink is under way. The range leaves out both end values, so
        // the unchanged alpha after hiding shows a fade stopped midway and not a button that
        // happened to be resting.
        game.Wait(0.35);
        float before = group.Alpha;
        Assert.InRange(before, 0.31f, 0.89f);
        blinking.SetActive(false);
        game.Wait(1);
        Assert.Equal(before, group.Alpha);
    }

    [Fact]
    public void A_blink_on_a_node_with_nothing_to_fade_does_nothing()
    {
        var blink = new BlinkButton();
        root.AddChild(new Node("Empty") { blink });
        game.Wait(0.2);
        Assert.Null(blink.tween);
    }

    [Fact]
    public void Bands_start_hidden_and_fade_in_over_a_second()
    {
        var group = new CanvasGroup();
        var bands = new MovieBand();
        root.AddChild(new Node("Bands") { group, bands });
        game.Frame();
        Assert.Equal(0, group.Alpha);
        bands.FadeIn();
        // Slightly more than the one-second fade, so that the last frame has landed on exactly 1.
        game.Wait(1.05);
        Assert.Equal(1, group.Alpha);
    }

    [Fact]
    public void A_line_keeps_its_width_in_its_own_units_when_drawn_larger()
    {
        root.AddChild(new Node("Paper", Rect.Fill) { new Image(Color.White) });
        var line = new LineRenderer { Color = Color.Black };
        line.SetPoints(new(-40, 0), new(40, 0));
        var node = root.AddChild(new Node("Wire", Rect.Centered(100, 100)) { line, new LineWidthAdjuster { lineWidth = 3 } });
        node.Scale = new Vector2(2);
        game.Frame();
        game.Frame();
        Assert.Equal(6, line.StartWidth, 3);
        Assert.Equal(6, line.EndWidth, 3);

        // Three of its own units, twice as large, on a canvas of 1.25 pixels a unit.
        var middle = node.LocalToScreen(Vector2.Zero);
        // Counts the dark pixels in a 40-pixel column through the wire's middle, against the white
        // paper. The expected 3 × 2 × 1.25 = 7.5 pixels can cover 7 or 8, depending on how the
        // edges fall.
        int dark = Enumerable.Range(0, 40).Count(dy => game.Pixel((int)middle.X, (int)middle.Y - 20 + dy).Red < 128);
        Assert.InRange(dark, 7, 8);
    }

    [Fact]
    public void Presses_drags_and_releases_come_through_as_plain_events()
    {
        var log = new List<string>();
        var listener = new MouseEventListener();
        listener.onMouseDown += () => log.Add("down");
        listener.onMouseDrag += () => log.Add("drag");
        listener.onMouseUp += () => log.Add("up");
        root.AddChild(new Node("Grid", Rect.Fill) { new HitArea(), listener });
        game.Frame();
        game.Host.Drag(new(100, 100), new(140, 100), new(180, 100));
        // Only the first and last entries are fixed; how many drags come between is left open.
        Assert.Equal("down", log[0]);
        Assert.Contains("drag", log);
        Assert.Equal("up", log[^1]);
    }

    static Picture Picture(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Gray);
        // The namespace is needed because this method's own name hides the type in an expression.
        return Engine.Picture.FromBitmap(bitmap);
    }
}
