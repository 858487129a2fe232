using Strongroom.Engine;

namespace Strongroom.Room;

/// <summary>A marker the room scene may carry; it does nothing, and nothing calls it.</summary>
public sealed class NMGenerator : Component
{
}
