using Strongroom.Engine;

// Stand-ins for the counter client, the ads components and the escape-rate graph, with the entry points the
// scenes around the room use; this file goes once the real pieces are in. They send nothing and load no ad.

namespace Strongroom.Services
{
    /// <summary>Stand-in: a counter client that sends nothing.</summary>
    public sealed class CounterAPI : Component
    {
        public static void RequestSendPlay() { }

        public static void StopAllRequests() { }
    }

    /// <summary>Stand-in: the ads start-up, which places no banner, so no band is kept free.</summary>
    public sealed class AdManager : Component
    {
        public Action<Action> askConsent = _ => { };

        public static float adh => 0;

        public static event Action? BannersPlaced { add { } remove { } }
    }

    /// <summary>Stand-in: no interstitial is ever loaded.</summary>
    public sealed class InterstitialAdManager : Component
    {
        public static void Show() { }
    }

    /// <summary>Stand-in: no rewarded ad is ever loaded.</summary>
    public sealed class RewardAdManager : Component;

    /// <summary>Stand-in: no app-open ad is ever loaded.</summary>
    public sealed class AppOpenAdManager : Component;

    /// <summary>Stand-in: the escape-rate graph's caption.</summary>
    public sealed class CounterGraph : Component
    {
        public void UpdateLanguage() { }
    }
}

namespace Strongroom.Scenes
{
    /// <summary>Stand-in: the escape-rate card, empty.</summary>
    public static class CounterGraphTemplate
    {
        public static Node Counter(Rect layout) => new("Counter", layout) { new Services.CounterGraph() };
    }
}
