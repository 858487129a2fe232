"""The five ring views, looking around the room from its middle."""

VIEWS = {}


def switch_nodes(side, beside):
    """A display's pressed-switch pictures: "<side>LeftPushed" with the robot on the left switch
    (its pad lit, an arrow over the right one), "<side>RightPushed" the other way, and "<side>Off"
    once its prize is taken. `beside` is the open locker next to the display, which each is also
    drawn over: the display's glass and case mirror it."""
    d = f"{side}Display"
    over = {"same_over": [beside]}
    return [
        {"path": f"{side}LeftPushed", "objs": [d + "Screen"], "state": {"show": [d + "LitL", d + "ArrowR"]}, **over},
        {"path": f"{side}RightPushed", "objs": [d + "Screen"], "state": {"show": [d + "LitR", d + "ArrowL"]}, **over},
        {"path": f"{side}Off", "objs": [d], "state": {"hide": [d + "Glow"]}, **over},
    ]

VIEWS["VaultDoorCorner"] = {
    "camera": {"at": (0.62, -1.6, 1.3), "look": (0.62, 2.5, 1.02), "fov": 63},
    "nodes": [
        # a locker's area takes in the floor switch before it and the switch's display, as its close-up
        # is where the switch is stepped on; the cover comes after the blind locker's, so that it wins
        # where the two meet
        {"path": "BlindLockerRect", "objs": ["BlindLocker", "SwitchLeftPad", "SwitchLeftDisplay"]},
        {"path": "VaultCoverRect", "objs": ["VaultCover"]},
        {"path": "CoinLockerRect", "objs": ["CoinLockerDoor", "SwitchRightPad", "SwitchRightDisplay"]},
        {"path": "VaultDoorHandleRect", "objs": ["VaultSocket"]},
        {"path": "CeilingCameraRect", "objs": ["CeilingCamera"]},
        {"path": "BlindLockerOpened", "objs": ["BlindLockerDoor"],
         "state": {"rot": {"BlindLockerDoorHinge": 95}}},
        {"path": "CoinLockerOpened", "objs": ["CoinLockerDoor"],
         "state": {"rot": {"CoinLockerDoorHinge": -100}}},
        {"path": "CoinLockerOpened/RobotPosition5", "objs": ["Robot"],
         "state": {"show": ["Robot"], "robot": 5}},
        # the robot's mirror image in the steel doors beside it is left out, and the doors behind it:
        # its layer would carry a patch of the door shut over it open. At 3 and 4 it is drawn over the
        # vault door as it swings open, so neither the shut door nor the dark recess under its rim
        # stays in its layer; at 4 over the coin locker, open or shut; at 2 it stands before the
        # blind locker, open or shut
        *[{"path": f"RobotPosition{i}", "objs": ["Robot"], "state": {"show": ["Robot"], "robot": i, "unmirrored": ["Robot"]},
           **({"spare": ["VaultDoorHinge", "VaultRecess"]} if i == 3 else {}),
           **({"spare": ["VaultDoorHinge", "VaultRecess", "CoinLockerDoorHinge"]} if i == 4 else {}),
           **({"same_over": ["BlindLockerOpened"]} if i == 2 else {})}
          for i in (2, 3, 4)],
        # the handle's parts and their shadows reach down to the robot's antenna at 3, which they are
        # drawn over
        {"path": "VaultHandleUnlocked", "objs": ["VaultSocket"],
         "state": {"move": {"VaultSocketShutterPivot": (0.0, -0.085, 0.0)}}, "same_over": ["RobotPosition3"]},
        {"path": "VaultHandleUnlocked/KeyHoleKey", "objs": ["VaultSocketKey"],
         "state": {"show": ["VaultSocketKey"]}, "same_over": ["RobotPosition3"]},
        # the handle goes into the open socket and pushes the shutter back into the door, as in the
        # socket's close-up: rendered over the open socket and drawn after it, so that its hub covers
        # the hexagonal hole, with or without the key still in it
        {"path": "VaultDoorHandle", "objs": ["VaultDoorWheel"],
         "state": {"show": ["VaultDoorWheel"], "hide": ["VaultSocketShutterPivot"]},
         "ref": "VaultHandleUnlocked", "same_over": ["RobotPosition3", "VaultHandleUnlocked/KeyHoleKey"]},
        *switch_nodes("SwitchLeft", "BlindLockerOpened"), *switch_nodes("SwitchRight", "CoinLockerOpened"),
        # laid over the handle put in the socket: against its picture, so that the turned wheel
        # covers the spokes it turned from; before the door's pages, which carry the wheel with the
        # door as it swings open
        {"path": "VaultDoorHandleRotated", "objs": ["VaultDoorWheel"],
         "state": {"show": ["VaultDoorWheel"], "hide": ["VaultSocketShutterPivot"],
                   "rot": {"VaultDoorWheel": (0, 0, -45)}},
         "ref": "VaultDoorHandle", "same_over": ["RobotPosition3"]},
        {"path": "VaultDoorOpened", "objs": ["VaultDoorLeaf"], "image": False},
        *[{"path": f"VaultDoorOpened/Frame{i}", "objs": ["VaultDoorLeaf"],
           "state": {"rot": {"VaultDoorHinge": angle, "VaultDoorWheel": (0, 0, -45)},
                     "show": ["VaultDoorWheel", "VaultBeyond"], "hide": ["VaultRecess"]},
           "crop_from": corner, "ref": ""}
          for i, (angle, corner) in enumerate([(28, (168, 196)), (60, (208, 136)), (95, (208, 152))])],
        {"path": "VaultDoorHalo", "objs": ["VaultRecess"],
         "state": {"rot": {"VaultDoorHinge": 95, "VaultDoorWheel": (0, 0, -45)},
                   "show": ["VaultDoorWheel", "VaultBeyond", "VaultFlood"], "hide": ["VaultRecess"]},
         "ref": "VaultDoorOpened/Frame2", "region": [0, 0, 640, 640], "rect_state": {"show": ["VaultRecess"]}},
    ],
}

