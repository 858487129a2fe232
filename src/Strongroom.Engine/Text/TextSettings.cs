namespace Strongroom.Engine;

public enum HorizontalAlignment { Left, Center, Right }

public enum VerticalAlignment { Top, Middle, Bottom }

/// <summary>
/// How a text is set in its box. Line spacing multiplies the distance between baselines. With best fit,
/// the largest whole size between <see cref="MinSize"/> and <see cref="MaxSize"/> at which the text fits is used.
/// </summary>
public sealed record TextSettings
{
    public static readonly TextSettings Default = new();

    public float FontSize { get; init; } = 24f;
    public bool Bold { get; init; }
    public bool Italic { get; init; }
    public float LineSpacing { get; init; } = 1f;
    public bool Wrap { get; init; } = true;
    public HorizontalAlignment HorizontalAlignment { get; init; } = HorizontalAlignment.Left;
    public VerticalAlignment VerticalAlignment { get; init; } = VerticalAlignment.Top;
    public bool BestFit { get; init; }
    public float MinSize { get; init; } = 10f;
    public float MaxSize { get; init; } = 40f;
}
