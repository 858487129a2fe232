"""Close-ups in the east half: one locker of the locker wall, the ladder box, the clock, and the
key pair's lock."""

VIEWS = {}

# one locker, large: the view the arrows slide from locker to locker
VIEWS["GridLockerDetail"] = {
    "camera": {"frame": ["GridDoor3_7"], "from": "W", "pad": 1.3, "fov": 36},
    # every locker shown here is a plain one; the key lock is a layer of the locker that has it
    "base": {"show": ["GridDoorPull3_7"], "hide": ["GridDoorLock3_7"]},
    "nodes": [
        {"path": "GridLockerView", "objs": ["GridDoor3_7"], "image": False},
        {"path": "GridLockerView/Label", "objs": ["GridDoorPlate3_7"], "text": True},
        {"path": "GridLockerView/LabelBottom", "objs": ["GridDoorPlate3_8"], "text": True},
        {"path": "GridLockerView/Top", "objs": ["GridRail7"]},
        {"path": "GridLockerView/Bottom", "objs": ["GridRail8"]},
        # the locker sliding in carries the same plates and rails as the one sliding out
        {"path": "GridLockerViewNext", "objs": ["GridDoor3_7"], "image": False},
        {"path": "GridLockerViewNext/Label", "objs": ["GridDoorPlate3_7"], "text": True},
        {"path": "GridLockerViewNext/LabelBottom", "objs": ["GridDoorPlate3_8"], "text": True},
        {"path": "GridLockerViewNext/Top", "objs": ["GridRail7"]},
        {"path": "GridLockerViewNext/Bottom", "objs": ["GridRail8"]},
        # shown for the key-lock locker alone: its lock in place of the pull
        {"path": "SafePositionLocker", "objs": ["GridDoor3_7"],
         "state": {"show": ["GridDoorLock3_7"], "hide": ["GridDoorPull3_7"]}, "margin": 12},
        {"path": "SafePositionLocker/SafePositionRect", "objs": ["GridDoor3_7"]},
        {"path": "SafePositionLocker/SafePositionRect/Image", "objs": ["GridDoor3_7"]},
        # it stops short of the plate below, where the game writes the next number, and lets the faint
        # light the opening lets out go
        {"path": "SafePositionLocker/SafePositionLockerOpened", "objs": ["GridDoorOpen3_7"],
         "state": {"show": ["GridDoorOpen3_7"], "hide": ["GridDoor3_7", "GridDoorLock3_7"]},
         "region": [142, 135, 439, 345], "margin": 0, "threshold": 0.06},
        {"path": "SafePositionLocker/SafePositionLockerOpened/SafeOrderKey1", "objs": ["GridLockerKey"],
         "state": {"show": ["GridLockerKey"]}},
        {"path": "SafeOtherLocker", "objs": ["GridDoor3_7"]},
        {"path": "SafeOtherLocker/SafeOtherRect", "objs": ["GridDoor3_7"]},
        {"path": "MoveButtons", "rect": [0, 0, 640, 640]},
        {"path": "MoveButtons/LockerMoveButtonTop", "rect": [280, 16, 80, 56]},
        {"path": "MoveButtons/LockerMoveButtonTop/Triangle", "rect": [300, 28, 40, 32]},
        {"path": "MoveButtons/LockerMoveButtonBottom", "rect": [280, 568, 80, 56]},
        {"path": "MoveButtons/LockerMoveButtonLeft", "rect": [16, 280, 56, 80]},
        # the back button stands at the right edge's middle on this face: the right arrow sits below it
        {"path": "MoveButtons/LockerMoveButtonRight", "rect": [568, 376, 56, 80]},
    ],
}

