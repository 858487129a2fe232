"""Reusable pieces: bevelled boxes, cylinders, engraved text, hinged doors, keys, keypads, plates.

Every builder takes a unique object name; views refer to objects by these names.
Sizes are metres; x east, y north, z up.
"""
import math

import bmesh
import bpy
from mathutils import Vector

from . import materials

FONT_SANS = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf"
FONT_SERIF = "/usr/share/fonts/truetype/dejavu/DejaVuSerif-Bold.ttf"
_fonts = {}


def _link(obj, parent=None):
    bpy.context.scene.collection.objects.link(obj)
    if parent is not None:
        obj.parent = parent
    return obj


def _unique(name):
    if name in bpy.data.objects:
        raise ValueError(f"object name used twice: {name}")
    return name


def empty(name, loc=(0, 0, 0), rot=(0, 0, 0), parent=None):
    obj = bpy.data.objects.new(_unique(name), None)
    obj.empty_display_size = 0.1
    obj.location = loc
    obj.rotation_euler = [math.radians(a) for a in rot]
    return _link(obj, parent)


def _bevel(obj, width, segments=2):
    if width <= 0:
        return
    mod = obj.modifiers.new("Bevel", "BEVEL")
    mod.width = width
    mod.segments = segments
    mod.limit_method = "ANGLE"
    mod.harden_normals = False


def _finish(obj, mat, smooth=False):
    if isinstance(mat, str):
        mat = materials.get(mat)
    obj.data.materials.append(mat)
    if smooth:
        for p in obj.data.polygons:
            p.use_smooth = True
    return obj


def box(name, size, loc, mat, bevel=0.006, parent=None, rot=(0, 0, 0)):
    """A box of `size` (x, y, z) centred on `loc`."""
    mesh = bpy.data.meshes.new(name)
    bm = bmesh.new()
    bmesh.ops.create_cube(bm, size=1.0)
    for v in bm.verts:
        v.co = Vector((v.co.x * size[0], v.co.y * size[1], v.co.z * size[2]))
    bm.to_mesh(mesh)
    bm.free()
    obj = bpy.data.objects.new(_unique(name), mesh)
    obj.location = loc
    obj.rotation_euler = [math.radians(a) for a in rot]
    _link(obj, parent)
    _bevel(obj, min(bevel, min(size) * 0.45))
    return _finish(obj, mat)


def hollow_box(name, size, loc, mat, inner="cavity", wall=0.02, parent=None, bevel=0.008):
    """A cabinet open at its front (-y): back, sides, top and bottom, lined inside.

    `loc` is the centre of the whole box. Returns the back panel (the piece's root)."""
    w, d, h = size
    back = box(f"{name}Back", (w, wall, h), (loc[0], loc[1] + d / 2 - wall / 2, loc[2]), mat,
               bevel=bevel, parent=parent)
    for i, sx in enumerate((-1, 1)):
        box(f"{name}Side{i}", (wall, d - wall + 0.002, h), (sx * (w / 2 - wall / 2), -d / 2 + wall / 2 - 0.001, 0),
            mat, bevel=bevel, parent=back)
    for i, sz in enumerate((-1, 1)):
        box(f"{name}{'Bottom' if sz < 0 else 'Top'}", (w - 2 * wall - 0.002, d - wall + 0.002, wall),
            (0, -d / 2 + wall / 2 - 0.001, sz * (h / 2 - wall / 2)), mat, bevel=bevel / 2, parent=back)
    # the lining, a hair inside each panel
    box(f"{name}LiningBack", (w - 2 * wall - 0.004, 0.002, h - 2 * wall - 0.004), (0, -wall / 2 - 0.002, 0),
        inner, bevel=0, parent=back)
    for i, sx in enumerate((-1, 1)):
        box(f"{name}LiningSide{i}", (0.002, d - wall - 0.01, h - 2 * wall - 0.004),
            (sx * (w / 2 - wall - 0.002), -d / 2 + wall / 2 - 0.005, 0), inner, bevel=0, parent=back)
    for i, sz in enumerate((-1, 1)):
        box(f"{name}LiningFloor{i}", (w - 2 * wall - 0.008, d - wall - 0.01, 0.002),
            (0, -d / 2 + wall / 2 - 0.005, sz * (h / 2 - wall - 0.002)), inner, bevel=0, parent=back)
    return back


def cylinder(name, radius, depth, loc, mat, axis="Y", verts=48, bevel=0.004, parent=None,
             radius2=None):
    """A cylinder (or cone frustum) along `axis`, centred on `loc`."""
    mesh = bpy.data.meshes.new(name)
    bm = bmesh.new()
    bmesh.ops.create_cone(bm, cap_ends=True, segments=verts, radius1=radius,
                          radius2=radius if radius2 is None else radius2, depth=depth)
    bm.to_mesh(mesh)
    bm.free()
    obj = bpy.data.objects.new(_unique(name), mesh)
    obj.location = loc
    obj.rotation_euler = {"Z": (0, 0, 0), "Y": (math.pi / 2, 0, 0), "X": (0, math.pi / 2, 0)}[axis]
    _link(obj, parent)
    _bevel(obj, min(bevel, depth * 0.4, radius * 0.3))
    _finish(obj, mat, smooth=True)
    for p in obj.data.polygons:
        if abs(p.normal.z) > 0.9:
            p.use_smooth = False
    return obj


