using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>Holds a scene's place for screen-orientation handling, which this build does not need: it removes itself when it starts.</summary>
public sealed class OrientationManager : Component
{
    protected override void Start() => DestroySelf();
}
