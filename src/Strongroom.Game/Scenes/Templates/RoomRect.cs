using Strongroom.Engine;

namespace Strongroom.Scenes;

/// <summary>The invisible rectangle that takes a tap on a piece of the room; click areas are copies of it.</summary>
public static class RoomRect
{
    public const string Name = "RoomRect";

    public static Node Build() => new(Name, Rect.Fill) { new HitArea(), new Button() };
}
