namespace Strongroom.Engine;

/// <summary>
/// Tweens, pauses and calls laid out on one timeline, written in the order they happen. A tween put
/// into a sequence is driven by it alone: it begins, and reads its start value, when its turn comes.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<Entry> entries = [];
    double cursor, lastStart;
    double lastTime = double.NegativeInfinity;

    internal Sequence() : base(null) { }

    readonly record struct Entry(double Start, Tween? Tween, Action? Call)
    {
        public double End => Tween is null ? Start : Start + Tween.FullDuration;
    }

    public override double Duration
    {
        get
        {
            double duration = cursor;
            foreach (var entry in entries) duration = Math.Max(duration, entry.End);
            return duration;
        }
    }

    internal override IEnumerable<Tween> Children
    {
        get
        {
            foreach (var entry in entries)
                if (entry.Tween is { } tween) yield return tween;
        }
    }

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = Duration;
        return Put(lastStart, tween);
    }

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Put(lastStart, tween);

    /// <summary>Plays a tween from a time in the sequence, whatever else runs then.</summary>
    public Sequence Insert(float time, Tween tween) => Put(time, tween);

    /// <summary>Adds a pause after everything so far.</summary>
    public Sequence Wait(float seconds)
    {
        cursor = Duration + Math.Max(0, seconds);
        return this;
    }

    /// <summary>Runs an action after everything so far.</summary>
    public Sequence Do(Action action) => Call(Duration, action);

    /// <summary>Runs an action at a time in the sequence.</summary>
    public Sequence Insert(float time, Action action) => Call(time, action);

    Sequence Put(double start, Tween tween)
    {
        for (Tween? t = this; t is not null; t = t.Parent)
            if (t == tween) throw new InvalidOperationException("A sequence cannot hold itself.");
        if (tween.Parent is not null) throw new InvalidOperationException("A tween can be in one sequence only.");
        if (!tween.IsActive) return this;
        tween.Parent = this;
        Place(new Entry(start, tween, null));
        return this;
    }

    Sequence Call(double time, Action action)
    {
        Place(new Entry(Math.Max(0, time), null, action));
        return this;
    }

    /// <summary>Keeps entries ordered by start; entries that start together keep the order they were written in.</summary>
    void Place(Entry entry)
    {
        int i = entries.Count;
        while (i > 0 && entries[i - 1].Start > entry.Start) i--;
        entries.Insert(i, entry);
    }

    private protected override void StartLoop(bool rewind)
    {
        if (rewind) Render(0);
        lastTime = double.NegativeInfinity;
    }

    private protected override void Render(double time)
    {
        double from = lastTime;
        lastTime = time;
        if (time >= from) Forward(from, time);
        else Backward(from, time);
    }

    void Forward(double from, double time)
    {
        // By index: a call may add to the sequence while it plays, or kill it.
        for (int i = 0; i < entries.Count && Alive; i++)
        {
            var entry = entries[i];
            if (entry.Start > time + Tolerance) break;
            if (entry.Call is { } call)
            {
                if (entry.Start > from + Tolerance) Guard(call);
            }
            else if (entry.End > from + Tolerance)
                entry.Tween!.Goto(Math.Clamp(time - entry.Start, 0, entry.End - entry.Start));
        }
    }

    /// <summary>Going back (a yoyo loop, a rewind) puts tweens back in reverse order and runs no calls.</summary>
    void Backward(double from, double time)
    {
        for (int i = entries.Count - 1; i >= 0 && Alive; i--)
        {
            var entry = entries[i];
            if (entry.Tween is not { } tween || entry.Start > from + Tolerance || time >= entry.End) continue;
            tween.Goto(Math.Max(0, time - entry.Start));
        }
    }
}
