using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Inputs;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The desk's door behind a four-symbol camera code on a pop-up pad, which answers only once the PC's shape lock is solved.</summary>
public class FaceDeskDoor : RoomFace
{
    const float AcceptDelay = 0.5f;

    /// <summary>The camera code, as the pad's symbols 0 to 3.</summary>
    static readonly int[] Code = [0, 3, 2, 1];

    readonly NMDeskDoor nm = new();
    readonly RoomBox door;

    public FaceDeskDoor() => door = new RoomBox(this, "Door");

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        if (Child(nm.inputModal) is { } modal)
        {
            var checker = modal.Ensure<SequenceInputChecker>();
            checker.Init(Code, "CameraInputUnlocked", roomModel, () => roomModel.GetFlag("SafeShapeInputUnlocked"));
            for (int i = 0; i < Code.Length; i++) checker.AddButton("CameraInputButton" + i, i);
        }
        HideInputModal();
        roomModel.SubscribeFlag("CameraInputUnlocked", () =>
        {
            SceneController.Freeze();
            Tween.Sequence().Wait(AcceptDelay).Do(() =>
            {
                HideInputModal();
                OpenDoor();
                SoundManager.Play("Accept");
                SceneController.Resume();
            });
        });
        AddOnClick(nm.doorRect, () =>
        {
            if (roomModel.GetFlag("CameraInputUnlocked")) OpenDoor();
            else ShowInputModal();
        });
        RegisterAsItem(nm.coinLockerKey, "CoinLockerKey", "GetItemCoinLockerKey", roomModel, descriptionKey: "get.item.safe_key", extent: 20);
        Bind(nm.cameraInputDisplay, FlagNode.Not("CameraInputUnlocked"), roomModel);
    }

    /// <summary>The door is shut at every visit; the pad stays as it was left.</summary>
    public override void OnShow()
    {
        base.OnShow();
        CloseDoor();
    }

    public void OpenDoor() => door.Open();

    public void CloseDoor() => door.Close();

    public void ShowInputModal() => SetVisible(nm.inputModal, true);

    public void HideInputModal() => SetVisible(nm.inputModal, false);
}

/// <summary>The desk door's paths.</summary>
public sealed class NMDeskDoor
{
    public readonly string doorRect = "DoorRect";
    public readonly string doorOpened = "DoorOpened";
    public readonly string coinLockerKey = "DoorOpened/CoinLockerKey";
    public readonly string cameraInputDisplay = "CameraInputDisplay";
    public readonly string inputModal = "InputModal";
}
