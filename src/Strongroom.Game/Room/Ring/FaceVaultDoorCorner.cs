using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// The start corner: the vault door with its cover and handle socket, the blind and coin lockers, the floor
/// switches and the ceiling camera. It greets a new game once the how-to-play page is gone, and plays the
/// door opening at the end.
/// </summary>
public sealed class FaceVaultDoorCorner : RoomFace
{
    /// <summary>How long each page of the opening door stays.</summary>
    public const float DoorPageSeconds = 0.15f;

    const float HandleTurnSeconds = 0.5f;
    const float HaloSeconds = 1f;

    /// <summary>
    /// The handle socket is a small target: its click area reaches this far beyond it on every side, so that
    /// at three quarters' scale a finger still finds 32 units of it.
    /// </summary>
    const int HandleExtent = 10;

    readonly NMVaultDoorCorner nm = new();
    RoomModel? roomModel;
    Node[] doorPages = [];
    FlipAnimator? vaultDoorFlipbook;
    Image? vaultDoorHalo;

    /// <summary>A game continued after the handle was turned, but quit before the room was escaped: the door opens again at once.</summary>
    bool openOnShow;

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        left = "DeskCorner";
        right = "GridLocker";
        backToFromFace = false;
        openOnShow = roomModel.GetFlag("VaultDoorUnlocked");

        roomModel.tutorialVisible.Subscribe(visible =>
        {
            if (visible || roomModel.GetFlag("First")) return;
            roomModel.SetFlag("First");
            roomModel.ShowMessage("first");
        });

        // The door's pages are the children of "VaultDoorOpened", each a whole state of the door: drawn over
        // the socket and the turned handle, which swing away with it, and under the light that floods out.
        if (Child(nm.vaultDoorOpened) is { } door)
        {
            door.SetAsLastSibling();
            doorPages = [.. door.Children];
        }
        Child(nm.vaultDoorHalo)?.SetAsLastSibling();
        vaultDoorFlipbook = new FlipAnimator(ShowDoorPage);
        vaultDoorHalo = Child(nm.vaultDoorHalo)?.GetInChildren<Image>(includeInactive: true);
        if (vaultDoorHalo is not null) vaultDoorHalo.Color = vaultDoorHalo.Color.WithAlpha(0);

        AddOnClick(nm.vaultCoverRect, () => roomModel.MoveFace("VaultCover"));
        AddOnClick(nm.blindLockerRect, () => roomModel.MoveFace("BlindLocker"));
        AddOnClick(nm.coinLockerRect, () => roomModel.MoveFace("CoinLocker"));
        AddOnClick(nm.vaultDoorHandleRect, () => roomModel.MoveFace("VaultDoorHandle"), HandleExtent);
        AddOnClick(nm.ceilingCameraRect, () => roomModel.ShowMessage("ceiling_camera"));

        Bind(nm.blindLockerOpened, FlagNode.Eq("BlindLockerState", 1), roomModel);
        Bind(nm.coinLockerOpened, FlagNode.Eq("CoinLockerState", 1), roomModel);
        Bind(nm.robotPosition2, FlagNode.Eq("RobotPosition", 2), roomModel);
        Bind(nm.robotPosition3, FlagNode.Eq("RobotPosition", 3), roomModel);
        Bind(nm.robotPosition4, FlagNode.Eq("RobotPosition", 4), roomModel);
        Bind(nm.robotPosition5, FlagNode.Eq("RobotPosition", 5), roomModel);
        Bind(nm.vaultDoorHandle, "PutItemVaultDoorHandle", roomModel);
        Bind(nm.vaultHandleUnlocked, "VaultHandleUnlocked", roomModel);
        Bind(nm.keyHoleKey, FlagNode.Not("GetItemKeyHoleKey"), roomModel);
        Bind(nm.switchLeftLeftPushed, FlagNode.Eq("RobotPosition", 2), roomModel);
        Bind(nm.switchRightLeftPushed, FlagNode.Eq("RobotPosition", 2), roomModel);
        Bind(nm.switchLeftRightPushed, FlagNode.Eq("RobotPosition", 4), roomModel);
        Bind(nm.switchRightRightPushed, FlagNode.Eq("RobotPosition", 4), roomModel);
        Bind(nm.switchLeftOff, "GetItemCoin", roomModel);
        Bind(nm.switchRightOff, "GetItemNumberButton", roomModel);
        Bind(nm.blindLockerRect, FlagNode.Not("GetItemVaultDoorHandle"), roomModel);
        Bind(nm.vaultCoverRect, FlagNode.Not("VaultHandleUnlocked"), roomModel);
        Bind(nm.coinLockerRect, FlagNode.Or(RoomExtension.NeedsMoveCoinLocker(), FlagNode.Not("GetItemNumberButton")), roomModel);

        // The safe gate and the blind locker are shut whenever play starts or resumes.
        roomModel.SetCustom("SafeGateState", 0);
        roomModel.SetCustom("BlindLockerState", 0);
        this.roomModel = roomModel;
    }

    /// <summary>Puts away what the ending left: the open door and the turned handle.</summary>
    public override void OnShow()
    {
        base.OnShow();
        SetVisible(nm.vaultDoorOpened, false);
        SetVisible(nm.vaultDoorHandleRotated, false);
        if (!openOnShow) return;
        openOnShow = false;
        SceneController.Freeze();
        PlayVaultDoorOpen();
    }

    /// <summary>
    /// The door opening, with input already frozen and never given back: the handle turns, the door swings
    /// through its pages, the light floods out, and the room is escaped.
    /// </summary>
    public Sequence PlayVaultDoorOpen()
    {
        SetVisible(nm.vaultDoorHandleRotated, true);
        SetVisible(nm.coinLockerOpened, false);
        // The robot before the door stays in sight while the door swings open and the light floods out. Until
        // then it stays under the handle, whose spokes reach down past its antenna.
        Child(nm.robotPosition3)?.SetAsLastSibling();
        Child(nm.robotPosition4)?.SetAsLastSibling();
        return Tween.Sequence().Wait(HandleTurnSeconds).Do(() =>
        {
            SoundManager.Play("VaultOpened");
            SetVisible(nm.vaultDoorOpened, true);
            vaultDoorFlipbook?.Play(DoorPageSeconds, FloodWithLight, doorPages.Length);
        });
    }

    void ShowDoorPage(int page)
    {
        for (int k = 0; k < doorPages.Length; k++) doorPages[k].SetActive(k == page);
    }

    void FloodWithLight()
    {
        roomModel?.ShowMessage("vault_door_opened");
        SetVisible(nm.vaultDoorHalo, true);
        Tween fade = vaultDoorHalo is { } halo ? halo.FadeTo(1, HaloSeconds) : Tween.Sequence().Wait(HaloSeconds);
        fade.OnComplete(() =>
        {
            if (roomModel is { } model) MainController.roomView?.Escape(model);
        });
    }
}
