namespace Strongroom.Engine;

/// <summary>What a tween linked to a node does as the node comes and goes; it always dies with the node.</summary>
public enum LinkBehaviour
{
    /// <summary>Runs on while the node is hidden; dies when it is destroyed.</summary>
    KillWhenDestroyed,

    /// <summary>Dies as soon as the node is hidden.</summary>
    KillWhenInactive,

    /// <summary>Stands still while the node is hidden and goes on from there when it is shown.</summary>
    PauseWhileInactive,

    /// <summary>Stands still while the node is hidden and plays again from the start when it is shown.</summary>
    RestartWhenActive,
}
