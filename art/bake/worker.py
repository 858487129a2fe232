"""Renders one view inside Blender: its base picture, a layer per changing child, and face.json.

Run by bake.py as: blender -b -P art/bake/worker.py -- VIEW OUTDIR SIZE SAMPLES THREADS
"""
import json
import math
import os
import sys
import time

import bpy
import numpy as np
from bpy_extras.object_utils import world_to_camera_view
from mathutils import Vector

ART = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
sys.path.insert(0, ART)

import model                      # noqa: E402
from model import state as model_state   # noqa: E402
from views import VIEWS           # noqa: E402
from bake import layers           # noqa: E402


class ViewError(Exception):
    pass


def log(msg):
    print(f"[{VIEW}] {msg}", flush=True)


def setup_render(size, samples, threads):
    scene = bpy.context.scene
    scene.render.engine = "CYCLES"
    cy = scene.cycles
    cy.device = "CPU"
    cy.samples = samples
    cy.use_adaptive_sampling = False
    cy.use_denoising = False
    cy.seed = 7
    cy.use_animated_seed = False
    cy.max_bounces = 4
    cy.diffuse_bounces = 2
    cy.glossy_bounces = 2
    cy.transmission_bounces = 2
    cy.transparent_max_bounces = 4
    cy.caustics_reflective = False
    cy.caustics_refractive = False
    cy.sample_clamp_indirect = 1.0
    cy.sample_clamp_direct = 4.0
    cy.use_fast_gi = True
    cy.fast_gi_method = "REPLACE"
    cy.ao_bounces_render = 1
    scene.world.light_settings.ao_factor = 1.0
    scene.world.light_settings.distance = 3.0
    cy.blur_glossy = 1.0
    cy.filter_width = 1.5
    scene.render.threads_mode = "FIXED"
    scene.render.threads = threads
    scene.render.resolution_x = size[0]
    scene.render.resolution_y = size[1]
    scene.render.resolution_percentage = 100
    scene.render.film_transparent = False
    scene.render.use_persistent_data = True
    scene.view_settings.view_transform = "Filmic"
    scene.view_settings.look = "Medium High Contrast"
    scene.view_settings.exposure = -0.45
    s = scene.render.image_settings
    s.file_format = "PNG"
    s.color_mode = "RGBA"
    s.color_depth = "8"
    s.compression = 15


NORMALS = {"N": (0, 1, 0), "S": (0, -1, 0), "E": (1, 0, 0), "W": (-1, 0, 0), "U": (0, 0, 1)}


def world_bounds(names):
    depsgraph = bpy.context.evaluated_depsgraph_get()
    pts = []
    for name in names:
        root = bpy.data.objects[name]
        for obj in [root] + list(root.children_recursive):
            if obj.type not in ("MESH", "FONT", "CURVE") or obj.hide_render:
                continue
            ev = obj.evaluated_get(depsgraph)
            pts += [ev.matrix_world @ Vector(c) for c in ev.bound_box]
    lo = Vector([min(p[i] for p in pts) for i in range(3)])
    hi = Vector([max(p[i] for p in pts) for i in range(3)])
    return lo, hi


def frame_camera(cam, aspect):
    """Stand square in front of the named objects, far enough back that they fill the frame."""
    lo, hi = world_bounds(cam["frame"])
    n = Vector(NORMALS[cam.get("from", "N")])
    size = hi - lo
    centre = (lo + hi) / 2
    if n.z:
        across, up = size.x, size.y
    else:
        across, up = (size.x if n.y else size.y), size.z
    pad = 1 + cam.get("pad", 0.1)
    width = max(across, up * aspect) * pad
    fov = math.radians(cam.get("fov", 36))
    dist = (width / 2) / math.tan(fov / 2)
    front = centre + n * (abs(n.dot(size)) / 2)
    off = Vector(cam.get("offset", (0, 0, 0)))
    target = front + off
    # `aside` moves the eye to the viewer's right (negative: left), still looking at the target
    right = (-n).cross(Vector((0, 0, 1))) if not n.z else Vector((1, 0, 0))
    at = target + n * dist + Vector((0, 0, cam.get("lift", 0.0))) + right * cam.get("aside", 0.0)
    if n.z:
        at = target + n * dist
    out = {"at": tuple(at), "look": tuple(target - Vector((0, 0, cam.get("look_down", 0.0)))),
           "fov": cam.get("fov", 36)}
    if n.z:
        out["up"] = "Y"
    return out


