"""The stand locker in the south-west corner: a tall teal locker with a small hint door above and a
box below, locked by the angle panel. Behind the hint door, three miniature two-door cabinets stand
ajar over rays 30 degrees apart: the angle panel's answer."""
import math

import bpy

from ..parts import box, cylinder, empty, hinged_door, keypad, plate, text
from ..state import optional
from .. import items

WALL = -3.2
Y = -1.85
W, H, D = 0.7, 1.85, 0.5
T = 0.025                   # panel thickness
SHELF = 1.26


def _mini_cabinet(name, loc, parent, bottom_deg, top_deg):
    """A cabinet 8 cm square in plan with a bottom door (dark) and a top door (brass) on one
    hinge; doors open by the given angles."""
    root = empty(name, loc, parent=parent)
    s = 0.1
    box(f"{name}Body", (s, s, 0.15), (0, s / 2, 0.075), "cream", parent=root, bevel=0.004)
    # the doors are thick enough to read as slabs from above, thicker than the rays' lines
    for part, z0, h, mat, deg in (("Bottom", 0.0, 0.073, "black", bottom_deg),
                                  ("Top", 0.077, 0.073, "brass", top_deg)):
        hinge = empty(f"{name}{part}Hinge", (s / 2, 0, z0), (0, 0, deg), root)
        box(f"{name}{part}Door", (s, 0.018, h), (-s / 2, -0.009, h / 2), mat, parent=hinge,
            bevel=0.002)
    return root


def _hint(root):
    """Inside the hint compartment: a fan of rays on the floor under each cabinet."""
    floor_z = SHELF + 0.013
    fan = empty("StandLockerHintFloor", (0, -D / 2, floor_z), parent=root)
    box("StandLockerHintPaper", (W - 2 * T - 0.01, D - 0.05, 0.002), (0, 0.0, 0.001), "paper",
        parent=fan, bevel=0)
    angles = [(90, 60), (60, 30), (30, 60)]
    for i, (bottom, top) in enumerate(angles):
        cx = -0.2 + i * 0.2
        hinge_pt = (cx + 0.05, -0.07)
        for k in range(4):
            a = math.radians(180 + 30 * k)     # rays from the hinge, 0 to 90 degrees of opening
            r = empty(f"StandLockerRay{i}_{k}", (hinge_pt[0], hinge_pt[1], 0.0025), (0, 0, 30 * k),
                      parent=fan)
            box(f"StandLockerRayLine{i}_{k}", (0.2, 0.005, 0.0006), (-0.1, 0, 0), "ink", parent=r,
                bevel=0)
        _mini_cabinet(f"StandLockerMini{i}", (cx, -0.07, 0.003), fan, bottom, top)


def build():
    root = empty("StandLocker", (WALL, Y, 0), (0, 0, 90))
    # built of panels, so both compartments are hollow
    box("StandLockerBack", (W, T, H), (0, -T / 2 + 0.01, H / 2), "teal", parent=root)
    for i, sx in enumerate((-1, 1)):
        box(f"StandLockerSide{i}", (T, D, H), (sx * (W / 2 - T / 2), -D / 2, H / 2), "teal",
            parent=root, bevel=0.006)
    box("StandLockerTop", (W - 2 * T - 0.002, D - 0.01, T), (0, -D / 2, H - T / 2), "teal",
        parent=root)
    box("StandLockerBottom", (W - 2 * T - 0.002, D - 0.01, 0.12), (0, -D / 2, 0.06), "teal_dark",
        parent=root)
    box("StandLockerShelf", (W - 2 * T - 0.002, D - 0.01, T), (0, -D / 2, SHELF), "teal",
        parent=root)
    box("StandLockerInside", (W - 2 * T - 0.004, 0.004, H - 0.2), (0, -T - 0.004, H / 2), "cavity",
        parent=root, bevel=0)
    box("StandLockerCrown", (W + 0.04, D + 0.03, 0.05), (0, -D / 2, H + 0.025), "wood",
        parent=root, bevel=0.012)
    hinged_door("StandLockerHintDoor", W - 0.06, H - SHELF - 0.05, 0.025,
                (-(W - 0.06) / 2, -D - 0.003, SHELF + 0.01), "teal", side="left", parent=root,
                handle="knob")
    hinged_door("StandLockerBoxDoor", W - 0.06, SHELF - 0.14, 0.025, (-(W - 0.06) / 2, -D - 0.003, 0.13),
                "teal", side="left", parent=root, handle=None)
    leaf = bpy.data.objects["StandLockerBoxDoor"]
    keypad("StandLockerPad", 1, 3, (0.05, -0.02, 0.2), parent=leaf, pitch=0.06,
           labels=["\u2220", "\u2220", "\u2220"], key_mat="brass", face_mat="steel_dark")
    box("StandLockerScreen", (0.2, 0.006, 0.05), (0.05, -0.016, 0.3), "screen", parent=leaf,
        bevel=0.002)
    lit = box("StandLockerScreenLit", (0.19, 0.002, 0.04), (0.05, -0.02, 0.3), "display",
              parent=leaf, bevel=0)
    optional(lit)
    plate("StandLockerBadge", 0.18, 0.05, (0.05, -0.016, 0.05), parent=leaf)
    _hint(root)
    lamp = bpy.data.lights.new("StandLockerHintLamp", "AREA")
    lamp.size = 0.3
    lamp.energy = 6
    lamp.color = (1.0, 0.9, 0.75)
    lo = bpy.data.objects.new("StandLockerHintLamp", lamp)
    lo.location = (0, -D / 2, H - 0.05)
    bpy.context.scene.collection.objects.link(lo)
    lo.parent = root
    k = items.tagged_key("StandLockerKey", (0.0, -D / 2, 0.125), "blue", rot=(0, 0, 20), parent=root,
                         scale=1.2)
    optional(k)
