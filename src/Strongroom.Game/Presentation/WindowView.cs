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

    /// <summary>Opens the window in front of the back key, which then closes it as its close button would.</summary>
    public virtual void Show()
    {
        Node.SetActive(true);
        Shell.BackKeyFocus.Take(Node, CloseByBackKey);
    }

    public virtual void Close()
    {
        Node.SetActive(false);
        Shell.BackKeyFocus.Release(Node);
    }

    // A window that shows what a pick view picked is closed through the pick, which then closes the window.
    void CloseByBackKey()
    {
        if (Get<PickWindowView>() is { } pick) pick.OnCloseClick();
        else Close();
    }

    internal static void RemoveOtherLayout(Component view)
    {
        var other = DisplayManager.GetPlatform() == DisplayPlatform.Mob ? "WebUI" : "MobUI";
        if (view.Find(other) is { } layout) view.DisableAndDestroy(layout);
    }
}
