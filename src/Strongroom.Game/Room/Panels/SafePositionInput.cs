using Strongroom.Core;
using Strongroom.Inputs;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>A pad of ten digits with undo and three rows of three cells; nine digits make a try, which counts once the position key is held.</summary>
public sealed class SafePositionInput : InputViewContent
{
    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        if (GetInChildren<SerialInputChecker>(includeInactive: true) is not { } checker) return;
        checker.Init([0, 6, 2, 1, 0, 6, 1, 0, 3], "SafePositionInputUnlocked", roomModel, SafePanel.AllSet(roomModel, "GetItemSafePositionKey"));
        for (int d = 0; d <= 9; d++) checker.AddButton($"Buttons/SafePositionInputButton{d}", d, 0, "Click");
        checker.AddUndoButton("Buttons/SafePositionInputUndoButton", 0, "Click");
        if (GetInChildren<SerialInputField>(includeInactive: true) is not { } field) return;
        for (int unit = 0; unit < 3; unit++)
            for (int cell = 0; cell < 3; cell++) field.AddUnit($"SafePositionInputUnit{unit}/TextField/Text{cell}");
        field.Init(checker);
    }
}
