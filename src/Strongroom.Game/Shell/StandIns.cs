using Strongroom.Engine;

// Stand-ins for the modal boxes, the counter client and the ads, with the entry points the scenes around
// the room call; each goes as the real piece arrives. They show nothing, send nothing and load no ad.

namespace Strongroom.Shell
{
    /// <summary>Stand-in: makes dialogs that never show, so a confirmed choice is never taken.</summary>
    public static class AlertBoxManager
    {
        public static DialogBox CreateDialogBox() => new();
    }

    /// <summary>Stand-in: a two-choice question that answers nothing.</summary>
    public sealed class DialogBox : Component
    {
        public void Show(string ja, string en, string choice1Ja, string choice1En, string choice2Ja, string choice2En,
            Action choice1, Action choice2, bool closeWithFade) =>
            Log.Info("No dialog can be shown yet: " + en);
    }
}

namespace Strongroom.Services
{
    /// <summary>Stand-in: a counter client that sends nothing.</summary>
    public static class CounterAPI
    {
        public static void RequestSendPlay() { }

        public static void StopAllRequests() { }
    }

    /// <summary>Stand-in: no interstitial is ever loaded.</summary>
    public static class InterstitialAdManager
    {
        public static void Show() { }
    }

    /// <summary>Stand-in: no banner is ever placed, so no band is kept free.</summary>
    public static class AdManager
    {
        public static float adh => 0;

        public static event Action? BannersPlaced { add { } remove { } }
    }

    /// <summary>Stand-in: the escape-rate graph's caption.</summary>
    public sealed class CounterGraph : Component
    {
        public void UpdateLanguage() { }
    }
}
