"""The strongroom model. `build()` makes the whole room in the current Blender scene."""


def build():
    from . import room, props, items
    from .furniture import (safe_gate, blind_locker, vault_door, switches, coin_locker,
                            ceiling_camera, grid_lockers, wall_of_safes, ladder_clock, desk,
                            dial_safe, stand_locker, robot)
    room.build()
    for piece in (safe_gate, blind_locker, vault_door, switches, coin_locker, ceiling_camera,
                  grid_lockers, wall_of_safes, ladder_clock, desk, dial_safe, stand_locker,
                  robot, props, items):
        piece.build()
