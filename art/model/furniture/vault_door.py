"""The vault door on the north wall: a round steel door in a square frame, hinged on its east side.

Its centre carries the handle socket behind a small brass shutter; beside it, to the west, the cover
over the code pad.
"""
import math

import bpy

from ..parts import box, cylinder, empty, keyhole, plate, sphere, text, torus, key
from ..state import optional

CX, CZ = 0.7, 1.02         # door centre
R = 0.70                   # door radius
WALL = 2.5


def wheel_handle(name, loc, parent=None, scale=1.0, lying=False):
    """The three-spoke brass handle that turns the vault bolts."""
    rot = (-90, 0, 0) if lying else (0, 0, 0)
    root = empty(name, loc, rot, parent)
    s = scale
    cylinder(f"{name}Hub", 0.05 * s, 0.08 * s, (0, -0.04 * s, 0), "brass", axis="Y", parent=root)
    for i in range(3):
        a = math.radians(90 + i * 120)
        spoke = empty(f"{name}SpokeArm{i}", (0, -0.06 * s, 0), (0, math.degrees(-a) + 90, 0), root)
        cylinder(f"{name}Spoke{i}", 0.013 * s, 0.2 * s, (0, 0, 0.1 * s), "brass", axis="Z",
                 verts=16, parent=spoke)
        sphere(f"{name}Ball{i}", 0.028 * s, (0, 0, 0.21 * s), "brass", parent=spoke)
    return root


def build():
    root = empty("VaultDoor", (CX, WALL, 0))
    # frame of four bars that meet without overlapping faces
    fw, ft, fd = 1.78, 0.17, 0.16
    box("VaultFrameTop", (fw, fd, ft), (0, -fd / 2, CZ + fw / 2 - ft / 2), "steel", parent=root,
        bevel=0.012)
    box("VaultFrameBottom", (fw, fd, ft), (0, -fd / 2, CZ - fw / 2 + ft / 2), "steel", parent=root,
        bevel=0.012)
    for i, sx in enumerate((-1, 1)):
        box(f"VaultFrameSide{i}", (ft, fd - 0.004, fw - 2 * ft - 0.004),
            (sx * (fw / 2 - ft / 2), -fd / 2, CZ), "steel_v", parent=root, bevel=0.012)
    # bolts at the frame's corners
    for i, (sx, sz) in enumerate([(-1, -1), (-1, 1), (1, -1), (1, 1)]):
        cylinder(f"VaultFrameRivet{i}", 0.025, 0.02,
                 (sx * (fw / 2 - ft / 2), -fd - 0.008, CZ + sz * (fw / 2 - ft / 2)), "brass",
                 axis="Y", verts=24)
        bpy.data.objects[f"VaultFrameRivet{i}"].parent = root
    # the dark recess the door closes over, and the bright vault behind it
    # both stand in front of the wall's rail, so nothing of the wall shows through the opening
    box("VaultRecess", (fw - 2 * ft, 0.02, fw - 2 * ft), (0, -0.074, CZ), "cavity", parent=root,
        bevel=0)
    _beyond(root, fw - 2 * ft - 0.04)
    # the door on its hinge (east edge)
    hinge = empty("VaultDoorHinge", (R + 0.02, -fd - 0.02, 0), parent=root)
    door = cylinder("VaultDoorLeaf", R, 0.16, (-R - 0.02, 0.08, CZ), "steel", axis="Y", verts=96,
                    bevel=0.02, parent=hinge)
    torus("VaultDoorRing", R - 0.06, 0.018, (0, 0, 0.082), "brass", axis="Z", parent=door)
    torus("VaultDoorRing2", R - 0.26, 0.012, (0, 0, 0.082), "steel_dark", axis="Z", parent=door)
    for i in range(12):
        a = 2 * math.pi * i / 12
        cylinder(f"VaultDoorBolt{i}", 0.018, 0.02,
                 ((R - 0.12) * math.cos(a), (R - 0.12) * math.sin(a), 0.085), "brass",
                 axis="Z", verts=16, parent=door)
    for i, zf in enumerate((-0.45, 0.45)):
        cylinder(f"VaultDoorHingeBarrel{i}", 0.045, 0.28, (0.0, 0.0, CZ + zf), "steel",
                 axis="Z", verts=32, parent=hinge)
        # the strap runs from the barrel west across the leaf's face, sunk a little into it
        box(f"VaultDoorHingeArm{i}", (0.26, 0.04, 0.12), (-0.13, -0.018, CZ + zf), "steel",
            parent=hinge)
    # handle socket and its shutter at the centre
    socket = cylinder("VaultSocket", 0.085, 0.03, (0, 0, 0.095), "brass", axis="Z", parent=door)
    # the hole is hexagonal, flats top and bottom, to take the handle's hexagonal shaft
    cylinder("VaultSocketHole", 0.044, 0.01, (0, 0, 0.012), "black", axis="Z", verts=6, bevel=0,
             parent=socket)
    shutter = empty("VaultSocketShutterPivot", (0.0, 0.0, 0.02), parent=socket)
    cylinder("VaultSocketShutter", 0.05, 0.008, (0, 0, 0), "steel_v", axis="Z", parent=shutter,
             bevel=0.002)
    cylinder("VaultSocketShutterPin", 0.008, 0.01, (0, 0.03, 0.005), "brass_dark", axis="Z",
             parent=shutter)
    # the key-hole key left in the unlocked socket
    k = key("VaultSocketKey", (0.028, 0.03, 0.03), rot=(0, 0, -70), parent=socket, tag="paper",
            scale=1.1)
    optional(k)
    handle = wheel_handle("VaultDoorWheel", (0, 0, 0.1), parent=socket)
    handle.rotation_euler = (math.radians(-90), 0, 0)
    optional(handle)
    # a makers' plate above the door
    plate("VaultPlate", 0.5, 0.09, (0, -fd - 0.003, CZ + fw / 2 + 0.12), parent=root)
    text("VaultPlateText", "\u25C6  1927  \u25C6", 0.05, (0, -0.0035, 0), "ink",
         parent=bpy.data.objects["VaultPlate"], font="/usr/share/fonts/truetype/dejavu/DejaVuSerif-Bold.ttf")
    _cover()


