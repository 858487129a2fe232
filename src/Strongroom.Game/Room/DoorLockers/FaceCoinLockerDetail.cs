using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The coin locker's door, open or shut, with the light inside coming on as it opens and going off as it locks.</summary>
public class FaceCoinLockerDetail : RoomFace
{
    public static readonly string SHOULD_PLAY_LIGHT_ON_KEY = "should_play_light_on";
    public static readonly string SHOULD_PLAY_LIGHT_OFF_KEY = "should_play_light_off";

    const float Step = 0.5f;

    readonly NMCoinLockerDetail nm = new();
    RoomModel? roomModel;

    RoomModel Model => roomModel ?? throw new InvalidOperationException("CoinLockerDetail is used before its initialisation.");

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        this.roomModel = roomModel;
        Bind(nm.doorRect, FlagNode.Eq("CoinLockerState", 0), roomModel);
        AddOnClick(nm.doorRect, () => roomModel.MoveFace("CoinLockerHandle"));
        Bind(nm.doorOpened, FlagNode.Eq("CoinLockerState", 1), roomModel);
        AddOnClick(nm.doorOpened, () => PlayClose());
        Bind(nm.robotPosition5, FlagNode.Eq("RobotPosition", 5), roomModel);
        Bind(nm.robotPosition5LightOff, FlagNode.Eq("RobotPosition", 5), roomModel);
        Bind(nm.keyRotated, FlagNode.Eq("CoinLockerState", 1), roomModel);
        Bind(nm.gridLockerOpened, "SafeGridAllOpened", roomModel);
    }

    public override void OnShow(FaceMetadata? metadata)
    {
        base.OnShow(metadata);
        SetVisible(nm.doorHalfOpened, false);
        SetVisible(nm.doorOpened, Model.GetCustom("CoinLockerState") == 1);
        if (metadata is null)
        {
            SetVisible(nm.doorOpenedLightOff, false);
            SetVisible(nm.lockerLight, false);
            return;
        }
        if (metadata.Get(SHOULD_PLAY_LIGHT_ON_KEY, false)) PlayLightOn();
        if (metadata.Get(SHOULD_PLAY_LIGHT_OFF_KEY, false)) PlayLightOff();
    }

    /// <summary>The door just opened, still dark inside; the light comes on half a second later and input with it.</summary>
    public Sequence PlayLightOn()
    {
        SetVisible(nm.doorOpenedLightOff, true);
        return Tween.Sequence().Wait(Step).Do(() =>
        {
            Model.ShowMessage("coin_locker.light_on");
            SetVisible(nm.doorOpenedLightOff, false);
            SceneController.Resume();
        });
    }

    /// <summary>The light behind the locked door goes out; input comes back with the message.</summary>
    public Sequence PlayLightOff()
    {
        SetVisible(nm.lockerLight, true);
        return Tween.Sequence()
            .Wait(Step).Do(() => SetVisible(nm.lockerLight, false))
            .Wait(Step).Do(() =>
            {
                Model.ShowMessage("coin_locker.light_off");
                SceneController.Resume();
            });
    }

    /// <summary>The open door swings half shut, and the handle is shown to lock it.</summary>
    public Sequence PlayClose()
    {
        SceneController.Freeze();
        SoundManager.Play("OpenBox");
        SetVisible(nm.doorHalfOpened, true);
        SetVisible(nm.doorOpened, false);
        return Tween.Sequence().Wait(Step).Do(() =>
        {
            Model.MoveFace("CoinLockerHandle");
            SceneController.Resume();
        });
    }
}

/// <summary>The coin locker door's paths.</summary>
public sealed class NMCoinLockerDetail
{
    public readonly string lockerLight = "LockerLight";
    public readonly string doorRect = "DoorRect";
    public readonly string doorOpened = "DoorOpened";
    public readonly string robotPosition5 = "DoorOpened/RobotPosition5";
    public readonly string doorOpenedLightOff = "DoorOpenedLightOff";
    public readonly string robotPosition5LightOff = "DoorOpenedLightOff/RobotPosition5LightOff";
    public readonly string keyRotated = "KeyRotated";
    public readonly string doorHalfOpened = "DoorHalfOpened";
    /// <summary>The locker wall beside, open once every locker is.</summary>
    public readonly string gridLockerOpened = "GridLockerOpened";
}
