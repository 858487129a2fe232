"""Close-ups along the west wall: the desk door, the PC, the dial safe and the stand locker."""

VIEWS = {}

VIEWS["DeskDoor"] = {
    "camera": {"frame": ["DeskPedestalBack"], "from": "E", "pad": 0.35, "fov": 40, "lift": 0.25},
    "nodes": [
        {"path": "DoorRect", "objs": ["DeskDoorLeaf"]},
        {"path": "DoorOpened", "objs": ["DeskDoorLeaf"], "state": {"rot": {"DeskDoorLeafHinge": -100}}},
        {"path": "DoorOpened/CoinLockerKey", "objs": ["DeskDoorKey"], "state": {"show": ["DeskDoorKey"]}},
        {"path": "CameraInputDisplay", "objs": ["DeskDoorPadLit"], "state": {"show": ["DeskDoorPadLit"]}},
        {"path": "InputModal", "objs": ["DeskDoorPad"],
         "state": {"rot": {"DeskDoorPadLidHinge": (-115, 0, 0)}}},
        *[{"path": f"InputModal/CameraInputButton{i}", "objs": [f"DeskDoorPadKey0{i}"]} for i in range(4)],
    ],
}

_SHAPES = []
for i in range(4):
    b = f"SafeShapeInputView/Buttons/SafeShapeInputButton{i}"
    _SHAPES.append({"path": b, "objs": [f"PCShape{i}"]})
    _SHAPES += [{"path": f"{b}/{arm}", "objs": [f"PCShape{i}{arm}"], "state": {"show": [f"PCShape{i}{arm}"]},
                 "margin": 4} for arm in ("Up", "Right", "Down", "Left")]

_CAM = "CameraView"
VIEWS["DisplayDetail"] = {
    "camera": {"frame": ["PCCase", "PCCompartment"], "from": "E", "pad": 0.06, "fov": 40,
               "lift": 0.12, "look_down": 0.02},
    "nodes": [
        {"path": "DisplayRect", "objs": ["PCSocket"]},
        {"path": "DisplayButton", "objs": ["PCButton"], "state": {"show": ["PCButton"]}},
        {"path": "SafeShapeInputView", "objs": ["PCScreen"], "state": {"show": ["PCShapeView"]}},
        {"path": "SafeShapeInputView/LockRect", "objs": ["PCShapeLockIcon"]},
        {"path": "SafeShapeInputView/Buttons", "objs": [f"PCShape{i}" for i in range(4)]},
        *_SHAPES,
        {"path": "SafeShapeInputView/InputEnterButton", "objs": ["PCShapeEnter"]},
        {"path": _CAM, "objs": ["PCScreen"], "state": {"show": ["PCCameraView"]}},
        {"path": f"{_CAM}/CameraCeilingPreview", "objs": ["PCCameraCeilingFrame"]},
        {"path": f"{_CAM}/CameraRobotPreview", "objs": ["PCCameraRobotFrame"]},
        {"path": f"{_CAM}/DetectMessage", "objs": ["PCCameraMessage"], "text": True},
        {"path": f"{_CAM}/RobotControl", "objs": ["PCRobotBack", "PCRobotForward"]},
        {"path": f"{_CAM}/RobotControl/RobotBackButton", "objs": ["PCRobotBack"]},
        {"path": f"{_CAM}/RobotControl/RobotBackButton/RobotForwardBackText", "objs": ["PCRobotBack"],
         "text": True},
        {"path": f"{_CAM}/RobotControl/RobotForwardButton", "objs": ["PCRobotForward"]},
        {"path": f"{_CAM}/RobotControl/RobotForwardButton/RobotForwardButtonText",
         "objs": ["PCRobotForward"], "text": True},
        {"path": "SafeGridInputRect", "objs": ["PCCompartmentLid"]},
        {"path": "SafeGridInputOpened", "objs": ["PCCompartmentBody"],
         "state": {"rot": {"PCCompartmentLidHinge": (-105, 0, 0)}, "show": ["PCRemote"]}},
        {"path": "SafeGridInputDisplay", "objs": ["PCCompartmentScreen"],
         "state": {"show": ["PCCompartmentScreenLit"]}},
        {"path": "RemoteUp", "objs": ["PCRemoteUp"], "state": {"show": ["PCRemoteUp"]}, "margin": 60},
        {"path": "RemoteUp/RemotePushed", "objs": ["PCRemoteUpButton"],
         "state": {"show": ["PCRemoteUpButtonPressed"]}},
    ],
}

