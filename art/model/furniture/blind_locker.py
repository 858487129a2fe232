"""The blind locker: a tall steel locker on the north wall whose door, hinged on its east side,
swings out across the robot's track and hides stops 0 and 1 from the ceiling camera."""
import bpy

from ..parts import box, empty, hinged_door, hollow_box, key, keypad, plate, text
from ..state import optional

X0, X1 = -1.86, -1.26      # west and east sides
H, D = 1.25, 0.5
WALL = 2.5


def build():
    cx = (X0 + X1) / 2
    w = X1 - X0
    root = empty("BlindLocker", (cx, WALL + 0.02, 0))
    hollow_box("BlindLockerBody", (w, D, H - 0.08), (0, -D / 2, H / 2 + 0.04), "steel_v", parent=root,
               wall=0.03)
    box("BlindLockerPlinth", (w - 0.04, D - 0.04, 0.08), (0, -D / 2, 0.04), "teal_dark", parent=root)
    box("BlindLockerShelf", (w - 0.06, D - 0.1, 0.02), (0, -D / 2 - 0.02, 0.62), "steel_dark",
        parent=root)
    door = hinged_door("BlindLockerDoor", w - 0.02, H - 0.16, 0.03, (w / 2 - 0.01, -D - 0.004, 0.1),
                       "steel_v", side="right", parent=root, handle="bar")
    # three code wheels' panel on the door
    kp = keypad("BlindLockerPad", 4, 3, (-(w - 0.02) / 2, -0.03, 1.05), parent=bpy.data.objects["BlindLockerDoor"],
                pitch=0.04, labels=list("123456789*0#"))
    kp.location = (-0.0, -0.025, -0.05)
    leaf = bpy.data.objects["BlindLockerDoor"]
    # the code display: three fields, lit while the code is still wanted
    box("BlindLockerScreen", (0.3, 0.012, 0.12), (0, -0.02, 0.3), "screen", parent=leaf, bevel=0.003)
    lit = box("BlindLockerScreenLit", (0.28, 0.002, 0.1), (0, -0.027, 0.3), "display", parent=leaf,
              bevel=0)
    optional(lit)
    for i in range(4):
        box(f"BlindLockerVent{i}", (0.3, 0.01, 0.012), (0, -0.017, -0.38 + i * 0.03), "steel_dark",
            parent=leaf, bevel=0.003)
    # the order key lying on the shelf inside
    k = key("BlindLockerKey", (0.0, -D / 2 - 0.05, 0.631), rot=(0, 0, 200), parent=root,
            tag="paper", scale=1.3)
    optional(k)
