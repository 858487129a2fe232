"""The eight input panels, seen from above: a plate with its keys (the base), and the parts the
game toggles, turns or tints as layers. Texts (digits, code cells) are the game's."""

VIEWS = {}
SIZE = [560, 420]


def panel(name, nodes):
    VIEWS[name] = {
        "dest": "assets/room/Panels",
        "size": SIZE,
        "camera": {"frame": [f"{name}Plate"], "from": "U", "pad": 0.0, "fov": 24},
        "nodes": nodes,
    }


def btn(path, obj, **kw):
    node = {"path": path, "objs": [obj]}
    node.update(kw)
    return node


def part(path, obj, **kw):
    node = {"path": path, "objs": [obj], "state": {"show": [obj]}, "margin": 4}
    node.update(kw)
    return node


panel("SafeAngleInput", [
    *[n for i in range(3) for n in (
        btn(f"SafeAngleInputButton{i}", f"SafeAngleInputButton{i}"),
        part(f"SafeAngleInputButton{i}/DoorBottom", f"SafeAngleInputButton{i}DoorBottom",
             pivot=f"SafeAngleInputButton{i}DoorBottom"),
        part(f"SafeAngleInputButton{i}/DoorTop", f"SafeAngleInputButton{i}DoorTop",
             pivot=f"SafeAngleInputButton{i}DoorTop"),
    )],
    btn("InputEnterButton", "SafeAngleInputEnter"),
])
panel("SafeAreaInput", [
    *[n for i in range(4) for n in (
        btn(f"SafeAreaInputButton{i}", f"SafeAreaInputButton{i}"),
        btn(f"SafeAreaInputButton{i}/Text", f"SafeAreaInputDigit{i}", text=True),
    )],
    btn("InputEnterButton", "SafeAreaInputEnter"),
])
panel("SafeFlipInput", [btn("Grid", "SafeFlipInputCutPlate"),
                        *[btn(f"Grid/SafeFlipInputButton{i}", f"SafeFlipInputButton{i}") for i in range(6)]])
panel("SafeGridInput", [
    btn("Buttons", "SafeGridInputButton5"),
    *[btn(f"Buttons/SafeGridInputButton{d}", f"SafeGridInputButton{d}") for d in range(1, 10)],
    *[btn(f"SafeGridInputFieldUnit{u}", f"SafeGridInputFieldUnit{u}", text=True) for u in range(3)],
])
panel("SafeKeyHoleInput", [
    btn("KeyHoleDetail", "SafeKeyHoleInputPlate"),
    *[n for i in range(6) for n in (
        btn(f"KeyHoleDetail/SafeKeyHoleInputButton{i}", f"SafeKeyHoleInputButton{i}"),
        part(f"KeyHoleDetail/SafeKeyHoleInputButton{i}/KeyRotated", f"SafeKeyHoleInputKeyRotated{i}"),
    )],
])
panel("SafeLabelInput", [
    *[n for u in range(5) for n in (
        btn(f"Unit{u}", f"SafeLabelInputUnit{u}", text=True),
        btn(f"Unit{u}/Up", f"SafeLabelInputUnit{u}Arrow0"),
        btn(f"Unit{u}/Down", f"SafeLabelInputUnit{u}Arrow1"),
    )],
])
panel("SafeNestInput", [
    btn("Buttons", "SafeNestInputButton0"),
    *[n for i in range(4) for n in (
        btn(f"Buttons/SafeNestInputButton{i}", f"SafeNestInputButton{i}"),
        part(f"Buttons/SafeNestInputButton{i}/Rect", f"SafeNestInputButton{i}Rect"),
    )],
    btn("InputEnterButton", "SafeNestInputEnter"),
])
panel("SafePositionInput", [
    btn("Buttons", "SafePositionInputButton5"),
    *[btn(f"Buttons/SafePositionInputButton{d}", f"SafePositionInputButton{d}") for d in range(10)],
    btn("Buttons/SafePositionInputUndoButton", "SafePositionInputUndoButton"),
    *[n for u in range(3) for t in range(3) for n in (
        btn(f"SafePositionInputUnit{u}/TextField/Text{t}", f"SafePositionInputUnit{u}Text{t}", text=True),
        part(f"SafePositionInputUnit{u}/TextField/Text{t}/Cursor", f"SafePositionInputUnit{u}Cursor{t}"),
    )],
])
