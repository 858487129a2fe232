/*
 * Tests the end of the game: Escape clears the saved progress, freezes input, waits a second,
 * lowers the curtain and loads the End scene. RoomViewStage supplies the room, the model and the
 * clock. The tests first wait 0.3 seconds for the opening curtain to go, as it would be mistaken
 * for the closing one.
 */
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Shell;

namespace Strongroom.Tests.Presentation;

public sealed class EscapeTests : IDisposable
{
    readonly RoomViewStage room = new();

    public void Dispose() => room.Dispose();

    /// <summary>
    /// Reads 0 when no curtain is active, so an absent curtain and a clear one count the same.
    /// </summary>
    float CurtainAlpha => room.Game.App.Scenes.FindActive("Curtain")?.Get<CanvasGroup>()?.Alpha ?? 0;

    [Fact]
    public void The_curtain_lifts_when_the_room_starts()
    {
        Assert.True(room.Game.App.Scenes.FindActive("Curtain") is not null);
        room.Wait(0.3);
        Assert.Null(room.Game.App.Scenes.FindActive("Curtain"));
    }

    [Fact]
    public void Escaping_clears_the_room_records_the_escape_and_after_a_second_lowers_the_curtain_onto_the_end()
    {
        room.Wait(0.3);
        room.Model.GetItem("Battery", "GetItemBattery", "get.item.battery");
        bool cutShort = false;
        // Started before the escape and due after 0.5 seconds. Well over a second passes below and
        // the flag is still false, so Escape stops sequences that were already running.
        Tween.Sequence().Wait(0.5f).Do(() => cutShort = true);

        room.View.Escape(room.Model);
        room.Game.Frame();
        var store = room.Game.App.Store;
        Assert.Equal((0, 0, 1), (store.GetInt("GetItemBattery"), store.GetInt("Battery_number"), store.GetInt("completed_at_least_once")));
        Assert.True(SceneController.IsFreezing());

        // Input is frozen by now, so this tap must not turn the room away from Corner.
        room.TapButton("RightButton");
        room.Wait(0.9);
        Assert.Equal("Corner", room.Model.currentFace.Value);
        Assert.Equal(0, CurtainAlpha);

        room.Wait(0.2);
        Assert.True(CurtainAlpha is > 0 and < 1);
        Assert.Equal("Main", room.Game.App.Scenes.Active!.Name);

        room.Wait(0.3);
        Assert.Equal("End", room.Game.App.Scenes.Active!.Name);
        Assert.False(cutShort);
        // The counter's answer waits for the end screen: the player is the first to escape.
        Assert.Equal((true, "1"), (EndController.hasResponsed, EndController.response));
    }

    [Fact]
    public void The_delay_before_the_curtain_runs_in_real_time()
    {
        room.Wait(0.3);
        // With game time stopped, a delay counted in scaled time would not end, and no curtain
        // would appear.
        room.Game.App.Time.TimeScale = 0;
        room.View.Escape(room.Model);
        room.Wait(1.05);
        Assert.True(room.Game.App.Scenes.FindActive("Curtain") is not null);
    }
}
