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

VIEWS["SafeKeyPairKeyHole"] = {
    "camera": {"frame": ["SafeF1Lock"], "from": "N", "pad": 2.6, "fov": 36, "offset": (0, 0, -0.02)},
    "base": {"show": ["KeyPairInLock"]},
    "nodes": [
        {"path": "KeyRect", "objs": ["KeyPairInLock"]},
        *[n for k in (2, 4, 6) for n in (
            {"path": f"KeyPut{k}", "objs": ["KeyPairInLock"],
             "state": {"rot": {"KeyPairInLockTurn": (0, 0, -30 * (k // 2))}}},
            {"path": f"KeyPut{k}Keys", "objs": [f"KeyPairBunch{k}"], "state": {"show": [f"KeyPairBunch{k}"]}},
        )],
    ],
}
