using System.Globalization;
using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>
/// The room's live state: flags (each set once, false to true), item counts, custom states, the face with
/// its back stack, and the observables that the views follow. Every change of a flag, count or custom
/// state is stored and a save is asked for at once; subscribers run before the store is written.
/// A name the room does not define is an <see cref="UnknownStateException"/> that changes nothing.
/// </summary>
public sealed class RoomModel
{
    const string CurrentFaceKey = "current_face";
    const string NumberSuffix = "_number";
    const string CustomSuffix = "_custom";

    readonly KeyValueStore store;
    readonly Dictionary<string, Observable<bool>> flagStates = new(StringComparer.Ordinal);
    readonly Dictionary<string, Observable<int>> numberStates = new(StringComparer.Ordinal);
    readonly Dictionary<string, StateBinder> binders = new(StringComparer.Ordinal);
    readonly Dictionary<string, Observable<int>> customStates = new(StringComparer.Ordinal);
    readonly Stack<string> backFaceStack = new();

    /// <summary>Restores the saved room when <see cref="GameSettings.load"/> is set; otherwise clears it and the screenshots. Either way a face is shown.</summary>
    public RoomModel(RoomConfiguration roomConfiguration)
    {
        store = App.Current?.Store ?? throw new InvalidOperationException("The room needs a running app for its store.");
        this.roomConfiguration = roomConfiguration;
        foreach (var name in roomConfiguration.stateKeyNames)
        {
            flagStates.Add(name, new Observable<bool>(false));
            binders.Add(name, new StateBinder(name));
        }
        foreach (var item in roomConfiguration.itemData) numberStates.Add(item.name, new Observable<int>(0));
        foreach (var (name, initial) in roomConfiguration.GetCustomStates())
        {
            binders.Add(name, new StateBinder(name));
            customStates.Add(name, new Observable<int>(initial));
        }
        // First subscriber, so the face is stored before any view hears of it.
        currentFace.Subscribe(StoreFace, callOnChanged: false);

        if (GameSettings.load) LoadKeys();
        else
        {
            DeleteKeys();
            // A room running without the screenshot feature has none to clear.
            App.Current.Scenes.FindComponent<IScreenshotStore>()?.DeleteAllScreenshots();
            SetFace(roomConfiguration.initialFace);
        }
    }

    public RoomConfiguration roomConfiguration { get; }

    /// <summary>The bag handed to the face being shown; none once that face has read it.</summary>
    public FaceMetadata? faceMetadata { get; private set; }

    /// <summary>The face shown. It holds no name only while the model is being built.</summary>
    public Observable<string> currentFace { get; } = new();

    /// <summary>The text of the message line; "" for none.</summary>
    public Observable<string> currentMessage { get; } = new("");

    /// <summary>The item selected in the item bar; "" for none.</summary>
    public Observable<string> itemSelected { get; } = new("");

    /// <summary>The open input panel; "" for none.</summary>
    public Observable<string> inputViewed { get; } = new("");

    /// <summary>The item in the close-up; "" while it is closed.</summary>
    public Observable<string> itemViewed { get; } = new("");

    public Observable<bool> roomViewUpButtonVisible { get; } = new(false);

    /// <summary>Whether the how-to-play overlay is shown.</summary>
    public Observable<bool> tutorialVisible { get; } = new(true);

    // ---- flags ----

    public bool GetFlag(string name) => Flag(name).Value;

    /// <summary>
    /// Sets the flag once: bound objects are refreshed first, then subscribers hear of it, then it is stored.
    /// A flag already set is left alone. An unknown name is logged as well as thrown.
    /// </summary>
    public void SetFlag(string name, bool updateVisible = true, bool notify = true)
    {
        if (!flagStates.TryGetValue(name, out var cell))
        {
            Log.Error("Unkown flag name: " + name);
            throw new UnknownStateException(name);
        }
        if (cell.Value) return;
        cell.SetValue(true, notify: false);
        if (updateVisible) binders[name].UpdateVisible(this);
        if (notify) cell.Notify();
        Write(name, 1);
    }

    /// <summary>Calls back when the flag gets set with notification; not at once.</summary>
    public void SubscribeFlag(string name, Action onChanged) => Flag(name).Subscribe(_ => onChanged(), callOnChanged: false);

    // ---- custom states ----

