/*
 * Drives the item bar, the item close-up and the input panel on a live ItemStage, with
 * Definition's four items. Each test changes the RoomModel or taps a node, then reads the result
 * back from node activity, the badge text and the model's reactive values. xUnit creates a fresh
 * instance of the class for each test, so every test has its own stage, and Dispose shuts it down
 * before the next one. Counts and selections therefore start empty each time.
 */
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Tests.Presentation;

public sealed class ItemBarTests : IDisposable
{
    readonly ItemStage room = new();

    public void Dispose() => room.Dispose();

    /// <summary>
    /// Gives null both when the icon has no ItemCount node and when that node is switched off, so
    /// callers can't tell the two apart. A badge that is on must hold a Text somewhere below it.
    /// </summary>
    static string? Badge(Node icon) => icon.Find("ItemCount") is { ActiveSelf: true } badge ? badge.GetInChildren<Engine.Text>()!.Content : null;

    [Fact]
    public void A_picked_up_item_shows_in_its_slot_with_a_count_from_two_on_and_goes_when_used_up()
    {
        var icon = room.Icon("Coin");
        // Definition puts Coin at slot 2, and the slot's node carries that number unchanged.
        Assert.Equal("ItemSlot2", icon.Parent!.Name);
        var seen = new List<string>();
        // Records one word per look: "hidden" if the icon or any ancestor is off, the badge text
        // if a badge is on, otherwise "shown". No frame runs between the looks, so the icon has to
        // follow the model at once.
        void Look() => seen.Add(icon.ActiveInHierarchy ? Badge(icon) ?? "shown" : "hidden");

        Look();
        room.Model.GetItem("Coin", "GetItemCoin", "get.item.coin");
        Look();
        room.Model.IncrementNumber("Coin");
        Look();
        room.Model.UseItem("Coin");
        Look();
        room.Model.UseItem("Coin");
        Look();
        // The counts behind the five looks are 0, 1, 2, 1 and 0. Only the third reaches two and
        // brings up the badge.
        Assert.Equal(["hidden", "shown", "× 2", "shown", "hidden"], seen);
    }

    [Fact]
    public void Two_items_sharing_a_slot_show_only_the_one_that_is_held()
    {
        room.Model.IncrementNumber("LitTorch");
        // Definition gives Torch and LitTorch the same slot, 1, so both icons hang under one
        // parent and only their activity separates them.
        Assert.Same(room.Icon("Torch").Parent, room.Icon("LitTorch").Parent);
        Assert.False(room.Icon("Torch").ActiveSelf);
        Assert.True(room.Icon("LitTorch").ActiveSelf);
    }

    [Fact]
    public void A_tap_selects_an_item_and_rings_it_alone_and_a_second_tap_opens_its_close_up()
    {
        room.Model.IncrementNumber("Battery");
        room.Model.IncrementNumber("Coin");
        room.Game.Frame();

        room.Tap(room.Icon("Battery"));
        Assert.Equal("Battery", room.Model.itemSelected.Value);
        Assert.True(room.Icon("Battery").Find("Selected")!.ActiveSelf);
        Assert.False(room.Icon("Coin").Find("Selected")!.ActiveSelf);
        // The first tap only selects. The close-up has to stay shut until the selected icon is
        // tapped again.
        Assert.False(room.ItemView.ActiveSelf);

        room.Tap(room.Icon("Coin"));
        // Selecting Coin takes the ring off Battery, so the next tap on Coin counts as its second
        // one.
        Assert.False(room.Icon("Battery").Find("Selected")!.ActiveSelf);
        room.Tap(room.Icon("Coin"));
        Assert.Equal("Coin", room.Model.itemViewed.Value);
        Assert.Equal("Coin", room.Model.itemSelected.Value);
        Assert.True(room.ItemView.ActiveSelf);
        Assert.True(room.ItemView.Child("Coin")!.ActiveSelf);
        Assert.False(room.ItemView.Child("Battery")!.ActiveSelf);
    }

    [Fact]
    public void The_close_up_tells_of_its_item_when_tapped_keeps_the_bar_live_and_closes_with_its_cross()
    {
        room.Model.IncrementNumber("Battery");
        room.Model.IncrementNumber("Coin");
        room.Model.ShowItem("Battery");
        room.Game.Frame();

        // The point is in stage units, 240 below the header, and lands on the open close-up rather
        // than on the bar.
        room.Tap(240, Theme.HeaderHeight + 240);
        Assert.Equal(TextAssetManager.GetMessage("zoom.item.battery"), room.Model.currentMessage.Value);

        // The bar still takes taps while Battery's close-up is open: this one moves the selection
        // to Coin.
        room.Tap(room.Icon("Coin"));
        Assert.Equal("Coin", room.Model.itemSelected.Value);

        room.Tap(room.ItemView.Find("MobUI/CloseButton")!);
        Assert.Equal("", room.Model.itemViewed.Value);
        Assert.False(room.ItemView.ActiveSelf);
    }

