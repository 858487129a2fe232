using System.Numerics;

namespace Strongroom.Route;

/// <summary>
/// The way out of the room from a fresh start, as a player takes it: through the notice, the title and the
/// how-to-play page, then lock by lock to the end screen. Every stretch after the first carries out the hint
/// offered as it sets out, from the vault door and back to it, where a continued game starts again; so the
/// stretches are also what a player who follows the hints does for each of them.
/// </summary>
public static class FullRoute
{
    // The ring, turning right from the vault door.
    const string Door = "VaultDoorCorner", Lockers = "GridLocker", Wall = "WallLocker", Stand = "StandLockerCorner", Desk = "DeskCorner";

    /// <summary>The route's stretches in order, each keyed by the hint offered as it sets out.</summary>
    public static readonly IReadOnlyList<RouteStretch> Stretches =
    [
        // The notice, the title and the how-to-play page.
        new("",
        [
            Tap("AcceptButton") with { IfShown = true },
            Tap("New", "scene:Main"),
            Tap("CloseButton", "flag:First face:" + Door),
        ]),

        // The angle safe in the stand locker: its hint behind the small door, then the three pairs of doors.
        new("GetItemSafeFlipKey1",
        [
            Left(Desk), Left(Stand),
            Tap("StandLockerCorner/LockerRect", "face:StandLockerDetail"),
            Tap("StandLockerDetail/SafeAngleHintRect", "flag:SafeAngleHintShown"),
            Tap("StandLockerDetail/SafeAngleHintOpened", "face:SafeAngleHint"),
            Back("StandLockerDetail"),
            Tap("StandLockerDetail/SafeAngleInputRect", "panel:SafeAngleInput"),
            .. Times("SafeAngleInput/SafeAngleInputButton0", 11),
            .. Times("SafeAngleInput/SafeAngleInputButton1", 7),
            .. Times("SafeAngleInput/SafeAngleInputButton2", 4),
            Tap("SafeAngleInput/InputEnterButton", "flag:SafeAngleInputUnlocked"),
            Tap("StandLockerDetail/SafeAngleInputOpened/SafeFlipKey1", "flag:GetItemSafeFlipKey1"),
            Back(Stand), Right(Desk), Right(Door),
        ]),

        // The area safe on the wall of safes, by the four marked doors.
        new("GetItemSafeFlipKey2",
        [
            .. ToTheWall,
            Tap("WallLocker/WallLockerRightRect", "face:WallLockerRight"),
            Tap("WallLockerRight/SafeAreaInputRect", "panel:SafeAreaInput"),
            .. Times("SafeAreaInput/SafeAreaInputButton0", 3),
            .. Times("SafeAreaInput/SafeAreaInputButton1", 1),
            .. Times("SafeAreaInput/SafeAreaInputButton2", 2),
            .. Times("SafeAreaInput/SafeAreaInputButton3", 5),
            Tap("SafeAreaInput/InputEnterButton", "flag:SafeAreaInputUnlocked"),
            Tap("WallLockerRight/SafeAreaInputOpened/SafeFlipKey2", "flag:GetItemSafeFlipKey2"),
            Back(Wall), .. FromTheWall,
        ]),

        // The flip lockers open with the two keys; the plate inside them, turned over, gives the pad's order.
        new("GetItemVaultCoverKey",
        [
            .. ToTheWall,
            Tap("WallLocker/WallLockerRightRect", "face:WallLockerRight"),
            Tap("WallLockerRight/SafeFlipRect", "face:SafeFlipDetail"),
            Tap("SafeFlipDetail/SafeFlipHintRect", "face:SafeFlipZoom"),
            Back("SafeFlipDetail"),
            Select("SafeFlipKey1"),
            Tap("SafeFlipDetail/LockerE1Rect", "flag:UseItemSafeFlipKey1"),
            Select("SafeFlipKey2"),
            Tap("SafeFlipDetail/LockerE2Rect", "flag:UseItemSafeFlipKey2"),
            Tap("SafeFlipDetail/SafeFlipKeyHoleRect", "face:SafeFlipKeyHole"),
            Tap("SafeFlipKeyHole/SafeFlipInputRect", "panel:SafeFlipInput"),
            .. Keys("SafeFlipInput/Grid/SafeFlipInputButton", 4, 3, 2, 0, 5),
            Tap("SafeFlipInput/Grid/SafeFlipInputButton1", "flag:SafeFlipInputUnlocked"),
            Tap("SafeFlipKeyHole/SafeFlipInputOpened/VaultCoverKey", "flag:GetItemVaultCoverKey"),
            Back("WallLockerRight"), Back(Wall), .. FromTheWall,
        ]),

        // The cover by the vault door takes the cover key; behind it, the nest key.
        new("GetItemSafeNestKey#1",
        [
            Tap("VaultDoorCorner/VaultCoverRect", "face:VaultCover"),
            Select("VaultCoverKey"),
            Tap("VaultCover/CoverRect", "flag:VaultCoverUnlocked"),
            Tap("VaultCover/CoverOpened/SafeNestKey", "flag:GetItemSafeNestKey"),
            Back(Door),
        ]),

        // The nested doors open one inside the other with the nest key; the third shows the nest panel's colours.
        new("GetItemSafeLabel#1",
        [
            .. ToTheWall,
            LeftOfWall,
            Tap("WallLockerLeft/SafeNestHintDetailRect", "face:SafeNestHintDetail"),
            Select("SafeNestKey"),
            Tap("SafeNestHintDetail/SafeNestDoor1Rect", "flag:SafeNestUnlocked"),
            Tap(Nest(1) + "/SafeNestDoor2Rect"),
            Tap(Nest(2) + "/SafeNestDoor3Rect", "flag:SafeNestHintShown"),
            Tap(Nest(3) + "/SafeNestDoor4Rect"),
            Tap(Nest(4) + "/SafeLabel", "flag:GetItemSafeLabel"),
            Back("WallLockerLeft"), Back(Wall), .. FromTheWall,
        ]),

        new("GetItemBattery",
        [
            .. ToTheWall,
            LeftOfWall,
            Tap("WallLockerLeft/SafeNestInputRect", "panel:SafeNestInput"),
            .. Times("SafeNestInput/Buttons/SafeNestInputButton0", 1),
            .. Times("SafeNestInput/Buttons/SafeNestInputButton1", 2),
            .. Times("SafeNestInput/Buttons/SafeNestInputButton3", 3),
            Tap("SafeNestInput/InputEnterButton", "flag:SafeNestInputUnlocked"),
            Tap("WallLockerLeft/SafeNestInputOpened/Battery", "flag:GetItemBattery"),
            Back(Wall), .. FromTheWall,
        ]),

        // The label's halves go on D1 and D3; with D2's digit they make D4's five.
        new("GetItemSafeLadderKey",
        [
            .. ToTheWall,
            LeftOfWall,
            Tap("WallLockerLeft/SafeLabelHintRect", "face:SafeLabelHint"),
            Tap("SafeLabelHint/SafeD1Rect", "face:SafeLabelHintD1"),
            Select("SafeLabel"),
            Tap("SafeLabelHintD1/LabelRect", "flag:PutItemSafeLabelD1"),
            Back("SafeLabelHint"),
            Tap("SafeLabelHint/SafeD3Rect", "face:SafeLabelHintD3"),
            Select("SafeLabel"),
            Tap("SafeLabelHintD3/LabelRect", "flag:PutItemSafeLabelD3"),
            Back("SafeLabelHint"),
            Tap("SafeLabelHint/SafeD2Rect", "face:SafeLabelHintD2"),
            Back("SafeLabelHint"),
            Tap("SafeLabelHint/SafeD4Rect", "face:SafeLabelHintD4"),
            Tap("SafeLabelHintD4/DialRect", "panel:SafeLabelInput"),
            .. Times("SafeLabelInput/Unit0/NumberUpButton", 3),
            .. Times("SafeLabelInput/Unit1/NumberUpButton", 7),
            .. Times("SafeLabelInput/Unit2/NumberUpButton", 6),
            .. Times("SafeLabelInput/Unit3/NumberUpButton", 2),
            .. Times("SafeLabelInput/Unit4/NumberUpButton", 8),
            Tap("SafeLabelInput/Unit4/NumberUpButton", "flag:SafeLabelInputUnlocked face:SafeLabelHint"),
            Tap("SafeLabelHint/SafeD4Opened/SafeLadderKey", "flag:GetItemSafeLadderKey"),
            Back("WallLockerLeft"), Back(Wall), .. FromTheWall,
        ]),

        // Three wrong codes on the vault pad wake the robot, which was asleep on the key pair.
        new("GetItemSafeKeyPair",
        [
            Tap("VaultDoorCorner/VaultCoverRect", "face:VaultCover"),
            Tap("VaultCover/CoverRect"),
            .. WakeTheRobot,
            .. TheKeyPair,
        ]),

        // The key pair turned to four opens F3, where the clock's hand lies.
        new("GetItemClockHand",
        [
            .. ToTheWall,
            Tap("WallLocker/WallLockerRightRect", "face:WallLockerRight"),
            Tap("WallLockerRight/SafeKeyPairRect", "face:SafeKeyPair"),
            Select("SafeKeyPair"),
            Tap("SafeKeyPair/SafeF3Rect", "face:SafeKeyPairKeyHole"),
            Tap("SafeKeyPairKeyHole/KeyRect", "face:SafeKeyPair"),
            Tap("SafeKeyPair/SafeF3Opened/ClockHand", "flag:GetItemClockHand"),
            Back("WallLockerRight"), Back(Wall), .. FromTheWall,
        ]),

        // The ladder box opens with the ladder key; the clock takes its hand and, behind, the battery.
        new("SafeLadderUnlocked",
        [
            .. ToTheWall,
            Tap("WallLocker/SafeLadderRect", "face:SafeLadder"),
            Select("SafeLadderKey"),
            Tap("SafeLadder/SafeLadderRect", "flag:SafeLadderUnlocked"),
            Back(Wall), .. FromTheWall,
        ]),
        new("PutItemClockHand",
        [
            .. UpTheLadder,
            Select("ClockHand"),
            Tap("ClockDetail/ClockRect", "flag:PutItemClockHand"),
            Back("SafeLadder"), Back(Wall), .. FromTheWall,
        ]),
        new("PutItemBattery",
        [
            .. UpTheLadder,
            Tap("ClockDetail/ClockRect", "closeup:ClockReverse"),
            Tap("ClockReverse/CoverRect"),
            Select("Battery"),
            Tap("ClockReverse/CoverRemoved", "flag:PutItemBattery"),
            Tap("ClockDetail/ClockRect"),
            Back("SafeLadder"), Back(Wall), .. FromTheWall,
        ]),

        // The dial safe turns as the clock's hand walks: nine right, four left, ten right, three left.
        new("GetItemDisplayButton",
        [
            Left(Desk),
            Tap("DeskCorner/SafeDialRect", "face:SafeDial"),
            Tap("SafeDial/SafeDialRect", "face:SafeDialDetail"),
            .. DialWalk(),
            Wait(1.2, "face:SafeDial flag:SafeDialUnlocked"),
            Tap("SafeDial/SafeDialOpened/DisplayButton", "flag:GetItemDisplayButton"),
            Back(Desk), Right(Door),
        ]),

        // The PC takes its button; the shapes where the safes' seams meet unlock it.
        new("SafeShapeInputUnlocked",
        [
            Left(Desk),
            Tap("DeskCorner/DisplayRect", "face:DisplayDetail"),
            Select("DisplayButton"),
            Tap("DisplayDetail/DisplayRect", "flag:PutItemDisplayButton"),
            .. Times("DisplayDetail/SafeShapeInputView/Buttons/SafeShapeInputButton0", 4),
            .. Times("DisplayDetail/SafeShapeInputView/Buttons/SafeShapeInputButton1", 3),
            .. Times("DisplayDetail/SafeShapeInputView/Buttons/SafeShapeInputButton2", 1),
            Tap("DisplayDetail/SafeShapeInputView/InputEnterButton", "flag:SafeShapeInputUnlocked"),
            Back(Desk), Right(Door),
        ]),

        // The robot walks to the right switch; at each stop its camera sees one of the desk door's stickers.
        new("GetItemCoinLockerKey",
        [
            .. AtThePc(Robot(+1, 2), Robot(+1, 3), Robot(+1, 4)).SkipLast(1),
            Tap("DeskCorner/DeskDoorRect", "face:DeskDoor"),
            Tap("DeskDoor/DoorRect"),
            .. Keys("DeskDoor/InputModal/CameraInputButton", 0, 3, 2),
            Tap("DeskDoor/InputModal/CameraInputButton1", "flag:CameraInputUnlocked"),
            Tap("DeskDoor/DoorOpened/CoinLockerKey", "flag:GetItemCoinLockerKey"),
            Back(Desk), Right(Door),
        ]),

        // With the robot on the right switch, the player steps on the left one: a coin.
        new("GetItemCoin",
        [
            Tap("VaultDoorCorner/BlindLockerRect", "face:BlindLocker"),
            Tap("BlindLocker/SwitchRect", "face:SwitchDisplay"),
            Tap("SwitchDisplay/CoverOpened/SwitchLeft/Coin", "flag:GetItemCoin"),
            Back("BlindLocker"), Back(Door),
        ]),

        // And the other way round: the robot on the left switch, the player on the right one.
        new("GetItemNumberButton#2", AtThePc(Robot(-1, 3), Robot(-1, 2))),
        new("GetItemNumberButton#1",
        [
            Tap("VaultDoorCorner/CoinLockerRect", "face:CoinLocker"),
            Tap("CoinLocker/SwitchRect", "face:SwitchDisplay"),
            Tap("SwitchDisplay/CoverOpened/SwitchRight/NumberButton", "flag:GetItemNumberButton"),
            Back("CoinLocker"), Back(Door),
        ]),

        // The pad gets its missing button; the keys in F1 to F4 give the code. The handle's socket opens on the key-hole key.
        new("GetItemKeyHoleKey",
        [
            Tap("VaultDoorCorner/VaultCoverRect", "face:VaultCover"),
            Tap("VaultCover/CoverRect"),
            Select("NumberButton"),
            Tap("VaultCover/CoverOpened/Button1RemovedRect", "flag:PutItemNumberButton"),
            .. Keys("VaultCover/CoverOpened/Button", 6, 2, 4).Select(s => s with { Target = s.Target + "Rect" }),
            Tap("VaultCover/CoverOpened/Button1Rect", "flag:VaultHandleUnlocked face:VaultDoorHandle"),
            Tap("VaultDoorHandle/HandleUnlocked/KeyHoleKey", "flag:GetItemKeyHoleKey"),
            Back(Door),
        ]),

        // The coin locker opens with its key; the robot walks in and is locked in the dark with the coin.
        new("KeyHoleHintShown#4", OpenTheCoinLocker(flag: true)),
        new("KeyHoleHintShown#2", AtThePc(Robot(+1, 3), Robot(+1, 4), Robot(+1, 5))),
        new("KeyHoleHintShown#1",
        [
            Tap("VaultDoorCorner/CoinLockerRect", "face:CoinLocker"),
            Tap("CoinLocker/LockerRect", "face:CoinLockerDetail"),
            Tap("CoinLockerDetail/DoorOpened", "face:CoinLockerHandle"),
            Select("Coin"),
            Tap("CoinLockerHandle/HandleRect", "CoinLockerState=0"),
            Back("CoinLocker"), Back(Door),
        ]),

        // In the dark, the robot's camera sees the glowing key holes on the locker's back wall.
        new("KeyHoleHintShown",
        [
            Left(Desk),
            Tap("DeskCorner/DisplayRect", "face:DisplayDetail flag:KeyHoleHintShown"),
            Back(Desk), Right(Door),
        ]),

        // The key holes take the key-hole key, turned in holes one, four and five: the position key.
        new("GetItemSafePositionKey",
        [
            .. ToTheWall,
            LeftOfWall,
            Tap("WallLockerLeft/SafeFlipKeyHoleRect", "face:SafeFlipKeyHole"),
            Select("KeyHoleKey"),
            Tap("SafeFlipKeyHole/KeyHoleRect", "panel:SafeKeyHoleInput"),
            .. Keys("SafeKeyHoleInput/KeyHoleDetail/SafeKeyHoleInputButton", 1, 4),
            Tap("SafeKeyHoleInput/KeyHoleDetail/SafeKeyHoleInputButton5", "flag:SafeKeyHoleInputUnlocked"),
            Tap("SafeFlipKeyHole/SafeKeyHoleOpened/SafePositionKey", "flag:GetItemSafePositionKey"),
            Back("WallLockerLeft"), Back(Wall), .. FromTheWall,
        ]),

        // The position key's map marks the keyed locker at column 3, row 7 of the locker wall.
        new("GetItemSafeOrderKey1",
        [
            Select("SafePositionKey"),
            new(Act.Look, "SafePositionKey", "closeup:SafePositionKey"),
            Tap("ItemView/MobUI/CloseButton"),
            Right(Lockers),
            TapAt("GridLocker/GridLockerRect", Cell(3, 7), "face:GridLockerDetail"),
            Select("SafePositionKey"),
            Tap("GridLockerDetail/SafePositionLocker/SafePositionRect", "flag:SafePositionUnlocked"),
            Tap("GridLockerDetail/SafePositionLocker/SafePositionLockerOpened/SafeOrderKey1", "flag:GetItemSafeOrderKey1"),
            Back(Lockers), Left(Door),
        ]),

        // The same map's triangle, square and circle give the low locker's three codes.
        new("GetItemSafeOrderKey3",
        [
            Tap("VaultDoorCorner/BlindLockerRect", "face:BlindLocker"),
            Tap("BlindLocker/BlindLockerRect", "panel:SafePositionInput"),
            .. Keys("SafePositionInput/Buttons/SafePositionInputButton", 0, 6, 2, 1, 0, 6, 1, 0),
            Tap("SafePositionInput/Buttons/SafePositionInputButton3", "flag:SafePositionInputUnlocked BlindLockerState=1"),
            Tap("BlindLocker/BlindLockerOpened/SafeOrderKey3", "flag:GetItemSafeOrderKey3"),
            .. ShutTheLowLocker.Skip(1),
        ]),

        // The order safes open and shut as B2's drawing shows; B2 holds the grid key.
        new("GetItemSafeGridKey",
        [
            .. ToTheWall,
            LeftOfWall,
            Tap("WallLockerLeft/SafeOrderRect", "face:SafeOrder"),
            Tap("SafeOrder/Safe2Rect"),
            Tap("SafeOrder/HintWindow/Frame/HintClose"),
            Select("SafeOrderKey1"),
            Tap("SafeOrder/Safe1Rect", "flag:SafeOrder1Unlocked"),
            Select("SafeOrderKey3"),
            Tap("SafeOrder/Safe3Rect", "flag:SafeOrder3Unlocked"),
            Tap("SafeOrder/Safe3Opened"),
            Tap("SafeOrder/Safe1Opened"),
            Tap("SafeOrder/Safe3Rect"),
            Tap("SafeOrder/Safe1Rect", "flag:SafeOrderInputUnlocked"),
            Tap("SafeOrder/Safe2Opened/SafeGridKey", "flag:GetItemSafeGridKey"),
            Back("WallLockerLeft"), Back(Wall), .. FromTheWall,
        ]),

        // The grid key opens every locker of the wall at a sweep; lit backs spell 5, 4, 9.
        new("SafeGridAllOpened",
        [
            Right(Lockers),
            Select("SafeGridKey"),
            Drag("GridLocker/GridLockerRect", Sweep(), "flag:SafeGridAllOpened"),
            Left(Door),
        ]),

        // The PC's compartment takes 549 and holds the remote; the remote opens the safe gate.
        new("SafeGridInputUnlocked",
        [
            Left(Desk),
            Tap("DeskCorner/DisplayRect", "face:DisplayDetail"),
            Tap("DisplayDetail/SafeGridInputRect", "panel:SafeGridInput"),
            .. Keys("SafeGridInput/Buttons/SafeGridInputButton", 5, 4),
            Tap("SafeGridInput/Buttons/SafeGridInputButton9", "flag:SafeGridInputUnlocked"),
            Back(Desk), Right(Door),
        ]),
        new("SafeGateUnlockedOnce",
        [
            Left(Desk),
            Tap("DeskCorner/DisplayRect", "face:DisplayDetail"),
            Tap("DisplayDetail/SafeGridInputOpened"),
            Tap("DisplayDetail/RemoteUp", "flag:SafeGateUnlockedOnce SafeGateState=1 face:DisplayDetail"),
            // Leaving the PC, the ceiling camera sees the player and the gate slams.
            Back(Desk) with { Expect = "face:DeskCorner SafeGateState=0" },
            Right(Door),
        ]),

        // Let the robot out of the coin locker and walk it to the gate, past the shut low locker.
        new("GetItemVaultDoorHandle#3", OpenTheCoinLocker(flag: false)),
        new("GetItemVaultDoorHandle#5", AtThePc(Robot(-1, 4), Robot(-1, 3), Robot(-1, 2), Robot(-1, 1))),

        // The open low locker hides the gate from the camera: the remote, and the robot steps into the gate.
        // All from the desk, in one go: the low locker and the gate shut whenever the game starts again.
        new("GetItemVaultDoorHandle#7",
        [
            Left(Desk),
            Tap("DeskCorner/BlindLockerRect", "face:BlindLocker"),
            Tap("BlindLocker/BlindLockerRect", "BlindLockerState=1"),
            Back(Desk),
            .. IntoTheGate,
            .. TheHandle,
        ]),

        // The handle goes into its socket and turns: the vault door opens.
        new("VaultDoorUnlocked",
        [
            Tap("VaultDoorCorner/VaultDoorHandleRect", "face:VaultDoorHandle"),
            Select("VaultDoorHandle"),
            Tap("VaultDoorHandle/HandleUnlocked", "flag:PutItemVaultDoorHandle"),
            Tap("VaultDoorHandle/HandlePut", "scene:End"),
        ]),
    ];

