using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>A close look at the hint on the flip locker's door, with nothing to tap.</summary>
public sealed class FaceSafeFlipZoom : RoomFace
{
    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        zoomFace = true;
    }
}
