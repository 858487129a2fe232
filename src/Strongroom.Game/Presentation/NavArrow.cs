using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>Which way a navigation mark points on screen; <see cref="Back"/> turns back the way the player came.</summary>
public enum ArrowDirection { Left, Right, Up, Down, Back }

/// <summary>
/// A brass mark on a soft dark disc that fills the node: a chevron for the room picture's arrows, and for
/// the back button an arrow that turns round on itself, so that it never reads as one more way to walk,
/// wherever it stands.
/// </summary>
public sealed class NavArrow(ArrowDirection direction) : Drawable
{
    public ArrowDirection Direction { get; } = direction;

    protected override void Draw(DrawContext context)
    {
        var bounds = context.Bounds;
        float radius = Math.Min(bounds.Width, bounds.Height) / 2;
        var tint = PaintColor(context);
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.ArrowDisc.Times(tint).ToSkia() };
        context.Canvas.DrawCircle(bounds.MidX, bounds.MidY, radius, paint);

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Math.Max(1, radius * 0.06f);
        paint.Color = Theme.ArrowRing.Times(tint).ToSkia();
        context.Canvas.DrawCircle(bounds.MidX, bounds.MidY, radius - paint.StrokeWidth, paint);

        paint.StrokeWidth = radius * 0.2f;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.Color = Theme.ArrowMark.Times(tint).ToSkia();
        if (Direction == ArrowDirection.Back)
        {
            paint.StrokeWidth = radius * 0.15f;
            using var turn = TurnBack(bounds.MidX, bounds.MidY, radius);
            context.Canvas.DrawPath(turn, paint);
            return;
        }
        using var chevron = Chevron(bounds.MidX, bounds.MidY, radius * 0.36f);
        context.Canvas.DrawPath(chevron, paint);
    }

    /// <summary>
    /// The back mark about the centre: a line that runs left along the bottom, bends up round the right and
    /// comes back along the top to a head pointing left, the way back.
    /// </summary>
    public static SKPath TurnBack(float cx, float cy, float radius)
    {
        float u = radius;
        using var builder = new SKPathBuilder();
        builder.MoveTo(cx - 0.22f * u, cy + 0.36f * u);
        builder.LineTo(cx + 0.1f * u, cy + 0.36f * u);
        builder.ArcTo(SKRect.Create(cx - 0.18f * u, cy - 0.28f * u, 0.56f * u, 0.64f * u), 90, -180, false);
        builder.LineTo(cx - 0.38f * u, cy - 0.28f * u);
        builder.MoveTo(cx - 0.18f * u, cy - 0.5f * u);
        builder.LineTo(cx - 0.4f * u, cy - 0.28f * u);
        builder.LineTo(cx - 0.18f * u, cy - 0.06f * u);
        return builder.Detach();
    }

    /// <summary>A chevron about the centre, its tip <paramref name="reach"/> from it towards the direction, optically centred.</summary>
    SKPath Chevron(float cx, float cy, float reach)
    {
        // Drawn pointing right, then turned: a chevron looks centred when its tip sits a little ahead of the middle.
        var points = new[] { new SKPoint(-reach * 0.45f, -reach), new SKPoint(reach * 0.55f, 0), new SKPoint(-reach * 0.45f, reach) };
        float degrees = Direction switch
        {
            ArrowDirection.Left => 180,
            ArrowDirection.Up => -90,
            ArrowDirection.Down => 90,
            _ => 0,
        };
        var turn = SKMatrix.CreateRotationDegrees(degrees).PostConcat(SKMatrix.CreateTranslation(cx, cy));
        using var builder = new SKPathBuilder();
        builder.AddPoly(turn.MapPoints(points), false);
        return builder.Detach();
    }
}
