using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Inputs;

namespace Strongroom.Room;

/// <summary>A cross of four arms through five states: one arm missing (0 up, 1 right, 2 down, 3 left), or all four.</summary>
public class SafeShapeInputButton : StateInputButton
{
    public Node? up, down, left, right;

    public override void Init(Observable<int> stateObservable, int stateCount = 0)
    {
        up = Find("Up");
        down = Find("Down");
        left = Find("Left");
        right = Find("Right");
        base.Init(stateObservable, 5);
    }

    public override void OnStateChanged(int state)
    {
        up?.SetActive(state != 0);
        right?.SetActive(state != 1);
        down?.SetActive(state != 2);
        left?.SetActive(state != 3);
    }
}
