using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// The room scene's controller: it lifts the curtain when the scene starts, lowers it when the room ends,
/// and gives the room's scripts the scene's views.
/// </summary>
public sealed class MainController : SceneController
{
    UIEffect? _curtain;

    static MainController? Current => Instance as MainController;

    /// <summary>The room picture's view at "Stage/RoomView".</summary>
    public static RoomView? roomView => Current?.Find("Stage/RoomView")?.Get<RoomView>();

    protected override void Start()
    {
        FadeIn();
        DisplayManager.SetHighFrameRate();
    }

    /// <summary>Shows the curtain opaque, then fades it away to uncover the room.</summary>
    public static void FadeIn()
    {
        if (Current?.Curtain() is not { } curtain) return;
        curtain.Show();
        curtain.FadeOut();
    }

    /// <summary>Fades the curtain in from transparent; <paramref name="finish"/> runs once it is opaque.</summary>
    public static void FadeOut(Action finish)
    {
        if (Current?.Curtain() is not { } curtain) return;
        curtain.Hide();
        curtain.FadeIn(finish);
    }

    UIEffect? Curtain()
    {
        _curtain ??= App.Current?.Scenes.FindActive("Curtain")?.Get<UIEffect>();
        if (_curtain is null) Log.Error($"{Node.PathName} finds no \"Curtain\" to fade.");
        return _curtain;
    }
}
