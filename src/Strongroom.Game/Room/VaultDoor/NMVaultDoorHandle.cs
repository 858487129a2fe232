namespace Strongroom.Room;

/// <summary>The child paths of the vault door's handle socket.</summary>
public sealed class NMVaultDoorHandle
{
    public string handleRect = "HandleRect";
    public string handleUnlocked = "HandleUnlocked";
    public string keyHoleKey = "HandleUnlocked/KeyHoleKey";
    public string handlePut = "HandlePut";
    public string handleRotated = "HandleRotated";
}
