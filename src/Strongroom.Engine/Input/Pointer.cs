using System.Numerics;

namespace Strongroom.Engine;

public enum PointerPhase { Down, Move, Up, Wheel }

/// <summary>One raw pointer event from the host, in screen pixels; the wheel counts notches, positive downwards.</summary>
public readonly record struct PointerInput(PointerPhase Phase, Vector2 Position, float Wheel = 0);

/// <summary>What a handler learns of the pointer.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public float Wheel { get; internal set; }
    public bool Dragging { get; internal set; }

    /// <summary>The node that took the press.</summary>
    public Node? PressTarget { get; internal set; }
}

public interface IPointerDownHandler { void OnPointerDown(PointerEventData pointer); }
public interface IPointerUpHandler { void OnPointerUp(PointerEventData pointer); }
public interface IPointerClickHandler { void OnPointerClick(PointerEventData pointer); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEventData pointer); }
public interface IDragHandler { void OnDrag(PointerEventData pointer); }
public interface IEndDragHandler { void OnEndDrag(PointerEventData pointer); }
public interface IScrollHandler { void OnScroll(PointerEventData pointer); }

/// <summary>A component that can be hit by the pointer; the node's rectangle is its area.</summary>
public interface IRaycastTarget
{
    bool RaycastTarget { get; }
}
