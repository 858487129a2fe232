using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

/// <summary>
/// The input-panel window "InputView": the same framed panel over the room picture as the close-up, holding
/// the room's input contents, each named as faces open it.
/// </summary>
public static class InputPanelWindow
{
    public static Node Build(params Node[] contents)
    {
        var view = new InputView();
        return new Node("InputView", Theme.RoomBand)
        {
            new Panel(Theme.WindowBackdrop, 0), new WindowView(), view,
            contents,
            WindowChrome.Frame(),
            WindowChrome.CloseButtons(view.OnCloseClick),
        };
    }
}