def make_camera(cam, aspect=1.0):
    if "frame" in cam:
        cam = frame_camera(cam, aspect)
    data = bpy.data.cameras.new("ViewCamera")
    data.lens_unit = "FOV"
    data.angle = math.radians(cam.get("fov", 60))
    data.clip_start = 0.02
    data.clip_end = 30
    obj = bpy.data.objects.new("ViewCamera", data)
    bpy.context.scene.collection.objects.link(obj)
    obj.location = cam["at"]
    direction = Vector(cam["look"]) - Vector(cam["at"])
    obj.rotation_euler = direction.to_track_quat("-Z", "Y").to_euler()
    if cam.get("up") == "Y":
        obj.rotation_euler = (0, 0, 0)
    if "roll" in cam:
        obj.rotation_euler.rotate_axis("Z", math.radians(cam["roll"]))
    if "shift" in cam:
        data.shift_x, data.shift_y = cam["shift"]
    bpy.context.scene.camera = obj
    bpy.context.view_layer.update()
    return obj


# ---------------------------------------------------------------- state

ORIGINAL = {}
GLOSSY = {}


def snapshot():
    for obj in bpy.data.objects:
        ORIGINAL[obj.name] = (obj.location.copy(), obj.rotation_euler.copy(),
                              [s.material for s in obj.material_slots])
        GLOSSY[obj.name] = obj.visible_glossy


def _with_children(name):
    obj = bpy.data.objects[name]
    return [obj, *obj.children_recursive]


def names_in(st):
    out = set(st.get("show", [])) | set(st.get("hide", []))
    out |= set(st.get("rot", {})) | set(st.get("loc", {})) | set(st.get("move", {}))
    out |= set(st.get("mat", {}))
    if "robot" in st:
        out.add("Robot")
    return out


def apply(states):
    """Reset every object, then apply the view's base state and each state in `states` in turn."""
    from model.furniture import robot
    from model import materials
    for obj in bpy.data.objects:
        if obj.name in ORIGINAL:
            loc, rot, mats = ORIGINAL[obj.name]
            obj.location = loc
            obj.rotation_euler = rot
            for slot, mat in zip(obj.material_slots, mats):
                slot.material = mat
            obj.visible_glossy = GLOSSY[obj.name]
    # the last word on each object decides, and an object without one follows its parent
    decided = {name: False for name in model_state.OPTIONAL}
    for st in states:
        for name in st.get("show", []):
            decided[name] = True
        for name in st.get("hide", []):
            decided[name] = False
        for name, deg in st.get("rot", {}).items():
            obj = bpy.data.objects[name]
            base = ORIGINAL[name][1]
            d = deg if isinstance(deg, (list, tuple)) else (0, 0, deg)
            obj.rotation_euler = (base[0] + math.radians(d[0]), base[1] + math.radians(d[1]),
                                  base[2] + math.radians(d[2]))
        for name, off in st.get("move", {}).items():
            obj = bpy.data.objects[name]
            obj.location = ORIGINAL[name][0] + Vector(off)
        for name, mat in st.get("mat", {}).items():
            for slot in bpy.data.objects[name].material_slots:
                slot.material = materials.get(mat)
        if "robot" in st:
            robot.place(st["robot"])
        # left out of every reflection: something added in front of polished steel, whose mirror
        # image would otherwise make the layer carry a patch of the steel
        for name in st.get("unmirrored", []):
            for obj in _with_children(name):
                obj.visible_glossy = False
    for obj in bpy.data.objects:
        o, visible = obj, True
        while o is not None:
            if o.name in decided:
                visible = decided[o.name]
                break
            o = o.parent
        obj.hide_render = not visible
        obj.hide_viewport = not visible
    bpy.context.view_layer.update()


