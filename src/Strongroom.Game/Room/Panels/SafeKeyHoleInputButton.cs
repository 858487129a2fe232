using Strongroom.Core;
using Strongroom.Inputs;

namespace Strongroom.Room;

/// <summary>A key hole that is either straight (0), shown by its child "Slot", or turned (1), shown by "KeyRotated".</summary>
public class SafeKeyHoleInputButton : StateInputButton
{
    public override void Init(Observable<int> stateObservable, int stateCount = 0) => base.Init(stateObservable, 2);

    public override void OnStateChanged(int state)
    {
        this.SetVisible("Slot", state == 0);
        this.SetVisible("KeyRotated", state == 1);
    }
}
