using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The child paths of the clock close-up.</summary>
public sealed class NMClockDetail
{
    public readonly string clockRect = "ClockRect";
    public readonly string clockHandPivot = "ClockHandPivot";
}

/// <summary>
/// The wall clock close up. Once its hand and its battery are in, the hand walks from hour to hour, turning
/// back and forth: the way the dial safe's dial must be turned.
/// </summary>
public sealed class FaceClockDetail : RoomFace
{
    /// <summary>The hours the hand walks between, turning clockwise first; 12 is where it began.</summary>
    public static readonly int[] clockSequence = [0, 9, 5, 3, 12];
    const float Pause = 0.5f;
    const float StepTurn = 0.125f;
    const float StepRest = 0.1f;
    const float HourDegrees = 30f;

    readonly NMClockDetail nm = new();
    RoomModel? roomModel;
    Node? clockHandPivot;

    /// <summary>The hint, built once and kept paused between plays; none without a hand pivot.</summary>
    public Sequence? clockHandTween { get; private set; }

    public override void Init(RoomModel roomModel)
    {
        this.roomModel = roomModel;
        // The hand turns about its pivot as the face was laid out: the clock's centre.
        clockHandPivot = Child(nm.clockHandPivot);
        AddOnClick(nm.clockRect, ClickClock);
        Bind(nm.clockHandPivot, "PutItemClockHand", roomModel);
        clockHandTween = PlayClockHand();
    }

    public override void OnShow()
    {
        base.OnShow();
        TryPlayClockHand();
    }

    public override void OnClose()
    {
        base.OnClose();
        clockHandTween?.Pause();
    }

    public bool IsClockWorking() => roomModel!.GetFlag("PutItemClockHand") && roomModel.GetFlag("PutItemBattery");

    /// <summary>Restarts the hint from its beginning while the clock works.</summary>
    public void TryPlayClockHand()
    {
        if (IsClockWorking()) clockHandTween?.Restart();
    }

    /// <summary>Without its battery the clock is turned round to its back, in the item close-up; true then.</summary>
    public bool CheckBattery()
    {
        if (roomModel!.GetFlag("PutItemBattery")) return false;
        roomModel.ShowItem("ClockReverse");
        roomModel.ShowMessage("flip.clock.reverse");
        SoundManager.Play("Put");
        return true;
    }

    void ClickClock()
    {
        var model = roomModel!;
        if (!IsClockWorking())
        {
            if (model.GetFlag("PutItemClockHand"))
            {
                CheckBattery();
                return;
            }
            if (!model.IsItemSelected("ClockHand"))
            {
                if (!CheckBattery()) model.ShowMessage("clock_hand_missing");
                return;
            }
            model.UseItem("ClockHand");
            model.SetFlag("PutItemClockHand");
            model.ShowMessage("put.item.clock_hand");
            SoundManager.Play("OpenCover");
        }
        else if (clockHandTween?.IsPlaying == true)
        {
            return;
        }
        TryPlayClockHand();
    }

    /// <summary>The hand's walk, one hour a step with a tick, paused at its start.</summary>
    public Sequence? PlayClockHand()
    {
        if (clockHandPivot is not { } pivot) return null;
        var sequence = Tween.Sequence().KeepAlive();
        for (int i = 0; i < clockSequence.Length - 1; i++)
        {
            float from = clockSequence[i] * HourDegrees, to = clockSequence[i + 1] * HourDegrees;
            sequence.Wait(Pause);
            bool clockwise = i % 2 == 0;
            float span = clockwise ? to - from : from - to;
            if (span < 0) span += 360;
            int steps = (int)MathF.Round(span / HourDegrees, MidpointRounding.ToEven);
            for (int j = 1; j <= steps; j++)
            {
                float angle = clockwise ? from + HourDegrees * j : from - HourDegrees * j;
                if (angle >= 360) angle -= 360;
                if (angle < 0) angle += 360;
                // Nodes turn clockwise here, as a clock's hand does.
                sequence.Append(pivot.RotateTo(angle, StepTurn).Ease(Ease.OutQuart));
                sequence.Do(() => SoundManager.Play("Clock"));
                sequence.Wait(StepRest);
            }
        }
        sequence.Wait(Pause).Wait(Pause);
        sequence.Pause();
        return sequence;
    }
}
