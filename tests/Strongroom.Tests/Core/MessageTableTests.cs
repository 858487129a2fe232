/*
 * Checks how TextAssetManager loads its message and hint XML, and how LanguageUtils picks text by
 * language. Load puts a manager holding the given XML into the host, and the static accessors then
 * answer from what was parsed. Faults in the XML and unknown keys show up as lines in host.Errors
 * instead of exceptions. The current language is static too, so GameSettings is reset before and
 * after each test.
 */
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Tests.Core;

public sealed class MessageTableTests : IDisposable
{
    readonly TestGame host = new();

    public MessageTableTests() => GameSettings.Reset();

    public void Dispose()
    {
        host.Dispose();
        GameSettings.Reset();
    }

    void Load(string messages, string hints = "<hints/>") =>
        host.Load(new Node("Managers") { new TextAssetManager { message = messages, hint = hints } });

    [Fact]
    public void A_message_comes_in_the_language_of_the_moment_trimmed_and_with_its_line_breaks()
    {
        Load("""
            <messages>
              <group>
                <message key="wrong_key">
                  <ja>　この鍵では
                  ないようだ。\n</ja>
                  <en><b>Not</b> this &amp; key.\nTry another.</en>
                </message>
              </group>
              <message key="locked1"><ja>鍵がかかっている。</ja><en>It's locked.</en></message>
            </messages>
            """);

        // The raw literal passes backslash and n as two characters. Trimming drops the leading
        // wide space but leaves the final break, so the escape is turned into a newline after the
        // trim. The real line break inside the text stays, with the six spaces left of its
        // indentation.
        Assert.Equal("この鍵では\n      ないようだ。\n", TextAssetManager.GetMessage("wrong_key"));
        GameSettings.language = LanguageType.En;
        Assert.Equal("Not this & key.\nTry another.", TextAssetManager.GetMessage("wrong_key"));
        Assert.Equal(["wrong_key", "locked1"], TextAssetManager.GetAllMessageKeys());
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_key_the_table_lacks_gives_an_empty_text_and_an_error_line()
    {
        Load("<messages/>");
        Assert.Equal("", TextAssetManager.GetMessage("get.item.safe_key"));
        Assert.Equal(["unknown message key: get.item.safe_key"], host.Errors);
    }

    [Fact]
    public void Hints_are_handed_out_in_document_order_wherever_they_stand()
    {
        Load("<messages/>", "<hints><hint name='A'/><part><hint name='B'/></part></hints>");
        Assert.Equal(["A", "B"], TextAssetManager.GetHintNodeList().Select(h => (string?)h.Attribute("name")));
    }

    [Theory]
    [InlineData("<message key='b'><ja>二</ja></message>", "has no en text")]
    [InlineData("<message key='a'><ja>再</ja><en>again</en></message>", "repeats a key")]
    [InlineData("<message><ja>無</ja><en>none</en></message>", "has no key")]
    public void A_malformed_entry_stops_the_loading_and_keeps_what_came_before(string bad, string fault)
    {
        // The faulty entry stands between two good ones: a is kept and c is never reached. The
        // hints are well formed, yet their list stays empty because loading stopped before them.
        Load($"<messages><message key='a'><ja>一</ja><en>one</en></message>{bad}<message key='c'><ja>三</ja><en>three</en></message></messages>",
            "<hints><hint name='A'/></hints>");

        Assert.Contains(host.Errors, line => line.Contains(fault));
        Assert.Equal(["a"], TextAssetManager.GetAllMessageKeys());
        Assert.Empty(TextAssetManager.GetHintNodeList());
    }

    [Fact]
    public void The_game_texts_and_settings_load_without_a_fault()
    {
        // Reads the game's own texts instead of inline XML, so a malformed entry there fails this
        // test through host.Errors.
        host.Load(new Node("Managers") { TextAssetManager.FromAssets() });
        VeskSettingManager.Use(null);

        var keys = TextAssetManager.GetAllMessageKeys();
        Assert.Contains("first", keys);
        Assert.Contains("wrong_key", keys);
        Assert.Contains("locked1", keys);
        Assert.NotEmpty(TextAssetManager.GetHintNodeList());
        Assert.False(VeskSettingManager.GetSettings().testMode);
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// The endings 11, 12 and 13 are tested before the last digit: 111 and 212 take th, while 121
    /// goes by its 1 and takes st.
    /// </summary>
    [Theory]
    [InlineData("1", "st")]
    [InlineData("22", "nd")]
    [InlineData("103", "rd")]
    [InlineData("1000", "th")]
    [InlineData("4", "th")]
    [InlineData("11", "th")]
    [InlineData("12", "th")]
    [InlineData("13", "th")]
    [InlineData("111", "th")]
    [InlineData("212", "th")]
    [InlineData("121", "st")]
    public void Ranks_take_their_english_ordinal_suffix(string rank, string suffix) => Assert.Equal(suffix, LanguageUtils.Suffix(rank));

    [Fact]
    public void A_pair_of_texts_gives_the_one_of_the_current_language()
    {
        Assert.Equal("はい", LanguageUtils.Select("はい", "Yes"));
        // Reset leaves the language at Japanese, so a single toggle reaches English.
        GameSettings.ToggleLanguage();
        Assert.Equal("Yes", LanguageUtils.Select("はい", "Yes"));
    }
}
