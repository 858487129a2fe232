"""Close-ups along the north wall: the blind locker, the coin locker, the floor-switch display,
the vault cover and handle socket, the robot by the safe gate."""

VIEWS = {}

# the coin locker's door, open: the room's views show it swung right back to the north wall, clear of
# the switch display beside the locker; the close-up stands it open short of the wall, so that the
# player sees a door there to shut
COIN_LOCKER_OPEN = -100
COIN_LOCKER_OPEN_CLOSE_UP = -66


def robot(stop, path, eyes=True, **extra):
    shown = ["Robot"] + (["RobotEyes"] if eyes else [])
    node = {"path": path, "objs": ["RobotBody"], "state": {"show": shown, "robot": stop}}
    node.update(extra)
    return node


def pushed(display, prefix=""):
    return [
        {"path": prefix + "LeftPushed", "objs": [display + "Screen"],
         "state": {"show": [display + "LitL", display + "ArrowR"]}},
        {"path": prefix + "RightPushed", "objs": [display + "Screen"],
         "state": {"show": [display + "LitR", display + "ArrowL"]}},
    ]


VIEWS["BlindLocker"] = {
    "camera": {"at": (-1.12, 0.25, 1.45), "look": (-1.12, 2.4, 0.78), "fov": 52},
    "nodes": [
        {"path": "SwitchRect", "objs": ["SwitchLeftPad"]},
        {"path": "SwitchDisplayRect", "objs": ["SwitchLeftDisplay"]},
        {"path": "BlindLockerRect", "objs": ["BlindLockerDoor"]},
        # the open locker takes a tap anywhere on it, its shelves as well as its door, to shut it
        {"path": "BlindLockerOpened", "objs": ["BlindLockerDoor", "BlindLockerBodyBack"],
         "state": {"rot": {"BlindLockerDoorHinge": 95}}},
        {"path": "BlindLockerOpened/SafeOrderKey3", "objs": ["BlindLockerKey"],
         "state": {"show": ["BlindLockerKey"]}},
        {"path": "SafePositionInputDisplay", "objs": ["BlindLockerScreen"],
         "state": {"show": ["BlindLockerScreenLit"]}},
        # the robot beside the locker stands in front of it, shut or open: drawn over both, so that it
        # carries nothing of the shut door over the open locker's shelves
        robot(1, "RobotPosition1", same_over=["BlindLockerOpened", "BlindLockerOpened/SafeOrderKey3"]),
        robot(2, "RobotPosition2", same_over=["BlindLockerOpened"]),
        {"path": "VaultCoverRect", "objs": ["VaultCover"]},
        *pushed("SwitchLeftDisplay"),
        {"path": "SwitchLeftOff", "objs": ["SwitchLeftDisplay"], "state": {"hide": ["SwitchLeftDisplayGlow"]}},
    ],
}

VIEWS["CoinLocker"] = {
    "camera": {"at": (0.55, 0.75, 1.5), "look": (2.9, 1.55, 0.75), "fov": 58},
    "nodes": [
        {"path": "GridLockerRect", "objs": ["GridDoorsClosed"]},
        {"path": "LockerRect", "objs": ["CoinLockerDoor"]},
        {"path": "SwitchRect", "objs": ["SwitchRightPad"]},
        {"path": "SwitchDisplayRect", "objs": ["SwitchRightDisplay"]},
        {"path": "CoinLockerOpened", "objs": ["CoinLockerDoor"],
         "state": {"rot": {"CoinLockerDoorHinge": COIN_LOCKER_OPEN}}},
        robot(5, "CoinLockerOpened/RobotPosition5"),
        # the robot in front of the locker: the door behind it is left out of its layer, or the layer
        # would carry the robot's shadow and mirror image on the shut door into the open locker
        robot(4, "RobotPosition4", spare=["CoinLockerDoorHinge"]),
        *pushed("SwitchRightDisplay"),
        {"path": "SwitchRightOff", "objs": ["SwitchRightDisplay"], "state": {"hide": ["SwitchRightDisplayGlow"]}},
        # the locker wall at the right edge, every locker open and their backs lit, as it stays once
        # the grid key has opened it
        {"path": "GridLockerOpened", "objs": ["GridDoorsOpened"],
         "state": {"show": ["GridDoorsOpened", "GridInsideLit"], "hide": ["GridDoorsClosed"]}},
    ],
}

