namespace Strongroom.Services;

/// <summary>An interstitial or app-open ad: shown, then closed by the player.</summary>
public interface IFullScreenAd : IAd
{
    void Show();
}
