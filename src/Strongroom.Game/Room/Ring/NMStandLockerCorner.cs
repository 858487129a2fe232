namespace Strongroom.Room;

/// <summary>The child paths of the corner with the stand locker and the dial safe.</summary>
public sealed class NMStandLockerCorner
{
    public readonly string lockerRect = "LockerRect";
    public readonly string safeDialRect = "SafeDialRect";
    public readonly string safeAngleInputDisplay = "SafeAngleInputDisplay";
}
