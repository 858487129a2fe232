using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The child paths of the left half of the wall of safes.</summary>
public sealed class NMWallLockerLeft
{
    public readonly string safeFlipRect = "SafeFlipRect";
    public readonly string safeLabelHintRect = "SafeLabelHintRect";
    public readonly string safeNestHintDetailRect = "SafeNestHintDetailRect";
    public readonly string battery = "SafeNestInputOpened/Battery";
    public readonly string safeFlipKeyHoleRect = "SafeFlipKeyHoleRect";
    public readonly string safeOrderRect = "SafeOrderRect";
    public readonly string labelD1 = "LabelD1";
    public readonly string labelD3 = "LabelD3";
    public readonly string safeFlipInputDisplay = "SafeFlipInputDisplay";
    public readonly string safeNestInputDisplay = "SafeNestInputDisplay";
}

/// <summary>
/// The left half of the wall of safes: ways on to the safes' close-ups, each gone once its safe is done,
/// and the box behind the nest panel that holds the battery.
/// </summary>
public sealed class FaceWallLockerLeft : RoomFace
{
    readonly NMWallLockerLeft nm = new();
    RoomBox? safeNestInput;

    public override void Init(RoomModel roomModel)
    {
        WallLockerWays.Add(this, roomModel, nm.safeFlipRect, nm.safeLabelHintRect, nm.safeFlipKeyHoleRect, nm.safeOrderRect);
        AddOnClick(nm.safeNestHintDetailRect, () => roomModel.MoveFace("SafeNestHintDetail"));
        Bind(nm.safeNestHintDetailRect, RoomExtension.NeedsToMoveSafeNestHint(), roomModel);
        safeNestInput = RoomSequences.InputBox(this, roomModel, "SafeNestInput", "SafeNestInput", "SafeNestInputUnlocked");
        RegisterAsItem(nm.battery, "Battery", "GetItemBattery", roomModel, extent: 50);
        WallLockerWays.BindLabels(this, roomModel, nm.labelD1, nm.labelD3);
        Bind(nm.safeFlipInputDisplay, FlagNode.Not("SafeFlipInputUnlocked"), roomModel);
        Bind(nm.safeNestInputDisplay, FlagNode.Not("SafeNestInputUnlocked"), roomModel);
    }

    public override void OnShow()
    {
        base.OnShow();
        CloseSafeNestInput();
    }

    public void OpenSafeNestInput()
    {
        CloseSafeNestInput();
        safeNestInput?.Open();
    }

    public void CloseSafeNestInput() => safeNestInput?.Close();
}
