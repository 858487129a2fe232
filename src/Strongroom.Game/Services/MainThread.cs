using Strongroom.Engine;

namespace Strongroom.Services;

/// <summary>Hands work from any thread to the game's main thread, where every engine object lives.</summary>
static class MainThread
{
    /// <summary>Runs the work at the start of the app's next frame; work for an app that has quit since is dropped.</summary>
    public static void Post(App app, Action work)
    {
        if (App.Current != app) return;
        app.Post(() =>
        {
            if (App.Current == app) work();
        });
    }

    /// <summary>Makes a callback for any thread that runs the work on the main thread while its owner is alive.</summary>
    public static Action For(Component owner, Action work)
    {
        var app = App.Current!;
        return () => Post(app, () =>
        {
            if (!owner.IsDestroyed) work();
        });
    }

    public static Action<T> For<T>(Component owner, Action<T> work)
    {
        var app = App.Current!;
        return value => Post(app, () =>
        {
            if (!owner.IsDestroyed) work(value);
        });
    }

    public static Action<T1, T2> For<T1, T2>(Component owner, Action<T1, T2> work)
    {
        var app = App.Current!;
        return (first, second) => Post(app, () =>
        {
            if (!owner.IsDestroyed) work(first, second);
        });
    }
}
