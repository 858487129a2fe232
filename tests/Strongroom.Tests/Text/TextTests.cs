/*
 * Checks the Text component without running a game: Label puts a text on a node of a given size,
 * and reading its properties brings the layout up to date. The tests cover the corner quads that a
 * handler may move, the bounds, best fit, preferred sizes and marks that the font lacks. Expected
 * numbers rest on the size of 20, at which a kana or kanji is 20 wide.
 */
using System.Numerics;
using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Tests.Text;

public sealed class TextTests
{
    /// <summary>
    /// The set-up runs after the font size is set, so it may replace it, and before the text has a
    /// node, so it must not use one. The node stays reachable through the text.
    /// </summary>
    static Engine.Text Label(string content, float width, float height, Action<Engine.Text>? setUp = null)
    {
        var text = new Engine.Text(content) { FontSize = 20 };
        setUp?.Invoke(text);
        _ = new Node("Label", Rect.At(0, 0, width, height)) { text };
        return text;
    }

    [Fact]
    public void A_bending_component_moves_corners_after_each_layout_and_a_new_layout_starts_from_the_laid_out_place()
    {
        var text = Label("金庫 key", 300, 100);
        int calls = 0;
        text.Rebuilt += t =>
        {
            calls++;
            // Asking for a rebuild inside the handler must not call the handler again; the count
            // of 2 at the end, one per layout, shows this.
            t.Rebuild();
            // The shift is added to the current quad and not to the original. An offset of exactly
            // 5 after the second layout therefore shows that a new layout resets the quads.
            foreach (var c in t.Characters)
                if (c.IsVisible) c.Quad = c.Quad with { TopRight = c.Quad.TopRight + new Vector2(0, -5) };
        };
        var first = text.Characters.First(c => c.IsVisible);
        Assert.Equal(first.Original.TopRight.Y - 5, first.Quad.TopRight.Y);
        Assert.False(text.HasChanged);
        // Reading the characters again without a change gives the same objects, so no second
        // layout took place.
        Assert.Same(first, text.Characters.First(c => c.IsVisible));

        text.Content = "金庫 door";
        // Setting the content only marks the text as changed; the next read of Characters lays it
        // out and runs the handler.
        Assert.True(text.HasChanged);
        var again = text.Characters.First(c => c.IsVisible);
        Assert.Equal(again.Original.TopRight.Y - 5, again.Quad.TopRight.Y);
        Assert.Equal(2, calls);
        Assert.False(text.Characters.Single(c => c.Text == " ").IsVisible);
    }

    [Fact]
    public void Text_bounds_hold_the_visible_characters_in_the_nodes_units()
    {
        // The three trailing spaces count neither for the bounds nor for the centring: 鍵 alone is
        // 20 wide and its middle is at 100, half of the node's width.
        var text = Label("鍵   ", 200, 100, t => t.HorizontalAlignment = HorizontalAlignment.Center);
        var bounds = text.TextBounds;
        Assert.Equal(20, bounds.Width, 2);
        Assert.Equal(100, bounds.MidX, 2);
        Assert.Equal(bounds, text.Characters.Single(c => c.IsVisible).Original.Box);
    }

