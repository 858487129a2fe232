/*
 * Drives the headless host as a player and a screen would: pointer events go in, frames are
 * stepped, and the tests look at the handlers called, the frames counted or the pixels drawn. Most
 * scenes come from TwoSquares, whose Recorder components append to the shared list heard, so the
 * order of its entries is the order of delivery. Time moves only when a test steps or runs the
 * host. The relaunch test builds its hosts directly, since its folder has to outlive the first of
 * them.
 */
using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Tests.Hosting;

public sealed class HeadlessHostTests : IDisposable
{
    readonly TestGame test = new(720, 1280);
    readonly List<string> heard = [];
    HeadlessHost Host => test.Host;

    public void Dispose()
    {
        // Errors are read while the host still lives but asserted after it is disposed, so a
        // failing assertion cannot skip the cleanup.
        var errors = test.Errors;
        test.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>Loads the scene and runs the frame that draws it.</summary>
    void Show(Node root)
    {
        test.Load(root);
        Host.Step();
    }

    sealed class Recorder(List<string> heard) : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public void OnPointerDown(PointerEventData pointer) => heard.Add($"{Name} down");
        public void OnPointerUp(PointerEventData pointer) => heard.Add($"{Name} up");
        public void OnPointerClick(PointerEventData pointer) => heard.Add($"{Name} click");
    }

    /// <summary>
    /// Paints its whole bounds in one colour for the pixel checks. It also makes "Lower" reachable
    /// by the pointer, as that node has no HitArea.
    /// </summary>
    sealed class Fill(SKColor color) : Drawable
    {
        protected internal override void Draw(DrawContext context)
        {
            using var paint = new SKPaint { Color = color };
            context.Canvas.DrawRect(context.Bounds, paint);
        }
    }

    /// <summary>Two 200-unit squares, "Lower" at (0, 0) and "Upper" drawn over it at (100, 100).</summary>
    Node TwoSquares() => new("Root", Rect.Fill)
    {
        new Canvas(),
        new Node("Lower", Rect.At(0, 0, 200, 200)) { new Fill(SKColors.Red), new Recorder(heard) },
        new Node("Upper", Rect.At(100, 100, 200, 200)) { new HitArea(), new Recorder(heard) },
    };

    /// <summary>
    /// The squares overlap from 100 to 200 on both axes, so (150, 150) lies in both and must go to
    /// the upper one. The other two points lie in one square each.
    /// </summary>
    [Theory]
    [InlineData(150, 150, "Upper")]
    [InlineData(50, 50, "Lower")]
    [InlineData(250, 250, "Upper")]
    public void A_click_reaches_the_topmost_area_under_it(float x, float y, string expected)
    {
        Show(TwoSquares());
        Host.Click(x, y);
        Assert.Equal([$"{expected} down", $"{expected} up", $"{expected} click"], heard);
    }

    [Fact]
    public void Presses_and_releases_within_one_frame_are_handled_in_their_order()
    {
        Show(TwoSquares());
        // All four events wait for the single Step below. Keeping just the latest pointer state
        // per frame would lose the first click.
        Host.Press(50, 50);
        Host.Release(50, 50);
        Host.Press(250, 250);
        Host.Release(250, 250);
        Host.Step();
        Assert.Equal(["Lower down", "Lower up", "Lower click", "Upper down", "Upper up", "Upper click"], heard);
    }

    [Fact]
    public void A_frozen_group_silences_new_presses_but_a_press_under_way_gets_its_release()
    {
        var root = TwoSquares();
        var group = root.AddComponent<CanvasGroup>();
        Show(root);

        Host.Press(50, 50);
        // The press has to be handled before the group is switched off. The release then still
        // brings "up" but no "click", and the later click on the upper square brings nothing.
        Host.Step();
        group.Interactable = false;
        Host.Release(50, 50);
        Host.Step();
        Host.Click(250, 250);

        Assert.Equal(["Lower down", "Lower up"], heard);
    }

