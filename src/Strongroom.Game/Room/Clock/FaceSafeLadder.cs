using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The child paths of the ladder box below the clock.</summary>
public sealed class NMSafeLadder
{
    public readonly string safeLadderRect = "SafeLadderRect";
    public readonly string safeLadderOpened = "SafeLadderOpened";
    public readonly string safeNestRect = "SafeNestRect";
    public readonly string clockRect = "ClockRect";
    public readonly string clockHand = "ClockHand";
    public readonly string safeGridRect = "SafeGridRect";
    public readonly string doorOpened = "SafeLadderOpened/DoorOpened";
}

/// <summary>
/// The locked ladder box high on the wall, with the clock above it: the ladder key opens the box, and the
/// ladder inside reaches the clock. Passages lead on to the nested-door safe and the locker wall.
/// </summary>
public sealed class FaceSafeLadder : RoomFace
{
    readonly NMSafeLadder nm = new();

    public override void Init(RoomModel roomModel)
    {
        Bind(nm.safeLadderRect, FlagNode.Not("SafeLadderUnlocked"), roomModel);
        Bind(nm.safeLadderOpened, "SafeLadderUnlocked", roomModel);
        // The open look follows the flag's bindings, refreshed when the box swings open.
        AddOnClick(nm.safeLadderRect, () => RoomSequences.KeyUnlock(roomModel, "SafeLadderKey", "SafeLadderUnlocked", () =>
        {
            roomModel.UpdateVisible("SafeLadderUnlocked");
            SoundManager.Play("OpenBox");
        }, refreshAtOnce: false));
        AddOnClick(nm.safeLadderOpened, () =>
        {
            roomModel.MoveFace("ClockDetail");
            roomModel.ShowMessage("safe_ladder.climb");
        });
        AddOnClick(nm.clockRect, () =>
        {
            if (!roomModel.GetFlag("SafeLadderUnlocked"))
            {
                roomModel.ShowMessage("safe_ladder.too_high");
                return;
            }
            roomModel.ShowMessage("safe_ladder.climb");
            roomModel.MoveFace("ClockDetail");
        });
        Bind(nm.clockHand, "PutItemClockHand", roomModel);
        AddOnClick(nm.safeNestRect, () => RoomSequences.SiblingJump(roomModel, "SafeNestHintDetail"));
        Bind(nm.safeNestRect, RoomExtension.NeedsToMoveSafeNestHint(), roomModel);
        AddOnClick(nm.safeGridRect, () => RoomSequences.SiblingJump(roomModel, "GridLocker"));
        // The locker wall at the edge stands open once all its lockers are (always after the box was opened).
        Bind(nm.doorOpened, "SafeGridAllOpened", roomModel);
    }
}
