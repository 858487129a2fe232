/*
 * Plays the locker wall, its close-up and the ladder view through LockerRoom, which sends taps and
 * drags to the faces and counts the sounds. The tests cover sweeping the grid key over the wall,
 * opening single lockers in close-up, sliding between neighbours and the state the wall shows when
 * it is visited again. Much of it depends on time, so the waits between steps are part of what is
 * checked. Reading the sounds also clears them, so each count covers only what happened since the
 * last reading.
 */
using System.Numerics;
using Strongroom.Presentation;
using Strongroom.Room;

namespace Strongroom.Tests.Room;

public sealed class LockerWallTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so each one starts with
    /// a fresh room on the wall, with its start-up sounds already cleared.
    /// </summary>
    readonly LockerRoom room = new();

    public void Dispose() => room.Dispose();

    FaceGridLocker Wall => room.View.GetFace<FaceGridLocker>()!;

    /// <summary>The centre of locker (x, y) of the wall, row 0 at the top, on the screen.</summary>
    Vector2 Locker(int x, int y) => room.On("GridLockerRect", (x + 0.5f) * LockerRoom.Cell, (y + 0.5f) * LockerRoom.Cell);

    /// <summary>Whether locker (x, y), row 0 at the top, stands open.</summary>
    bool IsOpen(int x, int y) => Wall.gridLockerState.IsOpened(x, 9 - y);

    [Fact]
    public void A_tap_on_a_closed_locker_looks_at_it_and_the_corner_one_offers_only_the_ways_that_lead_on()
    {
        // Locker (0, 9) is the bottom left corner, so only the arrows up and to the right may
        // show.
        room.TapAt(Locker(0, 9));
        room.Frame();

        Assert.Equal("GridLockerDetail", room.Shown);
        var detail = room.View.GetFace<FaceGridLockerDetail>()!;
        Assert.Equal((0, 9), (detail.indexX, detail.indexY));
        Assert.True(room.Child("MoveButtons/LockerMoveButtonTop").ActiveSelf);
        Assert.True(room.Child("MoveButtons/LockerMoveButtonRight").ActiveSelf);
        Assert.False(room.Child("MoveButtons/LockerMoveButtonBottom").ActiveSelf);
        Assert.False(room.Child("MoveButtons/LockerMoveButtonLeft").ActiveSelf);
        Assert.Equal(["BackButton"], room.ShownButtons());

        room.TapButton("BackButton");
        Assert.Equal("GridLocker", room.Shown);
        Assert.Empty(room.Game.Errors);
    }

    [Fact]
    public void Dragging_the_grid_key_over_the_wall_opens_the_lockers_near_the_pointer_with_a_sound_at_most_every_fifth_of_a_second()
    {
        room.Hold("SafeGridKey");
        var host = room.Game.Host;
        var start = Locker(5, 5);
        host.Press(start.X, start.Y);
        room.Frame();

        // Within 75 units: the locker under the pointer and its neighbours, not the far corner.
        Assert.True(IsOpen(5, 5) && IsOpen(4, 5) && IsOpen(5, 4));
        // The centre of (0, 0) lies about 283 units from the pointer, far outside the reach.
        Assert.False(IsOpen(0, 0));
        Assert.True(room.Child("GridLockerRect/ClickCircle").ActiveSelf);
        Assert.Equal(Strongroom.Core.TextAssetManager.GetMessage("grid_locker.multi_open"), room.Model.currentMessage.Value);
        // Several lockers opened in this one frame, yet the sound must have started only once.
        Assert.Equal(1, room.Heard().GetValueOrDefault("OpenBox"));

        // A quick sweep along the row: new lockers open each frame, the sound waits out its cool-down.
        int sounds = 0;
        // Five frames of a sixtieth take about 0.08 seconds, well inside the fifth of a second for
        // which the sound is held back.
        for (int x = 6; x <= 10; x++)
        {
            var at = Locker(x, 5);
            host.Move(at.X, at.Y);
            room.Frame();
            sounds += room.Heard().GetValueOrDefault("OpenBox");
        }
        Assert.True(IsOpen(10, 5));
        Assert.Equal(0, sounds);
        var end = Locker(10, 5);
        host.Release(end.X, end.Y);
        room.Wait(0.2);
        Assert.False(room.Child("GridLockerRect/ClickCircle").ActiveSelf);

        // Going back over open lockers is silent and stays on the wall.
        room.Wait(0.3);
        room.Drag(Locker(6, 5), Locker(7, 5));
        // The last reading was inside the sweep, so this also demands silence during the release
        // and both waits.
        Assert.Empty(room.Heard());
        Assert.Equal("GridLocker", room.Shown);
        Assert.Empty(room.Game.Errors);
    }

    [Fact]
    public void Opening_the_last_locker_records_the_wall_as_open_and_a_tap_on_an_open_locker_does_nothing()
    {
        room.Hold("SafeGridKey");
        // The path runs along rows 0, 2, 4, 6 and 8, turning at each end: left to right on rows 0,
        // 4 and 8, right to left on 2 and 6. The odd rows get no point of their own and open only
        // because the key reaches the neighbouring rows. With a reach of less than one row the
        // flag would not be set.
        var path = new List<Vector2>();
        for (int y = 0; y < 10; y += 2)
            for (int x = 0; x <= 10; x++) path.Add(Locker(y % 4 == 0 ? x : 10 - x, y));
        room.Drag([.. path]);

        Assert.True(room.Model.GetFlag("SafeGridAllOpened"));
        // Puts the key down first, so that the tap is a plain one and not another use of the key.
        room.Model.itemSelected.SetValue("");
        room.TapAt(Locker(3, 7));
        Assert.Equal("GridLocker", room.Shown);
    }

    [Fact]
    public void The_grid_key_on_any_locker_in_close_up_opens_it_back_on_the_wall_half_a_second_later()
    {
        room.TapAt(Locker(2, 1));
        room.Frame();
        room.Tap("SafeOtherLocker/SafeOtherRect");
        Assert.Equal(Strongroom.Core.TextAssetManager.GetMessage("locked1"), room.Model.currentMessage.Value);
        Assert.Equal("GridLockerDetail", room.Shown);

        room.Hold("SafeGridKey");
        room.Tap("SafeOtherLocker/SafeOtherRect");
        Assert.Equal(1, room.Heard().GetValueOrDefault("Unlock"));
        // There are two delays in a row. After the first the wall is back with the locker still
        // shut, and only after the second does it open, so checking once at the end would miss the
        // order.
        room.Wait(0.55);
        Assert.Equal("GridLocker", room.Shown);
        Assert.False(IsOpen(2, 1));

        room.Wait(0.55);
        Assert.True(IsOpen(2, 1));
        // Unlike a sweep over the wall, the key used in close-up must open this one locker and not
        // its neighbours.
        Assert.False(IsOpen(3, 1));
        Assert.Equal(1, room.Heard().GetValueOrDefault("OpenBox"));
        // Input must be free again once the sequence is over, or the player would be stuck on the
        // wall.
        Assert.False(Strongroom.Core.SceneController.IsFreezing());
    }

    [Fact]
    public void Two_quick_presses_of_an_arrow_move_one_locker_and_the_keyed_locker_is_reached_from_its_neighbour()
    {
        room.TapAt(Locker(3, 6));
        room.Frame();
        var detail = room.View.GetFace<FaceGridLockerDetail>()!;
        Assert.True(room.Child("SafeOtherLocker").ActiveSelf);

        room.Tap("MoveButtons/LockerMoveButtonBottom");
        // This press comes while the first slide is still running and must be dropped. If it
        // counted, the locker would be (3, 8) and the keyed one at (3, 7) would be passed by.
        room.Tap("MoveButtons/LockerMoveButtonBottom");
        room.Wait(0.3);

        Assert.Equal((3, 7), (detail.indexX, detail.indexY));
        Assert.True(room.Child("SafePositionLocker").ActiveSelf);
        Assert.False(room.Child("SafeOtherLocker").ActiveSelf);
    }

    [Fact]
    public void The_plates_follow_the_shown_locker_after_every_slide()
    {
        room.TapAt(Locker(5, 4));
        room.Frame();
        string Plate(string path) => room.Child("GridLockerView/" + path).Get<Strongroom.Engine.Text>()!.Content;
        // A plate's number is y * 11 + x + 1, with row 0 at the top: (5, 4) gives 44 + 5 + 1 = 50.
        // The lower plate belongs to the locker beneath, so it is 11 more, here 61.
        Assert.Equal(("X050", "X061"), (Plate("Label"), Plate("LabelBottom")));

        foreach (var (arrow, label, below) in new[]
        {
            ("Left", "X049", "X060"), ("Left", "X048", "X059"), ("Top", "X037", "X048"), ("Bottom", "X048", "X059"),
        })
        {
            room.Tap("MoveButtons/LockerMoveButton" + arrow);
            // The slide has to finish before the plates are read, and the next arrow pressed
            // during it would be ignored.
            room.Wait(0.3);
            Assert.Equal((label, below), (Plate("Label"), Plate("LabelBottom")));
            Assert.True(room.Child("GridLockerView/LabelBottom").ActiveSelf);
        }
    }

    [Fact]
    public void The_keyed_locker_opens_with_its_own_key_which_stays_until_both_its_locks_are_done()
    {
        room.TapAt(Locker(3, 7));
        room.Frame();
        room.Hold("SafeGridKey");
        room.Tap("SafePositionLocker/SafePositionRect");
        // The grid key, which opens other lockers in close-up, must not unlock this one.
        Assert.False(room.Model.GetFlag("SafePositionUnlocked"));

        room.Hold("SafePositionKey");
        room.Tap("SafePositionLocker/SafePositionRect");
        Assert.True(room.Model.GetFlag("SafePositionUnlocked"));
        Assert.Equal(1, room.Heard().GetValueOrDefault("Unlock"));
        // The flag is set at once but the open door appears only after a delay, so the two are
        // checked apart.
        Assert.False(room.Child("SafePositionLocker/SafePositionLockerOpened").ActiveSelf);
        room.Wait(0.55);
        Assert.True(room.Child("SafePositionLocker/SafePositionLockerOpened").ActiveSelf);
        Assert.Equal(1, room.Model.GetNumber("SafePositionKey"));

        room.Tap("SafePositionLocker/SafePositionLockerOpened/SafeOrderKey1");
        Assert.True(room.Model.GetFlag("GetItemSafeOrderKey1"));
        // The key must remain in hand both after the unlocking and after the key inside has been
        // taken.
        Assert.Equal(1, room.Model.GetNumber("SafePositionKey"));
        Assert.Empty(room.Game.Errors);
    }

    [Fact]
    public void The_way_from_the_ladder_back_to_the_wall_leaves_the_wall_on_the_back_stack_without_a_back_button()
    {
        room.Tap("SafeLadderRect");
        Assert.Equal("SafeLadder", room.Shown);
        room.Tap("SafeGridRect");

        Assert.Equal("GridLocker", room.Shown);
        // A face to go back to does not by itself bring up the back button; the wall shows its
        // left and right buttons instead.
        Assert.True(room.Model.HasBackFace());
        Assert.Equal(["LeftButton", "RightButton"], room.ShownButtons());
    }

    [Fact]
    public void A_wall_once_opened_shows_every_locker_open_again_one_frame_after_it_is_shown()
    {
        room.Model.SetFlag("SafeGridAllOpened");
        room.Show("WallLocker");
        // Sets the face directly because Show would also run a frame, and the moment before the
        // lockers are opened could not be seen.
        room.Model.SetFace("GridLocker");
        Assert.False(Wall.gridLockerState.IsAllOpened());
        room.Frame();
        Assert.True(Wall.gridLockerState.IsAllOpened());
    }

    [Fact]
    public void The_ladder_box_view_shows_the_wall_at_its_edge_open_once_every_locker_is()
    {
        room.Model.SetFlag("SafeLadderUnlocked");
        room.Show("SafeLadder");
        Assert.True(room.Child("SafeLadderOpened").ActiveSelf);
        Assert.False(room.Child("SafeLadderOpened/DoorOpened").ActiveSelf);

        room.Model.SetFlag("SafeGridAllOpened");
        // No frame runs between the flag and this check, so the shown face must react to the flag
        // itself.
        Assert.True(room.Child("SafeLadderOpened/DoorOpened").ActiveSelf);
        Assert.Empty(room.Game.Errors);
    }

    [Fact]
    public void A_screenshot_in_the_close_up_leaves_the_arrows_out_of_the_picture()
    {
        room.TapAt(Locker(4, 4));
        room.Frame();
        var screenshots = Strongroom.Shell.ScreenshotManager.Instance!;
        screenshots.targetArea = room.View.Node;

        screenshots.TakeScreenshot();
        Assert.False(room.Child("MoveButtons").ActiveSelf);
        // The arrows stay hidden until the next frame, so hiding them only within the call would
        // not be enough.
        room.Frame();
        Assert.True(room.Child("MoveButtons").ActiveSelf);
    }

    [Fact]
    public void In_the_shipped_close_up_the_locker_sliding_in_has_the_plates_and_rails_of_the_one_sliding_out()
    {
        // Loads the shipped face, since the one LockerRoom builds by hand would say nothing about
        // the real layout.
        var face = FaceLoader.FromAssets("GridLockerDetail");
        // Skip(1) drops the view itself, whose name differs between the two. The rest is compared
        // by sorted name, so a missing or extra node is noticed but a different order or nesting
        // is not.
        var outgoing = face.Child("GridLockerView")!.SelfAndDescendants().Skip(1).Select(n => n.Name).Order().ToList();
        var incoming = face.Child("GridLockerViewNext")!.SelfAndDescendants().Skip(1).Select(n => n.Name).Order().ToList();

        // Two empty lists would be equal, so this keeps the comparison from passing on nothing.
        Assert.NotEmpty(outgoing);
        Assert.Equal(outgoing, incoming);
    }
}
