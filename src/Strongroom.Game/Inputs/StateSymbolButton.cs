using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Inputs;

/// <summary>Shows its state as one picture out of a list; the list's length is its state count.</summary>
public class StateSymbolButton : StateInputButton
{
    public Picture[] sprites = [];

    /// <summary>Where the picture is shown; the image on the button's own node unless set.</summary>
    public Image? image;

    /// <summary>The count passed in is ignored: the pictures decide it.</summary>
    public override void Init(Observable<int> stateObservable, int stateCount = 0)
    {
        image ??= Get<Image>();
        base.Init(stateObservable, sprites.Length);
    }

    public override void OnStateChanged(int state)
    {
        if (image is not null && state >= 0 && state < sprites.Length) image.Picture = sprites[state];
    }
}