VIEWS["GridLocker"] = {
    "camera": {"at": (-1.2, -0.45, 1.4), "look": (3.2, -0.45, 1.3), "fov": 60},
    "nodes": [
        {"path": "GridLockerRect", "objs": ["GridDoorsClosed"]},
        {"path": "SafeLadderRect", "objs": ["LadderBoxDoor"]},
        # the ladder box and the coin locker at the edges, open as their own views leave them
        {"path": "SafeLadderOpened", "objs": ["LadderBoxDoor"],
         "state": {"rot": {"LadderBoxDoorHinge": -100}}, "allow_empty": True},
        {"path": "CoinLockerOpened", "objs": ["CoinLockerDoor"],
         "state": {"rot": {"CoinLockerDoorHinge": -100}}, "allow_empty": True},
        {"path": "DoorOpened", "objs": ["GridDoorsOpened"],
         "state": {"show": ["GridDoorsOpened"], "hide": ["GridDoorsClosed"]}},
        {"path": "DoorOpened/DoorOpenedInside", "objs": ["GridInsideLit"],
         "state": {"show": ["GridInsideLit"]}},
        {"path": "DoorOpenedInside", "objs": ["GridInsideLit"],
         "state": {"show": ["GridInsideLit"], "hide": ["GridDoorsClosed"]}},
        {"path": "DoorOpenedMask", "objs": ["GridDoorsClosed"]},
        *[{"path": f"DoorOpenedMaskCol{c}", "objs": [f"GridDoorsOpenedCol{c}"],
           "state": {"show": [f"GridDoorsOpenedCol{c}"], "hide": [f"GridDoorsClosedCol{c}"]}}
          for c in range(11)],
        {"path": "GridLockerRect/ClickCircle", "rect": [0, 0, 48, 48]},
        {"path": "GridLockerRect/Image", "objs": ["GridDoorsClosed"]},
    ],
}

VIEWS["WallLocker"] = {
    "camera": {"at": (0.95, 0.3, 1.35), "look": (0.95, -2.5, 1.3), "fov": 68},
    "nodes": [
        {"path": "WallLockerLeftRect", "objs": ["SafeA1Door", "SafeE2Door"]},
        {"path": "WallLockerRightRect", "objs": ["SafeB1Door", "SafeCDoor"]},
        {"path": "SafeLadderRect", "objs": ["LadderBoxDoor"]},
        {"path": "SafeLadderOpened", "objs": ["LadderBoxDoor"],
         "state": {"rot": {"LadderBoxDoorHinge": -100}}},
        {"path": "ClockHand", "objs": ["ClockHand"], "state": {"show": ["ClockHand"]}},
        {"path": "SafeNestInputDisplay", "objs": ["SafeA2ScreenLit"], "state": {"show": ["SafeA2ScreenLit"]}},
        {"path": "SafeFlipInputDisplay", "objs": ["SafeC2ScreenLit"], "state": {"show": ["SafeC2ScreenLit"]}},
        {"path": "SafeAreaInputDisplay", "objs": ["SafeGScreenLit"], "state": {"show": ["SafeGScreenLit"]}},
        {"path": "LabelD1", "objs": ["SafeD1LabelPlaced"], "state": {"show": ["SafeD1LabelPlaced"]}},
        {"path": "LabelD3", "objs": ["SafeD3LabelPlaced"], "state": {"show": ["SafeD3LabelPlaced"]}},
    ],
}

VIEWS["StandLockerCorner"] = {
    "camera": {"at": (-0.6, 0.3, 1.45), "look": (-3.2, -1.25, 0.9), "fov": 60},
    "nodes": [
        {"path": "LockerRect", "objs": ["StandLocker"]},
        {"path": "SafeDialRect", "objs": ["DialSafeDoor"]},
        {"path": "SafeAngleInputDisplay", "objs": ["StandLockerScreen"],
         "state": {"show": ["StandLockerScreenLit"]}},
    ],
}

