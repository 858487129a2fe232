"""The 21 items, each built on its own in the studio, away from the room, for icons and close-ups.

Items that also appear in the room (keys in place, the handle, the clock hand) are built by the
furniture from the same functions, so they look the same everywhere."""
import math

import bpy

from . import materials
from .parts import box, cylinder, empty, key, polygon, sphere, text, torus
from .state import optional

STUDIO = (60.0, 0.0, 0.0)
SPACING = 2.0

# key items: tag colour and the label written on the tag
KEYS = {
    "SafeFlipKey1": ("blue", "E1"), "SafeFlipKey2": ("blue", "E2"),
    "VaultCoverKey": ("yellow", "CODE"), "SafeNestKey": ("red", "A1"),
    "SafeLadderKey": ("yellow", "\u2191"), "CoinLockerKey": ("blue", "\u25CB"),
    "KeyHoleKey": ("red", "C1"), "SafeOrderKey1": ("blue", "B1"), "SafeOrderKey3": ("blue", "B3"),
    "SafeGridKey": ("yellow", "\u25A6"),
}
ITEMS = list(KEYS) + ["SafeLabel", "Battery", "SafeKeyPair", "ClockHand", "ClockReverse",
                      "DisplayButton", "Coin", "NumberButton", "SafePositionKey",
                      "VaultDoorHandle", "LockerManual"]

TAG = {"blue": "blue", "red": "red", "yellow": "brass"}


