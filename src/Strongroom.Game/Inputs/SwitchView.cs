using System.Numerics;
using Strongroom.Engine;

namespace Strongroom.Inputs;

/// <summary>
/// The picture of a floor switch in three looks, each reached through <see cref="Reset"/>: idle; waiting,
/// with a bobbing arrow; pressed, with the switch part sunk and a check icon.
/// </summary>
public class SwitchView : Component
{
    /// <summary>How far the switch part sinks and the arrow bobs, in units.</summary>
    const float Travel = 5f;

    public Node? switchPart;
    public Node? checkIcon;
    public Node? arrowIcon;
    public Vector2 originalSwitchPosition;
    public Vector2 originalDownArrowPosition;
    public Tween? arrowIconTween;

    public void Init()
    {
        switchPart = Find("SwitchPart");
        checkIcon = Find("CheckIcon");
        arrowIcon = Find("ArrowIcon");
        if (switchPart is null || checkIcon is null || arrowIcon is null)
            Log.Error($"{Node.PathName} needs the children SwitchPart, CheckIcon and ArrowIcon.");
        originalSwitchPosition = switchPart?.Position ?? Vector2.Zero;
        originalDownArrowPosition = arrowIcon?.Position ?? Vector2.Zero;
        Reset();
    }

    /// <summary>The idle look: everything home, the check icon hidden at scale 0, the arrow hidden.</summary>
    public void Reset()
    {
        StopArrow();
        if (switchPart is not null) switchPart.Position = originalSwitchPosition;
        if (arrowIcon is not null)
        {
            arrowIcon.Position = originalDownArrowPosition;
            arrowIcon.Scale = Vector2.One;
            arrowIcon.SetActive(false);
        }
        if (checkIcon is not null)
        {
            checkIcon.Scale = Vector2.Zero;
            checkIcon.SetActive(false);
        }
    }

    /// <summary>Sinks the switch part, then pops the check icon in. Not kept, so a later reset does not stop it.</summary>
    public void PlayPushed()
    {
        Reset();
        if (switchPart is null || checkIcon is null) return;
        Tween.Sequence()
            .Append(switchPart.MoveYTo(Sunk.Y, 0.2f))
            .Do(() => checkIcon.SetActive(true))
            .Append(checkIcon.ScaleTo(1f, 0.3f));
    }

    /// <summary>The pressed look, at once.</summary>
    public void SetPushedComplete()
    {
        Reset();
        if (switchPart is not null) switchPart.Position = Sunk;
        if (checkIcon is null) return;
        checkIcon.SetActive(true);
        checkIcon.Scale = Vector2.One;
    }

    /// <summary>The waiting look: the arrow bobs down and back, half a second each way, until the next reset.</summary>
    public void MustPushed()
    {
        Reset();
        if (arrowIcon is null) return;
        arrowIcon.SetActive(true);
        StopArrow();
        arrowIconTween = arrowIcon.MoveYTo(originalDownArrowPosition.Y + Travel, 0.5f)
            .Ease(Ease.InOutSine)
            .Loop(-1, LoopType.Yoyo);
    }

    // Down on the screen is y growing.
    Vector2 Sunk => originalSwitchPosition + new Vector2(0, Travel);

    void StopArrow()
    {
        arrowIconTween?.Kill();
        arrowIconTween = null;
    }
}
