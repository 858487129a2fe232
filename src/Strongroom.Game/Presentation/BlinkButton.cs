using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// Blinks its node for the node's whole life: through the node's canvas group, or else its image's alpha.
/// The blink stands still while the node is hidden and dies with it.
/// </summary>
public sealed class BlinkButton : Component
{
    const float LowAlpha = 0.3f;
    const float HalfBlink = 0.5f;
    const float Pause = 0.5f;

    /// <summary>The opacity the blink starts from and returns to.</summary>
    public float initialAlpha = 1f;

    /// <summary>The running blink; none on a node with neither a group nor an image.</summary>
    public Sequence? tween { get; private set; }

    protected override void Start()
    {
        Func<float, float, Tween> fade;
        if (Get<CanvasGroup>() is { } group)
        {
            group.Alpha = initialAlpha;
            fade = (alpha, seconds) => group.FadeTo(alpha, seconds);
        }
        else if (Get<Image>() is { } image)
        {
            image.Color = image.Color.WithAlpha(initialAlpha);
            fade = (alpha, seconds) => image.FadeTo(alpha, seconds);
        }
        else return;
        tween = Tween.Sequence()
            .Append(fade(LowAlpha, HalfBlink).Ease(Ease.InOutSine))
            .Append(fade(initialAlpha, HalfBlink).Ease(Ease.InOutSine))
            .Wait(Pause)
            .Loop(-1, LoopType.Restart)
            .Link(Node, LinkBehaviour.PauseWhileInactive);
    }

    /// <summary>Plays the blink again from its beginning, pause included.</summary>
    public void Reset() => tween?.Restart();
}
