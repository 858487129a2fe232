/*
 * Fixes the order and the values with which Observable calls its subscribers. SetValue stores
 * first and then walks the subscribers in the order they joined, passing the new and the old
 * value; Notify walks them without a change. Most tests subscribe with callOnChanged off, so that
 * the call made on subscribing stays out of their records.
 */
using Strongroom.Core;

namespace Strongroom.Tests.Core;

public sealed class ObservableTests
{
    [Fact]
    public void Every_notifying_set_reaches_every_subscriber_in_order_even_when_nothing_changed()
    {
        var cell = new Observable<int>(5);
        var calls = new List<string>();
        cell.Subscribe((now, old) => calls.Add($"a {now} {old}"), callOnChanged: false);
        cell.Subscribe(now => calls.Add($"b {now}"), callOnChanged: false);

        cell.SetValue(5);
        cell.SetValue(7);

        Assert.Equal(["a 5 5", "b 5", "a 7 5", "b 7"], calls);
    }

    [Fact]
    public void A_silent_set_changes_the_value_and_a_later_notify_reports_it_twice()
    {
        var cell = new Observable<string>("");
        var calls = new List<(string, string)>();
        cell.Subscribe((now, old) => calls.Add((now, old)), callOnChanged: false);

        cell.SetValue("Desk", notify: false);
        Assert.Empty(calls);
        Assert.Equal("Desk", cell.GetValue());

        // The silent set left no trace of the earlier empty string, so Notify can only pass the
        // current value as both new and old.
        cell.Notify();
        Assert.Equal([("Desk", "Desk")], calls);
    }

    [Fact]
    public void A_new_subscriber_is_called_at_once_unless_told_not_to()
    {
        var cell = new Observable<bool>(true);
        var single = new List<bool>();
        var pair = new List<(bool, bool)>();
        var late = new List<bool>();

        cell.Subscribe(single.Add);
        // No change has happened yet at this first call, so the current value fills both places.
        cell.Subscribe((now, old) => pair.Add((now, old)));
        cell.Subscribe(late.Add, callOnChanged: false);

        Assert.Equal([true], single);
        Assert.Equal([(true, true)], pair);
        Assert.Empty(late);
        cell.SetValue(false);
        Assert.Equal([false], late);
    }

    [Fact]
    public void A_set_from_inside_a_subscriber_finishes_first_and_later_subscribers_still_get_the_outer_pair()
    {
        var cell = new Observable<int>(0);
        var calls = new List<string>();
        cell.Subscribe((now, old) =>
        {
            calls.Add($"first {now} {old}");
            // The inner set runs its whole walk, reaching both subscribers with 2 and 1, before
            // the outer walk goes on. The second subscriber therefore hears 1 last although the
            // cell holds 2, so code that needs the latest value must read the cell and not its
            // argument.
            if (now == 1) cell.SetValue(2);
        }, callOnChanged: false);
        cell.Subscribe((now, old) => calls.Add($"second {now} {old} holds {cell.Value}"), callOnChanged: false);

        cell.SetValue(1);

        Assert.Equal(["first 1 0", "first 2 1", "second 2 1 holds 2", "second 1 0 holds 2"], calls);
    }

    [Fact]
    public void Notify_gives_each_subscriber_the_value_current_at_its_own_call()
    {
        var cell = new Observable<int>(1);
        var calls = new List<(int, int)>();
        // Notify reads the cell again for each subscriber, so this silent change from 1 to 3
        // reaches the next one as 3 and 3. A SetValue walk keeps its pair fixed instead.
        cell.Subscribe((now, _) => { if (now == 1) cell.SetValue(3, notify: false); }, callOnChanged: false);
        cell.Subscribe((now, old) => calls.Add((now, old)), callOnChanged: false);

        cell.Notify();

        Assert.Equal([(3, 3)], calls);
    }

    [Fact]
    public void A_failing_subscriber_stops_the_walk_after_the_value_was_stored()
    {
        var cell = new Observable<int>(0);
        var reached = false;
        cell.Subscribe(_ => throw new InvalidOperationException("boom"), callOnChanged: false);
        cell.Subscribe(_ => reached = true, callOnChanged: false);

        // The exception leaves SetValue with no rollback: the cell keeps 4, and subscribers after
        // the failing one are not told.
        Assert.Throws<InvalidOperationException>(() => cell.SetValue(4));
        Assert.Equal(4, cell.Value);
        Assert.False(reached);
    }

    [Fact]
    public void A_subscriber_added_during_a_notification_neither_breaks_nor_repeats_the_walk()
    {
        var cell = new Observable<int>(0);
        var calls = new List<string>();
        // A subscriber joining in mid-walk waits for the next notification. Enumerating a live
        // List while it grows would throw, so the walk must not depend on the list staying still.
        cell.Subscribe(_ => { calls.Add("a"); cell.Subscribe(_ => calls.Add("added"), callOnChanged: false); }, callOnChanged: false);
        cell.Subscribe(_ => calls.Add("b"), callOnChanged: false);

        cell.SetValue(1);

        Assert.Equal(["a", "b"], calls);
    }

    [Fact]
    public void A_string_cell_built_without_a_value_equals_no_name_not_even_the_empty_one()
    {
        // The default of string is null, so a cell whose empty text means nothing chosen has to be
        // built with an explicit empty string.
        var cell = new Observable<string>();
        Assert.Null(cell.Value);
        Assert.NotEqual("", cell.Value);
    }
}
