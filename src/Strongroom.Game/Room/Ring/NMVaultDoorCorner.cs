namespace Strongroom.Room;

/// <summary>The child paths of the start corner: the vault door, the blind and coin lockers, the floor switches and the ceiling camera.</summary>
public sealed class NMVaultDoorCorner
{
    public string vaultCoverRect = "VaultCoverRect";
    public string blindLockerRect = "BlindLockerRect";
    public string coinLockerRect = "CoinLockerRect";
    public string vaultDoorHandleRect = "VaultDoorHandleRect";
    public string ceilingCameraRect = "CeilingCameraRect";
    public string blindLockerOpened = "BlindLockerOpened";
    public string coinLockerOpened = "CoinLockerOpened";
    public string robotPosition2 = "RobotPosition2";
    public string robotPosition3 = "RobotPosition3";
    public string robotPosition4 = "RobotPosition4";
    public string robotPosition5 = "CoinLockerOpened/RobotPosition5";
    public string vaultDoorHandle = "VaultDoorHandle";
    public string vaultHandleUnlocked = "VaultHandleUnlocked";
    public string keyHoleKey = "VaultHandleUnlocked/KeyHoleKey";
    public string switchLeftLeftPushed = "SwitchLeftLeftPushed";
    public string switchRightLeftPushed = "SwitchRightLeftPushed";
    public string switchLeftRightPushed = "SwitchLeftRightPushed";
    public string switchRightRightPushed = "SwitchRightRightPushed";
    public string switchLeftOff = "SwitchLeftOff";
    public string switchRightOff = "SwitchRightOff";
    public string vaultDoorOpened = "VaultDoorOpened";
    public string vaultDoorHalo = "VaultDoorHalo";
    public string vaultDoorHandleRotated = "VaultDoorHandleRotated";
}
