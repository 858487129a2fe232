/*
 * Draws one of four small illustrations, chosen when the object is constructed, in fixed grid
 * coordinates. Draw fits the grid to the node, paints a rounded dark card and then hands over to
 * the method for the scene. Those methods are static and share only the canvas and an Inks value,
 * which gives each colour the picture's opacity. Shapes are painted back to front, so the order of
 * the calls decides what covers what.
 */
using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>One small picture of the how-to-play page, drawn in the theme's colours on a 120 × 96 grid fitted into its node.</summary>
public sealed class TutorialPicture : Drawable
{
    public const float GridWidth = 120f, GridHeight = 96f;

    readonly TutorialScene scene;

    public TutorialPicture(TutorialScene scene)
    {
        this.scene = scene;
        RaycastTarget = false;
    }

    protected override void Draw(DrawContext context)
    {
        var bounds = context.Bounds;
        // The smaller ratio keeps the whole grid visible and undistorted. A 240 × 120 node gives
        // min(2, 1.25) = 1.25, so the picture is 150 × 120 with 45 units free on the left and
        // right.
        float scale = Math.Min(bounds.Width / GridWidth, bounds.Height / GridHeight);
        // An empty node leaves before the canvas state is saved, so there is nothing to restore.
        if (scale <= 0) return;
        var canvas = context.Canvas;
        int saved = canvas.Save();
        // The offset is in node units, so it must come before the scaling; from here on, one unit
        // is one grid unit.
        canvas.Translate(bounds.MidX - GridWidth * scale / 2, bounds.MidY - GridHeight * scale / 2);
        canvas.Scale(scale);
        // Only the tint's alpha is used here; the hues come from the theme, so tinting fades the
        // picture but does not recolour it.
        var ink = new Inks(context.Alpha * PaintColor(context).A);
        using var frame = ink.Fill(Theme.TealDeep);
        canvas.DrawRoundRect(new SKRect(0, 0, GridWidth, GridHeight), 10, 10, frame);
        switch (scene)
        {
            case TutorialScene.ClickDoor: ClickDoor(canvas, ink); break;
            case TutorialScene.Arrows: Arrows(canvas, ink); break;
            case TutorialScene.ItemBar: ItemBar(canvas, ink); break;
            case TutorialScene.WheelAndEsc: WheelAndEsc(canvas, ink); break;
        }
        // Undoes the translation and scaling, so that later drawing on the same canvas is not
        // affected.
        canvas.RestoreToCount(saved);
    }

    /// <summary>A cabinet door with a handle, a pointer on it, and the rings of a click.</summary>
    static void ClickDoor(SKCanvas canvas, Inks ink)
    {
        using var door = ink.Fill(Theme.TealLight);
        using var edge = ink.Stroke(Theme.Brass, 2.5f);
        var panel = new SKRect(26, 14, 78, 84);
        canvas.DrawRoundRect(panel, 4, 4, door);
        canvas.DrawRoundRect(panel, 4, 4, edge);
        canvas.DrawRoundRect(new SKRect(33, 22, 71, 48), 2, 2, edge);
        using var knob = ink.Fill(Theme.BrassLight);
        canvas.DrawCircle(68, 58, 4, knob);
        using var ring = ink.Stroke(Theme.BrassLight, 2f);
        canvas.DrawCircle(68, 58, 9, ring);
        using var outer = ink.Stroke(Theme.BrassLight.WithAlpha(0.5f), 2f);
        canvas.DrawCircle(68, 58, 15, outer);
        // The tip lands just inside the knob, whose centre is (68, 58) and radius 4; move the
        // knob, both rings and this point together.
        Pointer(canvas, ink, 70, 60);
    }

    /// <summary>The room picture with its two side arrows and the back button below, marked as in the room.</summary>
    static void Arrows(SKCanvas canvas, Inks ink)
    {
        using var room = ink.Fill(Theme.TealLight);
        canvas.DrawRoundRect(new SKRect(22, 10, 98, 70), 4, 4, room);
        using var floor = ink.Fill(Theme.Teal);
        canvas.DrawRect(new SKRect(22, 52, 98, 70), floor);
        using var disc = ink.Fill(Theme.Ink.WithAlpha(0.55f));
        using var mark = ink.Stroke(Theme.BrassLight, 3f);
        // Each pair is a disc's centre x and the direction its chevron points. With x = 12 and dx
        // = -1 the chevron runs from 15 to its tip at 9, so it points left. The discs have radius
        // 10 and just touch the room's edges at 22 and 98.
        foreach (var (x, dx) in new (float, float)[] { (12, -1), (108, 1) })
        {
            const float y = 40;
            canvas.DrawCircle(x, y, 10, disc);
            using var builder = new SKPathBuilder();
            // Each chevron points away from the picture.
            builder.MoveTo(x - 3 * dx, y - 4);
            builder.LineTo(x + 3 * dx, y);
            builder.LineTo(x - 3 * dx, y + 4);
            using var chevron = builder.Detach();
            canvas.DrawPath(chevron, mark);
        }
        canvas.DrawCircle(60, 82, 11, disc);
        using var turnInk = ink.Stroke(Theme.BrassLight, 2f);
        // The mark gets the same centre and radius as the disc beneath it, so the two must change
        // together.
        using var turn = NavArrow.TurnBack(60, 82, 11);
        canvas.DrawPath(turn, turnInk);
        Pointer(canvas, ink, 110, 44);
    }

