/*
 * Tests when the header buttons that depend on a rewarded ad appear. The stage fills an ad 300
 * milliseconds after asking, so a test can look at the header, or leave the room, before the ad
 * arrives.
 */
using Strongroom.Core;
using Strongroom.Services;

namespace Strongroom.Tests.Presentation;

public sealed class HeaderButtonsTests : IDisposable
{
    readonly RoomStage room = new(LanguageType.Ja, adFill: TimeSpan.FromMilliseconds(300));

    public void Dispose() => room.Dispose();

    [Fact]
    public void The_buttons_that_need_an_ad_wait_for_one_while_settings_is_there_from_the_start()
    {
        room.Load();
        var buttons = room.Find("Stage/Header/MobHeaderButtons");
        Assert.False(buttons.ActiveSelf);
        Assert.True(room.Find("Stage/Header/SettingsButton").ActiveInHierarchy);

        room.WaitForAd();
        Assert.True(buttons.ActiveInHierarchy);
    }

    [Fact]
    public void An_ad_that_loads_after_the_room_has_ended_leaves_the_old_header_alone()
    {
        room.Load();
        var buttons = room.Find("Stage/Header/MobHeaderButtons");
        // Loading the next room destroys the old header while its ad is still on the way. The ad
        // then loads as usual, and its arrival must not switch on the destroyed buttons.
        room.Load(name: "Next");
        Assert.True(buttons.IsDestroyed);

        room.WaitForAd();
        room.Game.Frame();
        Assert.False(buttons.ActiveSelf);
        Assert.True(RewardAdManager.IsLoaded());
    }
}
