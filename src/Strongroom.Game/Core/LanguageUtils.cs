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
}
