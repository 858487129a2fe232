using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Shell;

namespace Strongroom.Scenes;

/// <summary>The manager object, made once per run and kept across scenes: the text table, the sound player, the screenshots and the boxes.</summary>
public static class ManagerMaster
{
    public static Node Build() => new("ManagerMaster")
    {
        TextAssetManager.FromAssets(),
        new AudioPlayer(),
        new SoundManager { clipList = SoundManager.LoadClips() },
        new ScreenshotManager(),
        new AlertBoxManager(),
    };
}
