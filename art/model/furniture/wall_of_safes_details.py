"""What the wall of safes carries besides its doors: the panels and drawings on the doors, the
nested doors of A1, and what lies inside each compartment."""
import bpy

from ..parts import box, cylinder, empty, hinged_door, key, keyhole, plate, polygon, text
from ..state import optional
from .. import items
from .wall_of_safes import DEPTH, GAP, door_rect

FRONT = -0.018           # a door's front face in its own frame
SERIF = "/usr/share/fonts/truetype/dejavu/DejaVuSerif-Bold.ttf"


def door(name):
    return bpy.data.objects[f"Safe{name}Door"]


def on_door(name, fn, *args, **kw):
    return fn(*args, parent=door(name), **kw)


def inside(name, depth=0.2, up=0.0):
    """Root-relative point on the floor of a compartment, `depth` from its back."""
    x, z, dw, dh = door_rect(name)
    return (x, 0.05 + depth, z - dh / 2 + 0.018 + up)


def lit_screen(name, door_name, loc, size=(0.12, 0.05)):
    """A small display on a door, dark in the base and lit as a layer."""
    d = door(door_name)
    box(f"{name}Glass", (size[0], 0.006, size[1]), (loc[0], FRONT - 0.002, loc[1]), "screen",
        parent=d, bevel=0.002)
    lit = box(f"{name}Lit", (size[0] - 0.01, 0.002, size[1] - 0.01), (loc[0], FRONT - 0.0055, loc[1]),
              "display", parent=d, bevel=0)
    optional(lit)
    return lit


# Where each door's name plate sits on its door (x to the viewer's right, z up, from the door's
# middle): clear of its lock, pull and whatever else its face carries. A key's tag names its door,
# so these must read from across the room. B2, C2 and G have full faces and need no name.
NAME_PLATES = {
    "A1": (0.0, 0.15), "A2": (0.0, 0.168),
    "B1": (0.0, 0.14), "B3": (0.0, 0.14),
    "C1": (0.168, 0.0),
    "D1": (0.0, 0.08), "D2": (0.0, 0.08), "D3": (0.0, 0.08),
    "E1": (0.01, -0.17), "E2": (0.01, -0.17),
    "F1": (0.0, 0.05), "F2": (0.0, 0.05), "F3": (0.0, 0.05), "F4": (0.0, 0.05),
}
# the small doors' plates are narrower and lower, to fit between their face's parts
NAME_PLATE_SIZES = {"C1": ((0.07, 0.052), 0.04), "D1": ((0.1, 0.04), 0.034),
                    "D2": ((0.1, 0.04), 0.034), "D3": ((0.1, 0.04), 0.034)}


def name_plate(name, body, at, size=(0.12, 0.068), letters=0.056):
    """Dark letters on a cream enamel plate, as on the studs."""
    d = door(name)
    x, z = at
    box(f"Safe{name}NamePlate", (size[0], 0.003, size[1]), (x, FRONT - 0.0015, z), "plate_text",
        parent=d, bevel=0.002)
    text(f"Safe{name}Name", body, letters, (x, FRONT - 0.0035, z), "ink", parent=d)


def _name_plates():
    for name, at in NAME_PLATES.items():
        size, letters = NAME_PLATE_SIZES.get(name, ((0.12, 0.068), 0.056))
        name_plate(name, name, at, size, letters)


def _nest(root):
    """A1: three more doors inside, each smaller: green, white, blue. The label lies innermost."""
    x, z, dw, dh = door_rect("A1")
    colours = ["green", "white", "blue"]
    for i, colour in enumerate(colours, start=2):
        f = 1.0 - 0.2 * (i - 1)
        w, h = (dw - 0.04) * f, (dh - 0.04) * f
        y = DEPTH - 0.03 - 0.07 * (i - 2)
        # a bulkhead with an opening, built of four bars
        ow, oh = dw - 0.03 - 0.04 * (i - 2), dh - 0.03 - 0.04 * (i - 2)
        bw = (ow - w) / 2
        bh = (oh - h) / 2
        for j, (bx, bz, sx, sz) in enumerate([(0, oh / 2 - bh / 2, ow, bh), (0, -oh / 2 + bh / 2, ow, bh),
                                              (-ow / 2 + bw / 2, 0, bw, h), (ow / 2 - bw / 2, 0, bw, h)]):
            box(f"SafeNest{i}Bulkhead{j}", (sx, 0.012, sz), (x + bx, y + 0.004, z + bz), "steel_dark",
                parent=root, bevel=0.002)
        pivot = empty(f"SafeNest{i}Hinge", (x - w / 2, y, z - h / 2), (0, 0, 180), root)
        leaf = box(f"SafeNest{i}Door", (w - 0.006, 0.02, h - 0.006), (-(w - 0.006) / 2, -0.01,
                   (h - 0.006) / 2), colour, parent=pivot, bevel=0.004)
        keyhole(f"SafeNest{i}Lock", (-(w - 0.006) / 2 + 0.03, -0.011, 0), parent=leaf, radius=0.01)
    lbl = items.safe_label("SafeNestLabel", (x, 0.1, z - 0.05), parent=root, scale=1.6)
    lbl.rotation_euler = (1.5708, 0, 3.1416)
    optional(lbl)


