using System.Numerics;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

/// <summary>The ceiling camera's detection label, for a camera view baked without one: a red tag at the picture's top left corner.</summary>
public static class DetectLabel
{
    public const float Width = 176f, Height = 30f, Inset = 8f;

    /// <summary>The label's lettering: light, for the dark plate of the screen and for the red tag alike.</summary>
    public static readonly Color Lettering = Theme.Cream;

    /// <summary>The outline the detection frame draws, for a frame baked as a bare rectangle: it rings the robot on the picture.</summary>
    public static Node Frame() => new("Outline", Rect.Fill)
    {
        Edge("Top", Rect.Top(FrameLine)), Edge("Bottom", Rect.Bottom(FrameLine)),
        Edge("Left", Rect.Left(FrameLine)), Edge("Right", Rect.Right(FrameLine)),
    };

    /// <summary>The frame's line, in the camera picture's units.</summary>
    const float FrameLine = 5f;

    static Node Edge(string name, Rect rect) => new(name, rect) { new Panel(Theme.Alert, 0) { RaycastTarget = false } };

    /// <param name="at">The picture's top left corner, in the camera view's units.</param>
    public static Node Build(Vector2 at) => new("DetectMessage", Rect.At(at.X + Inset, at.Y + Inset, Width, Height))
    {
        new Panel(Theme.Alert, Height / 2),
        new Node("Text", Rect.Inset(8, 2, 8, 2)) { Ui.LabelText(Theme.Small.Bolded.In(Lettering).Centered) },
    };
}
