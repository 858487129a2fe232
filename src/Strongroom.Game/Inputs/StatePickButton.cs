using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Inputs;

/// <summary>Shows its state as one visible child out of "State0", "State1", … (or another prefix).</summary>
public class StatePickButton : StateInputButton
{
    public string target = "State";

    public Node?[] states = [];

    public override void Init(Observable<int> stateObservable, int stateCount = 0)
    {
        states = new Node?[stateCount];
        for (int i = 0; i < stateCount; i++) states[i] = Child(target + i);
        base.Init(stateObservable, stateCount);
    }

    /// <summary>A state outside the children hides them all.</summary>
    public override void OnStateChanged(int state)
    {
        for (int i = 0; i < states.Length; i++) states[i]?.SetActive(i == state);
    }
}
