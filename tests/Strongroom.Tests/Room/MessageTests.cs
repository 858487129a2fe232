/*
 * Checks the room's shipped messages and hints: that the texts exist in Japanese and English, fit
 * the message line, wrap without a stray last line and use only characters the fonts can draw.
 * Texts come either through TextAssetManager, which follows the global language setting, or
 * straight from the XML, where both languages can be read side by side. The layout tests measure
 * with the game's own text layout and collect all offenders before asserting, so one run names
 * them all.
 */
using System.Text;
using System.Xml.Linq;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Room;
using Strongroom.Scenes;

namespace Strongroom.Tests.Room;

public sealed class MessageTests : IDisposable
{
    // The message line's text box: two lines of body type inside the strip's margins.
    const float LineWidth = 428f;
    const int LineCount = 2;

    // Every key that a face, a panel or an item view of the room shows by name.
    static readonly string[] FaceKeys =
    [
        "first", "locked1", "locked2", "wrong_key", "get.item.safe_key",
        "ceiling_camera", "vault_door_opened", "camera_detect.player", "camera_detect.player_prevented",
        "detect_message", "blind_locker_camera_hint", "robot.not_activated", "robot.activated_and_moved", "robot_under.key",
        "display_detail.button_removed", "display_detail.button_attached", "pc_locked", "pc_unlock",
        "ceiling.camera_view", "robot.camera_view", "robot_camera_keyhole_hint", "robot.cannot_move",
        "camera_detect.motion", "camera_detect.lock_door", "remote.chain_appeared", "safe_gate.opened",
        "safe_gate.blocked_by_robot", "robot_forward_button_text", "robot_back_button_text",
        "robot.stepping_switch", "coin_locker.robot_blocking", "coin_locker.light_on", "coin_locker.light_off",
        "coin_locker.need_coin_to_lock", "coin_locker.locked_cannot_insert_coin", "floor_switch.stepped",
        "grid_locker.multi_open", "safe_angle_hint.shown",
        "safe_ladder.climb", "safe_ladder.too_high", "clock_hand_missing", "put.item.clock_hand", "flip.clock.reverse",
        "safe_dial.drag_hint", "safe_flip_detail.locker_hint", "safe_key_pair.inserted",
        "safe_label_hint.safe_opened", "safe_label_hint.no_label", "put.item.safe_label",
        "vault_cover.pass_message", "vault_cover.button_attached", "vault_cover.button_removed",
        "vault_door_handle.key_stuck", "vault_door_handle.hexagonal_hole",
        "safe_order.frame_drawing", "safe_key_hole.six_holes",
        "item.zoom.safe_key_pair.label", "put.item.battery", "battery.not_inserted",
    ];

    // Items picked up with the message their name gives; the others say "get.item.safe_key" or nothing.
    static readonly string[] PickedUpByName =
        ["VaultCoverKey", "SafeLabel", "Battery", "SafeKeyPair", "ClockHand", "DisplayButton", "Coin", "NumberButton", "SafePositionKey", "VaultDoorHandle"];

    readonly RoomFixture room = new();

    public void Dispose() => room.Dispose();

    static IEnumerable<XElement> Messages() => XDocument.Parse(Assets.ReadText("messages.xml")).Descendants("message");

    /// <summary>
    /// Changes the global language and leaves it changed, so the text must be read right after the
    /// switch and no caller may count on the earlier setting.
    /// </summary>
    static string Text(string key, LanguageType language)
    {
        GameSettings.language = language;
        return TextAssetManager.GetMessage(key);
    }

    // A placeholder is filled as the widest number the room gives it.
    static string Shown(string text) => text.Contains("{0}", StringComparison.Ordinal) ? string.Format(System.Globalization.CultureInfo.InvariantCulture, text, "6") : text;

    [Fact]
    public void Every_text_the_room_shows_is_written_in_both_languages()
    {
        // The descriptions come from the room's own item data, so a new item is covered without
        // touching the lists above.
        var keys = FaceKeys
            .Concat(Configuration.CreateRoom().itemData.Select(i => i.descriptionKey))
            .Concat(PickedUpByName.Select(name => "get.item." + TextUtil.GetSnakeCase(name)));

        // An empty text counts as missing, and a gap in either language is enough to report the
        // key.
        var missing = keys.Where(key => Text(key, LanguageType.Ja) == "" || Text(key, LanguageType.En) == "").ToList();

        Assert.Empty(missing);
        Assert.Empty(room.Game.Errors);
    }

    [Fact]
    public void Every_message_fits_two_lines_of_the_message_line_in_both_languages()
    {
        var tooLong = new List<string>();
        foreach (var key in TextAssetManager.GetAllMessageKeys())
            foreach (var language in new[] { LanguageType.Ja, LanguageType.En })
            {
                var text = Shown(Text(key, language));
                // Counts lines with the same size and font settings as the theme's body text, so a
                // change to either can make texts fail here.
                int lines = TextLayout.Lines(text, Theme.BodySize, LineWidth, 1000, Theme.Body.Settings).Count;
                if (lines > LineCount) tooLong.Add($"{key} ({language}, {lines} lines): {text}");
            }

        Assert.Empty(tooLong);
    }

    // A wrapped Japanese paragraph's last line that holds this many characters or fewer is left alone under the others.
    const int OrphanLength = 2;

