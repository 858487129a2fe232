namespace Strongroom.Room;

/// <summary>The child paths of the corner with the stand locker and the dial safe.</summary>
public sealed class NMStandLockerCorner
{
    public string lockerRect = "LockerRect";
    public string safeDialRect = "SafeDialRect";
    public string safeAngleInputDisplay = "SafeAngleInputDisplay";
}
