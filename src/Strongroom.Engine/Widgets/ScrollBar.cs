using System.Numerics;

namespace Strongroom.Engine;

/// <summary>
/// Shows where a scroll view stands: its handle, a child of the bar's node, is sized to the share of the
/// content in view and placed along the bar as the view scrolls.
/// </summary>
public sealed class ScrollBar : Component
{
    /// <summary>The view it follows; the nearest one above the bar unless set.</summary>
    public ScrollView? View { get; set; }

    /// <summary>The moving part; the child "Handle" (found at any depth) unless set.</summary>
    public Node? Handle { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>The least share of the bar the handle takes, so a long text still leaves something to see.</summary>
    public float MinimumShare { get; set; } = 0.1f;

    protected internal override void Start()
    {
        View ??= Node.GetInParents<ScrollView>();
        Handle ??= Node.SelfAndDescendants().FirstOrDefault(n => n.Name == "Handle");
        Follow();
    }

    protected internal override void Update() => Follow();

    void Follow()
    {
        if (View is not { } view || Handle is not { } handle) return;
        var fraction = view.VisibleFraction;
        float share = Math.Clamp(Vertical ? fraction.Y : fraction.X, MinimumShare, 1);
        // Vertical positions count from the bottom, anchors from the top.
        float position = Math.Clamp(Vertical ? 1 - view.VerticalNormalizedPosition : view.HorizontalNormalizedPosition, 0, 1);
        float start = position * (1 - share);
        var (min, max) = Vertical
            ? (new Vector2(0, start), new Vector2(1, start + share))
            : (new Vector2(start, 0), new Vector2(start + share, 1));
        if (handle.AnchorMin == min && handle.AnchorMax == max) return;
        handle.Layout = handle.Layout with { AnchorMin = min, AnchorMax = max };
    }
}
