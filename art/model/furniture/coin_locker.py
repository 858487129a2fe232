"""The coin locker in the north-east corner: big enough for the robot, its door faces west at the end
of the track. Inside, on its back wall, luminous paint that only shows in the dark."""
import bpy

from ..parts import box, cylinder, empty, hinged_door, plate, text
from ..state import optional

X0, X1 = 2.52, 3.22        # front (west) face to the east wall
Y0, Y1 = 1.18, 2.52
H = 1.5


def build():
    d = X1 - X0
    w = Y1 - Y0
    cy = (Y0 + Y1) / 2
    root = empty("CoinLocker", (X1, cy, 0))
    box("CoinLockerTop", (d, w, 0.05), (-d / 2, 0, H - 0.025), "steel", parent=root, bevel=0.01)
    box("CoinLockerBottom", (d, w, 0.08), (-d / 2, 0, 0.04), "teal_dark", parent=root)
    for i, sy in enumerate((-1, 1)):
        box(f"CoinLockerSide{i}", (d, 0.04, H - 0.13), (-d / 2, sy * (w / 2 - 0.02), H / 2 + 0.015),
            "steel", parent=root, bevel=0.006)
    box("CoinLockerBack", (0.03, w - 0.08, H - 0.13), (-0.03, 0, H / 2 + 0.015), "cavity",
        parent=root, bevel=0)
    box("CoinLockerFloor", (d - 0.02, w - 0.08, 0.01), (-d / 2, 0, 0.085), "steel_dark", parent=root,
        bevel=0)
    # the door, hinged on the north side, opening outwards (westwards)
    door = hinged_door("CoinLockerDoor", w - 0.02, H - 0.14, 0.03, (-d, w / 2 - 0.01, 0.09),
                       "steel", side="left", parent=root, handle="keyhole", facing="W")
    d_obj = bpy.data.objects["CoinLockerDoor"]
    box("CoinLockerSlot", (0.08, 0.012, 0.02), (0.45, -0.02, 0.25), "brass", parent=d_obj)
    box("CoinLockerSlotHole", (0.05, 0.004, 0.005), (0.45, -0.027, 0.25), "black", parent=d_obj,
        bevel=0)
    plate("CoinLockerNumber", 0.1, 0.05, (0.45, -0.018, 0.45), parent=d_obj)
    # the faint pictogram plate on the back wall: a glowing key hole and a moon
    p = plate("CoinLockerGlowPlate", 0.18, 0.12, (0, 0, 0), parent=root, mat="paper",
              screws_at=False)
    p.location = (-0.05, -0.25, 1.05)
    p.rotation_euler = (0, 0, -1.5708)
    text("CoinLockerGlowPlateText", "\u263E \u2192 \u2600", 0.05, (0, -0.003, 0), "ink", parent=p)
    # luminous key-hole pattern (3 x 2), seen only with the light off
    glow = empty("CoinLockerGlow", (-0.047, 0.12, 0.55), (0, 0, -90), root)
    for i, turned in enumerate((True, False, False, True, True, False)):
        r, c = divmod(i, 3)
        cylinder(f"CoinLockerGlowHole{i}", 0.05, 0.003, ((c - 1) * 0.14, -0.001,
                 (0.5 - r) * 0.16 + 0.1), "luminous", axis="Y", verts=32, bevel=0, parent=glow)
        if turned:
            box(f"CoinLockerGlowMark{i}", (0.08, 0.002, 0.014), ((c - 1) * 0.14, -0.004,
                (0.5 - r) * 0.16 + 0.1), "black", parent=glow, bevel=0)
    optional(glow)
