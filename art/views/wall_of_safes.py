"""Close-ups of the wall of safes on the south wall (seen looking south)."""


def cam(*names, **kw):
    """Frame the named doors (or objects), looking south at them."""
    objs = [f"Safe{n}Door" if len(n) <= 2 else n for n in names]
    entry = {"frame": objs, "from": "N", "fov": kw.pop("fov", 34)}
    entry.update(kw)
    return entry


def door(name):
    return f"Safe{name}Door"


# The doors hang on swing-out hinges: a door turns 105 degrees and comes this far (metres) out
# from the wall as it opens, so that it swings clear of a stud on its hinge side and leaves its own
# opening free.
SWING_OUT = 0.06
OPEN_DEG = 105


def open_state(name, deg=OPEN_DEG, inward=0.0, **more):
    """The state of a door standing open: its hinge turned and carried out from the wall (and
    `inward` metres across, over its own opening)."""
    st = {"rot": {f"Safe{name}Hinge": deg}, "move": {f"Safe{name}Hinge": (inward, SWING_OUT, 0)}}
    st.update(more)
    return st


def opened(name, path, over=(), swing=None, **extra):
    """A door standing open. `over`: the neighbours' open doors (their paths) that this one is drawn
    over: a door swings out over the neighbour on its hinge side, so that one is listed first.
    `swing`: open_state's arguments for a door that opens otherwise."""
    node = {"path": path, "objs": [door(name)], "state": open_state(name, **(swing or {}))}
    if over:
        node["over"] = list(over)
    node.update(extra)
    return node


def show(path, obj, objs=None, **extra):
    node = {"path": path, "objs": objs or [obj], "state": {"show": [obj]}}
    node.update(extra)
    return node


def rect(path, *names):
    return {"path": path, "objs": [door(n) if len(n) <= 2 else n for n in names]}


LABELS = [show("LabelD1", "SafeD1LabelPlaced"), show("LabelD3", "SafeD3LabelPlaced")]

VIEWS = {}

VIEWS["WallLockerLeft"] = {
    "camera": cam("A1", "A2", "D4", "E2", pad=0.12),
    "nodes": [
        rect("SafeFlipRect", "E1", "E2"),
        rect("SafeLabelHintRect", "D1", "D2", "D3", "D4"),
        rect("SafeNestHintDetailRect", "A1"),
        rect("SafeNestInputRect", "A2"),
        # the lit displays lie on their doors: drawn first, so that an open door covers its own
        show("SafeFlipInputDisplay", "SafeC2ScreenLit"),
        show("SafeNestInputDisplay", "SafeA2ScreenLit"),
        opened("A2", "SafeNestInputOpened"),
        show("SafeNestInputOpened/Battery", "SafeA2Battery"),
        rect("SafeFlipKeyHoleRect", "C1", "C2"),
        rect("SafeOrderRect", "B1", "B2", "B3"),
        *LABELS,
    ],
}

VIEWS["WallLockerRight"] = {
    "camera": cam("B1", "C", "B3", pad=0.1),
    "nodes": [
        rect("SafeAreaInputRect", "G"),
        # the lit display lies on G's door: drawn first, so that the open door covers it
        show("SafeAreaInputDisplay", "SafeGScreenLit"),
        opened("G", "SafeAreaInputOpened"),
        show("SafeAreaInputOpened/SafeFlipKey2", "SafeGKey"),
        rect("SafeKeyPairRect", "F1", "F2", "F3", "F4"),
        rect("SafeFlipRect", "E1", "E2"),
        rect("SafeLabelHintRect", "D1", "D2", "D3", "D4"),
        rect("SafeFlipKeyHoleRect", "C1", "C2"),
        rect("SafeOrderRect", "B1", "B2", "B3"),
        *LABELS,
    ],
}

