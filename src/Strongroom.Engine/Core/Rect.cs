using System.Numerics;

namespace Strongroom.Engine;

/// <summary>
/// How a node is laid out in its parent's rectangle. Anchors are fractions of the parent
/// (0, 0 at the top left; y grows downwards); <see cref="Size"/> is added to the anchored span;
/// <see cref="Position"/> moves the pivot away from its anchored place.
/// </summary>
public readonly record struct Rect(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    static readonly Vector2 Half = new(0.5f, 0.5f);

    /// <summary>Fills the parent.</summary>
    public static Rect Fill => new(Vector2.Zero, Vector2.One, Half, Vector2.Zero, Vector2.Zero);

    /// <summary>Fills the parent less a margin on each side.</summary>
    public static Rect Inset(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, Half, new((left - right) / 2, (top - bottom) / 2), new(-left - right, -top - bottom));

    public static Rect Inset(float all) => Inset(all, all, all, all);

    /// <summary>A fixed size in the middle of the parent, moved by (x, y).</summary>
    public static Rect Centered(float width, float height, float x = 0, float y = 0) =>
        new(Half, Half, Half, new(x, y), new(width, height));

    /// <summary>A fixed rectangle measured from the parent's top left corner.</summary>
    public static Rect At(float x, float y, float width, float height) =>
        new(Vector2.Zero, Vector2.Zero, Vector2.Zero, new(x, y), new(width, height));

    /// <summary>A band across the top of the parent, <paramref name="height"/> high, <paramref name="y"/> below the top.</summary>
    public static Rect Top(float height, float y = 0) =>
        new(Vector2.Zero, new(1, 0), new(0.5f, 0), new(0, y), new(0, height));

    /// <summary>A band across the bottom of the parent.</summary>
    public static Rect Bottom(float height, float y = 0) =>
        new(new(0, 1), Vector2.One, new(0.5f, 1), new(0, -y), new(0, height));

    /// <summary>A band down the left side of the parent.</summary>
    public static Rect Left(float width, float x = 0) =>
        new(Vector2.Zero, new(0, 1), new(0, 0.5f), new(x, 0), new(width, 0));

    /// <summary>A band down the right side of the parent.</summary>
    public static Rect Right(float width, float x = 0) =>
        new(new(1, 0), Vector2.One, new(1, 0.5f), new(-x, 0), new(width, 0));

    /// <summary>A fixed size pinned to a point of the parent given in fractions, with the same pivot.</summary>
    public static Rect Pinned(float fx, float fy, float width, float height, float x = 0, float y = 0) =>
        new(new(fx, fy), new(fx, fy), new(fx, fy), new(x, y), new(width, height));
}
