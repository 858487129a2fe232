using Strongroom.Core;

namespace Strongroom.Room;

/// <summary>Conditions over the room's state that several faces share.</summary>
public static class RoomExtension
{
    public static bool IsBothSafeLabelPlaced(RoomModel roomModel) =>
        roomModel.GetFlag("PutItemSafeLabelD1") && roomModel.GetFlag("PutItemSafeLabelD3");

    /// <summary>The position key serves the keyed locker and the blind locker; once both are open it leaves the bar.</summary>
    public static void CheckAndUseSafePositionKey(RoomModel roomModel)
    {
        if (roomModel.GetFlag("GetItemSafeOrderKey1") && roomModel.GetFlag("SafePositionInputUnlocked"))
            roomModel.UseItem("SafePositionKey");
    }

    /// <summary>The robot is shut in the dark coin locker, where its camera sees the glowing paint.</summary>
    public static bool IsKeyHoleHintShowing(RoomModel roomModel) =>
        roomModel.GetCustom("CoinLockerState") == 0 && roomModel.GetCustom("RobotPosition") == 5;

    /// <summary>The ways to the nested-door safe stay while its label or its panel is still to be had.</summary>
    public static FlagNode NeedsToMoveSafeNestHint() => FlagNode.Not(FlagNode.And("GetItemSafeLabel", "SafeNestInputUnlocked"));

    /// <summary>The coin locker stays worth a visit until the key holes are solved and it stands open.</summary>
    public static FlagNode NeedsMoveCoinLocker() =>
        FlagNode.Not(FlagNode.And(FlagNode.Id("SafeKeyHoleInputUnlocked"), FlagNode.Eq("CoinLockerState", 1)));
}
