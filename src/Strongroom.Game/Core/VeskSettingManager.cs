using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>Loads the build's settings once per process and hands them out.</summary>
public static class VeskSettingManager
{
    const string AssetName = "VeskSettings.json";
    static VeskSettings? veskSettings;

    /// <summary>The settings; every call warns of the test and skip-ad modes while they are on.</summary>
    public static VeskSettings GetSettings()
    {
        var settings = veskSettings ??= VeskSettings.Parse(Assets.ReadText(AssetName));
        if (settings.testMode) Log.Warning("!!! TEST MODE !!!");
        if (settings.skipAdMode) Log.Warning("!!! SKIP REWARD AD MODE !!!");
        return settings;
    }

    /// <summary>Replaces the loaded settings; none loads the file again at the next call.</summary>
    internal static void Use(VeskSettings? settings) => veskSettings = settings;
}
