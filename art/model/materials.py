"""The room's palette: every surface takes its material from here, so all views agree."""
import bpy

_cache = {}


def _principled(name, color, metallic=0.0, roughness=0.5, **extra):
    mat = bpy.data.materials.new(name)
    mat.use_nodes = True
    bsdf = mat.node_tree.nodes["Principled BSDF"]
    bsdf.inputs["Base Color"].default_value = (*color, 1.0)
    bsdf.inputs["Metallic"].default_value = metallic
    bsdf.inputs["Roughness"].default_value = roughness
    for key, value in extra.items():
        bsdf.inputs[key].default_value = value
    return mat, bsdf


def _noise_bump(mat, bsdf, scale, strength, detail=6.0):
    """Fine surface grain; keeps flat faces from reading as plastic."""
    nt = mat.node_tree
    coord = nt.nodes.new("ShaderNodeTexCoord")
    noise = nt.nodes.new("ShaderNodeTexNoise")
    noise.inputs["Scale"].default_value = scale
    noise.inputs["Detail"].default_value = detail
    bump = nt.nodes.new("ShaderNodeBump")
    bump.inputs["Strength"].default_value = strength
    bump.inputs["Distance"].default_value = 0.002
    nt.links.new(coord.outputs["Object"], noise.inputs["Vector"])
    nt.links.new(noise.outputs["Fac"], bump.inputs["Height"])
    nt.links.new(bump.outputs["Normal"], bsdf.inputs["Normal"])
    return noise


def _tint_by_noise(mat, bsdf, color_a, color_b, scale):
    """Slight colour variation (wear, uneven paint)."""
    nt = mat.node_tree
    coord = nt.nodes.new("ShaderNodeTexCoord")
    noise = nt.nodes.new("ShaderNodeTexNoise")
    noise.inputs["Scale"].default_value = scale
    ramp = nt.nodes.new("ShaderNodeValToRGB")
    ramp.color_ramp.elements[0].position = 0.35
    ramp.color_ramp.elements[0].color = (*color_a, 1)
    ramp.color_ramp.elements[1].position = 0.65
    ramp.color_ramp.elements[1].color = (*color_b, 1)
    nt.links.new(coord.outputs["Object"], noise.inputs["Vector"])
    nt.links.new(noise.outputs["Fac"], ramp.inputs["Fac"])
    nt.links.new(ramp.outputs["Color"], bsdf.inputs["Base Color"])


def _brushed(mat, bsdf, direction="X"):
    """Anisotropic streaks for brushed metal."""
    nt = mat.node_tree
    coord = nt.nodes.new("ShaderNodeTexCoord")
    mapping = nt.nodes.new("ShaderNodeMapping")
    stretch = {"X": (1, 400, 400), "Y": (400, 1, 400), "Z": (400, 400, 1)}[direction]
    mapping.inputs["Scale"].default_value = stretch
    noise = nt.nodes.new("ShaderNodeTexNoise")
    noise.inputs["Scale"].default_value = 2.0
    noise.inputs["Detail"].default_value = 2.0
    rough = nt.nodes.new("ShaderNodeMapRange")
    rough.inputs["To Min"].default_value = bsdf.inputs["Roughness"].default_value - 0.06
    rough.inputs["To Max"].default_value = bsdf.inputs["Roughness"].default_value + 0.08
    nt.links.new(coord.outputs["Object"], mapping.inputs["Vector"])
    nt.links.new(mapping.outputs["Vector"], noise.inputs["Vector"])
    nt.links.new(noise.outputs["Fac"], rough.inputs["Value"])
    nt.links.new(rough.outputs["Result"], bsdf.inputs["Roughness"])
    bsdf.inputs["Anisotropic"].default_value = 0.5


def plaster():
    mat, bsdf = _principled("Plaster", (0.80, 0.72, 0.56), roughness=0.85)
    _tint_by_noise(mat, bsdf, (0.78, 0.70, 0.54), (0.83, 0.75, 0.59), 3.0)
    _noise_bump(mat, bsdf, 60.0, 0.15)
    return mat


def teal():
    mat, bsdf = _principled("Teal", (0.011, 0.075, 0.07), roughness=0.38,
                            **{"Clearcoat": 0.3, "Clearcoat Roughness": 0.2})
    _tint_by_noise(mat, bsdf, (0.010, 0.068, 0.064), (0.013, 0.082, 0.077), 4.0)
    return mat


def teal_dark():
    mat, _ = _principled("TealDark", (0.006, 0.04, 0.038), roughness=0.4)
    return mat


