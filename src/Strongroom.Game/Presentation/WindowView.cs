using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>A view that is a window: shown and closed by activating its own node.</summary>
public class WindowView : View
{
    /// <summary>Removes the child layout of the other platform: "WebUI" on the phone, "MobUI" on the web.</summary>
    public override void Init(RoomModel roomModel, RoomConfiguration roomConfiguration)
    {
        RemoveOtherLayout(this);
        base.Init(roomModel, roomConfiguration);
    }

    public virtual void Show() => Node.SetActive(true);

    public virtual void Close() => Node.SetActive(false);

    internal static void RemoveOtherLayout(Component view)
    {
        var other = DisplayManager.GetPlatform() == DisplayPlatform.Mob ? "WebUI" : "MobUI";
        if (view.Find(other) is { } layout) view.DisableAndDestroy(layout);
    }
}
