/*
 * Checks which navigation buttons the room offers on each face and where they lead. The tests tap
 * the picture or a button on a RoomViewStage, then read the model's current face, its stack of
 * back faces and the list of shown buttons. Corners offer the two arrows, while the Desk and
 * Drawer close-ups offer the back button. The last two tests cover the buttons during a screenshot
 * and the positions that the back button can take.
 */
using Strongroom.Presentation;
using Strongroom.Shell;

namespace Strongroom.Tests.Presentation;

public sealed class NavigationTests : IDisposable
{
    readonly RoomViewStage room = new();

    public void Dispose() => room.Dispose();

    [Fact]
    public void A_ring_corner_offers_its_two_arrows_and_never_the_back_button()
    {
        Assert.Equal("Corner", room.Model.currentFace.Value);
        Assert.Equal(["LeftButton", "RightButton"], room.ShownButtons());

        // Even with a face to go back to, a corner keeps the back button away.
        room.Model.MoveFace("Corner2");
        Assert.Equal(["LeftButton", "RightButton"], room.ShownButtons());
    }

    [Fact]
    public void A_close_up_offers_only_the_back_button_which_returns_to_the_corner_it_came_from()
    {
        // Taps the spot on the Corner picture that leads to Desk. Going in this way also records
        // Corner as the face to return to.
        room.TapPicture(RoomViewStage.DeskOnCorner);
        Assert.Equal("Desk", room.Model.currentFace.Value);
        Assert.Equal(["BackButton"], room.ShownButtons());

        room.TapButton("BackButton");
        Assert.Equal("Corner", room.Model.currentFace.Value);
        Assert.Equal(["LeftButton", "RightButton"], room.ShownButtons());
        // Going back used up the only entry, so the stack is empty again.
        Assert.False(room.Model.HasBackFace());

        room.TapButton("RightButton");
        Assert.Equal("Corner2", room.Model.currentFace.Value);
        // Moving along the ring with an arrow records no face to return to, unlike entering a
        // close-up.
        Assert.False(room.Model.HasBackFace());
        Assert.Equal(["LeftButton", "RightButton"], room.ShownButtons());
    }

    [Fact]
    public void A_face_that_handles_the_back_button_itself_stays_on_screen_and_keeps_the_stack()
    {
        room.TapPicture(RoomViewStage.DeskOnCorner);
        // A second step inwards: after Corner to Desk and Desk to Drawer, the stack holds two
        // faces, which the two pops at the end take off.
        room.Model.MoveFace("Drawer");
        var drawer = room.View.GetFace<RoomViewStage.Stubborn>()!;

        room.TapButton("BackButton");

        // The press reached the face exactly once, and the face handled it itself, so the room
        // didn't move.
        Assert.Equal(1, drawer.BackPresses);
        Assert.Equal("Drawer", room.Model.currentFace.Value);
        Assert.Equal(["BackButton"], room.ShownButtons());
        room.Model.PopBackFace();
        room.Model.PopBackFace();
        Assert.False(room.Model.HasBackFace());
    }

    [Fact]
    public void The_base_of_a_plain_close_up_answers_with_its_message()
    {
        room.TapPicture(RoomViewStage.DeskOnCorner);
        // A point away from any special spot on Desk, so the tap falls through to the face's base
        // and its message.
        room.TapPicture(new(500, 500));
        Assert.Equal("古い机だ。", room.Model.currentMessage.Value);
    }

    [Fact]
    public void The_buttons_hide_for_a_screenshot_and_follow_the_rule_again_afterwards()
    {
        var screenshots = ScreenshotManager.Instance!;
        screenshots.targetArea = room.View.Node;
        // Both settings are changed before the capture to show what survives it: the right arrow
        // is shown again by the corner's rule, whereas the back button keeps its moved layout.
        room.View.SetRightButtonVisible(false);
        room.View.SetBackButtonPosition(BackButtonPosition.Right);
        var right = room.Button("BackButton").Layout;

        screenshots.TakeScreenshot();
        // The buttons are gone as soon as the call returns and are back one frame later.
        Assert.Empty(room.ShownButtons());
        room.Game.Frame();

        Assert.Equal(["LeftButton", "RightButton"], room.ShownButtons());
        Assert.Equal(right, room.Button("BackButton").Layout);
    }

    [Fact]
    public void The_back_button_moves_onto_either_arrow_and_returns_to_the_bottom_centre()
    {
        room.TapPicture(RoomViewStage.DeskOnCorner);
        // Taken before any move, as the reference for the return to the centre at the end.
        var home = room.Button("BackButton").ScreenRect;

        room.View.SetBackButtonPosition(BackButtonPosition.Left);
        // The rectangles must match exactly, so the back button takes taps just where the arrow
        // would.
        Assert.Equal(room.Button("LeftButton").ScreenRect, room.Button("BackButton").ScreenRect);
        room.TapButton("BackButton");
        Assert.Equal("Corner", room.Model.currentFace.Value);

        // The room is on a corner now and the back button is hidden, yet its position can still be
        // set and measured.
        room.View.SetBackButtonPosition(BackButtonPosition.Right);
        Assert.Equal(room.Button("RightButton").ScreenRect, room.Button("BackButton").ScreenRect);

        room.View.SetBackButtonPosition(BackButtonPosition.Center);
        Assert.Equal(home, room.Button("BackButton").ScreenRect);
        // Its centre stands 45 units above the picture's bottom edge, in the middle.
        var band = room.Stage.Find("RoomMobUI")!;
        // Screen rectangles are converted into the band's own units first, because BackButtonLift
        // is measured in those. Both comparisons hold to three decimals.
        var centre = band.ScreenToLocal(new(home.MidX, home.MidY));
        Assert.Equal(0, centre.X - band.Bounds.MidX, 3);
        Assert.Equal(RoomView.BackButtonLift, band.Bounds.Bottom - centre.Y, 3);
    }
}
