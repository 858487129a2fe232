namespace Strongroom.Engine;

/// <summary>The pointer events an <see cref="EventTrigger"/> can pass on.</summary>
public enum PointerEventKind { PointerDown, PointerUp, PointerClick, BeginDrag, Drag, EndDrag }

/// <summary>
/// Passes the pointer events of its node to callbacks added by kind, in the order they were added,
/// so a script can take press, drag and release without being a handler itself.
/// </summary>
public sealed class EventTrigger : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    readonly List<(PointerEventKind Kind, Action<PointerEventData> Callback)> entries = [];

    public int Count => entries.Count;

    public void Add(PointerEventKind kind, Action<PointerEventData> callback) => entries.Add((kind, callback));

    /// <summary>Removes every entry of a kind, the last one first.</summary>
    public void RemoveAll(PointerEventKind kind)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
            if (entries[i].Kind == kind) entries.RemoveAt(i);
    }

    void Raise(PointerEventKind kind, PointerEventData pointer)
    {
        foreach (var (entryKind, callback) in entries.ToArray())
            if (entryKind == kind) callback(pointer);
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData pointer) => Raise(PointerEventKind.PointerDown, pointer);
    void IPointerUpHandler.OnPointerUp(PointerEventData pointer) => Raise(PointerEventKind.PointerUp, pointer);
    void IPointerClickHandler.OnPointerClick(PointerEventData pointer) => Raise(PointerEventKind.PointerClick, pointer);
    void IBeginDragHandler.OnBeginDrag(PointerEventData pointer) => Raise(PointerEventKind.BeginDrag, pointer);
    void IDragHandler.OnDrag(PointerEventData pointer) => Raise(PointerEventKind.Drag, pointer);
    void IEndDragHandler.OnEndDrag(PointerEventData pointer) => Raise(PointerEventKind.EndDrag, pointer);
}
