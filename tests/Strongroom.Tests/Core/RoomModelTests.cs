/*
 * Runs RoomModel inside a TestRoom, which exposes the key-value store, the file on disk, the
 * mixer, the error log and the screenshot count. A test starts a model, calls its operations and
 * checks node visibility, subscriber calls and stored values; the order of effects is caught by
 * reading state from inside a subscriber. A plain Start begins a new game and overwrites the saved
 * room, while Start with load set continues from the store, usually after Relaunch.
 */
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Tests.Core;

public sealed class RoomModelTests : IDisposable
{
    readonly TestRoom room = new();

    public void Dispose() => room.Dispose();

    [Fact]
    public void Picking_up_hides_the_hotspot_before_subscribers_run_and_they_run_before_anything_is_stored()
    {
        var model = room.Start();
        var hotspot = new Node("Battery");
        model.GetStateBinder("GetItemBattery").AddTarget(hotspot, FlagNode.Not("GetItemBattery"), model);
        var seen = new List<string>();
        // The text is built while the callback runs, so it records the node and the store as they
        // were at that moment and not after GetItem returned.
        model.SubscribeFlag("GetItemBattery", () => seen.Add($"hotspot {hotspot.ActiveSelf}, stored {room.Store.GetInt("GetItemBattery")}"));
        // This subscriber is called at once, hence the first entry of 0 to 0. Its second entry
        // stands before the hotspot's because GetItem raises the count before it sets the flag.
        model.SubscribeItemCount("Battery", (now, old) => seen.Add($"count {old}->{now}"));

        model.GetItem("Battery", "GetItemBattery", "get.item.battery");

        Assert.Equal(["count 0->0", "count 0->1", "hotspot False, stored 0"], seen);
        Assert.Equal(1, model.GetNumber("Battery"));
        Assert.True(model.GetFlag("GetItemBattery"));
        Assert.Equal("電池を手に入れた。", model.currentMessage.Value);
        // A flag is stored under its own name, while item counts take the suffix _number and
        // custom states _custom.
        Assert.Equal(1, room.Store.GetInt("GetItemBattery"));
        Assert.Equal(1, room.Store.GetInt("Battery_number"));
    }

    [Fact]
    public void A_pickup_reaches_the_disk_whole_at_the_end_of_its_frame()
    {
        var model = room.Start();
        // Ends the frame in which the room was started, so that its writes are out of the way
        // before the pickup.
        room.Game.Frame();

        model.GetItem("Battery", "GetItemBattery", "", mute: true);
        // The pickup has changed only the store in memory so far. Count and flag reach the disk
        // together at the end of the frame, so the file does not hold one without the other.
        Assert.Equal(0, room.OnDisk("Battery_number"));
        Assert.Equal(0, room.OnDisk("GetItemBattery"));

        room.Game.Frame();
        Assert.Equal(1, room.OnDisk("Battery_number"));
        Assert.Equal(1, room.OnDisk("GetItemBattery"));
    }

    [Fact]
    public void A_pickup_without_flag_or_message_only_counts_and_sounds_unless_muted()
    {
        var model = room.Start();
        model.currentMessage.SetValue("before");
        // Empty names skip the flag and the message. The muted call goes first because a playing
        // mixer could not show later which of the two calls made the sound.
        model.GetItem("Coin", "", "", mute: true);
        Assert.False(room.Game.App.Mixer.IsPlaying);

        model.GetItem("Coin", "", "");

        Assert.True(room.Game.App.Mixer.IsPlaying);
        Assert.Equal(2, model.GetNumber("Coin"));
        Assert.Equal("before", model.currentMessage.Value);
    }

