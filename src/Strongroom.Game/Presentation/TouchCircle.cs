using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>The mark under a finger that presses or drags: a pale disc with a brass ring, filling its node.</summary>
public sealed class TouchCircle : Drawable
{
    public TouchCircle()
    {
        Color = Theme.BrassLight;
        RaycastTarget = false;
    }

    /// <summary>Centres the circle's node under the pointer's last position, within its parent.</summary>
    public static void PlaceUnderPointer(Node circle)
    {
        if (circle.Parent is not { } parent) return;
        var local = parent.ScreenToLocal(App.Current?.Pointer.LastPosition ?? System.Numerics.Vector2.Zero);
        var size = circle.Layout.Size;
        circle.Layout = Rect.At(local.X - parent.Bounds.Left - size.X / 2, local.Y - parent.Bounds.Top - size.Y / 2, size.X, size.Y);
    }

    protected override void Draw(DrawContext context)
    {
        var r = context.Bounds;
        float radius = MathF.Min(r.Width, r.Height) / 2 - 2;
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Cream.ToSkia(context.Alpha * 0.35f) };
        context.Canvas.DrawCircle(r.MidX, r.MidY, radius, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3f;
        paint.Color = PaintColor(context).ToSkia();
        context.Canvas.DrawCircle(r.MidX, r.MidY, radius, paint);
    }
}
