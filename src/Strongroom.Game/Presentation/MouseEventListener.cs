using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// Hands on a node's own pointer events: press, drag and release, and a click (a release where it was
/// pressed, without a drag). The node takes hits of its own while it has this component.
/// </summary>
public sealed class MouseEventListener : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler
{
    public event Action? onMouseDown;
    public event Action? onMouseDrag;
    public event Action? onMouseUp;
    public event Action? onClick;

    protected override void Awake()
    {
        if (Get<HitArea>() is null) Node.AddComponent(new HitArea());
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData pointer) => onMouseDown?.Invoke();
    void IDragHandler.OnDrag(PointerEventData pointer) => onMouseDrag?.Invoke();
    void IPointerUpHandler.OnPointerUp(PointerEventData pointer) => onMouseUp?.Invoke();
    void IPointerClickHandler.OnPointerClick(PointerEventData pointer) => onClick?.Invoke();
}
