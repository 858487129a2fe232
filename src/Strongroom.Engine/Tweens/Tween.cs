using System.Numerics;

namespace Strongroom.Engine;

/// <summary>
/// Something that changes on the frame clock: a value tween, a punch or a sequence. It plays as soon
/// as it is made and, unless kept alive, is forgotten when it completes. Its time counts from the
/// frame in which it was made; it reads its start value when it begins.
/// </summary>
public abstract class Tween
{
    /// <summary>Float durations and frame steps do not add up exactly; this much short of a mark counts as reaching it.</summary>
    internal const double Tolerance = 1e-4;

    readonly TweenRunner? runner;
    double position;
    long loop;
    bool begun, playing = true, linkSlept;

    private protected Tween(object? target)
    {
        Target = target;
        runner = App.Current?.Tweens;
        // Without a running app a tween is born dead, so building one never throws.
        if (runner is null) IsActive = false;
        else runner.Add(this);
    }

    /// <summary>What this tween animates, for <see cref="KillTweensOf"/>; none for sequences and calls.</summary>
    public object? Target { get; }

    /// <summary>Not yet killed, nor forgotten after completing.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Running: not paused, killed nor complete.</summary>
    public bool IsPlaying => IsActive && playing && !IsComplete;

    public bool IsComplete { get; private set; }

    /// <summary>Active, and so is every sequence it is in: a callback may have killed any of them.</summary>
    internal bool Alive => IsActive && (Parent is null || Parent.Alive);

    /// <summary>Seconds one loop lasts.</summary>
    public abstract double Duration { get; }

    /// <summary>Seconds from the start to the end, loops included; infinity when it loops without end.</summary>
    public double FullDuration
    {
        get
        {
            int loops = EffectiveLoops;
            return loops < 0 ? double.PositiveInfinity : Duration * loops;
        }
    }

    // Set through the options; see TweenOptions.
    internal Ease Curve = Easing.Default;
    internal int Loops = 1;
    internal LoopType LoopType;
    internal bool Unscaled;
    internal bool AutoKill = true;
    internal Action? Completed, Updated;
    internal Node? LinkNode;
    internal LinkBehaviour LinkBehaviour;

    internal Sequence? Parent { get; set; }
    internal long BornFrame { get; set; }

    /// <summary>Loops as played: a tween inside a sequence, or one of no length, plays once when told to loop forever.</summary>
    int EffectiveLoops => Loops < 0 && (Parent is not null || Duration <= 0) ? 1 : Loops;

    // ---- control ----

    public void Pause() => playing = false;

    public void Play()
    {
        if (IsActive && !IsComplete) playing = true;
    }

    /// <summary>Plays again from the very start, with the start values read the first time.</summary>
    public void Restart()
    {
        if (!IsActive || Parent is not null) return;
        Rewind();
        playing = true;
        // Like a new tween, it takes no time from the frame it restarts in, however long that frame's step.
        if (runner is not null) BornFrame = runner.App.Time.FrameCount;
    }

