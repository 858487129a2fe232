using System.Numerics;
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Inputs;

/// <summary>
/// The display of a serial checker: cells filled left to right with the cursor one place ahead, and after
/// a wrong code of full length a shake, during which nothing takes input, then everything empty again.
/// </summary>
public class SerialInputField : Component
{
    /// <summary>The cells, left to right.</summary>
    public readonly List<ISerialInputUnit> inputUnits = [];

    public SerialInputChecker? inputChecker;

    /// <summary>Raised once a failure has been shaken and everything reset.</summary>
    public event Action? onCompleteFailedAnimation;

    public int UnitCount => inputUnits.Count;
    public bool HasUnits => inputUnits.Count > 0;

    /// <summary>Follows the checker's input, undo, reset and failure, then starts empty with the cursor in the first cell.</summary>
    public virtual void Init(SerialInputChecker inputChecker)
    {
        this.inputChecker = inputChecker;
        inputChecker.onInput += OnInput;
        inputChecker.onUndo += OnUndo;
        inputChecker.onReset += Reset;
        inputChecker.onFailed += OnFailed;
        Reset();
    }

    /// <summary>Adds the cell on the child at a path, after its Init; a missing child or cell is warned about and skipped.</summary>
    public virtual void AddUnit(string targetName)
    {
        var target = Find(targetName);
        if (target is null)
        {
            Log.Warning("Unit with target name '" + targetName + "' not found in " + Node.Name);
            return;
        }
        if (target.Get<ISerialInputUnit>() is not { } unit)
        {
            Log.Warning("ISerialInputUnit component not found on '" + targetName + "' in " + Node.Name);
            return;
        }
        unit.Init();
        inputUnits.Add(unit);
    }

    /// <param name="inputCount">The count after the input, 1 for the first symbol.</param>
    public virtual void OnInput(int inputCount, int input)
    {
        if (!HasUnits) return;
        if (IsCell(inputCount - 1)) inputUnits[inputCount - 1].Input(input);
        if (IsCell(inputCount)) inputUnits[inputCount].Wait();
    }

    /// <param name="inputCount">The count before the undo.</param>
    public virtual void OnUndo(int inputCount)
    {
        if (inputCount < 0 || !HasUnits) return;
        if (IsCell(inputCount)) inputUnits[inputCount].Reset();
        if (inputCount > 0 && inputCount <= inputUnits.Count) inputUnits[inputCount - 1].Wait();
    }

    /// <summary>Shakes the row for 0.5 s with the stage frozen, then resets the checker and the cells.</summary>
    public virtual void OnFailed()
    {
        SceneController.Freeze();
        Tween.Sequence()
            .Append(Node.Punch(new Vector2(-20, 0), 0.5f, 10, 1f))
            .Do(() =>
            {
                inputChecker?.Reset();
                Reset();
                SceneController.Resume();
                onCompleteFailedAnimation?.Invoke();
            });
    }

    /// <summary>Every cell empty, and the cursor in the first.</summary>
    public virtual void Reset()
    {
        if (!HasUnits) return;
        foreach (var unit in inputUnits) unit.Reset();
        inputUnits[0].Wait();
    }

    public T? GetUnit<T>(int index) where T : class => IsCell(index) ? inputUnits[index] as T : null;

    public List<T> GetAllUnit<T>() where T : class => [.. inputUnits.OfType<T>()];

    bool IsCell(int index) => index >= 0 && index < inputUnits.Count;

    /// <summary>For the fields set up from a prefix: the cells "prefix0" … one per answer entry, each prepared first.</summary>
    protected void AddPrefixedUnits<TCell>(string target, SerialInputChecker inputChecker, Action<TCell> prepare) where TCell : class, ISerialInputUnit
    {
        for (int i = 0; i < inputChecker.KeyCount(); i++)
        {
            string name = target + i;
            if (Find(name)?.Get<TCell>() is { } cell) prepare(cell);
            AddUnit(name);
        }
    }
}
