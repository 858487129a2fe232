/*
 * Starts a game from a save with one hand-damaged value and checks that the room still opens with
 * its good values intact. Continued writes the save, relaunches and taps through to the room; the
 * theory then inspects the model and the view.
 */
using Strongroom.Presentation;
using Strongroom.Shell;
using Strongroom.Tests.Shell;

namespace Strongroom.Tests.Reliability;

public sealed class DamagedSaveTests
{
    /// <summary>A started game whose save holds, besides its good values, these written by hand.</summary>
    static ShellPlayer Continued(params (string Key, object Value)[] tampered)
    {
        // The caller owns the returned player and must dispose it.
        var player = new ShellPlayer();
        var store = player.App.Store;
        store.SetInt("First", 1);
        store.SetInt("GetItemBattery", 1);
        store.SetInt("Battery_number", 1);
        // Written after the good values, so a tampered key replaces its good one: Battery_number
        // goes from 1 to -3. Values must be int or string, as anything else fails the cast.
        foreach (var (key, value) in tampered)
            if (value is int number) store.SetInt(key, number); else store.SetString(key, (string)value);
        store.Flush();
        player.Relaunch();
        player.Tap("Continue");
        player.Wait(1);
        return player;
    }

    [Theory]
    [InlineData("current_face", "NoSuchFace")]
    [InlineData("current_face", 12)]
    [InlineData("Battery_number", -3)]
    [InlineData("Coin_number", "two")]
    [InlineData("GetItemCoin", "yes")]
    [InlineData("RobotPosition_custom", 99)]
    public void A_value_written_wrongly_into_the_save_leaves_the_rest_of_the_game_to_continue(string key, object value)
    {
        using var player = Continued((key, value));

        Assert.Equal("Main", player.Scene);
        var model = AlertBoxManager.RoomModel!;
        Assert.True(model.GetFlag("GetItemBattery"));
        Assert.All(model.roomConfiguration.itemData, item => Assert.True(model.GetNumber(item.name) >= 0, item.name));
        // An unknown face name must have been replaced by one the view can show.
        Assert.True(player.App.Scenes.FindActive("RoomView")!.Get<RoomView>()!.Units.ContainsKey(model.currentFace.Value));
    }
}