    /// <summary>Stops the tween for good; when completing, it first jumps to its end and runs what remains of its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && !IsComplete)
        {
            if (EffectiveLoops < 0) Loops = (int)Math.Min(loop + 1, int.MaxValue);
            Goto(FullDuration);
        }
        IsActive = false;
    }

    // ---- factories ----

    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        new(null, getter, setter, end, duration, float.Lerp);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        new(null, getter, setter, end, duration, Vector2.Lerp);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        new(null, getter, setter, end, duration, Color.Lerp);

    /// <summary>An empty sequence, to be filled top to bottom.</summary>
    public static Sequence Sequence() => new();

    /// <summary>Runs an action after a number of seconds of unscaled time, so a paused game does not hold it up.</summary>
    public static Sequence Delay(float seconds, Action action) => new Sequence().Wait(seconds).Do(action).Unscaled();

    /// <summary>Kills every tween, sequenced ones too, that animates <paramref name="target"/>; returns how many.</summary>
    public static int KillTweensOf(object target, bool complete = false) => App.Current?.Tweens.Kill(target, complete) ?? 0;

    /// <summary>Kills every tween without completing it.</summary>
    public static void KillAll() => App.Current?.Tweens.KillAll();

    // ---- timeline ----

    /// <summary>Reads the start values; called once, when the tween first reaches its start.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at a time within one loop, 0 to <see cref="Duration"/>.</summary>
    private protected abstract void Render(double time);

    /// <summary>A new loop is about to play forwards; when <paramref name="rewind"/>, from a state left at the end.</summary>
    private protected virtual void StartLoop(bool rewind)
    {
        if (rewind) Render(0);
    }

    /// <summary>The tweens inside this one, for killing by target.</summary>
    internal virtual IEnumerable<Tween> Children => [];

    internal bool TargetGone => Target switch
    {
        Node node => node.IsDestroyed,
        Component component => component.IsDestroyed || component.Node is { IsDestroyed: true },
        _ => false,
    };

    /// <summary>Whether the loop must keep running frames for this tween.</summary>
    internal bool Animating =>
        IsPlaying && !(Followed is ({ ActiveInHierarchy: false, IsDestroyed: false }, LinkBehaviour.PauseWhileInactive or LinkBehaviour.RestartWhenActive));

    /// <summary>
    /// The node whose showing the tween follows, and how: the one it was linked to; else, for a tween that
    /// loops for ever, its target's own node, paused while hidden, since a pulse that nobody sees would keep
    /// the game drawing.
    /// </summary>
    (Node? Node, LinkBehaviour Behaviour) Followed =>
        LinkNode is not null ? (LinkNode, LinkBehaviour)
        : EffectiveLoops < 0 && TargetNode is { } node ? (node, LinkBehaviour.PauseWhileInactive)
        : (null, LinkBehaviour.KillWhenDestroyed);

    Node? TargetNode => Target switch
    {
        Node node => node,
        Component component => component.Node,
        _ => null,
    };

    /// <summary>One frame of a tween that no sequence drives; whether it moved.</summary>
    internal bool Step(double delta)
    {
        if (!IsActive || !FollowLink() || !playing || IsComplete) return false;
        Goto(position + delta);
        if (IsComplete && IsActive)
        {
            playing = false;
            if (AutoKill) IsActive = false;
        }
        return true;
    }

    bool FollowLink()
    {
        var (followed, behaviour) = Followed;
        if (followed is not { } node) return true;
        if (node.IsDestroyed) { IsActive = false; return false; }
        if (node.ActiveInHierarchy)
        {
            if (linkSlept && behaviour == LinkBehaviour.RestartWhenActive) Restart();
            linkSlept = false;
            return true;
        }
        switch (behaviour)
        {
            case LinkBehaviour.KillWhenDestroyed: return true;
            case LinkBehaviour.KillWhenInactive: IsActive = false; return false;
            default: linkSlept = true; return false;
        }
    }

    /// <summary>Moves to a place on the tween's own timeline and shows it.</summary>
    internal void Goto(double at)
    {
        if (!IsActive) return;
        if (TargetGone) { IsActive = false; return; }
        try
        {
            position = at;
            if (!begun)
            {
                begun = true;
                Begin();
            }
            ShowLoopAt(at);
            if (Updated is { } updated && Alive) Guard(updated);
        }
        catch (Exception e)
        {
            // A getter or setter that throws ends its own tween; the rest of the game goes on.
            runner?.App.Report(e);
            IsActive = false;
        }
    }

    void ShowLoopAt(double t)
    {
        double duration = Duration;
        int loops = EffectiveLoops;
        long index;
        double local;
        bool done;
        if (duration <= 0) (index, local, done) = (0, 0, true);
        else if (loops >= 0 && t + Tolerance >= duration * loops) (index, local, done) = (loops - 1, duration, true);
        else
        {
            index = (long)Math.Floor((t + Tolerance) / duration);
            local = Math.Max(0, t - index * duration);
            done = false;
        }
        if (index > loop)
        {
            // Finish the loop being played, so a sequence's calls in it still run, then start the next.
            Render(Mirrored(loop) ? 0 : duration);
            if (!Alive) return;
            if (!Mirrored(index)) StartLoop(rewind: LoopType == LoopType.Restart);
        }
        loop = index;
        Render(Mirrored(index) ? duration - local : local);
        if (!Alive) return;
        bool was = IsComplete;
        IsComplete = done;
        if (done && !was && Completed is { } completed) Guard(completed);
    }

    bool Mirrored(long index) => LoopType == LoopType.Yoyo && index % 2 == 1;

    /// <summary>Back to the start state, ready to play again from its first moment.</summary>
    void Rewind()
    {
        position = 0;
        IsComplete = false;
        if (!begun) return;
        loop = 0;
        StartLoop(rewind: true);
    }

    private protected void Guard(Action action)
    {
        if (runner is not null) runner.App.Guard(action);
        else action();
    }
}
