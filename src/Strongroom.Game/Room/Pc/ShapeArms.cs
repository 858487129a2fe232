using SkiaSharp;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>A cross of four arms (up, right, down, left) in the largest square of its node; one arm may be missing.</summary>
public sealed class ShapeArms : Drawable
{
    int missingArm = -1;

    public ShapeArms()
    {
        RaycastTarget = false;
        Color = Theme.BrassLight;
    }

    /// <summary>The arm left out, 0 to 3; any other value draws all four.</summary>
    public int MissingArm { get => missingArm; set { missingArm = value; App.Invalidate(); } }

    protected override void Draw(DrawContext context)
    {
        var bounds = context.Bounds;
        float half = Math.Min(bounds.Width, bounds.Height) * 0.38f;
        if (half <= 0) return;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeWidth = half * 0.34f,
            Color = PaintColor(context).ToSkia(),
        };
        var centre = new SKPoint(bounds.MidX, bounds.MidY);
        SKPoint[] ends = [new(0, -half), new(half, 0), new(0, half), new(-half, 0)];
        for (int arm = 0; arm < ends.Length; arm++)
            if (arm != missingArm) context.Canvas.DrawLine(centre, centre + ends[arm], paint);
        context.Canvas.DrawCircle(centre, paint.StrokeWidth * 0.5f, paint);
    }
}
