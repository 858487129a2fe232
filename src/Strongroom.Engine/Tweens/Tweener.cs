namespace Strongroom.Engine;

/// <summary>Moves one value from where it is when the tween begins to an end value, through a setter.</summary>
public sealed class Tweener<T> : Tween where T : struct
{
    readonly Func<T> getter;
    readonly Action<T> setter;
    readonly Func<T, T, float, T> lerp;
    readonly Func<T, T, T>? resolveEnd;
    readonly T target;
    readonly double duration;
    T? from;

    internal Tweener(object? owner, Func<T> getter, Action<T> setter, T end, float duration,
        Func<T, T, float, T> lerp, Func<T, T, T>? resolveEnd = null) : base(owner)
    {
        this.getter = getter;
        this.setter = setter;
        this.lerp = lerp;
        this.resolveEnd = resolveEnd;
        this.duration = Math.Max(0, duration);
        target = end;
        EndValue = end;
    }

    public override double Duration => duration;

    /// <summary>The value it started from; known once it has begun.</summary>
    public T StartValue { get; private set; }

    /// <summary>Where it is going; a turn the short way round may name the same angle differently.</summary>
    public T EndValue { get; private set; }

    /// <summary>Starts from this value instead of the one found when the tween begins.</summary>
    public Tweener<T> From(T value)
    {
        from = value;
        return this;
    }

    private protected override void Begin()
    {
        StartValue = from ?? getter();
        if (resolveEnd is not null) EndValue = resolveEnd(StartValue, target);
    }

    private protected override void Render(double time)
    {
        float t = duration > 0 ? (float)Math.Clamp(time / duration, 0, 1) : 1;
        // At its end the value is exactly what was asked for.
        setter(t >= 1 ? target : lerp(StartValue, EndValue, Easing.Evaluate(Curve, t)));
    }
}
