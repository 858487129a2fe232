using Strongroom.Engine;
using Strongroom.Shell;

namespace Strongroom.Services;

/// <summary>The outbound links of the title and end screens, opened in the system browser.</summary>
public static class ExternalServices
{
    public static void OpenTwitter() => Open(LinkSettings.Current.twitter);

    public static void OpenLine() => Open(LinkSettings.Current.line);

    public static void OpenPolicy() => Open(BoxLinks.PrivacyPolicy);

    /// <summary>The game's own page in the Android store.</summary>
    public static void OpenStorePage() => Open(BoxLinks.GooglePlay);

    public static void OpenDeveloperPage() => Open(LinkSettings.Current.developerPage);

    /// <summary>Asks the host to open an address; an empty one, an owner's unset link, opens nothing.</summary>
    public static void Open(string url)
    {
        if (url.Length == 0) return;
        App.Current?.Host.OpenUrl(url);
    }
}
