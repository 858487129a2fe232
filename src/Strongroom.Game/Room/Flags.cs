namespace Strongroom.Room;

/// <summary>The room's flags, in the order the model creates and clears them.</summary>
public static class Flags
{
    /// <summary>A new array of the 56 names on every call, so no caller can change another's.</summary>
    public static string[] GetFlags() =>
    [
        "First",
        "SafeAngleHintShown", "SafeAngleInputUnlocked", "GetItemSafeFlipKey1", "UseItemSafeFlipKey1",
        "SafeAreaInputUnlocked", "GetItemSafeFlipKey2", "UseItemSafeFlipKey2",
        "SafeFlipInputUnlocked", "GetItemVaultCoverKey", "VaultCoverUnlocked",
        "GetItemSafeNestKey", "SafeNestUnlocked", "SafeNestHintShown", "SafeNestInputUnlocked", "GetItemBattery",
        "GetItemSafeLabel", "PutItemSafeLabelD1", "PutItemSafeLabelD3", "SafeLabelInputUnlocked", "GetItemSafeLadderKey",
        "RobotActivated", "GetItemSafeKeyPair", "GetItemClockHand",
        "SafeLadderUnlocked", "PutItemBattery", "PutItemClockHand", "SafeDialUnlocked",
        "GetItemDisplayButton", "PutItemDisplayButton", "SafeShapeInputUnlocked", "CameraInputUnlocked",
        "GetItemCoinLockerKey", "GetItemCoin", "CoinLockerUnlocked", "GetItemNumberButton", "PutItemNumberButton",
        "VaultHandleUnlocked", "GetItemKeyHoleKey", "KeyHoleHintShown", "SafeKeyHoleInputUnlocked",
        "GetItemSafePositionKey", "SafePositionUnlocked", "GetItemSafeOrderKey1", "SafeOrder1Unlocked",
        "SafePositionInputUnlocked", "GetItemSafeOrderKey3", "SafeOrder3Unlocked", "SafeOrderInputUnlocked",
        "GetItemSafeGridKey", "SafeGridAllOpened", "SafeGridInputUnlocked", "SafeGateUnlockedOnce",
        "GetItemVaultDoorHandle", "PutItemVaultDoorHandle", "VaultDoorUnlocked",
    ];
}
