using SkiaSharp;

namespace Strongroom.Engine;

public enum ImageType { Simple, Filled }

/// <summary>
/// Paints a picture over the node's rectangle, or a flat colour when there is none: whole, partly filled,
/// or as a mesh of its own; the tint multiplies it, and a material may shade it.
/// </summary>
public class Image : Drawable
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Linear, SKMipmapMode.None);
    static readonly SKSamplingOptions Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    static readonly SKSamplingOptions Copied = new(SKFilterMode.Nearest, SKMipmapMode.None);

    Picture? picture;
    ImageType type;
    float fillAmount = 1f;
    bool preserveAspect;
    Mesh? mesh;
    Material? material;
    SKSizeI lastPixels;

    public Image() { }

    public Image(Picture? picture) => this.picture = picture;

    public Image(Color color)
    {
        Color = color;
    }

    public Picture? Picture { get => picture; set { picture = value; Changed(); } }
    public ImageType Type { get => type; set { type = value; Changed(); } }

    /// <summary>How much of a filled image shows, 0 to 1, as a wedge swept clockwise from six o'clock.</summary>
    public float FillAmount { get => fillAmount; set { fillAmount = Math.Clamp(value, 0, 1); Changed(); } }

    /// <summary>Fits the picture inside the rectangle at its own aspect ratio, centred.</summary>
    public bool PreserveAspect { get => preserveAspect; set { preserveAspect = value; Changed(); } }

    /// <summary>Triangles to paint instead of the rectangle; they take the picture by their coordinates.</summary>
    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            if (mesh?.Owner == this) mesh.Owner = null;
            mesh = value;
            if (mesh is not null) mesh.Owner = this;
            Changed();
        }
    }

    bool refilling;

    internal void MeshChanged()
    {
        if (!refilling) Changed();
    }

    /// <summary>
    /// Fills the mesh afresh in one go; only the part of the node <paramref name="changed"/> names is painted
    /// again (all of it when none is named; nothing when that part is empty).
    /// </summary>
    protected void RefillMesh(Action<Mesh> fill, SKRect? changed)
    {
        if (mesh is null) return;
        refilling = true;
        try { fill(mesh); }
        finally { refilling = false; }
        if (changed is not { } part) Changed();
        else if (!part.IsEmpty) Changed(part);
    }

    /// <summary>The image's own copy of the material it was given; set its values here.</summary>
    public Material? Material { get => material; set { material = value?.Copy(); Changed(); } }

    /// <summary>The rectangle the picture covers within the node, after keeping its aspect.</summary>
    public SKRect PictureRect(SKRect bounds)
    {
        if (!preserveAspect || picture is null || bounds.Height <= 0) return bounds;
        float aspect = picture.Aspect;
        if (bounds.Width / bounds.Height > aspect)
        {
            float w = bounds.Height * aspect;
            return SKRect.Create(bounds.MidX - w / 2, bounds.Top, w, bounds.Height);
        }
        float h = bounds.Width / aspect;
        return SKRect.Create(bounds.Left, bounds.MidY - h / 2, bounds.Width, h);
    }

    /// <summary>Has the picture scaled ahead of need for the node's present size on screen, shown or not.</summary>
    public void Prefetch()
    {
        if (picture is null || Node is null) return;
        picture.Prefetch(PixelSize(PictureRect(Node.Bounds), Renderer.PixelScaleOf(Node.WorldMatrix)));
    }

    static SKSizeI PixelSize(SKRect rect, float scale) => new((int)MathF.Round(rect.Width * scale), (int)MathF.Round(rect.Height * scale));

    /// <summary>A mesh may lie beyond the rectangle; a picture paints only where it is not clear.</summary>
    protected internal override SKRect PaintBounds(SKRect bounds)
    {
        if (mesh is { VertexCount: > 0 }) return SKRect.Union(bounds, mesh.Extent);
        if (picture is null || material is not null || mesh is not null) return bounds;
        var rect = PictureRect(bounds);
        var share = picture.Content;
        if (share.IsEmpty) return SKRect.Empty;
        return new SKRect(rect.Left + share.Left * rect.Width, rect.Top + share.Top * rect.Height,
            rect.Left + share.Right * rect.Width, rect.Top + share.Bottom * rect.Height);
    }

    protected internal override void Draw(DrawContext context)
    {
        var color = PaintColor(context);
        if (color.A <= 0) return;
        var canvas = context.Canvas;
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
        if (mesh is not null)
        {
            DrawMesh(context, paint, color);
            return;
        }
        var rect = PictureRect(context.Bounds);
        if (type == ImageType.Filled && fillAmount <= 0) return;
        int saved = canvas.Save();
        if (type == ImageType.Filled && fillAmount < 1) ClipToFill(canvas, rect);
        if (picture is null) DrawFlat(canvas, paint, color, rect);
        else DrawWhole(context, paint, color, rect);
        canvas.RestoreToCount(saved);
    }

    void DrawFlat(SKCanvas canvas, SKPaint paint, Color color, SKRect rect)
    {
        if (material?.Shade(null, rect) is { } shader)
        {
            paint.Shader = shader;
            paint.ColorFilter = Tinting(color);
            paint.Color = SKColors.White.WithAlpha(ToByte(color.A));
        }
        canvas.DrawRect(rect, paint);
    }

    void DrawWhole(DrawContext context, SKPaint paint, Color color, SKRect rect)
    {
        // A size that changes every frame is an animation: it is sampled from the source until it holds
        // still for one more drawing, which is asked for here, and only then scaled.
        var pixels = PixelSize(rect, context.PixelScale);
        bool still = pixels == lastPixels;
        lastPixels = pixels;
        var (image, exact) = picture!.ForDrawing(pixels, prepare: still, context.Node);
        if (!exact && !still) Changed();
        // Mipmaps are made once per image and only pay for a stand-in far larger than drawn.
        var sampling = exact || image.Width <= 2 * pixels.Width ? Exact : Mipmapped;
        paint.Color = SKColors.White.WithAlpha(ToByte(color.A));
        paint.ColorFilter = Tinting(color);
        if (material is null)
        {
            // Only the part that is not clear is drawn where that changes no pixel: in a copy one for one,
            // and in a turned picture, where a pointer turning on a square picture then costs its strip. A
            // picture only scaled is drawn whole: a part of it is filtered a little otherwise.
            var (part, to) = Part(image, rect, picture.Content);
            if (part.IsEmpty) return;
            if (exact && DrawCopied(context.Canvas, image, rect, part, paint)) return;
            var m = context.Canvas.TotalMatrix;
            if ((m.SkewX != 0 || m.SkewY != 0) && sampling != Mipmapped) context.Canvas.DrawImage(image, part, to, sampling, paint);
            else context.Canvas.DrawImage(image, rect, sampling, paint);
            return;
        }
        var toRect = SKMatrix.CreateScaleTranslation(rect.Width / image.Width, rect.Height / image.Height, rect.Left, rect.Top);
        using var imageShader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, toRect);
        paint.Shader = material.Shade(imageShader, rect);
        context.Canvas.DrawRect(rect, paint);
    }

    /// <summary>
    /// A picture at its own pixel size under a plain scale and shift lands on whole pixels, copied one for
    /// one without filtering, which is much the cheapest way to draw it; false, drawing nothing, otherwise.
    /// </summary>
    static bool DrawCopied(SKCanvas canvas, SKImage image, SKRect rect, SKRect part, SKPaint paint)
    {
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.ScaleX <= 0 || m.ScaleY <= 0) return false;
        var device = m.MapRect(rect);
        if (MathF.Abs(device.Width - image.Width) > 1 || MathF.Abs(device.Height - image.Height) > 1) return false;
        int saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, part, SKRect.Create(MathF.Round(device.Left) + part.Left, MathF.Round(device.Top) + part.Top, part.Width, part.Height), Copied, paint);
        canvas.RestoreToCount(saved);
        return true;
    }

    /// <summary>
    /// The pixels of an image that hold its content (a share of it, see <see cref="Picture.Content"/>) in
    /// whole pixels, and the part of the rectangle they are drawn over; empty when nothing shows.
    /// </summary>
    static (SKRect Part, SKRect To) Part(SKImage image, SKRect rect, SKRect share)
    {
        if (share.IsEmpty) return (SKRect.Empty, SKRect.Empty);
        float w = image.Width, h = image.Height;
        var part = new SKRect(MathF.Floor(share.Left * w), MathF.Floor(share.Top * h), MathF.Ceiling(share.Right * w), MathF.Ceiling(share.Bottom * h));
        if (part.Width <= 0 || part.Height <= 0) return (SKRect.Empty, SKRect.Empty);
        var to = new SKRect(rect.Left + part.Left / w * rect.Width, rect.Top + part.Top / h * rect.Height,
            rect.Left + part.Right / w * rect.Width, rect.Top + part.Bottom / h * rect.Height);
        return (part, to);
    }

    void DrawMesh(DrawContext context, SKPaint paint, Color color)
    {
        SKShader? shader = null;
        var size = SKSize.Empty;
        if (picture is not null)
        {
            var image = picture.Source;
            size = new SKSize(image.Width, image.Height);
            shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Mipmapped);
        }
        if (material is not null) shader = material.Shade(shader, context.Bounds) ?? shader;
        mesh!.Draw(context.Canvas, paint, color, shader, size);
        shader?.Dispose();
    }

    /// <summary>Clips the canvas to the part of <paramref name="rect"/> a fill shows.</summary>
    void ClipToFill(SKCanvas canvas, SKRect rect)
    {
        // An arc on an oval takes its angles before the oval's stretch, so the swept share of each
        // side grows evenly with the amount whatever the rectangle's proportions.
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.MidX, rect.MidY);
        builder.ArcTo(new SKRect(rect.MidX - rect.Width, rect.MidY - rect.Height, rect.MidX + rect.Width, rect.MidY + rect.Height),
            90, 360 * fillAmount, false);
        builder.Close();
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }

    /// <summary>Multiplies a picture's colours by the tint's; none when the tint is white.</summary>
    static SKColorFilter? Tinting(Color color) =>
        color.R >= 1 && color.G >= 1 && color.B >= 1 ? null
            : SKColorFilter.CreateBlendMode(new Color(color.R, color.G, color.B).ToSkia(), SKBlendMode.Modulate);

    static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