def check_names(view):
    missing = []
    for st in [view.get("base", {})] + [n.get("state", {}) for n in view["nodes"]]:
        for name in names_in(st):
            if name not in bpy.data.objects and name != "Robot":
                missing.append(name)
    for name in view["camera"].get("frame", []):
        if name not in bpy.data.objects:
            missing.append(f"{name} (camera frame)")
    for n in view["nodes"]:
        for name in n.get("objs", []):
            if name not in bpy.data.objects:
                missing.append(f"{name} (rect of {n['path']})")
    if missing:
        raise ViewError(f"view {VIEW} names missing objects: " + ", ".join(sorted(set(missing))))


# ---------------------------------------------------------------- projection

def projected(names, size_units):
    """Bounds of the named objects and their visible descendants, in view units (x, y, w, h)."""
    scene = bpy.context.scene
    cam = scene.camera
    depsgraph = bpy.context.evaluated_depsgraph_get()
    xs, ys = [], []
    for name in names:
        root = bpy.data.objects[name]
        for obj in [root] + list(root.children_recursive):
            if obj.hide_render or obj.type not in ("MESH", "FONT", "CURVE"):
                continue
            ev = obj.evaluated_get(depsgraph)
            for corner in ev.bound_box:
                p = world_to_camera_view(scene, cam, ev.matrix_world @ Vector(corner))
                if p.z <= 0:
                    continue
                xs.append(p.x)
                ys.append(1 - p.y)
    if not xs:
        return None
    w, h = size_units
    x0, x1 = max(0.0, min(xs)) * w, min(1.0, max(xs)) * w
    y0, y1 = max(0.0, min(ys)) * h, min(1.0, max(ys)) * h
    if x1 <= x0 or y1 <= y0:
        return None
    return [x0, y0, x1 - x0, y1 - y0]


def half(v):
    return round(v * 2) / 2


def rect_units(r):
    x0, y0 = math.floor(r[0] * 2) / 2, math.floor(r[1] * 2) / 2
    x1, y1 = math.ceil((r[0] + r[2]) * 2) / 2, math.ceil((r[1] + r[3]) * 2) / 2
    return [x0, y0, x1 - x0, y1 - y0]


# ---------------------------------------------------------------- rendering

def render(path, region=None):
    scene = bpy.context.scene
    if region:
        x0, y0, x1, y1 = region       # fractions, y from the top
        scene.render.use_border = True
        scene.render.use_crop_to_border = False
        scene.render.border_min_x, scene.render.border_max_x = x0, x1
        scene.render.border_min_y, scene.render.border_max_y = 1 - y1, 1 - y0
    else:
        scene.render.use_border = False
    scene.render.filepath = path
    t = time.time()
    bpy.ops.render.render(write_still=True)
    return time.time() - t


def render_alone(path, region, names, holdout=False):
    """Renders only the named objects and their children on a transparent film. With `holdout`, the
    rest is kept as a holdout instead of hidden, so what stands in front of them cuts them out: the
    picture is what the camera sees of them."""
    scene = bpy.context.scene
    keep = set()
    for name in names:
        keep |= {o.name for o in _with_children(name)}
    others = [o for o in bpy.data.objects if o.type in ("MESH", "FONT", "CURVE") and not o.hide_render
              and o.name not in keep]
    for o in others:
        if holdout:
            o.is_holdout = True
        else:
            o.hide_render = True
    scene.render.film_transparent = True
    dt = render(path, region)
    scene.render.film_transparent = False
    for o in others:
        if holdout:
            o.is_holdout = False
        else:
            o.hide_render = False
    return dt, layers.load(path)


