using Strongroom.Core;
using Strongroom.Inputs;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>A pad of nine digits and three picture cells; three digits make a try, which counts once the grid key is held.</summary>
public sealed class SafeGridInput : InputViewContent
{
    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        if (GetInChildren<SerialInputChecker>(includeInactive: true) is not { } checker) return;
        checker.Init([5, 4, 9], "SafeGridInputUnlocked", roomModel, SafePanel.AllSet(roomModel, "GetItemSafeGridKey"));
        for (int d = 1; d <= 9; d++) checker.AddButton("Buttons/SafeGridInputButton" + d, d, 0, "Click");
        GetInChildren<InputCodeSpriteField>(includeInactive: true)?.Init("SafeGridInputFieldUnit", checker);
    }
}
