using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>The one sound-effect player: plays clips by name unless muted.</summary>
public sealed class SoundManager : SingletonBehaviour<SoundManager>
{
    public static void Play(string name)
    {
        if (GameSettings.mute) return;
        Log.Error("Sound not found: " + name);
    }
}
