namespace Strongroom.Presentation;

/// <summary>Something laid over the room that its face shows and hides; the room view finds it by path.</summary>
public class OverlayRoomObject : RoomClip
{
    public virtual void Show() => Node.SetActive(true);

    public virtual void Hide() => Node.SetActive(false);
}
