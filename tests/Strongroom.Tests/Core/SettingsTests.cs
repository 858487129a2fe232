/*
 * Checks the language and mute settings, the build settings and the marks kept in the saved data.
 * GameSettings and VeskSettingManager hold static state, so the constructor and Dispose both reset
 * it to keep one test from colouring the next. The tests of saved marks go through PrefsManager,
 * which works on the running host's store, and compare that with what a second store reads from
 * the same file.
 */
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Tests.Core;

public sealed class SettingsTests : IDisposable
{
    readonly TestGame host = new();

    public SettingsTests() => GameSettings.Reset();

    public void Dispose()
    {
        host.Dispose();
        GameSettings.Reset();
        VeskSettingManager.Use(null);
    }

    /// <summary>
    /// "jam" begins with "ja" and still gives English, so a bare prefix match would fail here. A
    /// region or encoding after a hyphen or an underscore does not matter.
    /// </summary>
    [Theory]
    [InlineData("ja", LanguageType.Ja)]
    [InlineData("ja-JP", LanguageType.Ja)]
    [InlineData("ja_JP.UTF-8", LanguageType.Ja)]
    [InlineData("en-US", LanguageType.En)]
    [InlineData("zh-CN", LanguageType.En)]
    [InlineData("fr", LanguageType.En)]
    [InlineData("jv", LanguageType.En)]
    [InlineData("jam", LanguageType.En)]
    [InlineData("", LanguageType.En)]
    public void The_language_follows_the_system_japanese_or_else_english(string system, LanguageType expected)
    {
        VeskSettingManager.Use(new VeskSettings());
        host.Host.SystemLanguage = system;
        // Starts from the opposite language, so the check passes only if the call really sets the
        // value: "ja" starts from En and must end at Ja.
        GameSettings.language = expected == LanguageType.Ja ? LanguageType.En : LanguageType.Ja;

        GameSettings.SetToSystemLanguage();

        Assert.Equal(expected, GameSettings.language);
    }

    [Fact]
    public void Toggling_twice_returns_to_where_it_started()
    {
        GameSettings.ToggleLanguage();
        GameSettings.ToggleMute();
        // One toggle from the reset state gives English and muted, which also pins the starting
        // point as Japanese with sound.
        Assert.Equal((LanguageType.En, true), (GameSettings.language, GameSettings.mute));
        GameSettings.ToggleLanguage();
        GameSettings.ToggleMute();
        Assert.Equal((LanguageType.Ja, false), (GameSettings.language, GameSettings.mute));
    }

    [Fact]
    public void Every_read_of_the_settings_warns_of_the_modes_that_are_on()
    {
        VeskSettingManager.Use(VeskSettings.Parse("""{ "testMode": true, "skipAdMode": true, "webGLBuildMode": "Portal" }"""));
        var warnings = new List<string>();
        using var sink = Log.AddSink((level, line) => { if (level == LogLevel.Warning) warnings.Add(line); });

        var settings = VeskSettingManager.GetSettings();
        // Reading the system language goes through the settings too. Two modes warned of on two
        // reads make the four expected lines.
        GameSettings.SetToSystemLanguage();

        Assert.Equal(["!!! TEST MODE !!!", "!!! SKIP REWARD AD MODE !!!", "!!! TEST MODE !!!", "!!! SKIP REWARD AD MODE !!!"], warnings);
        Assert.Equal(WebGLBuildMode.Portal, settings.webGLBuildMode);
        // The JSON names neither this value nor the next, so both show what Parse leaves in place
        // for absent keys.
        Assert.Equal(EditorAdjustType.Mobile, settings.editorAdjustType);
        Assert.True(settings.attDialog);
    }

    [Fact]
    public void The_saved_game_mark_is_an_exact_one_under_the_first_flag()
    {
        Assert.False(PrefsManager.SaveDataExists());
        // Any value but 1 counts as no saved game, even though the key exists.
        host.App.Store.SetInt("First", 2);
        Assert.False(PrefsManager.SaveDataExists());
        host.App.Store.SetInt("First", 1);
        Assert.True(PrefsManager.SaveDataExists());
    }

    [Fact]
    public void Consent_reaches_the_disk_only_with_the_next_save_while_the_other_marks_save_at_once()
    {
        // Opens a new store on each call, so it sees only what has been written to the file and
        // not what the host holds in memory.
        var onDisk = () => new KeyValueStore(host.App.Store.FilePath);

        PrefsManager.SavePolicyAccepted();
        host.Frame();
        Assert.True(PrefsManager.IsPolicyAccepted());
        Assert.False(onDisk().HasKey("policy_accepted"));

        // Saving this mark writes the whole store, which carries the waiting consent to the disk
        // with it.
        PrefsManager.EnableScreenshot();
        host.Frame();
        Assert.Equal(1, onDisk().GetInt("policy_accepted"));
        Assert.True(PrefsManager.IsScreenshotEnabled());

        PrefsManager.SavePolicyCancel();
        PrefsManager.SaveComplete();
        PrefsManager.DisableScreenshot();
        host.Frame();
        // The fallback of 9 tells a stored 0 from a missing key.
        Assert.Equal((0, 1, 0), (onDisk().GetInt("policy_accepted", 9), onDisk().GetInt("completed_at_least_once"), onDisk().GetInt("screenshot_enabled", 9)));
        Assert.False(PrefsManager.IsPolicyAccepted());
    }
}
