"""The coin locker in the north-east corner: big enough for the robot, its door faces west at the end
of the track. Inside, on its back wall, luminous paint that only shows in the dark."""
import bpy

from ..parts import box, cylinder, empty, hinged_door, plate, text
from ..state import optional

X0, X1 = 2.52, 3.22        # front (west) face to the east wall
Y0, Y1 = 1.18, 2.52
H = 1.5
BACK = 0.09                # the back wall's face, in from the east wall


def build():
    d = X1 - X0
    w = Y1 - Y0
    cy = (Y0 + Y1) / 2
    root = empty("CoinLocker", (X1, cy, 0))
    box("CoinLockerTop", (d, w, 0.05), (-d / 2, 0, H - 0.025), "steel", parent=root, bevel=0.01)
    box("CoinLockerBottom", (d, w, 0.08), (-d / 2, 0, 0.04), "teal_dark", parent=root)
    for i, sy in enumerate((-1, 1)):
        box(f"CoinLockerSide{i}", (d, 0.04, H - 0.13), (-d / 2, sy * (w / 2 - 0.02), H / 2 + 0.015),
            "steel", parent=root, bevel=0.006)
    # the back stands clear of the east wall's panelling and rail, which would show through it
    box("CoinLockerBack", (0.03, w - 0.08, H - 0.13), (-BACK + 0.015, 0, H / 2 + 0.015), "cavity",
        parent=root, bevel=0)
    box("CoinLockerFloor", (d - 0.02, w - 0.08, 0.01), (-d / 2, 0, 0.085), "steel_dark", parent=root,
        bevel=0)
    # the door, hinged on the north side, opening outwards (westwards)
    door = hinged_door("CoinLockerDoor", w - 0.02, H - 0.14, 0.03, (-d, w / 2 - 0.01, 0.09),
                       "steel", side="left", parent=root, handle="keyhole", facing="W")
    d_obj = bpy.data.objects["CoinLockerDoor"]
    box("CoinLockerSlot", (0.08, 0.012, 0.02), (0.45, -0.02, 0.25), "brass", parent=d_obj)
    box("CoinLockerSlotHole", (0.05, 0.004, 0.005), (0.45, -0.027, 0.25), "black", parent=d_obj,
        bevel=0)
    _rim(d_obj, w - 0.02, H - 0.14)
    # the locker's number and the coin sign, large on cream enamel in the door's middle: seen from
    # the vault corner, where only the door's hinge side is in view, they tell a locker that opens.
    # They sit low, just over the vents, below the height of the room's side arrows
    plate("CoinLockerNumber", 0.16, 0.08, (0.0, -0.023, -0.216), parent=d_obj, mat="plate_text")
    text("CoinLockerNumberText", "17", 0.06, (0, -0.0035, 0), "ink",
         parent=bpy.data.objects["CoinLockerNumber"])
    for i in range(6):
        box(f"CoinLockerVent{i}", (0.5, 0.01, 0.014), (0.0, -0.02, -0.45 + i * 0.035), "steel_dark",
            parent=d_obj, bevel=0.004)
    plate("CoinLockerSign", 0.36, 0.11, (0.0, -0.023, -0.101), parent=d_obj, mat="plate_text")
    text("CoinLockerSignText", "\u25CB \u2192 \u25AF", 0.06, (0, -0.0035, 0), "ink",
         parent=bpy.data.objects["CoinLockerSign"])
    # the faint pictogram plate on the back wall: a glowing key hole and a moon
    p = plate("CoinLockerGlowPlate", 0.18, 0.12, (0, 0, 0), parent=root, mat="paper",
              screws_at=False)
    p.location = (-BACK - 0.004, -0.25, 1.05)
    p.rotation_euler = (0, 0, -1.5708)
    text("CoinLockerGlowPlateText", "\u263E \u2192 \u2600", 0.05, (0, -0.003, 0), "ink", parent=p)
    # luminous key-hole pattern (3 x 2), seen only with the light off
    # at the robot's eye height, right where its camera looks when it stands inside
    glow = empty("CoinLockerGlow", (-BACK - 0.002, 0.0, 0.42), (0, 0, -90), root)
    for i, turned in enumerate((False, True, False, False, True, True)):
        r, c = divmod(i, 3)
        cylinder(f"CoinLockerGlowHole{i}", 0.013, 0.002, ((c - 1) * 0.035, -0.001,
                 (0.5 - r) * 0.035), "luminous", axis="Y", verts=32, bevel=0, parent=glow)
        # a key slot in each hole; turned holes have it across
        box(f"CoinLockerGlowMark{i}", (0.004, 0.002, 0.016) if not turned else (0.016, 0.002, 0.004),
            ((c - 1) * 0.035, -0.0025, (0.5 - r) * 0.035), "black", parent=glow, bevel=0)
    optional(glow)
    # the lamp inside, lit as the door opens
    box("CoinLockerLamp", (0.25, 0.4, 0.03), (-d / 2, 0, H - 0.07), "steel_dark", parent=root)
    lamp = box("CoinLockerLampLit", (0.2, 0.34, 0.006), (-d / 2, 0, H - 0.088), "backlight",
               parent=root, bevel=0)
    light = bpy.data.lights.new("CoinLockerLampLight", "AREA")
    light.size = 0.3
    light.energy = 14
    light.color = (1.0, 0.88, 0.65)
    lamp_light = bpy.data.objects.new("CoinLockerLampLight", light)
    lamp_light.location = (0, 0, -0.01)
    lamp_light.visible_camera = False
    bpy.context.scene.collection.objects.link(lamp_light)
    lamp_light.parent = lamp
    optional(lamp)
    # the key in the door's lock, straight and turned; a coin entering the slot
    lock = bpy.data.objects["CoinLockerDoorLock"]
    from ..parts import key as make_key
    for name, roll in (("CoinLockerKeyIn", 0), ("CoinLockerKeyTurned", 90)):
        # the shaft goes into the lock (its -z), the bow stands out
        k = make_key(name, (0, 0.0, 0.075), rot=(0, 90, 0), parent=lock, scale=1.2)
        k.rotation_euler.rotate_axis("X", roll * 3.1416 / 180)
        optional(k)
    from .. import items
    coin = items.coin("CoinLockerSlotCoin", (0.45, -0.028, 0.262), parent=d_obj, scale=1.2)
    coin.rotation_euler = (1.5708, 0, 0)
    optional(coin)
    _clear_wall_inside()


