using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The corner with the stand locker and the dial safe, between the wall of lockers and the desk.</summary>
public sealed class FaceStandLockerCorner : RoomFace
{
    readonly NMStandLockerCorner nm = new();

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        left = "WallLocker";
        right = "DeskCorner";
        backToFromFace = false;

        AddOnClick(nm.lockerRect, () => roomModel.MoveFace("StandLockerDetail"));
        AddOnClick(nm.safeDialRect, () => roomModel.MoveFace("SafeDial"));

        // The angle safe's display is too small to see from here in some bakes of the view.
        if (Find(nm.safeAngleInputDisplay) is not null) Bind(nm.safeAngleInputDisplay, FlagNode.Not("SafeAngleInputUnlocked"), roomModel);
        Bind(nm.lockerRect, FlagNode.Not("GetItemSafeFlipKey1"), roomModel);
        Bind(nm.safeDialRect, FlagNode.Not("GetItemDisplayButton"), roomModel);
    }
}
