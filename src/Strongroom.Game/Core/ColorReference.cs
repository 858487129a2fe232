using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>Paints the picture on its node in the colour of a <see cref="ColorDefiner"/>; it registers when it starts and never leaves.</summary>
public sealed class ColorReference : Component
{
    public ColorDefiner? colorDefiner;

    protected override void Start()
    {
        if (colorDefiner is null) return;
        colorDefiner.AddReference(this);
        UpdateColor();
    }

    public void UpdateColor()
    {
        if (colorDefiner is not null && Get<Drawable>() is { } image) image.Color = colorDefiner.color;
    }
}
