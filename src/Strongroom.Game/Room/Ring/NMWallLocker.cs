namespace Strongroom.Room;

/// <summary>The child paths of the wall of lockers and safes.</summary>
public sealed class NMWallLocker
{
    public string wallLockerLeftRect = "WallLockerLeftRect";
    public string wallLockerRightRect = "WallLockerRightRect";
    public string safeLadderRect = "SafeLadderRect";
    public string clockHand = "ClockHand";
    public string safeNestInputDisplay = "SafeNestInputDisplay";
    public string safeFlipInputDisplay = "SafeFlipInputDisplay";
    public string safeAreaInputDisplay = "SafeAreaInputDisplay";
    public string labelD1 = "LabelD1";
    public string labelD3 = "LabelD3";
}
