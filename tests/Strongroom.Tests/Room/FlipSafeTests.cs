/*
 * Exercises the flip safe's two faces on a small wall built from bare nodes, tapping by node name
 * and then reading the model and what shows. Each test builds its own SafeWall from the faces it
 * needs, enters one, and either holds keys and taps or sets unlock flags straight on the model.
 * Unlocking changes the model at once but the picture later, so the tests wait between a solve and
 * the check of an opened safe. The node names here must match the paths the tests tap and look up.
 */
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Inputs;
using Strongroom.Room;
using static Strongroom.Tests.Room.SafeWall;

namespace Strongroom.Tests.Room;

public sealed class FlipSafeTests
{
    /// <summary>
    /// A locker's closed and opened nodes share one position, so a test tells them apart by name
    /// and by which one shows, never by place.
    /// </summary>
    static Node FlipDetail() => Face("SafeFlipDetail", new FaceSafeFlipDetail(),
        ("LockerE1Rect", 20, 100), ("LockerE1Opened", 20, 100), ("SafeFlipHintRect", 20, 260),
        ("LockerE2Rect", 200, 100), ("LockerE2Opened", 200, 100),
        ("SafeFlipKeyHoleRect", 400, 400), ("SafeKeyPairRect", 520, 400));

    /// <summary>
    /// The two nested paths put a key inside an opened safe, so SafePositionKey can be tapped once
    /// its parent shows.
    /// </summary>
    static Node FlipKeyHole() => Face("SafeFlipKeyHole", new FaceSafeFlipKeyHole(),
        ("KeyHoleRect", 20, 100, 100), ("SafeKeyHoleOpened", 20, 100, 100), ("SafeKeyHoleOpened/SafePositionKey", 30, 30, 40),
        ("SafeFlipInputRect", 200, 100, 100), ("SafeFlipInputOpened", 200, 100, 100), ("SafeFlipInputOpened/VaultCoverKey", 30, 30, 40),
        ("SafeFlipInputDisplay", 200, 220, 100), ("SafeFlipRect", 400, 400, 100), ("SafeNestRect", 520, 400, 100));

    /// <summary>The key-hole panel: six holes below "KeyHoleDetail", each with its turned look.</summary>
    static Node KeyHolePanel()
    {
        // The checker sits on the node that holds the holes, one level below SafeKeyHoleInput,
        // which is why the tests tap through "SafeKeyHoleInput/KeyHoleDetail/".
        var detail = new Node("KeyHoleDetail", Rect.Fill) { new StateInputChecker() };
        // The suffix is the hole's index, 0 to 5. Holes are 64 wide and stand 75 apart, so they
        // start at 20, 95 and so on to 395 and do not overlap.
        for (int i = 0; i < 6; i++)
            detail.Add(new Node("SafeKeyHoleInputButton" + i, Rect.At(20 + i * 75, 100, 64, 64))
            {
                new SafeKeyHoleInputButton(), new Node("KeyRotated", Rect.Fill),
            });
        return new Node("SafeKeyHoleInput", Rect.Fill) { new SafeKeyHoleInput(), detail };
    }

    [Fact]
    public void A_flip_locker_takes_its_own_key_once_and_hides_the_door_hint_while_open()
    {
        // The second face is there so that the tap on the door hint at the end has somewhere to
        // lead.
        using var wall = new SafeWall([FlipDetail(), Face("SafeFlipZoom", new FaceSafeFlipZoom(), ("Plate", 0, 0))]);
        wall.Enter("SafeFlipDetail");
        wall.Hold("SafeFlipKey2");
        wall.Tap("LockerE1Rect");
        Assert.Equal(TextAssetManager.GetMessage("wrong_key"), wall.Message);

        // The wrong key has left the locker shut, so the same tap can now be tried with the right
        // one.
        wall.Hold("SafeFlipKey1");
        wall.Tap("LockerE1Rect");
        // The key is spent at the tap itself, while the opened locker appears only after the wait,
        // so both moments are checked.
        Assert.Equal(0, wall.Model.GetNumber("SafeFlipKey1"));
        Assert.False(wall.Shows("LockerE1Opened"));
        wall.Wait(0.6);
        Assert.True(wall.Shows("LockerE1Opened"));
        Assert.False(wall.Shows("SafeFlipHintRect"));
        Assert.Equal(TextAssetManager.GetMessage("safe_flip_detail.locker_hint"), wall.Message);

        // Tapping the opened locker shuts it, which brings back the hint on the door; only then
        // can the hint be tapped to reach the zoomed face.
        wall.Tap("LockerE1Opened");
        Assert.True(wall.Shows("SafeFlipHintRect"));
        wall.Tap("SafeFlipHintRect");
        Assert.Equal("SafeFlipZoom", wall.Current);
    }

