/*
 * Drives the how-to-play overlay inside a RoomStage, through first entry, relaunch, closing and
 * reopening from the settings. Each test calls Enter first, which builds the stage and loads the
 * room with the overlay. The checks compare the overlay node with the model's tutorialVisible
 * value, so the two must stay in step.
 */
using Strongroom.Core;
using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

public sealed class TutorialTests : IDisposable
{
    RoomStage? stage;

    public void Dispose() => stage?.Dispose();

    RoomStage Enter(bool testMode = false, LanguageType language = LanguageType.Ja)
    {
        stage = new RoomStage(language, settings: new VeskSettings { testMode = testMode });
        stage.Load(tutorial: true);
        stage.Wait();
        return stage;
    }

    /// <summary>
    /// Needs Enter to have run. Find searches the active scene, so after a relaunch this reads the
    /// new overlay.
    /// </summary>
    bool Shown => stage!.Find("Stage/Tutorial").ActiveSelf;

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_overlay_greets_a_first_entry_and_again_only_in_test_mode(bool testMode, bool shownAgain)
    {
        var room = Enter(testMode);
        Assert.True(Shown);
        Assert.True(room.Model.tutorialVisible.Value);
        Assert.True(room.Find("Stage/Tutorial/TextJa").ActiveSelf);
        Assert.False(room.Find("Stage/Tutorial/TextEn").ActiveSelf);

        // Left without closing the overlay: it still counts as seen.
        room.Relaunch(tutorial: true);
        room.Wait();

        // The relaunch keeps the settings given to the stage, so testMode still applies on this
        // second entry.
        Assert.Equal(shownAgain, Shown);
        Assert.Equal(shownAgain, room.Model.tutorialVisible.Value);
        Assert.Equal(1, room.Game.App.Store.GetInt(Tutorial.TUTORIAL_SHOWN_KEY));
    }

    [Fact]
    public void Closed_by_the_player_and_reopened_from_the_settings_in_the_language_chosen_meanwhile()
    {
        var room = Enter();
        var seen = new List<bool>();
        // With callOnChanged false the current true is not recorded, so seen holds just the later
        // changes: false on closing, then true on reopening.
        room.Model.tutorialVisible.Subscribe(v => seen.Add(v), callOnChanged: false);
        room.Tap("Stage/Tutorial/TextJa/Window/CloseButton");
        room.Wait();
        Assert.False(Shown);
        Assert.Equal([false], seen);

        // RoomStage does not hand its model to the boxes, so this comes before the settings box is
        // opened.
        AlertBoxManager.InjectRoomModel(room.Model);
        room.Tap("Stage/Header/SettingsButton");
        room.Wait();
        var box = room.Boxes.OfType<SettingsBox>().Single();
        // The stage starts in Japanese, so one tap switches to English and TextEn is expected
        // below.
        room.Tap(box.Find("Window/Language/Text")!);
        room.Tap(box.Find("Window/Tutorial")!);
        room.Wait();

        Assert.True(Shown);
        Assert.Equal([false, true], seen);
        Assert.True(room.Find("Stage/Tutorial/TextEn").ActiveSelf);
        Assert.False(room.Find("Stage/Tutorial/TextJa").ActiveSelf);
        Assert.Empty(room.Boxes);
    }
}
