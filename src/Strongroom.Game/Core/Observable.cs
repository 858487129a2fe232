namespace Strongroom.Core;

/// <summary>
/// A value cell with an ordered list of subscribers. Every notifying set calls all of them with
/// (new, old), even when the value did not change; there is no unsubscribe.
/// </summary>
public sealed class Observable<T>
{
    T value;
    readonly List<Action<T, T>> subscribers = [];

    /// <summary>A cell holding the type's default; for a string that is no string at all (null), unequal to every name.</summary>
    public Observable() => value = default!;

    public Observable(T value) => this.value = value;

    public T GetValue() => value;

    /// <summary>The current value, for readers that prefer a property.</summary>
    public T Value => value;

    /// <summary>
    /// Stores the value, then, when <paramref name="notify"/> is set, calls every subscriber with the
    /// value given here and the one it replaced. A subscriber's exception ends the walk and goes to the caller.
    /// </summary>
    public void SetValue(T value, bool notify = true)
    {
        var old = this.value;
        this.value = value;
        if (!notify) return;
        // Subscribers only ever get appended, so indices stay put while the walk runs.
        int count = subscribers.Count;
        for (int i = 0; i < count; i++) subscribers[i](value, old);
    }

    /// <summary>Calls every subscriber with (current, current), reading the value afresh before each call.</summary>
    public void Notify()
    {
        int count = subscribers.Count;
        for (int i = 0; i < count; i++) subscribers[i](this.value, this.value);
    }

    /// <summary>Adds a subscriber of the new value; with <paramref name="callOnChanged"/> it is called once at once.</summary>
    public void Subscribe(Action<T> onChanged, bool callOnChanged = true)
    {
        subscribers.Add((now, _) => onChanged(now));
        if (callOnChanged) onChanged(value);
    }

    /// <summary>Adds a subscriber of (new, old); with <paramref name="callOnChanged"/> it is called at once with (current, current).</summary>
    public void Subscribe(Action<T, T> onChanged, bool callOnChanged = true)
    {
        subscribers.Add(onChanged);
        if (callOnChanged) onChanged(value, value);
    }
}
