using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>Process-wide switches that live in memory only: mute, language and whether the room continues a saved game.</summary>
public static class GameSettings
{
    public static bool mute;
    public static LanguageType language = LanguageType.Ja;

    /// <summary>Set by the title: true continues the saved room, false starts a new one.</summary>
    public static bool load;

    /// <summary>Japanese when the system language is Japanese, English for every other; also logs the settings' mode warnings.</summary>
    public static void SetToSystemLanguage()
    {
        var system = App.Current?.Host.SystemLanguage ?? "";
        language = IsJapanese(system) ? LanguageType.Ja : LanguageType.En;
        VeskSettingManager.GetSettings();
    }

    public static void ToggleMute() => mute = !mute;

    public static void ToggleLanguage() => language = language == LanguageType.Ja ? LanguageType.En : LanguageType.Ja;

    /// <summary>The values of a fresh start of the application, for a game started again in the same process.</summary>
    public static void Reset()
    {
        mute = false;
        language = LanguageType.Ja;
        load = false;
    }

    // "ja", "ja-JP", "ja_JP.UTF-8" and the like.
    static bool IsJapanese(string code) =>
        code.Length >= 2 && code[..2].Equals("ja", StringComparison.OrdinalIgnoreCase) && (code.Length == 2 || !char.IsLetter(code[2]));
}
