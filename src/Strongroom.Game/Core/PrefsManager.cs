using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>The application's own keys in the store. Only an exact 1 reads as set.</summary>
public static class PrefsManager
{
    const string First = "First";
    const string CompletedAtLeastOnce = "completed_at_least_once";
    const string PolicyAccepted = "policy_accepted";
    const string ScreenshotEnabled = "screenshot_enabled";

    static KeyValueStore Store => App.Current?.Store ?? throw new InvalidOperationException("The store needs a running app.");

    /// <summary>Whether a started game is saved: the room's first flag is stored as set.</summary>
    public static bool SaveDataExists() => Store.GetInt(First) == 1;

    public static void SaveComplete() => Write(CompletedAtLeastOnce, 1, save: true);

    /// <summary>Reaches the disk with the next save of the store.</summary>
    public static void SavePolicyAccepted() => Write(PolicyAccepted, 1, save: false);

    /// <summary>Reaches the disk with the next save of the store.</summary>
    public static void SavePolicyCancel() => Write(PolicyAccepted, 0, save: false);

    public static bool IsPolicyAccepted() => Store.GetInt(PolicyAccepted) == 1;

    public static bool IsScreenshotEnabled() => Store.GetInt(ScreenshotEnabled) == 1;

    public static void EnableScreenshot() => Write(ScreenshotEnabled, 1, save: true);

    public static void DisableScreenshot() => Write(ScreenshotEnabled, 0, save: true);

    static void Write(string key, int value, bool save)
    {
        Store.SetInt(key, value);
        if (save) Store.Save();
    }
}
