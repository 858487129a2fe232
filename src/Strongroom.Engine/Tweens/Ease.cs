/*
 * Turns a tween's linear progress into eased progress with one closed formula per curve. Evaluate
 * keeps no state, so any moment can be asked for in any order, backwards included. In curves start
 * slowly, Out curves end slowly, and InOut curves join two halves at t = 0.5.
 */
namespace Strongroom.Engine;

/// <summary>The shape of a tween's progress over its duration.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InSine, OutSine, InOutSine,
    /// <summary>
    /// Back and elastic curves leave the range 0 to 1 on the way: a float tween from 0 to 100 under
    /// OutBack peaks near 110 before settling.
    /// </summary>
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
}

/// <summary>Maps the linear progress of a tween, 0 to 1, through an <see cref="Ease"/>; every curve starts at 0 and ends at 1.</summary>
public static class Easing
{
    /// <summary>The easing of tweens that name none.</summary>
    public const Ease Default = Ease.OutQuad;

    /// <summary>
    /// Sets how far the back curves swing out: with this value InBack dips to about -0.1, near t =
    /// 0.42.
    /// </summary>
    const float Overshoot = 1.70158f;
    /// <summary>
    /// Each half of InOutBack is scaled to half height, so it needs the larger constant to dip by
    /// about the same 0.1.
    /// </summary>
    const float OvershootInOut = Overshoot * 1.525f;

    public static float Evaluate(Ease ease, float t)
    {
        // The ends are returned outright because the elastic formulas only come close: InElastic
        // at 0 would give about -0.0005.
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - Square(-2 * t + 2) / 2,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(-2 * t + 2, 3) / 2,
            Ease.InQuart => MathF.Pow(t, 4),
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Ease.InOutQuart => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - MathF.Pow(-2 * t + 2, 4) / 2,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            Ease.InBack => (Overshoot + 1) * t * t * t - Overshoot * t * t,
            Ease.OutBack => 1 + (Overshoot + 1) * MathF.Pow(t - 1, 3) + Overshoot * Square(t - 1),
            Ease.InOutBack => t < 0.5f
                ? Square(2 * t) * ((OvershootInOut + 1) * 2 * t - OvershootInOut) / 2
                : (Square(2 * t - 2) * ((OvershootInOut + 1) * (2 * t - 2) + OvershootInOut) + 2) / 2,
            Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * ElasticPeriod),
            Ease.OutElastic => MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * ElasticPeriod) + 1,
            Ease.InOutElastic => t < 0.5f
                ? -(MathF.Pow(2, 20 * t - 10) * MathF.Sin((20 * t - 11.125f) * ElasticPeriodInOut)) / 2
                : MathF.Pow(2, -20 * t + 10) * MathF.Sin((20 * t - 11.125f) * ElasticPeriodInOut) / 2 + 1,
            _ => t,
        };
    }

    /// <summary>
    /// Radians per unit of 10t, so the sine makes a full turn every 0.3 of progress; the InOut one,
    /// fed 20t, every 0.225.
    /// </summary>
    const float ElasticPeriod = 2 * MathF.PI / 3;
    const float ElasticPeriodInOut = 2 * MathF.PI / 4.5f;

    static float Square(float v) => v * v;
}
