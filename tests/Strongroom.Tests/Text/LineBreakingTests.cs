/*
 * Checks where wrapped Japanese and English text breaks and what each resulting line reports. The
 * wrapping tests go through Lines, which lays text out at size 20 and gives back the visible
 * string of each line, so the expectations read as plain text. English letters vary in width, so
 * those tests measure a phrase with WidthOf and use that as the width of the box. The last three
 * tests call TextLayout.Lines directly to look at start positions, heights and widths.
 */
using Strongroom.Engine;

namespace Strongroom.Tests.Text;

/// <summary>Kana and kanji are one em wide in the game's font, so at size 20 a box 100 wide holds five.</summary>
public sealed class LineBreakingTests
{
    /// <summary>
    /// The box is 1000 tall so that height plays no part in the wrapping. The default width holds
    /// five kana or kanji.
    /// </summary>
    static string[] Lines(string text, float width = 100)
    {
        var layout = TextLayout.Compute(text, TextSettings.Default with { FontSize = 20 }, SkiaSharp.SKRect.Create(width, 1000));
        // A line's start and count index the laid-out characters, from which tags are already
        // gone. Trailing spaces and breaks belong to the line they end, so they are trimmed to
        // keep the expected strings simple.
        return [.. layout.TextLines.Select(line =>
            string.Concat(layout.Characters.Skip(line.CharacterStart).Take(line.CharacterCount).Select(c => c.Text)).TrimEnd(' ', '\n'))];
    }

    /// <summary>
    /// Measures on one line, as the box of 1000 is far wider than the phrases passed in. Only the
    /// first line is read, so a text with a break in it would be measured in part.
    /// </summary>
    static float WidthOf(string text) => TextLayout.Lines(text, 20, 1000, 1000)[0].Width;

    // Each text would break evenly just where a mark may not go, so the lines show the rule at work.
    [Theory]
    [InlineData("あいうえお。かきく", new[] { "あいうえ", "お。かきく" })]
    [InlineData("あいう、えお", new[] { "あいう、", "えお" })]
    [InlineData("あいうっえおか", new[] { "あいうっ", "えおか" })]
    [InlineData("アイカーエオキ", new[] { "アイカー", "エオキ" })]
    [InlineData("あいう」えおか", new[] { "あいう」", "えおか" })]
    [InlineData("あいう「えおか", new[] { "あいう", "「えおか" })]
    [InlineData("あいうえ…。", new[] { "あいう", "え…。" })]
    public void Japanese_breaks_between_characters_but_never_before_closing_marks_or_after_opening_ones(string text, string[] lines) =>
        Assert.Equal(lines, Lines(text));

    /// <summary>
    /// The width is perLine ems of 20. In the first case eleven characters at five a line need
    /// three lines; filling them greedily would give 5, 5 and 1, but the same three lines are
    /// evened out to 3, 4 and 4. The other cases also show breaks falling between phrases, and a
    /// text that just fits staying whole.
    /// </summary>
    [Theory]
    [InlineData("アイウエオカキクケコサ", 5, new[] { "アイウ", "エオカキ", "クケコサ" })]
    [InlineData("小さな鍵を手に入れた。", 7, new[] { "小さな鍵を", "手に入れた。" })]
    [InlineData("天井のカメラが部屋中を見張っている。手は届かない。", 12, new[] { "天井のカメラが", "部屋中を見張っている。", "手は届かない。" })]
    [InlineData("中に鎖でつながれたリモコン。持ち出せないが、ボタンは押せる。", 17, new[] { "中に鎖でつながれたリモコン。", "持ち出せないが、ボタンは押せる。" })]
    [InlineData("閉店後、扉が閉まって金庫室に取り残された。", 16, new[] { "閉店後、扉が閉まって", "金庫室に取り残された。" })]
    [InlineData("ラベルを貼った。升目がちょうど下のダイヤルに並ぶ。", 16, new[] { "ラベルを貼った。升目が", "ちょうど下のダイヤルに並ぶ。" })]
    [InlineData("広告を見てスクリーンショット機能を有効にしますか？", 20, new[] { "広告を見てスクリーンショット", "機能を有効にしますか？" })]
    [InlineData("金庫の扉は閉まっている", 12, new[] { "金庫の扉は閉まっている" })]
    [InlineData("鍵がかかっている。鍵穴があるから、合う鍵で開くはずだ。", 20, new[] { "鍵がかかっている。鍵穴が", "あるから、合う鍵で開くはずだ。" })]
    public void A_wrapped_japanese_paragraph_keeps_its_line_count_with_even_lines_broken_between_phrases(string text, int perLine, string[] lines) =>
        Assert.Equal(lines, Lines(text, perLine * 20));

