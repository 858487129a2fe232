using Strongroom.Engine;

namespace Strongroom.Shell;

/// <summary>
/// Puts an overlay that is no box (a window, the hint, the how-to-play page, the gallery) in front of the
/// back key while it shows, as a box would stand: the key then runs the overlay's own close action, and
/// offers to quit only once nothing is open.
/// </summary>
public sealed class BackKeyFocus : Component
{
    Action? close;

    /// <summary>The overlay has opened: the next back key runs <paramref name="onBack"/>.</summary>
    public static void Take(Node overlay, Action onBack)
    {
        var focus = overlay.Get<BackKeyFocus>();
        if (focus is null) overlay.Add(focus = new BackKeyFocus());
        focus.close = onBack;
        AlertBoxManager.ReleaseFocusBox(overlay);
        AlertBoxManager.SetFocusBox(overlay);
    }

    /// <summary>The overlay has closed; whatever stands behind it takes the back key again.</summary>
    public static void Release(Node overlay) => AlertBoxManager.ReleaseFocusBox(overlay);

    protected override void Update()
    {
        if (close is not null && AlertBoxManager.IsInFront(Node) && BackKey.Take()) close();
    }
}
