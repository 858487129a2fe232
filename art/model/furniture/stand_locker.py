"""The stand locker in the south-west corner: a tall teal locker with a small hint door above and a
box below, locked by the angle panel."""
import bpy

from ..parts import box, cylinder, empty, hinged_door, keypad, plate, text
from ..state import optional

WALL = -3.2
Y = -1.85


def build():
    root = empty("StandLocker", (WALL, Y, 0), (0, 0, 90))
    w, h, d = 0.7, 1.85, 0.5
    box("StandLockerBody", (w, d, h), (0, -d / 2, h / 2), "teal", parent=root, bevel=0.012)
    box("StandLockerCrown", (w + 0.04, d + 0.03, 0.05), (0, -d / 2, h + 0.025), "wood",
        parent=root, bevel=0.012)
    box("StandLockerHintCavity", (w - 0.1, 0.02, 0.42), (0, -d - 0.002, 1.5), "cavity",
        parent=root, bevel=0)
    box("StandLockerBoxCavity", (w - 0.1, 0.02, 0.8), (0, -d - 0.002, 0.55), "cavity",
        parent=root, bevel=0)
    hinged_door("StandLockerHintDoor", w - 0.1, 0.44, 0.025, (-(w - 0.1) / 2, -d - 0.003, 1.28),
                "teal", side="left", parent=root, handle="knob")
    hinged_door("StandLockerBoxDoor", w - 0.1, 0.82, 0.025, (-(w - 0.1) / 2, -d - 0.003, 0.14),
                "teal", side="left", parent=root, handle=None)
    leaf = bpy.data.objects["StandLockerBoxDoor"]
    keypad("StandLockerPad", 1, 3, (0.05, -0.02, 0.2), parent=leaf, pitch=0.06,
           labels=["\u2220", "\u2220", "\u2220"], key_mat="brass", face_mat="steel_dark")
    plate("StandLockerBadge", 0.18, 0.05, (0.05, -0.016, 0.05), parent=leaf)
