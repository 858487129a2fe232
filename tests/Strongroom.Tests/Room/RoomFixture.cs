using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Room;

namespace Strongroom.Tests.Room;

/// <summary>The shipped room's definition and texts on a test host, without its scene: a model to set states on.</summary>
sealed class RoomFixture : IDisposable
{
    public RoomFixture(string language = "en-GB")
    {
        GameSettings.Reset();
        Game = new TestGame(language: language);
        Game.App.Scenes.KeepAcrossScenes(new Node("Managers")
        {
            TextAssetManager.FromAssets(),
            new AudioPlayer(),
            new SoundManager(),
        });
        Game.Frame();
        GameSettings.language = language.StartsWith("ja", StringComparison.Ordinal) ? LanguageType.Ja : LanguageType.En;
        GameSettings.load = false;
        Model = new RoomModel(Configuration.CreateRoom());
    }

    public TestGame Game { get; }
    public RoomModel Model { get; }

    public void Dispose()
    {
        Game.Dispose();
        GameSettings.Reset();
    }
}