def clip_over(node, parent_chain, chain, changed, reg, px_reg, parent_frame, variant, alpha, units,
              px, file, footprints, chains):
    """A door drawn over its neighbours' layers ("over": their paths): where those layers lie, this
    one keeps the door itself, rendered alone, and what looks the same with the neighbour open (the
    change is rendered over each neighbour's state too), so that a neighbour standing open under it
    keeps its own open picture round the door instead of the shut one this layer was made on, and
    nothing of this layer's own change is lost where the neighbour plays no part. Its own opening
    stays as it is."""
    apply(parent_chain)
    own = projected(node["objs"], units)
    apply(chain)
    _, alone = render_alone(file.replace(".png", "-alone.png"), reg, changed)
    inside = np.zeros(alpha.shape, bool)
    keep = np.ones(alpha.shape, np.float32)
    for path in node["over"]:
        if path not in footprints:
            raise ViewError(f"view {VIEW}: {node['path']} is over {path}, which is not a layer before it")
        under = footprints[path] > 1 / 255
        inside |= under
        # rendered only where the two layers meet
        box = layers.bounds(under)
        if box is None:
            continue
        box = (max(box[0], px_reg[0]), max(box[1], px_reg[1]), min(box[2], px_reg[2]),
               min(box[3], px_reg[3]))
        if box[2] <= box[0] or box[3] <= box[1]:
            continue
        apply(chains[path] + chain[1:])
        over_file = file[:-4] + "-over.png"
        render(over_file, (box[0] / px[0], box[1] / px[1], box[2] / px[0], box[3] / px[1]))
        seen = layers.load(over_file)
        agree = layers.agreement(variant, seen, box, node.get("same_threshold", 0.05))
        # and where this layer's own change far outweighs what the neighbour's state alters there
        # (the light its opening lets onto the frame at its foot, a shade lighter by the neighbour
        # open): the neighbour's layer shows this door shut there
        x0, y0, x1, y1 = box
        ours = np.zeros(alpha.shape, np.float32)
        ours[y0:y1, x0:x1] = layers.blur(layers.outweighs(
            layers.change(parent_frame, variant, box), layers.change(variant, seen, box)), 2)
        keep = np.where(under, np.minimum(keep, np.maximum(agree, ours)), keep)
    apply(chain)
    if own:
        sx, sy = px[0] / units[0], px[1] / units[1]
        x0, y0 = int(own[0] * sx), int(own[1] * sy)
        x1, y1 = int(math.ceil((own[0] + own[2]) * sx)), int(math.ceil((own[1] + own[3]) * sy))
        inside[max(0, y0):y1, max(0, x0):x1] = False
    # the trimmed part fades in over a few pixels: cut on a hard line, the door's shadow on the
    # neighbour under it stopped square at the edge of the opening
    w = np.clip(layers.blur(inside.astype(np.float32), 4), 0, 1)
    alpha = alpha * (1 - w) + np.minimum(alpha, np.maximum(keep, alone[..., 3])) * w
    # and the door itself, all of it: where its open face happens to match what stood there shut,
    # the change leaves holes, through which the neighbour's open layer under it would show
    return np.maximum(alpha, alone[..., 3])


def spare(alpha, file, reg, names, st):
    """Leaves the named objects out of a layer where what it shows does not stand in front of them.

    A layer laid over more than one state of them (the robot before a locker door, shut or open)
    would otherwise carry the shadow it casts on them in one state into the other."""
    _, spared = render_alone(file + ".spared.png", reg, names)
    shown = [n for n in st.get("show", []) if n in bpy.data.objects]
    _, own = render_alone(file + ".own.png", reg, shown)
    return alpha * (1 - spared[..., 3] * (1 - own[..., 3]))


