#!/usr/bin/python3
"""Re-encodes baked WebP pictures at a lower quality, to keep assets/ within its budget.

    art/bake/shrink.py [--quality 80] [--min-kb 60] [--median 3] assets/room assets/items

Only pictures larger than --min-kb are touched; a picture is replaced only when it gets smaller.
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


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("folders", nargs="+")
    ap.add_argument("--quality", type=int, default=80)
    ap.add_argument("--min-kb", type=int, default=60)
    ap.add_argument("--median", type=int, default=0,
                    help="smooth sampling noise first with a median filter of this size (3)")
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
                if args.median:
                    img = _smooth(img, args.median)
                buf = io.BytesIO()
                img.save(buf, "WEBP", quality=args.quality, method=6, exact=False)
                if buf.tell() < size:
                    with open(path, "wb") as f:
                        f.write(buf.getvalue())
                    saved += size - buf.tell()
    print(f"saved {saved / 1e6:.1f} MB")


if __name__ == "__main__":
    main()
