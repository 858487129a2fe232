"""The two floor switches on the robot's track and the displays above them on the north wall.

Each display draws both switches and an arrow over the one that is not pressed; it is lit until
its prize is taken (the coin on the left, the number button on the right)."""
import bpy

from ..parts import box, cylinder, empty, plate, polygon, text
from ..state import optional

TRACK_Y = 1.85
WALL = 2.5
LEFT_X, RIGHT_X = -0.72, 2.02


def _floor_switch(name, x):
    root = empty(name, (x, TRACK_Y, 0))
    box(f"{name}Frame", (0.5, 0.5, 0.012), (0, 0, 0.006), "brass", bevel=0.004, parent=root)
    pad = box(f"{name}Pad", (0.44, 0.44, 0.02), (0, 0, 0.018), "steel", bevel=0.005, parent=root)
    for i in range(5):
        box(f"{name}Rib{i}", (0.38, 0.02, 0.006), (0, -0.16 + i * 0.08, 0.011), "steel_dark",
            bevel=0.002, parent=pad)
    return pad


def _display(name, x):
    root = empty(name, (x, WALL - 0.03, 1.45))
    box(f"{name}Case", (0.42, 0.06, 0.28), (0, -0.02, 0), "brass", bevel=0.01, parent=root)
    screen = box(f"{name}Screen", (0.36, 0.01, 0.22), (0, -0.052, 0), "screen", bevel=0.002,
                 parent=root)
    lit = empty(f"{name}Lit", (0, -0.058, 0), parent=root)
    for side, sx in (("L", -1), ("R", 1)):
        box(f"{name}Lit{side}", (0.11, 0.002, 0.05), (sx * 0.09, 0, -0.05), "display",
            bevel=0, parent=lit)
    for arrow_side, sx in (("L", -1), ("R", 1)):
        a = polygon(f"{name}Arrow{arrow_side}", [(-0.03, 0.03), (0.03, 0.03), (0, -0.02)], 0.002,
                    (sx * 0.09, -0.059, 0.05), "display_warm", rot=(90, 0, 0), parent=root)
        optional(a)
    # off frame outlines, always drawn
    for side, sx in (("L", -1), ("R", 1)):
        box(f"{name}Outline{side}", (0.12, 0.002, 0.06), (sx * 0.09, -0.0565, -0.05), "steel_dark",
            bevel=0, parent=root)
    return root


def build():
    for name, x in (("SwitchLeft", LEFT_X), ("SwitchRight", RIGHT_X)):
        pad = _floor_switch(name, x)
        pressed = box(f"{name}PadPressed", (0.44, 0.44, 0.02), (x, TRACK_Y, 0.009), "steel",
                      bevel=0.005)
        optional(pressed)
        _display(f"{name}Display", x)
