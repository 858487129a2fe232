using Strongroom.Engine;
using Strongroom.Services;

namespace Strongroom.Presentation;

/// <summary>The room's header buttons that need a rewarded ad: hidden until one has loaded, then shown for good.</summary>
public sealed class MobHeaderButtons : Component
{
    RewardAdManager? ads;

    /// <summary>Called by the room's controller when the room starts; the group may still be inactive then.</summary>
    public void Init()
    {
        ads = RewardAdManager.Instance;
        if (ads is not null) ads.onAdLoaded += Reveal;
        Node.SetActive(RewardAdManager.IsLoaded());
    }

    void Reveal()
    {
        // An ad may load after the room has ended; the header is gone by then, and stops listening.
        if (IsDestroyed || Node.IsDestroyed)
        {
            Forget();
            return;
        }
        Node.SetActive(true);
    }

    protected override void OnDestroy() => Forget();

    void Forget()
    {
        if (ads is not null) ads.onAdLoaded -= Reveal;
        ads = null;
    }
}