def steel():
    mat, bsdf = _principled("Steel", (0.62, 0.63, 0.64), metallic=1.0, roughness=0.32)
    _brushed(mat, bsdf, "X")
    return mat


def steel_v():
    mat, bsdf = _principled("SteelV", (0.60, 0.61, 0.62), metallic=1.0, roughness=0.32)
    _brushed(mat, bsdf, "Z")
    return mat


def steel_dark():
    mat, _ = _principled("SteelDark", (0.22, 0.23, 0.24), metallic=1.0, roughness=0.4)
    return mat


def brass():
    mat, bsdf = _principled("Brass", (0.80, 0.56, 0.22), metallic=1.0, roughness=0.28)
    _noise_bump(mat, bsdf, 200.0, 0.05)
    return mat


def brass_dark():
    mat, _ = _principled("BrassDark", (0.42, 0.28, 0.10), metallic=1.0, roughness=0.4)
    return mat


def floor():
    """Cream and deep teal tiles, 40 cm, with a faint grout line."""
    mat, bsdf = _principled("Floor", (0.7, 0.7, 0.7), roughness=0.3)
    nt = mat.node_tree
    coord = nt.nodes.new("ShaderNodeTexCoord")
    checker = nt.nodes.new("ShaderNodeTexChecker")
    checker.inputs["Scale"].default_value = 1.0
    checker.inputs["Color1"].default_value = (0.70, 0.63, 0.48, 1)
    checker.inputs["Color2"].default_value = (0.010, 0.055, 0.052, 1)
    mapping = nt.nodes.new("ShaderNodeMapping")
    mapping.inputs["Scale"].default_value = (2.5, 2.5, 2.5)
    nt.links.new(coord.outputs["Generated" if False else "Object"], mapping.inputs["Vector"])
    nt.links.new(mapping.outputs["Vector"], checker.inputs["Vector"])
    brick = nt.nodes.new("ShaderNodeTexBrick")
    brick.offset = 0.0
    brick.inputs["Scale"].default_value = 1.0
    brick.inputs["Brick Width"].default_value = 0.4
    brick.inputs["Row Height"].default_value = 0.4
    brick.inputs["Mortar Size"].default_value = 0.004
    brick.inputs["Color1"].default_value = (1, 1, 1, 1)
    brick.inputs["Color2"].default_value = (1, 1, 1, 1)
    brick.inputs["Mortar"].default_value = (0.35, 0.33, 0.3, 1)
    nt.links.new(coord.outputs["Object"], brick.inputs["Vector"])
    mix = nt.nodes.new("ShaderNodeMixRGB")
    mix.blend_type = "MULTIPLY"
    mix.inputs["Fac"].default_value = 1.0
    nt.links.new(checker.outputs["Color"], mix.inputs["Color1"])
    nt.links.new(brick.outputs["Color"], mix.inputs["Color2"])
    nt.links.new(mix.outputs["Color"], bsdf.inputs["Base Color"])
    noise = nt.nodes.new("ShaderNodeTexNoise")
    noise.inputs["Scale"].default_value = 8.0
    rough = nt.nodes.new("ShaderNodeMapRange")
    rough.inputs["To Min"].default_value = 0.22
    rough.inputs["To Max"].default_value = 0.45
    nt.links.new(coord.outputs["Object"], noise.inputs["Vector"])
    nt.links.new(noise.outputs["Fac"], rough.inputs["Value"])
    nt.links.new(rough.outputs["Result"], bsdf.inputs["Roughness"])
    return mat


def ceiling():
    # a faint glow stands in for the light the lamps throw upwards
    mat, bsdf = _principled("Ceiling", (0.78, 0.74, 0.64), roughness=0.9)
    bsdf.inputs["Emission"].default_value = (1.0, 0.86, 0.66, 1)
    bsdf.inputs["Emission Strength"].default_value = 0.12
    return mat


def wood():
    mat, bsdf = _principled("Wood", (0.25, 0.12, 0.05), roughness=0.45)
    nt = mat.node_tree
    coord = nt.nodes.new("ShaderNodeTexCoord")
    wave = nt.nodes.new("ShaderNodeTexWave")
    wave.inputs["Scale"].default_value = 3.0
    wave.inputs["Distortion"].default_value = 6.0
    wave.inputs["Detail"].default_value = 3.0
    ramp = nt.nodes.new("ShaderNodeValToRGB")
    ramp.color_ramp.elements[0].color = (0.16, 0.07, 0.03, 1)
    ramp.color_ramp.elements[1].color = (0.30, 0.15, 0.06, 1)
    nt.links.new(coord.outputs["Object"], wave.inputs["Vector"])
    nt.links.new(wave.outputs["Fac"], ramp.inputs["Fac"])
    nt.links.new(ramp.outputs["Color"], bsdf.inputs["Base Color"])
    return mat


