using Strongroom.Engine;

namespace Strongroom.Tests;

/// <summary>How well one colour reads on another: the contrast ratio of two opaque colours, 1 to 21.</summary>
static class Contrast
{
    public static float Of(Color a, Color b)
    {
        float la = Luminance(a) + 0.05f, lb = Luminance(b) + 0.05f;
        return la > lb ? la / lb : lb / la;
    }

    static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    static float Linear(float c) => c <= 0.03928f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
}
