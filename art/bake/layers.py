"""Pixel work for the bake: load renders, find what a change altered, write WebP layers."""
import numpy as np
from PIL import Image


def load(path):
    """An RGBA render as floats 0..1 (display values), shape (h, w, 4)."""
    img = Image.open(path)
    arr = np.asarray(img)
    if arr.dtype == np.uint16 or img.mode.startswith("I;16") or arr.max() > 255:
        return arr.astype(np.float32) / 65535.0
    return arr.astype(np.float32) / 255.0


def blur(a, r):
    """Box blur of radius r (separable, via cumulative sums)."""
    if r <= 0:
        return a
    k = 2 * r + 1
    p = np.pad(a, r, mode="edge")
    c = np.cumsum(p, axis=0)
    c = np.vstack([np.zeros((1, c.shape[1]), c.dtype), c])
    a1 = (c[k:] - c[:-k]) / k
    c = np.cumsum(a1, axis=1)
    c = np.hstack([np.zeros((c.shape[0], 1), c.dtype), c])
    return (c[:, k:] - c[:, :-k]) / k


def _smooth(rgb, r):
    """Each channel box-blurred."""
    return np.dstack([blur(rgb[..., c], r) for c in range(rgb.shape[2])])


def _dilate(m, r):
    out = m.copy()
    for dy in range(-r, r + 1):
        for dx in range(-r, r + 1):
            if dx * dx + dy * dy > r * r:
                continue
            out = np.maximum(out, np.roll(np.roll(m, dy, 0), dx, 1))
    return out


def outline(rgba, r, colour):
    """The picture on a soft rim of `colour`, r px wide round its shape: a dark item reads on a dark bar."""
    a = rgba[..., 3]
    rim = np.clip(blur(_dilate(a, r), 1), 0, 1)
    out = rgba.copy()
    out[..., :3] = rgba[..., :3] * a[..., None] + np.asarray(colour, np.float32) * (1 - a[..., None])
    out[..., 3] = np.maximum(a, rim)
    return out


# the last pixels of a rendered region come out a little unlike the whole picture's: a picture made
# from a region keeps none of them
REGION_RIM = 12


def difference_mask(ref, variant, region, threshold):
    """Alpha (h, w) that is 1 where `variant` differs from `ref` inside region (x0, y0, x1, y1),
    feathered so that laying the variant over the reference joins without an edge."""
    h, w = ref.shape[:2]
    x0, y0, x1, y1 = region
    x1, y1 = min(w, x1), min(h, y1)
    alpha = np.zeros((h, w), np.float32)
    # the change is measured between the two pictures smoothed: the render's grain differs wherever
    # the change alters the light (an open door's glow on the doors round it), and measured pixel by
    # pixel it made clusters of specks pass for change, which the layer then carried as faint squares
    # of other grain over the picture under it
    d = change(ref, variant, (x0, y0, x1, y1))
    # the last pixels of a rendered region come out a little unlike the whole picture's: they are
    # no change, and left in they lay a faint frame of this state round the layer
    fade = REGION_RIM // 2
    ry, rx = np.mgrid[0:y1 - y0, 0:x1 - x0]
    big = 10 ** 6
    edge = np.minimum.reduce([rx if x0 > 0 else rx * 0 + big, ry if y0 > 0 else ry * 0 + big,
                              (x1 - x0 - 1 - rx) if x1 < w else rx * 0 + big,
                              (y1 - y0 - 1 - ry) if y1 < h else ry * 0 + big])
    d = np.where(edge < REGION_RIM, 0, d)
    core = (d > threshold).astype(np.float32)
    # drop isolated sparkles of noise
    core = (blur(core, 2) > 0.3).astype(np.float32)
    grown = _dilate(core, 3)
    soft = np.clip(blur(grown, 3) * 1.2, 0, 1)
    # a shadow's faint tail near the change, fading out with it: its reach ends softly, not on the
    # square edge of a box round the change
    near = np.clip(blur((blur(grown, 8) > 0).astype(np.float32), 4) * 2 - 1, 0, 1)
    faint = np.clip((d - threshold * 0.3) / (threshold * 0.7), 0, 1) * near
    a = np.maximum(soft, faint)
    # fade to nothing over the last pixels of the rendered region, so its border never shows
    a *= np.clip(edge / fade, 0, 1)
    alpha[y0:y1, x0:x1] = a
    return alpha


def change(a, b, box):
    """How much two pictures differ inside box (x0, y0, x1, y1), each smoothed first so that render
    grain does not count: the largest channel's difference, shape (y1 - y0, x1 - x0)."""
    x0, y0, x1, y1 = box
    return np.abs(_smooth(a[y0:y1, x0:x1, :3], 2) - _smooth(b[y0:y1, x0:x1, :3], 2)).max(axis=2)


def outweighs(own, other):
    """Weight that is 1 where a layer's own change (`own`, from `change`) is well over what another
    state alters in its picture (`other`), 0 where that alteration counts as much, soft between."""
    return np.clip((own / (other + 0.005) - 2) / 2, 0, 1)


def agreement(a, b, region, threshold):
    """Weight (h, w) that is 0 where two renders of a change over different surroundings disagree
    inside region (x0, y0, x1, y1), 1 where they agree, with a soft edge between."""
    h, w = a.shape[:2]
    x0, y0, x1, y1 = region
    x1, y1 = min(w, x1), min(h, y1)
    keep = np.ones((h, w), np.float32)
    d = blur(np.abs(a[y0:y1, x0:x1, :3] - b[y0:y1, x0:x1, :3]).max(axis=2), 2)
    off = (d > threshold).astype(np.float32)
    off = (blur(off, 2) > 0.3).astype(np.float32)
    off = np.clip(blur(_dilate(off, 2), 3) * 1.2, 0, 1)
    keep[y0:y1, x0:x1] = 1 - off
    return keep


def bounds(alpha, eps=1 / 255):
    ys, xs = np.nonzero(alpha > eps)
    if len(xs) == 0:
        return None
    x0, y0 = (xs.min() // 2) * 2, (ys.min() // 2) * 2
    x1, y1 = ((xs.max() + 2) // 2) * 2, ((ys.max() + 2) // 2) * 2
    return int(x0), int(y0), int(min(x1, alpha.shape[1])), int(min(y1, alpha.shape[0]))


def to8(a):
    return (np.clip(a, 0, 1) * 255 + 0.5).astype(np.uint8)


def save_webp(rgb, path, quality=88):
    Image.fromarray(to8(rgb), "RGB").save(path, "WEBP", quality=quality, method=6)


def save_layer(variant, alpha, box, path, quality=90):
    x0, y0, x1, y1 = box
    h, w = alpha.shape
    pad = ((max(0, -y0), max(0, y1 - h)), (max(0, -x0), max(0, x1 - w)))
    cx0, cy0, cx1, cy1 = max(0, x0), max(0, y0), min(w, x1), min(h, y1)
    rgb = np.pad(variant[cy0:cy1, cx0:cx1, :3], pad + ((0, 0),))
    a = np.pad(alpha[cy0:cy1, cx0:cx1], pad)
    rgba = np.dstack([rgb, a])
    Image.fromarray(to8(rgba), "RGBA").save(path, "WEBP", quality=quality, method=6,
                                            exact=False)


def save_rgba(rgba, path, quality=90):
    Image.fromarray(to8(rgba), "RGBA").save(path, "WEBP", quality=quality, method=6, exact=False)
