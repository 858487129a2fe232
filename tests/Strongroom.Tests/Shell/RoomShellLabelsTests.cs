/*
 * Opens the room's how-to-play page, hint and settings in turn, once per language, and has
 * ShellScreenTests.AssertLabelsFit check the labels of each. A screen is measured only after a
 * wait, and the first two are closed before the next is opened.
 */
using Strongroom.Core;
using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

public sealed class RoomShellLabelsTests
{
    [Theory]
    [InlineData(LanguageType.Ja)]
    [InlineData(LanguageType.En)]
    public void The_settings_the_hint_and_the_how_to_play_page_fit_their_texts_in_either_language(LanguageType language)
    {
        using var room = new RoomStage(language, settings: new VeskSettings { skipAdMode = true });
        room.Game.App.Store.SetInt("policy_accepted", 1);
        room.Load(tutorial: true);
        room.Wait();
        ShellScreenTests.AssertLabelsFit(room.Find("Stage/Tutorial"));
        // The page keeps a separate window for each language, so the close button has to be looked
        // up in the one being shown.
        room.Tap(room.Find("Stage/Tutorial").Find(language == LanguageType.Ja ? "TextJa/Window/CloseButton" : "TextEn/Window/CloseButton")!);
        room.Wait();

        room.Hint.HintClick();
        room.Wait();
        ShellScreenTests.AssertLabelsFit(room.Find("Stage/Hint"));
        room.Hint.Close();

        // Hands the room's model to the box manager before the settings are opened from the
        // header.
        AlertBoxManager.InjectRoomModel(room.Model);
        room.Tap("Stage/Header/SettingsButton");
        room.Wait();
        var box = room.Boxes.OfType<SettingsBox>().Single();
        ShellScreenTests.AssertLabelsFit(box.Node);
    }
}
