"""The 21 items: each seen from above in the studio, as a close-up (zoom.webp, 1280 px) and an
icon (icon.webp, 256 px, transparent). Variants are whole pictures (zoom_<Variant>.webp).

An item's view is named after the item with "Item" added (SafeKeyPairItem), since some items share
their name with a view of the room (the key pair's safes, the vault door's handle socket)."""

VIEWS = {}

KEYS = ["SafeFlipKey1", "SafeFlipKey2", "VaultCoverKey", "SafeNestKey", "SafeLadderKey",
        "CoinLockerKey", "KeyHoleKey", "SafeOrderKey1", "SafeOrderKey3", "SafeGridKey"]
OTHERS = ["SafeLabel", "Battery", "SafeKeyPair", "ClockHand", "ClockReverse", "DisplayButton", "Coin",
          "NumberButton", "SafePositionKey", "VaultDoorHandle", "LockerManual"]


def item(name, nodes=(), pad=0.35, fov=30, **extra):
    entry = {
        "dir": f"assets/items/{name}",
        "face": name,
        "item": True,
        "camera": {"frame": [f"{name}Item"], "from": "U", "pad": pad, "fov": fov},
        "nodes": list(nodes),
    }
    entry.update(extra)
    return entry


for k in KEYS:
    VIEWS[k + "Item"] = item(k, [{"path": "Label", "objs": [f"{k}ItemTagLabel"], "text": True}], pad=0.3)

VIEWS["SafeKeyPairItem"] = item("SafeKeyPair", [{"path": "Label", "objs": ["SafeKeyPairItemTagLabel"],
                                             "text": True}])
VIEWS["SafeLabelItem"] = item("SafeLabel", [
    {"path": "BothLabel", "objs": ["SafeLabelItem"]},
    {"path": "SafeLabelD1Only", "objs": ["SafeLabelItemD1"], "state": {"hide": ["SafeLabelItemD3"]},
     "full": "zoom_SafeLabelD1Only.webp", "icon": "icon_SafeLabelD1Only.webp"},
    {"path": "SafeLabelD3Only", "objs": ["SafeLabelItemD3"], "state": {"hide": ["SafeLabelItemD1"]},
     "full": "zoom_SafeLabelD3Only.webp", "icon": "icon_SafeLabelD3Only.webp"},
])
VIEWS["ClockReverseItem"] = item("ClockReverse", [
    {"path": "CoverRect", "objs": ["ClockReverseItemCover"]},
    {"path": "CoverRemoved", "objs": ["ClockReverseItemBay"], "state": {"hide": ["ClockReverseItemCover"]}},
    {"path": "CoverRemoved/PutBattery", "objs": ["ClockReverseItemBattery"],
     "state": {"show": ["ClockReverseItemBattery"]}},
], pad=0.15)
VIEWS["LockerManualItem"] = item("LockerManual", [
    {"path": "Ja", "objs": ["LockerManualItemPages"], "text": True},
    {"path": "En", "objs": ["LockerManualItemPages"], "text": True},
], pad=0.12)
# its map must stay crisp enough to count the cells on
VIEWS["SafePositionKeyItem"] = item("SafePositionKey", pad=0.2, samples=128)
for n in ("Battery", "ClockHand", "DisplayButton", "Coin", "NumberButton", "VaultDoorHandle"):
    VIEWS[n + "Item"] = item(n, pad=0.4 if n != "ClockHand" else 0.25)
# the hand is black, like the clock's own: its icon gets a pale rim to stand out on the dark item bar
VIEWS["ClockHandItem"]["icon_outline"] = (0.86, 0.82, 0.72)

# the map on the position key's tag, large enough to count on
VIEWS["SafePositionKeyMap"] = {
    "dir": "assets/items/SafePositionKey",
    "item": True,
    "base_name": "zoom_Map.webp",
    "samples": 128,
    "camera": {"frame": ["SafePositionKeyItemMap"], "from": "U", "pad": 0.08, "fov": 30},
    "nodes": [],
}
VIEWS["SafePositionKeyItem"]["nodes"] = [{"path": "Map", "objs": ["SafePositionKeyItemMap"]}]
# the map view writes into the key's folder: keep its face.json apart
VIEWS["SafePositionKeyMap"]["json_name"] = "zoom_Map.json"
