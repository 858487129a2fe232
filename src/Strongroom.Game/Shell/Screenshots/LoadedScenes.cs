using Strongroom.Engine;

namespace Strongroom.Shell;

/// <summary>Looks through every loaded scene, hidden objects too, for the views that hide themselves when idle.</summary>
static class LoadedScenes
{
    public static T? Find<T>() where T : Component =>
        App.Current?.Scenes.All.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))
            .FirstOrDefault(found => !found.IsDestroyed && !found.Node.IsDestroyed);
}
