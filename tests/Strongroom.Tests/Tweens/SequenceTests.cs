/*
 * Checks the timing and order of tween sequences on a clock that moves only when a test advances
 * it. A test builds a sequence whose callbacks write to the log through Note, advances the clock,
 * and compares the entries or the tweened values. The test framework makes a new instance per
 * test, so the clock and log start fresh, and Dispose closes the clock, which fails the test if a
 * fault was left unaccepted. Durations are mostly multiples of the clock's step of 0.0625, which
 * binary fractions hold exactly, so steps fall due on exact frames.
 */
using Strongroom.Engine;

namespace Strongroom.Tests.Tweens;

public sealed class SequenceTests : IDisposable
{
    readonly ManualClock clock = new();
    readonly List<string> log = [];

    public void Dispose() => clock.Dispose();

    /// <summary>
    /// Stamps the entry with the game time rounded to three decimals, so 0.1875 reads as 0.188.
    /// </summary>
    void Note(string what) => log.Add($"{what}@{clock.App.Time.Time:0.###}");

    [Fact]
    public void A_sequence_runs_its_steps_in_order_each_when_its_time_comes()
    {
        Tween.Sequence()
            .Wait(0.5f).Do(() => Note("accept"))
            .Wait(0.5f).Do(() => Note("cover")).Do(() => Note("resume"));

        // Seven frames of 0.0625, one short of the first step, so that a callback that comes a
        // frame early would show.
        clock.Advance(0.4375);
        Assert.Empty(log);
        clock.Advance(0.0625);
        Assert.Equal(["accept@0.5"], log);
        clock.Advance(0.5);
        Assert.Equal(["accept@0.5", "cover@1", "resume@1"], log);
        // A finished sequence leaves the list of running tweens by itself.
        Assert.Equal(0, clock.App.Tweens.Count);
    }

    [Fact]
    public void A_sequence_made_during_a_frame_begins_in_it_and_counts_its_time_from_it()
    {
        clock.Advance(0.125);
        // The posted action runs in the next frame, at 0.1875. The wait counts from that frame, so
        // it ends at 0.1875 + 0.25 = 0.4375 and not a frame later.
        clock.App.Post(() => Tween.Sequence().Do(() => Note("start")).Wait(0.25f).Do(() => Note("end")));

        clock.Advance(0.0625);
        Assert.Equal(["start@0.188"], log);
        clock.Advance(0.1875);
        Assert.Equal(["start@0.188"], log);
        clock.Advance(0.0625);
        Assert.Equal(["start@0.188", "end@0.438"], log);
    }

    [Fact]
    public void A_tween_starts_from_the_value_it_finds_when_its_turn_comes_not_when_it_was_built()
    {
        var box = clock.Add("Box");
        // Built while the box is at 0, but its turn comes after the callback has moved the box to
        // 100. Halfway to 200 is then 150; a start value taken at building time would give 100.
        var move = box.MoveXTo(200, 0.5f).Ease(Ease.Linear);
        Tween.Sequence().Wait(0.25f).Do(() => box.Position = new(100, 0)).Append(move);
        float volume = 0;
        Tween.To(() => volume, v => volume = v, 1, 0.5f).Ease(Ease.Linear);
        // Set after the tween is made and before its first frame, so the tween runs from 0.5 to 1
        // and is at 0.75 halfway.
        volume = 0.5f;

        clock.Advance(0.25);
        Assert.Equal(0.75f, volume, 3);

        clock.Advance(0.25);
        Assert.Equal(150, box.Position.X, 3);
    }

    [Fact]
    public void Joined_and_inserted_tweens_play_alongside_what_is_already_there()
    {
        var box = clock.Add("Box");
        var group = box.AddComponent(new CanvasGroup());
        // Join starts together with the move appended before it, while Insert takes a time from
        // the start of the sequence. The scale therefore runs from 0.25 to 0.5 and is still 1 at
        // the first check.
        Tween.Sequence()
            .Append(box.MoveXTo(100, 0.5f).Ease(Ease.Linear))
            .Join(group.FadeTo(0, 0.5f).Ease(Ease.Linear))
            .Insert(0.25f, box.ScaleTo(2, 0.25f).Ease(Ease.Linear));

        clock.Advance(0.25);
        Assert.Equal((50f, 0.5f, 1f), (box.Position.X, group.Alpha, box.Scale.X));
        clock.Advance(0.125);
        Assert.Equal(1.5f, box.Scale.X, 3);
        clock.Advance(0.125);
        Assert.Equal((100f, 0f, 2f), (box.Position.X, group.Alpha, box.Scale.X));
    }

