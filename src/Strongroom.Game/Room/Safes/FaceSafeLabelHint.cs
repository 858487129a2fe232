using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// The four label safes side by side. Until the label panel is solved a tap on a safe leads to its close-up,
/// whose return opens it here; afterwards every safe opens in place. D4 holds the ladder key.
/// </summary>
public sealed class FaceSafeLabelHint : RoomFace
{
    public const string KEY_SAFE_OPEN = "key_safe_open";

    readonly NMSafeLabelHint nm = new();
    RoomBox[] safes = [];

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        safes = [.. Enumerable.Range(1, 4).Select(d => new RoomBox(this, "SafeD" + d))];
        for (int d = 1; d <= 4; d++)
        {
            int number = d;
            AddOnClick(safes[d - 1].ClosedPath, () =>
            {
                if (roomModel.GetFlag("SafeLabelInputUnlocked")) OpenSafe(number);
                else roomModel.MoveFace("SafeLabelHintD" + number);
            });
            AddOnClick(safes[d - 1].OpenedPath, RoomSequences.CloseAndSound(safes[d - 1].Close));
        }
        RegisterAsItem(nm.safeLadderKey, "SafeLadderKey", "GetItemSafeLadderKey", roomModel, descriptionKey: "get.item.safe_key", extent: 50);
        Bind(nm.labelD1, "PutItemSafeLabelD1", roomModel);
        Bind(nm.labelD3, "PutItemSafeLabelD3", roomModel);
    }

    public override void OnShow()
    {
        base.OnShow();
        CloseAllSafes();
    }

    public override void OnShow(FaceMetadata? metadata)
    {
        base.OnShow(metadata);
        int safe = metadata?.Get(KEY_SAFE_OPEN, 0) ?? 0;
        if (safe is >= 1 and <= 4) OpenSafe(safe);
    }

    /// <summary>Opens safe D1 to D4 (1 to 4) alone.</summary>
    public void OpenSafe(int number)
    {
        CloseAllSafes();
        safes[number - 1].Open();
    }

    public void CloseAllSafes()
    {
        foreach (var safe in safes) safe.Close();
    }
}
