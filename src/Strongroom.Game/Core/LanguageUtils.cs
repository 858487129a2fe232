using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>Picks texts by the current language, and small language rules.</summary>
public static partial class LanguageUtils
{
    /// <summary>The English text while the language is English, else the Japanese one.</summary>
    public static string Select(string ja, string en) => GameSettings.language == LanguageType.En ? en : ja;

    /// <summary>The English ordinal suffix of a number's decimal text: 1st, 22nd, 103rd, 11th, 112th, 1000th.</summary>
    public static string Suffix(string number)
    {
        if (number.Length >= 2 && number[^2] == '1') return "th";
        return number[^1] switch
        {
            '1' => "st",
            '2' => "nd",
            '3' => "rd",
            _ => "th",
        };
    }

    /// <summary>
    /// Japanese only: a laid-out line after the first that would begin with "、" or "。" takes the last
    /// character of the line above with it, through a line break added before that character. Returns the
    /// mended content, which the text then holds; in English the text is not touched.
    /// </summary>
    public static string FixJaPeriodNewLine(string content, Text text)
    {
        if (GameSettings.language == LanguageType.En) return content;
        return FixJaPeriodNewLine(content, mended =>
        {
            text.Content = mended;
            return [.. text.Lines.Select(line => line.FirstCharacter)];
        });
    }

    /// <summary>The mending, over any layout that gives the index of each line's first character.</summary>
    internal static string FixJaPeriodNewLine(string content, Func<string, IReadOnlyList<int>> lineStarts)
    {
        var starts = lineStarts(content);
        // Each break may push a character onto a line too narrow for it; never add more breaks than there are characters.
        for (int s = 1, budget = content.Length; s - 1 < starts.Count && budget > 0; s++)
        {
            if (FirstMendable(content, starts, s) is not { } at) continue;
            content = content.Insert(at - 1, "\n");
            starts = lineStarts(content);
            budget--;
        }
        return content;
    }

    /// <summary>
    /// The first line from <paramref name="from"/> on that begins with the punctuation. One that follows an
    /// explicit line break is left as it is: moving the break itself would only add an empty line.
    /// </summary>
    static int? FirstMendable(string content, IReadOnlyList<int> starts, int from)
    {
        for (int line = from; line < starts.Count; line++)
        {
            int at = starts[line];
            if (at >= 1 && at < content.Length && content[at] is '、' or '。' && content[at - 1] != '\n') return at;
        }
        return null;
    }
}