    /// <summary>Five slots with a key in one, selected, and the pointer on it.</summary>
    static void ItemBar(SKCanvas canvas, Inks ink)
    {
        using var slot = ink.Fill(Theme.Cream);
        using var selected = ink.Stroke(Theme.Brass, 3f);
        using var keyInk = ink.Stroke(Theme.BrassDeep, 3f);
        for (int i = 0; i < 5; i++)
        {
            // Slots are 18 wide at a step of 21.5, leaving gaps of 3.5. The last one ends at 26 +
            // 4 × 21.5 = 112, so the row keeps 8 units free at both ends of the grid. The selected
            // slot spans 29.5 to 47.5, and the key and pointer below are placed by hand to match
            // it.
            var r = new SKRect(8 + i * 21.5f, 34, 26 + i * 21.5f, 52);
            canvas.DrawRoundRect(r, 3, 3, slot);
            if (i == 1) canvas.DrawRoundRect(r, 3, 3, selected);
        }
        // A key: a ring and a bit.
        canvas.DrawCircle(34.5f, 43, 3.5f, keyInk);
        canvas.DrawLine(38, 43, 44, 43, keyInk);
        canvas.DrawLine(42, 43, 42, 46.5f, keyInk);
        Pointer(canvas, ink, 40, 47);
    }

    /// <summary>The Esc key's cap on the grid, for the label that the page sets on it.</summary>
    public static readonly SKRect EscKey = new(64, 34, 106, 66);

    /// <summary>A mouse with its wheel lit, and the Esc key.</summary>
    static void WheelAndEsc(SKCanvas canvas, Inks ink)
    {
        using var body = ink.Fill(Theme.Cream);
        using var line = ink.Stroke(Theme.Steel, 2f);
        var mouse = new SKRect(16, 18, 52, 78);
        // A corner radius of 18 is half the mouse's width of 36, which makes both ends full half
        // circles.
        canvas.DrawRoundRect(mouse, 18, 18, body);
        canvas.DrawLine(34, 18, 34, 40, line);
        canvas.DrawLine(16, 40, 52, 40, line);
        using var wheel = ink.Fill(Theme.Brass);
        // Painted after the seam between the buttons, so the wheel covers the seam's middle part.
        canvas.DrawRoundRect(new SKRect(31, 24, 37, 36), 3, 3, wheel);
        using var motion = ink.Stroke(Theme.BrassLight, 2.5f);
        canvas.DrawLine(34, 8, 34, 13, motion);
        canvas.DrawLine(31, 10.5f, 34, 7.5f, motion);
        canvas.DrawLine(37, 10.5f, 34, 7.5f, motion);
        var key = EscKey;
        using var cap = ink.Fill(Theme.Cream);
        using var capEdge = ink.Stroke(Theme.Brass, 2.5f);
        canvas.DrawRoundRect(key, 6, 6, cap);
        canvas.DrawRoundRect(key, 6, 6, capEdge);
    }

    /// <summary>An arrow pointer with its tip at (x, y).</summary>
    static void Pointer(SKCanvas canvas, Inks ink, float x, float y)
    {
        using var pathBuilder = new SKPathBuilder();
        pathBuilder.MoveTo(x, y);
        pathBuilder.LineTo(x, y + 22);
        pathBuilder.LineTo(x + 5.5f, y + 17);
        pathBuilder.LineTo(x + 9.5f, y + 25);
        pathBuilder.LineTo(x + 13, y + 23.5f);
        pathBuilder.LineTo(x + 9, y + 15.5f);
        pathBuilder.LineTo(x + 16, y + 15.5f);
        pathBuilder.Close();
        using var fill = ink.Fill(Theme.Paper);
        using var outline = ink.Stroke(Theme.Ink, 1.8f);
        using var path = pathBuilder.Detach();
        // The fill goes first; the outline would otherwise lose the inner half of its width
        // beneath it.
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, outline);
    }

    /// <summary>Paints in the theme's colours at the picture's opacity.</summary>
    readonly struct Inks(float alpha)
    {
        public SKPaint Fill(Color color) => new() { IsAntialias = true, Color = color.ToSkia(alpha), Style = SKPaintStyle.Fill };

        public SKPaint Stroke(Color color, float width) => new()
        {
            IsAntialias = true,
            Color = color.ToSkia(alpha),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }
}