_DARK = {"mat": {n: "black" for n in ("CoinLockerBack", "CoinLockerFloor", "CoinLockerSide0",
                                     "CoinLockerSide1")}}

VIEWS["CoinLockerDetail"] = {
    "camera": {"frame": ["CoinLocker"], "from": "W", "pad": 0.12, "fov": 40},
    "nodes": [
        {"path": "LockerLight", "objs": ["CoinLockerLamp"], "state": {"show": ["CoinLockerLampLit"],
                                                               "rot": {"CoinLockerDoorHinge": -12}}},
        {"path": "DoorRect", "objs": ["CoinLockerDoor"]},
        # the door stands open at the left; a tap on it or anywhere in the open locker shuts it
        {"path": "DoorOpened", "objs": ["CoinLockerDoor", "CoinLockerBack", "CoinLockerFloor"],
         "state": {"rot": {"CoinLockerDoorHinge": COIN_LOCKER_OPEN_CLOSE_UP}, "show": ["CoinLockerLampLit"]}},
        robot(5, "DoorOpened/RobotPosition5"),
        {"path": "DoorOpenedLightOff", "objs": ["CoinLockerDoor"],
         "state": {"rot": {"CoinLockerDoorHinge": COIN_LOCKER_OPEN_CLOSE_UP}, **_DARK}},
        {"path": "DoorOpenedLightOff/RobotPosition5LightOff", "objs": ["RobotBody"],
         "state": {"show": ["Robot", "RobotEyes"], "robot": 5}},
        # shown while the locker stands open: the key turned in the open door's lock
        {"path": "KeyRotated", "ref": "DoorOpened", "allow_empty": True,
         "state": {"rot": {"CoinLockerDoorHinge": COIN_LOCKER_OPEN_CLOSE_UP}, "show": ["CoinLockerLampLit", "CoinLockerKeyTurned"]}},
        {"path": "DoorHalfOpened", "objs": ["CoinLockerDoor"],
         "state": {"rot": {"CoinLockerDoorHinge": -25}}},
        # the locker wall's column at the right edge, open and lit once the grid key has opened it;
        # last, so that no layer of the coin locker lays its shut doors back over it; the open doors
        # swing out of the frame, so it has no click area
        {"path": "GridLockerOpened", "objs": ["GridDoorsOpened"], "allow_empty": True,
         "state": {"show": ["GridDoorsOpened", "GridInsideLit"], "hide": ["GridDoorsClosed"]}},
    ],
}

VIEWS["CoinLockerHandle"] = {
    "camera": {"frame": ["CoinLockerDoorLock", "CoinLockerSlot"], "from": "W", "pad": 0.5, "fov": 40},
    "nodes": [
        # the whole door takes the tap: the coin goes in the slot, the key in the lock
        {"path": "HandleRect", "objs": ["CoinLockerDoor", "CoinLockerDoorLock", "CoinLockerSlot"]},
        {"path": "KeyInserted", "objs": ["CoinLockerKeyIn"], "state": {"show": ["CoinLockerKeyIn"]}},
        {"path": "HalfOpened", "objs": ["CoinLockerDoor"], "state": {"rot": {"CoinLockerDoorHinge": -6}},
         "margin": 120},
        {"path": "CoinInserted", "objs": ["CoinLockerSlotCoin"], "state": {"show": ["CoinLockerSlotCoin"]}},
        {"path": "KeyRotated", "objs": ["CoinLockerKeyTurned"], "state": {"show": ["CoinLockerKeyTurned"]}},
    ],
}