    [Fact]
    public void A_flag_is_set_once_and_setting_it_again_touches_nothing()
    {
        var model = room.Start();
        int heard = 0;
        model.SubscribeFlag("SafeDialUnlocked", () => heard++);
        model.SetFlag("SafeDialUnlocked");
        // The 5 and the door hidden by hand are markers: a second SetFlag that stored or refreshed
        // anything would turn them into 1 and shown.
        room.Store.SetInt("SafeDialUnlocked", 5);
        var door = new Node("Door");
        model.GetStateBinder("SafeDialUnlocked").AddTarget(door, FlagNode.Id("SafeDialUnlocked"), model);
        door.SetActive(false);

        model.SetFlag("SafeDialUnlocked");

        Assert.Equal(1, heard);
        Assert.Equal(5, room.Store.GetInt("SafeDialUnlocked"));
        Assert.False(door.ActiveSelf);
    }

    /// <summary>
    /// Each switch turns off one effect only: the first row leaves the door closed but calls the
    /// subscriber, the second does the reverse. The flag is stored in both.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, 1)]
    [InlineData(true, false, true, 0)]
    public void The_two_switches_of_setting_a_flag_skip_the_refresh_or_the_subscribers(bool updateVisible, bool notify, bool doorOpen, int heard)
    {
        var model = room.Start();
        var door = new Node("Door");
        model.GetStateBinder("SafeDialUnlocked").AddTarget(door, FlagNode.Id("SafeDialUnlocked"), model);
        int calls = 0;
        model.SubscribeFlag("SafeDialUnlocked", () => calls++);

        model.SetFlag("SafeDialUnlocked", updateVisible, notify);

        Assert.Equal(doorOpen, door.ActiveSelf);
        Assert.Equal(heard, calls);
        Assert.Equal(1, room.Store.GetInt("SafeDialUnlocked"));
    }

    /// <summary>
    /// Pairs a method name with a call that uses a name the room lacks. SetFlag is absent because
    /// it logs before it throws, which has a test of its own.
    /// </summary>
    public static TheoryData<string, Action<RoomModel>> UnknownNames => new()
    {
        { "GetFlag", m => m.GetFlag("Nope") },
        { "SubscribeFlag", m => m.SubscribeFlag("Nope", () => { }) },
        { "GetCustom", m => m.GetCustom("Nope") },
        { "SetCustom", m => m.SetCustom("Nope", 1) },
        { "SubscribeCustom", m => m.SubscribeCustom("Nope", _ => { }) },
        { "GetStateBinder", m => m.GetStateBinder("Nope") },
        { "UpdateVisible", m => m.UpdateVisible("Nope") },
        { "GetNumber", m => m.GetNumber("Nope") },
        { "IncrementNumber", m => m.IncrementNumber("Nope") },
        { "DecrementNumber", m => m.DecrementNumber("Nope") },
        { "SetNumber", m => m.SetNumber("Nope", 2) },
        { "SubscribeItemCount", m => m.SubscribeItemCount("Nope", (_, _) => { }) },
        { "UseItem", m => m.UseItem("Nope") },
    };

    [Theory]
    [MemberData(nameof(UnknownNames))]
    public void A_name_the_room_lacks_stops_the_operation_without_a_log_or_a_write(string operation, Action<RoomModel> act)
    {
        var model = room.Start();
        room.Game.ClearErrors();

        var error = Assert.Throws<UnknownStateException>(() => act(model));

        Assert.Equal("Nope", error.StateName);
        Assert.Empty(room.Errors);
        // The lookup has to fail before any write, or a key for the unknown name would stay in the
        // store. The operation is passed as the message so that a failure tells which call left
        // one.
        Assert.False(room.Store.HasKey("Nope_number") || room.Store.HasKey("Nope_custom"), operation);
    }

    [Fact]
    public void Setting_an_unknown_flag_is_logged_before_it_fails_and_a_pickup_keeps_its_earlier_steps()
    {
        var model = room.Start();
        room.Game.ClearErrors();

        // The flag name lacks a letter on purpose. GetItem has already raised the count when
        // SetFlag throws, and nothing takes it back; the message comes after the flag and is never
        // shown.
        Assert.Throws<UnknownStateException>(() => model.GetItem("Battery", "GetItemBatery", "get.item.battery"));

        Assert.Equal(["Unkown flag name: GetItemBatery"], room.Errors);
        Assert.Equal(1, model.GetNumber("Battery"));
        Assert.Equal("", model.currentMessage.Value);
    }

