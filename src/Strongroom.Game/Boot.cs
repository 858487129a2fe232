using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Scenes;
using Strongroom.Shell;

namespace Strongroom;

/// <summary>The game's one entry point for a host.</summary>
public static class Game
{
    /// <summary>
    /// Checks the settings and text assets, registers the four scenes and loads the title. A broken asset
    /// throws an <see cref="AssetFaultException"/> whose message names the file and the fault.
    /// </summary>
    public static void Boot(App app)
    {
        StartupCheck.Run();
        // A new app is a new run of the game: nothing of an earlier one in this process carries over.
        GameSettings.Reset();
        EndController.Reset();
        SaveFailureNotice.Watch(app);
        app.Scenes.Register(TitleScene.Name, TitleScene.Build);
        app.Scenes.Register(LoadingScene.Name, LoadingScene.Build);
        app.Scenes.Register(MainScene.Name, MainScene.Build);
        app.Scenes.Register(EndScene.Name, EndScene.Build);
        app.Scenes.Load(TitleScene.Name);
    }
}
