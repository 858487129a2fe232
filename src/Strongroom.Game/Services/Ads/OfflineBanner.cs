using Strongroom.Engine;

namespace Strongroom.Services;

/// <summary>A slim house banner across the top or the bottom of the window.</summary>
sealed class OfflineBanner(OfflineAds service, string unitId, AdSize size, AdPosition position) : IBannerView
{
    Node? node;

    public void LoadAd(AdRequest request)
    {
        if (node is not null || string.IsNullOrEmpty(unitId) || App.Current is null) return;
        node = HouseCards.Banner(position, size.Height / App.Current.Host.PixelDensity);
        service.Layer().Add(node);
    }

    public float GetHeightInPixels() => size.Height;

    public void Destroy()
    {
        node?.Destroy();
        node = null;
    }
}
