namespace Strongroom.Room;

/// <summary>The child paths of the nest of four doors, each inside the open door before it, the label at its heart and the passage to the order safes.</summary>
public sealed class NMSafeNestHintDetail
{
    public readonly string safeNestDoor1Rect = "SafeNestDoor1Rect";
    public readonly string safeNestDoor1Opened = "SafeNestDoor1Opened";
    public readonly string safeNestDoor2Rect = "SafeNestDoor1Opened/SafeNestDoor2Rect";
    public readonly string safeNestDoor2Opened = "SafeNestDoor1Opened/SafeNestDoor2Opened";
    public readonly string safeNestDoor3Rect = "SafeNestDoor1Opened/SafeNestDoor2Opened/SafeNestDoor3Rect";
    public readonly string safeNestDoor3Opened = "SafeNestDoor1Opened/SafeNestDoor2Opened/SafeNestDoor3Opened";
    public readonly string safeNestDoor4Rect = "SafeNestDoor1Opened/SafeNestDoor2Opened/SafeNestDoor3Opened/SafeNestDoor4Rect";
    public readonly string safeNestDoor4Opened = "SafeNestDoor1Opened/SafeNestDoor2Opened/SafeNestDoor3Opened/SafeNestDoor4Opened";
    public readonly string safeLabel = "SafeNestDoor1Opened/SafeNestDoor2Opened/SafeNestDoor3Opened/SafeNestDoor4Opened/SafeLabel";
    public readonly string safeOrderRect = "SafeOrderRect";
}