def _area_light(name, size, energy, loc, pitch, parent):
    """A warm area light that the camera never sees itself: only what it lights."""
    data = bpy.data.lights.new(name, "AREA")
    data.size = size
    data.energy = energy
    data.color = (1.0, 0.86, 0.62)
    obj = bpy.data.objects.new(name, data)
    obj.location = loc
    obj.rotation_euler = (math.radians(pitch), 0, 0)
    obj.visible_camera = False
    bpy.context.scene.collection.objects.link(obj)
    obj.parent = parent
    return obj


def _beyond(root, inner):
    """Behind the door, shown only once it opens: the way out, the bank's hall running on north
    through the wall in warm lamplight, its tiled floor the room's own. The open doorway lets the
    hall be seen instead of the dark recess, which the views that show the hall leave out. The
    light that floods out into the room at the end (VaultFlood) is apart from it."""
    _cut_doorway(inner)
    beyond = empty("VaultBeyond", (0, -0.085, CZ), parent=root)
    origin = (CX, WALL - 0.085, CZ)

    def part(name, size, at, mat, bevel=0.0):
        # placed by its position in the room, so that the hall's floor tiles carry on the room's
        local = tuple(a - o for a, o in zip(at, origin))
        return box(name, size, local, mat, parent=beyond, bevel=bevel)

    length, width, height = 4.4, 2.8, 2.7
    y0 = WALL + 0.2                        # the hall starts behind the wall's thickness
    yc = y0 + length / 2
    x0, x1 = 0.8 - width / 2, 0.8 + width / 2
    part("VaultHallFloor", (width, length, 0.1), (0.8, 4.8, -0.05), "floor")
    part("VaultHallCeiling", (width, length, 0.1), (0.8, yc, height + 0.05), "ceiling")
    for i, (x, side) in enumerate(((x0, 1), (x1, -1))):
        part(f"VaultHallWall{i}", (0.1, length, height), (x - side * 0.05, yc, height / 2), "plaster")
        part(f"VaultHallPanelling{i}", (0.025, length, 1.05), (x + side * 0.0125, yc, 0.525), "teal",
             bevel=0.004)
        part(f"VaultHallRail{i}", (0.05, length, 0.05), (x + side * 0.025, yc, 1.05), "wood", bevel=0.01)
    # the far end: the wall and the bank's street door, daylight through its glass
    far = y0 + length
    part("VaultHallEnd", (width, 0.1, height), (0.8, far + 0.05, height / 2), "plaster")
    part("VaultHallDoorFrame", (1.2, 0.06, 2.2), (0.8, far - 0.03, 1.1), "wood", bevel=0.01)
    for i, x in enumerate((0.55, 1.05)):
        part(f"VaultHallDoorGlass{i}", (0.4, 0.01, 1.5), (x, far - 0.065, 1.25), "backlight")
    part("VaultHallMat", (1.1, 0.7, 0.012), (0.8, far - 0.45, 0.006), "rug")
    # ceiling lamps down the hall
    for i, y in enumerate((y0 + 1.0, y0 + 3.0)):
        part(f"VaultHallLampGlow{i}", (0.5, 0.5, 0.02), (0.8, y, height - 0.01), "lamp")
        light = _area_light(f"VaultHallLamp{i}", 0.6, 140, tuple(
            a - o for a, o in zip((0.8, y, height - 0.05), origin)), 0, beyond)
        light.data.shape = "SQUARE"
    optional(beyond)
    # at the end the hall's light floods out over the floor; it stands inside the frame, so the
    # frame's sides keep it off the open leaf, and the steel does not mirror it
    flood = _area_light("VaultFlood", 0.9, 300, (0, -0.12, CZ), -90, root)
    flood.visible_glossy = False
    optional(flood)


