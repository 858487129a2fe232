using Strongroom.Services;

namespace Strongroom.Tests.Shell;

/// <summary>A rewarded ad that is ready at once and hands its reward over whenever the test says.</summary>
sealed class HeldRewardedAd : IRewardedAd
{
    Action<Reward>? earned;

    public bool Shown { get; private set; }

    public bool CanShowAd() => !Shown;
    public void Destroy() { }
    public void Show(Action<Reward> earned)
    {
        Shown = true;
        this.earned = earned;
    }

    /// <summary>The ad's reward arrives, as the ads service reports it.</summary>
    public void Earn() => earned?.Invoke(new Reward("unlock", 1));

    public event Action? OnAdPaid { add { } remove { } }
    public event Action? OnAdImpressionRecorded { add { } remove { } }
    public event Action? OnAdClicked { add { } remove { } }
    public event Action? OnAdFullScreenContentOpened { add { } remove { } }
    public event Action? OnAdFullScreenContentClosed { add { } remove { } }
    public event Action<AdError>? OnAdFullScreenContentFailed { add { } remove { } }
}
