using Strongroom.Core;
using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

public sealed class SaveFailureNoticeTests
{
    // A folder that exists but takes no new file whoever runs the tests: not even root may write in /proc.
    const string UnwritableFolder = "/proc";

    static MessageAlertBox[] Notices(ShellPlayer player) =>
        [.. player.App.Scenes.Active!.Roots.SelectMany(r => r.GetAllInChildren<MessageAlertBox>())
            .Where(b => !b.Node.IsDestroyed && b.text?.Content == LanguageUtils.Select(SaveFailureNotice.Japanese, SaveFailureNotice.English))];

    [Theory]
    [InlineData("en", "can't be saved")]
    [InlineData("ja", "保存できません")]
    public void A_save_folder_that_cannot_be_written_is_told_once_and_the_game_plays_on(string language, string told)
    {
        using var player = new ShellPlayer(language, dataFolder: UnwritableFolder);
        player.Tap("New");
        player.Wait(2);
        Assert.Equal("Main", player.Scene);

        var notice = Assert.Single(Notices(player));
        Assert.Contains(told, notice.text!.Content, StringComparison.Ordinal);
        var ok = notice.Node.Find("Window/Button")!.ScreenRect;
        player.Host.Click(ok.MidX, ok.MidY);
        player.Wait(0.5);
        Assert.Empty(Notices(player));

        // Every later save fails as well, and says nothing more.
        ShellPlayer.SaveGame(player.App);
        player.Wait(0.5);
        Assert.Empty(Notices(player));
        Assert.Contains(player.Game.Errors, e => e.Contains("Could not save", StringComparison.Ordinal));
    }
}
