/*
 * Checks that starting a new game over an existing save asks for confirmation first, and what each
 * of the two answers leads to. Both tests begin at the title of a relaunched game that has a save.
 */
using Strongroom.Core;

namespace Strongroom.Tests.Shell;

public sealed class NewGameDialogTests
{
    /// <summary>
    /// The relaunch after saving makes the title start with the save already there. The caller owns
    /// the player and disposes it.
    /// </summary>
    static ShellPlayer WithSave()
    {
        var player = new ShellPlayer();
        ShellPlayer.SaveGame(player.App);
        player.Relaunch();
        return player;
    }

    [Fact]
    public void With_a_save_new_asks_first_and_cancel_keeps_the_title()
    {
        using var player = WithSave();
        player.Tap("New");
        player.Wait(0.3);
        Assert.True(player.Sees("DialogBox"));
        Assert.Equal("The saved data will be deleted.", player.TextOf("Message"));

        player.Tap("Choice2");
        player.Wait(0.5);

        Assert.Equal("Title", player.Scene);
        Assert.False(player.Sees("DialogBox"));
        // Cancelling must not turn into continuing the save either.
        Assert.False(GameSettings.load);
    }

    [Fact]
    public void With_a_save_new_confirmed_starts_a_new_game()
    {
        using var player = WithSave();
        player.Tap("New");
        player.Wait(0.3);
        player.Tap("Choice1");
        player.Wait(0.5);

        Assert.Equal("Main", player.Scene);
        Assert.False(GameSettings.load);
    }
}
