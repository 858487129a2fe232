/*
 * Presses the back key on stacked overlays and checks after each press that just one layer has
 * gone. One test uses the room's tutorial page and hint, the other an item's close-up with an
 * input panel over it; both read the model as well as what is on screen.
 */
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Shell;
using Strongroom.Tests.Presentation;

namespace Strongroom.Tests.Shell;

/// <summary>The room's overlays stand in front of the back key like boxes: one press closes the front one, and only with nothing open is quitting offered.</summary>
public sealed class OverlayBackKeyTests
{
    /// <summary>
    /// A dialog that is destroyed or already closing does not count, so a box fading out is not
    /// mistaken for an offer to quit.
    /// </summary>
    static bool QuitOffered(Node stage) =>
        stage.GetAllInChildren<DialogBox>().Any(box => !box.Node.IsDestroyed && !box.IsClosing);

    [Fact]
    public void The_back_key_closes_the_how_to_play_page_then_the_hint_then_offers_to_quit()
    {
        using var room = new RoomStage(LanguageType.En);
        room.Load(tutorial: true);
        // The listener is added by hand after loading, so that the room's scene answers the back
        // key.
        room.Scene.Roots[0].Add(new EscapeButtonListener());
        room.Wait();
        room.Hint.Show();
        // Opened while the hint is showing, so both are up at once and the first press has to
        // choose between them.
        room.Model.tutorialVisible.SetValue(true);
        room.Wait();

        room.Host.Back();
        room.Wait();
        Assert.False(room.Model.tutorialVisible.Value);
        Assert.True(room.HintShown);
        Assert.False(QuitOffered(room.Find("Stage")));

        room.Host.Back();
        room.Wait();
        Assert.False(room.HintShown);
        Assert.False(QuitOffered(room.Find("Stage")));

        room.Host.Back();
        room.Wait();
        Assert.True(QuitOffered(room.Find("Stage")));
    }

    [Fact]
    public void The_back_key_closes_an_input_panel_then_the_close_up_beneath_as_their_close_buttons_would()
    {
        using var room = new ItemStage("en-US");
        room.Model.GetItem("Coin", "GetItemCoin", "get.item.coin");
        room.Model.ShowItem("Coin");
        room.Model.ShowInputView("CodePad");
        room.Wait(0.3);

        room.Game.Host.Back();
        room.Wait(0.3);
        // Only the input panel's name is emptied by the first press; "Coin" stays viewed until the
        // second.
        Assert.Equal(("", "Coin"), (room.Model.inputViewed.Value, room.Model.itemViewed.Value));
        Assert.False(room.InputView.ActiveSelf);

        room.Game.Host.Back();
        room.Wait(0.3);
        Assert.Equal("", room.Model.itemViewed.Value);
        Assert.False(room.ItemView.ActiveSelf);
    }
}
