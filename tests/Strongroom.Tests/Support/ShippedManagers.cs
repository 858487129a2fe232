using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Scenes;
using Strongroom.Services;
using Strongroom.Shell;

namespace Strongroom.Tests;

/// <summary>The managers that the title leaves behind for the room, with the shipped texts.</summary>
static class ShippedManagers
{
    /// <summary>
    /// All of them but the ads, whose start-up would outlive a test. The sounds are the shipped ones unless
    /// given, such as tagged clips that tell which played.
    /// </summary>
    public static Node WithoutAds(IEnumerable<SoundClip>? clips = null) => new("Managers")
    {
        TextAssetManager.FromAssets(),
        new AudioPlayer(),
        new SoundManager { clipList = clips is null ? SoundManager.LoadClips() : [.. clips] },
        new ScreenshotManager(),
        new AlertBoxManager(),
        new CounterAPI(),
    };

    /// <summary>Sound clips of these names that all sound the same, for tests that only need them to play.</summary>
    public static IEnumerable<SoundClip> Plain(params string[] names) =>
        names.Select(name => new SoundClip(name, [.. Enumerable.Repeat(0.25f, 441)], 44100));

    /// <summary>
    /// Boots the room scene as the game declares it, behind these managers, for a player who has read how
    /// to play before, so nothing covers the room; and lets its first fades play out.
    /// </summary>
    public static void EnterRoom(this TestGame game, Node managers)
    {
        game.App.Scenes.KeepAcrossScenes(managers);
        game.App.Store.SetInt("tutorial_shown", 1);
        game.Frame();
        game.Load(MainScene.Name, MainScene.Build);
        game.Host.RunFor(0.5);
    }
}
