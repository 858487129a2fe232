using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

/// <summary>The two dark bands over a face while one of its cut-scenes plays; they take no input.</summary>
public static class CutSceneBands
{
    /// <summary>The bands' height, in face units: enough to read as a film frame, clear of the picture's middle.</summary>
    public const float BandHeight = 72f;

    public static Node Build() => new("MovieBand", Rect.Fill)
    {
        new CanvasGroup { Interactable = false, BlocksRaycasts = false },
        new MovieBand(),
        new Node("Top", Rect.Top(BandHeight)) { new Panel(Theme.TealDeep, 0) { RaycastTarget = false } },
        new Node("Bottom", Rect.Bottom(BandHeight)) { new Panel(Theme.TealDeep, 0) { RaycastTarget = false } },
    };
}
