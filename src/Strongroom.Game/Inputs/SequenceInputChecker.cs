using Strongroom.Core;

namespace Strongroom.Inputs;

/// <summary>
/// A checker fed with symbols: its units are a window of the last inputs, oldest first, with -1 where no
/// input has been made yet, so a right run anywhere in the stream solves it.
/// </summary>
public class SequenceInputChecker : InputChecker
{
    /// <summary>Whether a false condition drops an input before it enters the window, or only fails the check after.</summary>
    public bool isCheckBeforeInput = true;

    /// <summary>Every unit starts empty (-1); inputs, not unit changes, run the check.</summary>
    public override void Init(int[] key, string flagName, RoomModel roomModel, Func<bool>? condition = null,
        bool checkOnStateChanged = true, int[]? initialState = null)
    {
        base.Init(key, flagName, roomModel, condition, checkOnStateChanged: false);
        foreach (var unit in units) unit.SetValue(-1);
    }

    /// <summary>Shifts the window one place towards index 0, every unit notifying, puts the input last and checks.</summary>
    public virtual bool Input(int input)
    {
        if (isCheckBeforeInput && condition is not null && !condition()) return false;
        int n = units.Length;
        for (int i = 0; i < n - 1; i++) units[i].SetValue(units[i + 1].Value);
        if (n > 0) units[n - 1].SetValue(input);
        if (!isCheckBeforeInput && condition is not null && !condition()) return false;
        return Check();
    }

    /// <summary>A tap on the child plays the sound (none for ""), inputs the symbol, then runs the action.</summary>
    public void AddButton(string targetName, int symbol, int extent = 0, string sound = "Click", Action? action = null) =>
        AddKeyOnClick(targetName, () =>
        {
            if (sound != "") SoundManager.Play(sound);
            Input(symbol);
            action?.Invoke();
        }, extent);
}