VIEWS["SafeDial"] = {
    "camera": {"frame": ["DialSafe"], "from": "E", "pad": 0.3, "fov": 40, "lift": 0.35},
    "nodes": [
        {"path": "SafeDialRect", "objs": ["DialSafeDoor"]},
        {"path": "SafeDialOpened", "objs": ["DialSafeDoor"], "state": {"rot": {"DialSafeDoorHinge": -100}}},
        {"path": "SafeDialOpened/DisplayButton", "objs": ["DialSafeButton"],
         "state": {"show": ["DialSafeButton"]}},
    ],
}

VIEWS["SafeDialDetail"] = {
    "camera": {"frame": ["SafeDialFace"], "from": "E", "pad": 0.55, "fov": 36},
    "base": {"hide": ["SafeDialPointer"]},
    "nodes": [
        {"path": "Dial", "objs": ["SafeDialFaceFace"]},
        # the pointer and its guide turn: each is rendered alone (the pointer with the pin over it), so
        # nothing of the face turns with it
        {"path": "DialPivot", "objs": ["SafeDialPointer"], "state": {"show": ["SafeDialPointer"]},
         "pivot": "SafeDialFace", "margin": 6, "alone": ["SafeDialPin"]},
        {"path": "DialPivot/DialGuide", "objs": ["SafeDialGuide"], "state": {"show": ["SafeDialGuide"]},
         "pivot": "SafeDialFace", "margin": 4, "alone": True},
        {"path": "GuideCircle", "objs": ["SafeDialGuideCircle"], "state": {"show": ["SafeDialGuideCircle"]},
         "margin": 8},
        # the circle under the finger is drawn by the game, like the locker wall's: a place only
        {"path": "ClickCircle", "objs": ["SafeDialClickCircle"], "rect_state": {"show": ["SafeDialClickCircle"]}},
        {"path": "Arrows", "objs": ["SafeDialArrows"], "state": {"show": ["SafeDialArrows"]}, "margin": 6},
    ],
}

VIEWS["StandLockerDetail"] = {
    # from high in the room, looking down over the shelf: behind the open door the clue's cabinets
    # show their tops and rays, and the box below, its screen and its key stay in view
    "camera": {"at": (-1.4, -1.85, 2.6), "look": (-2.95, -1.85, 1.0), "fov": 46},
    "nodes": [
        {"path": "SafeAngleHintRect", "objs": ["StandLockerHintDoor"]},
        # the open door's shadow reaches far down the wall beside the locker: room enough for it to fade;
        # once open, what it shows takes the tap: seen from above, the open leaf hangs down over the
        # box's door, which keeps its own
        {"path": "SafeAngleHintOpened", "objs": ["StandLockerHintPaper", *[f"StandLockerMini{i}Body" for i in range(3)]],
         "state": {"rot": {"StandLockerHintDoorHinge": -100}}, "margin": 160},
        {"path": "SafeAngleInputRect", "objs": ["StandLockerBoxDoor"]},
        {"path": "SafeAngleInputOpened", "objs": ["StandLockerBoxDoor"],
         "state": {"rot": {"StandLockerBoxDoorHinge": -100}}},
        {"path": "SafeAngleInputOpened/SafeFlipKey1", "objs": ["StandLockerKey"],
         "state": {"show": ["StandLockerKey"]}},
        {"path": "SafeAngleInputDisplay", "objs": ["StandLockerScreen"],
         "state": {"show": ["StandLockerScreenLit"]}},
    ],
}

VIEWS["SafeAngleHint"] = {
    # seen from well above, with the locker's top lifted off, so the doors' angles read without the
    # cabinets' own bodies hiding the rays
    "camera": {"at": (-2.94, -1.85, 2.55), "look": (-2.94, -1.85, 1.0), "fov": 30, "roll": 90},
    "base": {"rot": {"StandLockerHintDoorHinge": -100}, "hide": ["StandLockerTop", "StandLockerCrown"]},
    "nodes": [
        {"path": "SafeAngleInputRect", "objs": ["StandLockerHintPaper"]},
    ],
}