    public int GetCustom(string name) => Custom(name).Value;

    /// <summary>Sets the state: subscribers hear of it (also when unchanged), then bound objects are refreshed, then it is stored.</summary>
    public void SetCustom(string name, int value, bool updateVisible = true, bool notify = true)
    {
        var cell = Custom(name);
        cell.SetValue(value, notify);
        if (updateVisible) binders[name].UpdateVisible(this);
        Write(name + CustomSuffix, value);
    }

    public void SubscribeCustom(string name, Action<int, int> onChanged, bool callOnChanged = true) =>
        Custom(name).Subscribe(onChanged, callOnChanged);

    public void SubscribeCustom(string name, Action<int> onChanged, bool callOnChanged = true) =>
        Custom(name).Subscribe(onChanged, callOnChanged);

    // ---- binders ----

    public StateBinder GetStateBinder(string name) => binders.TryGetValue(name, out var binder) ? binder : throw new UnknownStateException(name);

    /// <summary>Re-applies the visibility of every object bound to the flag or custom state.</summary>
    public void UpdateVisible(string name) => GetStateBinder(name).UpdateVisible(this);

    // ---- items ----

    public int GetNumber(string name) => Number(name).Value;

    public void IncrementNumber(string name) => SetNumber(name, GetNumber(name) + 1);

    /// <summary>One less; counts have no lower bound.</summary>
    public void DecrementNumber(string name) => SetNumber(name, GetNumber(name) - 1);

    public void SetNumber(string name, int value)
    {
        Number(name).SetValue(value);
        Write(name + NumberSuffix, value);
    }

    /// <summary>Follows the item's count, with an immediate call of (current, current).</summary>
    public void SubscribeItemCount(string name, Action<int, int> onChanged) => Number(name).Subscribe(onChanged);

    /// <summary>Picks up one item: its count, its pickup flag (unless ""), its message (unless "") and, unless muted, the sound "Get".</summary>
    public void GetItem(string itemName, string flagName, string messageKey, bool mute = false)
    {
        IncrementNumber(itemName);
        if (flagName != "") SetFlag(flagName);
        ShowMessage(messageKey);
        if (!mute) SoundManager.Play("Get");
    }

    /// <summary>Uses one item, or all of it; an item used up is no longer selected.</summary>
    public void UseItem(string name, bool useAll = false)
    {
        if (useAll) SetNumber(name, 0);
        else DecrementNumber(name);
        if (GetNumber(name) == 0 && itemSelected.Value == name) itemSelected.SetValue("");
    }

    public bool IsItemSelected(string name) => itemSelected.Value == name;

    public bool IsItemSelectedWithTag(string tag) => roomConfiguration.HasItemTag(itemSelected.Value, tag);

    /// <summary>Classifies the selected item on a lock: the right key, another key ("wrong_key"), or anything else (the default message).</summary>
    public KeySelectState GetKeySelectState(string keyItemName, string defaultMessageKey = "locked1")
    {
        if (IsItemSelected(keyItemName)) return KeySelectState.CorrectKey;
        if (IsItemSelectedWithTag("Key"))
        {
            ShowMessage("wrong_key");
            return KeySelectState.WrongKey;
        }
        ShowMessage(defaultMessageKey);
        return KeySelectState.None;
    }

    // ---- messages and windows ----

    /// <summary>Shows the message of the key, formatted with the values when there are any; "" shows nothing. The same message again notifies again.</summary>
    public void ShowMessage(string key, params string[] vals)
    {
        if (key == "") return;
        var text = TextAssetManager.GetMessage(key);
        if (vals.Length > 0) text = string.Format(CultureInfo.InvariantCulture, text, vals);
        currentMessage.SetValue(text);
    }

    public void ClearMessage() => currentMessage.SetValue("");

    public void ShowInputView(string name) => inputViewed.SetValue(name);

    public void ShowItem(string name) => itemViewed.SetValue(name);

    public void CloseItemView() => itemViewed.SetValue("");

    // ---- faces ----

    /// <summary>Shows the face with the metadata; the back stack is untouched.</summary>
    public void SetFace(string name, FaceMetadata? metadata = null)
    {
        faceMetadata = metadata;
        currentFace.SetValue(name);
    }

    /// <summary>Shows the face and remembers the current one to come back to.</summary>
    public void MoveFace(string name, FaceMetadata? metadata = null)
    {
        backFaceStack.Push(currentFace.Value);
        SetFace(name, metadata);
    }

