using Strongroom.Engine;

namespace Strongroom.Room;

/// <summary>Scripts that a baked face does not carry, put on its nodes by the face that drives them.</summary>
static class NodeComponents
{
    /// <summary>The node's component of that type, added when it has none.</summary>
    public static T Ensure<T>(this Node node) where T : Component, new() => node.Get<T>() ?? node.AddComponent(new T());
}
