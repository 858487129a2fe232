/*
 * Steps coroutines written as C# iterators. RoutineRunner.Start runs a routine at once up to its
 * first wait, and Advance records that wait in the routine's fields. RunFrame resumes routines
 * whose wait is over, leaving those marked AtFrameEnd to RunFrameEnd. NeedsNextFrame and NextWake
 * read the same fields to tell how soon another frame is needed.
 */
namespace Strongroom.Engine;

/// <summary>What a routine may yield: null waits one frame; these wait longer.</summary>
public abstract record Wait
{
    public static Wait Seconds(float seconds) => new ForSeconds(seconds);
    public static readonly Wait EndOfFrame = new ToFrameEnd();
    public static Wait Until(Func<bool> condition) => new ForCondition(condition);

    internal sealed record ForSeconds(float Duration) : Wait;
    internal sealed record ToFrameEnd : Wait;
    internal sealed record ForCondition(Func<bool> Condition) : Wait;
}

/// <summary>A resumable routine: a method that yields <see cref="Wait"/>s, nested routines or null.</summary>
public sealed class Routine
{
    /// <summary>
    /// The innermost iterator is on top; those below it resume only once it has run out.
    /// </summary>
    internal readonly Stack<IEnumerator<object?>> Steps = new();
    internal Component? Owner;
    /// <summary>
    /// In scaled clock time; zero or less means no timer is set.
    /// </summary>
    internal double WakeAt;
    internal bool AtFrameEnd;
    internal Func<bool>? Condition;
    internal Routine? Awaited;

    public bool IsDone { get; internal set; }
}

/// <summary>Runs routines once a frame after the components' updates, and the end-of-frame ones after drawing.</summary>
public sealed class RoutineRunner(App app)
{
    readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public Routine Start(IEnumerator<object?> steps, Component? owner = null)
    {
        var routine = new Routine { Owner = owner };
        routine.Steps.Push(steps);
        routines.Add(routine);
        Advance(routine);
        app.RequestFrame();
        return routine;
    }

    public void Stop(Routine routine)
    {
        // Set before removal because a pass over a copied list may still hold this routine, and
        // routines awaiting it go on once it is done.
        routine.IsDone = true;
        routines.Remove(routine);
    }

    internal void StopOwnedBy(Component owner)
    {
        foreach (var routine in routines.ToArray())
            if (routine.Owner == owner) Stop(routine);
    }

    public void StopAll()
    {
        foreach (var routine in routines.ToArray()) Stop(routine);
    }

    /// <summary>Whether a routine waits for the next frame or a condition, so the loop must not sleep.</summary>
    internal bool NeedsNextFrame
    {
        get
        {
            // A routine awaiting another is not counted, since the awaited one has its own entry
            // here or in NextWake.
            foreach (var r in routines)
                if (!r.IsDone && (r.Condition is not null || r.WakeAt <= 0 && !r.AtFrameEnd && r.Awaited is null)) return true;
            return false;
        }
    }

    /// <summary>The earliest unscaled time at which a waiting routine wakes, or infinity.</summary>
    internal double NextWake(Clock clock)
    {
        double next = double.PositiveInfinity;
        foreach (var r in routines)
        {
            if (r.WakeAt <= 0) continue;
            // Converts the scaled time left to unscaled time: with 1 second left at scale 0.5 the
            // wake is 2 seconds away. The floor on the scale avoids dividing by zero while time
            // stands still.
            next = Math.Min(next, clock.UnscaledTime + (r.WakeAt - clock.Time) / Math.Max(clock.TimeScale, 1e-6));
        }
        return next;
    }

    internal void RunFrame(Clock clock)
    {
        // Iterates over a copy because resumed code may start or stop routines, which changes the
        // list.
        foreach (var routine in routines.ToArray())
        {
            if (routine.IsDone || routine.AtFrameEnd) continue;
            if (routine.Awaited is { IsDone: false }) continue;
            if (routine.Condition is { } condition && !app.Guard(condition)) continue;
            if (routine.WakeAt > 0 && clock.Time < routine.WakeAt) continue;
            Advance(routine);
        }
    }

    internal void RunFrameEnd()
    {
        foreach (var routine in routines.ToArray())
            if (!routine.IsDone && routine.AtFrameEnd) Advance(routine);
    }

    void Advance(Routine routine)
    {
        routine.WakeAt = 0;
        routine.AtFrameEnd = false;
        routine.Condition = null;
        routine.Awaited = null;
        while (routine.Steps.Count > 0)
        {
            // Checked before each step, as the previous step may have destroyed the owner.
            if (routine.Owner is { IsDestroyed: true }) { Stop(routine); return; }
            var top = routine.Steps.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                // An exception in a nested iterator ends the whole routine; the outer iterators do
                // not get to catch it.
                app.Report(e);
                Stop(routine);
                return;
            }
            // The outer iterator goes on in the same frame, without a wait in between.
            if (!more) { routine.Steps.Pop(); continue; }
            switch (top.Current)
            {
                case null: return;
                case IEnumerator<object?> nested: routine.Steps.Push(nested); continue;
                case Routine other: routine.Awaited = other; return;
                case Wait.ForSeconds s:
                    routine.WakeAt = app.Time.Time + s.Duration;
                    // Seconds(0) at clock time 0 would give 0, which reads as no timer.
                    if (routine.WakeAt <= 0) routine.WakeAt = 1e-9;
                    return;
                case Wait.ToFrameEnd: routine.AtFrameEnd = true; return;
                case Wait.ForCondition c: routine.Condition = c.Condition; return;
                case SceneLoad load: routine.Condition = () => load.IsDone; return;
                default: return;
            }
        }
        routine.IsDone = true;
        routines.Remove(routine);
        // Lets a routine awaiting this one resume even if nothing else asks for a frame.
        app.RequestFrame();
    }
}
