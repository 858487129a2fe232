"""The input panels' artwork: each panel a teal plate in a brass frame with its keys, seen from above
in a corner of the studio. Parts that the game turns, tints or toggles are separate objects, left
out of the base picture."""
import math

import bpy
import mathutils

from .parts import box, cylinder, empty, polygon, text, torus
from .state import optional

ORIGIN = (140.0, 0.0, 0.0)
PANELS = ["SafeAngleInput", "SafeAreaInput", "SafeFlipInput", "SafeGridInput", "SafeKeyHoleInput",
          "SafeLabelInput", "SafeNestInput", "SafePositionInput"]
W, H = 0.56, 0.42           # every panel, metres (shown as 560 x 420 units)


def origin(name):
    i = PANELS.index(name)
    return (ORIGIN[0] + (i % 4) * 1.0, ORIGIN[1] + (i // 4) * 1.0, 0.0)


def _plate(name):
    root = empty(name + "Panel", origin(name))
    box(f"{name}Plate", (W, H, 0.01), (0, 0, 0.005), "teal", parent=root, bevel=0.004)
    for i, (x, y, w, h) in enumerate([(0, H / 2 - 0.01, W, 0.02), (0, -H / 2 + 0.01, W, 0.02),
                                      (-W / 2 + 0.01, 0, 0.02, H - 0.04), (W / 2 - 0.01, 0, 0.02, H - 0.04)]):
        box(f"{name}Frame{i}", (w, h, 0.016), (x, y, 0.008), "brass", parent=root, bevel=0.004)
    return root


def key_button(name, loc, parent, size=(0.07, 0.07), mat="cream"):
    b = box(name, (size[0], size[1], 0.014), (loc[0], loc[1], 0.017), mat, parent=parent, bevel=0.006)
    return b


def enter_button(name, loc, parent):
    b = key_button(name, loc, parent, (0.12, 0.05), "brass")
    text(f"{name}Mark", "\u23CE", 0.03, (0, 0, 0.0075), "ink", rot=(0, 0, 0), parent=b)
    return b


def _angle():
    p = _plate("SafeAngleInput")
    for i in range(3):
        b = key_button(f"SafeAngleInputButton{i}", (-0.17 + i * 0.17, 0.04), p, (0.13, 0.13))
        box(f"SafeAngleInputCabinet{i}", (0.05, 0.05, 0.004), (0.0, 0.02, 0.0075), "steel", parent=b,
            bevel=0.001)
        # doors hinge at the cabinet's front right corner and turn about it
        for part, mat, z in (("DoorBottom", "robot_dark", 0.0085), ("DoorTop", "brass", 0.0095)):
            hinge = empty(f"SafeAngleInputButton{i}{part}", (0.025, -0.005, z), parent=b)
            box(f"SafeAngleInputButton{i}{part}Blade", (0.05, 0.006, 0.001), (-0.025, 0, 0), mat,
                parent=hinge, bevel=0)
            optional(hinge)
        for k in range(4):
            r = empty(f"SafeAngleInputRay{i}_{k}", (0.025, -0.005, 0.0074), (0, 0, -30 * k), b)
            box(f"SafeAngleInputRayLine{i}_{k}", (0.055, 0.002, 0.0004), (-0.0275, 0, 0), "ink", parent=r,
                bevel=0)
    enter_button("SafeAngleInputEnter", (0.17, -0.14), p)


def _area():
    p = _plate("SafeAreaInput")
    for i, s in enumerate(("\u2660", "\u2665", "\u2666", "\u2663")):
        b = key_button(f"SafeAreaInputButton{i}", (-0.195 + i * 0.13, 0.05), p, (0.1, 0.14))
        text(f"SafeAreaInputSuit{i}", s, 0.045, (0, 0.035, 0.0075), "red" if i in (1, 2) else "ink",
             rot=(0, 0, 0), parent=b)
        box(f"SafeAreaInputDigit{i}", (0.06, 0.05, 0.001), (0, -0.025, 0.0075), "screen", parent=b, bevel=0)
    enter_button("SafeAreaInputEnter", (0.17, -0.14), p)


def _flip():
    p = _plate("SafeFlipInput")
    pts = [(-0.15, -0.1), (0.15, -0.1), (0.15, 0.1), (-0.09, 0.1), (-0.15, 0.04)]
    polygon("SafeFlipInputCutPlate", pts, 0.004, (0, 0.0, 0.01), "brass", rot=(0, 0, 0), parent=p)
    for i in range(6):
        r, c = divmod(i, 3)
        b = cylinder(f"SafeFlipInputButton{i}", 0.032, 0.012, ((c - 1) * 0.09, 0.045 - r * 0.09, 0.02),
                     "steel", axis="Z", parent=p)


def _grid():
    p = _plate("SafeGridInput")
    for d in range(1, 10):
        r, c = divmod(d - 1, 3)
        b = key_button(f"SafeGridInputButton{d}", (0.06 + (c - 1) * 0.085, 0.085 - r * 0.085), p, (0.07, 0.07))
        text(f"SafeGridInputButtonText{d}", str(d), 0.045, (0, 0, 0.0075), "ink", rot=(0, 0, 0), parent=b)
    for u in range(3):
        box(f"SafeGridInputFieldUnit{u}", (0.05, 0.07, 0.002), (-0.2, 0.09 - u * 0.09, 0.011), "screen",
            parent=p, bevel=0)


def _keyhole():
    p = _plate("SafeKeyHoleInput")
    for i in range(6):
        r, c = divmod(i, 3)
        b = cylinder(f"SafeKeyHoleInputButton{i}", 0.045, 0.01, ((c - 1) * 0.14, 0.07 - r * 0.14, 0.015),
                     "brass", axis="Z", parent=p)
        cylinder(f"SafeKeyHoleInputHole{i}", 0.012, 0.002, (0, 0.008, 0.005), "black", axis="Z", parent=b,
                 bevel=0)
        box(f"SafeKeyHoleInputSlot{i}", (0.008, 0.022, 0.002), (0, -0.006, 0.005), "black", parent=b, bevel=0)
        k = box(f"SafeKeyHoleInputKeyRotated{i}", (0.05, 0.012, 0.006), (0, 0, 0.009), "steel", parent=b,
                bevel=0.002)
        optional(k)


def _label():
    p = _plate("SafeLabelInput")
    for u in range(5):
        x = -0.2 + u * 0.1
        box(f"SafeLabelInputUnit{u}", (0.07, 0.1, 0.004), (x, 0.0, 0.012), "screen", parent=p, bevel=0.001)
        for j, (dy, glyph) in enumerate(((0.1, "\u25B2"), (-0.1, "\u25BC"))):
            b = key_button(f"SafeLabelInputUnit{u}Arrow{j}", (x, dy), p, (0.07, 0.05), "brass")
            text(f"SafeLabelInputUnit{u}ArrowGlyph{j}", glyph, 0.025, (0, 0, 0.0075), "ink", rot=(0, 0, 0),
                 parent=b)


def _nest():
    p = _plate("SafeNestInput")
    for i, s in enumerate((0.1, 0.085, 0.07, 0.055)):
        b = key_button(f"SafeNestInputButton{i}", (-0.195 + i * 0.13, 0.04), p, (0.115, 0.115))
        box(f"SafeNestInputSquare{i}", (s + 0.008, s + 0.008, 0.001), (0, 0, 0.0075), "brass", parent=b,
            bevel=0)
        r = box(f"SafeNestInputButton{i}Rect", (s, s, 0.001), (0, 0, 0.0085), "white", parent=b, bevel=0)
        optional(r)
    enter_button("SafeNestInputEnter", (0.17, -0.14), p)


def _position():
    p = _plate("SafePositionInput")
    for d in range(10):
        r, c = divmod(d, 5) if d else (1, 4)
        idx = d - 1 if d else 9
        r, c = divmod(idx, 5)
        b = key_button(f"SafePositionInputButton{d}", (-0.2 + c * 0.075, -0.06 - r * 0.075), p, (0.062, 0.062))
        text(f"SafePositionInputButtonText{d}", str(d), 0.04, (0, 0, 0.0075), "ink", rot=(0, 0, 0), parent=b)
    b = key_button("SafePositionInputUndoButton", (0.2, -0.0975), p, (0.09, 0.137), "brass")
    text("SafePositionInputUndoMark", "\u232B", 0.035, (0, 0, 0.0075), "ink", rot=(0, 0, 0), parent=b)
    for u, glyph in enumerate(("\u25B2", "\u25A0", "\u25CF")):
        x = -0.17 + u * 0.17
        text(f"SafePositionInputUnitGlyph{u}", glyph, 0.03, (x - 0.06, 0.12, 0.011), "brass_dark",
             rot=(0, 0, 0), parent=p)
        text(f"SafePositionInputUnitX{u}", "X", 0.03, (x - 0.03, 0.12, 0.011), "cream", rot=(0, 0, 0),
             parent=p)
        for t in range(3):
            cell = box(f"SafePositionInputUnit{u}Text{t}", (0.026, 0.04, 0.002), (x + t * 0.03, 0.12, 0.011),
                       "screen", parent=p, bevel=0)
            cur = box(f"SafePositionInputUnit{u}Cursor{t}", (0.022, 0.004, 0.001), (0, -0.016, 0.0015),
                      "display_warm", parent=cell, bevel=0)
            optional(cur)


def build():
    for fn in (_angle, _area, _flip, _grid, _keyhole, _label, _nest, _position):
        fn()
    # a spot low from the top left of each panel gives each key a soft shadow, so the panel reads as
    # a relief; its cone keeps to its own panel. The broad light above fills the shadows in.
    for name in PANELS:
        ox, oy, _ = origin(name)
        spot = bpy.data.lights.new(f"{name}Spot", "SPOT")
        spot.energy = 60
        spot.shadow_soft_size = 0.12
        spot.spot_size = math.radians(56)
        spot.spot_blend = 0.4
        spot.color = (1.0, 0.92, 0.78)
        obj = bpy.data.objects.new(f"{name}Spot", spot)
        obj.location = (ox - 0.5, oy + 0.5, 0.75)
        direction = mathutils.Vector((ox, oy, 0.0)) - obj.location
        obj.rotation_euler = direction.to_track_quat("-Z", "Y").to_euler()
        bpy.context.scene.collection.objects.link(obj)
    data = bpy.data.lights.new("PanelLight", "AREA")
    data.size = 6
    data.energy = 170
    data.color = (1.0, 0.93, 0.82)
    obj = bpy.data.objects.new("PanelLight", data)
    obj.location = (ORIGIN[0] + 1.5, ORIGIN[1] + 0.5, 4)
    bpy.context.scene.collection.objects.link(obj)
