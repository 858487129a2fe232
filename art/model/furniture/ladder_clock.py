"""The ladder box in the south-east corner, and the clock high above it.

The clock's hour hand has an odd, notched shape; the dial safe's pointer is the same hand."""
import math

import bpy

from ..parts import box, cylinder, empty, hinged_door, keyhole, polygon, text, torus
from ..state import optional

WALL = -2.5
LX = 2.36                  # ladder box centre x
CLOCK = (2.36, WALL + 0.05, 2.42)


CLOCK_RADIUS = 0.2
HAND_LENGTH = 0.15         # the clock's own hour hand


def hand_outline(length):
    """The odd-shaped hand: a long blade with a notch and an arrow tip. Any copy of it (the dial safe's
    pointer, the loose hand) is the clock's hand scaled whole, so its shape reads the same at any size."""
    l = length
    k = length / HAND_LENGTH
    return [(x * k, y * l) for x, y in
            [(-0.012, -0.05), (0.012, -0.05), (0.014, 0.45), (0.035, 0.5), (0.012, 0.6), (0.01, 0.82),
             (0.03, 0.82), (0.0, 1.0), (-0.03, 0.82), (-0.01, 0.82), (-0.012, 0.6), (-0.012, 0.45)]]


def clock_face(name, loc, radius, parent=None, rot=(90, 0, 180)):
    """A dial with twelve marks (no numerals), shared by the clock and the dial safe: a smaller one is
    the clock's face scaled whole, rim and marks alike, so the two are seen to belong together."""
    k = radius / CLOCK_RADIUS
    root = empty(name, loc, rot, parent)
    cylinder(f"{name}Face", radius, 0.02, (0, 0, 0.01), "paper", axis="Z", parent=root, verts=64)
    torus(f"{name}Rim", radius, 0.018 * k, (0, 0, 0.02), "brass", axis="Z", parent=root)
    for i in range(12):
        a = math.radians(90 - 30 * i)
        long = i % 3 == 0
        m = box(f"{name}Mark{i}", ((0.012 if long else 0.007) * k, (0.075 if long else 0.04375) * k, 0.003),
                ((radius - 0.04 * k) * math.cos(a), (radius - 0.04 * k) * math.sin(a), 0.021), "ink",
                parent=root, bevel=0)
        m.rotation_euler = (0, 0, a - math.pi / 2)
    return root


def build():
    # the ladder box: a steel cabinet with a keyed door, a folded ladder inside
    root = empty("LadderBox", (LX, WALL, 0))
    bw, bh, bd = 0.56, 1.4, 0.3
    z0 = 0.25
    # the back stands clear of the wall's panelling and rail, so the open box shows no wall through it
    box("LadderBoxBack", (bw - 0.04, 0.02, bh - 0.04), (0, 0.065, z0 + bh / 2), "cavity", parent=root,
        bevel=0)
    for i, sx in enumerate((-1, 1)):
        box(f"LadderBoxSide{i}", (0.03, bd, bh), (sx * (bw / 2 - 0.015), bd / 2, z0 + bh / 2),
            "steel_v", parent=root)
    box("LadderBoxTop", (bw, bd, 0.03), (0, bd / 2, z0 + bh - 0.015), "steel", parent=root)
    box("LadderBoxBottom", (bw, bd, 0.03), (0, bd / 2, z0 + 0.015), "steel", parent=root)
    box("LadderBoxLegs", (bw - 0.06, bd - 0.04, z0), (0, bd / 2, z0 / 2), "teal_dark", parent=root)
    ladder = empty("Ladder", (0, 0.12, z0 + 0.05), parent=root)
    for i, sx in enumerate((-1, 1)):
        box(f"LadderRail{i}", (0.035, 0.03, bh - 0.14), (sx * 0.17, 0, (bh - 0.14) / 2), "wood",
            parent=ladder, bevel=0.006)
    for i in range(6):
        cylinder(f"LadderRung{i}", 0.012, 0.34, (0, 0, 0.12 + i * 0.22), "wood", axis="X", verts=16,
                 parent=ladder)
    door = hinged_door("LadderBoxDoor", bw - 0.01, bh - 0.04, 0.025, (bw / 2 - 0.005, bd + 0.001,
                       z0 + 0.02), "steel_v", side="left", parent=root, handle="keyhole",
                       facing="N")
    text("LadderBoxSign", "\u2191", 0.14, (0, 0, 0), "brass", rot=(90, 0, 0),
         parent=bpy.data.objects["LadderBoxDoor"]).location = (0, -0.02, 0.35)
    # the clock above
    c = clock_face("Clock", CLOCK, CLOCK_RADIUS)
    cylinder("ClockBody", 0.215, 0.06, (0, 0, -0.02), "wood", axis="Z", parent=c, verts=64)
    cylinder("ClockPin", 0.014, 0.03, (0, 0, 0.035), "brass", axis="Z", parent=c)
    minute = polygon("ClockMinuteHand", [(-0.006, -0.02), (0.006, -0.02), (0.003, 0.16), (-0.003, 0.16)],
                     0.003, (0, 0, 0.027), "ink", rot=(0, 0, 0), parent=c)
    hand = polygon("ClockHand", hand_outline(HAND_LENGTH), 0.004, (0, 0, 0.032), "ink", rot=(0, 0, 0),
                   parent=c)
    optional(hand)
