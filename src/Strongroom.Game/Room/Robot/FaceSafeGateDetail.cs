using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The safe gate close up: shut, with the locker manual pinned beside it; open, with the vault door's handle inside.</summary>
public class FaceSafeGateDetail : RoomFace
{
    readonly NMSafeGateDetail nm = new();

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        var shut = FlagNode.Not(FlagNode.Eq("SafeGateState", 1));
        Bind(nm.safeGateRect, shut, roomModel);
        AddOnClick(nm.safeGateRect, () => roomModel.ShowMessage("locked2"));
        Bind(nm.manualRect, shut, roomModel);
        AddOnClick(nm.manualRect, () => roomModel.ShowItem("LockerManual"));
        Bind(nm.safeGateOpened, FlagNode.Eq("SafeGateState", 1), roomModel);
        RegisterAsItem(nm.vaultDoorHandle, "VaultDoorHandle", "GetItemVaultDoorHandle", roomModel);
        // The robot at its first stop stands in front of the gate, whether the gate is shut or held open by it.
        Bind(nm.robotPosition0, FlagNode.Eq("RobotPosition", 0), roomModel);
        Bind(nm.robotEyes, "RobotActivated", roomModel);
    }

    public override void OnShow()
    {
        base.OnShow();
        SetVisible(nm.lockerManualEn, GameSettings.language == LanguageType.En);
    }
}

/// <summary>The safe gate close-up's paths.</summary>
public sealed class NMSafeGateDetail
{
    public readonly string safeGateRect = "SafeGateRect";
    public readonly string manualRect = "ManualRect";
    public readonly string lockerManualEn = "LockerManualEn";
    public readonly string safeGateOpened = "SafeGateOpened";
    public readonly string vaultDoorHandle = "SafeGateOpened/VaultDoorHandle";
    public readonly string robotPosition0 = "RobotPosition0";
    public readonly string robotEyes = "RobotPosition0/RobotEyes";
}