def sphere(name, radius, loc, mat, parent=None, scale=(1, 1, 1)):
    mesh = bpy.data.meshes.new(name)
    bm = bmesh.new()
    bmesh.ops.create_uvsphere(bm, u_segments=32, v_segments=16, radius=radius)
    bm.to_mesh(mesh)
    bm.free()
    obj = bpy.data.objects.new(_unique(name), mesh)
    obj.location = loc
    obj.scale = scale
    _link(obj, parent)
    return _finish(obj, mat, smooth=True)


def torus(name, major, minor, loc, mat, axis="Y", parent=None):
    mesh = bpy.data.meshes.new(name)
    bm = bmesh.new()
    segs, rings = 48, 12
    verts = []
    for i in range(segs):
        a = 2 * math.pi * i / segs
        row = []
        for j in range(rings):
            b = 2 * math.pi * j / rings
            r = major + minor * math.cos(b)
            row.append(bm.verts.new((r * math.cos(a), r * math.sin(a), minor * math.sin(b))))
        verts.append(row)
    for i in range(segs):
        for j in range(rings):
            bm.faces.new((verts[i][j], verts[(i + 1) % segs][j],
                          verts[(i + 1) % segs][(j + 1) % rings], verts[i][(j + 1) % rings]))
    bm.to_mesh(mesh)
    bm.free()
    obj = bpy.data.objects.new(_unique(name), mesh)
    obj.location = loc
    obj.rotation_euler = {"Z": (0, 0, 0), "Y": (math.pi / 2, 0, 0), "X": (0, math.pi / 2, 0)}[axis]
    _link(obj, parent)
    return _finish(obj, mat, smooth=True)


def polygon(name, points, depth, loc, mat, rot=(90, 0, 0), parent=None, bevel=0.0):
    """A flat prism from 2-D `points` (counter-clockwise), extruded `depth` along local z."""
    mesh = bpy.data.meshes.new(name)
    bm = bmesh.new()
    bottom = [bm.verts.new((x, y, 0)) for x, y in points]
    top = [bm.verts.new((x, y, depth)) for x, y in points]
    bm.faces.new(top)
    bm.faces.new(list(reversed(bottom)))
    n = len(points)
    for i in range(n):
        bm.faces.new((bottom[i], bottom[(i + 1) % n], top[(i + 1) % n], top[i]))
    bm.normal_update()
    bm.to_mesh(mesh)
    bm.free()
    obj = bpy.data.objects.new(_unique(name), mesh)
    obj.location = loc
    obj.rotation_euler = [math.radians(a) for a in rot]
    _link(obj, parent)
    _bevel(obj, bevel)
    return _finish(obj, mat)


def text(name, body, size, loc, mat, rot=(90, 0, 0), depth=0.0015, font=FONT_SANS,
         align="CENTER", valign="CENTER", parent=None):
    """Raised lettering; by default it stands on a wall facing -y (south)."""
    curve = bpy.data.curves.new(name, "FONT")
    curve.body = body
    curve.size = size
    curve.extrude = depth / 2
    curve.align_x = align
    curve.align_y = valign
    if font not in _fonts:
        _fonts[font] = bpy.data.fonts.load(font)
    curve.font = _fonts[font]
    obj = bpy.data.objects.new(_unique(name), curve)
    obj.location = loc
    obj.rotation_euler = [math.radians(a) for a in rot]
    _link(obj, parent)
    obj.data.materials.append(materials.get(mat) if isinstance(mat, str) else mat)
    return obj


def screws(prefix, positions, mat="brass", parent=None, radius=0.006, normal="Y"):
    for i, p in enumerate(positions):
        cylinder(f"{prefix}Screw{i}", radius, 0.004, p, mat, axis=normal, verts=16, bevel=0.0015,
                 parent=parent)


def plate(name, width, height, loc, mat="brass", parent=None, thickness=0.004, screws_at=True):
    """A bevelled plate on a south-facing surface, with a screw at each corner."""
    root = box(name, (width, thickness, height), loc, mat, bevel=min(0.003, thickness * 0.4),
               parent=parent)
    if screws_at and width > 0.05 and height > 0.04:
        dx, dz = width / 2 - 0.012, height / 2 - 0.012
        screws(name, [(sx * dx, -thickness / 2 - 0.001, sz * dz) for sx in (-1, 1) for sz in (-1, 1)],
               mat="brass_dark" if mat == "brass" else "brass", parent=root, radius=0.004)
    return root