    [Fact]
    public void A_custom_state_notifies_then_refreshes_then_stores_even_when_unchanged()
    {
        var model = room.Start();
        var robot = new Node("RobotAt2");
        model.GetStateBinder("RobotPosition").AddTarget(robot, FlagNode.Eq("RobotPosition", 2), model);
        var seen = new List<string>();
        // On the first set the subscriber still sees the node hidden and 1 in the store, so it
        // runs before both the refresh and the write. Setting 2 again adds an entry as well,
        // because the model does not compare values.
        model.SubscribeCustom("RobotPosition", (now, old) => seen.Add($"{old}->{now} shown {robot.ActiveSelf} stored {room.Store.GetInt("RobotPosition_custom")}"), callOnChanged: false);

        model.SetCustom("RobotPosition", 2);
        model.SetCustom("RobotPosition", 2);
        model.SetCustom("RobotPosition", 3, updateVisible: false);

        Assert.Equal(["1->2 shown False stored 1", "2->2 shown True stored 2", "2->3 shown True stored 2"], seen);
        // The last set skipped the refresh, so the node still shows the result for 2 although the
        // state is 3.
        Assert.True(robot.ActiveSelf);
        Assert.Equal(3, room.Store.GetInt("RobotPosition_custom"));
    }

    [Fact]
    public void Counts_have_no_floor_and_using_up_the_selected_item_clears_the_selection()
    {
        var model = room.Start();
        // Taking one from zero gives -1 and stores it, so a caller that needs stock must check the
        // count first.
        model.DecrementNumber("Coin");
        Assert.Equal(-1, room.Store.GetInt("Coin_number"));

        model.SetNumber("Battery", 3);
        model.itemSelected.SetValue("Battery");
        // Coin is not the selected item, so using it up leaves the selection alone.
        model.UseItem("Coin", useAll: true);
        Assert.Equal("Battery", model.itemSelected.Value);

        // This takes the count from 3 to 2 and keeps the selection; only the next call, which
        // brings it to 0, clears it.
        model.UseItem("Battery");
        Assert.Equal("Battery", model.itemSelected.Value);
        model.UseItem("Battery", useAll: true);
        Assert.Equal(0, model.GetNumber("Battery"));
        Assert.Equal("", model.itemSelected.Value);
    }

    /// <summary>
    /// Battery gives the same result as an empty selection, the default message and None, while
    /// DeskKey gets the wrong key message instead of the default one. The right key shows nothing,
    /// so the line keeps its earlier text.
    /// </summary>
    [Theory]
    [InlineData("", "locked1", KeySelectState.None, "鍵がかかっている。")]
    [InlineData("Battery", "locked1", KeySelectState.None, "鍵がかかっている。")]
    [InlineData("DeskKey", "locked1", KeySelectState.WrongKey, "この鍵ではないようだ。")]
    [InlineData("SafeKey", "locked1", KeySelectState.CorrectKey, "before")]
    [InlineData("", "get.item.battery", KeySelectState.None, "電池を手に入れた。")]
    public void A_lock_tells_the_right_key_from_another_key_and_from_anything_else(string selected, string defaultKey, KeySelectState expected, string message)
    {
        var model = room.Start();
        model.itemSelected.SetValue(selected);
        model.currentMessage.SetValue("before");

        Assert.Equal(expected, model.GetKeySelectState("SafeKey", defaultKey));
        Assert.Equal(message, model.currentMessage.Value);
    }

