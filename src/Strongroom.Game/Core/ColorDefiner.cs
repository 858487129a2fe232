using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>Hands one colour to any number of pictures that follow it.</summary>
public sealed class ColorDefiner : Component
{
    public Color color = Color.White;
    public readonly List<ColorReference> references = [];

    public Color GetColor() => color;

    /// <summary>Stores the colour and passes it to every follower, in the order they registered.</summary>
    public void SetColor(Color color)
    {
        this.color = color;
        foreach (var reference in references) reference.UpdateColor();
    }

    public void AddReference(ColorReference reference) => references.Add(reference);
}
