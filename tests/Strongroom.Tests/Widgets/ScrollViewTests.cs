/*
 * Drives a ScrollView with wheel, finger and direct positions, and checks where its content comes
 * to lie. The constructor builds the same tree for each test: a view 100 high over content 400
 * high, which leaves 300 units to scroll. Input goes through the stage, whose frames must run
 * before its effect can be read, while a position set on the view can be read back at once.
 * Vertically, position 1 is the top and 0 the bottom.
 */
using System.Numerics;
using Strongroom.Engine;

namespace Strongroom.Tests.Widgets;

public sealed class ScrollViewTests : IDisposable
{
    readonly TestGame stage = new(200, 200);
    readonly ScrollView scroll = new();
    readonly Node content = new("Content", Rect.Top(400));
    /// <summary>
    /// Counts the button's clicks, so that a test can tell a scroll from a press.
    /// </summary>
    int clicks;

    /// <summary>A 100 × 100 view at (50, 50) on screen over a list 400 high, with a button along its top.</summary>
    public ScrollViewTests()
    {
        var button = new Button();
        button.OnClick.Add(() => clicks++);
        content.Add(new Node("Button", Rect.Top(40)) { new Image(Color.White), button });
        stage.Show(new Node("Root") { new Node("Scroll", Rect.At(50, 50, 100, 100)) { scroll, new Node("Viewport") { content } } });
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The content moves up as the view scrolls down, so its negated Y is the distance scrolled; a
    /// pull past the top makes it negative.
    /// </summary>
    float Scrolled => -content.Position.Y;

    /// <summary>A finger's path in even steps, one a frame.</summary>
    static Vector2[] Line(Vector2 from, Vector2 to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Vector2.Lerp(from, to, (float)i / steps))];