VIEWS["SafeFlipDetail"] = {
    # a little to the right of the flip doors, so that a tappable strip of F1 and F3 stays in view
    "camera": cam("E1", "E2", pad=1.3, offset=(-0.04, 0, 0)),
    "nodes": [
        rect("LockerE2Rect", "E2"),
        opened("E2", "LockerE2Opened"),
        rect("LockerE1Rect", "E1"),
        # E1 stands square to the wall, straddling the seam, so that both plates' backs stay whole
        # in view with both doors open; seen edge on, it takes the taps on its opening too
        opened("E1", "LockerE1Opened", over=["LockerE2Opened"], swing={"deg": 90, "inward": 0.01},
               objs=["SafeE1Door", "SafeE1RimH0", "SafeE1RimH1"]),
        rect("SafeFlipHintRect", "SafeE1PlateFront"),
        rect("SafeFlipKeyHoleRect", "C1", "C2"),
        rect("SafeKeyPairRect", "F1", "F3"),
    ],
}

VIEWS["SafeFlipZoom"] = {
    "camera": cam("SafeE1PlateFront", "SafeE1TurnArrow", pad=0.45),
    "nodes": [rect("Plate", "SafeE1PlateFront")],
}

VIEWS["SafeFlipKeyHole"] = {
    "camera": cam("C1", "C2", pad=0.9),
    "nodes": [
        rect("KeyHoleRect", "C1"),
        opened("C1", "SafeKeyHoleOpened"),
        show("SafeKeyHoleOpened/SafePositionKey", "SafeC1Key"),
        rect("SafeFlipInputRect", "C2"),
        # the lit display lies on C2's door: drawn first, so that the open door covers it
        show("SafeFlipInputDisplay", "SafeC2ScreenLit"),
        # C2's layer reaches up over C1's bottom edge: drawn over C1 standing open, it leaves C1's
        # open picture there alone
        opened("C2", "SafeFlipInputOpened", over=["SafeKeyHoleOpened", "SafeKeyHoleOpened/SafePositionKey"]),
        show("SafeFlipInputOpened/VaultCoverKey", "SafeC2Key"),
        rect("SafeFlipRect", "E1", "E2"),
        rect("SafeNestRect", "A2"),
    ],
}

VIEWS["SafeKeyPair"] = {
    "camera": cam("F1", "F4", pad=0.45),
    "nodes": [
        *[rect(f"SafeF{i}Rect", f"F{i}") for i in range(1, 5)],
        # each door swings out over the safe on its right: the right-hand ones go first
        opened("F4", "SafeF4Opened"),
        opened("F2", "SafeF2Opened", over=["SafeF4Opened"]),
        opened("F3", "SafeF3Opened", over=["SafeF4Opened", "SafeF2Opened"]),
        {"path": "SafeF3Opened/ClockHand", "objs": ["SafeF3Hand"],
         "state": open_state("F3", show=["SafeF3Hand", "SafeF3HandLamp"]),
         "over": ["SafeF4Opened", "SafeF2Opened"]},
        opened("F1", "SafeF1Opened", over=["SafeF2Opened", "SafeF3Opened",
                                             "SafeF3Opened/ClockHand", "SafeF4Opened"]),
    ],
}

VIEWS["SafeLabelHint"] = {
    "camera": cam("D1", "D4", pad=0.12),
    "nodes": [
        *[rect(f"SafeD{i}Rect", f"D{i}") for i in range(1, 5)],
        # the label halves are stuck on the doors of D1 and D3: drawn before the open doors, which
        # cover them when those doors swing open
        *LABELS,
        # each door swings out over the safe on its right: the right-hand ones go first
        opened("D4", "SafeD4Opened"),
        {"path": "SafeD4Opened/SafeLadderKey", "objs": ["SafeD4Key"],
         "state": open_state("D4", show=["SafeD4Key"])},
        opened("D3", "SafeD3Opened", over=["SafeD4Opened", "SafeD4Opened/SafeLadderKey"]),
        opened("D2", "SafeD2Opened", over=["SafeD3Opened"]),
        opened("D1", "SafeD1Opened", over=["SafeD2Opened"]),
    ],
}

