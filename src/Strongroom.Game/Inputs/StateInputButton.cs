using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Inputs;

/// <summary>
/// A button that drives one checker unit through a fixed number of states and redraws itself on every
/// notification of the unit, whoever set it. Its checker handles its taps.
/// </summary>
public class StateInputButton : RoomClip
{
    /// <summary>Units by which the tap area reaches beyond the button on every side.</summary>
    public int extent;

    /// <summary>States run from 0 to this minus 1; with 0 there is no wrap-around.</summary>
    public int stateCount;

    public Observable<int>? stateObservable;

    /// <summary>Keeps the unit and the count, then draws the unit's state at once and after every notifying set.</summary>
    public virtual void Init(Observable<int> stateObservable, int stateCount = 0)
    {
        this.stateCount = stateCount;
        this.stateObservable = stateObservable;
        stateObservable.Subscribe(OnStateChanged, callOnChanged: true);
    }

    /// <summary>Advances the unit by one state, with notification.</summary>
    public virtual void Next() => Step(+1);

    public virtual void OnStateChanged(int state) { }

    public StateInputButton SetStateCount(int stateCount)
    {
        this.stateCount = stateCount;
        return this;
    }

    /// <summary>Moves the unit by <paramref name="by"/> states, wrapping round the count when there is one.</summary>
    protected void Step(int by)
    {
        if (stateObservable is not { } unit) return;
        int next = unit.Value + by;
        if (stateCount > 0) next = (next + stateCount) % stateCount;
        unit.SetValue(next);
    }
}
