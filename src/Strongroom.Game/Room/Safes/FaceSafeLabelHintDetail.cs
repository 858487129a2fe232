using System.Globalization;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>A close-up of one label safe: its five dial numbers, and the return that opens the safe on the row.</summary>
public abstract class FaceSafeLabelHintDetail : RoomFace
{
    /// <summary>Writes the five numbers into "DialNumbers/Number0" to "Number4".</summary>
    protected void SetDialNumbers(int[] numbers)
    {
        for (int i = 0; i < 5; i++) SetDialNumber(i, numbers[i]);
    }

    protected void SetDialNumber(int index, int number)
    {
        var text = Child("DialNumbers/Number" + index.ToString(CultureInfo.InvariantCulture))?.GetInChildren<Text>(includeInactive: true);
        if (text is not null) text.Content = number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Back to the row, which opens safe <paramref name="safeToOpen"/> (1 to 4).</summary>
    protected static void MoveBackAndOpen(int safeToOpen, RoomModel roomModel, bool showMessage)
    {
        if (showMessage) roomModel.ShowMessage("safe_label_hint.safe_opened");
        roomModel.PopBackFace(new FaceMetadata().Set(FaceSafeLabelHint.KEY_SAFE_OPEN, safeToOpen));
    }

    /// <summary>
    /// Takes one half of the label on <paramref name="labelRect"/>, recorded by <paramref name="flag"/>; the
    /// place hides once filled, and the second half placed uses the label up.
    /// </summary>
    protected void AcceptLabelHalf(RoomModel roomModel, string flag, string labelRect, string label, string noLabel)
    {
        AddOnClick(labelRect, () =>
        {
            if (!roomModel.IsItemSelected("SafeLabel"))
            {
                roomModel.ShowMessage("safe_label_hint.no_label");
                return;
            }
            roomModel.SetFlag(flag);
            roomModel.ShowMessage("put.item.safe_label");
            SoundManager.Play("Put");
            if (RoomExtension.IsBothSafeLabelPlaced(roomModel)) roomModel.UseItem("SafeLabel");
        });
        Bind(label, flag, roomModel);
        Bind(noLabel, FlagNode.Not(flag), roomModel);
        Bind(labelRect, FlagNode.Not(flag), roomModel);
    }
}
