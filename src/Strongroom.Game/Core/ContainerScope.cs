using Microsoft.Extensions.DependencyInjection;
using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>
/// The room scene's container. Put it on the scene's first node: when it wakes, before any other component
/// of the scene, it builds the services that the configurations on its node register and initialises
/// every view of the scene, inactive ones included, in tree order. The model is created by the first view.
/// </summary>
public sealed class ContainerScope : Component
{
    ServiceProvider? services;

    /// <summary>The scene's services; none until the scope woke.</summary>
    public IServiceProvider? Services => services;

    protected override void Awake()
    {
        var collection = new ServiceCollection();
        foreach (var configuration in Node.GetAll<IContainerConfiguration>()) configuration.Configure(collection);
        services = collection.BuildServiceProvider();
        if (Node.Scene is not { } scene) return;
        var app = App.Current!;
        foreach (var root in scene.Roots.ToArray())
            foreach (var view in root.GetAllInChildren<View>(includeInactive: true).ToArray())
                app.Guard(() => view.Init(services.GetRequiredService<RoomModel>(), services.GetRequiredService<RoomConfiguration>()));
    }

    protected override void OnDestroy() => services?.Dispose();
}
