namespace Strongroom.Services;

/// <summary>An ad that grants a reward when watched to its end; closed early, it grants none.</summary>
public interface IRewardedAd : IAd
{
    /// <summary>Shows the ad; <paramref name="earned"/> runs, on any thread, once the reward is earned.</summary>
    void Show(Action<Reward> earned);
}
