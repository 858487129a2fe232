using Strongroom.Core;

namespace Strongroom.Presentation;

/// <summary>The phone's item bar; on the web it removes its own layout.</summary>
public sealed class MobItemBox : ItemBox
{
    public override void Init(RoomModel roomModel, RoomConfiguration roomConfiguration)
    {
        if (DisplayManager.GetPlatform() == DisplayPlatform.Mob) base.Init(roomModel, roomConfiguration);
        else this.DisableAndDestroy(Node.Parent ?? Node);
    }
}
