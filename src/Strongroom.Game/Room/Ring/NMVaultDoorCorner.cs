/*
 * Holds the node paths by which the start corner's children are looked up, kept apart from the
 * code that shows, hides or taps them. A name without a slash is a direct child, and one with a
 * slash lies beneath the node named before it. The strings have to follow the scene's node names,
 * so a rename there needs the same change here.
 */
namespace Strongroom.Room;

/// <summary>The child paths of the start corner: the vault door, the blind and coin lockers, the floor switches and the ceiling camera.</summary>
public sealed class NMVaultDoorCorner
{
    public readonly string vaultCoverRect = "VaultCoverRect";
    public readonly string blindLockerRect = "BlindLockerRect";
    public readonly string coinLockerRect = "CoinLockerRect";
    public readonly string vaultDoorHandleRect = "VaultDoorHandleRect";
    public readonly string ceilingCameraRect = "CeilingCameraRect";
    public readonly string blindLockerOpened = "BlindLockerOpened";
    public readonly string coinLockerOpened = "CoinLockerOpened";
    public readonly string robotPosition2 = "RobotPosition2";
    public readonly string robotPosition3 = "RobotPosition3";
    public readonly string robotPosition4 = "RobotPosition4";
    /// <summary>
    /// Unlike positions 2 to 4, this stop is drawn inside the opened coin locker, so its path runs
    /// through that node.
    /// </summary>
    public readonly string robotPosition5 = "CoinLockerOpened/RobotPosition5";
    public readonly string vaultDoorHandle = "VaultDoorHandle";
    public readonly string vaultHandleUnlocked = "VaultHandleUnlocked";
    /// <summary>
    /// Reached through the unlocked handle's node, not directly from the corner.
    /// </summary>
    public readonly string keyHoleKey = "VaultHandleUnlocked/KeyHoleKey";
    public readonly string switchLeftLeftPushed = "SwitchLeftLeftPushed";
    public readonly string switchRightLeftPushed = "SwitchRightLeftPushed";
    public readonly string switchLeftRightPushed = "SwitchLeftRightPushed";
    public readonly string switchRightRightPushed = "SwitchRightRightPushed";
    public readonly string switchLeftOff = "SwitchLeftOff";
    public readonly string switchRightOff = "SwitchRightOff";
    public readonly string vaultDoorOpened = "VaultDoorOpened";
    public readonly string vaultDoorHalo = "VaultDoorHalo";
    public readonly string vaultDoorHandleRotated = "VaultDoorHandleRotated";
}
