namespace Strongroom.Engine;

/// <summary>Settings for a tween as it is built; each returns the tween, so they chain.</summary>
public static class TweenOptions
{
    public static T Ease<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Curve = ease;
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> times, or without end when it is negative. Inside a sequence an endless loop plays once.</summary>
    public static T Loop<T>(this T tween, int count = -1, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.Loops = count < 0 ? -1 : Math.Max(1, count);
        tween.LoopType = type;
        return tween;
    }

    /// <summary>Follows unscaled time, so the time scale does not slow it. A sequence sets this for all it holds.</summary>
    public static T Unscaled<T>(this T tween) where T : Tween
    {
        tween.Unscaled = true;
        return tween;
    }

    /// <summary>Stays when it completes, paused at its end, so it can be restarted.</summary>
    public static T KeepAlive<T>(this T tween) where T : Tween
    {
        tween.AutoKill = false;
        return tween;
    }

    /// <summary>Made paused; <see cref="Tween.Play"/> or <see cref="Tween.Restart"/> sets it going.</summary>
    public static T Paused<T>(this T tween) where T : Tween
    {
        tween.Pause();
        return tween;
    }

    /// <summary>Runs when it reaches its end, also when killed with completing; not when killed otherwise.</summary>
    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.Completed += action;
        return tween;
    }

    /// <summary>Runs every time the tween moves.</summary>
    public static T OnUpdate<T>(this T tween, Action action) where T : Tween
    {
        tween.Updated += action;
        return tween;
    }

    /// <summary>Ties the tween to a node: it dies with the node, and follows its activity as <paramref name="behaviour"/> says.</summary>
    public static T Link<T>(this T tween, Node node, LinkBehaviour behaviour = LinkBehaviour.KillWhenDestroyed) where T : Tween
    {
        tween.LinkNode = node;
        tween.LinkBehaviour = behaviour;
        return tween;
    }
}
