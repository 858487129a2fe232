using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Scenes;

/// <summary>The manager object, made once per run and kept across scenes: the text table and the sound player.</summary>
public static class ManagerMaster
{
    public static Node Build() => new("ManagerMaster")
    {
        TextAssetManager.FromAssets(),
        new AudioPlayer(),
        new SoundManager { clipList = SoundManager.LoadClips() },
    };
}
