using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// The torn label's icon: the half still held once the other is on its safe. The halves' icons are drawn
/// on clear ground, so the whole label's icon stands aside while one of them shows.
/// </summary>
public sealed class ItemIconSafeLabel : ItemIconImage
{
    readonly NMSafeLabel nm = new();

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        Bind(nm.safeLabelD1Only, SafeLabelHalves.D1Only(), roomModel);
        Bind(nm.safeLabelD3Only, SafeLabelHalves.D3Only(), roomModel);
        Bind(nm.bothLabel, FlagNode.Not(FlagNode.Or(SafeLabelHalves.D1Only(), SafeLabelHalves.D3Only())), roomModel);
    }
}
