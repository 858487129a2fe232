using System.Globalization;
using Strongroom.Core;

namespace Strongroom.Inputs;

/// <summary>
/// One digit: its value in "NumberText" and its own "NumberUpButton" and "NumberDownButton". Its taps are
/// its own, so a solved digit panel can still be turned.
/// </summary>
public class NumberUpDownUnit : StateInputButton
{
    public override void Init(Observable<int> stateObservable, int stateCount = 0)
    {
        base.Init(stateObservable, stateCount);
        stateObservable.Subscribe(state =>
        {
            var digits = state.ToString(CultureInfo.InvariantCulture);
            this.SetText("NumberText", digits, digits);
        }, callOnChanged: true);
        AddOnClick("NumberDownButton", () =>
        {
            Step(-1);
            SoundManager.Play("Click");
        });
        AddOnClick("NumberUpButton", () =>
        {
            Step(+1);
            SoundManager.Play("Click");
        });
    }
}
