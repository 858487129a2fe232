using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// The vault door's handle socket: shut until the pad's code is found, then open for the handle, which
/// turned ends the game. A key lies in the open socket.
/// </summary>
public sealed class FaceVaultDoorHandle : RoomFace
{
    /// <summary>Face metadata: true when the socket has just been unlocked and should open before the player's eyes.</summary>
    public static readonly string KEY_UNLOCKED = "UNLOCKED";

    const float StepSeconds = 0.5f;

    /// <summary>
    /// How far the key's click area reaches beyond the key. The baked key is large enough to tap as it is; a
    /// wider reach would take the whole socket, which must stay tappable beside it to put the handle in.
    /// </summary>
    const int KeyExtent = 10;

    readonly NMVaultDoorHandle nm = new();

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        AddOnClick(nm.handleRect, () => roomModel.ShowMessage("vault_door_handle.key_stuck"));
        AddOnClick(nm.handleUnlocked, () => PutHandle(roomModel));
        AddOnClick(nm.handlePut, () => TurnHandle(roomModel));
        Bind(nm.handleRect, FlagNode.Not("VaultHandleUnlocked"), roomModel);
        Bind(nm.handleUnlocked, "VaultHandleUnlocked", roomModel);
        Bind(nm.handlePut, "PutItemVaultDoorHandle", roomModel);
        // Once the handle is in, the socket's own area lies wholly under the handle's and has nothing left to do.
        Bind(nm.handleUnlocked + "/" + Scenes.RoomRect.Name, FlagNode.Not("PutItemVaultDoorHandle"), roomModel);
        Bind(nm.handleRotated, "VaultDoorUnlocked", roomModel);
        RegisterAsItem(nm.keyHoleKey, "KeyHoleKey", "GetItemKeyHoleKey", roomModel, descriptionKey: "get.item.safe_key", extent: KeyExtent);
    }

    /// <summary>Just unlocked: the socket opens half a second after the face appears, with "OpenBox".</summary>
    public override void OnShow(FaceMetadata? metadata)
    {
        base.OnShow(metadata);
        if (metadata is null || !metadata.Get(KEY_UNLOCKED, false)) return;
        SceneController.Freeze();
        SetVisible(nm.handleUnlocked, false);
        Tween.Sequence().Wait(StepSeconds).Do(() =>
        {
            SoundManager.Play("OpenBox");
            SetVisible(nm.handleUnlocked, true);
            SceneController.Resume();
        });
    }

    static void PutHandle(RoomModel roomModel)
    {
        if (roomModel.GetFlag("PutItemVaultDoorHandle")) return;
        if (!roomModel.IsItemSelected("VaultDoorHandle"))
        {
            roomModel.ShowMessage("vault_door_handle.hexagonal_hole");
            return;
        }
        roomModel.UseItem("VaultDoorHandle");
        roomModel.SetFlag("PutItemVaultDoorHandle");
        SoundManager.Play("Button");
    }

    /// <summary>The ending: the handle turns, and on the corner below the vault door swings open. Input never comes back.</summary>
    static void TurnHandle(RoomModel roomModel)
    {
        roomModel.SetFlag("VaultDoorUnlocked");
        SoundManager.Play("OpenBox");
        SceneController.Freeze();
        Tween.Sequence().Wait(StepSeconds).Do(() =>
        {
            roomModel.PopBackFace();
            MainController.roomView?.GetFace<FaceVaultDoorCorner>()?.PlayVaultDoorOpen();
        });
    }
}
