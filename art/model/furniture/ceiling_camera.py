"""The ceiling camera above the coin locker, looking west along the track."""
from ..parts import box, cylinder, empty, sphere

from ..room import HEIGHT


def build():
    root = empty("CeilingCamera", (2.6, 2.15, HEIGHT), (0, 0, 180))
    box("CeilingCameraMount", (0.06, 0.06, 0.3), (0, 0, -0.15), "steel_dark", parent=root)
    body = box("CeilingCameraBody", (0.28, 0.12, 0.12), (0.02, 0, -0.34), "cream", parent=root,
               bevel=0.02, rot=(0, 18, 0))
    cylinder("CeilingCameraLens", 0.04, 0.04, (0.15, 0, 0.0), "black", axis="X", parent=body)
    sphere("CeilingCameraLed", 0.01, (0.1, 0.05, 0.04), "red_led", parent=body)
    box("CeilingCameraHood", (0.3, 0.15, 0.01), (0.03, 0, 0.068), "cream", parent=body)
