/*
 * Plays the ladder box, the clock and the dial safe by taps and drags, and checks flags, messages,
 * sounds and visible children after each step. The clock's hand and the dial share one sequence:
 * FullRoute.ClockWalk gives the turns that TurnTheClocksWalk drags, and the snaps they cause must
 * equal FaceSafeDialDetail.Answer. xUnit makes a new instance for each test, so each starts with a
 * LockerRoom of its own. Timed steps wait slightly past the expected moment, and the order of
 * waits and asserts matters.
 */
using System.Numerics;
using Strongroom.Core;
using Strongroom.Room;
using Strongroom.Route;

namespace Strongroom.Tests.Room;

public sealed class ClockAndDialTests : IDisposable
{
    readonly LockerRoom room = new();

    public void Dispose() => room.Dispose();

    [Fact]
    public void The_ladder_box_refuses_without_its_key_and_opens_half_a_second_after_the_key_turns()
    {
        room.Show("SafeLadder");
        room.Tap("ClockRect");
        Assert.Equal(TextAssetManager.GetMessage("safe_ladder.too_high"), room.Model.currentMessage.Value);
        Assert.Equal("SafeLadder", room.Shown);
        room.Tap("SafeLadderRect");
        Assert.Equal(TextAssetManager.GetMessage("locked1"), room.Model.currentMessage.Value);
        // A wrong item in hand gives a different refusal from an empty hand, and neither may set
        // the unlocked flag.
        room.Hold("SafeGridKey");
        room.Tap("SafeLadderRect");
        Assert.Equal(TextAssetManager.GetMessage("wrong_key"), room.Model.currentMessage.Value);
        Assert.False(room.Model.GetFlag("SafeLadderUnlocked"));

        room.Hold("SafeLadderKey");
        room.Tap("SafeLadderRect");
        Assert.True(room.Model.GetFlag("SafeLadderUnlocked"));
        Assert.Equal(0, room.Model.GetNumber("SafeLadderKey"));
        // The lock is already undone in the model here, but input is frozen and the shut box still
        // shows. The picture changes only after the wait, which leaves 0.05 s to spare over the
        // half second.
        Assert.True(SceneController.IsFreezing());
        Assert.True(room.Child("SafeLadderRect").ActiveSelf);
        Assert.Equal(1, room.Heard().GetValueOrDefault("Unlock"));

        room.Wait(0.55);
        Assert.False(room.Child("SafeLadderRect").ActiveSelf);
        Assert.True(room.Child("SafeLadderOpened").ActiveSelf);
        Assert.Equal(1, room.Heard().GetValueOrDefault("OpenBox"));
        Assert.False(SceneController.IsFreezing());

        room.Tap("SafeLadderOpened");
        Assert.Equal("ClockDetail", room.Shown);
        Assert.Equal(TextAssetManager.GetMessage("safe_ladder.climb"), room.Model.currentMessage.Value);
        Assert.Empty(room.Game.Errors);
    }

    [Fact]
    public void A_clock_without_its_battery_turns_round_and_with_hand_and_battery_it_ticks_out_the_hint()
    {
        room.Show("ClockDetail");
        room.Tap("ClockRect");
        Assert.Equal("ClockReverse", room.Model.itemViewed.Value);
        room.Model.CloseItemView();

        room.Model.SetFlag("PutItemBattery");
        room.Tap("ClockRect");
        Assert.Equal(TextAssetManager.GetMessage("clock_hand_missing"), room.Model.currentMessage.Value);

        room.Hold("ClockHand");
        room.Tap("ClockRect");
        Assert.True(room.Model.GetFlag("PutItemClockHand"));
        Assert.True(room.Child("ClockHandPivot").ActiveSelf);
        // The result is dropped on purpose: sounds made while the hand was being placed must not
        // be counted as ticks in the loop below.
        room.Heard();

        var pivot = room.Child("ClockHandPivot");
        var seen = new List<float>();
        int ticks = 0;
        for (double t = 0; t < 9.0; t += 1.0 / 60)
        {
            room.Frame();
            ticks += room.Heard().GetValueOrDefault("Clock");
            // Brings any rotation into 0 up to 360, since % keeps the sign: -90 gives -90, then
            // 270, then 270. Nine o'clock is therefore found as 270 whichever way the hand turned
            // to reach it.
            float angle = ((pivot.Rotation % 360) + 360) % 360;
            if (seen.Count == 0 || MathF.Abs(seen[^1] - angle) > 0.01f) seen.Add(angle);
        }
        Assert.Equal(26, ticks);
        // The hand has to be back at the top after its 26 ticks, give or take the rounding to two
        // places.
        Assert.Equal(0, pivot.Rotation % 360, 2);
        // It reaches nine o'clock before turning back.
        Assert.Contains(seen, angle => MathF.Abs(angle - 270) < 0.5f);

        // A tap while it plays changes nothing; the face shown again starts it afresh.
        var tween = room.View.GetFace<FaceClockDetail>()!.clockHandTween!;
        room.Tap("ClockRect");
        Assert.True(tween.IsPlaying);
    }