VIEWS["DeskCorner"] = {
    "camera": {"at": (0.3, -1.0, 1.5), "look": (-3.2, 1.5, 0.8), "fov": 62},
    "nodes": [
        {"path": "RobotRect", "objs": ["Robot"], "rect_state": {"show": ["Robot"], "robot": 0}},
        {"path": "SafeDialRect", "objs": ["DialSafeDoor"]},
        {"path": "DisplayRect", "objs": ["PCCase"]},
        {"path": "DeskDoorRect", "objs": ["DeskDoorLeaf"]},
        {"path": "BlindLockerRect", "objs": ["BlindLocker", "SwitchLeftPad"]},
        {"path": "SafeGateOpened", "objs": ["SafeGate"],
         "state": {"rot": {"SafeGateGateHinge": -92}}},
        {"path": "SafeGateOpened/VaultDoorHandle", "objs": ["SafeGateHandle"],
         "state": {"show": ["SafeGateHandle"]}},
        {"path": "BlindLockerOpened", "objs": ["BlindLockerDoor"],
         "state": {"rot": {"BlindLockerDoorHinge": 95}}},
        # a small key deep in the open locker's shade: a fainter change still counts
        {"path": "BlindLockerOpened/SafeOrderKey3", "objs": ["BlindLockerKey"],
         "state": {"show": ["BlindLockerKey"]}, "threshold": 0.012},
        # what stands on the floor is drawn over the gate and the blind locker, in either state of them:
        # each keeps only what looks the same over both (see "same_over")
        {"path": "SafeKeyPair", "objs": ["SafeKeyPairOnFloor"],
         "state": {"show": ["SafeKeyPairOnFloor"]}, "same_over": ["SafeGateOpened"]},
        {"path": "RobotPosition0", "objs": ["Robot"], "state": {"show": ["Robot"], "robot": 0},
         "same_over": ["SafeGateOpened"]},
        {"path": "RobotPosition0/RobotEyes", "objs": ["RobotEyes"], "state": {"show": ["RobotEyes"]},
         "same_over": ["SafeGateOpened"]},
        {"path": "RobotPosition1", "objs": ["Robot"], "state": {"show": ["Robot", "RobotEyes"], "robot": 1},
         "same_over": ["SafeGateOpened", "BlindLockerOpened", "SafeKeyPair"]},
        {"path": "RobotPosition2", "objs": ["Robot"], "state": {"show": ["Robot", "RobotEyes"], "robot": 2},
         "same_over": ["BlindLockerOpened", "SafeKeyPair"]},
        {"path": "CameraInputDisplay", "objs": ["DeskDoorPad"], "state": {"show": ["DeskDoorPadLit"]},
         "same_over": ["RobotPosition0", "SafeKeyPair", "SafeGateOpened"]},
        {"path": "CameraPreviewDisplay", "objs": ["PCScreen"], "state": {"show": ["PCCameraView"]}},
        {"path": "CameraPreviewDisplay/CameraPreviewDisplayLightOff", "objs": ["PCCameraRobotFrame"],
         "state": {"mat": {"PCCameraRobotFrame": "black"}}},
        {"path": "SafeShapeInputDisplay", "objs": ["PCScreen"], "state": {"show": ["PCShapeView"]}},
        {"path": "SafeGridInputDisplay", "objs": ["PCCompartmentScreen"], "state": {"show": ["PCCompartmentScreenLit"]}},
        {"path": "SafePositionInputDisplay", "objs": ["BlindLockerScreen"], "state": {"show": ["BlindLockerScreenLit"]}},
    ],
}

# the title, the end screen and the window's icon: the vault door, shut and then open
VIEWS["Title"] = {
    "camera": {"at": (0.35, -0.3, 0.85), "look": (0.7, 2.5, 1.25), "fov": 50},
    "base": {"show": ["VaultDoorWheel"]},
    "nodes": [{"path": "TitleText", "rect": [80, 40, 480, 150], "text": True}],
}
VIEWS["End"] = {
    "camera": {"at": (0.45, -0.6, 1.0), "look": (0.7, 2.5, 1.1), "fov": 54},
    "base": {"rot": {"VaultDoorHinge": 100, "VaultDoorWheel": (0, 0, -45)},
             "show": ["VaultDoorWheel", "VaultBeyond", "VaultFlood"], "hide": ["VaultRecess"]},
    "nodes": [{"path": "EndText", "rect": [80, 460, 480, 140], "text": True}],
}
VIEWS["WindowIcon"] = {
    "pixels": 512,
    "camera": {"frame": ["VaultDoorLeaf"], "from": "S", "pad": 0.04, "fov": 30},
    "base": {"show": ["VaultDoorWheel"]},
    "nodes": [],
}
