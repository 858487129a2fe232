using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Tests.Core;

/// <summary>A small room on a test host: a few flags, items and custom states, and managers kept across scenes.</summary>
sealed class TestRoom : IDisposable
{
    public const string Messages = """
        <messages>
          <message key="locked1"><ja>鍵がかかっている。</ja><en>It's locked.</en></message>
          <message key="wrong_key"><ja>この鍵ではないようだ。</ja><en>This key doesn't fit.</en></message>
          <message key="get.item.battery"><ja>電池を手に入れた。</ja><en>You got a battery.</en></message>
          <message key="found"><ja>{0}を{1}個見つけた。</ja><en>You found {1} {0}.</en></message>
        </messages>
        """;

    public TestRoom()
    {
        GameSettings.Reset();
        Game = new TestGame();
        Game.App.Scenes.KeepAcrossScenes(Managers());
        Game.Frame();
    }

    public TestGame Game { get; }
    public KeyValueStore Store => Game.App.Store;
    public IReadOnlyList<string> Errors => Game.Errors;

    public static Node Managers() => new("Managers")
    {
        new TextAssetManager { message = Messages, hint = "<hints/>" },
        new AudioPlayer(),
        new SoundManager { clipList = [new SoundClip("Get", [.. Enumerable.Repeat(0.5f, 4410)], 44100)] },
        new ScreenshotsStandIn(),
    };

    /// <param name="saveFaceNames">Faces kept under "current_face"; none by default, like the shipped room.</param>
    public static RoomConfiguration Definition(IReadOnlyList<string>? saveFaceNames = null)
    {
        var definition = new RoomConfiguration(
            ["First", "GetItemBattery", "SafeDialUnlocked", "SafeOrder1Unlocked", "SafeOrder3Unlocked"],
            [
                new ItemData("Battery", 0),
                new ItemData("SafeKey", 1).AddTag("Key"),
                new ItemData("DeskKey", 2).AddTag("Key"),
                new ItemData("Coin", 3),
            ],
            "VaultDoorCorner", 5, saveFaceNames: saveFaceNames);
        definition.AddCustom("RobotPosition", 1);
        definition.AddCustom("CoinLockerState");
        return definition;
    }

    /// <summary>A model of a new game, or of a continued one.</summary>
    public RoomModel Start(bool load = false, IReadOnlyList<string>? saveFaceNames = null)
    {
        GameSettings.load = load;
        return new RoomModel(Definition(saveFaceNames));
    }

    /// <summary>Quits with everything saved and starts the game again on the same data.</summary>
    public void Relaunch()
    {
        Game.Relaunch();
        Game.App.Scenes.KeepAcrossScenes(Managers());
        Game.Frame();
    }

    /// <summary>What the save file on disk holds under a key right now, or none.</summary>
    public int? OnDisk(string key)
    {
        var disk = new KeyValueStore(Store.FilePath);
        return disk.HasKey(key) ? disk.GetInt(key) : null;
    }

    public int Screenshots => Game.App.Scenes.FindComponent<ScreenshotsStandIn>()!.Deletions;

    public void Dispose()
    {
        Game.Dispose();
        GameSettings.Reset();
    }

    /// <summary>Counts how often a new game cleared the screenshots.</summary>
    public sealed class ScreenshotsStandIn : Component, IScreenshotStore
    {
        public int Deletions { get; private set; }
        public void DeleteAllScreenshots() => Deletions++;
    }
}
