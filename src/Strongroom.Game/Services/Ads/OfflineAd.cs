namespace Strongroom.Services;

/// <summary>One loaded house card. It shows once; its events are raised on worker threads.</summary>
sealed class OfflineAd(OfflineAds service, CardKind kind) : IFullScreenAd, IRewardedAd
{
    static readonly Reward HouseReward = new("hint", 1);

    bool shown, destroyed;

    // A house card is never paid for and has nowhere to click through to.
    public event Action? OnAdPaid { add { } remove { } }
    public event Action? OnAdClicked { add { } remove { } }

    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdError>? OnAdFullScreenContentFailed;

    public bool CanShowAd() => !shown && !destroyed;

    public void Destroy() => destroyed = true;

    public void Show() => Open(null);

    public void Show(Action<Reward> earned) => Open(() => service.Raise(() => earned(HouseReward)));

    void Open(Action? earned)
    {
        if (!CanShowAd() || !service.ShowCard(kind, earned, () => service.Raise(() => OnAdFullScreenContentClosed?.Invoke())))
        {
            service.Raise(() => OnAdFullScreenContentFailed?.Invoke(new AdError(1, "The ad cannot be shown: it was shown or let go, or another one is showing.")));
            return;
        }
        shown = true;
        service.Raise(() =>
        {
            OnAdFullScreenContentOpened?.Invoke();
            OnAdImpressionRecorded?.Invoke();
        });
    }
}
