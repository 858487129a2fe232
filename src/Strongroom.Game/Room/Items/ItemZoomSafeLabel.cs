using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The torn label's close-up: the whole label, or the half still held once the other is on its safe.</summary>
public sealed class ItemZoomSafeLabel : ItemZoom
{
    readonly NMSafeLabel nm = new();

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        Bind(nm.bothLabel, SafeLabelHalves.Both(), roomModel);
        Bind(nm.safeLabelD1Only, SafeLabelHalves.D1Only(), roomModel);
        Bind(nm.safeLabelD3Only, SafeLabelHalves.D3Only(), roomModel);
    }
}
