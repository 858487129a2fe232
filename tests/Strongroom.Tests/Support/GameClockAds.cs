using Strongroom.Engine;
using Strongroom.Services;

namespace Strongroom.Tests;

/// <summary>
/// The house ads answering on the game's clock instead of after real time on a worker: their fills then land
/// within the game time a test lets pass, however slowly the machine runs it.
/// </summary>
static class GameClockAds
{
    /// <summary>Call once the title is built and before it starts, so that no ad was asked for yet.</summary>
    public static void Use(App app)
    {
        foreach (var ads in app.Scenes.All.SelectMany(s => s.Roots).SelectMany(r => r.GetAllInChildren<AdManager>()))
            ads.provider = new OfflineAds(onGameClock: true);
    }
}
