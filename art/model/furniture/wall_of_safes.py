"""The wall of safes on the south wall, ten units by five, facing north.

Column 0 is the east end (the player's left when looking south), row 0 the top. Doors that share a
letter are one door. Studs with numerals sit where door seams meet."""
import math

import bpy

from ..parts import box, cylinder, empty, keyhole, polygon, text
from ..state import optional

UNIT = 0.22
X_EAST = 1.7               # east edge of column 0
Z_TOP = 1.78
WALL = -2.5
DEPTH = 0.4
GAP = 0.016             # the seam between two doors: wide and dark, for the studs' clue

LAYOUT = [
    "A1 A1 D1 D2 D3 D4 S S S C",
    "A1 A1 B1 B2 B3 P1 H G G C",
    "P2 P3 B1 B2 B3 P4 R G G C",
    "A2 A2 C1 C1 E1 E2 R F1 F2 C",
    "A2 A2 C2 C2 E1 E2 P5 F3 F4 C",
]
GRID = [row.split() for row in LAYOUT]
# suit doors: S spades, H hearts, R diamonds (red), C clubs; P plain
SUITS = {"S": "\u2660", "H": "\u2665", "R": "\u2666", "C": "\u2663"}
STUDS = {"I": (8, 4), "II": (2, 1), "III": (4, 4), "IV": (7, 1)}
# doors whose pull lies flat along the bottom edge: how far its middle sits from the lock side and
# above the edge (D1's goes further in, clear of stud II on its corner)
LOW_PULLS = {"D1": (0.085, 0.022), "D2": (0.052, 0.022), "D3": (0.052, 0.022),
             "D4": (0.052, 0.022), "B2": (0.052, 0.016)}


def unit_x(col):
    """x of a column's east edge."""
    return X_EAST - UNIT * col


def unit_z(row):
    return Z_TOP - UNIT * row


def doors():
    """{name: (col0, row0, cols, rows)} from the layout."""
    found = {}
    for r, row in enumerate(GRID):
        for c, name in enumerate(row):
            c0, r0, c1, r1 = found.get(name, (c, r, c, r))
            found[name] = (min(c0, c), min(r0, r), max(c1, c), max(r1, r))
    return {n: (c0, r0, c1 - c0 + 1, r1 - r0 + 1) for n, (c0, r0, c1, r1) in found.items()}


def door_rect(name):
    """World (x centre, z centre, width, height) of a door's opening."""
    c0, r0, nc, nr = doors()[name]
    x = unit_x(c0) - nc * UNIT / 2
    z = unit_z(r0) - nr * UNIT / 2
    return x, z, nc * UNIT, nr * UNIT


def build():
    w, h = 10 * UNIT, 5 * UNIT
    cx, cz = X_EAST - w / 2, Z_TOP - h / 2
    root = empty("WallOfSafes", (0, WALL, 0))
    box("WallOfSafesBack", (w + 0.1, 0.03, h + 0.1), (cx, 0.0, cz), "cavity", parent=root, bevel=0)
    box("WallOfSafesFrameTop", (w + 0.14, DEPTH + 0.02, 0.06), (cx, DEPTH / 2, cz + h / 2 + 0.03),
        "steel", parent=root, bevel=0.012)
    box("WallOfSafesFrameBottom", (w + 0.14, DEPTH + 0.02, 0.06), (cx, DEPTH / 2, cz - h / 2 - 0.03),
        "steel", parent=root, bevel=0.012)
    for i, sx in enumerate((-1, 1)):
        box(f"WallOfSafesFrameSide{i}", (0.07, DEPTH + 0.018, h), (cx + sx * (w / 2 + 0.035),
            DEPTH / 2, cz), "steel_v", parent=root, bevel=0.012)
    box("WallOfSafesPlinth", (w + 0.1, DEPTH, cz - h / 2 - 0.06), (cx, DEPTH / 2 - 0.01,
        (cz - h / 2 - 0.06) / 2), "teal", parent=root, bevel=0.01)
    for name, (c0, r0, nc, nr) in doors().items():
        _safe(root, name, c0, r0, nc, nr)
    from . import wall_of_safes_details
    wall_of_safes_details.build(root)
    for numeral, (sc, sr) in STUDS.items():
        s = cylinder(f"Stud{numeral}", 0.045, 0.012, (unit_x(sc), DEPTH + 0.04, unit_z(sr)),
                     "brass", axis="Y", verts=32, parent=root)
        s.rotation_euler = (-math.pi / 2, math.pi, 0)
        # a post in the seams' crossing holds the stud out before the doors, so that every door
        # round it can swing open underneath
        cylinder(f"Stud{numeral}Post", 0.006, 0.038, (unit_x(sc), DEPTH + 0.015, unit_z(sr)),
                 "steel_dark", axis="Y", verts=16, bevel=0, parent=root)
        # a cream enamel face with a black numeral and emblem, to read from the wall's close-ups
        cylinder(f"Stud{numeral}Face", 0.038, 0.001, (0, 0, 0.0062), "plate_text", axis="Z",
                 verts=32, bevel=0, parent=s)
        text(f"Stud{numeral}Text", numeral, 0.042, (0, -0.008, 0.0072), "ink", rot=(0, 0, 0),
             parent=s, font="/usr/share/fonts/truetype/dejavu/DejaVuSerif-Bold.ttf")
        # a small screen emblem above the numeral
        box(f"Stud{numeral}Screen", (0.02, 0.013, 0.002), (0, 0.023, 0.0072), "ink", parent=s,
            bevel=0)


