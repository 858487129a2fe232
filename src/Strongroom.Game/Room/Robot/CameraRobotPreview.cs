/*
 * Keeps one picture per robot position and shows the one at robotPosition. A step cross-fades two
 * pictures while one of them changes scale, and robotPosition takes the new value only when that
 * sequence ends. The pictures are collected on first need, so the public methods work before Start
 * has run.
 */
using System.Numerics;
using Strongroom.Engine;

namespace Strongroom.Room;

/// <summary>The robot's own camera on the PC: one picture per position, which zooms in on a step forward and out on a step back.</summary>
public sealed class CameraRobotPreview : Component
{
    const float ForwardSeconds = 1.5f;
    const float BackSeconds = 1.05f;
    const float Zoomed = 1.2f;

    public int robotPosition;

    /// <summary>One group per position; found as "Position0" to "Position5" when not given.</summary>
    public List<CanvasGroup> canvasGroups = [];

    protected override void Start() => UpdateVisible();

    public void UpdateVisible()
    {
        Collect();
        RobotPositions.ShowOnly(canvasGroups, robotPosition);
    }

    public void SetRobotPosition(int position)
    {
        robotPosition = RobotPositions.Clamp(position);
        UpdateVisible();
    }

    public Sequence MoveRobot(int position)
    {
        Collect();
        var sequence = Tween.Sequence();
        position = RobotPositions.Clamp(position);
        // A step to the present position, or one without a picture at either end, gives back an
        // empty sequence and leaves robotPosition as it was.
        if (position == robotPosition || position >= canvasGroups.Count || robotPosition >= canvasGroups.Count) return sequence;
        var prev = canvasGroups[robotPosition];
        var next = canvasGroups[position];
        prev.Node.SetActive(true);
        next.Node.SetActive(true);
        foreach (var group in new[] { prev, next })
        {
            // Fades run on the group and scaling on its node, so both are stopped before new
            // tweens take hold of the same values.
            group.KillTweens();
            group.Node.KillTweens();
        }
        // Going from 2 to 3, picture 2 grows from 1 to 1.2 while it fades out over 1.5 s, and
        // picture 3 fades in at its natural size.
        if (robotPosition < position)
        {
            prev.Node.Scale = Vector2.One;
            next.Node.Scale = Vector2.One;
            next.Alpha = 0;
            sequence.Append(prev.Node.ScaleTo(Zoomed, ForwardSeconds))
                .Join(prev.FadeTo(0, ForwardSeconds))
                .Join(next.FadeTo(1, ForwardSeconds))
                .Do(() =>
                {
                    prev.Node.SetActive(false);
                    // The scale is reset once the picture is hidden, so it does not come back
                    // enlarged.
                    prev.Node.Scale = Vector2.One;
                });
        }
        else
        {
            // Going from 3 to 2, picture 2 starts at 1.2 and shrinks to 1 while it fades in over
            // 1.05 s, the forward zoom in reverse.
            prev.Node.Scale = Vector2.One;
            next.Node.Scale = new Vector2(Zoomed);
            next.Alpha = 0;
            sequence.Append(next.Node.ScaleTo(1, BackSeconds))
                .Join(next.FadeTo(1, BackSeconds))
                .Join(prev.FadeTo(0, BackSeconds))
                .Do(() =>
                {
                    prev.Node.SetActive(false);
                    next.Node.Scale = Vector2.One;
                });
        }
        return sequence.Do(() =>
        {
            robotPosition = position;
            UpdateVisible();
        });
    }

    // The scene may give the groups; otherwise they are the children named after the positions.
    void Collect()
    {
        // List indices stand for positions, so the groups have to be in order and without gaps. A
        // filled list is kept, which makes repeated calls harmless.
        if (canvasGroups.Count > 0) return;
        for (int i = 0; i < RobotPositions.Count; i++)
            if (Find("Position" + i) is { } picture) canvasGroups.Add(RobotPositions.Group(picture));
    }
}
