/*
 * Checks that an open item or input window blocks the room picture and its arrows but leaves the
 * item bar usable. Open and Close act on the room model directly, while taps go through the
 * stage's dispatcher, so the model's current face shows whether a tap got through.
 */
namespace Strongroom.Tests.Presentation;

public sealed class RoomWindowsTests : IDisposable
{
    readonly RoomViewStage room = new();

    public void Dispose() => room.Dispose();

    public static TheoryData<string> Windows => ["item", "input"];

    void Open(string window)
    {
        if (window == "item") room.Model.ShowItem("Battery");
        else room.Model.ShowInputView("Pad");
    }

    void Close(string window)
    {
        if (window == "item") room.Model.CloseItemView();
        else room.Model.ShowInputView("");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void An_open_window_keeps_the_face_and_its_arrows_still_while_the_item_bar_stays_live(string window)
    {
        Open(window);
        room.TapPicture(RoomViewStage.DeskOnCorner);
        room.TapButton("RightButton");
        room.TapButton("LeftButton");
        // A point on the item slot, which is 96 units wide from the stage's left edge.
        room.Tap(40, 660);

        Assert.Equal("Corner", room.Model.currentFace.Value);
        Assert.Equal(["Battery"], room.ItemSlotTaps);

        Close(window);
        // The same arrow works once the window is closed, so the earlier tap was blocked and did
        // not merely miss.
        room.TapButton("RightButton");
        Assert.Equal("Corner2", room.Model.currentFace.Value);
    }

    [Fact]
    public void The_face_stays_still_until_both_windows_are_closed()
    {
        Open("item");
        Open("input");
        Close("item");
        room.TapPicture(RoomViewStage.DeskOnCorner);
        Assert.Equal("Corner", room.Model.currentFace.Value);

        Close("input");
        room.TapPicture(RoomViewStage.DeskOnCorner);
        Assert.Equal("Desk", room.Model.currentFace.Value);
    }
}
