using Strongroom.Core;

namespace Strongroom.Presentation;

/// <summary>Base of the puzzle inputs shown in the input-panel window; they move while solved, so they want the high frame rate.</summary>
public class InputViewContent : RoomClip, IPickable
{
    /// <summary>Every input content calls this first.</summary>
    public override void Init(RoomModel roomModel)
    {
        highFPS = true;
        base.Init(roomModel);
    }
}
