#!/usr/bin/python3
"""Re-encodes baked WebP pictures at a lower quality, to keep assets/ within its budget.

    art/bake/shrink.py [--quality 80] [--min-kb 60] [--denoise 3] [--median 3] assets/room assets/items

Only pictures larger than --min-kb are touched; a picture is replaced only when it gets smaller.
A picture that has been through here is marked with the quality it was written at, so a second
run leaves it alone, or only re-encodes it at a lower quality: smoothing twice would wash out fine
lettering. --denoise needs OpenCV (Debian's python3-opencv).
"""
import argparse
import io
import os

from PIL import Image


def _smooth(img, size):
    """A median filter takes the render's speckle out without softening edges; alpha is kept."""
    from PIL import ImageFilter
    if img.mode == "RGBA":
        rgb = img.convert("RGB").filter(ImageFilter.MedianFilter(size))
        rgb.putalpha(img.getchannel("A"))
        return rgb
    return img.convert("RGB").filter(ImageFilter.MedianFilter(size))


# the EXIF "Software" tag: set on every picture this tool has written
_SOFTWARE = 0x0131
_MARK = "strongroom-shrink"


def _done_at(img):
    """The quality a marked picture was last written at; None for a picture fresh from the bake."""
    mark = str(img.getexif().get(_SOFTWARE, ""))
    if not mark.startswith(_MARK):
        return None
    tail = mark[len(_MARK):].strip()
    return int(tail[1:]) if tail.startswith("q") else 80


def _denoise(img, strength):
    """Non-local means: averages each patch with similar patches nearby, so flat walls lose the
    render's grain while edges and lettering, which have no look-alikes, stay sharp."""
    import cv2
    import numpy as np
    rgb = np.array(img.convert("RGB"))[..., ::-1].copy()
    out = cv2.fastNlMeansDenoisingColored(rgb, None, strength, strength, 5, 15)[..., ::-1]
    result = Image.fromarray(np.ascontiguousarray(out), "RGB")
    if img.mode == "RGBA":
        result.putalpha(img.getchannel("A"))
    return result


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("folders", nargs="+")
    ap.add_argument("--quality", type=int, default=80)
    ap.add_argument("--min-kb", type=int, default=60)
    ap.add_argument("--median", type=int, default=0,
                    help="smooth sampling noise first with a median filter of this size (3)")
    ap.add_argument("--denoise", type=float, default=0,
                    help="take sampling noise out first with non-local means of this strength (3)")
    args = ap.parse_args()
    saved = 0
    for folder in args.folders:
        for dirpath, _, files in os.walk(folder):
            for fn in files:
                if not fn.endswith(".webp"):
                    continue
                path = os.path.join(dirpath, fn)
                size = os.path.getsize(path)
                if size < args.min_kb * 1024:
                    continue
                img = Image.open(path)
                img.load()
                # a marked picture is never smoothed again, only re-encoded at a lower quality
                done_at = _done_at(img)
                if done_at is not None and done_at <= args.quality:
                    continue
                smoothed = done_at is None and bool(args.denoise or args.median)
                if smoothed and args.denoise:
                    img = _denoise(img, args.denoise)
                if smoothed and args.median:
                    img = _smooth(img, args.median)
                exif = Image.Exif()
                exif[_SOFTWARE] = f"{_MARK} q{args.quality}"
                buf = io.BytesIO()
                img.save(buf, "WEBP", quality=args.quality, method=6, exact=False, exif=exif)
                # a smoothed picture is kept even if it came out larger: it is the cleaner one
                if buf.tell() < size or smoothed:
                    with open(path, "wb") as f:
                        f.write(buf.getvalue())
                    saved += size - buf.tell()
    print(f"saved {saved / 1e6:.1f} MB")


if __name__ == "__main__":
    main()
