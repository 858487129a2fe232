using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The child paths of the right half of the wall of safes.</summary>
public sealed class NMWallLockerRight
{
    public readonly string safeFlipKey2 = "SafeAreaInputOpened/SafeFlipKey2";
    public readonly string safeKeyPairRect = "SafeKeyPairRect";
    public readonly string safeFlipRect = "SafeFlipRect";
    public readonly string safeLabelHintRect = "SafeLabelHintRect";
    public readonly string safeFlipKeyHoleRect = "SafeFlipKeyHoleRect";
    public readonly string safeOrderRect = "SafeOrderRect";
    public readonly string labelD1 = "LabelD1";
    public readonly string labelD3 = "LabelD3";
    public readonly string safeAreaInputDisplay = "SafeAreaInputDisplay";
}

/// <summary>
/// The right half of the wall of safes: ways on to the safes' close-ups, each gone once its safe is done,
/// and the box behind the area panel that holds the second flip key.
/// </summary>
public sealed class FaceWallLockerRight : RoomFace
{
    readonly NMWallLockerRight nm = new();
    RoomBox? safeAreaInput;

    public override void Init(RoomModel roomModel)
    {
        safeAreaInput = RoomSequences.InputBox(this, roomModel, "SafeAreaInput", "SafeAreaInput", "SafeAreaInputUnlocked");
        AddOnClick(nm.safeKeyPairRect, () => roomModel.MoveFace("SafeKeyPair"));
        Bind(nm.safeKeyPairRect, FlagNode.Not("VaultHandleUnlocked"), roomModel);
        WallLockerWays.Add(this, roomModel, nm.safeFlipRect, nm.safeLabelHintRect, nm.safeFlipKeyHoleRect, nm.safeOrderRect);
        RegisterAsItem(nm.safeFlipKey2, "SafeFlipKey2", "GetItemSafeFlipKey2", roomModel, descriptionKey: "get.item.safe_key", extent: 50);
        Bind(nm.safeAreaInputDisplay, FlagNode.Not("SafeAreaInputUnlocked"), roomModel);
        WallLockerWays.BindLabels(this, roomModel, nm.labelD1, nm.labelD3);
    }

    public override void OnShow()
    {
        base.OnShow();
        CloseSafeAreaInput();
    }

    public void OpenSafeAreaInput() => safeAreaInput?.Open();

    public void CloseSafeAreaInput() => safeAreaInput?.Close();
}
