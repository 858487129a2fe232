using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Inputs;

namespace Strongroom.Room;

/// <summary>A pair of doors, one above the other, turned together through twelve states: every ordered pair of two different angles.</summary>
public class SafeAngleInputButton : StateInputButton
{
    /// <summary>Two door angles, as indices into <see cref="angleState"/>.</summary>
    public readonly record struct DoorState(int bottom, int top)
    {
        public override string ToString() => $"DoorState {{ bottom = {bottom}, top = {top} }}";
    }

    public static readonly int[] angleState = [0, 30, 60, 90];

    public static readonly DoorState[] doorStates =
    [
        new(0, 1), new(0, 2), new(0, 3),
        new(1, 0), new(1, 2), new(1, 3),
        new(2, 0), new(2, 1), new(2, 3),
        new(3, 0), new(3, 1), new(3, 2),
    ];

    public Node? doorBottom;
    public Node? doorTop;

    public override void Init(Observable<int> stateObservable, int stateCount = 0)
    {
        doorBottom = Find("DoorBottom");
        doorTop = Find("DoorTop");
        base.Init(stateObservable, doorStates.Length);
    }

    public override void OnStateChanged(int state)
    {
        if (state < 0 || state >= doorStates.Length) return;
        var doors = doorStates[state];
        // The angles turn anticlockwise as seen, and the node's rotation runs clockwise.
        if (doorBottom is not null) doorBottom.Rotation = -angleState[doors.bottom];
        if (doorTop is not null) doorTop.Rotation = -angleState[doors.top];
    }
}
