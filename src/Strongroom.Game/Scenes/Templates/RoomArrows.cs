using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

/// <summary>
/// The navigation over the room picture's band: arrows at the left, right and top edges and the back
/// button at the bottom centre. "RoomMobUI" lays them over the picture; "RoomWebUI" beside it.
/// </summary>
public static class RoomArrows
{
    public static Node Mob(Rect band) => Build("RoomMobUI", band, Theme.ArrowInset);

    /// <summary>The web layout's arrows stand outside the picture's sides.</summary>
    public static Node Web(Rect band) => Build("RoomWebUI", band, -Theme.ArrowInset);

    static Node Build(string name, Rect band, float inset) => new(name, band)
    {
        Arrow("LeftButton", ArrowDirection.Left, 0, 0.5f, inset, 0),
        Arrow("RightButton", ArrowDirection.Right, 1, 0.5f, -inset, 0),
        Arrow("UpButton", ArrowDirection.Up, 0.5f, 0, 0, inset),
        Arrow("BackButton", ArrowDirection.Back, 0.5f, 1, 0, -RoomView.BackButtonLift),
    };

    /// <summary>An arrow whose centre sits at (x, y) from a point of the band given in fractions.</summary>
    static Node Arrow(string name, ArrowDirection direction, float fx, float fy, float x, float y) =>
        new(name, new Rect(new(fx, fy), new(fx, fy), new(0.5f, 0.5f), new(x, y), new(Theme.ArrowSize, Theme.ArrowSize)))
        {
            new NavArrow(direction),
            new Button(),
        };
}
