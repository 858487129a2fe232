using Strongroom.Core;

namespace Strongroom.Inputs;

/// <summary>
/// A sequence checker that counts its inputs for a code field: undo, reset, and a failure raised when
/// the count reaches the answer's length without a match.
/// </summary>
public class SerialInputChecker : SequenceInputChecker
{
    public event Action? onFailed;

    /// <summary>(count after the input, symbol).</summary>
    public event Action<int, int>? onInput;

    /// <summary>(count before the undo).</summary>
    public event Action<int>? onUndo;

    public event Action? onReset;

    /// <summary>Inputs since the last reset.</summary>
    public int inputCount { get; set; }

    /// <summary>The condition is tested after each input has entered the window.</summary>
    public virtual void Init(int[] key, string flagName, RoomModel roomModel, Func<bool>? condition = null)
    {
        base.Init(key, flagName, roomModel, condition);
        isCheckBeforeInput = false;
    }

    /// <summary>Counts, tells the field, slides the window and checks; at exactly full length without a match, fails.</summary>
    public override bool Input(int input)
    {
        inputCount++;
        onInput?.Invoke(inputCount, input);
        bool solved = base.Input(input);
        if (solved) Unlocked();
        else if (inputCount == KeyCount()) onFailed?.Invoke();
        return solved;
    }

    /// <summary>Runs after a solving input, once the flag's listeners have run.</summary>
    public virtual void Unlocked() { }

    /// <summary>Takes the last input back: the window shifts away from index 0, and unit 0 keeps its value.</summary>
    public virtual void Undo()
    {
        if (inputCount <= 0) return;
        onUndo?.Invoke(inputCount);
        inputCount--;
        for (int i = units.Length - 1; i >= 1; i--) units[i].SetValue(units[i - 1].Value);
    }

    /// <summary>
    /// Forgets the count and pushes one empty place through the window; it stays inside until the count is
    /// full again, so no match is possible before that.
    /// </summary>
    public virtual void Reset()
    {
        inputCount = 0;
        onReset?.Invoke();
        base.Input(-1);
    }

    public virtual void AddUndoButton(string targetName, int extent = 0, string sound = "Click") =>
        AddKeyOnClick(targetName, () =>
        {
            if (sound != "") SoundManager.Play(sound);
            Undo();
        }, extent);
}
