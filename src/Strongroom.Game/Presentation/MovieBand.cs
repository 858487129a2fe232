using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>The dark bands of a cut-scene, shown and hidden through the canvas group on its node.</summary>
public sealed class MovieBand : Component
{
    const float FadeSeconds = 1f;

    CanvasGroup Group => Node.Ensure<CanvasGroup>();

    // Hidden as soon as its face first shows, not at the frame's end: a cut-scene that opens on a face seen
    // for the first time shows the bands at once, and they must stay.
    protected override void Awake() => Hide();

    public void Hide() => Group.Alpha = 0;

    public void Show() => Group.Alpha = 1;

    /// <summary>A new sequence that fades the bands in over a second, for the caller to put into its own. There is no fade out: callers hide.</summary>
    public Sequence FadeIn() => Tween.Sequence().Append(Group.FadeTo(1, FadeSeconds));
}
