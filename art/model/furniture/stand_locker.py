"""The stand locker in the south-west corner: a tall teal locker with a small hint door above and a
box below, locked by the angle panel. Behind the hint door, three miniature two-door cabinets stand
ajar over rays 30 degrees apart: the angle panel's answer."""
import bpy

from ..parts import box, cylinder, empty, hinged_door, keypad, plate, text
from ..state import optional
from .. import items

WALL = -3.2
Y = -1.85
W, H, D = 0.7, 1.85, 0.5
T = 0.025                   # panel thickness
SHELF = 1.26


CAB = 0.14                  # a miniature cabinet's width and depth, and its doors' length
RAY = 0.18                  # the rays reach past the open doors' ends
CAB_H = 0.12


def _mini_cabinet(name, loc, parent, bottom_deg, top_deg):
    """A cabinet square in plan with a bottom door (dark) and a top door (brass), both on one hinge
    at its front right corner; the doors open by the given angles."""
    root = empty(name, loc, parent=parent)
    s, half = CAB, CAB_H / 2
    box(f"{name}Body", (s, s, CAB_H), (-s / 2, s / 2, half), "cream", parent=root, bevel=0.004)
    # the doors are slabs thick enough to read from above, thicker than the rays' lines
    for part, z0, mat, deg in (("Bottom", 0.0, "black", bottom_deg), ("Top", half + 0.002, "brass", top_deg)):
        hinge = empty(f"{name}{part}Hinge", (0, 0, z0), (0, 0, deg), root)
        door = box(f"{name}{part}Door", (s, 0.024, half - 0.002), (-s / 2, -0.012, (half - 0.002) / 2),
                   mat, parent=hinge, bevel=0.002)
        # a door's shadow on the floor would read as one more ray
        door.visible_shadow = False
    return root


def _hint(root):
    """Inside the hint compartment: a fan of bold rays 30 degrees apart on the floor under each
    cabinet's hinge, from shut (along its front) to square open (straight out)."""
    floor_z = SHELF + 0.013
    fan = empty("StandLockerHintFloor", (0, -D / 2, floor_z), parent=root)
    box("StandLockerHintPaper", (W - 2 * T - 0.01, D - 0.05, 0.002), (0, 0.0, 0.001), "paper",
        parent=fan, bevel=0)
    angles = [(90, 60), (60, 30), (30, 60)]
    front = 0.0
    for i, (bottom, top) in enumerate(angles):
        hinge_x = -0.12 + i * 0.205
        for k in range(4):
            r = empty(f"StandLockerRay{i}_{k}", (hinge_x, front, 0.0025), (0, 0, 30 * k), parent=fan)
            # blue, so that neither door's colour is mistaken for a ray
            box(f"StandLockerRayLine{i}_{k}", (RAY, 0.012, 0.0008), (-RAY / 2 - 0.004, 0, 0), "blue",
                parent=r, bevel=0)
        cylinder(f"StandLockerRayHub{i}", 0.012, 0.0012, (hinge_x, front, 0.0026), "blue", axis="Z",
                 verts=24, parent=fan, bevel=0)
        _mini_cabinet(f"StandLockerMini{i}", (hinge_x, front, 0.004), fan, bottom, top)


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
