"""The two floor switches on the robot's track and the displays above them on the north wall.

Each display draws both switches and an arrow over the one that is not pressed; it is lit until
its prize is taken (the coin on the left, the number button on the right)."""
import bpy

from ..parts import box, cylinder, empty, plate, polygon, text
from ..state import optional

TRACK_Y = 1.85
WALL = 2.5
LEFT_X, RIGHT_X = -0.72, 2.02
LEFT_DISPLAY_X = -0.98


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
    box(f"{name}Screen", (0.36, 0.01, 0.22), (0, -0.052, 0), "screen", bevel=0.002, parent=root)
    # a soft glow while the display is on; each side then draws its switch, a check or an arrow
    box(f"{name}Glow", (0.34, 0.002, 0.2), (0, -0.0575, 0), "display_dim", bevel=0, parent=root)
    for side, sx in (("L", -1), ("R", 1)):
        # each switch drawn as it lies on the floor: a pale plate with dark ribs, lit when pressed
        box(f"{name}Outline{side}", (0.12, 0.002, 0.06), (sx * 0.09, -0.059, -0.05), "steel",
            bevel=0, parent=root)
        pad = box(f"{name}Lit{side}", (0.11, 0.002, 0.05), (sx * 0.09, -0.0605, -0.05), "display",
                  bevel=0, parent=root)
        optional(pad)
        for i in range(3):
            box(f"{name}Rib{side}{i}", (0.09, 0.001, 0.006), (sx * 0.09, -0.0625, -0.065 + i * 0.015),
                "steel_dark", bevel=0, parent=root)
        a = polygon(f"{name}Arrow{side}", [(-0.038, 0.034), (0.038, 0.034), (0, -0.026)], 0.002,
                    (sx * 0.09, -0.0605, 0.05), "display_warm", rot=(90, 0, 0), parent=root)
        optional(a)
        c = polygon(f"{name}Check{side}", [(-0.03, 0.0), (-0.02, 0.01), (-0.005, -0.005),
                    (0.025, 0.03), (0.035, 0.02), (-0.005, -0.025)], 0.002,
                    (sx * 0.09, -0.0605, 0.05), "green_led", rot=(90, 0, 0), parent=root)
        optional(c)
    # the prize compartment under the display, its cover hinged at the bottom
    from ..parts import hollow_box
    hollow_box(f"{name}Box", (0.22, 0.06, 0.13), (0, -0.02, -0.24), "brass", parent=root,
               wall=0.012, bevel=0.004)

    hinge = empty(f"{name}CoverHinge", (0, -0.056, -0.29), parent=root)
    cover = box(f"{name}Cover", (0.19, 0.008, 0.1), (0, -0.004, 0.05), "steel", bevel=0.003,
                parent=hinge)
    box(f"{name}CoverPull", (0.05, 0.008, 0.008), (0, -0.008, 0.035), "brass", bevel=0.002,
        parent=cover)
    return root
def build():
    for name, x, dx in (("SwitchLeft", LEFT_X, LEFT_DISPLAY_X), ("SwitchRight", RIGHT_X, RIGHT_X)):
        _floor_switch(name, x)
        _display(f"{name}Display", dx)
    from .. import items
    # the prizes: the coin behind the left cover, the number button behind the right one; the
    # close-up of a display shows either, so each compartment holds both, one at a time
    for name in ("SwitchLeftDisplay", "SwitchRightDisplay"):
        root = bpy.data.objects[name]
        c = items.coin(f"{name}Coin", (0.0, -0.02, -0.274), parent=root, scale=1.4)
        c.rotation_euler = (1.2, 0, 0)
        n = items.number_button(f"{name}NumberButton", (0.0, -0.02, -0.276), parent=root, scale=1.4)
        n.rotation_euler = (1.2, 0, 0)
        optional(c)
        optional(n)