    [Fact]
    public void The_close_up_covers_the_room_band_so_a_tap_beside_the_picture_reaches_nothing_below()
    {
        int taps = 0;
        var below = room.Stage.Find("Room")!;
        below.Add(new Button());
        below.Get<Button>()!.OnClick.Add(() => taps++);
        // This first tap proves that the button can be reached at all. Without it, an unchanged
        // count further down could simply mean that the taps missed.
        room.Tap(20, Theme.HeaderHeight + 20);
        Assert.Equal(1, taps);

        room.Model.IncrementNumber("Coin");
        room.Model.ShowItem("Coin");
        room.Game.Frame();
        // Both points are close to the left edge, one near the top of the band and one far down,
        // where the close-up has to swallow the tap even outside its picture.
        room.Tap(4, Theme.HeaderHeight + 4);
        room.Tap(20, Theme.HeaderHeight + 460);
        Assert.Equal(1, taps);
    }

    /// <summary>
    /// Definition's rule runs from Torch with Battery and is not commutative. Viewing Torch with
    /// Battery selected matches it; viewing Battery with Torch selected does not.
    /// </summary>
    [Theory]
    [InlineData("Torch", "Battery", true)]
    [InlineData("Battery", "Torch", false)]
    public void Items_combine_only_from_the_close_up_the_rule_starts_from(string viewed, string selected, bool combines)
    {
        room.Model.IncrementNumber("Battery");
        room.Model.IncrementNumber("Torch");
        room.Model.itemSelected.SetValue(selected);
        room.Model.ShowItem(viewed);
        room.Game.Frame();

        room.Tap(240, Theme.HeaderHeight + 240);
        if (combines)
        {
            // Both ingredients go from 1 to 0 and the result from 0 to 1. The view and the
            // selection then move to LitTorch, so neither is left on an item that is used up.
            Assert.Equal((0, 0, 1), (room.Model.GetNumber("Battery"), room.Model.GetNumber("Torch"), room.Model.GetNumber("LitTorch")));
            Assert.True(room.Model.GetFlag("LitTorch"));
            Assert.Equal(("LitTorch", "LitTorch"), (room.Model.itemViewed.Value, room.Model.itemSelected.Value));
            Assert.True(room.Icon("LitTorch").Find("Selected")!.ActiveSelf);
            Assert.Equal(TextAssetManager.GetMessage("get.item.lit_torch"), room.Model.currentMessage.Value);
        }
        else
        {
            // With no matching rule nothing is consumed, and the tap falls back to the viewed
            // item's own zoom message.
            Assert.Equal((1, 1, 0), (room.Model.GetNumber("Battery"), room.Model.GetNumber("Torch"), room.Model.GetNumber("LitTorch")));
            Assert.Equal(TextAssetManager.GetMessage("zoom.item.battery"), room.Model.currentMessage.Value);
        }
    }

    [Fact]
    public void A_panel_opens_over_the_room_closes_with_its_cross_and_hides_the_cross_during_a_capture()
    {
        room.Model.ShowInputView("CodePad");
        room.Game.Frame();
        Assert.True(room.InputView.ActiveSelf);
        var pad = room.InputView.Child("CodePad")!;
        Assert.True(pad.ActiveSelf);
        Assert.True(pad.Get<ItemStage.Pad>()!.HighFrameRate);
        var view = room.InputView.Get<InputView>()!;
        Assert.Same(pad.Get<ItemStage.Pad>(), view.GetInputViewContent<ItemStage.Pad>());
        // Digits is a bare node without a Pad, so the lookup has to answer null rather than throw.
        Assert.Null(view.GetInputChecker<ItemStage.Pad>("CodePad/Digits"));

        var cross = room.InputView.Find("MobUI/CloseButton")!;
        // The cross goes off within the call itself and comes back on the next frame, so code that
        // checks it must let a frame pass.
        room.Screenshots.TakeScreenshot();
        Assert.False(cross.ActiveSelf);
        room.Game.Frame();
        Assert.True(cross.ActiveSelf);

        room.Tap(cross);
        Assert.Equal("", room.Model.inputViewed.Value);
        Assert.False(room.InputView.ActiveSelf);
    }

    [Fact]
    public void The_phone_build_removes_every_web_layout_and_the_room_reaches_its_own_through_the_controller()
    {
        room.Game.Frame();
        // The controller's references are static, so they are compared by identity with the
        // components of this very stage.
        Assert.Same(room.Stage.Find("ItemBar/MobItemBox/Bar")!.Get<ItemBox>(), MainController.itemBox);
        Assert.Same(room.ItemView.Get<ItemView>(), MainController.itemView);
        Assert.Same(room.InputView.Get<InputView>(), MainController.inputView);
        // Find answers null for a missing path, so four nulls mean that all four web layouts are
        // gone from the tree.
        Assert.Equal([null, null, null, null], new[] { "ItemBar/WebItemBox", "MessageLine/WebMessageLine", "ItemView/WebUI", "InputView/WebUI" }.Select(room.Stage.Find));
        Assert.NotNull(room.Stage.Find("ItemBar/MobItemBox/Bar/ItemSlot4"));
        Assert.NotNull(room.Stage.Find("ItemView/MobUI/CloseButton"));
    }
}