def _nest_panel():
    """A2: four squares shrinking from left to right, and the panel's display."""
    x, z, dw, dh = door_rect("A2")
    d = door("A2")
    for i, s in enumerate((0.07, 0.058, 0.046, 0.034)):
        px = -0.13 + i * 0.085
        box(f"SafeA2Square{i}", (s, 0.004, s), (px, FRONT - 0.002, -0.04), "brass", parent=d,
            bevel=0.001)
        box(f"SafeA2SquareFace{i}", (s - 0.01, 0.002, s - 0.01), (px, FRONT - 0.0045, -0.04),
            "white", parent=d, bevel=0)
    lit_screen("SafeA2Screen", "A2", (0.0, 0.1), (0.2, 0.05))


def _order_drawing():
    """B2: six frames of B1 and B3, open or shut, joined by arrows."""
    d = door("B2")
    sheet = box("SafeB2Drawing", (0.17, 0.003, 0.36), (0, FRONT - 0.0015, 0.0), "paper", parent=d,
                bevel=0)
    frames = [(1, 0), (1, 1), (1, 0), (0, 0), (0, 1), (1, 1)]
    for i, (b1, b3) in enumerate(frames):
        fz = 0.15 - i * 0.06
        for j, (open_, fx) in enumerate(((b1, -0.045), (b3, 0.045))):
            mat = "ink" if open_ else "steel_v"
            box(f"SafeB2Frame{i}_{j}", (0.04, 0.002, 0.04), (fx, -0.002, fz), "ink", parent=sheet,
                bevel=0)
            box(f"SafeB2FrameFill{i}_{j}", (0.032, 0.002, 0.032), (fx, -0.0032, fz),
                "cavity" if open_ else "paper", parent=sheet, bevel=0)
            if open_:
                box(f"SafeB2FrameDoor{i}_{j}", (0.006, 0.002, 0.036), (fx - 0.024, -0.0036, fz),
                    "ink", parent=sheet, bevel=0)
        box(f"SafeB2Gap{i}", (0.028, 0.002, 0.004), (0, -0.0025, fz), "steel_v", parent=sheet,
            bevel=0)
        if i < 5:
            text(f"SafeB2Arrow{i}", "\u2193", 0.022, (0, -0.0025, fz - 0.03), "ink", parent=sheet)
    k = items.tagged_key("SafeB2Key", inside("B2", 0.16), "yellow", rot=(0, 0, 60), parent=None,
                         scale=1.0)
    return k


def _key_holes():
    """C1: six key holes, 3 x 2, in the middle of the door, clear of its pull; C2: the flip panel's
    six buttons and its display."""
    for i in range(6):
        r, c = divmod(i, 3)
        keyhole(f"SafeC1Hole{i}", ((c - 1) * 0.1, FRONT - 0.004, 0.04 - r * 0.075),
                parent=door("C1"), radius=0.022)
    d = door("C2")
    for i in range(6):
        r, c = divmod(i, 3)
        box(f"SafeC2Button{i}", (0.06, 0.01, 0.05), (-0.2 + c * 0.075 + 0.1, FRONT - 0.005,
            0.03 - r * 0.06), "steel", parent=d, bevel=0.004)
    lit_screen("SafeC2Screen", "C2", (0.16, 0.0), (0.08, 0.1))


