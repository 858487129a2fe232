using Strongroom.Core;

namespace Strongroom.Presentation;

/// <summary>
/// The input-panel window over the room picture: shows the input content named by the model's open panel,
/// and closes while none is. Its close button hides during a capture.
/// </summary>
public sealed class InputView : PickWindowView
{
    public override void Init(RoomModel roomModel, RoomConfiguration roomConfiguration)
    {
        base.Init(roomModel, roomConfiguration);
        SetUnitNameObservable(roomModel.inputViewed, true);
        ScreenshotEvents.HideDuringCapture(Find("MobUI/CloseButton"));
    }

    /// <summary>The T on the child at the path below the window, or none.</summary>
    public T? GetInputChecker<T>(string name) where T : class => Find(name)?.Get<T>();

    /// <summary>The first input content, in the window's order, whose node carries a T.</summary>
    public T? GetInputViewContent<T>() where T : class
    {
        foreach (var node in units.Values)
            if (node.Get<T>() is { } found) return found;
        return null;
    }
}
