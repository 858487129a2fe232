/*
 * Renders the item bar, the close-ups and the input panel in Japanese and English, and saves named
 * frames for a person to judge. The first test uses ItemStage's simple items and also checks two
 * pixels, one on the selection ring and one on the message strip. The second uses the room's own
 * items and asserts nothing, so it fails only when a step throws. The waits before each frame give
 * the views time to settle.
 */
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Tests.Presentation;

/// <summary>The bar, the close-up and the panel window as drawn, kept as pictures for a person to look at.</summary>
public sealed class ItemLookTests
{
    [Theory]
    [InlineData("ja-JP")]
    [InlineData("en-US")]
    public void The_selected_item_is_ringed_in_the_accent_colour_and_the_message_sits_on_its_cream_strip(string language)
    {
        var accent = Color.Hex("#e8b04a");
        // The accent colour is static and outlives the stage, so the finally block sets it to
        // white even when an assertion fails. The stage is declared inside the try and is disposed
        // before that happens.
        PaletteUtils.accsent = accent;
        try
        {
            using var room = new ItemStage(language);
            room.Model.GetItem("Battery", "GetItemBattery", "get.item.battery");
            // Two coins make the count badge appear in the picture, while Battery and Torch stay
            // at one and show none.
            room.Model.IncrementNumber("Coin");
            room.Model.IncrementNumber("Coin");
            room.Model.IncrementNumber("Torch");
            room.Model.itemSelected.SetValue("Battery");
            // Half a second is well inside the message's five seconds, so the strip is still up
            // when its pixel is read.
            room.Wait(0.5);
            room.Game.SaveFrame("items-bar-" + language);

            var ring = room.Icon("Battery").Find("Selected/Image")!.ScreenRect;
            // Sampled two pixels in from the left edge at mid-height, which falls on the ring's
            // own line.
            Assert.Equal(accent.ToSkia(), room.Game.Pixel((int)ring.Left + 2, (int)ring.MidY));
            var strip = room.Line.ScreenRect;
            Assert.Equal(Strongroom.Presentation.Theme.MessageStrip.ToSkia(), room.Game.Pixel((int)strip.Left + 8, (int)strip.MidY));

            room.Model.ShowItem("Coin");
            room.Model.ShowMessage("zoom.item.coin");
            room.Wait(0.5);
            room.Game.SaveFrame("items-closeup-" + language);
            // The empty name closes the close-up, so that the panel is pictured without it.
            room.Model.ShowItem("");
            room.Model.ShowInputView("CodePad");
            room.Wait(0.5);
            room.Game.SaveFrame("items-panel-" + language);
            // Writes the text straight into the model, because ShowMessage takes a key and this
            // long sentence has none.
            room.Model.currentMessage.SetValue(LanguageUtils.Select(
                "この鍵ではないようだ。机の引き出しにもう一本あったはずだ。", "This key doesn't fit. There was another one in the desk drawer, wasn't there?"));
            room.Wait(0.5);
            room.Game.SaveFrame("items-long-" + language);
        }
        finally { PaletteUtils.accsent = Color.White; }
    }

    [Theory]
    [InlineData("ja-JP")]
    [InlineData("en-US")]
    public void The_rooms_own_items_are_drawn_with_their_tags_labels_and_pages(string language)
    {
        using var room = ItemStage.OfRoom(language);
        // Opens the item's close-up, waits, and saves one frame under the given name. ClockReverse
        // alone gets a tap on its CoverRect first, and the second wait lets that tap take effect.
        void Look(string item, string name)
        {
            room.Model.ShowItem(item);
            room.Wait(0.5);
            if (item == "ClockReverse") room.Tap(room.ItemView.Find("ClockReverse/CoverRect")!);
            room.Wait(0.3);
            room.Game.SaveFrame($"items-room-{name}-{language}");
        }

        // One item a slot: the bar of keys, then the torn label with its D1 half placed.
        string[] keys = ["SafeLadderKey", "SafeGridKey", "SafeKeyPair", "SafeOrderKey3"];
        foreach (var key in keys) room.Model.IncrementNumber(key);
        room.Model.itemSelected.SetValue("SafeKeyPair");
        Look("SafeLadderKey", "ladder-key");
        Look("SafeGridKey", "grid-key");
        Look("SafeKeyPair", "key-pair");
        Look("SafeOrderKey3", "order-key");
        // Brings each key back to zero, so the label's picture is taken without them in the bar.
        foreach (var key in keys) room.Model.UseItem(key);
        room.Model.IncrementNumber("SafeLabel");
        room.Model.SetFlag("PutItemSafeLabelD1");
        Look("SafeLabel", "label");
        // ClockReverse and LockerManual are never added to the bar here; ShowItem opens them all
        // the same.
        Look("ClockReverse", "clock-back");
        room.Model.SetFlag("PutItemBattery");
        Look("ClockReverse", "clock-back-battery");
        Look("LockerManual", "manual");
    }
}
