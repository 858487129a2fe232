/*
 * Plays the coin locker, the floor switches, the blind locker and the desk door through a
 * DoorRoom, whose calls chain because each returns the room. A test sets the model to the state it
 * needs, enters faces in order so that the back stack is right, then taps and checks the model,
 * the message and what shows. Many steps are timed: the waits place each assert before or after
 * the moment when a face changes or input is freed.
 */
using Strongroom.Core;

namespace Strongroom.Tests.Room;

/// <summary>The coin locker's lock cycle, the floor switches with the robot on the other one, the blind locker and the desk door.</summary>
public sealed class DoorLockerTests : IDisposable
{
    readonly DoorRoom room = new();

    public void Dispose() => room.Dispose();

    static string Text(string key) => TextAssetManager.GetMessage(key);

    /// <summary>
    /// The door close-up is reached through the corner and the locker, so going back from it leads
    /// to CoinLocker.
    /// </summary>
    DoorRoom AtCoinLockerDoor() => room.Enter("VaultDoorCorner", "CoinLocker", "CoinLockerDetail");

    /// <summary>Opens the shut coin locker with its key from the door close-up, and lets the light come on.</summary>
    void OpenWithKey()
    {
        // The key is put straight into the model, so it need not be found first, and a key already
        // held stays at 1.
        room.Model.SetNumber("CoinLockerKey", 1);
        room.Tap("DoorRect").Select("CoinLockerKey").Tap("HandleRect").Wait(0.8);
        // Clears the selection so that later taps on the door are made with empty hands.
        room.Select("");
    }

    [Fact]
    public void The_coin_locker_gives_no_coin_on_its_first_opening_one_after_a_coin_locked_it_and_none_once_the_key_holes_are_solved()
    {
        AtCoinLockerDoor();
        OpenWithKey();
        Assert.Equal("CoinLockerDetail", room.Current);
        Assert.Equal(1, room.Model.GetCustom("CoinLockerState"));
        Assert.Equal(0, room.Model.GetNumber("Coin"));
        room.Wait(0.5);

        room.Model.SetNumber("Coin", 1);
        // The coin is put in at the handle face. After 1.6 s the view is back at the door but
        // input is still frozen; one more second frees it, which is why the second round below
        // waits 2.6 s in one go.
        room.Tap("DoorOpened").Wait(0.6).Select("Coin").Tap("HandleRect").Wait(1.6);
        Assert.Equal("CoinLockerDetail", room.Current);
        Assert.True(room.Frozen);
        room.Wait(1.0);
        Assert.False(room.Frozen);
        Assert.Equal(Text("coin_locker.light_off"), room.Message);
        // In order: the locker is locked again, the coin is spent and the key is back with the
        // player.
        Assert.Equal((0, 0, 1), (room.Model.GetCustom("CoinLockerState"), room.Model.GetNumber("Coin"), room.Model.GetNumber("CoinLockerKey")));

        room.Select("");
        OpenWithKey();
        // The coin spent on locking comes back on this opening, so it can be used again for the
        // next round.
        Assert.Equal(1, room.Model.GetNumber("Coin"));

        room.Wait(0.5).Tap("DoorOpened").Wait(0.6).Select("Coin").Tap("HandleRect").Wait(2.6);
        // Set after the second coin has gone in and before the locker is reopened. The count is 0
        // at that point, so it would rise to 1 if the coin were still given back.
        room.Model.SetFlag("SafeKeyHoleInputUnlocked");
        room.Select("");
        OpenWithKey();
        Assert.Equal(0, room.Model.GetNumber("Coin"));
    }

    [Fact]
    public void A_tap_on_the_door_while_its_light_comes_on_is_not_taken_and_the_stage_comes_back()
    {
        AtCoinLockerDoor();
        room.Model.SetNumber("CoinLockerKey", 1);
        // Stops at 0.76 s, when the door close-up is already back but input is still frozen, so
        // that the next tap falls inside that short gap.
        room.Tap("DoorRect").Select("CoinLockerKey").Tap("HandleRect").Wait(0.76);
        Assert.Equal("CoinLockerDetail", room.Current);
        Assert.True(room.Frozen);
        room.Tap("DoorOpened");
        room.Wait(0.6);
        Assert.Equal("CoinLockerDetail", room.Current);
        Assert.False(room.Frozen);
        Assert.Equal(Text("coin_locker.light_on"), room.Message);
        // Going back with the button shows that the stage takes input again and that the ignored
        // tap left no other face on the stack.
        room.Stage.TapButton("BackButton");
        room.Wait(0.1);
        Assert.Equal("CoinLocker", room.Current);
        Assert.False(room.Frozen);
    }

    [Theory]
    [InlineData(0, "Coin", "coin_locker.locked_cannot_insert_coin")]
    [InlineData(0, "", "locked1")]
    [InlineData(1, "", "coin_locker.need_coin_to_lock")]
    public void The_coin_locker_handle_says_why_it_does_not_turn(int lockerState, string selected, string message)
    {
        room.Model.SetCustom("CoinLockerState", lockerState);
        if (selected != "") room.Model.SetNumber(selected, 1);
        AtCoinLockerDoor();
        // Goes to the handle directly, so each case tests the handle's own answer whatever the
        // door would have allowed.
        room.Model.MoveFace("CoinLockerHandle");
        room.Stage.Game.Frame();
        room.Select(selected).Tap("HandleRect");
        Assert.Equal(Text(message), room.Message);
        Assert.Equal(lockerState, room.Model.GetCustom("CoinLockerState"));
        Assert.False(room.Frozen);
    }

