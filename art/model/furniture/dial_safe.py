"""The dial safe on the west wall, between the desk and the stand locker: a squat floor safe whose
dial carries the clock's twelve marks and the clock's own hand as pointer."""
import bpy

from ..parts import box, cylinder, empty, hinged_door, plate, polygon, text
from .ladder_clock import clock_face, hand_outline

WALL = -3.2
Y = -0.55


def build():
    root = empty("DialSafe", (WALL, Y, 0), (0, 0, 90))
    w, h, d = 0.62, 0.72, 0.55
    box("DialSafeBody", (w, d, h), (0, -d / 2, h / 2 + 0.06), "steel_dark", parent=root, bevel=0.03)
    box("DialSafeFeet", (w - 0.08, d - 0.08, 0.06), (0, -d / 2, 0.03), "black", parent=root)
    box("DialSafeCavity", (w - 0.1, 0.02, h - 0.1), (0, -d + 0.03, h / 2 + 0.06), "cavity",
        parent=root, bevel=0)
    door = hinged_door("DialSafeDoor", w - 0.08, h - 0.08, 0.04, (-(w - 0.08) / 2, -d - 0.001, 0.1),
                       "steel", side="left", parent=root, handle="bar")
    leaf = bpy.data.objects["DialSafeDoor"]
    dial = clock_face("SafeDialFace", (-0.04, -0.02, 0.06), 0.13, parent=leaf, rot=(90, 0, 0))
    pointer = polygon("SafeDialPointer", hand_outline(0.1), 0.004, (0, 0, 0.026), "ink",
                      rot=(0, 0, 0), parent=dial)
    plate("DialSafeBadge", 0.16, 0.04, (-0.04, -0.022, 0.26), parent=leaf)