    [Fact]
    public void A_sequence_inside_another_waits_for_its_turn_and_is_driven_by_it_alone()
    {
        var inner = Tween.Sequence().Do(() => Note("inner start")).Wait(0.25f).Do(() => Note("inner end"));
        var outer = Tween.Sequence().Wait(0.5f).Append(inner).Do(() => Note("outer end"));
        // Appending takes the inner sequence off the list of running tweens, so only the outer one
        // is left to drive it.
        Assert.Equal(1, clock.App.Tweens.Count);

        clock.Advance(0.4375);
        Assert.Empty(log);
        clock.Advance(0.0625);
        Assert.Equal(["inner start@0.5"], log);
        // Neither call has an effect on a sequence that another one drives: it does not start
        // over, and it still ends at 0.75.
        inner.Restart();
        inner.Pause();
        clock.Advance(0.25);
        Assert.Equal(["inner start@0.5", "inner end@0.75", "outer end@0.75"], log);
        Assert.False(outer.IsActive);
    }

    [Fact]
    public void A_looping_sequence_puts_its_tweens_back_and_runs_its_calls_again_on_every_loop()
    {
        var box = clock.Add("Box");
        int beats = 0;
        // Three loops means three plays in all, of 0.5 each. At 0.75 the second play is halfway,
        // and the box is at 50 again because it was put back to 0 first.
        Tween.Sequence().Do(() => beats++).Append(box.MoveXTo(100, 0.5f).Ease(Ease.Linear)).Loop(3);

        clock.Advance(0.25);
        Assert.Equal((1, 50f), (beats, box.Position.X));
        clock.Advance(0.5);
        Assert.Equal((2, 50f), (beats, box.Position.X));
        clock.Advance(0.75);
        Assert.Equal((3, 100f), (beats, box.Position.X));
        Assert.Equal(0, clock.App.Tweens.Count);
    }

    [Fact]
    public void Killing_every_tween_from_a_callback_stops_the_rest_of_its_sequences_but_not_what_it_starts()
    {
        void Escape()
        {
            // The kill comes before the delay is made, so the delay survives and ends 0.25 later,
            // at 0.5. The callbacks that follow in the inner and outer sequences never run, even
            // the one due in this same frame.
            Tween.KillAll();
            Tween.Delay(0.25f, () => Note("load end"));
        }
        var inner = Tween.Sequence().Wait(0.25f).Do(Escape).Do(() => Note("inner resume"));
        Tween.Sequence().Append(inner).Do(() => Note("outer resume")).Wait(0.25f).Do(() => Note("later"));

        clock.Advance(1);

        Assert.Equal(["load end@0.5"], log);
    }

    [Fact]
    public void A_callback_that_throws_is_reported_and_the_sequence_goes_on()
    {
        // This switch is static and so shared by other tests, which is why the finally block turns
        // it back on.
        Log.ToConsole = false;
        try
        {
            float value = 0;
            Tween.Sequence()
                .Do(() => throw new InvalidOperationException("first"))
                .Append(Tween.To(() => value, _ => throw new InvalidOperationException("setter"), 1, 0.25f))
                .Wait(0.25f).Do(() => Note("went on"));

            clock.Advance(0.5);

            Assert.Equal(["went on@0.5"], log);
            // The tween lasts four frames, but its setter is reported only once. It still takes up
            // its 0.25, so the last callback comes at 0.5.
            Assert.Equal(["first", "setter"], clock.Faults.Select(e => e.Message));
            // Without this, disposing the clock would fail the test for the faults it caused on
            // purpose.
            clock.AcceptFaults();
        }
        finally { Log.ToConsole = true; }
    }
}
