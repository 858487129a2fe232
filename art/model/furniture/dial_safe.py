"""The dial safe on the west wall, between the desk and the stand locker: a squat floor safe whose
dial carries the clock's twelve marks and the clock's own hand as pointer."""
import bpy

from ..parts import box, cylinder, empty, hinged_door, hollow_box, plate, polygon, text
from .ladder_clock import CLOCK_RADIUS, HAND_LENGTH, clock_face, hand_outline

WALL = -3.2
Y = -0.85


def build():
    root = empty("DialSafe", (WALL, Y, 0), (0, 0, 90))
    w, h, d = 0.62, 0.72, 0.55
    hollow_box("DialSafeBody", (w, d, h), (0, -d / 2, h / 2 + 0.06), "steel_dark", parent=root,
               wall=0.05, bevel=0.02)
    box("DialSafeFeet", (w - 0.08, d - 0.08, 0.06), (0, -d / 2, 0.03), "black", parent=root)
    door = hinged_door("DialSafeDoor", w - 0.08, h - 0.08, 0.04, (-(w - 0.08) / 2, -d - 0.001, 0.1),
                       "steel", side="left", parent=root, handle="bar")
    leaf = bpy.data.objects["DialSafeDoor"]
    radius = 0.13
    dial = clock_face("SafeDialFace", (-0.04, -0.02, 0.06), radius, parent=leaf, rot=(90, 0, 0))
    # the clock's hand and pin, at the dial's scale
    k = radius / CLOCK_RADIUS
    pointer = polygon("SafeDialPointer", hand_outline(HAND_LENGTH * k), 0.004, (0, 0, 0.026), "ink",
                      rot=(0, 0, 0), parent=dial)
    cylinder("SafeDialPin", 0.014 * k, 0.02, (0, 0, 0.031), "brass", axis="Z", parent=dial)
    plate("DialSafeBadge", 0.16, 0.04, (-0.04, -0.028, 0.26), parent=leaf)
    # the display button waiting inside
    from .. import items
    from ..state import optional
    btn = items.display_button("DialSafeButton", (0, -d / 2, 0.112), parent=root, scale=1.6)
    optional(btn)
    # touch aids for the dial close-up: a guide mark, a touch circle, a ring flash, turning arrows
    from ..parts import torus
    guide = box("SafeDialGuide", (0.01, 0.05, 0.002), (0, 0.08, 0.03), "display_warm", parent=dial,
                bevel=0)
    optional(guide)
    circle = torus("SafeDialClickCircle", 0.03, 0.004, (0.07, 0.05, 0.035), "display", axis="Z",
                   parent=dial)
    optional(circle)
    ring = torus("SafeDialGuideCircle", 0.142, 0.004, (0, 0, 0.03), "display_warm", axis="Z",
                 parent=dial)
    optional(ring)
    arrows = empty("SafeDialArrows", (0, 0, 0.03), parent=dial)
    for i, (x, glyph) in enumerate(((-0.17, "\u21BA"), (0.17, "\u21BB"))):
        text(f"SafeDialArrow{i}", glyph, 0.06, (x, 0.0, 0.0), "display_warm", rot=(0, 0, 0),
             parent=arrows)
    optional(arrows)
