using System.Numerics;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// Shows, hides and fades its node through the node's canvas group, and pops a button a little larger.
/// The last call wins: each one stops a fade still running, whose finish then never runs.
/// </summary>
public sealed class UIEffect : Component
{
    /// <summary>How long a fade in or out takes.</summary>
    public const float FadeSeconds = 0.2f;

    const float PopFactor = 1.1f;

    Vector2? scaleAtStart;

    /// <summary>
    /// Fades in real time, not game time: a box keeps fading while an ad card has stopped the game, so a
    /// box closed as the card opens is gone under it rather than standing there till the card closes.
    /// </summary>
    public bool realTime;

    /// <summary>The node's scale when the effect started; pops are measured from it.</summary>
    public Vector2 originalScale => scaleAtStart ??= Node.Scale;

    protected override void Start() => scaleAtStart = Node.Scale;

    /// <summary>The group the effect works through, added when the node has none.</summary>
    CanvasGroup Group => Node.Ensure<CanvasGroup>();

    /// <summary>Opaque and active at once, blocking input as at rest.</summary>
    public void Show() => Settle(1, active: true);

    /// <summary>Transparent and inactive at once.</summary>
    public void Hide() => Settle(0, active: false);

    /// <summary>Activates the node and fades it in; it blocks input from the first moment. <paramref name="finish"/> runs only if the fade completes.</summary>
    public void FadeIn(Action? finish = null)
    {
        Node.SetActive(true);
        var group = Group;
        group.KillTweens();
        var fade = Timed(group.FadeTo(1, FadeSeconds));
        group.BlocksRaycasts = true;
        if (finish is not null) fade.OnComplete(finish);
    }

    /// <summary>
    /// Fades the node out, letting taps through to what lies below meanwhile; at the end the node is
    /// deactivated, blocks input again for its next showing, and <paramref name="finish"/> runs.
    /// </summary>
    public void FadeOut(Action? finish = null)
    {
        var group = Group;
        group.KillTweens();
        var fade = Timed(group.FadeTo(0, FadeSeconds));
        group.BlocksRaycasts = false;
        fade.OnComplete(() =>
        {
            Node.SetActive(false);
            group.BlocksRaycasts = true;
            finish?.Invoke();
        });
    }

    /// <summary>Enlarges the node by a tenth of its original scale, unless its button is switched off.</summary>
    public void PopIn()
    {
        if (Get<Button>() is { Interactable: false }) return;
        Node.Scale = originalScale * PopFactor;
    }

    public void PopOut() => Node.Scale = originalScale;

    T Timed<T>(T fade) where T : Tween => realTime ? fade.Unscaled() : fade;

    void Settle(float alpha, bool active)
    {
        var group = Group;
        // A fade stopped half way must not leave the panel letting taps through.
        if (group.KillTweens() > 0) group.BlocksRaycasts = true;
        group.Alpha = alpha;
        Node.SetActive(active);
    }
}
