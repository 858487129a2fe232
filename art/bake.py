#!/usr/bin/python3
"""Bakes the room's pictures from the model.

    art/bake.py                  every view, final quality, into assets/
    art/bake.py VaultDoorCorner  one view (several names may follow)
    art/bake.py --draft          540 px, few samples, into art/out/draft/ (never into assets/)
    art/bake.py --force          bake even what has not changed
    art/bake.py --list           the views that exist

A view is skipped when the hash of the model, the view code and the bake parameters matches the one
stored beside its last output. Contact sheets go to art/out/contact/.
"""
import argparse
import hashlib
import json
import os
import subprocess
import sys
import time
from concurrent.futures import ThreadPoolExecutor, as_completed

ART = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.dirname(ART)
sys.path.insert(0, ART)


def view_names():
    """The view table, read without Blender (views/ is plain data)."""
    import importlib
    views = importlib.import_module("views")
    return views.VIEWS


def source_hash(params):
    h = hashlib.sha256(json.dumps(params, sort_keys=True).encode())
    for sub in ("model", "views", "bake"):
        for dirpath, dirnames, filenames in sorted(os.walk(os.path.join(ART, sub))):
            dirnames.sort()
            for fn in sorted(filenames):
                if fn.endswith(".py"):
                    p = os.path.join(dirpath, fn)
                    h.update(p[len(ART):].encode())
                    with open(p, "rb") as f:
                        h.update(f.read())
    return h.hexdigest()


def out_dir(view, draft, entry):
    if draft:
        return os.path.join(ART, "out", "draft", view)
    if "dir" in entry:
        return os.path.join(ROOT, entry["dir"])
    return os.path.join(ROOT, entry.get("dest", "assets/room"), view)


def run_view(view, dest, size, samples, threads, log_dir):
    os.makedirs(log_dir, exist_ok=True)
    log_path = os.path.join(log_dir, f"{view}.log")
    cmd = ["blender", "-b", "--factory-startup", "-noaudio", "-P",
           os.path.join(ART, "bake", "worker.py"), "--", view, dest, str(size), str(samples),
           str(threads)]
    t = time.time()
    error = None
    with open(log_path, "w") as log:
        proc = subprocess.Popen(cmd, stdout=subprocess.PIPE, stderr=subprocess.STDOUT, text=True)
        for line in proc.stdout:
            log.write(line)
            if line.startswith(f"[{view}]"):
                print("  " + line.rstrip(), flush=True)
            elif line.startswith("BAKE ERROR"):
                error = line.strip()[len("BAKE ERROR: "):]
        proc.wait()
    if proc.returncode != 0 and error is None:
        error = f"blender failed ({proc.returncode}); see {log_path}"
    return view, error, time.time() - t


def contact_sheet(view, dest, sheet_dir):
    """The base, then the base with each layer laid on (with its parent's), in a grid."""
    from PIL import Image, ImageDraw
    entry = view_names()[view]
    with open(os.path.join(dest, entry.get("json_name", "face.json"))) as f:
        face = json.load(f)
    base = Image.open(os.path.join(dest, face["base"])).convert("RGBA")
    w, h = base.size
    scale = w / (face["size"] if isinstance(face["size"], (int, float)) else face["size"][0])
    by_path = {n["path"]: n for n in face["nodes"]}
    tiles = [("Base", base)]
    for node in face["nodes"]:
        if "image" not in node:
            continue
        chain, p = [], node["path"]
        while p:
            if p in by_path and "image" in by_path[p]:
                chain.insert(0, by_path[p])
            p = p.rsplit("/", 1)[0] if "/" in p else ""
        img = base.copy()
        for n in chain:
            layer = Image.open(os.path.join(dest, n["image"])).convert("RGBA")
            x, y = int(round(n["at"][0] * scale)), int(round(n["at"][1] * scale))
            img.alpha_composite(layer, (x, y))
        tiles.append((node["path"], img))
    tw = 320
    th = int(tw * h / w)
    cols = 4
    rows = (len(tiles) + cols - 1) // cols
    sheet = Image.new("RGB", (cols * tw, rows * (th + 18)), (30, 30, 30))
    d = ImageDraw.Draw(sheet)
    for i, (label, img) in enumerate(tiles):
        x, y = (i % cols) * tw, (i // cols) * (th + 18)
        sheet.paste(img.convert("RGB").resize((tw, th), Image.LANCZOS), (x, y))
        d.text((x + 4, y + th + 3), label[:48], fill=(230, 220, 190))
    os.makedirs(sheet_dir, exist_ok=True)
    sheet.save(os.path.join(sheet_dir, f"{view}.png"))


def main():
    ap = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    ap.add_argument("views", nargs="*")
    ap.add_argument("--draft", action="store_true", help="540 px, 12 samples, into art/out/draft")
    ap.add_argument("--force", action="store_true")
    ap.add_argument("--list", action="store_true")
    ap.add_argument("--samples", type=int)
    ap.add_argument("--jobs", type=int, help="views baked at once (default: by core count)")
    args = ap.parse_args()
    views = view_names()
    if args.list:
        for name, entry in views.items():
            print(name, os.path.relpath(out_dir(name, False, entry), ROOT))
        return 0
    unknown = [v for v in args.views if v not in views]
    if unknown:
        print(f"no such view: {', '.join(unknown)} (see --list)", file=sys.stderr)
        return 2
    names = args.views or list(views)
    size = 540 if args.draft else 1280
    cores = os.cpu_count() or 8
    todo = []
    for name in names:
        entry = views[name]
        samples = args.samples or (12 if args.draft else entry.get("samples", 64))
        vsize = entry.get("pixels", 1280) * size // 1280
        params = {"size": vsize, "samples": samples, "view": name}
        digest = source_hash(params)
        dest = out_dir(name, args.draft, entry)
        stamp = os.path.join(ART, "out", "stamps", ("draft-" if args.draft else "") + name)
        if not args.force and os.path.exists(os.path.join(dest, entry.get("json_name", "face.json"))) and \
                os.path.exists(stamp) and open(stamp).read() == digest:
            print(f"{name}: unchanged")
            continue
        todo.append((name, dest, vsize, samples, digest, stamp))
    if not todo:
        return 0
    jobs = args.jobs or max(1, min(len(todo), cores // (2 if args.draft else 4)))
    threads = max(1, cores // jobs)
    print(f"baking {len(todo)} view(s), {jobs} at a time, {threads} threads each")
    failed = []
    t0 = time.time()
    with ThreadPoolExecutor(jobs) as pool:
        futures = {pool.submit(run_view, n, d, s, sm, threads, os.path.join(ART, "out", "logs")):
                   (n, d, dg, st) for n, d, s, sm, dg, st in todo}
        for i, fut in enumerate(as_completed(futures), 1):
            name, dest, digest, stamp = futures[fut]
            _, error, dt = fut.result()
            if error:
                failed.append(name)
                print(f"[{i}/{len(todo)}] {name}: FAILED: {error}", flush=True)
                continue
            os.makedirs(os.path.dirname(stamp), exist_ok=True)
            with open(stamp, "w") as f:
                f.write(digest)
            contact_sheet(name, dest, os.path.join(ART, "out", "contact"))
            print(f"[{i}/{len(todo)}] {name}: done in {dt:.0f}s", flush=True)
    print(f"finished in {time.time() - t0:.0f}s; contact sheets in art/out/contact/")
    if failed:
        print(f"failed: {', '.join(failed)}", file=sys.stderr)
        return 1
    return 0


if __name__ == "__main__":
    sys.exit(main())
