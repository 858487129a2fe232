"""The guard robot: squat and friendly, two lamp eyes, on four wheels. It faces east.

`place(stop)` puts it at one of its six stops; the views show each stop as its own layer.
"""
import math

import bpy

from ..parts import box, cylinder, empty, sphere, torus
from ..state import optional
from .switches import TRACK_Y, LEFT_X, RIGHT_X

STOPS = {
    0: (-2.74, 1.74),
    1: (-2.12, TRACK_Y),
    2: (LEFT_X, TRACK_Y),
    3: (0.7, TRACK_Y),
    4: (RIGHT_X, TRACK_Y),
    5: (2.8, TRACK_Y),
}


def build():
    root = empty("Robot", (0, 0, 0))
    body = box("RobotBody", (0.40, 0.42, 0.30), (0, 0, 0.27), "robot", parent=root, bevel=0.06)
    box("RobotBelly", (0.02, 0.30, 0.14), (0.2, 0, -0.02), "robot_dark", parent=body, bevel=0.01)
    box("RobotBumper", (0.44, 0.46, 0.05), (0, 0, -0.14), "robot_dark", parent=body, bevel=0.02)
    head = box("RobotHead", (0.30, 0.34, 0.16), (0, 0, 0.22), "robot", parent=body, bevel=0.06)
    box("RobotVisor", (0.02, 0.28, 0.1), (0.145, 0, 0.0), "robot_dark", parent=head, bevel=0.02)
    for i, sy in enumerate((-1, 1)):
        cylinder(f"RobotEyeRim{i}", 0.038, 0.02, (0.16, sy * 0.07, 0.0), "brass", axis="X",
                 parent=head)
        cylinder(f"RobotEyeDark{i}", 0.028, 0.012, (0.168, sy * 0.07, 0.0), "lamp_off",
                 axis="X", parent=head)
    eyes = empty("RobotEyes", (0.175, 0, 0), parent=head)
    for i, sy in enumerate((-1, 1)):
        cylinder(f"RobotEyeLit{i}", 0.029, 0.006, (0, sy * 0.07, 0.0), "eye", axis="X",
                 parent=eyes)
    optional(eyes)
    cylinder("RobotAntenna", 0.006, 0.12, (-0.06, 0.0, 0.14), "brass", axis="Z", parent=head)
    sphere("RobotAntennaBall", 0.018, (-0.06, 0, 0.21), "red_led", parent=head)
    cylinder("RobotCameraLens", 0.02, 0.03, (0.2, 0, -0.07), "black", axis="X", parent=head)
    for i, (sx, sy) in enumerate([(-1, -1), (-1, 1), (1, -1), (1, 1)]):
        cylinder(f"RobotWheel{i}", 0.06, 0.04, (sx * 0.13, sy * 0.2, 0.06), "rubber", axis="Y",
                 parent=root)
        cylinder(f"RobotHubcap{i}", 0.03, 0.042, (sx * 0.13, sy * 0.2, 0.06), "brass", axis="Y",
                 parent=root)
    optional(root)
    # a torch's worth of light for looking under the robot
    data = bpy.data.lights.new("RobotUnderTorch", "POINT")
    data.energy = 3
    data.shadow_soft_size = 0.05
    data.color = (1.0, 0.9, 0.75)
    torch = bpy.data.objects.new("RobotUnderTorch", data)
    torch.location = (STOPS[0][0], STOPS[0][1] - 0.02, 0.095)
    bpy.context.scene.collection.objects.link(torch)
    optional(torch)
    stickers()


def place(stop):
    """Move the robot to a stop; it faces east, except inside the coin locker."""
    x, y = STOPS[stop]
    r = bpy.data.objects["Robot"]
    r.location = (x, y, 0)
    r.rotation_euler = (0, 0, 0)


# the low stickers only the robot's camera is shown: a picture and one to four pips each. Those of
# stops 1 to 3 lie on the floor just ahead of the robot; at stop 4 the coin locker's door fills its
# camera, so that one is stuck low on the door.
STICKERS = {1: ("\u2605", 3), 2: ("\u2600", 1), 3: ("\u263E", 4), 4: ("\u2601", 2)}
FLOOR_STICKER = 0.4         # side of a floor sticker
FLOOR_AHEAD = 0.85          # its centre ahead of the robot's stop


def stickers():
    from ..parts import text
    for stop, (glyph, pips) in STICKERS.items():
        if stop == 4:
            door = bpy.data.objects["CoinLockerDoor"]
            # on the door's raised panel (its front is local -y), in the strip under the vents:
            # the picture at the left, the pips in a row beside it
            s = box(f"Sticker{stop}", (0.26, 0.002, 0.09), (0.0, -0.0211, -0.507), "sticker_bright",
                    parent=door, bevel=0.0005)
            text(f"Sticker{stop}Glyph", glyph, 0.14, (-0.065, -0.0012, 0.012), "black", rot=(90, 0, 0), parent=s)
            for i in range(pips):
                cylinder(f"Sticker{stop}Pip{i}", 0.014, 0.0012, (0.06 + (i - (pips - 1) / 2) * 0.045, -0.0012, 0.0),
                         "red", axis="Y", verts=20, parent=s, bevel=0)
        else:
            x, y = STOPS[stop]
            side = FLOOR_STICKER
            s = box(f"Sticker{stop}", (side, side, 0.002), (x + FLOOR_AHEAD, y, 0.001), "sticker_bright",
                    bevel=0.0005)
            # upright to the robot, which looks east: the picture's top points east
            text(f"Sticker{stop}Glyph", glyph, 0.5, (0.07, 0, 0.0012), "black", rot=(0, 0, -90), parent=s)
            for i in range(pips):
                cylinder(f"Sticker{stop}Pip{i}", 0.026, 0.0012, (-0.12, (i - (pips - 1) / 2) * 0.075, 0.0012),
                         "red", axis="Z", verts=20, parent=s, bevel=0)
        optional(s)