    /// <summary>
    /// Stretches for hints that the route does not meet, offered in states a player can reach in another
    /// order; each is made of the route's own pieces and likewise sets out from the vault door and comes back.
    /// </summary>
    public static readonly IReadOnlyList<RouteStretch> Detours =
    [
        new("GetItemSafeKeyPair", [Left(Desk), Tap("DeskCorner/RobotRect", "face:RobotDetail"), .. TheKeyPair]) { When = "flag:RobotActivated" },
        // A key already used: the cover and A1 stay unlocked and open with a tap.
        new("GetItemSafeNestKey", [.. Stretch("GetItemSafeNestKey#1").Where(s => s.Act != Act.Select)]),
        new("GetItemSafeLabel", [.. Stretch("GetItemSafeLabel#1").Where(s => s.Act != Act.Select)]),
        new("GetItemCoin#1", [.. AtThePc(Robot(+1, 4)), .. Stretch("GetItemCoin")]),
        new("GetItemNumberButton", OpenTheCoinLocker(flag: false)),
        new("KeyHoleHintShown#3", AtThePc(Robot(-1, 3))),
        new("GetItemVaultDoorHandle#4", ShutTheLowLocker),
        new("GetItemVaultDoorHandle#6", AtThePc(Robot(+1, 1))),
        new("GetItemVaultDoorHandle#8", [Left(Desk), .. IntoTheGate, .. TheHandle]),
        new("GetItemVaultDoorHandle", [Left(Desk), .. TheHandle]),
    ];

