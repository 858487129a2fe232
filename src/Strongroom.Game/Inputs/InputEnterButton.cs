using System.Numerics;
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Inputs;

/// <summary>The button that makes a panel check at once; it plays its click and shakes when the answer is wrong.</summary>
public class InputEnterButton : Component
{
    public string clickSound = "Click";

    /// <summary>The failure shake, made on first use and kept so it can play again.</summary>
    public Tween? tweener;

    /// <summary>What the failure shake moves: the key itself, or for a key drawn in its panel's picture, that panel.</summary>
    public Node? shaken;

    /// <summary>Bound to the button's own tap by its template; a key baked into a face has it from its checker.</summary>
    public void Click() => SoundManager.Play(clickSound);

    /// <summary>Shakes 20 units to the left and back; a press during the shake is ignored, a later one replays it.</summary>
    public void PlayFailed()
    {
        if (tweener is { IsActive: true } shake)
        {
            if (!shake.IsPlaying) shake.Restart();
            return;
        }
        tweener = (shaken ?? Node).Punch(new Vector2(-20, 0), 0.5f, 10, 1f).KeepAlive();
    }
}
