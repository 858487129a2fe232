namespace Strongroom.Room;

/// <summary>The child paths of the key-hole safe and the flip safe, their prizes, the flip panel's display and the passages.</summary>
public sealed class NMSafeFlipKeyHole
{
    public string keyHoleRect = "KeyHoleRect";
    public string safeKeyHoleOpened = "SafeKeyHoleOpened";
    public string safePositionKey = "SafeKeyHoleOpened/SafePositionKey";
    public string safeFlipInputRect = "SafeFlipInputRect";
    public string safeFlipInputOpened = "SafeFlipInputOpened";
    public string vaultCoverKey = "SafeFlipInputOpened/VaultCoverKey";
    public string safeFlipInputDisplay = "SafeFlipInputDisplay";
    public string safeFlipRect = "SafeFlipRect";
    public string safeNestRect = "SafeNestRect";
}
