using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// The coin locker's slot and lock: a coin locks the open locker and hands out its key; the key opens it
/// and, from the second opening on, gives the coin back. Each ends on the door with its light changing.
/// </summary>
public class FaceCoinLockerHandle : RoomFace
{
    const float Step = 0.5f;
    const float KeyTurn = 0.25f;

    readonly NMCoinLockerHandle nm = new();

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        Bind(nm.halfOpened, FlagNode.Eq("CoinLockerState", 1), roomModel);
        AddOnClick(nm.handleRect, () =>
        {
            if (roomModel.GetCustom("CoinLockerState") == 1) LockWithCoin(roomModel);
            else OpenWithKey(roomModel);
        });
    }

    public override void OnShow()
    {
        base.OnShow();
        SetVisible(nm.keyInserted, false);
        SetVisible(nm.coinInserted, false);
        SetVisible(nm.keyRotated, false);
    }

    void LockWithCoin(RoomModel roomModel)
    {
        if (!roomModel.IsItemSelected("Coin"))
        {
            roomModel.ShowMessage("coin_locker.need_coin_to_lock");
            return;
        }
        roomModel.UseItem("Coin");
        roomModel.SetCustom("CoinLockerState", 0);
        roomModel.GetItem("CoinLockerKey", "GetItemCoinLockerKey", "", mute: true);
        SceneController.Freeze();
        SetVisible(nm.halfOpened, true);
        SetVisible(nm.coinInserted, true);
        SoundManager.Play("Put");
        // The door's light-off resumes the stage.
        Tween.Sequence()
            .Wait(Step).Do(() =>
            {
                SetVisible(nm.coinInserted, false);
                SetVisible(nm.halfOpened, false);
                SetVisible(nm.keyRotated, true);
            })
            .Wait(Step).Do(() =>
            {
                SetVisible(nm.keyInserted, true);
                SetVisible(nm.keyRotated, false);
                SoundManager.Play("Unlock");
            })
            .Wait(Step).Do(() => roomModel.PopBackFace(Light(FaceCoinLockerDetail.SHOULD_PLAY_LIGHT_OFF_KEY)));
    }

    void OpenWithKey(RoomModel roomModel)
    {
        if (roomModel.GetKeySelectState("CoinLockerKey", "locked1") != KeySelectState.CorrectKey)
        {
            if (roomModel.IsItemSelected("Coin")) roomModel.ShowMessage("coin_locker.locked_cannot_insert_coin");
            return;
        }
        roomModel.UseItem("CoinLockerKey");
        if (!roomModel.GetFlag("CoinLockerUnlocked")) roomModel.SetFlag("CoinLockerUnlocked");
        else if (!roomModel.GetFlag("SafeKeyHoleInputUnlocked")) roomModel.GetItem("Coin", "GetItemCoin", "", mute: true);
        roomModel.SetCustom("CoinLockerState", 1);
        SceneController.Freeze();
        SetVisible(nm.keyInserted, true);
        SetVisible(nm.halfOpened, false);
        // The stage stays frozen until the door's light is on: a tap on the door meanwhile would start its
        // own freeze and outlive this one.
        Tween.Sequence()
            .Wait(KeyTurn).Do(() =>
            {
                SetVisible(nm.keyInserted, false);
                SetVisible(nm.halfOpened, true);
                SoundManager.Play("Unlock");
            })
            .Wait(Step).Do(() =>
            {
                roomModel.PopBackFace(Light(FaceCoinLockerDetail.SHOULD_PLAY_LIGHT_ON_KEY));
                SoundManager.Play("OpenBox");
            });
    }

    static FaceMetadata Light(string key) => new FaceMetadata().Set(key, true);
}

/// <summary>The coin locker handle's paths.</summary>
public sealed class NMCoinLockerHandle
{
    public readonly string handleRect = "HandleRect";
    public readonly string keyInserted = "KeyInserted";
    public readonly string halfOpened = "HalfOpened";
    public readonly string coinInserted = "CoinInserted";
    public readonly string keyRotated = "KeyRotated";
}
