"""The desk on the west wall: a teal-and-wood desk with the PC display, and the desk door in its
pedestal with four picture buttons under a robot-eye emblem."""
import bpy

from ..parts import box, cylinder, empty, hinged_door, keypad, plate, text
from ..state import optional

WALL = -3.2
Y0, Y1 = 0.15, 1.65
TOP = 0.76


def build():
    cy = (Y0 + Y1) / 2
    d = 0.7
    root = empty("Desk", (WALL, cy, 0), (0, 0, 90))
    # in the desk's frame: x runs south to north along the wall... local -y faces east
    w = Y1 - Y0
    box("DeskTop", (w, d, 0.045), (0, -d / 2, TOP - 0.0225), "wood", parent=root, bevel=0.012)
    box("DeskPedestal", (0.5, d - 0.06, TOP - 0.05), (w / 2 - 0.28, -d / 2, (TOP - 0.05) / 2),
        "teal", parent=root, bevel=0.01)
    box("DeskModesty", (w - 0.6, 0.03, 0.4), (-0.27, -0.05, TOP - 0.25), "teal", parent=root)
    for i, x in enumerate((-w / 2 + 0.05,)):
        box(f"DeskLeg{i}", (0.05, d - 0.08, TOP - 0.045), (x, -d / 2, (TOP - 0.045) / 2), "teal",
            parent=root, bevel=0.01)
    box("DeskDrawer", (0.46, 0.02, 0.14), (w / 2 - 0.28, -d + 0.02, TOP - 0.13), "teal",
        parent=root, bevel=0.006)
    box("DeskDrawerPull", (0.12, 0.02, 0.02), (w / 2 - 0.28, -d + 0.005, TOP - 0.13), "brass",
        parent=root, bevel=0.006)
    # the desk door in the pedestal
    door = hinged_door("DeskDoorLeaf", 0.44, 0.46, 0.02, (w / 2 - 0.5, -d + 0.02, 0.06), "teal",
                       side="left", parent=root, handle=None)
    leaf = bpy.data.objects["DeskDoorLeaf"]
    keypad("DeskDoorPad", 1, 4, (0, -0.02, -0.06), parent=leaf, pitch=0.07,
           labels=["\u2600", "\u263E", "\u2605", "\u2601"], key_mat="brass", face_mat="steel_dark")
    eye = plate("DeskDoorEmblem", 0.12, 0.06, (0, -0.013, 0.1), parent=leaf, screws_at=False)
    for i, sx in enumerate((-1, 1)):
        cylinder(f"DeskDoorEmblemEye{i}", 0.013, 0.004, (sx * 0.028, -0.003, 0), "eye", axis="Y",
                 parent=eye)
    box("DeskCavity", (0.44, 0.02, 0.46), (w / 2 - 0.28, -0.2, 0.29), "cavity", parent=root,
        bevel=0)
    # the PC display
    pc = empty("PC", (0.05, -0.3, TOP), parent=root)
    box("PCFoot", (0.26, 0.2, 0.02), (0, 0, 0.01), "steel_dark", parent=pc)
    box("PCNeck", (0.05, 0.04, 0.18), (0, 0.02, 0.1), "steel_dark", parent=pc)
    box("PCCase", (0.62, 0.06, 0.44), (0, 0.0, 0.42), "cream", parent=pc, bevel=0.02)
    box("PCScreen", (0.54, 0.01, 0.34), (0, -0.031, 0.43), "screen", parent=pc, bevel=0.004)
    lit = box("PCScreenLit", (0.52, 0.002, 0.32), (0, -0.037, 0.43), "display", parent=pc, bevel=0)
    optional(lit)
    box("PCKeyboard", (0.45, 0.16, 0.025), (0, -0.2, 0.015), "cream", parent=pc, bevel=0.006)
    for r in range(3):
        for c in range(10):
            box(f"PCKey{r}{c}", (0.034, 0.034, 0.008), (-0.18 + c * 0.04, -0.25 + r * 0.042, 0.03),
                "steel", parent=pc, bevel=0.003)
    # a lamp and a blotter for warmth
    box("DeskBlotter", (0.5, 0.34, 0.006), (-0.45, -0.35, TOP + 0.003), "leather", parent=root,
        bevel=0.002)
    lamp = empty("DeskLamp", (-0.6, -0.12, TOP), parent=root)
    cylinder("DeskLampBase", 0.08, 0.02, (0, 0, 0.01), "brass", axis="Z", parent=lamp)
    cylinder("DeskLampStem", 0.008, 0.36, (0, 0, 0.19), "brass", axis="Z", parent=lamp)
    cylinder("DeskLampShade", 0.1, 0.12, (0, -0.03, 0.4), "teal", axis="Z", parent=lamp,
             radius2=0.05)
    cylinder("DeskLampBulb", 0.04, 0.02, (0, -0.03, 0.34), "lamp", axis="Z", parent=lamp)
