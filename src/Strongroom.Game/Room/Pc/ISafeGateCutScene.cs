using Strongroom.Engine;

namespace Strongroom.Room;

/// <summary>The desk corner's cut-scene when the player backs out of the PC with the safe gate open; it resumes input at its end.</summary>
public interface ISafeGateCutScene
{
    Sequence PlaySafeGate();
}