    [Fact]
    public void English_wraps_at_spaces_and_a_word_too_long_for_the_box_is_cut()
    {
        // The extra unit is slack, so that rounding cannot push out a phrase that should just fit.
        float width = WidthOf("The vault") + 1;
        Assert.Equal(["The vault", "door is", "locked."], Lines("The vault door is locked.", width));
        Assert.Equal(["Strong", "room"], Lines("Strongroom", WidthOf("Strong") + 1));
        // There is room for 金 after the English words, but 金庫 is not split, so the phrase moves
        // down whole. One character more of width, as in the next check, lets 金庫 stay and the
        // break falls before の.
        Assert.Equal(["Press the", "金庫の鍵", "button"], Lines("Press the 金庫の鍵 button", WidthOf("Press the 金") + 1));
        Assert.Equal(["Press the 金庫", "の鍵 button"], Lines("Press the 金庫の鍵 button", WidthOf("Press the 金庫") + 1));
    }

    [Fact]
    public void A_wrapped_english_paragraph_keeps_its_line_count_with_even_lines_rather_than_one_word_alone_at_the_end()
    {
        // The first line has room for "behind", which would leave "me." alone on the second. Still
        // two lines, but evened out.
        Assert.Equal(["The door shut", "behind me."], Lines("The door shut behind me.", WidthOf("The door shut behind") + 1));
        Assert.Equal(["It's locked. There's a", "keyhole, so the right", "key should open it."],
            Lines("It's locked. There's a keyhole, so the right key should open it.", WidthOf("It's locked. There's a keyhole,") + 1));
    }

    [Fact]
    public void Explicit_breaks_always_start_a_line_and_a_final_one_leaves_an_empty_line()
    {
        var lines = TextLayout.Lines("ab\n\ncd\n", 20, 1000, 1000);
        // The breaks stand at 2, 3 and 6, and a line starts just after each. The last start, 7, is
        // the length of the text, so code that uses it as an index must allow for that.
        Assert.Equal([0, 3, 4, 7], lines.Select(l => l.FirstCharacter));
        Assert.All(lines, l => Assert.True(l.Height > 0));
        Assert.True(lines[2].Top > lines[1].Top && lines[1].Top > lines[0].Top);
    }

    [Fact]
    public void A_line_starts_in_the_marked_up_text_just_after_the_last_character_above()
    {
        var text = "<b>あいう</b>え<b>お</b><size=30>か</size>き";
        var lines = TextLayout.Lines(text, 20, 100, 1000);
        // The line could hold あいうえお, exactly 100 wide, but evening out gives 80 and 70, with か
        // counted at its own size of 30. The second line starts right after え, at the tag that
        // opens before お and not at お itself.
        Assert.Equal([0, text.IndexOf('え') + 1], lines.Select(l => l.FirstCharacter));
        Assert.Equal('え', text[lines[1].FirstCharacter - 1]);
    }

    [Fact]
    public void Lines_report_their_width_without_trailing_spaces_and_their_height()
    {
        var lines = TextLayout.Lines("あい うえお", 20, 60, 1000);
        Assert.Equal(2, lines.Count);
        // あい is 40 wide; the space that ends the line is left out of its width.
        Assert.Equal(40, lines[0].Width, 2);
        Assert.Equal(60, lines[1].Width, 2);
        Assert.Equal(20 * (Fonts.Ascent + Fonts.Descent), lines[0].Height, 2);
    }
}