    /// <summary>
    /// The lines of a laid-out text that end a wrapped paragraph left alone under the others: with only a
    /// character or two in Japanese, with a single word in English.
    /// </summary>
    static IEnumerable<string> Orphans(TextLayout layout, LanguageType language)
    {
        // Remembers whether the line before ran on into this one. A paragraph of a single line is
        // therefore never reported, however short, while the last line of a wrapped one is tested.
        bool wrapped = false;
        foreach (var line in layout.TextLines)
        {
            var characters = layout.Characters.Skip(line.CharacterStart).Take(line.CharacterCount).ToList();
            // A paragraph ends at the last line of the text or at a line that holds a line break,
            // so one text can yield several orphans.
            bool endsParagraph = line == layout.TextLines[^1] || characters.Any(c => c.Text == "\n");
            var text = string.Concat(characters.Select(c => c.Text)).Trim();
            // Japanese has no spaces between words, so its visible characters are counted. In
            // English a trimmed line without a space is one word, whatever its length.
            bool alone = language == LanguageType.Ja ? characters.Count(c => c.IsVisible) <= OrphanLength : !text.Contains(' ', StringComparison.Ordinal);
            if (wrapped && endsParagraph && alone) yield return text;
            wrapped = !endsParagraph;
        }
    }

    // A hint's text as the window sets it: its lines trimmed, "\n" written out as a break.
    static string HintText(XElement hint, string language) =>
        string.Join("\n", hint.Element("content")!.Element(language)!.Value.Replace("\\n", "\n", StringComparison.Ordinal).Split('\n').Select(l => l.Trim())).Trim();

    /// <summary>
    /// The path must lead to a node with a text; a path that finds nothing throws here.
    /// </summary>
    static Engine.Text LabelIn(Node root, string path)
    {
        // Puts the part under a node of the stage's size, so that its label is laid out at the
        // width it has in the game.
        _ = new Node("Stage", Rect.At(0, 0, Theme.StageWidth, Theme.StageHeight)) { root };
        return root.Find(path)!.Get<Engine.Text>()!;
    }

    [Theory]
    [InlineData(LanguageType.Ja)]
    [InlineData(LanguageType.En)]
    public void No_message_or_hint_leaves_its_last_line_alone_under_the_others(LanguageType language)
    {
        string tag = language == LanguageType.Ja ? "ja" : "en";
        var line = LabelIn(MessageLine.Build(), "MobMessageBox/Text");
        var hint = LabelIn(Templates.HintWindow(), "Window/HintContent/ScrollView/Viewport/Content/Hint");
        // Pairs each text with the label that will show it. A hint is put together as title, break
        // and content, so the title is a paragraph of its own and is checked for orphans too. The
        // query is lazy, so each message is fetched only when the loop below reaches it.
        var texts = TextAssetManager.GetAllMessageKeys().Select(key => (line, key, Shown(Text(key, language))))
            .Concat(XDocument.Parse(Assets.ReadText("hints.xml")).Descendants("hint").Select(h =>
                (hint, h.Attribute("name")!.Value, $"<size=20><b>{h.Element("title")!.Element(tag)!.Value.Trim()}</b></size>\n{HintText(h, tag)}")));
        var orphans = new List<string>();
        foreach (var (label, key, text) in texts)
        {
            // One label is reused for many texts, so its layout must be read before the next text
            // is set. AddRange does that by running the lazy Orphans to its end.
            label.Content = text;
            orphans.AddRange(Orphans(label.Layout, language).Select(o => $"{key}: '{o}' in {text}"));
        }

        Assert.True(orphans.Count == 0, string.Join("\n", orphans));
    }

    [Fact]
    public void The_font_has_every_character_of_every_message_and_hint()
    {
        var hints = XDocument.Parse(Assets.ReadText("hints.xml")).Descendants("hint")
            .SelectMany(h => new[] { h.Element("title"), h.Element("content") })
            .SelectMany(part => new[] { part?.Element("ja")?.Value ?? "", part?.Element("en")?.Value ?? "" });
        // Reads both languages from the XML, which leaves the global language alone. A message
        // without one of its two elements throws here, whereas a hint's missing part counts as
        // empty.
        var texts = Messages().SelectMany(m => new[] { m.Element("ja")!.Value, m.Element("en")!.Value }).Concat(hints).ToList();
        var missing = new List<string>();
        // Has to be in place before the first frame is drawn, since the engine's reports of
        // missing glyphs are caught only while the sink is registered.
        using var sink = Log.AddSink((_, line) => { if (line.Contains("has no glyph", StringComparison.Ordinal)) missing.Add(line); });

        var label = new Engine.Text("", Theme.Body.Settings);
        room.Game.Show(new Node("Line", Rect.At(0, 0, LineWidth, 600)) { label });
        foreach (var text in texts)
        {
            // Sets the text once in bold and once in regular, so that both fonts must supply its
            // characters.
            label.Content = "<b>" + text + "</b>" + text;
            room.Game.Frame();
        }

        // The engine reports a missing glyph once per run, so ask the font itself as well.
        foreach (var text in texts)
            foreach (var rune in text.EnumerateRunes().Where(r => !Rune.IsWhiteSpace(r)))
                if (Fonts.Regular.Glyph(rune.Value) == 0 || Fonts.Bold.Glyph(rune.Value) == 0) missing.Add($"U+{rune.Value:X4} '{rune}' in: {text}");
        // Both checks add to the same list, so one missing character can appear more than once.
        Assert.Empty(missing);
    }
}
