/*
 * Checks that LanguageUtils.FixJaPeriodNewLine adds breaks where wrapping would put a Japanese
 * stop or comma at the start of a line. Most cases pass Columns, a layout that only counts
 * characters and returns the index where each line starts, so no font is involved; the last test
 * uses a real label. The language is static and decides whether text is mended, so settings are
 * reset around each test.
 */
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Tests.Core;

public sealed class JapaneseLineStartTests : IDisposable
{
    readonly TestGame game = new();

    public JapaneseLineStartTests() => GameSettings.Reset();

    public void Dispose()
    {
        game.Dispose();
        GameSettings.Reset();
    }

    /// <summary>A layout of a fixed number of characters a line that knows no rules, honouring explicit breaks.</summary>
    static Func<string, IReadOnlyList<int>> Columns(int width) => text =>
    {
        var starts = new List<int> { 0 };
        for (int i = 0, column = 0; i < text.Length; i++)
        {
            if (text[i] == '\n') { starts.Add(i + 1); column = 0; continue; }
            if (column == width) { starts.Add(i); column = 0; }
            column++;
        }
        return starts;
    };

    /// <summary>
    /// In the first row lines start at 0, 5 and 10, and index 10 is the stop, so the break goes in
    /// before index 9. A stop after an explicit break stays where it is.
    /// </summary>
    [Theory]
    [InlineData("あいうえおかきくけこ。さし", "あいうえおかきくけ\nこ。さし")]
    [InlineData("あいうえお、かきくけこ。さし", "あいうえ\nお、かきくけこ。さし")]
    [InlineData("あいうえおかきくけこさしす", "あいうえおかきくけこさしす")]
    [InlineData("あいう\n。えお", "あいう\n。えお")]
    [InlineData("あいう\n、えおかき。くけ", "あいう\n、えおか\nき。くけ")]
    public void A_line_that_would_start_with_a_stop_or_comma_takes_the_character_before_it(string content, string mended) =>
        Assert.Equal(mended, LanguageUtils.FixJaPeriodNewLine(content, Columns(5)));

    [Fact]
    public void Mending_ends_even_where_no_line_is_wide_enough()
    {
        // At width one a stop starts a line whatever is moved, so the test asks only that the call
        // returns and adds nothing but breaks.
        var mended = LanguageUtils.FixJaPeriodNewLine("あ。い。", Columns(1));
        Assert.Equal("あ。い。", mended.Replace("\n", ""));
    }

    [Fact]
    public void A_label_holds_the_mended_text_in_japanese_and_is_left_alone_in_english()
    {
        var text = new Engine.Text("before") { FontSize = 24 };
        game.Load(new Node("Label", Rect.Centered(200, 400)) { text });

        Assert.Equal("ヒント\n。次へ", LanguageUtils.FixJaPeriodNewLine("ヒント\n。次へ", text));
        Assert.Equal("ヒント\n。次へ", text.Content);

        GameSettings.language = LanguageType.En;
        Assert.Equal("Hint\n. Next", LanguageUtils.FixJaPeriodNewLine("Hint\n. Next", text));
        // The English call returned its text without writing to the label, which still holds the
        // Japanese from before.
        Assert.Equal("ヒント\n。次へ", text.Content);
    }
}
