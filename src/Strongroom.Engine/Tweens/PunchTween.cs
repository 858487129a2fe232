using System.Numerics;

namespace Strongroom.Engine;

/// <summary>
/// Shakes a node's position towards a punch and back, dying down, and ends exactly where it began.
/// It keeps its own shape: an easing does not apply.
/// </summary>
public sealed class PunchTween : Tween
{
    readonly Node node;
    readonly Vector2 punch;
    readonly double duration;
    readonly float swings, elasticity;
    Vector2 origin;

    /// <param name="vibrato">Swings per second; each swing goes the other way.</param>
    /// <param name="elasticity">How far, 0 to 1, the swings back go beyond the start, as a share of the swings out.</param>
    internal PunchTween(Node node, Vector2 punch, float duration, int vibrato, float elasticity) : base(node)
    {
        this.node = node;
        this.punch = punch;
        this.duration = Math.Max(0, duration);
        swings = Math.Max(1, vibrato * duration);
        this.elasticity = Math.Clamp(elasticity, 0, 1);
    }

    public override double Duration => duration;

    private protected override void Begin() => origin = node.Position;

    private protected override void Render(double time)
    {
        float t = duration > 0 ? (float)Math.Clamp(time / duration, 0, 1) : 1;
        node.Position = origin + punch * Offset(t);
    }

    /// <summary>The share of the punch at a point of the shake: a swing that starts outwards and fades linearly to rest.</summary>
    float Offset(float t)
    {
        if (t >= 1) return 0;
        float wave = MathF.Sin(MathF.PI * swings * t);
        if (wave < 0) wave *= elasticity;
        return wave * (1 - t);
    }
}
