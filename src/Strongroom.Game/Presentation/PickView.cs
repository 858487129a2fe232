using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// A view over named units, of which it shows the one a string observable names ("" for none). Its units
/// are its direct children that carry an <see cref="IPickable"/>; other children are never switched.
/// </summary>
public class PickView : View
{
    /// <summary>The units by node name, in child order.</summary>
    protected readonly OrderedDictionary<string, Node> units = new(StringComparer.Ordinal);

    /// <summary>The cell naming the shown unit; owned by the room model.</summary>
    protected Observable<string>? observable;

    public IReadOnlyDictionary<string, Node> Units => units;

    /// <summary>Hides each unit and initialises it while hidden, in child order. A name met twice ends the registration there.</summary>
    public override void Init(RoomModel roomModel, RoomConfiguration roomConfiguration)
    {
        foreach (var child in Node.Children.ToArray())
        {
            if (child.Get<IPickable>() is not { } unit) continue;
            child.SetActive(false);
            unit.Init(roomModel);
            units.Add(child.Name, child);
        }
    }

    /// <summary>Follows the cell; with <paramref name="callOnChanged"/> the unit it names now is switched to at once.</summary>
    public void SetUnitNameObservable(Observable<string> unitName, bool callOnChanged = true)
    {
        observable = unitName;
        unitName.Subscribe(OnChangeObservable, callOnChanged);
    }

    /// <summary>
    /// Closes the old unit, then shows the new one; showing the unit already shown closes and shows it again.
    /// A name that is no unit is an error that stops the switch where it is met.
    /// </summary>
    public virtual void OnChangeObservable(string newUnit, string oldUnit)
    {
        if (oldUnit != "")
        {
            var old = Unit(oldUnit);
            old.SetActive(false);
            old.Get<IPickable>()?.OnClose();
        }
        OnClose(oldUnit);
        if (newUnit == "") return;
        var shown = Unit(newUnit);
        shown.SetActive(true);
        OnShow(newUnit);
        var pickable = shown.Get<IPickable>();
        pickable?.OnShow();
        pickable?.OnShow(oldUnit);
    }

    public virtual void OnShow(string unitName) { }

    /// <summary>
    /// Has the pictures of a unit not on show made ahead of need, as they would show with it, and those of
    /// the view's own frame and buttons: a tap may open it next. A name that is no unit does nothing.
    /// </summary>
    public void PrefetchUnit(string name)
    {
        if (!units.TryGetValue(name, out var unit)) return;
        foreach (var child in Node.Children)
            if (child.ActiveSelf && !units.ContainsKey(child.Name)) PrefetchShown(child);
        PrefetchShown(unit);
    }

    /// <summary>The pictures of a node not on show that would show with it: its own and those below it that are active themselves.</summary>
    protected static void PrefetchShown(Node node)
    {
        node.Get<Image>()?.Prefetch();
        foreach (var child in node.Children)
            if (child.ActiveSelf) PrefetchShown(child);
    }

    public virtual void OnClose(string unitName) { }

    Node Unit(string name) =>
        units.TryGetValue(name, out var unit) ? unit : throw new KeyNotFoundException($"{Node.PathName} has no unit \"{name}\".");
}
