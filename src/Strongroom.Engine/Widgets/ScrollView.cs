using System.Numerics;
using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollEnds { Unrestricted, Elastic, Clamped }

/// <summary>
/// Moves a content node inside a clipping viewport, by drag and by wheel. The viewport is the child
/// "Viewport" (or the node itself) and the content its child "Content" (or its first child). Positions
/// are normalised as 0 left to 1 right, and 0 bottom to 1 top; they follow the content as it grows or shrinks.
/// </summary>
public sealed class ScrollView : Component, IRaycastTarget, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    Node? viewport, content;
    Vector2 pointerStart, contentStart, previousPosition;

    public Node Viewport { get => viewport ??= Node.Child("Viewport") ?? Node; set => viewport = value; }
    public Node Content { get => content ??= Viewport.Child("Content") ?? Viewport.Children[0]; set => content = value; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollEnds Ends { get; set; } = ScrollEnds.Elastic;

    /// <summary>About how many seconds an elastic end takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content glides on after a drag, slowing by <see cref="DecelerationRate"/> per second.</summary>
    public bool Inertia { get; set; } = true;
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Content units moved per wheel notch.</summary>
    public float WheelStep { get; set; } = 40f;

    public Vector2 Velocity { get; private set; }
    public bool Dragging { get; private set; }

    public bool RaycastTarget => true;

    /// <summary>How far along the content is scrolled, 0 at the left to 1 at the right; 0 where it cannot scroll.</summary>
    public float HorizontalNormalizedPosition
    {
        get
        {
            var (view, rect) = (ViewRect, ContentRect);
            float hidden = rect.Width - view.Width;
            return hidden <= 0.001f ? 0 : (view.Left - rect.Left) / hidden;
        }
        set
        {
            var (view, rect) = (ViewRect, ContentRect);
            float hidden = rect.Width - view.Width;
            if (hidden <= 0) return;
            MoveContentTo(Content.Position + new Vector2(view.Left - value * hidden - rect.Left, 0));
        }
    }

    /// <summary>How far along the content is scrolled, 0 at the bottom to 1 at the top; 1 where it cannot scroll.</summary>
    public float VerticalNormalizedPosition
    {
        get
        {
            var (view, rect) = (ViewRect, ContentRect);
            float hidden = rect.Height - view.Height;
            return hidden <= 0.001f ? 1 : 1 - (view.Top - rect.Top) / hidden;
        }
        set
        {
            var (view, rect) = (ViewRect, ContentRect);
            float hidden = rect.Height - view.Height;
            if (hidden <= 0) return;
            MoveContentTo(Content.Position + new Vector2(0, view.Top - (1 - value) * hidden - rect.Top));
        }
    }

    /// <summary>How much of the content the view shows along each axis, at most 1.</summary>
    public Vector2 VisibleFraction
    {
        get
        {
            var (view, rect) = (ViewRect, ContentRect);
            return new(rect.Width <= 0 ? 1 : Math.Min(1, view.Width / rect.Width), rect.Height <= 0 ? 1 : Math.Min(1, view.Height / rect.Height));
        }
    }

    /// <summary>Stops a glide or a spring where it is.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>The viewport's rectangle in its own units.</summary>
    SKRect ViewRect => Viewport.Bounds;

    /// <summary>The content's rectangle in the viewport's units.</summary>
    SKRect ContentRect
    {
        get
        {
            if (!Viewport.WorldMatrix.TryInvert(out var inverse)) return Content.Bounds;
            return inverse.PreConcat(Content.WorldMatrix).MapRect(Content.Bounds);
        }
    }

    protected internal override void Awake()
    {
        if (Viewport.Get<IClipChildren>() is null && Viewport.Get<IMaskChildren>() is null) Viewport.AddComponent(new RectMask());
    }

    void IBeginDragHandler.OnBeginDrag(PointerEventData pointer)
    {
        Dragging = true;
        Velocity = Vector2.Zero;
        pointerStart = Viewport.ScreenToLocal(pointer.Position);
        contentStart = Content.Position;
    }

    void IDragHandler.OnDrag(PointerEventData pointer)
    {
        if (!Dragging) return;
        var delta = Viewport.ScreenToLocal(pointer.Position) - pointerStart;
        var target = contentStart + Axes(delta);
        var offset = OffsetAt(target - Content.Position);
        if (Ends != ScrollEnds.Unrestricted) target += offset;
        if (Ends == ScrollEnds.Elastic)
        {
            var view = ViewRect;
            target -= new Vector2(Rubber(offset.X, view.Width), Rubber(offset.Y, view.Height));
        }
        MoveContentTo(target);
    }

    void IEndDragHandler.OnEndDrag(PointerEventData pointer) => Dragging = false;

    void IScrollHandler.OnScroll(PointerEventData pointer)
    {
        float step = pointer.Wheel * WheelStep;
        var delta = Vertical ? new Vector2(0, -step) : new Vector2(-step, 0);
        var target = Content.Position + Axes(delta);
        if (Ends != ScrollEnds.Unrestricted) target += OffsetAt(target - Content.Position);
        StopMovement();
        MoveContentTo(target);
    }

    protected internal override void Update()
    {
        var app = App.Current!;
        float dt = app.Time.UnscaledDeltaTime;
        var offset = OffsetAt(Vector2.Zero);
        if (!Dragging && dt > 0 && (offset != Vector2.Zero || Velocity != Vector2.Zero))
        {
            var position = Content.Position;
            var velocity = Velocity;
            for (int axis = 0; axis < 2; axis++)
            {
                float off = axis == 0 ? offset.X : offset.Y;
                float p = axis == 0 ? position.X : position.Y, v = axis == 0 ? velocity.X : velocity.Y;
                if (Ends == ScrollEnds.Elastic && off != 0)
                {
                    // The spring only nears its end, so it snaps there once slow and close, and the loop can sleep.
                    p = SmoothDamp(p, p + off, ref v, Elasticity, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    if (v == 0 && MathF.Abs(off) < 0.5f) p += off;
                }
                else if (Inertia)
                {
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                if (axis == 0) { position.X = p; velocity.X = v; } else { position.Y = p; velocity.Y = v; }
            }
            Velocity = velocity;
            if (Ends == ScrollEnds.Clamped) position += OffsetAt(position - Content.Position);
            MoveContentTo(position);
            app.RequestFrame();
        }
        if (Dragging && Inertia && dt > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.Position - previousPosition) / dt, Math.Min(1, dt * 10));
        previousPosition = Content.Position;
    }

    Vector2 Axes(Vector2 delta) => new(Horizontal ? delta.X : 0, Vertical ? delta.Y : 0);

    void MoveContentTo(Vector2 position)
    {
        if (position == Content.Position) return;
        Content.Position = position;
    }

    /// <summary>How far the content, moved by <paramref name="move"/>, must go to sit within its ends.</summary>
    Vector2 OffsetAt(Vector2 move)
    {
        var view = ViewRect;
        var rect = ContentRect;
        rect.Offset(move.X, move.Y);
        return new(Horizontal ? Offset(rect.Left, rect.Right, view.Left, view.Right) : 0,
            Vertical ? Offset(rect.Top, rect.Bottom, view.Top, view.Bottom) : 0);
    }

    /// <summary>Along one axis: content shorter than the view keeps to its start; longer content leaves no gap at either end.</summary>
    static float Offset(float min, float max, float viewMin, float viewMax)
    {
        if (max - min <= viewMax - viewMin) return viewMin - min;
        if (min > viewMin) return viewMin - min;
        if (max < viewMax) return viewMax - max;
        return 0;
    }

    /// <summary>How far past an end a drag may pull, shrinking as it goes.</summary>
    static float Rubber(float overStretch, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(overStretch) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretch);

    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = Math.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime, x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float result = target + (change + temp) * exp;
        if (target - current > 0 == result > target)
        {
            result = target;
            velocity = (result - target) / dt;
        }
        return result;
    }
}
