using System.Numerics;

namespace Strongroom.Engine;

/// <summary>Tweens of a node's layout: position, size, scale and rotation, and the position punch.</summary>
public static class NodeTweens
{
    /// <summary>Moves the node's position (its pivot relative to its anchored place).</summary>
    public static Tweener<Vector2> MoveTo(this Node node, Vector2 position, float duration) =>
        new(node, () => node.Position, v => node.Position = v, position, duration, Vector2.Lerp);

    public static Tweener<float> MoveXTo(this Node node, float x, float duration) =>
        new(node, () => node.Position.X, v => node.Position = node.Position with { X = v }, x, duration, float.Lerp);

    public static Tweener<float> MoveYTo(this Node node, float y, float duration) =>
        new(node, () => node.Position.Y, v => node.Position = node.Position with { Y = v }, y, duration, float.Lerp);

    public static Tweener<Vector2> SizeTo(this Node node, Vector2 size, float duration) =>
        new(node, () => node.Size, v => node.Size = v, size, duration, Vector2.Lerp);

    public static Tweener<Vector2> ScaleTo(this Node node, Vector2 scale, float duration) =>
        new(node, () => node.Scale, v => node.Scale = v, scale, duration, Vector2.Lerp);

    public static Tweener<Vector2> ScaleTo(this Node node, float scale, float duration) =>
        node.ScaleTo(new Vector2(scale), duration);

    /// <summary>Turns to an angle in degrees, clockwise on screen; the short way round unless told otherwise.</summary>
    public static Tweener<float> RotateTo(this Node node, float degrees, float duration, bool shortest = true) =>
        new(node, () => node.Rotation, v => node.Rotation = v, degrees, duration, float.Lerp, shortest ? ShortWay : null);

    /// <summary>Shakes the node towards <paramref name="punch"/> and back about where it stands, ending there.</summary>
    public static PunchTween Punch(this Node node, Vector2 punch, float duration = 0.5f, int vibrato = 10, float elasticity = 1f) =>
        new(node, punch, duration, vibrato, elasticity);

    /// <summary>Kills the tweens of this node's layout; those of its components are theirs.</summary>
    public static int KillTweens(this Node node, bool complete = false) => Tween.KillTweensOf(node, complete);

    static float ShortWay(float from, float to)
    {
        float turn = (to - from) % 360f;
        if (turn > 180) turn -= 360;
        else if (turn < -180) turn += 360;
        return from + turn;
    }
}
