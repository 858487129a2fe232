"""Things that make the room lived in and are no clue: wall lamps and a picture."""
import bpy

from .parts import box, cylinder, empty, polygon, sphere


def build():
    sconces()
    rug()
    # a framed landscape on the plaster above the desk
    frame = empty("Painting", (-3.19, 0.41, 1.9), (0, 0, 90))
    box("PaintingFrame", (0.9, 0.04, 0.6), (0, -0.02, 0), "brass", parent=frame, bevel=0.012)
    # a quiet landscape: sky, two hills, a path and the sun low over them
    box("PaintingCanvas", (0.8, 0.01, 0.5), (0, -0.042, 0), "cream", parent=frame, bevel=0)
    polygon("PaintingHillFar", [(-0.4, -0.25), (0.4, -0.25), (0.4, 0.02), (0.2, 0.08), (-0.05, 0.0),
            (-0.25, 0.06), (-0.4, 0.03)], 0.002, (0, -0.048, 0), "teal", rot=(90, 0, 0), parent=frame)
    polygon("PaintingHillNear", [(-0.4, -0.25), (0.4, -0.25), (0.4, -0.1), (0.1, -0.02), (-0.2, -0.08),
            (-0.4, -0.05)], 0.002, (0, -0.051, 0), "green", rot=(90, 0, 0), parent=frame)
    polygon("PaintingPath", [(-0.02, -0.25), (0.08, -0.25), (0.03, -0.05), (0.02, -0.05)], 0.002,
            (0, -0.054, 0), "sticker", rot=(90, 0, 0), parent=frame)
    cylinder("PaintingSun", 0.05, 0.002, (0.18, -0.049, 0.14), "brass", axis="Y", parent=frame)


def rug():
    """A modest brown rug with a cream border in the middle of the floor, clear of the robot's track
    along the north wall."""
    x, y, w, d = 0.3, 0.35, 2.0, 1.1
    box("RugBorder", (w, d, 0.006), (x, y, 0.003), "cream", bevel=0.002)
    box("RugField", (w - 0.16, d - 0.16, 0.006), (x, y, 0.005), "rug", bevel=0.002)
    for i, (fw, fd) in enumerate(((w - 0.36, d - 0.36), (w - 0.42, d - 0.42))):
        box(f"RugLine{i}", (fw, fd, 0.006), (x, y, 0.007 + 0.0005 * i),
            "brass_dark" if i == 0 else "rug", bevel=0.001)


def _sconce(name, x, y, z, yaw):
    root = empty(name, (x, y, z), (0, 0, yaw))
    box(f"{name}Plate", (0.12, 0.02, 0.2), (0, -0.01, 0), "brass", parent=root, bevel=0.006)
    cylinder(f"{name}Arm", 0.008, 0.1, (0, -0.06, 0.02), "brass", axis="Y", parent=root)
    cylinder(f"{name}Shade", 0.07, 0.14, (0, -0.12, 0.06), "paper", axis="Z", parent=root,
             radius2=0.05)
    cylinder(f"{name}Glow", 0.045, 0.1, (0, -0.12, 0.06), "lamp", axis="Z", parent=root)
    data = bpy.data.lights.new(name, "POINT")
    data.energy = 25
    data.shadow_soft_size = 0.06
    data.color = (1.0, 0.75, 0.5)
    light = bpy.data.objects.new(name + "Light", data)
    light.location = (0, -0.12, 0.06)
    bpy.context.scene.collection.objects.link(light)
    light.parent = root


def sconces():
    _sconce("SconceNW", -0.75, 2.5, 2.05, 0)
    _sconce("SconceNE", 2.05, 2.5, 2.05, 0)
    _sconce("SconceS", -0.2, -2.5, 2.2, 180)
    _sconce("SconceW", -3.2, -1.1, 2.0, 90)