def _labels():
    """D1-D4: five dial windows each, and over them a label frame of five boxes."""
    for name in ("D1", "D2", "D3", "D4"):
        d = door(name)
        for i in range(5):
            box(f"Safe{name}Dial{i}", (0.026, 0.006, 0.036), (-0.076 + i * 0.038, FRONT - 0.003, -0.04),
                "screen", parent=d, bevel=0.002)
            box(f"Safe{name}DialPlate{i}", (0.022, 0.002, 0.03), (-0.076 + i * 0.038, FRONT - 0.0065,
                -0.04), "plate_text", parent=d, bevel=0)
        plate(f"Safe{name}LabelFrame", 0.2, 0.045, (0, FRONT - 0.002, 0.035), parent=d, mat="brass",
              screws_at=False)
        for i in range(5):
            box(f"Safe{name}LabelBox{i}", (0.03, 0.002, 0.03), (-0.076 + i * 0.038, FRONT - 0.0045, 0.035),
                "paper", parent=d, bevel=0)
    # D2's label: only the third box filled; D4's: all five, "D1 + D2 + D3"
    d2 = door("D2")
    box("SafeD2LabelMark", (0.02, 0.002, 0.02), (0.0, FRONT - 0.0058, 0.035), "ink", parent=d2, bevel=0)
    d4 = door("D4")
    for i in range(5):
        box(f"SafeD4LabelMark{i}", (0.02, 0.002, 0.02), (-0.076 + i * 0.038, FRONT - 0.0058, 0.035),
            "ink", parent=d4, bevel=0)
    name_plate("D4", "D1+D2+D3", (0, 0.08), (0.19, 0.04), 0.03)
    # the placed halves of the label item: the same strips, stuck over the label frames
    for name in ("D1", "D3"):
        half = items.label_half(f"Safe{name}LabelPlaced", name, (0, FRONT - 0.0075, 0.035),
                                parent=door(name), rot=(90, 0, 0))
        optional(half)
    k = items.tagged_key("SafeD4Key", inside("D4", 0.15), "yellow", rot=(0, 0, 70), scale=1.0)
    return k


def _ccw(points):
    area = sum(x0 * y1 - x1 * y0 for (x0, y0), (x1, y1) in zip(points, points[1:] + points[:1]))
    return points if area > 0 else list(reversed(points))


def _turn_over_arrow(d):
    """Under E1's plate: a flat arc swinging round underneath with its head coming up at the right,
    as if the plate turned over about its upright axis."""
    import math
    zc, rx, rz, w = 0.04, 0.04, 0.014, 0.005
    angles = [math.radians(a) for a in range(195, 346, 6)]
    outer = [((rx + w) * math.cos(a), (rz + w) * math.sin(a)) for a in angles]
    inner = [((rx - w) * math.cos(a), (rz - w) * math.sin(a)) for a in reversed(angles)]
    arrow = empty("SafeE1TurnArrow", (0, FRONT - 0.004, zc), parent=d)
    # on a cream enamel plate, so it reads from across the room
    box("SafeE1TurnArrowPlate", (0.11, 0.003, 0.05), (0, 0.0025, 0.0), "plate_text", parent=arrow,
        bevel=0.002)
    polygon("SafeE1TurnArrowArc", _ccw(outer + inner), 0.002, (0, 0, 0), "ink", rot=(90, 0, 0),
            parent=arrow)
    a = angles[-1]
    px, py = rx * math.cos(a), rz * math.sin(a)
    tx, ty = -rx * math.sin(a), rz * math.cos(a)
    n = math.hypot(tx, ty)
    tx, ty = tx / n, ty / n
    nx, ny = -ty, tx
    head = [(px + tx * 0.018, py + ty * 0.018), (px + nx * 0.012, py + ny * 0.012),
            (px - nx * 0.012, py - ny * 0.012)]
    polygon("SafeE1TurnArrowHead", _ccw(head), 0.002, (0, 0, 0), "ink", rot=(90, 0, 0), parent=arrow)


