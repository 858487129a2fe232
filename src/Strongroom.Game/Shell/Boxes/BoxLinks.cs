using Strongroom.Core;

namespace Strongroom.Shell;

/// <summary>The addresses the boxes open: the privacy policy page and the app's pages in the two stores.</summary>
public static class BoxLinks
{
    public const string PrivacyPolicy = "https://example.org/strongroom/privacy";

    /// <summary>Followed by the app's store id from the settings.</summary>
    public const string AppStoreUs = "https://apps.example.org/us/app/id";
    public const string AppStoreJp = "https://apps.example.org/jp/app/id";

    public const string PlayStore = "https://play.example.org/store/apps/details?id=";
    public const string ApplicationId = "org.example.strongroom";

    /// <summary>The app's page in the iOS store of the player's region.</summary>
    public static string AppStore(string? appStoreId) =>
        (GameSettings.language == LanguageType.En ? AppStoreUs : AppStoreJp) + appStoreId;

    public static string GooglePlay => PlayStore + ApplicationId;
}