_SD = "SwitchLeftDisplay"
VIEWS["SwitchDisplay"] = {
    "camera": {"frame": [_SD], "from": "S", "pad": 0.35, "fov": 36},
    "nodes": [
        {"path": "Display", "objs": [_SD + "Screen"]},
        {"path": "Display/SwitchViewLeft", "objs": [_SD + "OutlineL"]},
        {"path": "Display/SwitchViewLeft/SwitchPart", "objs": [_SD + "LitL"], "state": {"show": [_SD + "LitL"]}},
        {"path": "Display/SwitchViewLeft/CheckIcon", "objs": [_SD + "CheckL"], "state": {"show": [_SD + "CheckL"]}},
        {"path": "Display/SwitchViewLeft/ArrowIcon", "objs": [_SD + "ArrowL"], "state": {"show": [_SD + "ArrowL"]}},
        {"path": "Display/SwitchViewRight", "objs": [_SD + "OutlineR"]},
        {"path": "Display/SwitchViewRight/SwitchPart", "objs": [_SD + "LitR"], "state": {"show": [_SD + "LitR"]}},
        {"path": "Display/SwitchViewRight/CheckIcon", "objs": [_SD + "CheckR"], "state": {"show": [_SD + "CheckR"]}},
        {"path": "Display/SwitchViewRight/ArrowIcon", "objs": [_SD + "ArrowR"], "state": {"show": [_SD + "ArrowR"]}},
        {"path": "CoverOpened", "objs": [_SD + "BoxBack"], "state": {"rot": {_SD + "CoverHinge": (100, 0, 0)}}},
        {"path": "CoverOpened/SwitchLeft", "objs": [_SD + "BoxBack"]},
        {"path": "CoverOpened/SwitchLeft/Coin", "objs": [_SD + "Coin"], "state": {"show": [_SD + "Coin"]}},
        {"path": "CoverOpened/SwitchRight", "objs": [_SD + "BoxBack"]},
        {"path": "CoverOpened/SwitchRight/NumberButton", "objs": [_SD + "NumberButton"],
         "state": {"show": [_SD + "NumberButton"]}},
    ],
}

VIEWS["VaultCover"] = {
    "camera": {"frame": ["VaultCover"], "from": "S", "pad": 0.3, "fov": 36},
    "nodes": [
        {"path": "CoverRect", "objs": ["VaultCoverLid"]},
        {"path": "CoverOpened", "objs": ["VaultCoverBack"], "state": {"rot": {"VaultCoverHinge": -105}}},
        {"path": "CoverOpened/Button1Put", "objs": ["VaultPadKey00"], "state": {"show": ["VaultPadKey00"]}},
        *[{"path": f"CoverOpened/Button{i + 1}Rect", "objs": [f"VaultPadKey{i // 3}{i % 3}"],
           "rect_state": {"show": ["VaultPadKey00"]}} for i in range(6)],
        {"path": "CoverOpened/Button1RemovedRect", "objs": ["VaultPadSocket1"]},
        {"path": "CoverOpened/Display", "objs": ["VaultCoverDisplay"]},
        {"path": "CoverOpened/Display/NoteText", "objs": ["VaultCoverNote"], "text": True},
        {"path": "CoverOpened/Display/PassTextBox", "objs": ["VaultCoverPass"]},
        {"path": "CoverOpened/Display/PassTextBox/PassText", "objs": ["VaultCoverPass"], "text": True},
        {"path": "CoverOpened/SafeNestKey", "objs": ["VaultCoverNestKey"], "state": {"show": ["VaultCoverNestKey"]}},
    ],
}

VIEWS["VaultDoorHandle"] = {
    "camera": {"frame": ["VaultSocket"], "from": "S", "pad": 2.9, "fov": 36},
    # the handle's soft shadow spreads over the plain steel round it, where grain shows most
    "samples": 256,
    "nodes": [
        {"path": "HandleRect", "objs": ["VaultSocket"]},
        {"path": "Label", "objs": ["VaultSocket"], "text": True},
        {"path": "HandleUnlocked", "objs": ["VaultSocket"],
         "state": {"move": {"VaultSocketShutterPivot": (0.0, -0.085, 0.0)}}},
        {"path": "HandleUnlocked/KeyHoleKey", "objs": ["VaultSocketKey"], "state": {"show": ["VaultSocketKey"]}},
        # the handle goes into the open socket, with or without the key still in it, and pushes the
        # shutter back into the door: it is rendered over the open socket, so that nothing of the
        # shutter shows round its hub
        {"path": "HandlePut", "objs": ["VaultDoorWheel"],
         "state": {"show": ["VaultDoorWheel"], "hide": ["VaultSocketShutterPivot"]},
         "ref": "HandleUnlocked", "same_over": ["HandleUnlocked/KeyHoleKey"]},
        # turned, it is drawn over the handle as put in, and covers its spokes where they stood
        {"path": "HandleRotated", "objs": ["VaultDoorWheel"],
         "state": {"show": ["VaultDoorWheel"], "rot": {"VaultDoorWheel": (0, 0, -45)}}, "ref": "HandlePut"},
    ],
}

