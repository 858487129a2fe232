/*
 * Drives tweens by hand on a manual clock and checks the values, flags, callbacks and counts they
 * leave behind. A test starts tweens on captured floats or on nodes added to the clock, advances
 * by a chosen number of seconds, and compares the outcome with what the easing gives for that
 * time. Tween.To is handed no clock, yet clock.Advance moves it, so the clock is the state that a
 * test's tweens share. With linear easing the expected value is simply the elapsed share of the
 * duration.
 */
using System.Numerics;
using Strongroom.Engine;

namespace Strongroom.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no tween or node carries over from one to
    /// the next.
    /// </summary>
    readonly ManualClock clock = new();

    public void Dispose() => clock.Dispose();

    [Fact]
    public void Tweens_that_name_no_easing_ease_out_quadratically()
    {
        float value = 0;
        Tween.To(() => value, v => value = v, 1, 1);
        clock.Advance(0.5);
        // Half the time gives 1 - (1 - 0.5)² = 0.75, where a linear tween would give 0.5.
        Assert.Equal(0.75f, value, 3);
    }

    /// <summary>
    /// Read from the enum itself, so a new easing is tested without being listed here.
    /// </summary>
    public static TheoryData<Ease> Eases => [.. Enum.GetValues<Ease>()];

    [Theory, MemberData(nameof(Eases))]
    public void Every_easing_starts_at_nothing_and_ends_at_all(Ease ease)
    {
        Assert.Equal(0, Easing.Evaluate(ease, 0));
        Assert.Equal(1, Easing.Evaluate(ease, 1));
        // The ends must be exact. Just inside them a curve may stray by 0.05, which leaves room
        // for overshoot but fails one that jumps away from its end value.
        Assert.InRange(Easing.Evaluate(ease, 0.001f), -0.05f, 0.05f);
        Assert.InRange(Easing.Evaluate(ease, 0.999f), 0.95f, 1.05f);
    }

    [Fact]
    public void A_killed_tween_stays_where_it_is_and_runs_no_more_callbacks_unless_completed()
    {
        var (a, b) = (clock.Add("A"), clock.Add("B"));
        var log = new List<string>();
        // The Do step and OnComplete log separately, so the log shows which of them a kill still
        // runs, and in what order.
        var stopped = Tween.Sequence().Append(a.MoveXTo(100, 1).Ease(Ease.Linear)).Do(() => log.Add("a done")).OnComplete(() => log.Add("a complete"));
        var finished = Tween.Sequence().Append(b.MoveXTo(100, 1).Ease(Ease.Linear)).Do(() => log.Add("b done")).OnComplete(() => log.Add("b complete"));
        clock.Advance(0.5);

        stopped.Kill();
        finished.Kill(complete: true);
        clock.Advance(1);

        // Half of a linear second leaves A at 50, and the second after the kill adds nothing.
        // Completing carries B to 100 and runs both of its callbacks.
        Assert.Equal((50f, 100f), (a.Position.X, b.Position.X));
        Assert.Equal(["b done", "b complete"], log);
        Assert.False(stopped.IsActive);
        Assert.Equal(0, clock.App.Tweens.Count);
    }

    [Fact]
    public void Killing_a_nodes_tweens_reaches_into_sequences_and_spares_the_rest_until_all_are_killed()
    {
        var (a, b) = (clock.Add("A"), clock.Add("B"));
        Tween.Sequence().Append(a.MoveXTo(100, 1).Ease(Ease.Linear)).Join(b.MoveXTo(100, 1).Ease(Ease.Linear));
        bool called = false;
        Tween.Delay(1, () => called = true);
        clock.Advance(0.5);

        // A's move is found although it sits inside a sequence. B's move, joined to it there, runs
        // on and stands at 75 after 0.75 seconds.
        Assert.Equal(1, a.KillTweens());
        clock.Advance(0.25);
        Assert.Equal((50f, 75f), (a.Position.X, b.Position.X));

        clock.App.Tweens.KillAll();
        clock.Advance(0.5);
        // The clock is now at 1.25 seconds, past the end of B's move and of the delay, so either
        // would show if KillAll had missed it.
        Assert.Equal(75f, b.Position.X);
        Assert.False(called);
        Assert.Equal(0, clock.App.Tweens.Count);
    }

    [Fact]
    public void A_tween_loops_as_often_as_told_restarting_or_going_back_and_forth()
    {
        float restart = 0, yoyo = 0;
        int completions = 0;
        Tween.To(() => restart, v => restart = v, 1, 0.5f).Ease(Ease.Linear).Loop(2).OnComplete(() => completions++);
        Tween.To(() => yoyo, v => yoyo = v, 1, 0.5f).Ease(Ease.Linear).Loop(-1, LoopType.Yoyo);

        var seen = new List<(float, float)>();
        foreach (var step in new[] { 0.25, 0.5, 0.25, 0.5 })
        {
            clock.Advance(step);
            seen.Add((restart, yoyo));
        }

        // The clock stands at 0.25, 0.75, 1 and 1.5 seconds and a pass lasts 0.5. At 0.75 both are
        // halfway through their second pass, one rising again and the other falling. At 1 the
        // first rests on 1 while the yoyo is back at 0, and at 1.5 the yoyo ends its third pass on
        // 1.
        Assert.Equal([(0.5f, 0.5f), (0.5f, 0.5f), (1f, 0f), (1f, 1f)], seen);
        Assert.Equal(1, completions);
        // The tween left is the endless yoyo.
        Assert.Equal(1, clock.App.Tweens.Count);
    }

    [Fact]
    public void With_time_stopped_only_unscaled_tweens_and_delayed_calls_go_on()
    {
        clock.App.Time.TimeScale = 0;
        float scaled = 0, unscaled = 0;
        bool called = false;
        Tween.To(() => scaled, v => scaled = v, 1, 1).Ease(Ease.Linear);
        Tween.To(() => unscaled, v => unscaled = v, 1, 1).Ease(Ease.Linear).Unscaled();
        Tween.Delay(0.5f, () => called = true);

        clock.Advance(0.5);
        // The delayed call comes due on unscaled time without being told to.
        Assert.Equal((0f, 0.5f, true), (scaled, unscaled, called));

        clock.App.Time.TimeScale = 2;
        clock.Advance(0.25);
        // A quarter second at scale 2 counts as 0.5 for the scaled tween and as 0.25 for the
        // other.
        Assert.Equal((0.5f, 0.75f), (scaled, unscaled));
    }

    [Fact]
    public void A_tween_kept_alive_can_be_restarted_from_its_start_and_others_cannot()
    {
        float kept = 0, dropped = 0;
        var keeper = Tween.To(() => kept, v => kept = v, 1, 0.5f).Ease(Ease.Linear).KeepAlive();
        var dropper = Tween.To(() => dropped, v => dropped = v, 1, 0.5f);
        clock.Advance(1);
        Assert.Equal((false, true, true), (keeper.IsPlaying, keeper.IsActive, keeper.IsComplete));
        // A finished tween that is kept alive still says it is active, but the count leaves it
        // out.
        Assert.Equal(0, clock.App.Tweens.Count);

        keeper.Restart();
        dropper.Restart();
        // Restart puts the starting value back at once, before the clock moves.
        Assert.Equal(0f, kept);
        clock.Advance(0.25);
        Assert.Equal((0.5f, 1f), (kept, dropped));
    }

    [Fact]
    public void A_tween_made_paused_waits_for_play()
    {
        float value = 0;
        var tween = Tween.To(() => value, v => value = v, 1, 0.5f).Ease(Ease.Linear).Paused();
        clock.Advance(0.5);
        Assert.Equal(0f, value);
        // A paused tween is not counted either, so the count covers what is running, not what
        // exists.
        Assert.Equal(0, clock.App.Tweens.Count);

        tween.Play();
        clock.Advance(0.25);
        Assert.Equal(0.5f, value);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void A_punch_swings_out_first_and_comes_to_rest_where_it_began(float elasticity, bool swingsBack)
    {
        var button = clock.Add("EnterButton");
        button.Position = new(10, 5);
        button.Punch(new Vector2(-20, 0), 0.5f, vibrato: 10, elasticity);

        var xs = new List<float>();
        // 32 steps of 1/64 second make up the punch's 0.5 seconds exactly. 1/64 has an exact
        // binary form, so no rounding leaves the last step short of the end.
        for (int i = 0; i < 32; i++)
        {
            clock.Advance(1 / 64.0, step: 1 / 64.0);
            xs.Add(button.Position.X);
            Assert.Equal(5, button.Position.Y);
        }

        Assert.True(xs[0] < 10);
        // A full swing of -20 from 10 would reach -10; at least three quarters of it must show in
        // the sampled frames.
        Assert.InRange(xs.Min(), -10, -5);
        // With elasticity 1 the button swings past its rest at 10 to the other side, at most to
        // the mirrored 30. With 0 it must not pass 12.
        Assert.Equal(swingsBack, xs.Max() > 12);
        Assert.True(xs.Max() <= 30);
        Assert.Equal(10, xs[^1]);
        Assert.Equal(0, clock.App.Tweens.Count);
    }

    [Fact]
    public void A_turn_goes_the_short_way_round_and_ends_on_the_angle_asked_for()
    {
        var hand = clock.Add("ClockHandPivot");
        hand.Rotation = 350;
        hand.RotateTo(10, 0.5f).Ease(Ease.Linear);
        clock.Advance(0.25);
        // From 350 the short way to 10 is 20 degrees forward, so halfway is 360. The end must read
        // 10 as asked for, not 370.
        Assert.Equal(360, hand.Rotation, 3);
        clock.Advance(0.25);
        Assert.Equal(10, hand.Rotation);
    }

    /// <summary>
    /// The node is shown for 0.25 seconds, hidden for 0.5 and shown for 0.25. Ignoring the hiding
    /// gives 1, dying at it leaves 0.25, pausing gives 0.25 + 0.25 = 0.5, and starting over on
    /// return gives 0.25.
    /// </summary>
    [Theory]
    [InlineData(LinkBehaviour.KillWhenDestroyed, 1f)]
    [InlineData(LinkBehaviour.KillWhenInactive, 0.25f)]
    [InlineData(LinkBehaviour.PauseWhileInactive, 0.5f)]
    [InlineData(LinkBehaviour.RestartWhenActive, 0.25f)]
    public void A_linked_tween_follows_its_node_while_it_is_hidden(LinkBehaviour behaviour, float after)
    {
        var button = clock.Add("LastButton");
        float value = 0;
        Tween.To(() => value, v => value = v, 1, 1).Ease(Ease.Linear).Link(button, behaviour);
        clock.Advance(0.25);

        button.SetActive(false);
        clock.Advance(0.5);
        button.SetActive(true);
        clock.Advance(0.25);

        Assert.Equal(after, value, 3);
    }

    [Fact]
    public void An_endless_pulse_sleeps_while_its_node_is_hidden_so_the_game_can_rest()
    {
        var button = clock.Add("MoveButton");
        var group = button.AddComponent(new CanvasGroup());
        var pulse = group.FadeTo(0, 1).Ease(Ease.Linear).Loop(-1, LoopType.Yoyo);
        clock.Advance(0.25);
        Assert.Equal(1, clock.App.Tweens.Count);

        button.SetActive(false);
        clock.Advance(0.5);
        Assert.Equal(0, clock.App.Tweens.Count);
        button.SetActive(true);
        clock.Advance(0.25);
        // Only the 0.5 seconds in view count, taking alpha from 1 to 0.5; had the hidden time
        // counted, it would be 0 by now. No Link call is needed for this.
        Assert.Equal(0.5f, group.Alpha, 3);
        Assert.True(pulse.IsPlaying);
    }

    [Fact]
    public void Tweens_of_a_destroyed_node_and_its_components_die_quietly()
    {
        var box = clock.Add("Box");
        var group = box.AddComponent(new CanvasGroup());
        bool finished = false;
        Tween.Sequence().Append(box.MoveXTo(100, 1).Ease(Ease.Linear)).Join(group.FadeTo(0, 1).Ease(Ease.Linear)).Do(() => finished = true);
        box.ScaleTo(2, 1);
        float value = 0;
        Tween.To(() => value, v => value = v, 1, 1).Link(box);
        clock.Advance(0.25);

        box.Destroy();
        // The values are read one short step after Destroy, so the test demands stillness from
        // there on, not from the call itself.
        clock.Advance(0.0625);
        var (x, alpha, scale) = (box.Position.X, group.Alpha, box.Scale);
        clock.Advance(1);

        Assert.Equal((x, alpha, scale), (box.Position.X, group.Alpha, box.Scale));
        Assert.True(value < 1);
        // The sequence still reaches its Do step after its members have died, so what is chained
        // behind an animation runs.
        Assert.True(finished);
        Assert.Equal(0, clock.App.Tweens.Count);
    }
}
