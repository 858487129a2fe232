using System.Numerics;

namespace Strongroom.Engine;

/// <summary>
/// Delivers pointer events in the order they came: to the topmost node that takes input, then up
/// to its nearest ancestor with a handler. A press under way always gets its release.
/// </summary>
public sealed class PointerDispatcher(App app)
{
    /// <summary>How far a press must travel, in screen pixels, before it counts as a drag.</summary>
    public float DragThreshold { get; set; } = 8f;

    readonly PointerEventData data = new();
    Node? pressed;
    Node? clickTarget;
    Node? dragTarget;
    bool pressing;

    public Vector2 LastPosition => data.Position;

    public void Handle(PointerInput input)
    {
        switch (input.Phase)
        {
            case PointerPhase.Down: Down(input.Position); break;
            case PointerPhase.Move: Move(input.Position); break;
            case PointerPhase.Up: Up(input.Position); break;
            case PointerPhase.Wheel: Wheel(input.Position, input.Wheel); break;
        }
    }

    void Down(Vector2 at)
    {
        if (pressing) Up(data.Position);
        pressing = true;
        data.Position = data.PressPosition = at;
        data.Delta = Vector2.Zero;
        data.Dragging = false;
        var hit = Raycast(at);
        data.PressTarget = hit;
        pressed = Handler<IPointerDownHandler>(hit);
        clickTarget = Handler<IPointerClickHandler>(hit);
        dragTarget = Handler<IDragHandler>(hit);
        // A press that a frozen group silenced gets no release either.
        if (pressed is not null && !Send<IPointerDownHandler>(pressed, h => h.OnPointerDown(data))) pressed = null;
    }

    void Move(Vector2 at)
    {
        data.Delta = at - data.Position;
        data.Position = at;
        if (!pressing || dragTarget is null) return;
        if (!data.Dragging)
        {
            if (Vector2.Distance(at, data.PressPosition) < DragThreshold) return;
            if (!CanvasGroup.AllowsInteraction(dragTarget)) { dragTarget = null; return; }
            data.Dragging = true;
            Send<IBeginDragHandler>(dragTarget, h => h.OnBeginDrag(data));
        }
        Send<IDragHandler>(dragTarget, h => h.OnDrag(data));
    }

    void Up(Vector2 at)
    {
        if (!pressing) return;
        if (at != data.Position) Move(at);
        pressing = false;
        data.Delta = Vector2.Zero;
        if (pressed is not null) Send<IPointerUpHandler>(pressed, h => h.OnPointerUp(data), gated: false);
        if (data.Dragging && dragTarget is not null) Send<IEndDragHandler>(dragTarget, h => h.OnEndDrag(data), gated: false);
        else if (clickTarget is not null && Handler<IPointerClickHandler>(Raycast(at)) == clickTarget)
            Send<IPointerClickHandler>(clickTarget, h => h.OnPointerClick(data));
        data.Dragging = false;
        pressed = clickTarget = dragTarget = null;
    }

    void Wheel(Vector2 at, float notches)
    {
        data.Position = at;
        data.Wheel = notches;
        var target = Handler<IScrollHandler>(Raycast(at));
        if (target is not null) Send<IScrollHandler>(target, h => h.OnScroll(data));
        data.Wheel = 0;
    }

    /// <summary>Calls the node's handlers of a kind; false when the node could not take it.</summary>
    bool Send<T>(Node node, Action<T> call, bool gated = true) where T : class
    {
        if (node.IsDestroyed) return false;
        if (gated && (!node.ActiveInHierarchy || !CanvasGroup.AllowsInteraction(node))) return false;
        foreach (var component in node.Components.ToArray())
            if (component is T handler && (gated ? component.IsActiveAndEnabled : !component.IsDestroyed))
                app.Guard(() => call(handler));
        app.RequestFrame();
        return true;
    }

    /// <summary>The nearest node from <paramref name="hit"/> upwards with an enabled handler of the kind.</summary>
    static Node? Handler<T>(Node? hit) where T : class
    {
        for (var node = hit; node is not null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is T && component.IsActiveAndEnabled) return node;
        return null;
    }

    /// <summary>The topmost node under a screen point that takes the pointer, or none.</summary>
    public Node? Raycast(Vector2 at)
    {
        Node? top = null;
        foreach (var root in app.DrawOrder())
            top = Deepest(root, at) ?? top;
        return top;
    }

    /// <summary>The last-drawn hit within a subtree, honouring clipping and groups.</summary>
    static Node? Deepest(Node node, Vector2 at)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return null;
        var group = node.Get<CanvasGroup>();
        if (group is { Enabled: true, BlocksRaycasts: false }) return null;
        bool inside = node.ContainsScreenPoint(at);
        if (!inside && node.Get<IClipChildren>() is { } clip && clip.Clips) return null;
        Node? found = null;
        if (inside)
            foreach (var component in node.Components)
                if (component is IRaycastTarget { RaycastTarget: true } && component.IsActiveAndEnabled) { found = node; break; }
        foreach (var child in node.Children)
            found = Deepest(child, at) ?? found;
        return found;
    }
}

/// <summary>A component that keeps its node's children inside the node's rectangle, for drawing and hits.</summary>
public interface IClipChildren
{
    bool Clips { get; }
}
