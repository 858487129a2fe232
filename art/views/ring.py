"""The five ring views, looking around the room from its middle."""

VIEWS = {}

VIEWS["VaultDoorCorner"] = {
    "camera": {"at": (0.62, -1.6, 1.3), "look": (0.62, 2.5, 1.02), "fov": 63},
    "nodes": [
        {"path": "VaultCoverRect", "objs": ["VaultCover"]},
        {"path": "BlindLockerRect", "objs": ["BlindLocker"]},
        {"path": "CoinLockerRect", "objs": ["CoinLockerDoor"]},
        {"path": "VaultDoorHandleRect", "objs": ["VaultSocket"]},
        {"path": "CeilingCameraRect", "objs": ["CeilingCamera"]},
        {"path": "BlindLockerOpened", "objs": ["BlindLockerDoor"],
         "state": {"rot": {"BlindLockerDoorHinge": 95}}},
        {"path": "CoinLockerOpened", "objs": ["CoinLockerDoor"],
         "state": {"rot": {"CoinLockerDoorHinge": -100}}},
        {"path": "CoinLockerOpened/RobotPosition5", "objs": ["Robot"],
         "state": {"show": ["Robot"], "robot": 5}},
        {"path": "RobotPosition2", "objs": ["Robot"], "state": {"show": ["Robot"], "robot": 2}},
        {"path": "RobotPosition3", "objs": ["Robot"], "state": {"show": ["Robot"], "robot": 3}},
        {"path": "RobotPosition4", "objs": ["Robot"], "state": {"show": ["Robot"], "robot": 4}},
        {"path": "VaultDoorHandle", "objs": ["VaultDoorWheel"], "state": {"show": ["VaultDoorWheel"]}},
        {"path": "VaultHandleUnlocked", "objs": ["VaultSocket"],
         "state": {"rot": {"VaultSocketShutterPivot": (0, 0, 0)}, "move": {"VaultSocketShutterPivot": (0.0, 0.0, 0.0)}},
         "image": False},
        {"path": "VaultHandleUnlocked/KeyHoleKey", "objs": ["VaultSocketKey"],
         "state": {"show": ["VaultSocketKey"]}},
        {"path": "SwitchLeftLeftPushed", "objs": ["SwitchLeftDisplayArrowR"],
         "state": {"show": ["SwitchLeftDisplayArrowR"]}},
        {"path": "SwitchRightLeftPushed", "objs": ["SwitchRightDisplayArrowR"],
         "state": {"show": ["SwitchRightDisplayArrowR"]}},
        {"path": "SwitchLeftRightPushed", "objs": ["SwitchLeftDisplayArrowL"],
         "state": {"show": ["SwitchLeftDisplayArrowL"]}},
        {"path": "SwitchRightRightPushed", "objs": ["SwitchRightDisplayArrowL"],
         "state": {"show": ["SwitchRightDisplayArrowL"]}},
        {"path": "SwitchLeftOff", "objs": ["SwitchLeftDisplay"],
         "state": {"hide": ["SwitchLeftDisplayLit"]}},
        {"path": "SwitchRightOff", "objs": ["SwitchRightDisplay"],
         "state": {"hide": ["SwitchRightDisplayLit"]}},
        {"path": "VaultDoorHandleRotated", "objs": ["VaultDoorWheel"],
         "state": {"show": ["VaultDoorWheel"], "rot": {"VaultDoorWheel": (0, 45, 0)}}},
    ],
}

VIEWS["GridLocker"] = {
    "camera": {"at": (-1.2, -0.45, 1.4), "look": (3.2, -0.45, 1.3), "fov": 60},
    "nodes": [
        {"path": "GridLockerRect", "objs": ["GridDoorsClosed"]},
        {"path": "SafeLadderRect", "objs": ["LadderBoxDoor"]},
        {"path": "DoorOpened", "objs": ["GridDoorsOpened"],
         "state": {"show": ["GridDoorsOpened"], "hide": ["GridDoorsClosed"]}},
        {"path": "DoorOpened/DoorOpenedInside", "objs": ["GridInsideLit"],
         "state": {"show": ["GridInsideLit"]}},
    ],
}

VIEWS["WallLocker"] = {
    "camera": {"at": (0.55, 1.0, 1.45), "look": (0.55, -2.5, 1.3), "fov": 62},
    "nodes": [
        {"path": "WallLockerLeftRect", "objs": ["SafeA1Door", "SafeE2Door"]},
        {"path": "WallLockerRightRect", "objs": ["SafeB1Door", "SafeCDoor"]},
        {"path": "SafeLadderRect", "objs": ["LadderBoxDoor"]},
        {"path": "ClockHand", "objs": ["ClockHand"], "state": {"show": ["ClockHand"]}},
    ],
}

VIEWS["StandLockerCorner"] = {
    "camera": {"at": (-0.6, 0.3, 1.45), "look": (-3.2, -1.25, 0.9), "fov": 60},
    "nodes": [
        {"path": "LockerRect", "objs": ["StandLocker"]},
        {"path": "SafeDialRect", "objs": ["DialSafeDoor"]},
    ],
}

VIEWS["DeskCorner"] = {
    "camera": {"at": (0.3, -1.0, 1.5), "look": (-3.2, 1.5, 0.8), "fov": 62},
    "nodes": [
        {"path": "RobotRect", "objs": ["Robot"], "rect_state": {"show": ["Robot"], "robot": 0}},
        {"path": "SafeDialRect", "objs": ["DialSafeDoor"]},
        {"path": "DisplayRect", "objs": ["PCCase"]},
        {"path": "DeskDoorRect", "objs": ["DeskDoorLeaf"]},
        {"path": "BlindLockerRect", "objs": ["BlindLocker"]},
        {"path": "SafeGateOpened", "objs": ["SafeGate"],
         "state": {"move": {"SafeGateGate": (0, 0, 0.62)}}},
        {"path": "SafeGateOpened/VaultDoorHandle", "objs": ["SafeGateHandle"],
         "state": {"show": ["SafeGateHandle"]}},
        {"path": "BlindLockerOpened", "objs": ["BlindLockerDoor"],
         "state": {"rot": {"BlindLockerDoorHinge": 95}}},
        {"path": "BlindLockerOpened/SafeOrderKey3", "objs": ["BlindLockerKey"],
         "state": {"show": ["BlindLockerKey"]}},
        {"path": "SafeKeyPair", "objs": ["SafeKeyPairOnFloor"],
         "state": {"show": ["SafeKeyPairOnFloor"]}},
        {"path": "RobotPosition0", "objs": ["Robot"], "state": {"show": ["Robot"], "robot": 0}},
        {"path": "RobotPosition0/RobotEyes", "objs": ["RobotEyes"], "state": {"show": ["RobotEyes"]}},
        {"path": "RobotPosition1", "objs": ["Robot"], "state": {"show": ["Robot", "RobotEyes"], "robot": 1}},
        {"path": "RobotPosition2", "objs": ["Robot"], "state": {"show": ["Robot", "RobotEyes"], "robot": 2}},
        {"path": "CameraInputDisplay", "objs": ["PCScreen"], "state": {"show": ["PCScreenLit"]}},
    ],
}
