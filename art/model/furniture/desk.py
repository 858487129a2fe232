"""The desk on the west wall: a teal-and-wood desk with the PC display, and the desk door in its
pedestal with four picture buttons under a robot-eye emblem."""
import bpy

from ..parts import box, cylinder, empty, hinged_door, hollow_box, keypad, plate, text
from ..state import optional

WALL = -3.2
Y0, Y1 = -0.3, 1.12
TOP = 0.76


def build():
    cy = (Y0 + Y1) / 2
    d = 0.7
    root = empty("Desk", (WALL, cy, 0), (0, 0, 90))
    # in the desk's frame: x runs south to north along the wall... local -y faces east
    w = Y1 - Y0
    box("DeskTop", (w, d, 0.045), (0, -d / 2, TOP - 0.0225), "wood", parent=root, bevel=0.012)
    hollow_box("DeskPedestal", (0.5, d - 0.06, TOP - 0.05), (w / 2 - 0.28, -d / 2 + 0.03,
               (TOP - 0.05) / 2), "teal", parent=root, wall=0.025)
    box("DeskModesty", (w - 0.6, 0.03, 0.4), (-0.27, -0.05, TOP - 0.25), "teal", parent=root)
    for i, x in enumerate((-w / 2 + 0.05,)):
        box(f"DeskLeg{i}", (0.05, d - 0.08, TOP - 0.045), (x, -d / 2, (TOP - 0.045) / 2), "teal",
            parent=root, bevel=0.01)
    box("DeskDrawer", (0.46, 0.02, 0.14), (w / 2 - 0.28, -d + 0.05, TOP - 0.13), "teal",
        parent=root, bevel=0.006)
    box("DeskDrawerPull", (0.12, 0.02, 0.02), (w / 2 - 0.28, -d + 0.035, TOP - 0.13), "brass",
        parent=root, bevel=0.006)
    # the desk door in the pedestal
    door = hinged_door("DeskDoorLeaf", 0.44, 0.46, 0.02, (w / 2 - 0.5, -d + 0.058, 0.07), "teal",
                       side="left", parent=root, handle=None)
    leaf = bpy.data.objects["DeskDoorLeaf"]
    # the pop-up pad: a lid with the robot-eye emblem over four picture buttons
    keypad("DeskDoorPad", 1, 4, (0, -0.02, -0.04), parent=leaf, pitch=0.075,
           labels=["\u2600", "\u263E", "\u2605", "\u2601"], key_mat="brass", face_mat="steel_dark")
    lid_hinge = empty("DeskDoorPadLidHinge", (0, -0.031, -0.04 + 0.0475), parent=leaf)
    lid = box("DeskDoorPadLid", (0.33, 0.008, 0.095), (0, -0.004, -0.0475), "teal", parent=lid_hinge,
              bevel=0.003)
    eye = plate("DeskDoorEmblem", 0.12, 0.05, (0, -0.006, 0.0), parent=lid, screws_at=False)
    for i, sx in enumerate((-1, 1)):
        cylinder(f"DeskDoorEmblemEye{i}", 0.012, 0.004, (sx * 0.028, -0.003, 0), "eye", axis="Y",
                 parent=eye)
    lit = box("DeskDoorPadLit", (0.3, 0.002, 0.006), (0, -0.022, 0.045), "display", parent=leaf,
              bevel=0)
    optional(lit)
    # the coin locker's key inside
    from ..parts import key
    k = key("DeskDoorKey", (w / 2 - 0.28, -0.35, 0.08), rot=(0, 0, 30), parent=root, tag="paper",
            scale=1.3)
    optional(k)
    from . import pc
    pc.build(root, (0.05, -0.3, TOP))
    # a lamp and a blotter for warmth
    box("DeskBlotter", (0.5, 0.34, 0.006), (-0.45, -0.35, TOP + 0.003), "leather", parent=root,
        bevel=0.002)
    lamp = empty("DeskLamp", (-0.6, -0.12, TOP), parent=root)
    cylinder("DeskLampBase", 0.08, 0.02, (0, 0, 0.01), "brass", axis="Z", parent=lamp)
    cylinder("DeskLampStem", 0.008, 0.36, (0, 0, 0.19), "brass", axis="Z", parent=lamp)
    cylinder("DeskLampShade", 0.1, 0.12, (0, -0.03, 0.4), "teal", axis="Z", parent=lamp,
             radius2=0.05)
    cylinder("DeskLampBulb", 0.04, 0.02, (0, -0.03, 0.34), "lamp", axis="Z", parent=lamp)
