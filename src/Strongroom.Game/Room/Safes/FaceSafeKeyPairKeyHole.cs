using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// The key hole with the key pair in it, turned to the position the tapped safe asked for. A tap on the key
/// or the back button goes back and tells the safes which one to open.
/// </summary>
public sealed class FaceSafeKeyPairKeyHole : RoomFace
{
    public const string KEY_STATE_KEY = "key_state";

    /// <summary>The key's positions, by the number it is turned to.</summary>
    public enum KeyState { Put1 = 0, Put2 = 1, Put4 = 2, Put6 = 3 }

    readonly NMSafeKeyPairKeyHole nm = new();
    KeyState currentState = KeyState.Put1;
    RoomModel? roomModel;

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        this.roomModel = roomModel;
        AddOnClick(nm.keyRect, MoveBack);
    }

    /// <summary>Shown without a position, the key stands at 1 and its return opens F4.</summary>
    public override void OnShow(FaceMetadata? metadata)
    {
        base.OnShow(metadata);
        currentState = (KeyState)(metadata?.Get(KEY_STATE_KEY, (int)KeyState.Put1) ?? (int)KeyState.Put1);
        UpdateVisibility(currentState);
    }

    public void UpdateVisibility(KeyState state)
    {
        SetVisible(nm.keyPut2, state == KeyState.Put2);
        SetVisible(nm.keyPut2Keys, state == KeyState.Put2);
        SetVisible(nm.keyPut4, state == KeyState.Put4);
        SetVisible(nm.keyPut4Keys, state == KeyState.Put4);
        SetVisible(nm.keyPut6, state == KeyState.Put6);
        SetVisible(nm.keyPut6Keys, state == KeyState.Put6);
    }

    /// <summary>The back button returns as the key's tap does, so the safe opens either way.</summary>
    public override bool OnClickBack()
    {
        MoveBack();
        return false;
    }

    public void MoveBack() =>
        roomModel?.PopBackFace(new FaceMetadata().Set(FaceSafeKeyPair.SAFE_OPEN_ACTION_KEY, (int)GetSafeOpenAction(currentState)));

    public static FaceSafeKeyPair.SafeOpenAction GetSafeOpenAction(KeyState state) => state switch
    {
        KeyState.Put1 => FaceSafeKeyPair.SafeOpenAction.Safe4FOpen,
        KeyState.Put2 => FaceSafeKeyPair.SafeOpenAction.Safe2FOpen,
        KeyState.Put4 => FaceSafeKeyPair.SafeOpenAction.Safe3FOpen,
        KeyState.Put6 => FaceSafeKeyPair.SafeOpenAction.Safe1FOpen,
        _ => FaceSafeKeyPair.SafeOpenAction.None,
    };
}
