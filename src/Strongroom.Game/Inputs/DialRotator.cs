using System.Numerics;
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Inputs;

/// <summary>
/// A dial turned with a finger. The circle has <see cref="snapDivisions"/> snap points; dragged, the dial
/// follows the finger and sticks within <see cref="snapThreshold"/> degrees of a point; released, it settles
/// on the nearest. Each snap index passed on the way to a new one is reported, then "Clock" plays once.
/// Angles are in degrees, counter-clockwise positive as seen; snap indices grow clockwise from angle 0.
/// </summary>
public class DialRotator : Component
{
    const float Degrees = 57.29578f;

    /// <summary>The node that turns; the dial's own unless set.</summary>
    public Node? targetPivot;

    public float snapThreshold = 5f;
    public int snapDivisions = 12;
    public bool isDragging;

    /// <summary>The finger's angle at the press less the dial's.</summary>
    public float startAngle;

    /// <summary>The pivot on the screen, read again at every press, since the window may have been resized.</summary>
    public Vector2 pivotScreenPos;

    /// <summary>The snap index the dial last settled on; none until the first snap or a reset.</summary>
    public int? lastSnapIndex;

    public event Action<int>? OnSnap;
    public event Action? OnDown;
    public event Action? OnUp;
    public event Action? OnDrag;

    /// <summary>The pointer events of the dial's node, added when it has none.</summary>
    EventTrigger Trigger => Node.Ensure<EventTrigger>();

    protected override void Start()
    {
        targetPivot ??= Node;
        pivotScreenPos = PivotOnScreen();
        var trigger = Trigger;
        trigger.Add(PointerEventKind.PointerDown, OnPointerDown);
        trigger.Add(PointerEventKind.Drag, OnPointerDrag);
        trigger.Add(PointerEventKind.PointerUp, OnPointerUp);
    }

    public void OnPointerDown(PointerEventData pointer)
    {
        isDragging = true;
        pivotScreenPos = PivotOnScreen();
        startAngle = FingerAngle(pointer.Position) - DialAngle;
        OnDown?.Invoke();
    }

    public void OnPointerDrag(PointerEventData pointer)
    {
        if (!isDragging) return;
        DialAngle = GetSnappedAngleAndNotify(FingerAngle(pointer.Position) - startAngle, forceSnap: false);
        OnDrag?.Invoke();
    }

    /// <summary>Settles on the nearest snap point; also after <see cref="Freeze"/>.</summary>
    public void OnPointerUp(PointerEventData pointer)
    {
        isDragging = false;
        if (targetPivot is not null && snapDivisions > 0) DialAngle = GetSnappedAngleAndNotify(DialAngle, forceSnap: true);
        OnUp?.Invoke();
    }

    /// <summary>
    /// The angle to show for <paramref name="angle"/>: the nearest snap point (halves to the even one) when
    /// forced or within the threshold, which reports the snap; otherwise the angle itself.
    /// </summary>
    public float GetSnappedAngleAndNotify(float angle, bool forceSnap)
    {
        int n = snapDivisions;
        if (n < 1) return angle;
        float step = 360f / n;
        int k = (int)MathF.Round(angle / step, MidpointRounding.ToEven);
        float snapped = step * k;
        if (!forceSnap)
        {
            if (snapThreshold <= 0) return angle;
            if (MathF.Abs(ShortestTurn(angle, snapped)) > snapThreshold) return angle;
        }
        int index = Wrap(-k, n);
        if (lastSnapIndex is not { } last)
        {
            lastSnapIndex = index;
            OnSnap?.Invoke(index);
            SoundManager.Play("Clock");
        }
        else if (last != index) InvokeSnapEvents(last, index);
        return snapped;
    }

    /// <summary>Reports every index after <paramref name="from"/> up to <paramref name="to"/> the shorter way round (a tie goes forwards), then plays "Clock".</summary>
    public void InvokeSnapEvents(int from, int to)
    {
        int n = snapDivisions;
        if (n < 1) return;
        from = Wrap(from, n);
        to = Wrap(to, n);
        if (to != from)
        {
            int forward = Wrap(to - from, n), backward = Wrap(from - to, n);
            int direction = forward <= backward ? 1 : -1;
            while (from != to)
            {
                from = Wrap(from + direction, n);
                lastSnapIndex = from;
                OnSnap?.Invoke(from);
            }
        }
        SoundManager.Play("Clock");
    }

    /// <summary>Back to angle 0 and index 0, silently.</summary>
    public void Reset()
    {
        targetPivot ??= Node;
        DialAngle = 0;
        lastSnapIndex = 0;
    }

    /// <summary>Ends the drag under way: the dial stops following until the next press.</summary>
    public void Freeze() => isDragging = false;

    public void AddCustomEvent(PointerEventKind kind, Action<PointerEventData> callback) => Trigger.Add(kind, callback);

    public void RemoveEvent(PointerEventKind kind) => Trigger.RemoveAll(kind);

    /// <summary>
    /// The pivot's world angle as seen, 0 to 360, counter-clockwise positive. Nodes turn clockwise on this
    /// screen, so the sign flips here and in the finger's angle.
    /// </summary>
    public float DialAngle
    {
        get => targetPivot is null ? 0 : Wrap(-WorldTurn(targetPivot), 360f);
        set
        {
            if (targetPivot is null) return;
            float parentTurn = targetPivot.Parent is { } parent ? WorldTurn(parent) : 0;
            targetPivot.Rotation = -value - parentTurn;
        }
    }

    /// <summary>The finger's angle about the pivot with y pointing up the screen.</summary>
    float FingerAngle(Vector2 finger) => MathF.Atan2(-(finger.Y - pivotScreenPos.Y), finger.X - pivotScreenPos.X) * Degrees;

    Vector2 PivotOnScreen() => (targetPivot ?? Node).LocalToScreen(Vector2.Zero);

    static float WorldTurn(Node node)
    {
        float turn = 0;
        for (var n = node; n is not null; n = n.Parent) turn += n.Rotation;
        return turn;
    }

    /// <summary>The signed shortest turn from one angle to another, in (-180, 180].</summary>
    static float ShortestTurn(float from, float to)
    {
        float d = Wrap(to - from, 360f);
        return d > 180 ? d - 360 : d;
    }

    static int Wrap(int value, int n) => (value % n + n) % n;

    static float Wrap(float value, float n) => (value % n + n) % n;
}
