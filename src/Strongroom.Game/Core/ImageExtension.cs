using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>Changes a picture's opacity alone.</summary>
public static class ImageExtension
{
    /// <summary>Keeps the tint's red, green and blue; nothing for no picture.</summary>
    public static void SetAlpha(this Drawable? image, float alpha)
    {
        if (image is not null) image.Color = image.Color.WithAlpha(alpha);
    }
}
