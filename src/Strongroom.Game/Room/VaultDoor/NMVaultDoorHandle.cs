namespace Strongroom.Room;

/// <summary>The child paths of the vault door's handle socket.</summary>
public sealed class NMVaultDoorHandle
{
    public readonly string handleRect = "HandleRect";
    public readonly string handleUnlocked = "HandleUnlocked";
    public readonly string keyHoleKey = "HandleUnlocked/KeyHoleKey";
    public readonly string handlePut = "HandlePut";
    public readonly string handleRotated = "HandleRotated";
}
