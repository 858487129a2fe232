/*
 * Pins down the data the room is built from: its items, its flag names and what its container
 * hands out. Two tests read the static sources, Configuration.CreateRoom and Flags.GetFlags, and
 * compare them with values written out here, so a change to the room's content has to be made here
 * as well. The third runs Configure on a real service collection and checks the resolved room.
 * That one also writes the static accent colour, which it has to put back for whatever test runs
 * next.
 */
using Microsoft.Extensions.DependencyInjection;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Room;

namespace Strongroom.Tests.Room;

public sealed class RoomDefinitionTests
{
    /// <summary>
    /// The description key that several safe keys have in common; a row of the table with its own
    /// text spells its key out.
    /// </summary>
    const string Shared = "zoom.item.safe_key";

    // id order: name, bar slot, description key, own close-up, own icon, counts as a key.
    static readonly (string, int, string, bool, bool, bool)[] ItemTable =
    [
        ("SafeFlipKey1", 0, Shared, true, true, true),
        ("SafeFlipKey2", 1, Shared, true, true, true),
        ("VaultCoverKey", 0, "zoom.item.vault_cover_key", false, false, true),
        ("SafeNestKey", 0, Shared, true, true, true),
        ("SafeLabel", 0, "zoom.item.safe_label", true, true, false),
        ("SafeLadderKey", 0, Shared, true, true, true),
        ("Battery", 1, "zoom.item.battery", false, false, false),
        ("SafeKeyPair", 2, "zoom.item.safe_key_pair", true, true, true),
        ("ClockHand", 3, "zoom.item.clock_hand", false, false, false),
        ("ClockReverse", 0, "zoom.item.clock_reverse", true, false, false),
        ("DisplayButton", 0, "zoom.item.display_button", false, false, false),
        ("CoinLockerKey", 0, Shared, true, true, true),
        ("Coin", 1, "zoom.item.coin", false, false, false),
        ("NumberButton", 3, "zoom.item.number_button", false, false, false),
        ("KeyHoleKey", 2, Shared, true, true, true),
        ("SafePositionKey", 1, "zoom.item.safe_position_key", true, false, true),
        ("SafeOrderKey1", 2, Shared, true, true, true),
        ("SafeOrderKey3", 3, Shared, true, true, true),
        ("SafeGridKey", 1, Shared, true, true, true),
        ("VaultDoorHandle", 0, "zoom.item.vault_door_handle", false, false, false),
        ("LockerManual", 0, "zoom.item.locker_manual", true, false, false),
    ];

    [Fact]
    public void The_room_holds_its_21_items_in_order_each_shown_as_itself()
    {
        var items = Configuration.CreateRoom().itemData;

        // Compared in sequence, so moving an item fails as surely as changing one. The last column
        // is worked out from the tags, not read from a field.
        Assert.Equal(ItemTable, items.Select(i => (i.name, i.slot, i.descriptionKey, i.isZoomVariant, i.isIconVariant, i.tags.Contains("Key"))));
        // An item's id is its position: SafeFlipKey1 has 0 and LockerManual, the 21st row, has 20.
        Assert.Equal(Enumerable.Range(0, 21), items.Select(i => i.id));
        Assert.All(items.Where(i => i.isZoomVariant), i => Assert.Equal(i.name, i.targetName));
        // With one tag at the most, an item marked "Key" in the table can carry no other tag.
        Assert.All(items, i => Assert.True(i.tags.Count <= 1));
    }

    [Fact]
    public void The_room_has_56_flags_from_the_greeting_to_the_open_vault_each_naming_a_real_item()
    {
        var flags = Flags.GetFlags();
        var items = Configuration.CreateRoom().itemData.Select(i => i.name).ToHashSet();

        Assert.Equal(56, flags.Distinct().Count());
        // The same number as the distinct count above, so together they rule out a name listed
        // twice.
        Assert.Equal(56, flags.Length);
        Assert.Equal(("First", "VaultDoorUnlocked"), (flags[0], flags[^1]));
        // Two calls give two arrays, so a caller that changes its own leaves the next caller's
        // alone.
        Assert.NotSame(flags, Flags.GetFlags());
        // "GetItem", "PutItem" and "UseItem" are followed by an item's name, and a placed item by its place.
        foreach (var flag in flags.Where(f => f.StartsWith("GetItem", StringComparison.Ordinal) || f.StartsWith("PutItem", StringComparison.Ordinal) || f.StartsWith("UseItem", StringComparison.Ordinal)))
            Assert.Contains(items, item => flag[7..] == item || flag[7..].StartsWith(item + "D", StringComparison.Ordinal));
        // Every item the player holds is picked up with its own flag; the two views opened by faces are not.
        Assert.Equal(["ClockReverse", "LockerManual"], items.Where(i => !flags.Contains("GetItem" + i)));
    }

    [Fact]
    public void The_container_receives_the_room_with_its_accent_start_face_and_custom_states()
    {
        // Configure sets this static colour, so the old value is kept here and restored in the
        // finally block even when an assertion fails.
        var before = PaletteUtils.accsent;
        try
        {
            var services = new ServiceCollection();
            new Configuration { accsentColor = Color.Hex("#336699") }.Configure(services);
            using var provider = services.BuildServiceProvider();
            var room = provider.GetRequiredService<RoomConfiguration>();

            Assert.Equal(Color.Hex("#336699"), PaletteUtils.accsent);
            // Resolving twice gives one instance: whoever asks the container shares the same room.
            Assert.Same(room, provider.GetRequiredService<RoomConfiguration>());
            Assert.Equal(("VaultDoorCorner", 5), (room.initialFace, room.itemSlotCount));
            Assert.Empty(room.itemCombinationData);
            Assert.Null(room.saveFaceNames);
            Assert.Equal(
                [new("RobotPosition", 0), new("CoinLockerState", 0), new("SafeGateState", 0), new KeyValuePair<string, int>("BlindLockerState", 0)],
                room.GetCustomStates());
            // Equal by content, not by reference, as GetFlags makes a new array for each call.
            Assert.Equal(Flags.GetFlags(), room.stateKeyNames);
        }
        finally
        {
            PaletteUtils.accsent = before;
        }
    }
}
