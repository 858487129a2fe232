/*
 * Checks how RichText turns marked-up text into plain text and into styled characters. The tests
 * cover which tags are recognised, how styles nest and end, where a character stood in the markup,
 * and how sizes scale.
 */
using Strongroom.Engine;

namespace Strongroom.Tests.Text;

public sealed class RichTextTests
{
    /// <summary>
    /// Size 20, neither bold nor italic, and no colour of its own; text outside tags must come back
    /// with this style.
    /// </summary>
    static readonly TextStyle Base = new(20, false, false, null);

    /// <summary>
    /// A tag with a value that cannot be read, such as size=big or a two-digit colour, stays in the
    /// text together with its closing tag. A stray known closing tag is removed, and an unclosed
    /// one runs to the end.
    /// </summary>
    [Theory]
    [InlineData("<b>Key</b> found", "Key found")]
    [InlineData("<size=25>金庫</size>の<color=#0044cc>鍵</color>", "金庫の鍵")]
    [InlineData("<color=red><i>a</i></color><size=50%>b</size>", "ab")]
    [InlineData("1 < 2 and 3 > 2", "1 < 2 and 3 > 2")]
    [InlineData("<u>under</u> <size=big>x</size> <color=#12>y</color>", "<u>under</u> <size=big>x</size> <color=#12>y</color>")]
    [InlineData("</b>stray<b>open to the end", "</b>strayopen to the end")]
    [InlineData("<<b>>", "<>")]
    public void Known_tags_are_taken_out_and_anything_else_stays_as_written(string markup, string plain) =>
        Assert.Equal(plain, RichText.Plain(markup));

    [Fact]
    public void Styles_nest_and_each_closing_tag_undoes_its_own_kind()
    {
        // Each letter occurs once, since it becomes a dictionary key. C is 10 and not 15: the
        // percentage is taken of the base size 20, not of the enclosing 30.
        var chars = RichText.Parse("<size=30>A<b>B<size=50%>C</size>D</b></size>E<color=#11223380>F</color>", Base);
        var byText = chars.ToDictionary(c => c.Text, c => c.Style);
        Assert.Equal(new TextStyle(30, false, false, null), byText["A"]);
        Assert.Equal(new TextStyle(30, true, false, null), byText["B"]);
        Assert.Equal(10, byText["C"].Size);
        Assert.Equal(new TextStyle(30, true, false, null), byText["D"]);
        Assert.Equal(Base, byText["E"]);
        var f = byText["F"].Color!.Value;
        Assert.Equal((0x11 / 255f, 0x22 / 255f, 0x33 / 255f, 0x80 / 255f), (f.R, f.G, f.B, f.A));
    }

    [Fact]
    public void Characters_keep_their_place_in_the_marked_up_text()
    {
        var chars = RichText.Parse("<b>金</b>庫", Base);
        // The opening tag fills 0 to 2 and the closing one 4 to 7, which puts the characters at 3
        // and 8.
        Assert.Equal([3, 8], chars.Select(c => c.SourceIndex));
    }

    [Fact]
    public void Tag_sizes_scale_with_a_shrunk_text_and_percentages_follow_the_base()
    {
        // The absolute size is scaled, 40 × 0.5 = 20. The percentage is taken of a base that is
        // already shrunk, 200% of 10 = 20, so scaling it again would give 10.
        var chars = RichText.Parse("<size=40>a</size><size=200%>b</size>", Base with { Size = 10 }, sizeScale: 0.5f);
        Assert.Equal([20f, 20f], chars.Select(c => c.Style.Size));
    }
}