    [Fact]
    public void Messages_follow_the_language_take_values_and_notify_each_time()
    {
        var model = room.Start();
        var shown = new List<string>();
        model.currentMessage.Subscribe(shown.Add, callOnChanged: false);

        model.ShowMessage("locked1");
        model.ShowMessage("locked1");
        // An empty key does nothing at all, so it adds no entry below. An unknown key differs: it
        // logs an error and still sets the line to an empty text.
        model.ShowMessage("");
        GameSettings.language = LanguageType.En;
        model.ShowMessage("found", "coins", "3");
        room.Game.ClearErrors();
        model.ShowMessage("missing");

        Assert.Equal(["鍵がかかっている。", "鍵がかかっている。", "You found 3 coins.", ""], shown);
        Assert.Equal(["unknown message key: missing"], room.Errors);
    }

    [Fact]
    public void A_message_with_too_few_values_fails_and_leaves_the_line_as_it_was()
    {
        var model = room.Start();
        model.ShowMessage("locked1");
        // The text takes two values and gets one. Formatting fails before the line is set, so the
        // earlier message stays.
        Assert.Throws<FormatException>(() => model.ShowMessage("found", "coins"));
        Assert.Equal("鍵がかかっている。", model.currentMessage.Value);
    }

    [Fact]
    public void Backing_out_returns_through_every_face_moved_from()
    {
        var model = room.Start();
        var shown = new List<string>();
        model.currentFace.Subscribe(shown.Add, callOnChanged: false);

        // MoveFace puts the face being left on the stack, so with Box shown it holds
        // VaultDoorCorner, Desk and Drawer, the last on top.
        model.MoveFace("Desk");
        model.MoveFace("Drawer");
        model.MoveFace("Box");
        model.PopBackFace();
        Assert.Equal("Drawer", model.currentFace.Value);

        // SetFace leaves the stack alone, so Lid cannot be returned to. The walk back then shows
        // Desk and VaultDoorCorner in turn and notifies for each, until the stack is empty.
        model.SetFace("Lid");
        model.PopBackToLastFace();

        Assert.Equal(["Desk", "Drawer", "Box", "Drawer", "Lid", "Desk", "VaultDoorCorner"], shown);
        Assert.False(model.HasBackFace());
        Assert.Throws<InvalidOperationException>(() => model.PopBackFace());
        Assert.Equal("VaultDoorCorner", model.currentFace.Value);
    }

    [Fact]
    public void Backing_out_stops_at_the_face_on_top_of_the_stack_when_it_is_the_one_shown()
    {
        var model = room.Start();
        model.MoveFace("Desk");
        // The stack still holds VaultDoorCorner from the move, and that face is now shown as well.
        // PopBackToLastFace stops when the top equals the shown face, so the entry stays until the
        // stack is cleared.
        model.SetFace("VaultDoorCorner");
        model.PopBackToLastFace();
        Assert.True(model.HasBackFace());
        model.ClearBackFaceStack();
        Assert.False(model.HasBackFace());
        Assert.Equal("VaultDoorCorner", model.currentFace.Value);
    }

    [Fact]
    public void The_next_face_reads_its_metadata_while_it_is_shown_and_none_after_the_reset()
    {
        var model = room.Start();
        int? read = null;
        // Reading inside the subscriber proves that the metadata is in place before the face
        // change is announced. A null result means no metadata at all, and -1 would mean metadata
        // without a door.
        model.currentFace.Subscribe(_ => read = model.faceMetadata?.Get("door", -1), callOnChanged: false);

        model.MoveFace("Locker", new FaceMetadata().Set("door", 3));
        Assert.Equal(3, read);
        model.ResetFaceMetadata();
        Assert.Null(model.faceMetadata);
        model.PopBackFace();
        // The subscriber ran again for the face returned to and replaced the 3 with null, since
        // the reset had removed the metadata.
        Assert.Null(read);
    }