def cavity():
    """Inside of lockers and safes: a dark, matt steel grey."""
    mat, _ = _principled("Cavity", (0.09, 0.10, 0.10), metallic=0.3, roughness=0.7)
    return mat


def paper():
    mat, _ = _principled("Paper", (0.86, 0.82, 0.72), roughness=0.9)
    return mat


def ink():
    mat, _ = _principled("Ink", (0.04, 0.05, 0.06), roughness=0.6)
    return mat


def rubber():
    mat, _ = _principled("Rubber", (0.05, 0.05, 0.05), roughness=0.7)
    return mat


def glass_screen():
    mat, _ = _principled("Screen", (0.01, 0.02, 0.02), roughness=0.12, **{"Specular": 0.6})
    return mat


def leather():
    mat, _ = _principled("Leather", (0.18, 0.05, 0.03), roughness=0.55)
    return mat


def emissive(name, color, strength):
    mat = bpy.data.materials.new(name)
    mat.use_nodes = True
    nt = mat.node_tree
    out = nt.nodes["Material Output"]
    nt.nodes.remove(nt.nodes["Principled BSDF"])
    em = nt.nodes.new("ShaderNodeEmission")
    em.inputs["Color"].default_value = (*color, 1)
    em.inputs["Strength"].default_value = strength
    nt.links.new(em.outputs["Emission"], out.inputs["Surface"])
    return mat


def paint(name, color, roughness=0.45, metallic=0.0):
    mat, _ = _principled(name, color, metallic=metallic, roughness=roughness)
    return mat


def rug():
    """The rug's wool: a matt, muted tobacco brown that the lamps do not turn orange, kept apart
    from the nested doors' red."""
    return paint("Rug", (0.055, 0.036, 0.024), roughness=1.0)


_makers = {
    "rug": rug,
    "plaster": plaster, "teal": teal, "teal_dark": teal_dark, "steel": steel, "steel_v": steel_v,
    "steel_dark": steel_dark, "brass": brass, "brass_dark": brass_dark, "floor": floor,
    "ceiling": ceiling, "wood": wood, "cavity": cavity, "paper": paper, "ink": ink,
    "rubber": rubber, "screen": glass_screen, "leather": leather,
}

_painted = {
    "red": (0.10, 0.008, 0.006), "green": (0.30, 0.55, 0.28), "white": (0.82, 0.80, 0.74),
    "blue": (0.03, 0.09, 0.3), "cream": (0.80, 0.72, 0.56), "robot": (0.72, 0.66, 0.50),
    "robot_dark": (0.05, 0.2, 0.19), "black": (0.02, 0.02, 0.02), "lamp_off": (0.25, 0.2, 0.1),
    "sticker": (0.86, 0.82, 0.70), "sticker_bright": (0.95, 0.62, 0.03), "plate_text": (0.9, 0.86, 0.72),
    # flat printing, for marks that must be counted: no grain of its own
    "print_dark": (0.05, 0.07, 0.07),
}

_glow = {
    "lamp": ((1.0, 0.72, 0.35), 12.0), "eye": ((1.0, 0.75, 0.3), 25.0),
    "display": ((0.35, 1.0, 0.85), 2.5), "display_warm": ((1.0, 0.6, 0.2), 3.0),
    # a note plate the game writes on in dark ink: near white, for the most contrast
    "note_plate": ((1.0, 0.9, 0.72), 2.6),
    "luminous": ((0.4, 1.0, 0.4), 4.0), "halo": ((1.0, 0.9, 0.7), 60.0),
    "red_led": ((1.0, 0.05, 0.02), 20.0), "green_led": ((0.1, 1.0, 0.2), 10.0),
    "backlight": ((1.0, 0.85, 0.55), 6.0), "display_dim": ((0.12, 0.4, 0.33), 0.12),
    "lockerlight": ((1.0, 0.82, 0.5), 1.6),
}


def get(name):
    """The material called `name`, made once per scene."""
    if name in _cache and _cache[name].name in bpy.data.materials:
        return _cache[name]
    if name in _makers:
        mat = _makers[name]()
    elif name in _painted:
        mat = paint(name.capitalize(), _painted[name])
    elif name in _glow:
        color, strength = _glow[name]
        mat = emissive(name.capitalize(), color, strength)
    else:
        raise KeyError(f"no material named {name!r}")
    _cache[name] = mat
    return mat