def render_icon(path, tmp, px):
    """The same camera at 256 px on a transparent film, without the studio's backdrop."""
    scene = bpy.context.scene
    r = scene.render
    keep = (r.resolution_x, r.resolution_y, r.film_transparent, scene.cycles.samples)
    backdrop = bpy.data.objects["StudioBackdrop"]
    backdrop.hide_render = True
    # an icon fills its square: look straight down, orthographic, just around the item
    cam = scene.camera
    keep_cam = (cam.data.type, cam.data.ortho_scale, cam.location.copy())
    lo, hi = world_bounds(VIEWS[VIEW]["camera"]["frame"])
    size = hi - lo
    cam.data.type = "ORTHO"
    cam.data.ortho_scale = max(size.x, size.y) * 1.1
    cam.location = ((lo.x + hi.x) / 2, (lo.y + hi.y) / 2, hi.z + 1.0)
    r.resolution_x = r.resolution_y = 256
    r.film_transparent = True
    scene.cycles.samples = max(96, keep[3])  # a small picture: samples are cheap here
    render(os.path.join(tmp, "icon.png"))
    icon = layers.load(os.path.join(tmp, "icon.png"))
    if VIEWS[VIEW].get("icon_outline"):
        icon = layers.outline(icon, 5, VIEWS[VIEW]["icon_outline"])
    layers.save_rgba(icon, path)
    r.resolution_x, r.resolution_y, r.film_transparent, scene.cycles.samples = keep
    cam.data.type, cam.data.ortho_scale, cam.location = keep_cam
    backdrop.hide_render = False