    /// <summary>Every step of the route, from a fresh start to the end screen.</summary>
    public static readonly IReadOnlyList<RouteStep> Steps = [.. Stretches.SelectMany(s => s.Steps)];

    static RouteStep[] Stretch(string hint) => [.. Stretches.First(s => s.Hint == hint).Steps];

    // The wall of safes and back, along the ring.
    static RouteStep[] ToTheWall => [Right(Lockers), Right(Wall)];

    static RouteStep[] FromTheWall => [Left(Lockers), Left(Door)];

    static RouteStep[] UpTheLadder =>
    [
        .. ToTheWall,
        Tap("WallLocker/SafeLadderRect", "face:SafeLadder"),
        Tap("SafeLadder/SafeLadderOpened", "face:ClockDetail"),
    ];

    /// <summary>The robot stepped from the PC, and back to the vault door.</summary>
    static RouteStep[] AtThePc(params RouteStep[] moves) =>
        [Left(Desk), Tap("DeskCorner/DisplayRect", "face:DisplayDetail"), .. moves, Back(Desk), Right(Door)];

    /// <summary>Three wrong codes on the vault pad, each key press skipped once the robot is awake, however many it took.</summary>
    static RouteStep[] WakeTheRobot =>
    [
        .. WrongCode().Concat(WrongCode())
            .Concat(Times("VaultCover/CoverOpened/Button2Rect", 3))
            .Append(Tap("VaultCover/CoverOpened/Button2Rect", "flag:RobotActivated RobotPosition=1 face:RobotDetail"))
            .Select(s => s with { Unless = "flag:RobotActivated" }),
    ];

