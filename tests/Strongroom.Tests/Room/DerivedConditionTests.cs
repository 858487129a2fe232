/*
 * Checks the shared conditions of RoomExtension against a RoomModel, without any taps. Each theory
 * row puts flags, numbers or custom values into the model first and then evaluates the condition,
 * so a row is a complete room state. The rows include states where only part of a condition holds,
 * to show that one part is not enough.
 */
using Strongroom.Core;
using Strongroom.Room;

namespace Strongroom.Tests.Room;

public sealed class DerivedConditionTests : IDisposable
{
    readonly RoomFixture room = new();
    RoomModel Model => room.Model;

    public void Dispose() => room.Dispose();

    /// <summary>
    /// An empty list leaves the model as the fixture made it, which is what the rows without flags
    /// rely on.
    /// </summary>
    void Set(params string[] flags)
    {
        foreach (var flag in flags) Model.SetFlag(flag);
    }

    [Theory]
    [InlineData(new string[0], 2)]
    [InlineData(new[] { "GetItemSafeOrderKey1" }, 2)]
    [InlineData(new[] { "SafePositionInputUnlocked" }, 2)]
    [InlineData(new[] { "GetItemSafeOrderKey1", "SafePositionInputUnlocked" }, 1)]
    public void The_position_key_leaves_only_once_both_of_its_lockers_are_open(string[] flags, int left)
    {
        // Starts at 2 so that using the key shows as a drop to 1, while either flag alone leaves
        // 2.
        Model.SetNumber("SafePositionKey", 2);
        Set(flags);

        RoomExtension.CheckAndUseSafePositionKey(Model);

        Assert.Equal(left, Model.GetNumber("SafePositionKey"));
    }

    /// <summary>
    /// The first row is the one that shows the paint. The next two each change a single value from
    /// it, the locker to 1 or the robot to 4, and each change hides the paint.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(5, 1, false)]
    [InlineData(4, 0, false)]
    [InlineData(0, 0, false)]
    public void The_glowing_paint_shows_only_with_the_robot_shut_in_the_dark_locker(int robot, int coinLocker, bool showing)
    {
        Model.SetCustom("RobotPosition", robot);
        Model.SetCustom("CoinLockerState", coinLocker);

        Assert.Equal(showing, RoomExtension.IsKeyHoleHintShowing(Model));
    }

    /// <summary>
    /// The last two rows differ only in the locker's state: with the key holes solved, state 0
    /// still asks for the move and state 1 does not. The label answer turns true only in the row
    /// with both D1 and D3 placed.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 0, true, true, false)]
    [InlineData(new[] { "GetItemSafeLabel", "PutItemSafeLabelD1" }, 1, true, true, false)]
    [InlineData(new[] { "SafeNestInputUnlocked", "PutItemSafeLabelD3" }, 0, true, true, false)]
    [InlineData(new[] { "GetItemSafeLabel", "SafeNestInputUnlocked", "PutItemSafeLabelD1", "PutItemSafeLabelD3" }, 0, false, true, true)]
    [InlineData(new[] { "SafeKeyHoleInputUnlocked" }, 0, true, true, false)]
    [InlineData(new[] { "SafeKeyHoleInputUnlocked" }, 1, true, false, false)]
    public void Shared_conditions_follow_the_room(string[] flags, int coinLocker, bool toNest, bool toCoinLocker, bool bothLabels)
    {
        Set(flags);
        Model.SetCustom("CoinLockerState", coinLocker);

        Assert.Equal(toNest, RoomExtension.NeedsToMoveSafeNestHint().Eval(Model));
        Assert.Equal(toCoinLocker, RoomExtension.NeedsMoveCoinLocker().Eval(Model));
        Assert.Equal(bothLabels, RoomExtension.IsBothSafeLabelPlaced(Model));
    }
}
