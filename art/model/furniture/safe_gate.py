"""The safe gate in the north-west corner: a steel cage behind a barred gate hinged on its west
edge. Open, the gate swings out across stop 0; the robot standing there keeps it from shutting.

The vault door handle lies inside on a shelf. Robot stop 0 is right in front of it.
"""
from ..parts import box, cylinder, empty, plate, text
from ..state import optional

X, Y = -2.78, 2.5      # centre of the cage's back
W, D, H = 0.72, 0.5, 0.95


def build():
    root = empty("SafeGate", (X, Y, 0))
    fy = -D                       # front plane, relative to the wall
    box("SafeGateBack", (W, 0.04, H), (0, -0.01, H / 2), "steel_dark", parent=root)
    for i, sx in enumerate((-1, 1)):
        box(f"SafeGateSide{i}", (0.05, D, H), (sx * (W / 2 - 0.025), -D / 2, H / 2), "steel_v",
            parent=root)
    box("SafeGateTop", (W, D, 0.06), (0, -D / 2, H + 0.03), "steel", parent=root)
    box("SafeGateBottom", (W - 0.1, D - 0.04, 0.05), (0, -D / 2 + 0.02, 0.025), "steel",
        parent=root)
    box("SafeGateInside", (W - 0.1, 0.02, H - 0.05), (0, -0.04, H / 2 + 0.02), "cavity",
        parent=root)
    plate("SafeGatePlate", 0.22, 0.06, (0, fy - 0.003, H + 0.03), parent=root)
    text("SafeGatePlateMark", "\u25C6 \u25C6 \u25C6", 0.026, (0, -0.0035, 0), "ink", parent=bpy_obj("SafeGatePlate"))
    # the gate: a frame of bars that slides up into the top when open
    # hinged on its west edge, the gate swings out across stop 0
    hinge = empty("SafeGateGateHinge", (-W / 2 + 0.05, fy - 0.015, 0), parent=root)
    gate = empty("SafeGateGate", (W / 2 - 0.05, 0, 0), parent=hinge)
    for i, zf in enumerate((0.2, 0.75)):
        cylinder(f"SafeGateKnuckle{i}", 0.012, 0.08, (0, -0.005, zf), "brass", axis="Z", verts=16,
                 parent=hinge)
    box("SafeGateGateFrameL", (0.03, 0.02, H - 0.08), (-W / 2 + 0.065, 0, H / 2 - 0.0), "steel",
        parent=gate)
    box("SafeGateGateFrameR", (0.03, 0.02, H - 0.08), (W / 2 - 0.065, 0, H / 2), "steel",
        parent=gate)
    box("SafeGateGateFrameT", (W - 0.16, 0.02, 0.03), (0, 0, H - 0.055), "steel", parent=gate)
    # solid lower half hides the cage floor; bars above
    box("SafeGateGatePanel", (W - 0.16, 0.02, 0.56), (0, 0, 0.32), "steel", parent=gate)
    box("SafeGateGatePanelInset", (W - 0.26, 0.006, 0.44), (0, -0.012, 0.32), "steel_v",
        parent=gate)
    for i in range(7):
        x = -W / 2 + 0.1 + i * (W - 0.2) / 6
        cylinder(f"SafeGateBar{i}", 0.009, H - 0.68, (x, 0.004, 0.6 + (H - 0.68) / 2), "brass",
                 axis="Z", verts=16, parent=gate)
    box("SafeGateLockBox", (0.06, 0.03, 0.09), (W / 2 - 0.12, -0.02, 0.72), "brass", parent=gate)
    # the manual pinned to the gate: three pictures (remote opens, camera sees movement: it
    # shuts, never on something in its way); its lines of text are the game's. It hangs over the
    # panel's top edge and the bars, above the robot's head at stop 0, so the robot standing there
    # leaves it in sight
    man = box("SafeGateManual", (0.3, 0.004, 0.2), (0, -0.013, 0.68), "paper", parent=gate, bevel=0)
    for i, glyph in enumerate(("▣→↑", "◉→↓", "■≠↓")):
        text(f"SafeGateManualPicture{i}", glyph, 0.04, (-0.07, -0.003, 0.06 - i * 0.065), "ink",
             parent=man)
        box(f"SafeGateManualLine{i}", (0.12, 0.002, 0.03), (0.075, -0.0025, 0.06 - i * 0.065),
            "plate_text", parent=man, bevel=0)
    # the handle on the shelf, waiting
    import bpy
    from .vault_door import wheel_handle
    h = wheel_handle("SafeGateHandle", (0.02, -D / 2 + 0.02, 0.07), parent=root, scale=0.55,
                     lying=True)
    optional(h)
    # the key pair on the floor where the robot sleeps
    from ..parts import key
    kp = key("SafeKeyPairOnFloor", (X + 0.04, 1.7, 0.001), rot=(0, 0, 25), tag="paper",
             scale=1.6)
    key("SafeKeyPairOnFloor2", (0.0, 0.03, 0.0), rot=(0, 0, 20), parent=kp, scale=1.0)
    optional(kp)


def bpy_obj(name):
    import bpy
    return bpy.data.objects[name]
