using Strongroom.Core;
using Strongroom.Services;

namespace Strongroom.Shell;

/// <summary>The addresses the boxes open, as the link settings give them: the privacy policy page and the app's pages in the two stores.</summary>
public static class BoxLinks
{
    public static string PrivacyPolicy => LinkSettings.Current.policy;

    /// <summary>The app's page in the iOS store of the player's region.</summary>
    public static string AppStore(string? appStoreId) =>
        (GameSettings.language == LanguageType.En ? LinkSettings.Current.appStoreUs : LinkSettings.Current.appStoreJp) + appStoreId;

    public static string GooglePlay => LinkSettings.Current.playStore + LinkSettings.Current.applicationId;
}
