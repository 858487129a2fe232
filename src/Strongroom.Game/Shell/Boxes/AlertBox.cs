using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Shell;

/// <summary>
/// Base of every modal box: it fades in over the stage and enters the focus stack, and the back key
/// closes it while it is in front and escapeable. A box closes once; later calls do nothing.
/// </summary>
public class AlertBox : Component
{
    /// <summary>Whether the back key may close this box.</summary>
    public bool escapeable = true;

    /// <summary>Set by the first <see cref="Close"/>: the box has left the focus stack and is on its way out.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>The fade of the box object, which every box template carries.</summary>
    protected UIEffect Effect
    {
        get
        {
            var effect = Node.Ensure<UIEffect>();
            effect.realTime = true;
            return effect;
        }
    }

    /// <summary>Fades the box in from nothing and makes it the front box.</summary>
    public virtual void Show()
    {
        Effect.Hide();
        Effect.FadeIn();
        AlertBoxManager.SetFocusBox(Node);
    }

    /// <summary>Leaves the focus stack at once, then goes: destroyed now, or at the end of a 0.2 s fade.</summary>
    public virtual void Close(bool closeWithFade)
    {
        if (!BeginClose()) return;
        if (closeWithFade) Effect.FadeOut(Node.Destroy);
        else this.DisableAndDestroy(Node);
    }

    /// <summary>The common first step of every close: false when the box was closed before.</summary>
    protected bool BeginClose()
    {
        if (IsClosing) return false;
        IsClosing = true;
        AlertBoxManager.ReleaseFocusBox(Node);
        return true;
    }

    protected override void Update()
    {
        if (escapeable && !IsClosing && BackKey.IsAvailable && AlertBoxManager.IsFocusBox(Node) && BackKey.Take())
            Close(true);
    }

    // A box torn down with its scene must not stay in front for good.
    protected override void OnDestroy() => AlertBoxManager.ReleaseFocusBox(Node);
}
