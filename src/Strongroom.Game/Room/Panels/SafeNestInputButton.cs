using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Inputs;

namespace Strongroom.Room;

/// <summary>A square painted in one of four colours: white, red, green, blue.</summary>
public class SafeNestInputButton : StateInputButton
{
    public Color colorState0 = new(1, 1, 1, 1);
    public Color colorState1 = new(1, 0, 0, 1);
    public Color colorState2 = new(0, 1, 0, 1);
    public Color colorState3 = new(0, 0, 1, 1);

    /// <summary>The image of the child "Rect"; without it nothing is painted.</summary>
    public Image? rectImage;

    public override void Init(Observable<int> stateObservable, int stateCount = 0)
    {
        rectImage = Find("Rect")?.Get<Image>();
        base.Init(stateObservable, 4);
    }

    public override void OnStateChanged(int state)
    {
        if (rectImage is null) return;
        rectImage.Color = state switch
        {
            1 => colorState1,
            2 => colorState2,
            3 => colorState3,
            _ => colorState0,
        };
    }
}
