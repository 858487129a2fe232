#!/usr/bin/python3
"""Makes the hint window's pictures from baked views: assets/hints/<picture>.webp.

    art/bake/hint_pictures.py

Run it after baking the views it reads (SafeShapeHintWall, SafeGateHintCeiling, SafePositionKeyMap).
A picture is named after the hint that shows it (its flag, or its `id` in assets/hints.xml).
"""
import json
import os

from PIL import Image, ImageDraw, ImageFont

ART = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
ROOT = os.path.dirname(ART)
OUT = os.path.join(ROOT, "assets", "hints")
WIDTH = 800                      # px: about twice the width of the hint window's text
SERIF = "/usr/share/fonts/truetype/dejavu/DejaVuSerif-Bold.ttf"
TEAL, BRASS, CREAM = (24, 84, 80), (196, 160, 72), (246, 238, 214)


def face(folder):
    """A baked view: its face.json and its pictures, with layers laid on by path."""
    with open(os.path.join(folder, "face.json")) as f:
        data = json.load(f)
    base = Image.open(os.path.join(folder, data["base"])).convert("RGBA")
    units = data["size"] if isinstance(data["size"], (int, float)) else data["size"][0]
    return data, base, base.size[0] / units


def save(img, name):
    img = img.convert("RGB")
    img = img.resize((WIDTH, round(img.size[1] * WIDTH / img.size[0])), Image.LANCZOS)
    os.makedirs(OUT, exist_ok=True)
    img.save(os.path.join(OUT, f"{name}.webp"), "WEBP", quality=86, method=6)
    print(f"assets/hints/{name}.webp {img.size[0]}x{img.size[1]}")


def studs():
    """The wall of safes with its four numbered studs ringed, each numeral written large beside its
    stud: at the hint's size the studs' own engraving is too small to read, the seams are not."""
    folder = os.path.join(ART, "out", "hint_views", "SafeShapeHintWall")
    data, img, scale = face(folder)
    draw = ImageDraw.Draw(img)
    font = ImageFont.truetype(SERIF, int(img.size[0] * 0.045))
    for n in data["nodes"]:
        x, y, w, h = (v * scale for v in n["rect"])
        cx, cy, r = x + w / 2, y + h / 2, max(w, h) * 0.85
        draw.ellipse((cx - r, cy - r, cx + r, cy + r), outline=BRASS, width=max(3, int(r * 0.14)))
        label = n["path"][len("Stud"):]
        # the badge sits off the stud's upper left corner, on a door's face: the seams the hint is
        # about run straight out from the stud, so they stay clear
        bw, bh = font.getbbox(label)[2] + r, font.size * 1.25
        bx, by = cx - r * 0.8 - bw, cy - r * 0.8 - bh
        draw.rounded_rectangle((bx, by, bx + bw, by + bh), radius=bh / 3, fill=TEAL, outline=BRASS,
                               width=2)
        draw.text((bx + bw / 2, by + bh / 2), label, font=font, fill=CREAM, anchor="mm")
    save(img, "SafeShapeInputUnlocked")


def position_map():
    """The position key's map, as its close-up shows it: the keyed locker's and the blind locker's
    hints both count on it."""
    img = Image.open(os.path.join(ROOT, "assets", "items", "SafePositionKey", "zoom_Map.webp"))
    save(img, "GetItemSafeOrderKey1")


def ceiling_with_blind_locker_open():
    """The ceiling camera's eye on the corner by the gate, with the low locker's door open across the
    robot's track: the PC's picture shows that corner too small to read in a hint."""
    _, img, _ = face(os.path.join(ART, "out", "hint_views", "SafeGateHintCeiling"))
    save(img, "GetItemVaultDoorHandle")


if __name__ == "__main__":
    studs()
    position_map()
    ceiling_with_blind_locker_open()