def _rim(door, width, height):
    """A brass frame round the door's face, just inside its edges: the door reads as a door against
    the steel case. Four strips that meet without touching, clear of the lock and the hinge."""
    t, y, inset = 0.022, -0.0175, 0.012
    hx, hz = width / 2 - inset - t / 2, height / 2 - inset - t / 2
    for i, sz in enumerate((-1, 1)):
        box(f"CoinLockerRimH{i}", (2 * hx + t, 0.006, t), (0, y, sz * hz), "brass", parent=door,
            bevel=0.003)
    for i, sx in enumerate((-1, 1)):
        box(f"CoinLockerRimV{i}", (t, 0.006, 2 * hz - t - 0.001), (sx * hx, y, 0), "brass",
            parent=door, bevel=0.003)


def _clear_wall_inside():
    """The locker's north side stands in the wall's panelling: end the panelling, its rail and
    skirting at the shut door's face, or they stand in the open doorway and run on inside the
    locker through its side. Shut, the door hides where they end."""
    end = X0 - 0.032
    for name in ("NorthWallPanelling", "NorthWallRail", "NorthWallSkirting"):
        obj = bpy.data.objects[name]
        for v in obj.data.vertices:
            if obj.location.x + v.co.x > end:
                v.co.x = end - obj.location.x
