/*
 * Checks the end screen's completion text, the rank line added from the counter's answer, and the
 * pages its buttons open. The answer travels through two static fields of EndController, a flag
 * that it has come and its raw text, which the tests set either before the scene loads or while it
 * is already showing. EndWithAnswer prepares the first case and, given null, the starting point of
 * the second.
 */
using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

public sealed class EndScreenTests
{
    /// <summary>
    /// The fields are set before "End" is loaded, so the screen finds the answer there when it
    /// opens. A null answer means none has come yet, which differs from an empty answer that has
    /// come.
    /// </summary>
    static ShellPlayer EndWithAnswer(string language, string? answer)
    {
        var player = new ShellPlayer(language);
        EndController.hasResponsed = answer is not null;
        EndController.response = answer ?? "";
        player.App.Scenes.Load("End");
        return player;
    }

    /// <summary>
    /// The answer is read as a number and written back plain, so " +22 " gives 22. The English
    /// suffix follows the number: 1st and 22nd, but 113th although it ends in 3. The Japanese line
    /// has no suffix.
    /// </summary>
    public static TheoryData<string, string, string> Ranks => new()
    {
        { "en", "1", "Completed!\nYou are the <size=40>1</size>st person who escaped from this room." },
        { "en", " +22 ", "Completed!\nYou are the <size=40>22</size>nd person who escaped from this room." },
        { "en", "113", "Completed!\nYou are the <size=40>113</size>th person who escaped from this room." },
        { "ja", "1", "脱出成功！\n<size=40>1</size>人目の脱出者です。" },
    };

    [Theory]
    [MemberData(nameof(Ranks))]
    public void An_answer_there_before_the_screen_adds_the_rank_line_once(string language, string answer, string expected)
    {
        using var player = EndWithAnswer(language, answer);
        // A full second covers many frames, and the exact comparison below would fail if the line
        // were added again in a later one.
        player.Wait(1);
        Assert.Equal(expected, player.TextOf("Counter"));
    }

    [Fact]
    public void An_answer_that_comes_later_is_added_then()
    {
        using var player = EndWithAnswer("en", null);
        player.Wait(1);
        Assert.Equal("Completed!\n", player.TextOf("Counter"));

        // The counter's answer comes back to the main thread as posted work, which wakes the resting loop.
        player.App.Post(() =>
        {
            EndController.response = "2";
            EndController.hasResponsed = true;
        });
        player.Wait(0.5);
        Assert.Equal("Completed!\nYou are the <size=40>2</size>nd person who escaped from this room.", player.TextOf("Counter"));
    }

    /// <summary>
    /// Each case has answered but yields no rank: nothing at all, a word, 2 to the power of 32,
    /// which is one more than an unsigned 32-bit number can hold, and a fraction.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("many")]
    [InlineData("4294967296")]
    [InlineData("1.5")]
    public void An_answer_that_is_no_whole_number_leaves_the_completion_text_alone_without_errors(string answer)
    {
        using var player = EndWithAnswer("en", answer);
        player.Wait(1);
        Assert.Equal("Completed!\n", player.TextOf("Counter"));
        Assert.Empty(player.Game.Errors);
    }

    [Fact]
    public void The_end_screen_opens_the_store_and_the_link_pages_and_asks_for_no_review_it_cannot_have()
    {
        using var player = EndWithAnswer("en", null);
        player.Wait(1);
        player.Tap("Rate");
        player.Tap("Others");
        player.Tap("MessageLink");

        // The addresses are compared in the order of the taps, and an extra page opened by a tap
        // would fail the check too.
        Assert.Equal(
            ["https://play.example.org/store/apps/details?id=org.example.strongroom", "https://example.org/strongroom/games", "https://example.org/strongroom/messenger"],
            player.Host.OpenedUrls);
    }
}
