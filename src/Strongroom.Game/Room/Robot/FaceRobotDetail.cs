using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Scenes;

namespace Strongroom.Room;

/// <summary>
/// The robot in front of the safe gate, close up: asleep on the key pair, woken, stepping between its two
/// stops here, and the gate opening, slamming or held open by the robot, each a cut-scene.
/// </summary>
public class FaceRobotDetail : RoomFace
{
    const float BandHold = 0.5f;

    /// <summary>The share of the sleeping robot's height that its antenna stands above its head.</summary>
    const float AntennaShare = 0.15f;

    readonly NMRobotDetail nm = new();
    RoomModel? roomModel;
    MovieBand? movieBand;

    RoomModel Model => roomModel ?? throw new InvalidOperationException("RobotDetail is used before its initialisation.");

    public override void Init(RoomModel roomModel)
    {
        this.roomModel = roomModel;
        // A baked face has no bands of its own: they are laid over its picture here.
        var bands = Find(nm.movieBand) ?? Node.AddChild(CutSceneBands.Build());
        movieBand = bands.Ensure<MovieBand>();
        // The robot stands in front of the gate, so the gate's area goes behind the robot's; the gap under
        // the robot stays in front of both.
        if (Child(nm.safeGateRect) is { } gate) gate.SiblingIndex = Find("Base") is { } picture ? picture.SiblingIndex + 1 : 0;
        Bind(nm.robotPosition0, FlagNode.Eq("RobotPosition", 0), roomModel);
        // The robot's rectangle reaches up to its antenna's tip, over the gate's bars: its area starts at its head.
        if (Child(nm.robotPosition0) is { } robot)
            AddOnClick(robot, () =>
            {
                if (!roomModel.GetFlag("RobotActivated")) roomModel.ShowMessage("robot.not_activated");
            }, Rect.Inset(0, robot.Layout.Size.Y * AntennaShare, 0, 0));
        Bind(nm.robotPosition1, FlagNode.Eq("RobotPosition", 1), roomModel);
        Bind(nm.robotEyes, "RobotActivated", roomModel);
        Bind(nm.robotUnderRect, FlagNode.And(FlagNode.Eq("RobotPosition", 0), FlagNode.Not("GetItemSafeKeyPair")), roomModel);
        AddOnClick(nm.robotUnderRect, () => roomModel.MoveFace("RobotUnder"));
        RegisterAsItem(nm.safeKeyPair, "SafeKeyPair", "GetItemSafeKeyPair", roomModel,
            FlagNode.And(FlagNode.Not("GetItemSafeKeyPair"), FlagNode.Not(FlagNode.Eq("RobotPosition", 0))), extent: 50);
        Bind(nm.safeGateOpened, FlagNode.Eq("SafeGateState", 1), roomModel);
        Bind(nm.vaultDoorHandle, FlagNode.Not("GetItemVaultDoorHandle"), roomModel);
        AddOnClick(nm.safeGateRect, () => roomModel.MoveFace("SafeGateDetail"));
    }

    public override void OnShow()
    {
        movieBand?.Hide();
        SetVisible(nm.safeGateHalfOpened, false);
    }

    /// <summary>The robot wakes where it sleeps and takes its first step; input comes back with the message, 2.25 s after the call.</summary>
    public Sequence PlayRobotActivated()
    {
        SetVisible(nm.robotEyes, false);
        SetVisible(nm.robotPosition0, true);
        SetVisible(nm.robotPosition1, false);
        return Tween.Sequence()
            .Wait(0.5f).Do(() =>
            {
                SetVisible(nm.robotEyes, true);
                SoundManager.Play("RobotActivated");
            })
            .Wait(0.75f).Do(() => SoundManager.Play("Robot"))
            .Append(FadeBetweenPositions(0, 1, 1f))
            .Do(() =>
            {
                SetVisible(nm.robotPosition0, false);
                SetVisible(nm.robotPosition1, true);
                SetAlpha(0, 1);
                SetAlpha(1, 1);
                Model.ShowMessage("robot.activated_and_moved");
                SceneController.Resume();
            });
    }

