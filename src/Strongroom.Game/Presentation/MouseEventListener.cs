using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>Passes its node's pointer presses, releases and drags on as plain events.</summary>
public sealed class MouseEventListener : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public event Action? onMouseDown;
    public event Action? onMouseUp;
    public event Action? onMouseDrag;

    void IPointerDownHandler.OnPointerDown(PointerEventData pointer) => onMouseDown?.Invoke();

    void IPointerUpHandler.OnPointerUp(PointerEventData pointer) => onMouseUp?.Invoke();

    void IDragHandler.OnDrag(PointerEventData pointer) => onMouseDrag?.Invoke();
}
