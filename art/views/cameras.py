"""Camera placement helpers for close-ups: stand square in front of a point, far enough back that
`width` metres fill the frame."""
import math

NORMALS = {"N": (0, 1, 0), "S": (0, -1, 0), "E": (1, 0, 0), "W": (-1, 0, 0)}


def facing(target, normal, width, fov=36, lift=0.0, look_down=0.0, side=0.0):
    """Look at `target` from the side its surface faces (`normal`: N, S, E or W).

    `lift` raises the camera, `look_down` lowers the aim, `side` slides it along the wall."""
    nx, ny, _ = NORMALS[normal]
    dist = (width / 2) / math.tan(math.radians(fov) / 2)
    tx, ty, tz = target
    sx, sy = -ny * side, nx * side
    at = (tx + nx * dist + sx, ty + ny * dist + sy, tz + lift)
    return {"at": at, "look": (tx, ty, tz - look_down), "fov": fov}
