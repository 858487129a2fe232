"""The pictures the PC shows: the ceiling camera's, one per robot stop, and the robot's own camera
at each stop. They are laid into the PC's camera view by the game."""

VIEWS = {}

STOPS = {0: (-2.74, 1.74), 1: (-2.12, 1.85), 2: (-0.72, 1.85), 3: (0.7, 1.85), 4: (2.02, 1.85),
         5: (2.8, 1.85)}
SIZE = [320, 240]
FLOOR_AHEAD = 0.85          # a floor sticker's centre ahead of its stop, as the robot's model lays it


def robot_eye(stop, x, y):
    """The robot's camera at a stop. From 1 to 4 it tips down to the sticker ahead, on the floor or, at
    4, low on the locker's door, close enough that its picture and pips fill the PC's small screen; at
    0 it looks down the track, where the blind locker's door swings across it; inside the locker it
    looks straight at the back wall."""
    at = (x + 0.2, y, 0.42)
    if stop == 5:
        return {"at": at, "look": (x + 2.2, y, 0.42), "fov": 74}
    if stop == 0:
        return {"at": at, "look": (x + 2.2, y, -0.23), "fov": 74}
    return {"at": at, "look": (x + FLOOR_AHEAD, y, 0.0), "fov": 60 if stop == 4 else 48}


def robot(stop):
    return {"show": ["Robot", "RobotEyes"], "robot": stop}


VIEWS["CameraCeilingPreview"] = {
    "dest": "assets/room/CameraView",
    "size": SIZE,
    # aimed down the track at the gate corner, turned a little into the room so the wall lamp beside
    # the camera and the vault door's rim stay at the right edge; stop 4 lies almost under the camera,
    # at the bottom of the picture
    "camera": {"at": (2.45, 2.15, 2.58), "look": (-0.3, 1.05, -0.72), "fov": 78},
    "base": {"hide": ["CeilingCamera"]},
    # the open locker door is drawn over the robot at stops 0 and 1 and the gate beyond, which it
    # hides, and under the robot at the stops nearer the camera, which stand in front of it
    "nodes": [
        # the gate's open leaf stands west of the robot at 0, behind it
        {"path": "SafeGateOpened", "objs": ["SafeGate"], "state": {"rot": {"SafeGateGateHinge": -92}}},
        {"path": "RobotPosition0", "objs": ["RobotBody"], "state": robot(0), "same_over": ["SafeGateOpened"]},
        {"path": "RobotPosition1", "objs": ["RobotBody"], "state": robot(1)},
        {"path": "BlindLockerOpened", "objs": ["BlindLockerDoor"], "state": {"rot": {"BlindLockerDoorHinge": 95}}},
        *[{"path": f"RobotPosition{i}", "objs": ["RobotBody"], "state": robot(i), "allow_empty": i == 5,
           **({"same_over": ["BlindLockerOpened"]} if i < 5 else {})} for i in range(2, 6)],
        *[{"path": f"Position{i}Rect", "objs": ["RobotBody"], "rect_state": robot(i)} for i in range(5)],
        {"path": "Position5Rect", "objs": ["CoinLockerDoor"]},
        {"path": "DetectRect", "objs": ["RobotBody"], "rect_state": robot(0)},
    ],
}

for i in range(6):
    x, y = STOPS[i]
    base = {"show": ["Sticker1", "Sticker2", "Sticker3", "Sticker4"]}
    nodes = []
    if i < 4:
        # the locker wall far down the room, every locker open and lit once the grid key has opened it;
        # laid first, so that the doors nearer the robot cover it
        nodes.append({"path": f"GridLockerOpenedPosition{i}", "objs": ["GridDoorsOpened"],
                      "state": {"show": ["GridDoorsOpened", "GridInsideLit"], "hide": ["GridDoorsClosed"]},
                      "allow_empty": True})
    if i < 5:
        nodes.append({"path": f"CoinLockerOpenedPosition{i}", "objs": ["CoinLockerDoor"],
                      "state": {"rot": {"CoinLockerDoorHinge": -100}}, "allow_empty": True})
    if i < 2:
        nodes.append({"path": f"BlindLockerOpenedPosition{i}", "objs": ["BlindLockerDoor"],
                      "state": {"rot": {"BlindLockerDoorHinge": 95}}})
    if i == 5:
        # inside the locker: open, the room's light falls in; shut, only the paint glows
        base = {"rot": {"CoinLockerDoorHinge": -100}}
        nodes.append({"path": "CoinLockerClosedPosition5", "objs": ["CoinLockerBack"],
                      "state": {"rot": {"CoinLockerDoorHinge": 0}, "show": ["CoinLockerGlow"]},
                      "region": [0, 0, 320, 240]})
        nodes.append({"path": "CoinLockerOpenedPosition5", "objs": ["CoinLockerBack"]})
    VIEWS[f"CameraRobotPreview{i}"] = {
        "dest": "assets/room/CameraView",
        "size": SIZE,
        # inside the locker only bounced light reaches the walls: it needs far more samples
        **({"samples": 256} if i == 5 else {}),
        "camera": robot_eye(i, x, y),
        "base": base,
        "nodes": nodes,
    }

# the ceiling camera's eye on the corner by the gate, the low locker's door open across it: the safe
# gate's hint shows that the door hides the robot's stops there (see art/bake/hint_pictures.py). The
# eye turns a little into the room, so that the vault door's rim close by stays out of the picture.
VIEWS["SafeGateHintCeiling"] = {
    "dir": "art/out/hint_views/SafeGateHintCeiling",
    "size": [640, 400],
    "camera": {"at": (2.45, 2.15, 2.58), "look": (-1.95, 0.95, 0.35), "fov": 32},
    "base": {"hide": ["CeilingCamera"], "rot": {"BlindLockerDoorHinge": 95}},
    "nodes": [],
}
