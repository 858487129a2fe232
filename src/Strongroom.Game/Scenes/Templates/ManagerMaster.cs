using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Services;
using Strongroom.Shell;

namespace Strongroom.Scenes;

/// <summary>The manager object, made once per run and kept across scenes: the text table, the sound player, the screenshots, the boxes, the counter client and the ads.</summary>
public static class ManagerMaster
{
    public static Node Build() => new("ManagerMaster")
    {
        TextAssetManager.FromAssets(),
        new AudioPlayer(),
        new SoundManager { clipList = SoundManager.LoadClips() },
        new ScreenshotManager(),
        new AlertBoxManager(),
        new CounterAPI(),
        // The four ads components share one object; the ads start once the player consents in the ads notice.
        new AdManager(),
        new InterstitialAdManager(),
        new RewardAdManager(),
        new AppOpenAdManager(),
    };
}
