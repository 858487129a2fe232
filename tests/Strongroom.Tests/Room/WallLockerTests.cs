/*
 * Covers the wall and stand locker faces in a LockerRoom: boxes that open once their panel is
 * solved, and ways to safes that vanish when there is nothing left to fetch. Tests show a face,
 * tap its children or set a flag as a solved panel would, then look at which children are switched
 * on. Flags set while a face is on show must change it at once, without a new visit.
 */
using Strongroom.Core;

namespace Strongroom.Tests.Room;

public sealed class WallLockerTests : IDisposable
{
    readonly LockerRoom room = new();

    public void Dispose() => room.Dispose();

    [Fact]
    public void The_nest_box_asks_for_its_panel_and_once_solved_opens_on_the_battery()
    {
        room.Show("WallLockerLeft");
        room.Tap("SafeNestInputRect");
        Assert.Equal("SafeNestInput", room.Model.inputViewed.Value);

        room.Model.SetFlag("SafeNestInputUnlocked");
        // Input is held from the moment the flag is set until the sequence is over.
        Assert.True(SceneController.IsFreezing());
        // Just past the second in which the panel closes and the box opens.
        room.Wait(1.05);
        Assert.Equal("", room.Model.inputViewed.Value);
        Assert.True(room.Child("SafeNestInputOpened").ActiveSelf);
        Assert.False(room.Child("SafeNestInputDisplay").ActiveSelf);
        Assert.Equal(1, room.Heard().GetValueOrDefault("OpenBox"));

        room.Tap("SafeNestInputOpened/Battery");
        Assert.Equal(1, room.Model.GetNumber("Battery"));

        // Shut again at the next visit, and open at once on a tap.
        room.Show("WallLockerRight");
        // Leaving and returning shuts the box though its flag stays set. The tap after that opens
        // it with no panel and no wait.
        room.Show("WallLockerLeft");
        Assert.False(room.Child("SafeNestInputOpened").ActiveSelf);
        room.Tap("SafeNestInputRect");
        Assert.True(room.Child("SafeNestInputOpened").ActiveSelf);
        Assert.Empty(room.Game.Errors);
    }

    [Theory]
    [InlineData("WallLockerLeft", "SafeFlipRect", "SafeFlipDetail", "SafeFlipInputUnlocked")]
    [InlineData("WallLockerLeft", "SafeLabelHintRect", "SafeLabelHint", "GetItemSafeLadderKey")]
    [InlineData("WallLockerLeft", "SafeFlipKeyHoleRect", "SafeFlipKeyHole", "GetItemSafePositionKey")]
    [InlineData("WallLockerLeft", "SafeOrderRect", "SafeOrder", "GetItemSafeGridKey")]
    [InlineData("WallLockerRight", "SafeKeyPairRect", "SafeKeyPair", "VaultHandleUnlocked")]
    [InlineData("WallLockerRight", "SafeOrderRect", "SafeOrder", "GetItemSafeGridKey")]
    public void A_way_to_a_safe_leads_there_until_that_safe_is_done(string face, string way, string target, string doneFlag)
    {
        room.Show(face);
        room.Tap(way);
        Assert.Equal(target, room.Shown);

        room.Model.PopBackFace();
        // Set after the return to the first face, so the way has to vanish from a face already on
        // show.
        room.Model.SetFlag(doneFlag);
        Assert.False(room.Child(way).ActiveSelf);
    }

    [Fact]
    public void The_way_to_the_nest_safe_goes_once_its_label_and_its_panel_are_both_had()
    {
        room.Show("WallLockerLeft");
        room.Model.SetFlag("GetItemSafeLabel");
        // The label alone leaves the way in place, since the panel is still to be solved; the
        // second flag removes it.
        Assert.True(room.Child("SafeNestHintDetailRect").ActiveSelf);
        room.Model.SetFlag("SafeNestInputUnlocked");
        Assert.False(room.Child("SafeNestHintDetailRect").ActiveSelf);
    }

    [Fact]
    public void The_hint_door_and_the_angle_box_are_never_open_together_and_the_door_silently_shuts_the_box()
    {
        room.Show("StandLockerDetail");
        // Set without notice, so that the solved-panel sequence does not run and the box stays
        // shut until it is tapped.
        room.Model.SetFlag("SafeAngleInputUnlocked", notify: false);
        room.Tap("SafeAngleInputRect");
        Assert.True(room.Child("SafeAngleInputOpened").ActiveSelf);
        // Called for its effect: it empties the tally of sounds, so the count below starts at the
        // hint door.
        room.Heard();

        room.Tap("SafeAngleHintRect");
        Assert.True(room.Model.GetFlag("SafeAngleHintShown"));
        Assert.True(room.Child("SafeAngleHintOpened").ActiveSelf);
        Assert.False(room.Child("SafeAngleInputOpened").ActiveSelf);
        // The whole tally is compared, so a sound made by the closing box would fail here too.
        Assert.Equal(new Dictionary<string, int> { ["OpenBox"] = 1 }, room.Heard());
        Assert.Equal(TextAssetManager.GetMessage("safe_angle_hint.shown"), room.Model.currentMessage.Value);

        room.Tap("SafeAngleInputRect");
        Assert.True(room.Child("SafeAngleInputOpened").ActiveSelf);
        Assert.False(room.Child("SafeAngleHintOpened").ActiveSelf);
    }

    [Fact]
    public void Solving_the_angle_panel_from_the_hint_returns_to_the_stand_locker_with_its_box_open()
    {
        room.Show("StandLockerDetail");
        room.Tap("SafeAngleHintRect");
        // The first tap opened the door; this one, on the opened door, goes on to the hint's own
        // face, where the panel can be reached as well.
        room.Tap("SafeAngleHintOpened");
        Assert.Equal("SafeAngleHint", room.Shown);
        room.Tap("SafeAngleInputRect");
        Assert.Equal("SafeAngleInput", room.Model.inputViewed.Value);

        room.Model.SetFlag("SafeAngleInputUnlocked");
        room.Wait(1.05);

        // The player solved the panel one face further in and is brought back to see the box open.
        Assert.Equal("StandLockerDetail", room.Shown);
        Assert.True(room.Child("SafeAngleInputOpened").ActiveSelf);
        // The door's spot is active again, in keeping with the rule that door and box are not open
        // together.
        Assert.True(room.Child("SafeAngleHintRect").ActiveSelf);
        room.Tap("SafeAngleInputOpened/SafeFlipKey1");
        Assert.Equal(1, room.Model.GetNumber("SafeFlipKey1"));

        // The hint still shows its panel once solved.
        room.Tap("SafeAngleHintRect");
        room.Tap("SafeAngleHintOpened");
        // Emptied first, so the panel found open below can only come from the tap.
        room.Model.inputViewed.SetValue("");
        room.Tap("SafeAngleInputRect");
        Assert.Equal("SafeAngleInput", room.Model.inputViewed.Value);
        Assert.Empty(room.Game.Errors);
    }
}
