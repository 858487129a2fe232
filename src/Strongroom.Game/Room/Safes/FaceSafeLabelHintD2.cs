using Strongroom.Core;

namespace Strongroom.Room;

/// <summary>Label safe D2 up close: dial numbers 8 2 6 4 0; a tap on the safe opens it.</summary>
public sealed class FaceSafeLabelHintD2 : FaceSafeLabelHintDetail
{
    readonly NMSafeLabelHintD2 nm = new();

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        AddOnClick(nm.@base, () => MoveBackAndOpen(2, roomModel, true));
        SetDialNumbers([8, 2, 6, 4, 0]);
    }
}
