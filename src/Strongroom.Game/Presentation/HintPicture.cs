using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>A picture that can accompany a hint; the hint window finds it by its object's name.</summary>
public sealed class HintPicture : Component
{
    public string hintFlag => Name;
}
