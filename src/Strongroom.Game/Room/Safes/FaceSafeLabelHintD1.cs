using Strongroom.Core;

namespace Strongroom.Room;

/// <summary>Label safe D1 up close: dial numbers 3 7 1 9 5 and a place for one half of the label; a tap on the safe opens it.</summary>
public sealed class FaceSafeLabelHintD1 : FaceSafeLabelHintDetail
{
    readonly NMSafeLabelHintD1 nm = new();

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        SetDialNumbers([3, 7, 1, 9, 5]);
        AcceptLabelHalf(roomModel, "PutItemSafeLabelD1", nm.labelRect, nm.labelD1, nm.noLabelD1);
        AddOnClick(nm.@base, () => MoveBackAndOpen(1, roomModel, true));
    }
}
