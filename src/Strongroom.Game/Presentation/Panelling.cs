using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>The strongroom's teal wall panelling: a deep ground with raised panels, each bevelled light above and dark below.</summary>
public sealed class Panelling : Drawable
{
    /// <summary>How many panels run across and down the node.</summary>
    public int Columns { get; init; } = 3;
    public int Rows { get; init; } = 4;

    public Panelling() => RaycastTarget = false;

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        var r = context.Bounds;
        float alpha = context.Alpha * Color.A;
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.TealDeep.ToSkia(alpha) };
        canvas.DrawRect(r, paint);
        float gap = Theme.Margin;
        float w = (r.Width - gap * (Columns + 1)) / Columns, h = (r.Height - gap * (Rows + 1)) / Rows;
        if (w <= 0 || h <= 0) return;
        // A frame paints again only where something changed: the panels outside it are left as they are.
        var painted = canvas.LocalClipBounds;
        for (int row = 0; row < Rows; row++)
            for (int column = 0; column < Columns; column++)
            {
                var panel = SKRect.Create(r.Left + gap + column * (w + gap), r.Top + gap + row * (h + gap), w, h);
                if (panel.IntersectsWith(painted)) DrawPanel(canvas, paint, panel, alpha);
            }
    }

    static void DrawPanel(SKCanvas canvas, SKPaint paint, SKRect panel, float alpha)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Theme.Teal.ToSkia(alpha);
        canvas.DrawRoundRect(panel, 4, 4, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        // Light falls from above: the top and left edges catch it.
        paint.Color = Theme.TealLight.ToSkia(alpha);
        canvas.DrawLine(panel.Left + 3, panel.Top + 1, panel.Right - 3, panel.Top + 1, paint);
        canvas.DrawLine(panel.Left + 1, panel.Top + 3, panel.Left + 1, panel.Bottom - 3, paint);
        paint.Color = Theme.Shadow.ToSkia(alpha);
        canvas.DrawLine(panel.Left + 3, panel.Bottom - 1, panel.Right - 3, panel.Bottom - 1, paint);
        canvas.DrawLine(panel.Right - 1, panel.Top + 3, panel.Right - 1, panel.Bottom - 3, paint);
        var inner = panel;
        inner.Inflate(-10, -10);
        if (inner.Width <= 0 || inner.Height <= 0) return;
        paint.StrokeWidth = 1.5f;
        paint.Color = Theme.TealDeep.ToSkia(alpha * 0.8f);
        canvas.DrawRoundRect(inner, 3, 3, paint);
    }
}
