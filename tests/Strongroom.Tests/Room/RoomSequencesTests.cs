/*
 * Exercises RoomSequences.KeyBox and RoomSequences.InputBox on a made-up face, apart from the real
 * faces of the room. The chest wires both boxes in Init and shuts them in OnShow, and the tests
 * tap its spots, let time pass and read the model's flags, item counts and open panel. The timing
 * is part of what is checked: state changes at the tap, while the opening follows later.
 */
using Strongroom.Core;
using Strongroom.Presentation;
using Strongroom.Room;

namespace Strongroom.Tests.Room;

/// <summary>The shared moves on a chest with a key-locked lid and a drawer behind a code panel.</summary>
public sealed class RoomSequencesTests : IDisposable
{
    /// <summary>
    /// The names "Lid" and "Drawer" are prefixes: the stage below has to offer LidRect and
    /// LidOpened, DrawerRect and DrawerOpened for the two boxes to work on.
    /// </summary>
    sealed class Chest : RoomFace
    {
        RoomBox? lid, drawer;

        public override void Init(RoomModel roomModel)
        {
            lid = RoomSequences.KeyBox(this, roomModel, "Lid", "VaultCoverKey", "VaultCoverUnlocked");
            drawer = RoomSequences.InputBox(this, roomModel, "Drawer", "SafeFlipInput", "SafeFlipInputUnlocked");
        }

        /// <summary>
        /// Runs at each visit, which is why an opened drawer is found shut on coming back.
        /// </summary>
        public override void OnShow()
        {
            lid?.Close();
            drawer?.Close();
        }
    }

    /// <summary>
    /// The start face needs no script or spots; it is there so that the player can step back from
    /// the chest and return.
    /// </summary>
    readonly RingStage room = new(name => name == "Chest" ? new Chest() : null,
        [("VaultDoorCorner", []), ("Chest", ["LidRect", "LidOpened", "DrawerRect", "DrawerOpened"])]);

    public RoomSequencesTests()
    {
        // Both keys are in hand from the start, the right one and a wrong one, so the tests differ
        // only in what is selected.
        room.Model.MoveFace("Chest");
        room.Model.GetItem("VaultCoverKey", "GetItemVaultCoverKey", "get.item.safe_key", mute: true);
        room.Model.GetItem("SafeNestKey", "GetItemSafeNestKey", "get.item.safe_key", mute: true);
    }

    public void Dispose() => room.Dispose();

    [Theory]
    [InlineData("", "locked1")]
    [InlineData("SafeNestKey", "wrong_key")]
    public void A_lid_stays_shut_without_its_key(string selected, string message)
    {
        room.Select(selected);
        room.Tap("LidRect");
        // Longer than the half second an opening takes, so a lid that wrongly began to open would
        // show by now.
        room.Wait(0.6);
        Assert.Equal(TextAssetManager.GetMessage(message), room.Message);
        Assert.False(room.Model.GetFlag("VaultCoverUnlocked"));
        Assert.Equal(1, room.Model.GetNumber("VaultCoverKey"));
        Assert.False(room.Shows("LidOpened"));
    }

    [Fact]
    public void The_right_key_is_used_up_and_the_lid_opens_half_a_second_later_with_input_back()
    {
        room.Select("VaultCoverKey");
        room.Tap("LidRect");
        Assert.True(room.Model.GetFlag("VaultCoverUnlocked"));
        Assert.Equal(0, room.Model.GetNumber("VaultCoverKey"));
        Assert.False(room.Shows("LidOpened"));
        // A tap during the half second before the opening is ignored; the same tap below, after
        // the wait, brings up the panel.
        room.Tap("DrawerRect");
        Assert.Equal("", room.Model.inputViewed.Value);

        room.Wait(0.5);
        Assert.True(room.Shows("LidOpened"));
        room.Tap("DrawerRect");
        Assert.Equal("SafeFlipInput", room.Model.inputViewed.Value);
    }

    [Fact]
    public void A_solved_panel_closes_and_its_drawer_opens_a_second_later()
    {
        room.Tap("DrawerRect");
        Assert.Equal("SafeFlipInput", room.Model.inputViewed.Value);
        // Setting the flag takes the place of solving the panel, and starts the closing and
        // opening that follow.
        room.Model.SetFlag("SafeFlipInputUnlocked");
        room.Wait(0.5);
        Assert.Equal("", room.Model.inputViewed.Value);
        Assert.False(room.Shows("DrawerOpened"));
        room.Wait(0.5);
        Assert.True(room.Shows("DrawerOpened"));

        // Once solved, the drawer, shut again on the next visit, opens at a tap.
        room.Model.PopBackFace();
        // Coming back runs OnShow, which shuts the drawer while its flag stays set.
        room.Model.MoveFace("Chest");
        Assert.False(room.Shows("DrawerOpened"));
        room.Tap("DrawerRect");
        Assert.True(room.Shows("DrawerOpened"));
        Assert.Equal("", room.Model.inputViewed.Value);
    }
}
