using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>Marks a node as one of the room's objects; it does nothing of its own.</summary>
public sealed class RoomObject : Component;