def main():
    global VIEW
    argv = sys.argv[sys.argv.index("--") + 1:]
    VIEW, out_dir, size, samples, threads = argv[0], argv[1], int(argv[2]), int(argv[3]), int(argv[4])
    VIEW = VIEW
    if VIEW not in VIEWS:
        raise ViewError(f"no view named {VIEW}")
    view = VIEWS[VIEW]
    units = view.get("size", [640, 640])
    units = units if isinstance(units, list) else [units, units]
    px = [int(round(size * u / 640)) for u in units]
    scale = px[0] / units[0]             # pixels per unit
    bpy.ops.wm.read_factory_settings(use_empty=True)
    model.build()
    check_names(view)
    setup_render(px, samples, threads)
    snapshot()
    # a camera with a "frame_state" is framed in that state instead of the view's base state (a base
    # that moves what the camera frames)
    apply([view["camera"].get("frame_state", view.get("base", {}))])
    cam = make_camera(view["camera"], units[0] / units[1])
    log(f"camera at {tuple(round(v, 2) for v in cam.location)}")
    os.makedirs(out_dir, exist_ok=True)
    tmp = os.path.join(out_dir, f".tmp-{VIEW}")
    os.makedirs(tmp, exist_ok=True)
    base_state = view.get("base", {})
    apply([base_state])
    dt = render(os.path.join(tmp, "base.png"))
    base = layers.load(os.path.join(tmp, "base.png"))
    base_name = view.get("base_name", "zoom.webp" if view.get("item") else "Base.webp")
    layers.save_webp(base[..., :3], os.path.join(out_dir, base_name), quality=view.get("quality", 82))
    log(f"base {dt:.1f}s")
    if view.get("item") and not view.get("base_name"):
        render_icon(os.path.join(out_dir, "icon.webp"), tmp, px)
    nodes_out = []
    frames = {"": base}
    footprints = {}                      # each layer's alpha, for the layers drawn over it
    chains = {"": [base_state]}
    total = sum(1 for n in view["nodes"] if n.get("state"))
    done = 0
    for node in view["nodes"]:
        path = node["path"]
        parent = path.rsplit("/", 1)[0] if "/" in path else ""
        parent_chain = chains.get(parent, chains[""])
        parent_frame = frames.get(parent, frames[""])
        if "ref" in node:
            # compare with another node's picture (a flipbook frame against the base, the halo
            # against the last frame) instead of the parent's
            parent_chain = chains.get(node["ref"], chains[""])
            parent_frame = frames.get(node["ref"], frames[""])
        st = node.get("state")
        chain = parent_chain + ([st] if st else [])
        chains[path] = chain
        entry = {"path": path}
        if st:
            done += 1
            # region: everything that changes, in both states, plus room for shadows
            changed = [n for n in names_in(st) if n in bpy.data.objects]
            apply(parent_chain)
            before = projected(changed, units) if changed else None
            apply(chain)
            after = projected(changed, units) if changed else None
            boxes = [b for b in (before, after) if b]
            if node.get("region"):
                boxes = [node["region"]]
            if not boxes and node.get("allow_empty"):
                boxes = [[0, 0, 2, 2]]
            elif not boxes:
                raise ViewError(f"view {VIEW}: node {path} changes nothing that the camera sees")
            x0 = min(b[0] for b in boxes); y0 = min(b[1] for b in boxes)
            x1 = max(b[0] + b[2] for b in boxes); y1 = max(b[1] + b[3] for b in boxes)
            m = node.get("margin", 40)
            reg = (max(0, x0 - m) / units[0], max(0, y0 - m) / units[1],
                   min(units[0], x1 + m) / units[0], min(units[1], y1 + m) / units[1])
            file = os.path.join(tmp, path.replace("/", "_") + ".png")
            px_reg = (int(reg[0] * px[0]), int(reg[1] * px[1]), int(math.ceil(reg[2] * px[0])),
                      int(math.ceil(reg[3] * px[1])))
            if node.get("alone"):
                # a part that turns: rendered by itself on a clear film, so its layer holds the part
                # and nothing of what lies under it, which would turn with it
                extra = node["alone"] if isinstance(node["alone"], list) else []
                dt, variant = render_alone(file, reg, changed + extra)
                alpha = np.zeros(variant.shape[:2], np.float32)
                x0_, y0_, x1_, y1_ = px_reg
                alpha[y0_:y1_, x0_:x1_] = variant[y0_:y1_, x0_:x1_, 3]
            else:
                dt = render(file, reg)
                variant = layers.load(file)
                alpha = layers.difference_mask(parent_frame, variant, px_reg,
                                               node.get("threshold", 0.03))
                # a layer that is also drawn over other layers (the robot over the gate, open or shut)
                # keeps only the pixels that its change looks the same with over each of them, and
                # always the changed objects themselves
                if node.get("same_over"):
                    keep = np.ones(alpha.shape, np.float32)
                    for other in node["same_over"]:
                        apply(chains[other] + chain[1:])
                        over_file = file[:-4] + "_over.png"
                        dt += render(over_file, reg)
                        agree = layers.agreement(variant, layers.load(over_file), px_reg,
                                                 node.get("same_threshold", 0.05))
                        # what the camera sees of the changed objects in that state stays as well
                        t_own, own = render_alone(file[:-4] + "_own.png", reg, changed, holdout=True)
                        dt += t_own
                        keep *= np.maximum(agree, own[..., 3])
                    apply(chain)
                    alpha *= keep
                whole_alpha = alpha
                if node.get("over"):
                    alpha = clip_over(node, parent_chain, chain, changed, reg, px_reg,
                                      parent_frame, variant, alpha, units, px, file, footprints,
                                      chains)
                if node.get("spare"):
                    alpha = spare(alpha, file, reg, node["spare"], st)
            if node.get("crop_from"):
                cx, cy = [int(v * scale) for v in node["crop_from"]]
                alpha[:cy, :] = 0
                alpha[:, :cx] = 0
            if node.get("full"):
                # a variant: the whole picture, not a layer (and its icon)
                full = layers.load(file)
                whole = parent_frame.copy()
                # where the region ends inside the picture, its rim stays the parent's
                rim = layers.REGION_RIM
                h, w = whole.shape[:2]
                rx0, ry0, rx1, ry1 = px_reg
                rx0, ry0 = (rx0 + rim if rx0 > 0 else 0), (ry0 + rim if ry0 > 0 else 0)
                rx1, ry1 = (rx1 - rim if rx1 < w else w), (ry1 - rim if ry1 < h else h)
                whole[ry0:ry1, rx0:rx1, :3] = full[ry0:ry1, rx0:rx1, :3]
                layers.save_webp(whole[..., :3], os.path.join(out_dir, node["full"]))
                variant, alpha = whole, np.ones(alpha.shape, dtype=alpha.dtype)
                entry["image"] = node["full"]
                entry["at"] = [0, 0, units[0], units[1]]
                if node.get("icon"):
                    render_icon(os.path.join(out_dir, node["icon"]), tmp, px)
                node = dict(node, image=False)
            footprints[path] = alpha
            comp = parent_frame.copy()
            # children compare with the whole state, also where "over" trimmed this layer
            a = (whole_alpha if node.get("over") else alpha)[..., None]
            comp[..., :3] = parent_frame[..., :3] * (1 - a) + variant[..., :3] * a
            frames[path] = comp
            if node.get("image", True):
                box = layers.bounds(alpha)
                if box is None and node.get("allow_empty"):
                    box = (0, 0, 2, 2)
                elif box is None:
                    raise ViewError(f"view {VIEW}: node {path} shows no change in the picture")
                if node.get("crop_from"):
                    box = (cx, cy, box[2], box[3])
                if node.get("pivot"):
                    # turning parts: centre the picture on the pivot so the game can spin it
                    from bpy_extras.object_utils import world_to_camera_view as w2c
                    pv = w2c(bpy.context.scene, bpy.context.scene.camera,
                             bpy.data.objects[node["pivot"]].matrix_world.translation)
                    px_, py_ = pv.x * px[0], (1 - pv.y) * px[1]
                    hw = max(px_ - box[0], box[2] - px_)
                    hh = max(py_ - box[1], box[3] - py_)
                    hw = hh = int(math.ceil(max(hw, hh) / 2)) * 2
                    box = (int(round(px_ - hw)), int(round(py_ - hh)), int(round(px_ + hw)),
                           int(round(py_ + hh)))
                    entry["pivot"] = [round(px_ / scale * 2) / 2, round(py_ / scale * 2) / 2]
                name = node.get("file", path.replace("/", "_") + ".webp")
                layers.save_layer(variant, alpha, box, os.path.join(out_dir, name))
                entry["image"] = name
                entry["at"] = [box[0] / scale, box[1] / scale, (box[2] - box[0]) / scale,
                               (box[3] - box[1]) / scale]
            log(f"{done}/{total} {path} {dt:.1f}s")
        else:
            apply(chain)
        objs = node.get("objs")
        if node.get("rect_state"):
            apply(chain + [node["rect_state"]])
        if objs:
            r = projected(objs, units)
            if r is None and node.get("allow_empty"):
                r = [0, 0, 0, 0]
            elif r is None:
                raise ViewError(f"view {VIEW}: the camera does not see {path} ({', '.join(objs)})")
            entry["rect"] = rect_units(r)
        elif "rect" in node:
            entry["rect"] = node["rect"]
        elif "at" in entry:
            entry["rect"] = entry["at"]
        if node.get("text"):
            entry["text"] = True
        nodes_out.append(entry)
    face = {"face": view.get("face", VIEW), "size": units if units[0] != units[1] else units[0], "base": base_name,
            "nodes": nodes_out}
    if view.get("item") and not view.get("base_name"):
        face["icon"] = "icon.webp"
    with open(os.path.join(out_dir, view.get("json_name", "face.json")), "w") as f:
        json.dump(face, f, indent=1)
        f.write("\n")
    for fn in os.listdir(tmp):
        os.remove(os.path.join(tmp, fn))
    os.rmdir(tmp)
    log("done")


def _clean(out_dir):
    """Leave no half-made renders behind a failed view."""
    import shutil
    shutil.rmtree(os.path.join(out_dir, f".tmp-{VIEW}"), ignore_errors=True)


VIEW = "?"
try:
    main()
except ViewError as e:
    print(f"BAKE ERROR: {e}", flush=True)
    _clean(sys.argv[sys.argv.index("--") + 2])
    sys.exit(3)
except Exception:
    import traceback
    traceback.print_exc()
    _clean(sys.argv[sys.argv.index("--") + 2])
    sys.exit(4)
