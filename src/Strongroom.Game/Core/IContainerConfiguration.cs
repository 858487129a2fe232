using Microsoft.Extensions.DependencyInjection;

namespace Strongroom.Core;

/// <summary>A component that registers services when its node's <see cref="ContainerScope"/> is built.</summary>
public interface IContainerConfiguration
{
    void Configure(IServiceCollection services);
}
