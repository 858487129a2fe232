using Strongroom.Engine;

// Stand-ins for the counter client and the ads, with the entry points the scenes around
// the room call; each goes as the real piece arrives. They show nothing, send nothing and load no ad.

namespace Strongroom.Services;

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
