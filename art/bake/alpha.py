#!/usr/bin/python3
"""Recodes the alpha of baked WebP pictures so that the game decodes it with one byte a pixel.

    art/bake/alpha.py assets/room assets/items

libwebp decodes an alpha plane coded losslessly as it is through a buffer of four bytes a pixel of the
whole picture, even when the game asks for a smaller size: five times the alpha itself, for a moment,
for every layer the picture workers make. An alpha plane coded with its levels as a palette (what cwebp
writes for -alpha_q below 100) decodes into one byte a pixel. Reducing the levels moves an alpha value
by one step in 255 at most, which no eye sees; a picture whose alpha would move further is left alone.
Only the alpha chunk is replaced: the colour bitstream and every other chunk stay as they are. A
picture done before is passed over.

Needs cwebp and dwebp (Debian's webp).
"""
import argparse
import io
import os
import struct
import subprocess
import tempfile

from PIL import Image, ImageChops


def chunks(data):
    """The chunks of a WebP file as (fourcc, payload) pairs."""
    if data[:4] != b"RIFF" or data[8:12] != b"WEBP":
        raise ValueError("not a WebP file")
    at, found = 12, []
    while at + 8 <= len(data):
        fourcc, size = data[at:at + 4], struct.unpack("<I", data[at + 4:at + 8])[0]
        found.append((fourcc, data[at + 8:at + 8 + size]))
        at += 8 + size + (size & 1)
    return found


def riff(parts):
    body = b"".join(fourcc + struct.pack("<I", len(payload)) + payload + (b"\0" if len(payload) & 1 else b"")
                    for fourcc, payload in parts)
    return b"RIFF" + struct.pack("<I", 4 + len(body)) + b"WEBP" + body


def alpha_of(data):
    return Image.open(io.BytesIO(data)).getchannel("A")


def reduced(alph):
    """Whether an alpha chunk is coded losslessly with its levels reduced, as a palette."""
    compression, preprocessing = alph[0] & 3, (alph[0] >> 4) & 3
    return compression == 1 and preprocessing == 1


def palette_alpha(path):
    """The ALPH chunk cwebp writes for the picture's alpha with its levels as a palette."""
    with tempfile.TemporaryDirectory() as tmp:
        pam, out = os.path.join(tmp, "in.pam"), os.path.join(tmp, "out.webp")
        subprocess.run(["dwebp", "-quiet", path, "-pam", "-o", pam], check=True)
        subprocess.run(["cwebp", "-quiet", "-m", "6", "-alpha_q", "95", pam, "-o", out], check=True)
        with open(out, "rb") as f:
            return dict(chunks(f.read()))[b"ALPH"]


def recode(path):
    """Replaces the picture's alpha chunk; returns whether it did."""
    with open(path, "rb") as f:
        data = f.read()
    parts = chunks(data)
    if not (alph := dict(parts).get(b"ALPH")) or reduced(alph):
        return False
    alph = palette_alpha(path)
    result = riff([(fourcc, alph if fourcc == b"ALPH" else payload) for fourcc, payload in parts])
    moved = max(i for i, n in enumerate(ImageChops.difference(alpha_of(data), alpha_of(result)).histogram()) if n)
    if not reduced(alph) or moved > 1:
        print(f"{path}: its alpha keeps no palette within one step; left as it is")
        return False
    with open(path, "wb") as f:
        f.write(result)
    return True


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("folders", nargs="+")
    args = ap.parse_args()
    done = 0
    for folder in args.folders:
        for dirpath, _, files in os.walk(folder):
            for fn in sorted(files):
                if fn.endswith(".webp") and recode(os.path.join(dirpath, fn)):
                    done += 1
    print(f"recoded the alpha of {done} pictures")


if __name__ == "__main__":
    main()
