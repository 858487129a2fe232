using Microsoft.Extensions.DependencyInjection;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// The room's definition, registered with the room scene's container before any view starts: the accent
/// colour, the 21 items, the 56 flags, the four custom states, the start face and the five item slots.
/// </summary>
public sealed class Configuration : Component, IContainerConfiguration
{
    public const string StartFace = "VaultDoorCorner";
    public const int ItemSlotCount = 5;

    /// <summary>Shared by the nine keys whose tags name their doors.</summary>
    public const string SafeKeyDescription = "zoom.item.safe_key";

    /// <summary>The room's accent colour, which the item bar rings the selected item with.</summary>
    public Color accsentColor = Theme.BrassLight;

    public void Configure(IServiceCollection services)
    {
        PaletteUtils.accsent = accsentColor;
        services.AddSingleton(CreateRoom());
    }

    /// <summary>A fresh definition of the room, as the container registers it.</summary>
    public static RoomConfiguration CreateRoom()
    {
        var room = new RoomConfiguration(Flags.GetFlags(), Items(), StartFace, ItemSlotCount, itemCombinationData: []);
        room.AddCustom("RobotPosition", 0);
        room.AddCustom("CoinLockerState", 0);
        room.AddCustom("SafeGateState", 0);
        room.AddCustom("BlindLockerState", 0);
        return room;
    }

    // In id order. A safe key shows its own close-up and icon, with the tag that names its door.
    static ItemData[] Items() =>
    [
        SafeKey("SafeFlipKey1", 0),
        SafeKey("SafeFlipKey2", 1),
        new ItemData("VaultCoverKey", 0).AddTag("Key"),
        SafeKey("SafeNestKey", 0),
        new ItemData("SafeLabel", 0).SetZoomVariant().SetIconVariant(),
        SafeKey("SafeLadderKey", 0),
        new ItemData("Battery", 1),
        new ItemData("SafeKeyPair", 2).SetZoomVariant().SetIconVariant().AddTag("Key"),
        new ItemData("ClockHand", 3),
        new ItemData("ClockReverse", 0).SetZoomVariant(),
        new ItemData("DisplayButton", 0),
        SafeKey("CoinLockerKey", 0),
        new ItemData("Coin", 1),
        new ItemData("NumberButton", 3),
        SafeKey("KeyHoleKey", 2),
        new ItemData("SafePositionKey", 1).SetZoomVariant().AddTag("Key"),
        SafeKey("SafeOrderKey1", 2),
        SafeKey("SafeOrderKey3", 3),
        SafeKey("SafeGridKey", 1),
        new ItemData("VaultDoorHandle", 0),
        new ItemData("LockerManual", 0).SetZoomVariant(),
    ];

    static ItemData SafeKey(string name, int slot) =>
        new ItemData(name, slot, SafeKeyDescription).SetZoomVariant().SetIconVariant().AddTag("Key");
}
