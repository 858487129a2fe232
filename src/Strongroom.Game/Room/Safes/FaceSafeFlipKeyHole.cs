using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// Two safes behind input panels: the key-hole safe, holding the position key, and the flip safe, holding
/// the vault cover's key. At most one stands open, and both are shut at every show.
/// </summary>
public sealed class FaceSafeFlipKeyHole : RoomFace
{
    /// <summary>The robot's stop in the dark locker, where it keeps the coin locker from being emptied.</summary>
    const int RobotInDarkLocker = 5;

    readonly NMSafeFlipKeyHole nm = new();

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        AddOnClick(nm.keyHoleRect, () => RoomSequences.InputUnlock(roomModel, "SafeKeyHoleInputUnlocked", "SafeKeyHoleInput", OpenKeyHoleSafe));
        AddOnClick(nm.safeFlipInputRect, () => RoomSequences.InputUnlock(roomModel, "SafeFlipInputUnlocked", "SafeFlipInput", OpenSafeFlipInput));
        AddOnClick(nm.safeFlipRect, () => RoomSequences.SiblingJump(roomModel, "SafeFlipDetail"));
        AddOnClick(nm.safeNestRect, () =>
        {
            roomModel.PopBackToLastFace();
            roomModel.MoveFace("WallLockerLeft");
        });

        roomModel.SubscribeFlag("SafeKeyHoleInputUnlocked", () =>
        {
            // The coins and keys are spent at once; the safe opens when the panel has closed.
            roomModel.UseItem("Coin", useAll: true);
            roomModel.UseItem("KeyHoleKey");
            if (roomModel.GetCustom("RobotPosition") != RobotInDarkLocker)
            {
                roomModel.UseItem("CoinLockerKey", useAll: true);
                roomModel.SetCustom("CoinLockerState", 1);
            }
            PlayInputViewAccepted(OpenKeyHoleSafe, roomModel, "Unlock");
        });
        roomModel.SubscribeFlag("SafeFlipInputUnlocked", () => PlayInputViewAccepted(OpenSafeFlipInput, roomModel));

        RegisterAsItem(nm.safePositionKey, "SafePositionKey", "GetItemSafePositionKey", roomModel, extent: 20);
        RegisterAsItem(nm.vaultCoverKey, "VaultCoverKey", "GetItemVaultCoverKey", roomModel, extent: 50);

        Bind(nm.safeFlipInputDisplay, FlagNode.Not("SafeFlipInputUnlocked"), roomModel);
        Bind(nm.safeFlipRect, FlagNode.Not("SafeFlipInputUnlocked"), roomModel);
        Bind(nm.safeNestRect, RoomExtension.NeedsToMoveSafeNestHint(), roomModel);
    }

    public override void OnShow(FaceMetadata? metadata)
    {
        base.OnShow(metadata);
        CloseSafeFlipInput();
        CloseKeyHoleSafe();
    }

    public void OpenKeyHoleSafe()
    {
        CloseSafeFlipInput();
        SetVisible(nm.keyHoleRect, false);
        SetVisible(nm.safeKeyHoleOpened, true);
        SoundManager.Play("OpenBox");
    }

    public void CloseKeyHoleSafe()
    {
        SetVisible(nm.keyHoleRect, true);
        SetVisible(nm.safeKeyHoleOpened, false);
    }

    public void OpenSafeFlipInput()
    {
        CloseSafeFlipInput();
        CloseKeyHoleSafe();
        SetVisible(nm.safeFlipInputRect, false);
        SetVisible(nm.safeFlipInputOpened, true);
        SoundManager.Play("OpenBox");
    }

    public void CloseSafeFlipInput()
    {
        SetVisible(nm.safeFlipInputRect, true);
        SetVisible(nm.safeFlipInputOpened, false);
    }
}
