"""The wall of 110 small lockers on the east wall, 11 columns by 10 rows, facing west.

Column 0 is the north end (the left of the picture when looking east), row 0 the top. The locker
at column 3, row 7 has its own key lock. Lit back walls in the open lockers spell a number."""
import bpy

from ..parts import box, empty, keyhole, plate
from ..state import optional

COLS, ROWS = 11, 10
Y_NORTH, PITCH_Y = 0.98, 0.245
Z_TOP, PITCH_Z = 2.36, 0.2
WALL = 3.2
DEPTH = 0.32

# 3 x 5 glyphs, drawn over two rows each
DIGITS = {
    "5": ["###", "#..", "###", "..#", "###"],
    "4": ["#.#", "#.#", "###", "..#", "..#"],
    "9": ["###", "#.#", "###", "..#", "###"],
}


def cell(col, row):
    """Centre (y, z) of a locker door."""
    return Y_NORTH - PITCH_Y * (col + 0.5), Z_TOP - PITCH_Z * (row + 0.5)


def lit(col, row):
    group = col // 4
    if col % 4 == 3:
        return False
    glyph = DIGITS["549"[group]]
    return glyph[row // 2][col % 4] == "#"


def build():
    root = empty("GridLockers", (WALL, 0, 0))
    w = COLS * PITCH_Y + 0.06
    h = ROWS * PITCH_Z + 0.06
    cy = Y_NORTH - COLS * PITCH_Y / 2
    cz = Z_TOP - ROWS * PITCH_Z / 2
    # the back stands clear of the wall's panelling and rail, which it hides
    box("GridLockersBack", (0.03, w, h), (-0.075, cy, cz), "cavity", parent=root, bevel=0)
    for i, sy in enumerate((-1, 1)):
        box(f"GridLockersSide{i}", (DEPTH + 0.01, 0.03, h), (-DEPTH / 2, cy + sy * (w / 2 - 0.015), cz),
            "teal_dark", parent=root, bevel=0.008)
    box("GridLockersPlinth", (DEPTH + 0.02, w + 0.02, cz - h / 2), (-DEPTH / 2 + 0.02, cy,
        (cz - h / 2) / 2), "teal", parent=root, bevel=0.01)
    box("GridLockersCrown", (DEPTH + 0.05, w + 0.06, 0.06), (-DEPTH / 2 + 0.01, cy, cz + h / 2 + 0.03),
        "wood", parent=root, bevel=0.012)
    closed = empty("GridDoorsClosed", (0, 0, 0), parent=root)
    opened = empty("GridDoorsOpened", (0, 0, 0), parent=root)
    inside = empty("GridInsideLit", (0, 0, 0), parent=root)
    for c in range(COLS):
        closed_col = empty(f"GridDoorsClosedCol{c}", (0, 0, 0), parent=closed)
        opened_col = empty(f"GridDoorsOpenedCol{c}", (0, 0, 0), parent=opened)
        for r in range(ROWS):
            y, z = cell(c, r)
            if lit(c, r):
                box(f"GridCavityLit{c}_{r}", (0.004, PITCH_Y - 0.03, PITCH_Z - 0.03),
                    (-0.093, y, z), "lockerlight", parent=inside, bevel=0)
            door = box(f"GridDoor{c}_{r}", (0.02, PITCH_Y - 0.022, PITCH_Z - 0.022),
                       (-DEPTH - 0.012, y, z), "steel_v", parent=closed_col, bevel=0.004)
            if (c, r) == (3, 7):
                lock = keyhole(f"GridDoorLock{c}_{r}", (0, 0, 0), parent=door, radius=0.02)
                lock.location = (-0.012, -0.05, 0)
                lock.rotation_euler = (1.5708, 0, -1.5708)
            # the key-lock locker has a plain pull too, left out of the wall: its close-up shows
            # every locker plain and lays the lock on for this one alone
            knob = box(f"GridDoorPull{c}_{r}", (0.012, 0.05, 0.014), (-0.014, -0.07, -0.05),
                       "brass", parent=door, bevel=0.004)
            if (c, r) == (3, 7):
                optional(knob)
            p = box(f"GridDoorPlate{c}_{r}", (0.004, 0.07, 0.03), (-0.012, 0.03, 0.05),
                    "plate_text", parent=door, bevel=0.001)
            # the open door stands square to the wall, hinged on its south edge
            yo = y - (PITCH_Y - 0.022) / 2
            box(f"GridDoorOpen{c}_{r}", (PITCH_Y - 0.03, 0.018, PITCH_Z - 0.026),
                (-DEPTH - 0.012 - (PITCH_Y - 0.03) / 2, yo - 0.012, z), "steel_v", parent=opened_col,
                bevel=0.004)
    optional(opened)
    optional(inside)
    # the order key waiting in the key-lock locker
    from .. import items
    y, z = cell(3, 7)
    k = items.tagged_key("GridLockerKey", (-DEPTH / 2, y, z - PITCH_Z / 2 + 0.012), "blue",
                         rot=(0, 0, 80), parent=root, scale=0.9)
    optional(k)
    # the face of the case around the openings, built as rails and stiles so nothing coincides
    for r in range(ROWS + 1):
        z = Z_TOP - PITCH_Z * r
        box(f"GridRail{r}", (DEPTH, w - 0.05, 0.016), (-DEPTH / 2, cy, z), "teal", parent=root,
            bevel=0.003)
    for c in range(COLS + 1):
        y = Y_NORTH - PITCH_Y * c
        box(f"GridStile{c}", (DEPTH + 0.004, 0.016, h - 0.03), (-DEPTH / 2 - 0.002, y, cz), "teal",
            parent=root, bevel=0.003)
