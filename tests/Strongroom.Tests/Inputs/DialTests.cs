/*
 * Turns a DialRotator with simulated pointer input and checks its angle, the snap points it
 * reports and its "Clock" sounds. Press, Move and Release each send one pointer event and run one
 * frame, in which the sounds are added to a running count. The snap and release handlers attached
 * in the constructor fill the lists and counters that the tests compare. Snap points lie 30
 * degrees apart, and their index rises as the dial turns clockwise, towards negative angles.
 */
using System.Numerics;
using Strongroom.Engine;
using Strongroom.Inputs;

namespace Strongroom.Tests.Inputs;

public sealed class DialTests : IDisposable
{
    /// <summary>
    /// Measured in screen pixels from the centre. The dial's half-width of 100 is shown at 1.25, so
    /// 80 stays on it at any angle.
    /// </summary>
    const float Reach = 80;

    readonly KitRoom room = new();
    readonly DialRotator dial = new();
    readonly List<int> snaps = [];
    int clocks, ups;

    public DialTests()
    {
        room.Show(new Node("Dial", Rect.Centered(200, 200, 0, -100)) { new HitArea(), dial });
        dial.OnSnap += snaps.Add;
        dial.OnUp += () => ups++;
        room.Heard();
    }

    public void Dispose() => room.Dispose();

    /// <summary>A point at an angle round the dial's centre as the screen now shows it, counter-clockwise from the right.</summary>
    Vector2 At(float degrees)
    {
        var centre = KitRoom.Centre(dial.Node);
        float radians = degrees / 57.29578f;
        // Screen y grows downwards, hence the minus: -30 degrees gives a point about 69 right of
        // the centre and 40 below it.
        return centre + new Vector2(MathF.Cos(radians), -MathF.Sin(radians)) * Reach;
    }

    void Step()
    {
        room.Host.Step();
        clocks += room.Heard().GetValueOrDefault("Clock");
    }

    void Press(float degrees)
    {
        var p = At(degrees);
        room.Host.Press(p.X, p.Y);
        Step();
    }

    void Move(float degrees)
    {
        var p = At(degrees);
        room.Host.Move(p.X, p.Y);
        Step();
    }

    void Release()
    {
        // Letting go at the last pointer position adds no further turn, so any change of angle
        // comes from settling.
        var p = room.Game.App.Pointer.LastPosition;
        room.Host.Release(p.X, p.Y);
        Step();
    }

    /// <summary>The dial's angle as seen, -180 to 180.</summary>
    float Angle => dial.DialAngle > 180 ? dial.DialAngle - 360 : dial.DialAngle;

    [Fact]
    public void A_fresh_dial_sticks_at_a_snap_point_turns_freely_between_and_settles_on_the_nearest()
    {
        Press(0);
        Move(-31);
        Assert.Equal(-30, Angle, 3);
        Assert.Equal([1], snaps);
        Assert.Equal(1, clocks);

        // -44 is 14 degrees from -30 and 16 from -60, so the dial turns freely here and goes back
        // to -30 on release without reporting point 1 again. The -46 below is nearer to -60 and
        // settles there.
        Move(-44);
        Assert.Equal(-44, Angle, 1);
        Release();
        Assert.Equal(-30, Angle, 3);
        Assert.Equal([1], snaps);
        Assert.Equal(1, clocks);

        Press(-30);
        Move(-46);
        Release();
        Assert.Equal(-60, Angle, 3);
        Assert.Equal([1, 2], snaps);
        Assert.Equal(2, clocks);
        Assert.Equal(2, ups);
    }

    [Fact]
    public void A_fast_turn_reports_every_snap_point_it_passed_then_clicks_once()
    {
        dial.Reset();
        Press(0);
        Move(-89);
        Assert.Equal([1, 2, 3], snaps);
        Assert.Equal(1, clocks);
        Assert.Equal(3, dial.lastSnapIndex);
    }

    [Theory]
    [InlineData(11, 1, new[] { 0, 1 })]
    [InlineData(0, 6, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(3, 1, new[] { 2, 1 })]
    public void Snap_points_are_reported_the_shorter_way_round_and_a_tie_goes_forwards(int from, int to, int[] reported)
    {
        // There are twelve points. From 11 to 1 is two steps forwards against ten back, and 0 to 6
        // is six either way, so forwards wins. The starting point is left out and the target
        // included.
        dial.InvokeSnapEvents(from, to);
        Assert.Equal(reported, snaps);
        Assert.Equal(to, dial.lastSnapIndex);
    }

    [Fact]
    public void Without_a_threshold_the_dial_never_sticks_but_still_settles()
    {
        dial.snapThreshold = 0;
        Press(0);
        Move(-31);
        Assert.Equal(-31, Angle, 1);
        Assert.Empty(snaps);
        Release();
        Assert.Equal(-30, Angle, 3);
        Assert.Equal([1], snaps);
    }

    [Fact]
    public void A_frozen_dial_stops_following_the_finger_yet_settles_when_released()
    {
        Press(0);
        Move(-20);
        dial.Freeze();
        // Had this move counted, the release would settle at -90. From the frozen -20 the nearest
        // point is -30.
        Move(-80);
        Assert.Equal(-20, Angle, 1);
        Release();
        Assert.Equal(-30, Angle, 3);
        Assert.Equal(1, ups);
    }

    [Fact]
    public void The_dial_turns_about_where_it_stands_after_the_window_was_resized()
    {
        room.Host.Resize(800, 1000);
        Press(0);
        Move(-31);
        Assert.Equal(-30, Angle, 3);
        Assert.Equal([1], snaps);
    }

    [Fact]
    public void Removing_the_press_entries_leaves_the_dial_deaf_to_a_new_turn()
    {
        int presses = 0;
        dial.AddCustomEvent(PointerEventKind.PointerDown, _ => presses++);
        Press(0);
        Release();
        Assert.Equal(1, presses);
        // A fresh dial's first settling reports where it rests.
        Assert.Equal([0], snaps);
        snaps.Clear();

        // This takes away the dial's own press handling along with the custom handler, so the move
        // that follows turns nothing.
        dial.RemoveEvent(PointerEventKind.PointerDown);
        Press(0);
        Move(-31);
        Assert.Equal(1, presses);
        Assert.Empty(snaps);
        Assert.Equal(0, Angle, 3);
    }
}
