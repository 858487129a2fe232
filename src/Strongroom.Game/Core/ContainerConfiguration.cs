using Microsoft.Extensions.DependencyInjection;
using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>Registers the room's single model, built on first request from the registered room definition.</summary>
public sealed class ContainerConfiguration : Component, IContainerConfiguration
{
    public void Configure(IServiceCollection services) => services.AddSingleton<RoomModel>();
}