    /// <summary>The key pair, from where the robot slept on it, and back to the vault door.</summary>
    static RouteStep[] TheKeyPair => [Tap("RobotDetail/SafeKeyPair", "flag:GetItemSafeKeyPair"), Back(Desk), Right(Door)];

    /// <summary>The coin locker's handle turned with its key: the door opens, the first time with its flag.</summary>
    static RouteStep[] OpenTheCoinLocker(bool flag) =>
    [
        Tap("VaultDoorCorner/CoinLockerRect", "face:CoinLocker"),
        Tap("CoinLocker/LockerRect", "face:CoinLockerDetail"),
        Tap("CoinLockerDetail/DoorRect", "face:CoinLockerHandle"),
        Select("CoinLockerKey"),
        Tap("CoinLockerHandle/HandleRect", (flag ? "flag:CoinLockerUnlocked " : "") + "CoinLockerState=1"),
        Back("CoinLocker"), Back(Door),
    ];

    static RouteStep[] ShutTheLowLocker =>
    [
        Tap("VaultDoorCorner/BlindLockerRect", "face:BlindLocker"),
        Tap("BlindLocker/BlindLockerOpened", "BlindLockerState=0"),
        Back(Door),
    ];

    /// <summary>From the desk: the remote opens the gate, and the robot, unseen behind the open low locker, steps into it.</summary>
    static RouteStep[] IntoTheGate =>
    [
        Tap("DeskCorner/DisplayRect", "face:DisplayDetail"),
        Tap("DisplayDetail/SafeGridInputOpened"),
        Tap("DisplayDetail/RemoteUp", "SafeGateState=1 face:DisplayDetail"),
        Robot(-1, 0),
        Back(Desk),
    ];

