using Strongroom.Engine;

namespace Strongroom.Services;

/// <summary>Marks a scene of the web-portal build; it has no behaviour.</summary>
public sealed class PortalManager : Component;
