"""The PC on the desk: a cream monitor whose screen shows, in turn, the shape lock and the camera
view; a socket for the display button, the two robot buttons, and beside it the grid compartment
holding the remote."""
import bpy

from ..parts import box, cylinder, empty, plate, polygon, text
from ..state import optional

NUMERALS = ["I", "II", "III", "IV"]


def _shape_view(pc):
    """The shape lock on the screen: four buttons, each a cross whose arms can be shown one by
    one, the numerals and an enter button."""
    view = empty("PCShapeView", (0, -0.039, 0.43), parent=pc)
    box("PCShapeViewBack", (0.5, 0.001, 0.3), (0, 0, 0), "display_dim", parent=view, bevel=0)
    for i in range(4):
        bx = -0.18 + i * 0.12
        b = box(f"PCShape{i}", (0.09, 0.001, 0.09), (bx, -0.0008, 0.03), "screen", parent=view,
                bevel=0)
        box(f"PCShape{i}Hub", (0.016, 0.001, 0.016), (0, -0.0008, 0), "display", parent=b, bevel=0)
        for arm, (ax, az, sx, sz) in {"Up": (0, 0.022, 0.012, 0.03), "Down": (0, -0.022, 0.012, 0.03),
                                      "Left": (-0.022, 0, 0.03, 0.012), "Right": (0.022, 0, 0.03, 0.012)}.items():
            a = box(f"PCShape{i}{arm}", (sx, 0.001, sz), (ax, -0.0009, az), "display", parent=b, bevel=0)
            optional(a)
        text(f"PCShape{i}Numeral", NUMERALS[i], 0.025, (bx, -0.0012, -0.045), "display_warm",
             parent=view, font="/usr/share/fonts/truetype/dejavu/DejaVuSerif-Bold.ttf")
    box("PCShapeEnter", (0.14, 0.001, 0.04), (0.13, -0.0008, -0.105), "display_warm", parent=view,
        bevel=0)
    polygon("PCShapeLockIcon", [(-0.012, -0.012), (0.012, -0.012), (0.012, 0.006), (-0.012, 0.006)],
            0.001, (-0.18, -0.0012, -0.105), "display_warm", rot=(90, 0, 0), parent=view)
    optional(view)


def _camera_view(pc):
    """The camera view: two picture frames (ceiling camera left, robot camera right) and the
    detection message strip."""
    view = empty("PCCameraView", (0, -0.039, 0.43), parent=pc)
    box("PCCameraViewBack", (0.5, 0.001, 0.3), (0, 0, 0), "display_dim", parent=view, bevel=0)
    for name, x in (("Ceiling", -0.125), ("Robot", 0.125)):
        box(f"PCCamera{name}Frame", (0.23, 0.001, 0.19), (x, -0.0008, 0.035), "screen", parent=view,
            bevel=0)
    box("PCCameraMessage", (0.46, 0.001, 0.05), (0, -0.0008, -0.105), "screen", parent=view, bevel=0)
    optional(view)


BUTTON_Z = 0.19          # the row of the display button's socket and the robot's buttons


def build(desk, loc):
    pc = empty("PC", loc, parent=desk)
    box("PCFoot", (0.26, 0.2, 0.02), (0, 0, 0.01), "steel_dark", parent=pc)
    box("PCNeck", (0.05, 0.04, 0.18), (0, 0.02, 0.1), "steel_dark", parent=pc)
    # the case runs well below the screen, to carry the robot's buttons at a size a finger can find
    box("PCCase", (0.64, 0.06, 0.57), (0, 0.0, 0.405), "cream", parent=pc, bevel=0.02)
    box("PCScreen", (0.54, 0.01, 0.34), (0, -0.031, 0.45), "screen", parent=pc, bevel=0.004)
    for o in ("PCScreen",):
        bpy.data.objects[o].location.z = 0.43
    # the display button's socket below the screen, and the button once put in
    cylinder("PCSocket", 0.022, 0.006, (-0.252, -0.031, BUTTON_Z), "black", axis="Y", parent=pc)
    from .. import items
    btn = items.display_button("PCButton", (-0.252, -0.036, BUTTON_Z), parent=pc, scale=1.4)
    btn.rotation_euler = (1.5708, 0, 0)
    optional(btn)
    # the robot's back and forward buttons: light plates in dark bezels, blank, as the game writes
    # their labels on them
    for name, x in (("Back", -0.058), ("Forward", 0.178)):
        box(f"PCRobot{name}Bezel", (0.218, 0.008, 0.086), (x, -0.033, BUTTON_Z), "steel_dark", parent=pc,
            bevel=0.006)
        box(f"PCRobot{name}", (0.2, 0.012, 0.07), (x, -0.038, BUTTON_Z), "plate_text", parent=pc,
            bevel=0.005)
    box("PCBrand", (0.1, 0.004, 0.02), (0, -0.031, 0.645), "brass", parent=pc, bevel=0.001)
    _shape_view(pc)
    _camera_view(pc)
    # the keyboard
    box("PCKeyboard", (0.45, 0.16, 0.025), (0, -0.2, 0.015), "cream", parent=pc, bevel=0.006)
    for r in range(3):
        for c in range(10):
            box(f"PCKey{r}{c}", (0.034, 0.034, 0.008), (-0.18 + c * 0.04, -0.25 + r * 0.042, 0.03),
                "steel", parent=pc, bevel=0.003)
    # the grid compartment beside the PC: a steel box with a grid emblem and a small display
    comp = empty("PCCompartment", (-0.48, -0.22, 0.0), parent=pc)
    box("PCCompartmentBody", (0.26, 0.22, 0.16), (0, 0, 0.08), "steel", parent=comp, bevel=0.01)
    box("PCCompartmentWell", (0.22, 0.18, 0.004), (0, 0, 0.158), "cavity", parent=comp, bevel=0)
    hinge = empty("PCCompartmentLidHinge", (0, 0.11, 0.162), parent=comp)
    lid = box("PCCompartmentLid", (0.25, 0.21, 0.012), (0, -0.105, 0.0), "steel_v", parent=hinge,
              bevel=0.004)
    for i in range(3):
        box(f"PCCompartmentGridH{i}", (0.1, 0.03, 0.002), (0, -0.03 + i * 0.0, 0.007), "brass",
            parent=lid, bevel=0)
    for i in range(4):
        for j in range(3):
            box(f"PCCompartmentGridCell{i}{j}", (0.018, 0.018, 0.002), (-0.03 + i * 0.02,
                -0.06 + j * 0.02 + 0.0, 0.0075), "brass", parent=lid, bevel=0)
    box("PCCompartmentScreen", (0.12, 0.004, 0.05), (0, -0.111, 0.09), "screen", parent=comp,
        bevel=0.002)
    lit = box("PCCompartmentScreenLit", (0.11, 0.002, 0.04), (0, -0.1135, 0.09), "display",
              parent=comp, bevel=0)
    optional(lit)
    from .. import items as it
    remote = it.remote("PCRemote", (0, 0, 0.17), parent=comp)
    optional(remote)
    big = it.remote("PCRemoteUp", (0.0, -0.55, 0.33), parent=pc, scale=2.2)
    big.rotation_euler = (1.2, 0, 0)
    optional(big)
    pushed = bpy.data.objects["PCRemoteUpButton"]
    pressed = box("PCRemoteUpButtonPressed", (0.03 * 2.2, 0.03 * 2.2, 0.004), (0, 0.02 * 2.2, 0.012 * 2.2 - 0.004),
                  "red_led", parent=big, bevel=0.001)
    optional(pressed)
