namespace Strongroom.Engine;

/// <summary>Runs every tween that no sequence drives, once a frame, on the clock it follows.</summary>
public sealed class TweenRunner(App app)
{
    readonly List<Tween> tweens = [];

    internal App App => app;

    /// <summary>How many tweens are playing; while any is, the loop keeps drawing.</summary>
    public int Count
    {
        get
        {
            int count = 0;
            foreach (var tween in tweens)
                if (tween.Parent is null && tween.Animating) count++;
            return count;
        }
    }

    internal void Add(Tween tween)
    {
        tween.BornFrame = app.Time.FrameCount;
        tweens.Add(tween);
    }

    internal void Run(Clock clock)
    {
        bool moved = false;
        // By index: callbacks may add tweens, and those made in this frame begin in it, with no time passed.
        for (int i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.Parent is not null) continue;
            double delta = tween.BornFrame == clock.FrameCount ? 0 : tween.Unscaled ? clock.UnscaledDeltaTime : clock.DeltaTime;
            moved |= tween.Step(delta);
        }
        tweens.RemoveAll(t => !t.IsActive || t.Parent is not null);
        if (moved) app.Redraw();
    }

    /// <summary>Kills every tween, sequenced ones too, that animates <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        var doomed = new List<Tween>();
        foreach (var tween in tweens.ToArray())
            if (tween.Parent is null) Collect(tween, target, doomed);
        foreach (var tween in doomed) tween.Kill(complete);
        return doomed.Count;
    }

    static void Collect(Tween tween, object target, List<Tween> into)
    {
        if (!tween.IsActive) return;
        if (ReferenceEquals(tween.Target, target)) into.Add(tween);
        foreach (var child in tween.Children) Collect(child, target, into);
    }

    /// <summary>Stops every tween without completing it.</summary>
    public void KillAll()
    {
        foreach (var tween in tweens.ToArray()) tween.Kill();
    }
}
