namespace Strongroom.Engine;

/// <summary>
/// Makes a root node a canvas: its rectangle is the screen divided by the scale factor, and it draws
/// in order of <see cref="SortOrder"/>. A scaler mode picks the factor from a reference resolution.
/// </summary>
public sealed class Canvas : Component
{
    float scaleFactor = 1f;

    public int SortOrder { get; set; }

    /// <summary>Drawn for the player but left out of every frame capture, such as an overlay that is no part of the game.</summary>
    public bool HiddenFromCapture { get; set; }

    /// <summary>The factor from design units to screen pixels.</summary>
    public float ScaleFactor
    {
        get => ReferenceResolution is { } reference && App.Current is { } app
            ? FromReference(reference, app.ScreenSize)
            : scaleFactor;
        set { scaleFactor = value; App.BumpLayout(); }
    }

    /// <summary>When set, the factor follows the screen size instead of <see cref="ScaleFactor"/>.</summary>
    public System.Numerics.Vector2? ReferenceResolution { get; set; }

    /// <summary>0 matches the reference width, 1 its height, in between a blend of the two.</summary>
    public float MatchWidthOrHeight { get; set; }

    float FromReference(System.Numerics.Vector2 reference, System.Numerics.Vector2 screen)
    {
        // A logarithmic blend, so that halving one side and doubling the other cancel out.
        float w = MathF.Log2(screen.X / reference.X), h = MathF.Log2(screen.Y / reference.Y);
        return MathF.Pow(2, w + (h - w) * MatchWidthOrHeight);
    }
}
