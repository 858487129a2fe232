namespace Strongroom.Room;

/// <summary>The child paths of the nest of four doors, each inside the open door before it, the label at its heart and the passage to the order safes.</summary>
public sealed class NMSafeNestHintDetail
{
    public string safeNestDoor1Rect = "SafeNestDoor1Rect";
    public string safeNestDoor1Opened = "SafeNestDoor1Opened";
    public string safeNestDoor2Rect = "SafeNestDoor1Opened/SafeNestDoor2Rect";
    public string safeNestDoor2Opened = "SafeNestDoor1Opened/SafeNestDoor2Opened";
    public string safeNestDoor3Rect = "SafeNestDoor1Opened/SafeNestDoor2Opened/SafeNestDoor3Rect";
    public string safeNestDoor3Opened = "SafeNestDoor1Opened/SafeNestDoor2Opened/SafeNestDoor3Opened";
    public string safeNestDoor4Rect = "SafeNestDoor1Opened/SafeNestDoor2Opened/SafeNestDoor3Opened/SafeNestDoor4Rect";
    public string safeNestDoor4Opened = "SafeNestDoor1Opened/SafeNestDoor2Opened/SafeNestDoor3Opened/SafeNestDoor4Opened";
    public string safeLabel = "SafeNestDoor1Opened/SafeNestDoor2Opened/SafeNestDoor3Opened/SafeNestDoor4Opened/SafeLabel";
    public string safeOrderRect = "SafeOrderRect";
}