    [Fact]
    public void At_rest_nothing_is_drawn_and_a_timer_still_wakes_on_time()
    {
        double? wokeAt = null;
        var root = TwoSquares();
        // Serves only as a component to start the coroutine on.
        var waiter = root.AddComponent<HitArea>();
        Show(root);
        // Lets any remaining drawing finish first, so the count taken next is that of a scene at
        // rest.
        Host.Settle();
        int drawn = Host.FramesDrawn;
        Assert.True(drawn > 0);

        Host.RunFor(10);
        Assert.Equal(drawn, Host.FramesDrawn);

        int run = Host.FramesRun;
        double startedAt = double.NaN;
        // Takes the start time inside the posted action, at the moment the coroutine begins, so
        // the five seconds are measured from there.
        Host.App.Post(() =>
        {
            startedAt = Host.Now;
            waiter.StartRoutine(Wake());
        });
        Host.RunFor(6);
        Assert.Equal(startedAt + 5, wokeAt!.Value, 2);
        // Fewer than ten frames in six seconds shows that the host skips ahead to the timer and
        // does not run frames all the while it waits.
        Assert.True(Host.FramesRun - run < 10, $"{Host.FramesRun - run} frames ran for one timer");

        IEnumerator<object?> Wake()
        {
            yield return Wait.Seconds(5);
            wokeAt = Host.Now;
        }
    }

    [Fact]
    public void A_stall_while_something_moves_still_steps_time_by_at_most_a_tenth()
    {
        var root = TwoSquares();
        var mover = root.AddComponent<HitArea>();
        Show(root);
        // The endless coroutine keeps something due in each frame, and the second adds a distant
        // timer. The timer must not let the two-second step below through whole: the delta stays
        // capped at Clock.MaxDelta.
        mover.StartRoutine(EveryFrame());
        mover.StartRoutine(Later());
        Host.Step();

        Host.Step(2);
        Assert.Equal(Clock.MaxDelta, Host.App.Time.UnscaledDeltaTime);

        static IEnumerator<object?> EveryFrame()
        {
            while (true) yield return null;
        }

        static IEnumerator<object?> Later()
        {
            yield return Wait.Seconds(5);
        }
    }

    [Fact]
    public void The_frame_shows_the_scene_and_can_be_saved()
    {
        Show(TwoSquares());
        Assert.Equal(SKColors.Red, Host.Screen.GetPixel(50, 50));
        // The squares end at 300, so this point lies outside both.
        Assert.NotEqual(SKColors.Red, Host.Screen.GetPixel(400, 400));

        Host.Resize(300, 500);
        Assert.Equal((300, 500), (Host.Screen.Width, Host.Screen.Height));
        // The test takes no step after resizing, so the picture must already be redrawn at the new
        // size when it is read.
        Assert.Equal(SKColors.Red, Host.Screen.GetPixel(50, 50));

        // The test does not create the "frames" folder, so SaveFrame has to.
        var path = Path.Combine(test.DataFolder, "frames", "one.png");
        Host.SaveFrame(path);
        using var saved = SKBitmap.Decode(path);
        Assert.Equal(SKColors.Red, saved.GetPixel(50, 50));
    }
}

/// <summary>
/// Covers data that passes from one host to the next through the folder alone.
/// </summary>
public sealed class RelaunchTests
{
    [Fact]
    public void A_relaunch_on_the_same_folder_finds_what_was_saved_at_quit()
    {
        var folder = Directory.CreateTempSubdirectory("strongroom-relaunch-").FullName;
        try
        {
            // The inner block disposes the first host before the second opens the same folder. The
            // second is disposed on leaving the try block, ahead of the deletion in finally.
            using (var first = new HeadlessHost(folder))
            {
                first.App.Store.SetInt("First", 1);
                first.App.Store.Save();
            }
            using var second = new HeadlessHost(folder);
            Assert.Equal(1, second.App.Store.GetInt("First"));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
