namespace Strongroom.Services;

/// <summary>A banner anchored at the top or the bottom of the screen; it stays there once loaded.</summary>
public interface IBannerView
{
    void LoadAd(AdRequest request);

    /// <summary>The banner's height in screen pixels, known from its size before any ad arrives.</summary>
    float GetHeightInPixels();

    void Destroy();
}