def _flip_plates():
    """E1, E2: the plate's front on each door (studs, cut corner top left, a turn-over arrow);
    inside, its back, cut at top right, with the pips that give the order. Studs and digits are
    large and bold, to be read from the open doors' close-up."""
    backs = {"E1": ["3..", ".12"], "E2": [".64", "5.."]}
    pitch, zc = 0.05, 0.125          # between studs; the plate's centre above the door's middle
    hw, hh, cut = 0.083, 0.058, 0.033 # half width, half height, the cut corner's legs
    for name in ("E1", "E2"):
        d = door(name)
        pts = [(-hw, -hh), (hw, -hh), (hw, hh), (-hw + cut, hh), (-hw, hh - cut)]
        # the door's own x runs to the viewer's right, so "top left" is at -x
        polygon(f"Safe{name}PlateFront", pts, 0.004,
                (0, FRONT - 0.001, zc), "brass", rot=(90, 0, 0), parent=d)
        for i in range(6):
            r, c = divmod(i, 3)
            cylinder(f"Safe{name}PlateStud{i}", 0.015, 0.007, ((c - 1) * pitch, FRONT - 0.0075,
                     zc + pitch / 2 - r * pitch), "steel", axis="Y", verts=24, parent=d)
        if name == "E1":
            _turn_over_arrow(d)
        # the back, inside
        x, z, dw, dh = door_rect(name)
        back = empty(f"Safe{name}PlateBack", (x, DEPTH - 0.05, z + zc), (90, 0, 180), None)
        bpy.data.objects[back.name].parent = bpy.data.objects["WallOfSafes"]
        polygon(f"Safe{name}PlateBackFace", [(-hw, -hh), (hw, -hh), (hw, hh - cut),
                (hw - cut, hh), (-hw, hh)], 0.004, (0, 0, 0), "brass", rot=(0, 0, 0),
                parent=back)
        for r, row in enumerate(backs[name]):
            for c, ch in enumerate(row):
                px, pz = (c - 1) * pitch, pitch / 2 - r * pitch
                if ch == ".":
                    cylinder(f"Safe{name}PlateBackDot{r}{c}", 0.0075, 0.002, (px, pz, 0.005), "ink",
                             axis="Z", verts=16, parent=back)
                else:
                    text(f"Safe{name}PlateBackPip{r}{c}", ch, 0.05, (px, pz, 0.0045), "ink",
                         rot=(0, 0, 0), depth=0.002, parent=back)


def _legend_door(name, leg, x, height):
    """A door picture on the area legend: a black leaf with a white knob, 0.05 wide."""
    box(name, (0.05, 0.002, height), (x, -0.0045, 0), "ink", parent=leg, bevel=0)
    cylinder(f"{name}Knob", 0.0065, 0.002, (x + 0.014, -0.0062, 0), "white", axis="Y", verts=12,
             bevel=0, parent=leg)


def area_legend(name, parent, loc):
    """The area clue's legend, read left to right: a small door = 1, a door twice its height = 2.
    White plate, black border, black door pictures and bold digits, 0.4 by 0.17, built facing -y
    (a door's front) about `loc` in its parent's frame."""
    leg = plate(name, 0.4, 0.17, loc, parent=parent, mat="white", screws_at=False)
    box(f"{name}Border", (0.385, 0.001, 0.155), (0, -0.0025, 0), "ink", parent=leg, bevel=0)
    box(f"{name}Field", (0.373, 0.001, 0.143), (0, -0.0032, 0), "white", parent=leg, bevel=0)
    _legend_door(f"{name}Small", leg, -0.148, 0.05)
    text(f"{name}One", "= 1", 0.08, (-0.065, -0.005, 0), "ink", parent=leg)
    _legend_door(f"{name}Tall", leg, 0.035, 0.1)
    text(f"{name}Two", "= 2", 0.08, (0.125, -0.005, 0), "ink", parent=leg)
    return leg


def _area_panel():
    """G: four suit buttons with digit windows, a legend (small door 1, double door 2), a display."""
    d = door("G")
    suits = ["\u2660", "\u2665", "\u2666", "\u2663"]
    # the legend fills the door's top half, clear of the pull; digit windows and buttons below it
    for i, s in enumerate(suits):
        bx = -0.135 + i * 0.09
        box(f"SafeGButton{i}", (0.07, 0.01, 0.06), (bx, FRONT - 0.005, -0.085), "steel", parent=d,
            bevel=0.005)
        text(f"SafeGButtonSuit{i}", s, 0.042, (bx, FRONT - 0.0105, -0.094),
             "red" if i in (1, 2) else "ink", parent=d)
        box(f"SafeGDigit{i}", (0.04, 0.004, 0.036), (bx, FRONT - 0.002, -0.02), "screen", parent=d,
            bevel=0.002)
    area_legend("SafeGLegend", d, (0, FRONT - 0.002, 0.117))
    lit_screen("SafeGScreen", "G", (0.0, -0.15), (0.2, 0.04))


