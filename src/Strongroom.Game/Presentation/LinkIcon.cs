using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>The marks of the outbound link buttons, drawn in the tint's colour.</summary>
public enum LinkMark
{
    /// <summary>A megaphone: the maker's news page.</summary>
    News,

    /// <summary>A speech bubble: the maker's page in a messaging app.</summary>
    Message,
}

/// <summary>A link button's mark, drawn to fit the node with a margin.</summary>
public sealed class LinkIcon(LinkMark mark) : Drawable
{
    protected override void Draw(DrawContext context)
    {
        var b = context.Bounds;
        float s = Math.Min(b.Width, b.Height) * 0.6f;
        float x = b.MidX - s / 2, y = b.MidY - s / 2;
        using var paint = new SKPaint { IsAntialias = true, Color = PaintColor(context).ToSkia() };
        using var builder = new SKPathBuilder();
        if (mark == LinkMark.News)
        {
            // The horn opens to the right from a small mouthpiece; a handle hangs below.
            builder.AddPoly(
            [
                new(x + s * 0.08f, y + s * 0.38f), new(x + s * 0.3f, y + s * 0.38f), new(x + s * 0.86f, y + s * 0.1f),
                new(x + s * 0.86f, y + s * 0.9f), new(x + s * 0.3f, y + s * 0.62f), new(x + s * 0.08f, y + s * 0.62f),
            ], true);
            builder.AddRect(SKRect.Create(x + s * 0.2f, y + s * 0.62f, s * 0.12f, s * 0.28f));
        }
        else
        {
            builder.AddRoundRect(SKRect.Create(x, y + s * 0.06f, s, s * 0.66f), s * 0.22f, s * 0.22f);
            builder.AddPoly([new(x + s * 0.22f, y + s * 0.6f), new(x + s * 0.16f, y + s * 0.95f), new(x + s * 0.5f, y + s * 0.66f)], true);
        }
        using var path = builder.Detach();
        context.Canvas.DrawPath(path, paint);
    }
}
