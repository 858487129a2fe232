using Strongroom.Core;

namespace Strongroom.Room;

/// <summary>Label safe D3 up close: dial numbers 1 4 7 2 9 and a place for the other half of the label; a tap on the safe opens it.</summary>
public sealed class FaceSafeLabelHintD3 : FaceSafeLabelHintDetail
{
    readonly NMSafeLabelHintD3 nm = new();

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        SetDialNumbers([1, 4, 7, 2, 9]);
        AcceptLabelHalf(roomModel, "PutItemSafeLabelD3", nm.labelRect, nm.labelD3, nm.noLabelD3);
        AddOnClick(nm.@base, () => MoveBackAndOpen(3, roomModel, true));
    }
}