for i in range(1, 5):
    nodes = []
    if i in (1, 3):
        nodes += [rect("LabelRect", f"SafeD{i}LabelFrame"),
                  show(f"LabelD{i}", f"SafeD{i}LabelPlaced"),
                  rect(f"NoLabelD{i}", f"SafeD{i}LabelFrame")]
    if i == 4:
        nodes.append({"path": "DialRect", "objs": [f"SafeD4Dial{j}" for j in range(5)]})
    nodes.append({"path": "DialNumbers", "objs": [f"SafeD{i}Dial{j}" for j in range(5)]})
    nodes += [{"path": f"DialNumbers/Number{j}", "objs": [f"SafeD{i}DialPlate{j}"], "text": True}
              for j in range(5)]
    VIEWS[f"SafeLabelHintD{i}"] = {"camera": cam(f"D{i}", pad=0.15), "nodes": nodes}

_nest = ["SafeNestDoor1Opened"]
_nest_nodes = [rect("SafeNestDoor1Rect", "A1"), opened("A1", "SafeNestDoor1Opened")]
for n in (2, 3, 4):
    base = "/".join(_nest)
    _nest_nodes.append({"path": f"{base}/SafeNestDoor{n}Rect", "objs": [f"SafeNest{n}Door"]
                        if n < 5 else []})
    _nest_nodes.append({"path": f"{base}/SafeNestDoor{n}Opened", "objs": [f"SafeNest{n}Door"],
                        "state": {"rot": {f"SafeNest{n}Hinge": 105}}})
    _nest.append(f"SafeNestDoor{n}Opened")
_nest_nodes.append(show("/".join(_nest) + "/SafeLabel", "SafeNestLabel"))
# the fourth door opens on the label's compartment; its own door object is the innermost leaf
_nest_nodes = [n for n in _nest_nodes]
VIEWS["SafeNestHintDetail"] = {
    "camera": cam("A1", pad=0.35),
    "nodes": _nest_nodes + [rect("SafeOrderRect", "B1", "B2")],
}

VIEWS["SafeOrder"] = {
    "camera": cam("B1", "B3", pad=0.5),
    "nodes": [
        # each door swings out over the safe on its right: the right-hand ones go first
        rect("Safe3Rect", "B3"), opened("B3", "Safe3Opened"),
        rect("Safe2Rect", "B2"), opened("B2", "Safe2Opened", over=["Safe3Opened"]),
        {"path": "Safe2Opened/SafeGridKey", "objs": ["SafeB2Key"],
         "state": open_state("B2", show=["SafeB2Key"]), "over": ["Safe3Opened"]},
        # B1 stands square to the wall, over its own opening: swung further, it would stand before
        # the left column of B2's drawing; seen edge on, it takes the taps on its opening too
        rect("Safe1Rect", "B1"),
        opened("B1", "Safe1Opened", over=["Safe2Opened", "Safe2Opened/SafeGridKey"],
               swing={"deg": 90, "inward": 0.03}, objs=["SafeB1Door", "SafeB1RimH0", "SafeB1RimH1"]),
        {"path": "HintWindow", "rect": [0, 0, 640, 640]},
        {"path": "HintWindow/Frame", "rect": [70, 35, 500, 500]},
        {"path": "HintWindow/Frame/HintClose", "rect": [520, 35, 50, 50]},
        *LABELS,
        rect("SafeLabelRect", "D1", "D2", "D3"),
        rect("SafeNestHintRect", "A1"),
        rect("SafeNestRect", "A2"),
        rect("SafeFlipKeyHoleRect", "C1", "C2"),
        rect("SafeFlipRect", "E1"),
    ],
}

# the drawing on B2, as the hint window shows it
VIEWS["SafeOrderHint"] = {
    "camera": cam("SafeB2Drawing", pad=0.1),
    "nodes": [rect("Drawing", "SafeB2Drawing")],
}

# the whole wall square on, for the PC shapes hint: the studs are marked on it afterwards (see
# art/bake/hint_pictures.py), so it is baked beside the other bakes, not into the assets
VIEWS["SafeShapeHintWall"] = {
    "dir": "art/out/hint_views/SafeShapeHintWall",
    "size": [640, 400],
    "camera": cam("WallOfSafesFrameTop", "WallOfSafesFrameBottom", "WallOfSafesFrameSide0",
                  "WallOfSafesFrameSide1", pad=0.03),
    "nodes": [{"path": f"Stud{n}", "objs": [f"Stud{n}"]} for n in ("I", "II", "III", "IV")],
}