# how many keys of the bunch each key-pair safe takes: the one in its lock and the rest hanging
KEYS_PER_SAFE = {"F1": 6, "F2": 2, "F3": 4, "F4": 1}


def _key_pair_in_lock():
    """The key bunch in each F safe's lock, as the lock's close-up shows it: one key in, turned a
    notch (30 degrees) per pair of keys, and the rest of the bunch hanging from the ring. The bunch
    rides on the ring as the key turns; the view turns it back so that it hangs straight down."""
    from ..parts import key as make_key, torus
    for safe, n in KEYS_PER_SAFE.items():
        lock = bpy.data.objects[f"Safe{safe}Lock"]
        holder = empty(f"KeyPairIn{safe}", (0, 0.0036, 0), parent=lock)
        turn = empty(f"KeyPairIn{safe}Turn", (0, 0, 0), parent=holder)
        make_key(f"KeyPairIn{safe}Key", (0, 0, 0.07), rot=(0, 90, 0), parent=turn, scale=1.0)
        torus(f"KeyPairIn{safe}Ring", 0.02, 0.0025, (0, -0.04, 0.072), "steel", axis="Z", parent=turn)
        optional(holder)
        if n < 2:
            continue
        # centred on the ring; the keys hang from its lowest point
        bunch = empty(f"KeyPairIn{safe}Bunch", (0, -0.04, 0.074), parent=turn)
        hang = empty(f"KeyPairIn{safe}BunchHang", (0, -0.02, 0), parent=bunch)
        for j in range(n - 1):
            kj = make_key(f"KeyPairIn{safe}BunchKey{j}", (0, 0, 0), rot=(0, 0, 0), parent=hang, scale=0.9)
            # close together, so that F1's five stay clear of stud I at its lower right
            kj.rotation_euler = (0, 0, -1.5708 + (j - (n - 2) / 2) * 0.34)
            kj.location = (0.0, 0.0, 0.003 * j)
        optional(bunch)


def _hand_in_f3(root):
    """The clock hand stands leaning against F3's back wall, facing the room, so that it shows in the
    open compartment; a little light falls on it from the door's side."""
    import math
    hand = items.clock_hand_item("SafeF3Hand", inside("F3", 0.03, 0.07), parent=root, scale=1.5)
    hand.rotation_mode = "ZXY"
    hand.rotation_euler = (math.radians(-75), 0, math.radians(-35))
    # F3 is lined in pale steel, so the black hand stands out against its back
    from .. import materials
    for part in ("CellBack", "CellFloor"):
        bpy.data.objects[f"SafeF3{part}"].material_slots[0].material = materials.get("steel_v")
    # a broad panel under the compartment's top, shining down: it lights the hand and the floor
    # evenly, where a small lamp left a hot spot on the back wall and the open door and a grainy
    # floor round it; it faces away from the door, which swings out on the hinge side
    data = bpy.data.lights.new("SafeF3HandLamp", "AREA")
    data.shape = "RECTANGLE"
    data.size, data.size_y = 0.16, 0.2
    data.energy = 0.45
    data.color = (1.0, 0.9, 0.75)
    lamp = bpy.data.objects.new("SafeF3HandLamp", data)
    x, y, z = inside("F3", 0.17, 0.16)
    lamp.location = (x, y, z)
    bpy.context.scene.collection.objects.link(lamp)
    lamp.parent = root
    optional(lamp)
    return hand


def build(root):
    _nest(root)
    _nest_panel()
    _order_drawing()
    _key_holes()
    _labels()
    _flip_plates()
    _area_panel()
    _key_pair_in_lock()
    _name_plates()
    # what lies inside
    items.battery("SafeA2Battery", inside("A2", 0.15), parent=root, scale=1.6)
    items.tagged_key("SafeGKey", inside("G", 0.15), "blue", rot=(0, 0, 50), parent=root, scale=1.0)
    items.position_key("SafeC1Key", inside("C1", 0.15), parent=root, scale=1.0)
    items.tagged_key("SafeC2Key", inside("C2", 0.15), "yellow", rot=(0, 0, 40), parent=root, scale=1.0)
    _hand_in_f3(root)
    for n in ("SafeA2Battery", "SafeGKey", "SafeC1Key", "SafeC2Key", "SafeF3Hand"):
        optional(bpy.data.objects[n])
    for n in ("SafeB2Key", "SafeD4Key"):
        obj = bpy.data.objects[n]
        obj.parent = root
        optional(obj)