    [Fact]
    public void The_wheel_scrolls_by_steps_even_over_a_button_and_stops_at_the_end()
    {
        // The button covers y 50 to 90 on screen, so this turn lands on it. Two notches move 80
        // units, 40 each.
        stage.Host.Wheel(100, 60, 2);
        Assert.Equal(80, Scrolled, 3);
        Assert.Equal(1 - 80f / 300, scroll.VerticalNormalizedPosition, 3);

        // Fifty notches would be 2,000 units, but only 300 are there. The notch back then counts
        // from 300, not from the distance asked for, and gives 260.
        stage.Host.Wheel(100, 100, 50);
        Assert.Equal(300, Scrolled, 3);
        Assert.Equal(0, scroll.VerticalNormalizedPosition, 3);
        stage.Host.Wheel(100, 100, -1);
        Assert.Equal(260, Scrolled, 3);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_drag_moves_the_content_with_the_finger_and_does_not_click_what_it_started_on()
    {
        // Without inertia the content stays where the finger leaves it, so the distance can be
        // checked exactly.
        scroll.Inertia = false;
        // A plain click first proves that the button works; otherwise an unchanged count after the
        // drag would mean nothing.
        stage.Host.Click(100, 60);
        Assert.Equal(1, clicks);
        stage.Host.Drag(Line(new(100, 80), new(100, 20), 5));
        // The drag begins once the finger has moved past the threshold, at the first step (12 units down the way).
        Assert.Equal(48, Scrolled, 3);
        Assert.Equal(1, clicks);
        // The button now sits partly above the view, where it is clipped away and cannot be hit.
        stage.Host.Click(100, 40);
        // After 48 units the button spans y 2 to 42, while the view starts at 50, so the click at
        // 40 meets the button's place but not the view.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_flick_glides_on_after_release_and_comes_to_rest()
    {
        // Four steps of 20 units, one a frame, leave the finger still moving at release, which
        // gives the glide its speed.
        stage.Host.Drag(Line(new(100, 140), new(100, 60), 4));
        float released = Scrolled;
        stage.Host.RunFor(3);
        Assert.True(Scrolled > released, $"{Scrolled} after release at {released}");
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(Scrolled, 0, 300);
        Assert.False(stage.App.WantsFrame, "the loop should sleep once the content rests");
    }

    [Theory]
    [InlineData(ScrollEnds.Elastic, true)]
    [InlineData(ScrollEnds.Clamped, false)]
    public void Pulling_past_the_top_stretches_only_an_elastic_view_and_it_springs_back(ScrollEnds ends, bool stretches)
    {
        scroll.Ends = ends;
        // Queued by hand rather than through Drag, so that the finger is still down when the
        // stretch is measured.
        stage.App.EnqueuePointer(new(PointerPhase.Down, new(100, 60)));
        stage.App.EnqueuePointer(new(PointerPhase.Move, new(100, 70)));
        stage.App.EnqueuePointer(new(PointerPhase.Move, new(100, 130)));
        stage.Host.Step();
        // The last move alone is 60 units down; an elastic view must give way, but by less than
        // that.
        if (stretches) Assert.InRange(-Scrolled, 1, 59);
        else Assert.Equal(0, Scrolled, 3);

        stage.App.EnqueuePointer(new(PointerPhase.Up, new(100, 130)));
        stage.Host.RunFor(1);
        Assert.Equal(0, Scrolled, 1);
        Assert.Equal(1, scroll.VerticalNormalizedPosition, 2);
    }

    [Fact]
    public void When_the_content_shrinks_the_view_settles_inside_its_new_ends_and_still_scrolls()
    {
        scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(300, Scrolled, 3);
        // Content of 150 leaves 50 to scroll, so the old offset of 300 lies past the end and the
        // view has to come back to 50.
        content.Size = new(0, 150);
        stage.Host.RunFor(1);
        Assert.Equal(50, Scrolled, 1);
        Assert.Equal(0, scroll.VerticalNormalizedPosition, 2);

        scroll.VerticalNormalizedPosition = 1;
        Assert.Equal(0, Scrolled, 3);
        // Content shorter than the view leaves nothing to scroll: the position reads 1 and the
        // wheel moves nothing.
        content.Size = new(0, 80);
        Assert.Equal(1, scroll.VerticalNormalizedPosition);
        stage.Host.Wheel(100, 100, 3);
        Assert.Equal(0, Scrolled, 3);
    }

    [Fact]
    public void A_scroll_bar_handle_shows_the_share_in_view_and_follows_the_position()
    {
        var handle = new Node("Handle", Rect.Fill);
        var bar = new Node("ScrollbarVertical", Rect.Right(10)) { new ScrollBar(), new Node("SlidingArea") { handle } };
        // Nothing here hands the bar its view or its handle; the link rests on the node tree
        // alone.
        scroll.Node.AddChild(bar);
        stage.Host.Step();
        // A quarter of the content is in view, 100 of 400, so the handle takes 25 of the bar's 100
        // units.
        Assert.Equal(25, handle.Bounds.Height, 2);
        Assert.Equal(50, handle.ScreenRect.Top, 2);

        scroll.VerticalNormalizedPosition = 0;
        stage.Host.Step();
        Assert.Equal(150, handle.ScreenRect.Bottom, 2);
        // Content exactly as high as the view is wholly visible, and the handle fills the bar.
        content.Size = new(0, 100);
        stage.Host.Step();
        Assert.Equal(100, handle.Bounds.Height, 2);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, -200f)]
    [InlineData(1f, -400f)]
    public void A_horizontal_strip_goes_to_the_position_it_is_given(float normalized, float x)
    {
        scroll.Vertical = false;
        scroll.Horizontal = true;
        // A strip 500 wide in a view of 100 leaves 400 to scroll. Position 0 is the left end, so
        // 0.5 puts the content at -200.
        content.Layout = Rect.Left(500);
        scroll.HorizontalNormalizedPosition = normalized;
        Assert.Equal(x, content.Position.X, 3);
        Assert.Equal(normalized, scroll.HorizontalNormalizedPosition, 3);
    }
}
