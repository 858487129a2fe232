namespace Strongroom.Room;

/// <summary>The child paths of the key-hole safe and the flip safe, their prizes, the flip panel's display and the passages.</summary>
public sealed class NMSafeFlipKeyHole
{
    public readonly string keyHoleRect = "KeyHoleRect";
    public readonly string safeKeyHoleOpened = "SafeKeyHoleOpened";
    public readonly string safePositionKey = "SafeKeyHoleOpened/SafePositionKey";
    public readonly string safeFlipInputRect = "SafeFlipInputRect";
    public readonly string safeFlipInputOpened = "SafeFlipInputOpened";
    public readonly string vaultCoverKey = "SafeFlipInputOpened/VaultCoverKey";
    public readonly string safeFlipInputDisplay = "SafeFlipInputDisplay";
    public readonly string safeFlipRect = "SafeFlipRect";
    public readonly string safeNestRect = "SafeNestRect";
}