    [Fact]
    public void A_new_game_clears_the_saved_room_and_the_screenshots_and_starts_on_the_start_face()
    {
        var model = room.Start();
        model.SetFlag("First");
        model.GetItem("Battery", "GetItemBattery", "", mute: true);
        model.SetCustom("RobotPosition", 4);
        room.Relaunch();

        // Without load this start resets the store: flags and counts go to 0, and custom states to
        // their initial values, which is 1 for RobotPosition and 0 for CoinLockerState.
        var fresh = room.Start();

        Assert.Equal(0, room.Store.GetInt("First"));
        Assert.Equal(0, room.Store.GetInt("Battery_number"));
        Assert.Equal(1, room.Store.GetInt("RobotPosition_custom"));
        Assert.Equal(0, room.Store.GetInt("CoinLockerState_custom"));
        // A game just begun does not count as save data, although its initial values are already
        // in the store.
        Assert.False(PrefsManager.SaveDataExists());
        Assert.Equal(1, room.Screenshots);
        Assert.Equal("VaultDoorCorner", fresh.currentFace.Value);
        Assert.Equal(1, fresh.GetCustom("RobotPosition"));
    }

    [Fact]
    public void Continue_restores_flags_counts_and_custom_states_and_shows_the_start_face()
    {
        var model = room.Start();
        model.SetFlag("First");
        model.GetItem("Battery", "GetItemBattery", "", mute: true);
        model.SetCustom("RobotPosition", 4);
        // This room names no faces to save, so the move writes no current_face and continuing
        // shows the start face with an empty stack.
        model.MoveFace("Desk");
        room.Relaunch();

        var restored = room.Start(load: true);
        var hotspot = new Node("Battery");
        // Binding after the load evaluates against the restored flag, so a hotspot already picked
        // up is hidden without any new SetFlag.
        restored.GetStateBinder("GetItemBattery").AddTarget(hotspot, FlagNode.Not("GetItemBattery"), restored);

        Assert.True(PrefsManager.SaveDataExists());
        Assert.True(restored.GetFlag("GetItemBattery"));
        Assert.False(restored.GetFlag("SafeDialUnlocked"));
        Assert.Equal(1, restored.GetNumber("Battery"));
        Assert.Equal(4, restored.GetCustom("RobotPosition"));
        Assert.False(hotspot.ActiveSelf);
        Assert.Equal("VaultDoorCorner", restored.currentFace.Value);
        Assert.False(restored.HasBackFace());
        Assert.False(room.Store.HasKey("current_face"));
        // Continuing leaves the count at zero, whereas a new game raises it to one.
        Assert.Equal(0, room.Screenshots);
    }

    [Fact]
    public void Continue_reads_a_missing_custom_state_as_zero_and_a_fresh_save_as_its_initial_values()
    {
        room.Start();
        // Loading does not fall back to the definition's initial value of 1: a key missing from
        // the store reads as 0.
        room.Store.DeleteKey("RobotPosition_custom");
        var restored = room.Start(load: true);
        Assert.Equal(0, restored.GetCustom("RobotPosition"));

        // A new game writes the initial values itself, so continuing straight afterwards finds the
        // 1 in the store.
        room.Start();
        restored = room.Start(load: true);
        Assert.Equal(1, restored.GetCustom("RobotPosition"));
        Assert.Equal(0, restored.GetNumber("Coin"));
        Assert.False(restored.GetFlag("First"));
    }

    [Fact]
    public void Only_the_faces_listed_for_saving_are_stored_and_continue_returns_to_the_last_one()
    {
        var model = room.Start(saveFaceNames: ["DeskCorner", "GridLocker"]);
        model.SetFace("DeskCorner");
        // Drawer is not on the list, so the stored name stays DeskCorner, and the player resumes
        // there and not on the face last shown.
        model.MoveFace("Drawer");
        Assert.Equal("DeskCorner", room.Store.GetString("current_face"));
        room.Relaunch();

        var restored = room.Start(load: true, saveFaceNames: ["DeskCorner", "GridLocker"]);

        Assert.Equal("DeskCorner", restored.currentFace.Value);
    }
}
