using Strongroom.Core;

namespace Strongroom.Presentation;

/// <summary>Base of the room's custom icon pictures: told when its item's count changes and when one was used.</summary>
public class ItemIconImage : RoomClip
{
    public virtual void UpdateIcon(RoomModel roomModel) { }

    /// <summary>After a change that lowered the count.</summary>
    public virtual void OnUsed() { }
}
