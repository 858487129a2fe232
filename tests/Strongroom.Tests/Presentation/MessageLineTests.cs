/*
 * Checks how long the message line stays up, what restarts it and what closes it early. Each test
 * publishes through the RoomModel of its own ItemStage, advances the game clock with Wait, and
 * looks at the line's node and text. A message stays for five seconds and then fades briefly, so
 * the checks sit at 4.9 and 5.3 seconds, on either side of the end. Greeter covers messages
 * published while the scene is still starting.
 */
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Tests.Presentation;

public sealed class MessageLineTests
{
    /// <summary>
    /// Must equal the Japanese texts in ItemStage.Messages; the stage's default language is ja-JP.
    /// </summary>
    const string Battery = "電池を手に入れた。";
    const string Coin = "コインを手に入れた。";

    [Fact]
    public void A_pickup_message_shows_for_five_seconds_then_fades_away()
    {
        using var room = new ItemStage();
        Assert.False(room.Line.ActiveSelf);
        room.Model.GetItem("Battery", "GetItemBattery", "get.item.battery");
        room.Wait(4.9);
        Assert.True(room.Line.ActiveSelf);
        Assert.Equal(Battery, room.LineText);
        // The waits add up to 5.3 seconds, past the display time and the fade. By then the text is
        // emptied as well as the node switched off.
        room.Wait(0.4);
        Assert.False(room.Line.ActiveSelf);
        Assert.Equal("", room.LineText);
    }

    /// <summary>
    /// The second message comes at 3 seconds. A different one restarts the count and ends at 3 + 5
    /// = 8, between 7.9 and 8.3; the same one leaves the first end at 5, between 4.9 and 5.3.
    /// </summary>
    [Theory]
    [InlineData("get.item.coin", 7.9, 8.3)]
    [InlineData("get.item.battery", 4.9, 5.3)]
    public void A_different_message_starts_the_five_seconds_again_but_the_same_one_does_not(string second, double stillAt, double goneBy)
    {
        using var room = new ItemStage();
        room.Model.ShowMessage("get.item.battery");
        room.Wait(3);
        room.Model.ShowMessage(second);
        room.Wait(stillAt - 3);
        Assert.True(room.Line.ActiveSelf);
        room.Wait(goneBy - stillAt);
        Assert.False(room.Line.ActiveSelf);
    }

    [Fact]
    public void The_same_message_after_the_line_closed_shows_again_even_while_it_fades()
    {
        using var room = new ItemStage();
        room.Model.ShowMessage("get.item.battery");
        // Just past the five seconds but not yet at 5.3, so the repeat arrives during the fade. It
        // has to start a full new display, still up 4.5 seconds later.
        room.Wait(5.05);
        room.Model.ShowMessage("get.item.battery");
        room.Wait(4.5);
        Assert.True(room.Line.ActiveSelf);
        Assert.Equal(Battery, room.LineText);
    }

    [Fact]
    public void An_empty_message_or_a_capture_closes_the_line_at_once_and_it_does_not_come_back()
    {
        using var room = new ItemStage();
        room.Model.ShowMessage("get.item.coin");
        room.Game.Frame();
        room.Model.ClearMessage();
        // The text empties at once, before any frame, while the node gets 0.3 seconds to go.
        Assert.Equal("", room.LineText);
        room.Wait(0.3);
        Assert.False(room.Line.ActiveSelf);

        room.Model.ShowMessage("get.item.coin");
        room.Wait(1);
        room.Screenshots.TakeScreenshot();
        Assert.False(room.Line.ActiveSelf);
        // Longer than a full display, so a line that was merely paused by the capture would have
        // shown up again.
        room.Wait(6);
        Assert.False(room.Line.ActiveSelf);
        // The capture hides only the line; the model keeps its message.
        Assert.Equal(Coin, room.Model.currentMessage.Value);
    }

    /// <summary>Publishes the greeting at one moment of the scene's start: from a view's set-up, or when it starts.</summary>
    sealed class Greeter(bool fromInit) : View
    {
        /// <summary>
        /// Kept from Init because Start receives no arguments, so Init has to run first when the
        /// greeting is sent from Start.
        /// </summary>
        RoomModel? model;

        public override void Init(RoomModel roomModel, RoomConfiguration roomConfiguration)
        {
            model = roomModel;
            if (fromInit) roomModel.ShowMessage("first");
        }

        protected internal override void Start()
        {
            if (!fromInit) model!.ShowMessage("first");
        }
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void The_greeting_shows_whatever_the_order_in_which_the_room_starts_its_parts(bool fromInit, bool beforeTheLine)
    {
        var greeter = new Node("Greeter") { new Greeter(fromInit) };
        using var room = beforeTheLine ? new ItemStage("ja-JP", greeter) : new ItemStage("ja-JP");
        if (!beforeTheLine)
        {
            // Added after the scene's start: the greeter starts after the line.
            room.Stage.AddChild(greeter);
            // The scene has already set up its views, so this late one is given its model by hand,
            // before the next frame can call Start.
            greeter.Get<Greeter>()!.Init(room.Model, room.Model.roomConfiguration);
        }
        room.Wait(0.5);
        Assert.True(room.Line.ActiveInHierarchy);
        Assert.Equal("ようこそ、金庫室へ。", room.LineText);
        // Together with the first wait this makes 5.5 seconds, enough for the greeting to run out
        // in all four orders.
        room.Wait(5);
        Assert.False(room.Line.ActiveSelf);
    }
}
