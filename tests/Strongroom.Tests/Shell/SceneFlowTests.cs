/*
 * Follows a player from the title to the room and checks which scene is reached and whether
 * GameSettings.load marks the game as continued or new. Tests that need a save store one and
 * relaunch, so the title starts up with it. The rest covers the title's language, a change of it
 * in the settings, and quitting by the back key.
 */
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

public sealed class SceneFlowTests
{
    /// <summary>
    /// Usable only while the title's controller is the current one; with another scene's controller
    /// in place the cast throws.
    /// </summary>
    static TitleController Title => (TitleController)SceneController.Instance!;

    [Fact]
    public void New_without_a_save_goes_through_loading_to_the_room_as_a_new_game()
    {
        using var player = new ShellPlayer();
        Assert.Equal("Title", player.Scene);
        Assert.False(player.Find("Continue")!.Get<Button>()!.Interactable);

        player.Tap("New");
        // The tap alone does not change the scene; that happens in the frames that follow.
        Assert.Equal("Title", player.Scene);
        var seen = new List<string>();
        for (int i = 0; i < 30; i++)
        {
            player.Frame();
            // Notes a scene only when it differs from the last one noted, so thirty frames shrink
            // to the path taken, however long each scene lasted.
            if (seen.Count == 0 || seen[^1] != player.Scene) seen.Add(player.Scene);
        }

        Assert.Equal(["Title", "Loading", "Main"], seen);
        Assert.False(GameSettings.load);
    }

    [Fact]
    public void Continue_is_offered_only_with_a_save_and_continues_it()
    {
        using var player = new ShellPlayer();
        ShellPlayer.SaveGame(player.App);
        player.Relaunch();
        Assert.True(player.Find("Continue")!.Get<Button>()!.Interactable);

        player.Tap("Continue");
        player.Wait(0.5);

        Assert.Equal("Main", player.Scene);
        Assert.True(GameSettings.load);
    }

    [Fact]
    public void A_new_game_asked_for_while_continue_fades_out_does_not_replace_the_saved_one()
    {
        using var player = new ShellPlayer();
        ShellPlayer.SaveGame(player.App);
        player.Relaunch();

        player.Tap("Continue");
        // Long enough for the fade to be under way but not over, so the title is still there to
        // receive the second request.
        player.Frame(0.05);
        // Calls the handler directly, so the check does not depend on whether a tap would get
        // through during the fade.
        Title.NewClick();
        player.Wait(0.5);

        Assert.Equal("Main", player.Scene);
        // The first choice wins: the room opens with the save and not as a new game.
        Assert.True(GameSettings.load);
    }

    /// <summary>
    /// The full system codes count by their language, so en-GB gives English and ja-JP Japanese.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "<size=25>Escape Game</size>\nSTRONGROOM", "New")]
    [InlineData("ja-JP", "<size=25>脱出ゲーム</size>\nSTRONGROOM", "はじめから")]
    public void The_title_speaks_the_systems_language(string language, string title, string newGame)
    {
        using var player = new ShellPlayer(language);
        Assert.Equal(title, player.TextOf("GameTitle"));
        Assert.Equal(newGame, player.TextOf("New"));
    }

    [Fact]
    public void A_change_of_language_in_the_title_settings_rewrites_its_texts_and_keeps_continue_as_it_was()
    {
        using var player = new ShellPlayer("en");
        ShellPlayer.SaveGame(player.App);
        player.Relaunch();

        player.Tap("SettingsButton");
        player.Wait(0.4);
        // Tapping the language text switches from English to Japanese, and the title behind the
        // open box must follow.
        player.Game.Tap(player.App.Scenes.FindComponent<SettingsBox>()!.Find("Window/Language/Text")!);
        player.Frame();

        Assert.Equal("つづきから", player.TextOf("Continue"));
        Assert.Equal("<size=25>脱出ゲーム</size>\nSTRONGROOM", player.TextOf("GameTitle"));
        // Rewriting the label must not disable the button, since the save is still there.
        Assert.True(player.Find("Continue")!.Get<Button>()!.Interactable);
    }

    [Fact]
    public void The_back_key_on_the_title_offers_to_quit()
    {
        using var player = new ShellPlayer();
        player.Host.Back();
        player.Wait(0.3);
        Assert.Equal("Do you want to quit?", player.TextOf("Message"));

        player.Tap("Choice1");
        // Checked straight after the tap: confirming asks the host to quit without waiting for the
        // box to fade.
        Assert.True(player.Host.QuitRequested);
    }
}
