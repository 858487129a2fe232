namespace Strongroom.Engine;

/// <summary>Fades of a canvas group's alpha and of a drawable's, and killing a component's tweens.</summary>
public static class FadeTweens
{
    public static Tweener<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        new(group, () => group.Alpha, a => group.Alpha = a, alpha, duration, float.Lerp);

    /// <summary>Fades the tint's alpha only; its colour may change meanwhile.</summary>
    public static Tweener<float> FadeTo(this Drawable drawable, float alpha, float duration) =>
        new(drawable, () => drawable.Color.A, a => drawable.Color = drawable.Color.WithAlpha(a), alpha, duration, float.Lerp);

    public static int KillTweens(this Component component, bool complete = false) => Tween.KillTweensOf(component, complete);
}
