using Strongroom.Core;
using Strongroom.Inputs;

namespace Strongroom.Room;

/// <summary>The wiring the safe panels share: a checker set up with the room's answer, its flag and the flags its answer waits for.</summary>
public static class SafePanel
{
    /// <summary>True while every named flag is set; read at each check, so the answer counts from the moment they are.</summary>
    public static Func<bool>? AllSet(RoomModel roomModel, params string[] flags) =>
        flags.Length == 0 ? null : () => flags.All(roomModel.GetFlag);

    /// <summary>A checker whose state buttons are the children "prefix0" … and whose answer is checked on its enter button.</summary>
    public static void StateButtonsAndEnter(StateInputChecker checker, string prefix, int count)
    {
        for (int i = 0; i < count; i++) checker.AddButton(prefix + i, sound: "Click");
        checker.AddEnterButton("InputEnterButton");
    }
}