    /// <summary>Returns to the face last moved from; an empty back stack is an error that changes nothing.</summary>
    public void PopBackFace(FaceMetadata? metadata = null) => SetFace(backFaceStack.Pop(), metadata);

    /// <summary>Pops, showing each face on the way, until the top of the back stack is the current face or the stack is empty.</summary>
    public void PopBackToLastFace()
    {
        while (backFaceStack.Count > 0 && backFaceStack.Peek() != currentFace.Value) PopBackFace();
    }

    public void ClearBackFaceStack() => backFaceStack.Clear();

    public bool HasBackFace() => backFaceStack.Count > 0;

    /// <summary>The face the back button returns to; none when the back stack is empty.</summary>
    public string? BackFace => backFaceStack.TryPeek(out var face) ? face : null;

    public void ResetFaceMetadata() => faceMetadata = null;

    // ---- persistence ----

    /// <summary>Restores flags, counts and custom states from the store and shows the saved face or the start face. Missing values read 0.</summary>
    public void LoadKeys()
    {
        foreach (var name in roomConfiguration.stateKeyNames)
        {
            flagStates[name].SetValue(store.GetInt(name) == 1, notify: false);
            binders[name].UpdateVisible(this);
        }
        foreach (var item in roomConfiguration.itemData) numberStates[item.name].SetValue(StoredCount(item.name));
        foreach (var name in roomConfiguration.GetCustomStates().Keys)
        {
            customStates[name].SetValue(StoredCustom(name));
            binders[name].UpdateVisible(this);
        }
        SetFace(StoredFace());
    }

    // Only the faces the room saves are ever written; any other name comes from a damaged save.
    string StoredFace()
    {
        string stored = store.GetString(CurrentFaceKey, roomConfiguration.initialFace);
        if (stored == roomConfiguration.initialFace || roomConfiguration.saveFaceNames?.Contains(stored) == true) return stored;
        Log.Warning($"The saved face \"{stored}\" is not one the room saves; the room opens on {roomConfiguration.initialFace}.");
        return roomConfiguration.initialFace;
    }

    int StoredCount(string item)
    {
        int stored = store.GetInt(item + NumberSuffix);
        if (stored >= 0) return stored;
        Log.Warning($"The saved count of {item} {stored} is below zero; it loads as 0.");
        return 0;
    }

    // A value from an older or damaged save may lie outside the state's range; it plays as the nearest valid one.
    int StoredCustom(string name)
    {
        int stored = store.GetInt(name + CustomSuffix);
        var (min, max) = roomConfiguration.GetCustomRange(name);
        int value = Math.Clamp(stored, min, max);
        if (value != stored) Log.Warning($"The saved {name} {stored} lies outside {min} to {max}; it loads as {value}.");
        return value;
    }

    /// <summary>
    /// Clears the saved room: flags 0, counts 0, custom states at their initial values, with one save at the end.
    /// Counts in memory follow with notification; flags in memory stay; "current_face" is left as it is.
    /// </summary>
    public void DeleteKeys()
    {
        foreach (var name in roomConfiguration.stateKeyNames) store.SetInt(name, 0);
        foreach (var item in roomConfiguration.itemData)
        {
            store.SetInt(item.name + NumberSuffix, 0);
            numberStates[item.name].SetValue(0);
        }
        foreach (var (name, initial) in roomConfiguration.GetCustomStates())
        {
            store.SetInt(name + CustomSuffix, initial);
            customStates[name].SetValue(initial, notify: false);
        }
        store.Save();
    }

    void StoreFace(string name)
    {
        if (roomConfiguration.saveFaceNames?.Contains(name) != true) return;
        store.SetString(CurrentFaceKey, name);
        store.Save();
    }

    void Write(string key, int value)
    {
        store.SetInt(key, value);
        store.Save();
    }

    Observable<bool> Flag(string name) => flagStates.TryGetValue(name, out var cell) ? cell : throw new UnknownStateException(name);

    Observable<int> Number(string name) => numberStates.TryGetValue(name, out var cell) ? cell : throw new UnknownStateException(name);

    Observable<int> Custom(string name) => customStates.TryGetValue(name, out var cell) ? cell : throw new UnknownStateException(name);
}