def _cut_doorway(inner):
    """Cuts the doorway through the north wall and its panelling, a little wider than the frame's
    opening so that the cut faces stay behind the frame. The dark recess covers it while the door is
    shut, so no other view sees it."""
    half = inner / 2 + 0.04
    cutter = bpy.data.objects.new("VaultDoorwayCut", bpy.data.meshes.new("VaultDoorwayCut"))
    bpy.context.scene.collection.objects.link(cutter)
    import bmesh
    bm = bmesh.new()
    bmesh.ops.create_cube(bm, size=1.0)
    bm.to_mesh(cutter.data)
    bm.free()
    cutter.location = (CX, WALL + 0.1, CZ)
    cutter.scale = (2 * half, 0.6, 2 * half)
    cutter.display_type = "WIRE"
    optional(cutter)                       # never rendered: it only shapes the wall
    for obj in bpy.data.objects:
        if not obj.name.startswith("NorthWall") or obj.type != "MESH":
            continue
        mod = obj.modifiers.new("Doorway", "BOOLEAN")
        mod.operation = "DIFFERENCE"
        mod.solver = "EXACT"
        mod.object = cutter


def _cover():
    """The code pad's hinged cover, on the wall west of the door. Behind it: the note display,
    the six-button pad (button 1 missing until it is put back) and the nest key on its board."""
    from ..parts import keypad
    from .. import items
    x = CX - 1.78 / 2 - 0.26
    w, h = 0.34, 0.46
    root = empty("VaultCover", (x, WALL - 0.03, 1.22))
    box("VaultCoverBack", (w, 0.03, h), (0, -0.01, 0), "steel_dark", parent=root)
    box("VaultCoverWell", (w - 0.04, 0.004, h - 0.04), (0, -0.027, 0), "cavity", parent=root, bevel=0)
    pivot = empty("VaultCoverHinge", (-w / 2, -0.034, 0), parent=root)
    lid = box("VaultCoverLid", (w, 0.02, h), (w / 2, -0.011, 0), "steel", parent=pivot, bevel=0.008)
    keyhole("VaultCoverLock", (0.11, -0.011, -0.02), parent=lid, radius=0.018)
    plate("VaultCoverLabel", 0.16, 0.04, (-0.02, -0.012, 0.16), parent=lid, screws_at=False)
    text("VaultCoverLabelText", "\u2731\u2731\u2731\u2731", 0.022, (0, -0.0025, 0), "ink",
         parent=bpy.data.objects["VaultCoverLabel"])
    for i in range(2):
        cylinder(f"VaultCoverKnuckle{i}", 0.008, 0.06, (0, -0.0, -0.16 + i * 0.32), "brass",
                 axis="Z", parent=pivot)
    # the display: the note (two lines of large print, the wrong codes left) and the code entered
    disp = box("VaultCoverDisplay", (0.28, 0.014, 0.142), (0, -0.032, 0.133), "screen", parent=root,
               bevel=0.004)
    box("VaultCoverNote", (0.262, 0.002, 0.064), (0, -0.008, 0.034), "note_plate", parent=disp,
        bevel=0)
    box("VaultCoverPass", (0.16, 0.002, 0.034), (0, -0.008, -0.047), "display", parent=disp, bevel=0)
    # the code's four places, engraved in brass between the note and the code entered: each a key and
    # the safe whose count of the bunch's keys goes in that place
    for i in range(4):
        x = (i - 1.5) * 0.064
        key(f"VaultCoverPlaceKey{i}", (x - 0.022, -0.0085, -0.0135), rot=(90, 0, 0), parent=disp,
            scale=0.34)
        text(f"VaultCoverPlace{i}", f"F{i + 1}", 0.024, (x + 0.015, -0.0078, -0.0145), "brass",
             parent=disp)
    pad = keypad("VaultPad", 2, 3, (0, -0.034, -0.03), parent=root, pitch=0.065,
                 labels=["1", "2", "3", "4", "5", "6"])
    # button 1 is missing at first: its socket shows, the key itself is put back later
    box("VaultPadSocket1", (0.05, 0.004, 0.05), (-0.065, -0.008, 0.0325), "black", parent=pad,
        bevel=0.001)
    optional(bpy.data.objects["VaultPadKey00"])
    # the nest key hangs under the pad on a pale board of its own, where the eye falls after the
    # buttons: its bow on a peg, its shaft on a rest, its red tag lettered with the door it opens
    bz = -0.16
    box("VaultCoverKeyBoard", (0.28, 0.004, 0.088), (0, -0.031, bz), "cream", parent=root, bevel=0.002)
    s = 1.5
    kx, ky = 0.015, -0.0335
    peg_z = bz + (0.016 - 0.0045) * s - 0.004
    cylinder("VaultCoverHook", 0.004, 0.016, (kx, -0.041, peg_z), "brass", axis="Y", parent=root)
    cylinder("VaultCoverHookHead", 0.0065, 0.003, (kx, -0.0505, peg_z), "brass", axis="Y",
             parent=root, bevel=0.001)
    cylinder("VaultCoverKeyRest", 0.004, 0.016, (kx + 0.05 * s, -0.041, bz - 0.0035 * s - 0.0042),
             "brass", axis="Y", parent=root)
    k = items.tagged_key("VaultCoverNestKey", (kx, ky, bz), "red", rot=(90, 0, 0), parent=root,
                         scale=s)
    text("VaultCoverNestKeyTagText", "A1", 0.026 * s, (0, 0, 0.0005 * s), "ink", rot=(0, 0, 0),
         depth=0.0006, parent=bpy.data.objects["VaultCoverNestKeyTagLabel"])
    optional(k)
