"""The strongroom's shell: floor, walls with teal panelling below cream plaster, ceiling and lamps."""
import math

import bpy

from . import materials
from .parts import box, cylinder, empty

# Inner faces of the walls, metres.
WEST, EAST, SOUTH, NORTH = -3.2, 3.2, -2.5, 2.5
HEIGHT = 3.0
DADO = 1.05          # top of the panelling
PANEL = 0.025        # panelling thickness in front of the plaster


def _wall(name, axis, pos, span, facing):
    """Plaster slab plus the panelling, rail and skirting in front of it."""
    t = 0.2
    if axis == "y":    # north or south wall, spans x
        y = pos + facing * t / 2
        box(name, (span + 2 * t, t, HEIGHT + 0.4), (0, y, HEIGHT / 2), "plaster", bevel=0)
        inner = pos - facing * PANEL / 2
        box(f"{name}Panelling", (span, PANEL, DADO), (0, inner, DADO / 2), "teal", bevel=0.004)
        box(f"{name}Rail", (span, 0.05, 0.05), (0, pos - facing * 0.025, DADO), "wood", bevel=0.01)
        box(f"{name}Skirting", (span, 0.045, 0.12), (0, pos - facing * 0.0225, 0.06), "teal_dark",
            bevel=0.006)
        box(f"{name}Cornice", (span, 0.07, 0.07), (0, pos - facing * 0.035, HEIGHT - 0.035),
            "cream", bevel=0.015)
        n = int(span / 0.8)
        for i in range(n + 1):
            x = -span / 2 + i * span / n
            box(f"{name}Stile{i}", (0.05, 0.012, DADO - 0.17), (x, pos - facing * (PANEL + 0.006),
                (DADO + 0.12) / 2), "teal", bevel=0.004)
    else:              # east or west wall, spans y
        x = pos + facing * t / 2
        box(name, (t, span + 2 * t, HEIGHT + 0.4), (x, 0, HEIGHT / 2), "plaster", bevel=0)
        inner = pos - facing * PANEL / 2
        box(f"{name}Panelling", (PANEL, span, DADO), (inner, 0, DADO / 2), "teal", bevel=0.004)
        box(f"{name}Rail", (0.05, span, 0.05), (pos - facing * 0.025, 0, DADO), "wood", bevel=0.01)
        box(f"{name}Skirting", (0.045, span, 0.12), (pos - facing * 0.0225, 0, 0.06), "teal_dark",
            bevel=0.006)
        box(f"{name}Cornice", (0.07, span, 0.07), (pos - facing * 0.035, 0, HEIGHT - 0.035),
            "cream", bevel=0.015)
        n = int(span / 0.8)
        for i in range(n + 1):
            y = -span / 2 + i * span / n
            box(f"{name}Stile{i}", (0.012, 0.05, DADO - 0.17), (pos - facing * (PANEL + 0.006), y,
                (DADO + 0.12) / 2), "teal", bevel=0.004)


def _lamp(name, x, y):
    """A brass ceiling lamp: a shallow dish with a glowing diffuser and an area light under it."""
    cylinder(f"{name}Dish", 0.2, 0.05, (x, y, HEIGHT - 0.025), "brass", axis="Z", bevel=0.01)
    cylinder(f"{name}Glow", 0.17, 0.01, (x, y, HEIGHT - 0.055), "lamp", axis="Z", bevel=0.003)
    data = bpy.data.lights.new(name, "AREA")
    data.shape = "DISK"
    data.size = 0.5
    data.energy = 160
    data.color = (1.0, 0.80, 0.58)
    light = bpy.data.objects.new(name, data)
    light.location = (x, y, HEIGHT - 0.07)
    bpy.context.scene.collection.objects.link(light)


def build():
    w, d = EAST - WEST, NORTH - SOUTH
    box("Floor", (w + 0.4, d + 0.4, 0.1), (0, 0, -0.05), "floor", bevel=0)
    box("Ceiling", (w + 0.4, d + 0.4, 0.1), (0, 0, HEIGHT + 0.05), "ceiling", bevel=0)
    _wall("NorthWall", "y", NORTH, w, 1)
    _wall("SouthWall", "y", SOUTH, w, -1)
    _wall("EastWall", "x", EAST, d, 1)
    _wall("WestWall", "x", WEST, d, -1)
    for i, (x, y) in enumerate([(-1.6, 1.2), (1.6, 1.2), (-1.6, -1.2), (1.6, -1.2)]):
        _lamp(f"Lamp{i}", x, y)
    # soft fill so corners never go black
    fill = bpy.data.lights.new("Fill", "AREA")
    fill.size = 5.0
    fill.energy = 90
    fill.color = (1.0, 0.88, 0.72)
    obj = bpy.data.objects.new("Fill", fill)
    obj.location = (0, 0, HEIGHT - 0.3)
    bpy.context.scene.collection.objects.link(obj)
    world = bpy.data.worlds.new("World")
    world.use_nodes = True
    world.node_tree.nodes["Background"].inputs["Color"].default_value = (0.05, 0.04, 0.03, 1)
    world.node_tree.nodes["Background"].inputs["Strength"].default_value = 1.0
    bpy.context.scene.world = world
