using SkiaSharp;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

/// <summary>
/// Small marks that the panels draw for themselves, where the font has no such sign: the map's spots,
/// the card suits and the door sizes of the area safe, the lit squares of the grid pad.
/// </summary>
public static class DrawnMarks
{
    /// <summary>
    /// How many pixels a mark's picture has for each unit of its canvas. No mark is shown larger than its canvas,
    /// so a mark stays sharp, never enlarged, in a window up to four times the design size.
    /// </summary>
    const int PixelsPerUnit = 4;

    /// <summary>
    /// A square picture, clear but for what <paramref name="draw"/> paints on a canvas <paramref name="side"/>
    /// units across; the picture holds <see cref="PixelsPerUnit"/> pixels for each unit. It is kept as PNG
    /// bytes, so that like an asset it is decoded into the picture cache at the size it is drawn, rather
    /// than held for the whole run at the largest size it could be.
    /// </summary>
    public static Picture Draw(string name, int side, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(side * PixelsPerUnit, side * PixelsPerUnit, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(PixelsPerUnit);
            draw(canvas);
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Picture.FromEncoded(png.ToArray(), name);
    }

    /// <summary>A filled outline through the points, in the paint given.</summary>
    public static void Polygon(SKCanvas canvas, SKPaint paint, params SKPoint[] points)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        foreach (var point in points[1..]) builder.LineTo(point);
        builder.Close();
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    static Picture[]? suits;
    static readonly Picture?[] doors = new Picture?[2];

    /// <summary>
    /// A door of the wall of safes in cream, with its knob: one unit square, or tall, two units high with a
    /// faint line where its two units meet, so that it reads as twice the small one.
    /// </summary>
    public static Picture Door(bool tall) => doors[tall ? 1 : 0] ??= Draw(tall ? "TallDoor" : "SmallDoor", 64, canvas =>
    {
        using var leaf = new SKPaint { Color = Theme.Cream.ToSkia(), IsAntialias = true };
        using var mark = new SKPaint { Color = Theme.TealDeep.ToSkia(), IsAntialias = true };
        var rect = tall ? new SKRect(19, 4, 45, 60) : new SKRect(19, 19, 45, 45);
        canvas.DrawRoundRect(rect, 3, 3, leaf);
        // The tall door's knob sits in its lower unit, clear of the line.
        canvas.DrawCircle(rect.Right - 6, tall ? rect.Top + rect.Height * 0.75f : rect.MidY, 3, mark);
        if (!tall) return;
        using var seam = new SKPaint { Color = Theme.TealDeep.WithAlpha(0.5f).ToSkia(), IsAntialias = true, StrokeWidth = 1.5f };
        for (float x = rect.Left + 2; x < rect.Right - 2; x += 5) canvas.DrawLine(x, rect.MidY, Math.Min(x + 2.5f, rect.Right - 2), rect.MidY, seam);
    });

    /// <summary>Spade, heart, diamond and club, in cream, in the order of the area safe's keys.</summary>
    public static Picture[] Suits() => suits ??= [.. Enumerable.Range(0, 4).Select(Suit)];

    static Picture Suit(int suit) => Draw("Suit" + suit, 64, canvas =>
    {
        using var paint = new SKPaint { Color = Theme.Cream.ToSkia(), IsAntialias = true };
        switch (suit)
        {
            case 0: // spade: a heart upside down on a flared stem
                canvas.DrawCircle(20, 34, 12, paint);
                canvas.DrawCircle(44, 34, 12, paint);
                Polygon(canvas, paint, new(32, 6), new(55, 30), new(9, 30));
                // The stem starts inside the blade, so no chink shows where the lobes and the blade meet it.
                Polygon(canvas, paint, new(32, 22), new(40, 58), new(24, 58));
                break;
            case 1: // heart
                canvas.DrawCircle(21, 24, 13, paint);
                canvas.DrawCircle(43, 24, 13, paint);
                Polygon(canvas, paint, new(9, 30), new(55, 30), new(32, 58));
                break;
            case 2: // diamond
                Polygon(canvas, paint, new(32, 4), new(54, 32), new(32, 60), new(10, 32));
                break;
            default: // club: three leaves on a flared stem
                canvas.DrawCircle(32, 18, 12, paint);
                canvas.DrawCircle(18, 36, 12, paint);
                canvas.DrawCircle(46, 36, 12, paint);
                // A boss where the leaves meet fills the chink between them above the stem.
                canvas.DrawCircle(32, 32, 7, paint);
                Polygon(canvas, paint, new(32, 30), new(40, 60), new(24, 60));
                break;
        }
    });
}
