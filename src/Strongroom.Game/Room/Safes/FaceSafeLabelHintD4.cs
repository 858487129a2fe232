using Strongroom.Core;
using Strongroom.Inputs;

namespace Strongroom.Room;

/// <summary>
/// Label safe D4 up close: its dial opens the label panel, whose five digits its numbers follow; solving
/// the panel goes back to the row, where D4 opens.
/// </summary>
public sealed class FaceSafeLabelHintD4 : FaceSafeLabelHintDetail
{
    readonly NMSafeLabelHintD4 nm = new();

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        AddOnClick(nm.dialRect, () => roomModel.ShowInputView("SafeLabelInput"));
        // The panel's digits all start at 0 with each room; the dials show them from the start.
        SetDialNumbers([0, 0, 0, 0, 0]);
        // The panel lives in the input-panel window, beside the room picture on the stage.
        if (Node.Root.Find("Stage/InputView/SafeLabelInput")?.Get<NumberUpDownChecker>() is { } checker)
            checker.OnUnitChanged += SetDialNumber;
        roomModel.SubscribeFlag("SafeLabelInputUnlocked", () =>
            PlayInputViewAccepted(() => MoveBackAndOpen(4, roomModel, false), roomModel));
    }
}
