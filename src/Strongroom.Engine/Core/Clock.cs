namespace Strongroom.Engine;

/// <summary>The frame clock. Scaled time stops when <see cref="TimeScale"/> is 0; unscaled time never does.</summary>
public sealed class Clock
{
    /// <summary>The longest step one frame may take, so a stall does not jump animations to their end.</summary>
    public const float MaxDelta = 0.1f;

    public float TimeScale { get; set; } = 1f;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>Moves time on by a frame's step, cut to <paramref name="limit"/>.</summary>
    internal void Advance(float seconds, float limit = MaxDelta)
    {
        UnscaledDeltaTime = Math.Clamp(seconds, 0, Math.Max(limit, MaxDelta));
        DeltaTime = UnscaledDeltaTime * TimeScale;
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;
        FrameCount++;
    }
}