    /// <summary>From the desk, with the robot holding the gate open: the handle, and back to the vault door.</summary>
    static RouteStep[] TheHandle =>
    [
        Tap("DeskCorner/RobotRect", "face:RobotDetail"),
        // The robot stands in the gate now; the gate's middle shows above its head.
        Tap("RobotDetail/SafeGateRect", "face:SafeGateDetail"),
        Tap("SafeGateDetail/SafeGateOpened/VaultDoorHandle", "flag:GetItemVaultDoorHandle"),
        Back("RobotDetail"), Back(Desk), Right(Door),
    ];

    static RouteStep Tap(string path, string expect = "") => new(Act.Tap, path, expect);

    static RouteStep Select(string item) => new(Act.Select, item, "");

    static RouteStep Back(string face) => new(Act.Back, "", "face:" + face);

    static RouteStep Left(string face) => Tap("RoomMobUI/LeftButton", "face:" + face);

    static RouteStep Right(string face) => Tap("RoomMobUI/RightButton", "face:" + face);

    static IEnumerable<RouteStep> Times(string path, int times) => Enumerable.Repeat(Tap(path), times);

    /// <summary>Taps on keys named by a prefix and their numbers, in order.</summary>
    static IEnumerable<RouteStep> Keys(string prefix, params int[] keys) => keys.Select(k => Tap(prefix + k));