def slot(name):
    i = ITEMS.index(name)
    return (STUDIO[0] + (i % 6) * SPACING, STUDIO[1] + (i // 6) * SPACING, 0.0)


def _studio():
    box("StudioBackdrop", (40, 40, 0.1), (STUDIO[0] + 5, STUDIO[1] + 3, -0.05), "teal_dark", bevel=0)
    for i, (dx, dy, e) in enumerate([(-1.5, -1.5, 900), (2, -1, 500), (0, 2, 400)]):
        data = bpy.data.lights.new(f"StudioLight{i}", "AREA")
        data.size = 3.0
        data.energy = e
        data.color = (1.0, 0.92, 0.8)
        obj = bpy.data.objects.new(f"StudioLight{i}", data)
        obj.location = (STUDIO[0] + 5 + dx * 3, STUDIO[1] + 3 + dy * 3, 6)
        bpy.context.scene.collection.objects.link(obj)
        obj.rotation_euler = (math.radians(-dy * 25), math.radians(dx * 25), 0)


def tagged_key(name, loc, colour, rot=(0, 0, 0), parent=None, scale=3.0):
    """A safe key with its round tag; the tag carries a blank label plate."""
    root = key(name, loc, rot, parent=parent, scale=scale)
    s = scale
    torus(f"{name}Ring", 0.012 * s, 0.0018 * s, (-0.026 * s, 0, 0.0045 * s), "steel", axis="Z",
          parent=root)
    tag = cylinder(f"{name}Tag", 0.026 * s, 0.002 * s, (-0.062 * s, 0, 0.002 * s), TAG[colour],
                   axis="Z", parent=root, verts=48)
    cylinder(f"{name}TagLabel", 0.018 * s, 0.0008 * s, (0, 0, 0.0014 * s), "paper", axis="Z",
             parent=tag, verts=48, bevel=0)
    return root


def battery(name, loc, parent=None, scale=3.0):
    s = scale
    root = empty(name, loc, (0, 0, 20), parent)
    cylinder(f"{name}Body", 0.007 * s, 0.05 * s, (0, 0, 0.007 * s), "teal", axis="X", parent=root)
    cylinder(f"{name}Band", 0.00705 * s, 0.012 * s, (-0.019 * s, 0, 0.007 * s), "brass", axis="X",
             parent=root)
    cylinder(f"{name}Tip", 0.0025 * s, 0.004 * s, (0.027 * s, 0, 0.007 * s), "steel", axis="X",
             parent=root)
    return root


def coin(name, loc, parent=None, scale=3.0):
    s = scale
    c = cylinder(name, 0.013 * s, 0.002 * s, loc, "brass", axis="Z", parent=parent, verts=64)
    torus(f"{name}Rim", 0.0118 * s, 0.0006 * s, (0, 0, 0.001 * s), "brass", axis="Z", parent=c)
    text(f"{name}Mark", "1", 0.012 * s, (0, 0, 0.0011 * s), "brass_dark", rot=(0, 0, 0), parent=c)
    return c


def display_button(name, loc, parent=None, scale=3.0):
    s = scale
    root = cylinder(name, 0.014 * s, 0.006 * s, loc, "steel", axis="Z", parent=parent)
    cylinder(f"{name}Cap", 0.011 * s, 0.003 * s, (0, 0, 0.004 * s), "screen", axis="Z", parent=root)
    box(f"{name}Mark", (0.01 * s, 0.007 * s, 0.0008 * s), (0, 0, 0.006 * s), "display", parent=root,
        bevel=0)
    return root


def number_button(name, loc, parent=None, scale=3.0):
    s = scale
    root = box(name, (0.022 * s, 0.022 * s, 0.01 * s), loc, "steel", parent=parent, bevel=0.003 * s)
    text(f"{name}Mark", "1", 0.014 * s, (0, 0, 0.0052 * s), "ink", rot=(0, 0, 0), parent=root)
    return root


def clock_hand_item(name, loc, parent=None, scale=3.0):
    from .furniture.ladder_clock import hand_outline
    return polygon(name, hand_outline(0.15 * scale / 1.5), 0.004, loc, "ink", rot=(0, 0, -30),
                   parent=parent)


def position_key(name, loc, parent=None, scale=3.0):
    """The position key; its tag is a map of the 11 × 10 locker wall."""
    s = scale
    root = key(name, loc, (0, 0, 0), parent=parent, scale=s)
    card = box(f"{name}Map", (0.1 * s, 0.09 * s, 0.0015 * s), (-0.075 * s, 0, 0.001 * s), "paper",
               parent=root, bevel=0.0005 * s)
    cw, ch = 0.0075 * s, 0.0072 * s
    for c in range(11):
        for r in range(10):
            x = (c - 5) * cw
            y = (4.5 - r) * ch
            mark = {(3, 7): "\u25CF", (6, 5): "\u25B2", (6, 9): "\u25A0", (3, 9): "\u25CB"}.get((c, r))
            box(f"{name}Cell{c}_{r}", (cw * 0.86, ch * 0.86, 0.0004 * s), (x, y, 0.0009 * s),
                "print_dark" if mark is None else "plate_text", parent=card, bevel=0)
            if mark:
                text(f"{name}Mark{c}_{r}", mark if (c, r) != (3, 7) else "\u26B7", ch * 0.8,
                     (x, y, 0.0012 * s), "ink", rot=(0, 0, 0), parent=card)
    return root


LABEL_MARKS = {"D1": (0, 1), "D3": (3, 4)}


def label_half(name, half, loc, parent=None, scale=1.0, rot=(0, 0, 0)):
    """One half of the safe label: a strip of five boxes, two of them filled, lying in its local
    x-y plane (box 1 at -x)."""
    s = scale
    root = empty(name, loc, rot, parent)
    box(f"{name}Paper", (0.2 * s, 0.045 * s, 0.0015 * s), (0, 0, 0.00075 * s), "paper", parent=root,
        bevel=0)
    for i in range(5):
        x = (-0.076 + i * 0.038) * s
        box(f"{name}Box{i}", (0.03 * s, 0.03 * s, 0.0006 * s), (x, 0, 0.0017 * s), "plate_text",
            parent=root, bevel=0)
        if i in LABEL_MARKS[half]:
            box(f"{name}Mark{i}", (0.02 * s, 0.02 * s, 0.0006 * s), (x, 0, 0.0022 * s), "ink",
                parent=root, bevel=0)
    return root


def safe_label(name, loc, parent=None, scale=3.0):
    """The label item: the D1 half and the D3 half, side by side."""
    root = empty(name, loc, (0, 0, 0), parent)
    label_half(f"{name}D1", "D1", (0, 0.035 * scale, 0), parent=root, scale=scale / 1.6)
    label_half(f"{name}D3", "D3", (0, -0.035 * scale, 0), parent=root, scale=scale / 1.6)
    return root


def manual(name, loc, parent=None, scale=3.0):
    s = scale
    root = box(name, (0.07 * s, 0.1 * s, 0.004 * s), (loc[0], loc[1], loc[2] + 0.002 * s), "teal",
               parent=parent, bevel=0.001 * s)
    box(f"{name}Pages", (0.066 * s, 0.096 * s, 0.0045 * s), (0.001 * s, 0, 0), "paper", parent=root,
        bevel=0)
    # three pictures, each beside a blank line for the game's text
    for i, glyph in enumerate(("\u25A3\u2192\u2191", "\u25C9\u2192\u2193", "\u25A0\u2260\u2193")):
        y = (0.03 - i * 0.03) * s
        text(f"{name}Picture{i}", glyph, 0.011 * s, (-0.018 * s, y, 0.0024 * s), "ink", rot=(0, 0, 0),
             parent=root)
        box(f"{name}Line{i}", (0.03 * s, 0.008 * s, 0.0004 * s), (0.017 * s, y, 0.0024 * s),
            "plate_text", parent=root, bevel=0)
    return root


def clock_back(name, loc, parent=None, scale=3.0):
    """The clock's back: a steel cover over a sunken battery bay with a spring at one end and a
    contact plate at the other; the battery lies between them."""
    root = cylinder(name, 0.2, 0.06, (loc[0], loc[1], loc[2] + 0.03), "wood", axis="Z", parent=parent,
                    verts=64)
    # the bay's walls stand on the back; its dark floor reaches under them so no faces meet
    box(f"{name}Bay", (0.172, 0.072, 0.004), (0, 0, 0.031), "black", parent=root, bevel=0)
    for i, (w, d, x, y) in enumerate([(0.186, 0.008, 0, 0.039), (0.186, 0.008, 0, -0.039),
                                      (0.008, 0.074, 0.089, 0), (0.008, 0.074, -0.089, 0)]):
        box(f"{name}BayWall{i}", (w, d, 0.026), (x, y, 0.0425), "steel", parent=root, bevel=0.001)
    cylinder(f"{name}Spring", 0.01, 0.01, (-0.079, 0, 0.045), "steel", axis="X", parent=root, verts=24)
    box(f"{name}Contact", (0.003, 0.026, 0.02), (0.0805, 0, 0.045), "brass", parent=root, bevel=0.0005)
    for mark, x in (("+", 0.055), ("\u2212", -0.055)):
        text(f"{name}Mark{'Plus' if mark == '+' else 'Minus'}", mark, 0.016, (x, 0.026, 0.0335), "plate_text",
             rot=(0, 0, 0), parent=root)
    box(f"{name}Cover", (0.19, 0.095, 0.008), (0, 0, 0.059), "steel_dark", parent=root, bevel=0.003)
    b = battery(f"{name}Battery", (-0.004, 0, 0.033), parent=root, scale=2.7)
    b.rotation_euler = (0, 0, 0)
    optional(b)
    return root


def remote(name, loc, parent=None, scale=1.0):
    """The gate's remote: a cream handset with one big red button."""
    s = scale
    root = box(name, (0.06 * s, 0.12 * s, 0.02 * s), loc, "cream", parent=parent, bevel=0.008 * s)
    cylinder(f"{name}Button", 0.016 * s, 0.008 * s, (0, 0.02 * s, 0.012 * s), "red", axis="Z",
             parent=root)
    box(f"{name}Grille", (0.03 * s, 0.02 * s, 0.002 * s), (0, -0.035 * s, 0.0105 * s), "steel_dark",
        parent=root, bevel=0)
    box(f"{name}Chain", (0.004 * s, 0.04 * s, 0.004 * s), (0, -0.075 * s, 0.0), "steel",
        parent=root, bevel=0)
    return root


def build():
    _studio()
    for name, (colour, _) in KEYS.items():
        tagged_key(name + "Item", slot(name), colour, rot=(0, 0, 30))
    safe_label("SafeLabelItem", slot("SafeLabel"))
    battery("BatteryItem", slot("Battery"))
    pair = tagged_key("SafeKeyPairItem", slot("SafeKeyPair"), "red", rot=(0, 0, 30))
    # the bunch: five more keys on the same ring, fanned round it, with a gap where the tag hangs on
    # a link of its own, clear of every key
    ring, tag_turn, tag_reach = -0.078, math.radians(204), 0.165
    for j, a in enumerate((48, 96, 144, 264, 312)):
        k = empty(f"SafeKeyPairItemArm{j}", (ring, 0, 0.003 * (j + 1)), (0, 0, a), pair)
        key(f"SafeKeyPairItemKey{j}", (0.05, 0, 0), (0, 0, 0), parent=k, scale=2.6)
    along = (math.cos(tag_turn), math.sin(tag_turn))
    bpy.data.objects["SafeKeyPairItemTag"].location = (ring + along[0] * tag_reach, along[1] * tag_reach, 0.006)
    torus("SafeKeyPairItemLink", 0.028, 0.004, (ring + along[0] * 0.064, along[1] * 0.064, 0.011), "steel",
          axis="Z", parent=pair)
    clock_hand_item("ClockHandItem", slot("ClockHand"))
    clock_back("ClockReverseItem", slot("ClockReverse"))
    display_button("DisplayButtonItem", slot("DisplayButton"))
    coin("CoinItem", slot("Coin"))
    number_button("NumberButtonItem", slot("NumberButton"))
    position_key("SafePositionKeyItem", slot("SafePositionKey"))
    from .furniture.vault_door import wheel_handle
    wheel_handle("VaultDoorHandleItem", slot("VaultDoorHandle"), scale=1.0, lying=True)
    manual("LockerManualItem", slot("LockerManual"))
