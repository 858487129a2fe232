using System.Numerics;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

/// <summary>The ceiling camera's detection label, for a camera view baked without one: a red tag at the picture's top left corner.</summary>
public static class DetectLabel
{
    public const float Width = 176f, Height = 30f, Inset = 8f;

    /// <param name="at">The picture's top left corner, in the camera view's units.</param>
    public static Node Build(Vector2 at) => new("DetectMessage", Rect.At(at.X + Inset, at.Y + Inset, Width, Height))
    {
        new Panel(Theme.Alert, Height / 2),
        new Node("Text", Rect.Inset(8, 2, 8, 2)) { Ui.LabelText(Theme.Small.Bolded.In(Theme.Cream).Centered) },
    };
}