_GATE = {"rot": {"SafeGateGateHinge": -92}}
VIEWS["RobotDetail"] = {
    "camera": {"at": (-2.0, 0.6, 1.15), "look": (-2.62, 2.1, 0.42), "fov": 52},
    "nodes": [
        {"path": "SafeGateRect", "objs": ["SafeGate"]},
        {"path": "SafeGateOpened", "objs": ["SafeGate"], "state": _GATE},
        {"path": "SafeGateOpened/VaultDoorHandle", "objs": ["SafeGateHandle"],
         "state": {"show": ["SafeGateHandle"]}},
        # the key and the robot stand in front of the gate, open or shut: each is drawn over it and
        # keeps only what looks the same over both
        {"path": "SafeKeyPair", "objs": ["SafeKeyPairOnFloor"], "state": {"show": ["SafeKeyPairOnFloor"]},
         "same_over": ["SafeGateOpened"]},
        robot(0, "RobotPosition0", eyes=False, same_over=["SafeGateOpened"]),
        {"path": "RobotPosition0/RobotEyes", "objs": ["RobotEyes"], "state": {"show": ["RobotEyes"]},
         "same_over": ["SafeGateOpened"]},
        robot(1, "RobotPosition1", same_over=["SafeGateOpened", "SafeKeyPair"]),
        {"path": "RobotUnderRect", "objs": ["RobotBumper"], "rect_state": {"show": ["Robot"], "robot": 0}},
        # the gate jerks open and stops on the robot standing in its way (it is shown only then): the
        # leaf moves as far as the robot lets it, so the picture holds the robot as well
        {"path": "SafeGateHalfOpened", "objs": ["SafeGate"],
         "state": {"rot": {"SafeGateGateHinge": -5}, "show": ["Robot", "RobotEyes"], "robot": 0}},
    ],
}

VIEWS["RobotUnder"] = {
    # dim under the robot, where a small torch lights the key: it needs more samples to come out clean
    "samples": 160,
    "camera": {"at": (-2.72, 1.38, 0.08), "look": (-2.72, 1.74, 0.0), "fov": 50},
    "base": {"show": ["Robot", "SafeKeyPairOnFloor", "RobotUnderTorch"], "robot": 0},
    "nodes": [{"path": "KeyRect", "objs": ["SafeKeyPairOnFloor"]}],
}

VIEWS["SafeGateDetail"] = {
    # from above and to the east of the robot's first stop, so that the robot standing there leaves
    # the gate's manual and, with the gate open, the handle inside in sight
    "camera": {"at": (-2.05, 1.3, 1.7), "look": (-2.8, 2.2, 0.38), "fov": 46},
    "nodes": [
        {"path": "SafeGateRect", "objs": ["SafeGateGate"]},
        {"path": "ManualRect", "objs": ["SafeGateManual"]},
        {"path": "LockerManualEn", "objs": ["SafeGateManual"], "text": True},
        {"path": "SafeGateOpened", "objs": ["SafeGate"], "state": _GATE},
        {"path": "SafeGateOpened/VaultDoorHandle", "objs": ["SafeGateHandle"],
         "state": {"show": ["SafeGateHandle"]}},
        # the robot at its first stop stands in front of the gate, shut or held open: drawn over both
        robot(0, "RobotPosition0", eyes=False, same_over=["SafeGateOpened"]),
        {"path": "RobotPosition0/RobotEyes", "objs": ["RobotEyes"], "state": {"show": ["RobotEyes"]},
         "same_over": ["SafeGateOpened"]},
    ],
}