    /// <summary>The remote's cut-scene: the gate swings open, or only half while the robot stands in it; then back to the PC.</summary>
    public Sequence PlaySafeGateOpen()
    {
        bool robotInGate = Model.GetCustom("RobotPosition") == 0;
        var sequence = BandFadeIn();
        if (!robotInGate)
        {
            sequence.Do(() =>
            {
                Model.SetCustom("SafeGateState", 1);
                SoundManager.Play("OpenBox");
            });
        }
        else
        {
            sequence.Do(() =>
            {
                SetVisible(nm.safeGateHalfOpened, true);
                SoundManager.Play("OpenBox");
            })
            .Wait(0.5f).Do(() => SetVisible(nm.safeGateHalfOpened, false));
        }
        return sequence.Wait(1f).Do(() => Model.PopBackFace());
    }

    /// <summary>The gate slams on a seen step, with the robot stepping here if it walks between its two stops. Input stays as the caller left it.</summary>
    public Sequence PlayRobotAndLock(int prevPosition, int currentPosition)
    {
        SetVisible(nm.safeGateOpened, true);
        return Tween.Sequence()
            .Do(() => movieBand?.Show())
            .Wait(0.1f).Do(() =>
            {
                SetVisible(nm.safeGateOpened, false);
                SoundManager.Play("OpenBox");
            })
            .Append(FadeBetweenPositions(prevPosition, currentPosition, 1f))
            .Wait(BandHold).Do(() => movieBand?.Hide());
    }

    /// <summary>The robot walks unseen into the open gate, where it keeps it from closing.</summary>
    public Sequence PlayRobotAndPrevent() =>
        Tween.Sequence()
            .Do(() => movieBand?.Show())
            .Append(FadeBetweenPositions(1, 0, 1f))
            .Wait(BandHold).Do(() => movieBand?.Hide());

    /// <summary>Cross-fades the robot between its two stops drawn here; a stop elsewhere has no picture, so that side only fades.</summary>
    public Sequence FadeBetweenPositions(int from, int to, float duration)
    {
        var sequence = Tween.Sequence();
        var fromGroup = Drawn(from);
        var toGroup = Drawn(to);
        if (fromGroup is null && toGroup is null) return sequence;
        void Lay()
        {
            fromGroup?.Node.SetActive(true);
            if (toGroup is null) return;
            toGroup.Node.SetActive(true);
            toGroup.Alpha = 0;
        }
        // Laid now, and again as the fade begins: a step's cut-scene is built before the robot's new stop
        // reaches the pictures' bindings, which would take the old stop away before it has faded.
        Lay();
        sequence.Insert(0, Lay);
        if (fromGroup is not null) sequence.Join(fromGroup.FadeTo(0, duration));
        if (toGroup is not null) sequence.Join(toGroup.FadeTo(1, duration));
        return sequence.Do(() =>
        {
            if (fromGroup is not null)
            {
                fromGroup.Alpha = 1;
                fromGroup.Node.SetActive(false);
            }
            if (toGroup is not null)
            {
                toGroup.Alpha = 1;
                toGroup.Node.SetActive(true);
            }
        });
    }

    Sequence BandFadeIn() => movieBand?.FadeIn() ?? Tween.Sequence().Wait(1f);

    CanvasGroup? Drawn(int position) =>
        position switch { 0 => Group(nm.robotPosition0), 1 => Group(nm.robotPosition1), _ => null };

    void SetAlpha(int position, float alpha)
    {
        if (Drawn(position) is { } group) group.Alpha = alpha;
    }

    CanvasGroup? Group(string path) => Child(path) is { } picture ? RobotPositions.Group(picture) : null;
}

/// <summary>The robot close-up's paths.</summary>
public sealed class NMRobotDetail
{
    public readonly string robotPosition0 = "RobotPosition0";
    public readonly string robotPosition1 = "RobotPosition1";
    public readonly string robotEyes = "RobotPosition0/RobotEyes";
    public readonly string robotUnderRect = "RobotUnderRect";
    public readonly string safeKeyPair = "SafeKeyPair";
    public readonly string safeGateOpened = "SafeGateOpened";
    public readonly string vaultDoorHandle = "SafeGateOpened/VaultDoorHandle";
    public readonly string safeGateHalfOpened = "SafeGateHalfOpened";
    public readonly string safeGateRect = "SafeGateRect";
    public readonly string movieBand = "MovieBand";
}