    [Fact]
    public void The_robot_on_the_right_switch_blocks_the_coin_locker_and_opens_the_left_switch_cover_on_the_coin()
    {
        room.Model.SetCustom("RobotPosition", 4);
        room.Enter("VaultDoorCorner", "CoinLocker").Tap("LockerRect");
        Assert.Equal(Text("coin_locker.robot_blocking"), room.Message);
        // The robot stands on the switch, which gives way to the robot.
        Assert.False(room.Shows("SwitchRect"));
        room.Tap("RobotPosition4");
        Assert.Equal("CoinLocker", room.Current);
        Assert.Equal(Text("robot.stepping_switch"), room.Message);

        // Returns to the corner first, so that BlindLocker is entered from there and not from
        // CoinLocker.
        room.Model.PopBackFace();
        room.Enter("BlindLocker").Tap("SwitchRect").Wait(0.1);
        Assert.Equal("SwitchDisplay", room.Current);
        Assert.Equal(Text("floor_switch.stepped"), room.Message);
        Assert.True(room.Frozen);
        room.Wait(1.0);
        Assert.False(room.Frozen);
        // With the robot on the right switch and the player on the left one the cover opens, and
        // only the left side, with the coin, shows.
        Assert.True(room.Shows("CoverOpened/SwitchLeft/Coin"));
        Assert.False(room.Shows("CoverOpened/SwitchRight"));
        room.Tap("CoverOpened/SwitchLeft/Coin");
        Assert.Equal(1, room.Model.GetNumber("Coin"));
        room.Model.PopBackFace();
        room.Stage.Game.Frame();
        // Once the coin is taken the left switch can no longer be tapped, and its switched-off
        // picture stands in the blind locker's face.
        Assert.False(room.Shows("SwitchRect"));
        Assert.True(room.Shows("SwitchLeftOff"));
    }

    [Fact]
    public void The_view_across_to_the_locker_wall_leaves_the_corner_below_it_on_the_back_stack()
    {
        room.Enter("VaultDoorCorner", "CoinLocker").Tap("GridLockerRect");
        Assert.Equal("GridLocker", room.Current);
        // One step back skips CoinLocker and lands on the corner. HasBackFace is still true
        // because the desk corner, where the walk began, lies below it.
        room.Model.PopBackFace();
        Assert.Equal("VaultDoorCorner", room.Current);
        Assert.True(room.Model.HasBackFace());
    }

    [Fact]
    public void With_the_robot_elsewhere_the_switch_only_clicks_and_the_cover_stays_shut()
    {
        room.Model.SetCustom("RobotPosition", 3);
        // Waits 1.5 s, longer than the 1.1 s in which the cover opens in the test above, so a
        // cover that opened late would be caught.
        room.Enter("VaultDoorCorner", "CoinLocker").Tap("SwitchDisplayRect").Wait(1.5);
        Assert.Equal("SwitchDisplay", room.Current);
        Assert.Equal(Text("floor_switch.stepped"), room.Message);
        Assert.True(room.Shows("Display"));
        Assert.False(room.Shows("CoverOpened"));
        Assert.True(room.Shows("Display/SwitchViewLeft/ArrowIcon"));
    }

    [Fact]
    public void The_blind_locker_opens_once_its_panel_is_solved_and_then_shuts_and_opens_at_a_tap()
    {
        room.Enter("VaultDoorCorner", "BlindLocker").Tap("BlindLockerRect");
        Assert.Equal("SafePositionInput", room.Model.inputViewed.Value);
        // The flag stands in for solving the panel by hand. The face reacts to it while the panel
        // is open: within 1.1 s the panel closes and the locker opens.
        room.Model.SetFlag("SafePositionInputUnlocked");
        room.Wait(1.1);
        Assert.Equal("", room.Model.inputViewed.Value);
        Assert.Equal(1, room.Model.GetCustom("BlindLockerState"));
        room.Tap("BlindLockerOpened").Wait(0.1);
        Assert.Equal(0, room.Model.GetCustom("BlindLockerState"));
        room.Tap("BlindLockerRect").Wait(0.1);
        Assert.Equal(1, room.Model.GetCustom("BlindLockerState"));
        room.Tap("BlindLockerOpened/SafeOrderKey3");
        Assert.Equal(1, room.Model.GetNumber("SafeOrderKey3"));
    }

    [Fact]
    public void The_desk_door_code_works_only_after_the_shape_lock_and_the_pad_stays_open_between_visits()
    {
        room.Enter("DeskCorner", "DeskDoor").Tap("DoorRect");
        // The right symbols are tried before the shape lock is open, and must not unlock the door.
        foreach (int symbol in new[] { 0, 3, 2, 1 }) room.Tap($"InputModal/CameraInputButton{symbol}");
        room.Wait(0.6);
        Assert.False(room.Model.GetFlag("CameraInputUnlocked"));
        room.Model.PopBackFace();
        room.Enter("DeskDoor");
        Assert.True(room.Shows("InputModal"));
        Assert.True(room.Shows("DoorRect"));

        room.Model.SetFlag("SafeShapeInputUnlocked");
        room.Wait(0.6);
        // The presses end in the same 0, 3, 2, 1 as the first try, with an extra 1 in front, so a
        // stray symbol before the code does not keep the door shut.
        foreach (int symbol in new[] { 1, 0, 3, 2, 1 }) room.Tap($"InputModal/CameraInputButton{symbol}");
        Assert.True(room.Model.GetFlag("CameraInputUnlocked"));
        room.Wait(0.6);
        Assert.False(room.Shows("InputModal"));
        Assert.True(room.Shows("DoorOpened/CoinLockerKey"));
        Assert.False(room.Frozen);
    }
}
