using Strongroom.Engine;

namespace Strongroom.Services;

/// <summary>Keeps the ads canvas at the window's pixel density, so a card is as large to the eye on every screen.</summary>
sealed class AdLayer : Component
{
    protected override void Update()
    {
        float density = App.Current!.Host.PixelDensity;
        if (Get<Canvas>() is { } canvas && canvas.ScaleFactor != density) canvas.ScaleFactor = density;
    }
}
