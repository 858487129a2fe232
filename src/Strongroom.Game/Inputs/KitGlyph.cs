using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Inputs;

/// <summary>The marks drawn on the kit's keys and widgets.</summary>
public enum GlyphShape { Up, Down, Undo, Enter, Check, ArrowDown, Pointer, KeyHole, KeyHoleTurned }

/// <summary>
/// A mark drawn as a vector shape in the tint's colour, centred in its node and sized to its shorter side.
/// It takes no pointer, so a tap on it goes to its key.
/// </summary>
public sealed class KitGlyph : Drawable
{
    public KitGlyph(GlyphShape shape, Color color)
    {
        Shape = shape;
        Color = color;
        RaycastTarget = false;
    }

    public GlyphShape Shape { get; set; }

    protected override void Draw(DrawContext context)
    {
        var color = PaintColor(context);
        if (color.A <= 0) return;
        var rect = context.Bounds;
        float s = Math.Min(rect.Width, rect.Height);
        var canvas = context.Canvas;
        canvas.Save();
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.Scale(s);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color.ToSkia(),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 0.12f,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var path = Path(Shape, paint);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>The shape in a unit square about the origin, y downwards; filled shapes switch the paint to fill.</summary>
    static SKPath Path(GlyphShape shape, SKPaint paint)
    {
        using var b = new SKPathBuilder();
        switch (shape)
        {
            case GlyphShape.Up:
                b.MoveTo(-0.32f, 0.16f); b.LineTo(0, -0.16f); b.LineTo(0.32f, 0.16f);
                break;
            case GlyphShape.Down:
                b.MoveTo(-0.32f, -0.16f); b.LineTo(0, 0.16f); b.LineTo(0.32f, -0.16f);
                break;
            case GlyphShape.Check:
                b.MoveTo(-0.3f, 0.02f); b.LineTo(-0.08f, 0.24f); b.LineTo(0.32f, -0.22f);
                break;
            case GlyphShape.Enter:
                b.MoveTo(0.3f, -0.28f); b.LineTo(0.3f, 0.1f); b.LineTo(-0.26f, 0.1f);
                b.MoveTo(-0.1f, -0.06f); b.LineTo(-0.27f, 0.1f); b.LineTo(-0.1f, 0.26f);
                break;
            case GlyphShape.Undo:
                // Over the top from the right, turning anticlockwise, with the head pointing down on the left.
                b.ArcTo(new SKRect(-0.3f, -0.26f, 0.3f, 0.34f), 30, -210, true);
                b.MoveTo(-0.44f, -0.04f); b.LineTo(-0.3f, 0.12f); b.LineTo(-0.16f, -0.04f);
                break;
            case GlyphShape.ArrowDown:
                b.MoveTo(0, -0.34f); b.LineTo(0, 0.3f);
                b.MoveTo(-0.24f, 0.08f); b.LineTo(0, 0.32f); b.LineTo(0.24f, 0.08f);
                break;
            case GlyphShape.Pointer:
                paint.Style = SKPaintStyle.Fill;
                b.MoveTo(-0.3f, -0.22f); b.LineTo(0.3f, -0.22f); b.LineTo(0, 0.26f); b.Close();
                break;
            case GlyphShape.KeyHole:
            case GlyphShape.KeyHoleTurned:
                paint.Style = SKPaintStyle.Fill;
                return KeyHole(shape == GlyphShape.KeyHoleTurned);
        }
        return b.Detach();
    }

    /// <summary>A lock's key hole, a round head over a widening slot; a turned one lies on its side, head to the left.</summary>
    static SKPath KeyHole(bool turned)
    {
        using var head = new SKPathBuilder();
        head.AddCircle(0, -0.14f, 0.16f);
        using var slot = new SKPathBuilder();
        slot.MoveTo(-0.07f, -0.08f); slot.LineTo(-0.14f, 0.34f); slot.LineTo(0.14f, 0.34f); slot.LineTo(0.07f, -0.08f); slot.Close();
        using var headPath = head.Detach();
        using var slotPath = slot.Detach();
        var hole = headPath.Op(slotPath, SKPathOp.Union) ?? new SKPath();
        if (turned) hole.Transform(SKMatrix.CreateRotationDegrees(-90));
        return hole;
    }
}
