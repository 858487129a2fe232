/*
 * Holds the node paths that FaceWallLocker looks up, all of them direct children. It ties most of
 * them to game flags and makes the three rectangles tap areas that lead to the close-up views.
 */
namespace Strongroom.Room;

/// <summary>The child paths of the wall of lockers and safes.</summary>
public sealed class NMWallLocker
{
    public readonly string wallLockerLeftRect = "WallLockerLeftRect";
    public readonly string wallLockerRightRect = "WallLockerRightRect";
    public readonly string safeLadderRect = "SafeLadderRect";
    public readonly string safeLadderOpened = "SafeLadderOpened";
    public readonly string clockHand = "ClockHand";
    public readonly string safeNestInputDisplay = "SafeNestInputDisplay";
    public readonly string safeFlipInputDisplay = "SafeFlipInputDisplay";
    public readonly string safeAreaInputDisplay = "SafeAreaInputDisplay";
    public readonly string labelD1 = "LabelD1";
    public readonly string labelD3 = "LabelD3";
}
