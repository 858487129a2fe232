using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The wall of lockers and safes, between the locker grid and the stand locker.</summary>
public sealed class FaceWallLocker : RoomFace
{
    readonly NMWallLocker nm = new();

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        left = "GridLocker";
        right = "StandLockerCorner";
        backToFromFace = false;

        AddOnClick(nm.wallLockerLeftRect, () => roomModel.MoveFace("WallLockerLeft"));
        AddOnClick(nm.wallLockerRightRect, () => roomModel.MoveFace("WallLockerRight"));
        AddOnClick(nm.safeLadderRect, () => roomModel.MoveFace("SafeLadder"));

        Bind(nm.clockHand, "PutItemClockHand", roomModel);
        Bind(nm.safeNestInputDisplay, FlagNode.Not("SafeNestInputUnlocked"), roomModel);
        Bind(nm.safeFlipInputDisplay, FlagNode.Not("SafeFlipInputUnlocked"), roomModel);
        Bind(nm.safeAreaInputDisplay, FlagNode.Not("SafeAreaInputUnlocked"), roomModel);
        Bind(nm.labelD1, "PutItemSafeLabelD1", roomModel);
        Bind(nm.labelD3, "PutItemSafeLabelD3", roomModel);
        Bind(nm.wallLockerLeftRect, FlagNode.Not("GetItemSafeGridKey"), roomModel);
        Bind(nm.wallLockerRightRect, FlagNode.Not("VaultHandleUnlocked"), roomModel);
        Bind(nm.safeLadderRect, FlagNode.Not("SafeDialUnlocked"), roomModel);
    }
}
