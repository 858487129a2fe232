namespace Strongroom.Engine;

/// <summary>Runs every live tween once a frame.</summary>
public sealed class TweenRunner(App app)
{
    public int Count => 0;

    internal void Run(Clock clock) { _ = app; _ = clock; }

    /// <summary>Stops every tween without completing it.</summary>
    public void KillAll() { }
}
