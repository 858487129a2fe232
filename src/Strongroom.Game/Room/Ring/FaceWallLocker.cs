using Strongroom.Core;
using Strongroom.Engine;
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

        // Both close-ups show the middle columns of safes, so their rectangles overlap over most of the
        // left one; each takes the taps on its own half of the wall, split at the wall's middle.
        if (Child(nm.wallLockerLeftRect) is { } leftHalf && Child(nm.wallLockerRightRect) is { } rightHalf)
        {
            float leftEdge = leftHalf.Layout.Position.X, rightEdge = rightHalf.Layout.Position.X + rightHalf.Layout.Size.X;
            float middle = (leftEdge + rightEdge) / 2;
            AddOnClick(leftHalf, () => roomModel.MoveFace("WallLockerLeft"), Rect.Inset(0, 0, Math.Max(0, leftEdge + leftHalf.Layout.Size.X - middle), 0));
            AddOnClick(rightHalf, () => roomModel.MoveFace("WallLockerRight"), Rect.Inset(Math.Max(0, middle - rightHalf.Layout.Position.X), 0, 0, 0));
        }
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
        // The ladder box at the edge stands open here once it has been opened in its own view.
        Bind(nm.safeLadderOpened, "SafeLadderUnlocked", roomModel);
    }
}