VIEWS["SafeLadder"] = {
    "camera": {"at": (1.95, -0.2, 1.6), "look": (2.25, -2.5, 1.6), "fov": 60},
    "nodes": [
        {"path": "SafeLadderRect", "objs": ["LadderBoxDoor"]},
        # once open, the ladder takes the tap as well as the open leaf
        {"path": "SafeLadderOpened", "objs": ["LadderBoxDoor", "Ladder"],
         "state": {"rot": {"LadderBoxDoorHinge": -100}}},
        # the locker wall at the edge once every locker of it stands open, which is only ever after the
        # box was opened: the wall's open doors and the box's open leaf hide each other in places
        {"path": "SafeLadderOpened/DoorOpened", "objs": ["GridDoorsOpened"],
         "state": {"show": ["GridDoorsOpened", "GridInsideLit"], "hide": ["GridDoorsClosed"]}},
        {"path": "ClockRect", "objs": ["ClockBody"]},
        {"path": "ClockHand", "objs": ["ClockHand"], "state": {"show": ["ClockHand"]}, "margin": 10},
        {"path": "SafeNestRect", "objs": ["SafeA1Door"]},
        {"path": "SafeGridRect", "objs": ["GridLockersSide0"]},
    ],
}

VIEWS["ClockDetail"] = {
    "camera": {"frame": ["ClockBody"], "from": "N", "pad": 0.35, "fov": 36},
    "nodes": [
        {"path": "ClockRect", "objs": ["ClockBody"]},
        # the hand turns: rendered alone with the pin that holds it, so nothing of the face turns with it
        {"path": "ClockHandPivot", "objs": ["ClockHand"], "state": {"show": ["ClockHand"]},
         "pivot": "ClockPin", "margin": 6, "alone": ["ClockPin"]},
    ],
}

# The key pair in the lock of the safe it was put into, close up. The camera stands before F1's
# lock, a little above and to the left of it, so that the key reads as a key standing in the lock
# (seen square on, its bow is edge on and its shaft hidden behind it); the wall of safes moves under
# it so that the safe in use is the one seen, its own neighbours around it. The base is F4 (one key,
# not turned); each other safe is a whole picture, and its hanging keys lie over it. Stud I sits
# below and left of F2's lock: the key turns anticlockwise, so that the ring and the rest of the
# bunch swing to the right, away from the stud, and seen from the left the bunch, which stands well
# out from the doors, lies further right still.
_UNIT = 0.22
_KEY_PAIR_SAFES = {  # key position: (safe, how far the wall moves to bring its lock under the camera)
    1: ("F4", (_UNIT, 0, _UNIT)), 2: ("F2", (_UNIT, 0, 0)), 4: ("F3", (0, 0, _UNIT)), 6: ("F1", (0, 0, 0)),
}


def _key_put(k):
    safe, move = _KEY_PAIR_SAFES[k]
    turn = 30 * (k // 2)
    return [
        {"path": f"KeyPut{k}", "objs": [f"KeyPairIn{safe}"], "region": [0, 0, 640, 640],
         "full": f"KeyPut{k}.webp",
         "state": {"move": {"WallOfSafes": move}, "hide": ["KeyPairInF4"], "show": [f"KeyPairIn{safe}"],
                   "rot": {f"KeyPairIn{safe}Turn": (0, 0, turn)}}},
        {"path": f"KeyPut{k}Keys", "objs": [f"KeyPairIn{safe}Bunch"], "ref": f"KeyPut{k}",
         "state": {"show": [f"KeyPairIn{safe}Bunch"], "rot": {f"KeyPairIn{safe}Bunch": (0, 0, -turn)}}},
    ]


VIEWS["SafeKeyPairKeyHole"] = {
    "camera": {"frame": ["SafeF1Lock"], "from": "N", "pad": 2.6, "fov": 36, "offset": (0, 0, -0.02),
               "lift": 0.2, "aside": -0.12, "frame_state": {"show": ["KeyPairInF1"]}},
    "base": {"show": ["KeyPairInF4"], "move": {"WallOfSafes": _KEY_PAIR_SAFES[1][1]}},
    "nodes": [
        {"path": "KeyRect", "objs": ["KeyPairInF4"]},
        *[n for k in (2, 4, 6) for n in _key_put(k)],
    ],
}
