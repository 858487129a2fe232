using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Inputs;

namespace Strongroom.Room;

/// <summary>
/// A square painted in one of four colours: white, red, green, blue, each as the nested doors show it in
/// the room (a dark red, a light green, a warm white, a mid blue), so that the player matches them by eye.
/// </summary>
public class SafeNestInputButton : StateInputButton
{
    public Color colorState0 = Color.Hex("#b2a892");
    public Color colorState1 = Color.Hex("#984534");
    public Color colorState2 = Color.Hex("#9caf7b");
    public Color colorState3 = Color.Hex("#435573");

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
