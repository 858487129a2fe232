using System.Numerics;
using Strongroom.Core;

namespace Strongroom.Presentation;

/// <summary>The web layout's item bar, whose slots flatten when there are more than four; the phone build removes it.</summary>
public sealed class WebItemBox : ItemBox
{
    public override Vector2? GetItemSlotSize(RoomConfiguration roomConfiguration) =>
        roomConfiguration.itemSlotCount > 4 ? new Vector2(98, 85) : new Vector2(98, 98);

    public override void Init(RoomModel roomModel, RoomConfiguration roomConfiguration)
    {
        if (DisplayManager.GetPlatform() == DisplayPlatform.Mob) this.DisableAndDestroy(Node.Parent ?? Node);
        else base.Init(roomModel, roomConfiguration);
    }
}