    static RouteStep Drag(string path, IEnumerable<Vector2> points, string expect) => new(Act.Drag, path, expect, [.. points]);

    static RouteStep LeftOfWall => Tap("WallLocker/WallLockerLeftRect", "face:WallLockerLeft");

    static RouteStep TapAt(string path, Vector2 point, string expect) => new(Act.Tap, path, expect, [point]);

    static RouteStep Wait(double seconds, string expect) => new(Act.Wait, "", expect, Seconds: seconds);

    /// <summary>A step of the robot from the PC, forwards or back, to the stop it reaches.</summary>
    static RouteStep Robot(int by, int stop) =>
        Tap("DisplayDetail/CameraView/RobotControl/" + (by > 0 ? "RobotForwardButton" : "RobotBackButton"), $"RobotPosition={stop} face:DisplayDetail");

    /// <summary>The path of a nested door's open picture, which holds the next door in.</summary>
    static string Nest(int door) => "SafeNestHintDetail/" + string.Join('/', Enumerable.Range(1, door).Select(d => $"SafeNestDoor{d}Opened"));

    /// <summary>Four presses of one key: a wrong code, which the pad shakes off.</summary>
    static IEnumerable<RouteStep> WrongCode() => Times("VaultCover/CoverOpened/Button2Rect", 4).Append(Wait(1, ""));

