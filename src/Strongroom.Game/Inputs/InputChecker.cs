using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Inputs;

/// <summary>
/// Decides whether a puzzle is solved: a row of integer units compared with an answer, one entry per unit.
/// When every unit matches and the condition holds, it sets one room flag; the flag's listeners do the rest.
/// </summary>
public class InputChecker : RoomClip
{
    /// <summary>One unit per answer entry; made by Init.</summary>
    public Observable<int>[] units = [];

    public int[] key = [];

    /// <summary>An extra requirement checked first; none means always met.</summary>
    public Func<bool>? condition;

    public string flagName = "";

    public RoomModel? roomModel;

    /// <summary>Raised with (index, state) on every notifying set of any unit.</summary>
    public event Action<int, int>? OnUnitChanged;

    /// <summary>
    /// Makes the units, holding <paramref name="initialState"/> or 0, and keeps the rest. Whether a unit change
    /// runs <see cref="Check"/> is fixed here, for the life of the units.
    /// </summary>
    public virtual void Init(int[] key, string flagName, RoomModel roomModel, Func<bool>? condition = null,
        bool checkOnStateChanged = false, int[]? initialState = null)
    {
        units = new Observable<int>[key.Length];
        for (int i = 0; i < key.Length; i++)
        {
            int index = i;
            var unit = new Observable<int>(initialState is null ? 0 : initialState[i]);
            unit.Subscribe(state =>
            {
                OnUnitChanged?.Invoke(index, state);
                if (checkOnStateChanged) Check();
            }, callOnChanged: false);
            units[i] = unit;
        }
        this.key = key;
        this.flagName = flagName;
        this.condition = condition;
        this.roomModel = roomModel;
    }

    /// <summary>True when solved, with the flag set; every pass sets it again, which the room ignores once it is on.</summary>
    public virtual bool Check()
    {
        if (condition is not null && !condition()) return false;
        for (int i = 0; i < units.Length; i++)
            if (units[i].Value != key[i]) return false;
        roomModel?.SetFlag(flagName, true, true);
        return true;
    }

    public Observable<int> GetStateObservable(int index) => units[index];

    public int KeyCount() => key.Length;

    /// <summary>Sets every unit to its answer, with notification, index 0 first.</summary>
    public void SetSolved()
    {
        for (int i = 0; i < units.Length; i++) units[i].SetValue(key[i]);
    }

    /// <summary>Whether the puzzle's flag is already on.</summary>
    protected bool IsSolved => roomModel is not null && roomModel.GetFlag(flagName);

    /// <summary>
    /// Binds a tap on one of the panel's keys. Every key shows its press: a drawn key darkens and sinks by
    /// itself, and a key painted into the face's picture gets a dark veil while pressed.
    /// </summary>
    protected void AddKeyOnClick(Node target, Action click, int extent = 0) => ShowPress(AddOnClick(target, click, extent));

    protected void AddKeyOnClick(string path, Action click, int extent = 0) => ShowPress(AddOnClick(path, click, extent));

    static void ShowPress(Button? button)
    {
        if (button?.Node is { } key && key.Get<Drawable>() is null) key.Add(new KeyPressShade());
    }

    /// <summary>The component on the child at a path, or none after an error naming the checker, the path and the type.</summary>
    protected T? ComponentAt<T>(string path) where T : class
    {
        if (Child(path) is not { } child) return null;
        var found = child.Get<T>();
        if (found is null) Log.Error($"{Node.PathName}/{path} has no {typeof(T).Name}.");
        return found;
    }
}