def _stud_beside(name):
    """Whether a stud sits halfway up the door's lock side (E1's, beside stud III): its lock and
    pull then go lower, clear of the stud."""
    c0, r0, nc, nr = doors()[name]
    return nr % 2 == 0 and (c0, r0 + nr // 2) in STUDS.values()


def _safe(root, name, c0, r0, nc, nr):
    """One compartment: a dark box behind a steel door (hinged on its west edge, the right side
    as seen from the room)."""
    x, z, dw, dh = door_rect(name)
    y_front = DEPTH
    # a hollow compartment: four walls and a back, inset so neighbours never touch
    inset, t, d = 0.006, 0.012, DEPTH - 0.05
    cy = 0.04 + d / 2
    box(f"Safe{name}CellBack", (dw - 2 * inset, 0.01, dh - 2 * inset), (x, 0.045, z), "cavity",
        parent=root, bevel=0)
    box(f"Safe{name}CellTop", (dw - 2 * inset, d, t), (x, cy, z + dh / 2 - inset - t / 2), "cavity",
        parent=root, bevel=0)
    box(f"Safe{name}CellFloor", (dw - 2 * inset, d, t), (x, cy, z - dh / 2 + inset + t / 2),
        "steel_dark", parent=root, bevel=0)
    for i, sx in enumerate((-1, 1)):
        box(f"Safe{name}CellSide{i}", (t, d, dh - 2 * inset - 2 * t - 0.002),
            (x + sx * (dw / 2 - inset - t / 2), cy, z), "cavity", parent=root, bevel=0)
    # a black rim round the opening, just behind the door: what the seams show
    rim, ry = 0.012, y_front - 0.003
    for i, sz in enumerate((-1, 1)):
        box(f"Safe{name}RimH{i}", (dw, 0.004, rim), (x, ry, z + sz * (dh - rim) / 2), "ink",
            parent=root, bevel=0)
        box(f"Safe{name}RimV{i}", (rim, 0.004, dh - 2 * rim), (x + sz * (dw - rim) / 2, ry, z),
            "ink", parent=root, bevel=0)
    pivot = empty(f"Safe{name}Hinge", (x - dw / 2 + GAP / 2, y_front, z - dh / 2 + GAP / 2), (0, 0, 180),
                  root)
    door = box(f"Safe{name}Door", (dw - GAP, 0.035, dh - GAP), (-(dw - GAP) / 2, -0.0175,
               (dh - GAP) / 2), _door_mat(name), parent=pivot, bevel=0.006)
    # door front faces north (+y); in the pivot's turned frame that is local -y
    front = -0.0175 - 0.001
    if name in SUITS:
        text(f"Safe{name}Suit", SUITS[name], 0.1, (0, front - 0.001, 0.0),
             "red" if name in ("H", "R") else "ink", rot=(90, 0, 0), parent=door)
    if name.startswith("D"):
        keyhole(f"Safe{name}Lock", (-(dw - GAP) / 2 + 0.05, front - 0.002, 0.0), parent=door, radius=0.012)
    low = _stud_beside(name)
    if name.startswith("F") or name in ("A1", "E1", "E2", "B1", "B3"):
        keyhole(f"Safe{name}Lock", (-(dw - GAP) / 2 + 0.04, front - 0.002, -0.055 if low else 0.0),
                parent=door, radius=0.014)
    if name.startswith("P"):
        box(f"Safe{name}Pull", (0.05, 0.014, 0.014), (-(dw - GAP) / 2 + 0.035, front - 0.007, 0),
            "brass", parent=door, bevel=0.004)
    elif name in LOW_PULLS:
        # a door whose face is full (the dial windows, the order drawing): a flat pull along its
        # bottom edge, clear of what the face carries
        across, up = LOW_PULLS[name]
        box(f"Safe{name}Pull", (0.05, 0.014, 0.014), (-(dw - GAP) / 2 + across, front - 0.007,
            -(dh - GAP) / 2 + up), "brass", parent=door, bevel=0.004)
    else:
        box(f"Safe{name}Pull", (0.014, 0.014, 0.05), (-(dw - GAP) / 2 + 0.035, front - 0.007,
            -0.11 if low else -0.05), "brass", parent=door, bevel=0.004)
    return door


def _door_mat(name):
    return {"A1": "red", "A2": "steel", "G": "steel", "C2": "steel"}.get(name, "steel_v")
