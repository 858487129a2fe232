using Strongroom.Core;

namespace Strongroom.Inputs;

/// <summary>A checker of digits, each with its own up and down buttons, checked on every change.</summary>
public class NumberUpDownChecker : InputChecker
{
    /// <summary>Every digit starts at 0; digit i is the <see cref="NumberUpDownUnit"/> on the child "Unit" + i.</summary>
    public void Init(int[] key, int stateCount, string flagName, RoomModel roomModel, Func<bool>? condition = null)
    {
        base.Init(key, flagName, roomModel, condition, checkOnStateChanged: true);
        for (int i = 0; i < key.Length; i++)
            ComponentAt<NumberUpDownUnit>("Unit" + i)?.Init(units[i], stateCount);
    }
}
