"""Every view of the room: its camera and its named children.

A node is {"path", "objs": objects whose projected bounds make the click rectangle,
"state": what this child changes (show, hide, rot, move, mat, robot), "text": a blank plate,
"image": False for a state that only sets up its children}. Parents come before children.
"""
from . import ring, wall_of_safes, north_wall, west_wall, east_wall, cameras_in_room, items

VIEWS = {}
for module in (ring, wall_of_safes, north_wall, west_wall, east_wall, cameras_in_room, items):
    # a name taken twice would silently drop the first view from the bake
    taken = sorted(set(VIEWS) & set(module.VIEWS))
    if taken:
        raise ValueError(f"views named twice: {', '.join(taken)}")
    VIEWS.update(module.VIEWS)