    /// <summary>
    /// Both cases start with 4 coins and 3 coin locker keys, and the coins drop to 0 in both. With
    /// the robot at 5 the 3 keys stay and the locker state stays 0; with it at 2 the keys go to 0
    /// and the state becomes 1.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 0)]
    [InlineData(2, 0, 1)]
    public void Solving_the_key_holes_spends_the_coins_and_the_coin_locker_keys_unless_the_robot_guards_the_dark_locker(int robot, int lockerKeysLeft, int lockerState)
    {
        using var wall = new SafeWall([FlipKeyHole()], KeyHolePanel());
        wall.Model.SetCustom("RobotPosition", robot);
        wall.Model.SetNumber("Coin", 4);
        wall.Model.SetNumber("CoinLockerKey", 3);
        wall.Enter("SafeFlipKeyHole");
        wall.Tap("KeyHoleRect");
        Assert.Equal("SafeKeyHoleInput", wall.Model.inputViewed.Value);

        wall.Hold("KeyHoleKey");
        // Holes 1, 4 and 5 are the right ones. Turning them before the hint flag is set must leave
        // the input locked.
        wall.TapPanel("SafeKeyHoleInput/KeyHoleDetail/SafeKeyHoleInputButton1");
        wall.TapPanel("SafeKeyHoleInput/KeyHoleDetail/SafeKeyHoleInputButton4");
        wall.TapPanel("SafeKeyHoleInput/KeyHoleDetail/SafeKeyHoleInputButton5");
        Assert.False(wall.Model.GetFlag("SafeKeyHoleInputUnlocked"));

        // Right holes count only once the hint has been seen: the next change that leaves them right solves it.
        wall.Model.SetFlag("KeyHoleHintShown");
        // Setting the flag alone solves nothing, so hole 5 is turned back, leaving 1 and 4, and
        // then turned again to complete 1, 4 and 5.
        wall.TapPanel("SafeKeyHoleInput/KeyHoleDetail/SafeKeyHoleInputButton5");
        wall.TapPanel("SafeKeyHoleInput/KeyHoleDetail/SafeKeyHoleInputButton5");
        Assert.True(wall.Model.GetFlag("SafeKeyHoleInputUnlocked"));
        Assert.Equal(0, wall.Model.GetNumber("Coin"));
        Assert.Equal(0, wall.Model.GetNumber("KeyHoleKey"));
        Assert.Equal(lockerKeysLeft, wall.Model.GetNumber("CoinLockerKey"));
        Assert.Equal(lockerState, wall.Model.GetCustom("CoinLockerState"));

        Assert.False(wall.Shows("SafeKeyHoleOpened"));
        // The panel closes and the safe stands open only after about a second, though the unlock
        // flag and the spent items were already in place.
        wall.Wait(1.1);
        Assert.Equal("", wall.Model.inputViewed.Value);
        Assert.True(wall.Shows("SafeKeyHoleOpened"));
        wall.Tap("SafeKeyHoleOpened/SafePositionKey");
        Assert.Equal(1, wall.Model.GetNumber("SafePositionKey"));
    }

    [Fact]
    public void A_key_hole_does_not_turn_without_the_key_hole_key()
    {
        using var wall = new SafeWall([FlipKeyHole()], KeyHolePanel());
        wall.Enter("SafeFlipKeyHole");
        wall.Tap("KeyHoleRect");
        wall.TapPanel("SafeKeyHoleInput/KeyHoleDetail/SafeKeyHoleInputButton1");
        // Without the key a tap gives this message instead, and the hole's turned look stays
        // hidden.
        Assert.Equal(TextAssetManager.GetMessage("safe_key_hole.six_holes"), wall.Message);
        Assert.False(wall.Stage.Find("InputView/SafeKeyHoleInput/KeyHoleDetail/SafeKeyHoleInputButton1/KeyRotated")!.ActiveSelf);
    }

    [Fact]
    public void Once_the_flip_safe_is_solved_its_display_and_passage_are_gone_and_only_one_safe_stands_open()
    {
        // No input panel is needed here, since the unlock flags are set directly on the model
        // instead of being earned by taps.
        using var wall = new SafeWall([FlipKeyHole(), FlipDetail()]);
        wall.Enter("SafeFlipKeyHole");
        wall.Model.SetFlag("SafeKeyHoleInputUnlocked");
        // The first safe is given time to open before the second is solved, so the later checks
        // show that opening the second shuts the first.
        wall.Wait(1.1);
        wall.Model.SetFlag("SafeFlipInputUnlocked");
        wall.Wait(1.1);
        Assert.True(wall.Shows("SafeFlipInputOpened"));
        Assert.False(wall.Shows("SafeKeyHoleOpened"));
        Assert.False(wall.Shows("SafeFlipInputDisplay"));
        Assert.False(wall.Shows("SafeFlipRect"));

        // A solved safe can be opened again by a tap on its door, and that shuts the other one in
        // turn.
        wall.Tap("KeyHoleRect");
        Assert.True(wall.Shows("SafeKeyHoleOpened"));
        Assert.False(wall.Shows("SafeFlipInputOpened"));
    }
}
