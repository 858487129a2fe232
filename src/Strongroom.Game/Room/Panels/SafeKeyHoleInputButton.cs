using Strongroom.Core;
using Strongroom.Inputs;

namespace Strongroom.Room;

/// <summary>A key hole that is either straight (0) or turned (1); its child "KeyRotated" shows it turned.</summary>
public class SafeKeyHoleInputButton : StateInputButton
{
    public override void Init(Observable<int> stateObservable, int stateCount = 0) => base.Init(stateObservable, 2);

    public override void OnStateChanged(int state)
    {
        this.SetVisible("KeyRotated", state == 1);
    }
}