    // The locker wall is eleven lockers across and ten down.
    const int WallColumns = 11, WallRows = 10;

    /// <summary>The middle of locker (column, row) of the wall, from the top left.</summary>
    static Vector2 Cell(int column, int row) => new((column + 0.5f) / WallColumns, (row + 0.5f) / WallRows);

    /// <summary>A sweep along every other row, to and fro: the key opens the lockers near the pointer.</summary>
    static IEnumerable<Vector2> Sweep()
    {
        for (int row = 0; row < WallRows; row += 2)
            for (int i = 0; i < WallColumns; i++)
                yield return Cell(row % 4 == 0 ? i : WallColumns - 1 - i, row);
    }

    /// <summary>The dial turned as the clock's hand walks, a drag for each turn.</summary>
    static IEnumerable<RouteStep> DialWalk() =>
        ClockWalk().Select(turn => Drag("SafeDialDetail/Dial", turn.Select(OnDial), ""));

    /// <summary>
    /// The clock's hand walk as turns of the dial, notch by notch: for each turn, the angles the hand passes,
    /// in degrees clockwise from the top, ten a frame.
    /// </summary>
    public static IEnumerable<float[]> ClockWalk()
    {
        float angle = 0;
        foreach (var (notches, clockwise) in new[] { (9, true), (4, false), (10, true), (3, false) })
        {
            var angles = new List<float> { angle };
            for (int i = 0; i < notches * 3; i++)
            {
                angle += clockwise ? 10 : -10;
                angles.Add(angle);
            }
            yield return [.. angles];
        }
    }

    /// <summary>A point on the dial's rim at an angle clockwise from the top, within the dial's rectangle.</summary>
    static Vector2 OnDial(float degrees)
    {
        float radians = degrees * MathF.PI / 180;
        return new Vector2(0.5f + 0.35f * MathF.Sin(radians), 0.5f - 0.35f * MathF.Cos(radians));
    }
}