def hinged_door(name, width, height, thickness, hinge, mat, side="left", parent=None,
                handle="knob", frame_mat=None, hinge_mat="brass", facing="S"):
    """A door whose pivot stands on its hinge edge.

    `hinge` is the world position of the hinge edge's bottom. The door lies in the wall plane
    facing `facing`. Returns the pivot empty: rotate it about z to open (negative for a left-hinged door,
    positive for a right-hinged one).
    """
    yaw = {"S": 0, "W": -90, "N": 180, "E": 90}[facing]
    pivot = empty(f"{name}Hinge", hinge, (0, 0, yaw), parent)
    sign = 1 if side == "left" else -1
    door = box(name, (width, thickness, height), (sign * width / 2, -thickness / 2, height / 2),
               mat, bevel=0.006, parent=pivot)
    # raised inner panel breaks up the flat face
    box(f"{name}Panel", (width * 0.78, 0.006, height * 0.82),
        (0, -thickness / 2 - 0.002, 0), mat, bevel=0.004, parent=door)
    for i, zf in enumerate((0.15, 0.85)):
        cylinder(f"{name}Knuckle{i}", 0.009, min(0.08, height * 0.18),
                 (0, -thickness / 2, height * zf), hinge_mat, axis="Z", verts=16, bevel=0.002,
                 parent=pivot)
    if handle == "knob":
        hx = sign * (width - 0.05)
        cylinder(f"{name}KnobStem", 0.006, 0.02, (hx - sign * width / 2, -thickness / 2 - 0.01, 0),
                 "brass", axis="Y", verts=16, parent=door)
        sphere(f"{name}Knob", 0.014, (hx - sign * width / 2, -thickness / 2 - 0.026, 0), "brass",
               parent=door)
    elif handle == "keyhole":
        hx = sign * (width - 0.06) - sign * width / 2
        keyhole(f"{name}Lock", (hx, -thickness / 2 - 0.006, 0.0), parent=door)
    elif handle == "bar":
        hx = sign * (width - 0.05) - sign * width / 2
        box(f"{name}Bar", (0.014, 0.02, min(0.3, height * 0.4)), (hx, -thickness / 2 - 0.025, 0),
            "brass", bevel=0.005, parent=door)
        for i, dz in enumerate((-1, 1)):
            box(f"{name}BarFoot{i}", (0.01, 0.02, 0.01),
                (hx, -thickness / 2 - 0.01, dz * min(0.3, height * 0.4) / 2.4), "brass",
                bevel=0.002, parent=door)
    return pivot


def keyhole(name, loc, parent=None, radius=0.018, mat="brass"):
    """A brass escutcheon with a dark key slot, on a south-facing surface."""
    ring = cylinder(name, radius, 0.006, loc, mat, axis="Y", verts=32, bevel=0.002, parent=parent)
    # the ring's local frame: x east, y up, z out of the surface
    hole = cylinder(f"{name}Hole", radius * 0.3, 0.004, (0, radius * 0.15, 0.003), "black",
                    axis="Z", verts=16, bevel=0, parent=ring)
    box(f"{name}Slot", (radius * 0.22, radius * 0.55, 0.004), (0, -radius * 0.3, 0.003), "black",
        bevel=0, parent=ring)
    return ring


def key(name, loc, rot=(0, 0, 0), parent=None, mat="brass", scale=1.0, tag=None):
    """A small brass key lying in the x-y plane, bow at the origin, shaft along +x."""
    root = empty(name, loc, rot, parent)
    s = scale
    torus(f"{name}Bow", 0.016 * s, 0.0045 * s, (0, 0, 0.0045 * s), mat, axis="Z", parent=root)
    cylinder(f"{name}Shaft", 0.0035 * s, 0.055 * s, (0.043 * s, 0, 0.0045 * s), mat, axis="X",
             verts=16, parent=root)
    box(f"{name}Bit", (0.012 * s, 0.014 * s, 0.003 * s), (0.062 * s, 0.008 * s, 0.0045 * s), mat,
        bevel=0.001, parent=root)
    box(f"{name}Bit2", (0.005 * s, 0.009 * s, 0.003 * s), (0.050 * s, 0.006 * s, 0.0045 * s), mat,
        bevel=0.001, parent=root)
    if tag:
        box(f"{name}Tag", (0.05 * s, 0.032 * s, 0.0015 * s), (-0.045 * s, 0, 0.002 * s), tag,
            bevel=0.001, parent=root)
    return root


def keypad(name, rows, cols, loc, pitch=0.03, parent=None, labels=None, key_mat="steel",
           face_mat="teal_dark"):
    """A keypad on a south-facing surface: a bezel and rows × cols raised keys."""
    w, h = cols * pitch + 0.02, rows * pitch + 0.02
    root = box(name, (w, 0.012, h), loc, face_mat, bevel=0.004, parent=parent)
    for r in range(rows):
        for c in range(cols):
            x = (c - (cols - 1) / 2) * pitch
            z = ((rows - 1) / 2 - r) * pitch
            k = box(f"{name}Key{r}{c}", (pitch * 0.78, 0.008, pitch * 0.78), (x, -0.008, z),
                    key_mat, bevel=0.003, parent=root)
            if labels:
                text(f"{name}Label{r}{c}", labels[r * cols + c], pitch * 0.45, (0, -0.0045, 0),
                     "ink", parent=k)
    return root