    /// <summary>
    /// The rows are an untouched rectangle, one with only the top right corner moved up by 10, and
    /// one with three corners moved. Y grows downwards, so a negative raise lifts the corner, and a
    /// negative shiftLeft moves it to the left.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, -10f, 0f)]
    [InlineData(5f, -3f, 12f, 8f)]
    public void A_character_is_drawn_with_its_box_corners_on_its_quads_corners(float lift, float shiftLeft, float raise, float sink)
    {
        var box = new SKRect(10, 20, 30, 50);
        var quad = Quad.FromRect(box) with { TopLeft = new(10 + shiftLeft, 20 - lift), TopRight = new(30, 20 + raise), BottomRight = new(30, 50 + sink) };
        var map = quad.MapFrom(box);
        // The points are listed in the order of the quad's indexer, bottom left first and then
        // clockwise, so that the same k means the same corner on both sides.
        var corners = map.MapPoints([new(box.Left, box.Bottom), new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom)]);
        for (int k = 0; k < 4; k++)
        {
            Assert.Equal(quad[k].X, corners[k].X, 3);
            Assert.Equal(quad[k].Y, corners[k].Y, 3);
        }
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_that_fits()
    {
        var fitted = Label("あいうえおかきくけこ", 100, 100, t => { t.BestFit = true; t.MinSize = 5; t.MaxSize = 60; });
        float size = fitted.Layout.FontSize;
        Assert.True(fitted.Layout.Fits);
        // One size larger no longer fits, which shows that the search did not stop early. Best fit
        // is turned off here so that the given size is used as it is.
        Assert.False(TextLayout.Compute(fitted.Content, fitted.Settings with { BestFit = false, FontSize = size + 1 }, fitted.Node.Bounds).Fits);
        Assert.Equal(3, fitted.Lines.Count);

        // Even at 18 the 25 characters need five lines, far more than a height of 30 holds. The
        // size stops at the minimum and the text overflows.
        var tooLong = Label("あいうえおかきくけこさしすせそたちつてとなにぬねの", 100, 30, t => { t.BestFit = true; t.MinSize = 18; t.MaxSize = 30; });
        Assert.Equal(18, tooLong.Layout.FontSize);
    }

    [Fact]
    public void A_line_is_as_tall_as_its_characters_and_not_the_larger_break_after_it_while_a_blank_line_keeps_its_height()
    {
        float line = Fonts.Ascent + Fonts.Descent;
        // The break stands outside the size tag and so has size 20, yet the first line counts only
        // as 10. In the next check the blank line has nothing but its break and keeps the full 20.
        Assert.Equal((10 + 20) * line, Label("<size=10>small</size>\nlarge", 200, 200).PreferredHeight, 2);
        Assert.Equal((20 + 10 + 20 + 20) * line, Label("large\n<size=10>small</size>\n\nlarge", 200, 200).PreferredHeight, 2);
    }

    [Fact]
    public void Preferred_sizes_follow_the_content_and_the_width()
    {
        var text = Label("あいうえおかきくけこ", 100, 10);
        float line = 20 * (Fonts.Ascent + Fonts.Descent);
        // The preferred width is that of the unwrapped text, ten characters of 20, though the node
        // is only 100 wide. The preferred height does follow the node: two lines at 100, and five
        // at 50, where two characters fit a line.
        Assert.Equal(200, text.PreferredWidth, 2);
        Assert.Equal(2 * line, text.PreferredHeight, 2);
        text.Node.Size = new Vector2(50, 10);
        Assert.Equal(5 * line, text.PreferredHeight, 2);
        text.Content = "あ";
        Assert.Equal(20, text.PreferredWidth, 2);
        Assert.Equal(line, text.PreferredHeight, 2);
    }

    [Fact]
    public void A_mark_the_font_lacks_is_drawn_anyway_and_reported_once()
    {
        var lines = new List<string>();
        // The sink is added before the label is made, so a report is caught whether layout or
        // drawing gives it. Each mark occurs twice in the text, yet one line may name it.
        using var sink = Log.AddSink((_, line) => lines.Add(line));
        // The report is once per process, so these marks appear in no other test.
        var text = Label("☆↓ and ♫, again ☆↓♫", 400, 100);
        using var surface = SKSurface.Create(new SKImageInfo(400, 100));
        text.Draw(new DrawContext { Canvas = surface.Canvas, Node = text.Node });
        Assert.All(text.Characters.Where(c => c.IsVisible), c => Assert.True(c.Original.Box.Width > 0));
        Assert.Single(lines, l => l.Contains("U+2606"));
        Assert.Single(lines, l => l.Contains("U+266B"));
    }
}