    /// <summary>A point at an angle round the dial's centre, clockwise from the top.</summary>
    Vector2 OnDial(float degrees)
    {
        var centre = room.Centre("Dial");
        float radians = degrees * MathF.PI / 180;
        // The y axis grows downwards, hence the minus before the cosine. At 120 units from the
        // centre, 0 degrees gives (0, -120), straight above, and 90 degrees gives (120, 0), to the
        // right.
        return centre + new Vector2(MathF.Sin(radians), -MathF.Cos(radians)) * 120;
    }

    /// <summary>Turns the dial by hand, notch by notch, the way the clock's hand walks.</summary>
    void TurnTheClocksWalk()
    {
        // Each turn is one drag of its own, with a press and a release, so a change of direction
        // starts a new drag.
        foreach (var turn in FullRoute.ClockWalk()) room.Drag([.. turn.Select(OnDial)]);
    }

    [Fact]
    public void Dragging_the_dial_through_the_clocks_walk_opens_the_safe_but_only_once_the_clock_works()
    {
        room.Show("SafeDial");
        room.Tap("SafeDialRect");
        Assert.Equal("SafeDialDetail", room.Shown);
        Assert.Equal(TextAssetManager.GetMessage("safe_dial.drag_hint"), room.Model.currentMessage.Value);

        // The right walk is made first with the clock unfinished, to show that the turns alone do
        // not unlock the safe.
        TurnTheClocksWalk();
        Assert.False(room.Model.GetFlag("SafeDialUnlocked"));

        room.Model.SetFlag("PutItemClockHand");
        room.Model.SetFlag("PutItemBattery");
        var snaps = new List<int>();
        // Subscribed only after the first walk, so the list holds the snaps of the second walk
        // alone and can be compared with the whole answer, in order and in length.
        room.View.GetFace<FaceSafeDialDetail>()!.dialRotator!.OnSnap += snaps.Add;
        TurnTheClocksWalk();
        Assert.Equal(string.Join(",", FaceSafeDialDetail.Answer), string.Join(",", snaps));
        Assert.True(room.Model.GetFlag("SafeDialUnlocked"));
        Assert.True(SceneController.IsFreezing());

        // Two steps follow the unlocking: after 0.55 s the view is back at the safe with its door
        // still shut, and by 1.05 s the door is open and input is free again.
        room.Wait(0.55);
        Assert.Equal("SafeDial", room.Shown);
        Assert.False(room.Child("SafeDialOpened").ActiveSelf);
        room.Wait(0.5);
        Assert.True(room.Child("SafeDialOpened").ActiveSelf);
        Assert.False(SceneController.IsFreezing());

        room.Tap("SafeDialOpened/DisplayButton");
        Assert.Equal(1, room.Model.GetNumber("DisplayButton"));

        // Solved, the door opens at once on later visits.
        room.Show("ClockDetail");
        // Leaving and coming back shows the safe shut again although the flag is set. The tap then
        // opens it in place, without a visit to the dial.
        room.Show("SafeDial");
        Assert.False(room.Child("SafeDialOpened").ActiveSelf);
        room.Tap("SafeDialRect");
        Assert.Equal("SafeDial", room.Shown);
        Assert.True(room.Child("SafeDialOpened").ActiveSelf);
        Assert.Empty(room.Game.Errors);
    }

    [Fact]
    public void Holding_the_dial_shows_the_touch_circle_and_letting_go_brings_the_arrows_back()
    {
        room.Show("SafeDialDetail");
        var host = room.Game.Host;
        var at = OnDial(0);
        // The press is held without a release, so the wait runs while the finger is still down.
        host.Press(at.X, at.Y);
        room.Wait(0.3);
        Assert.True(room.Child("ClickCircle").ActiveSelf);
        Assert.False(room.Child("Arrows").ActiveSelf);

        host.Release(at.X, at.Y);
        room.Wait(0.3);
        Assert.False(room.Child("ClickCircle").ActiveSelf);
        Assert.True(room.Child("Arrows").ActiveSelf);
    }
}
