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


# where each stud's badge sits: its centre from the stud's, in stud radii (x right, y down). Each lies
# on one door's face beside its stud, clear of the door's name plate, lock and pull, and of the
# seams the hint is about, which run straight out from the stud: II on A1's red face below its
# plate, III on E1 between its lock and its plate, IV on the spade door, I on F3 under its plate.
BADGES = {"I": (-0.95, 1.85), "II": (-1.45, 1.3), "III": (1.85, 0.55), "IV": (-1.3, -1.0)}


def studs():
    """The wall of safes with its four numbered studs ringed, each numeral written large beside its
    stud: at the hint's size the studs' own engraving is too small to read, the seams are not."""
    folder = os.path.join(ART, "out", "hint_views", "SafeShapeHintWall")
    data, img, scale = face(folder)
    draw = ImageDraw.Draw(img)
    font = ImageFont.truetype(SERIF, int(img.size[0] * 0.031))
    for n in data["nodes"]:
        x, y, w, h = (v * scale for v in n["rect"])
        cx, cy, r = x + w / 2, y + h / 2, max(w, h) * 0.85
        draw.ellipse((cx - r, cy - r, cx + r, cy + r), outline=BRASS, width=max(3, int(r * 0.14)))
        label = n["path"][len("Stud"):]
        bw, bh = font.getbbox(label)[2] + font.size * 0.45, font.size * 1.25
        dx, dy = BADGES[label]
        bx, by = cx + dx * r - bw / 2, cy + dy * r - bh / 2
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
