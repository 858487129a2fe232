using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Inputs;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// The PC on the desk: the socket for its display button, the shape lock on its screen, then the two
/// camera pictures with the buttons that step the robot, and the compartment with the remote that opens
/// the safe gate. Every step of the robot is judged by the ceiling camera.
/// </summary>
public class FaceDisplayDetail : RoomFace
{
    const float StepDelay = 0.5f;
    const float CutSceneLead = 0.1f;
    const float RemotePress = 0.2f;

    /// <summary>The robot buttons' lettering, in the face's units: the plates are 38 high and about 107 wide.</summary>
    const float RobotLabelSize = 23f;

    // The PC's small parts, seen across the desk, are smaller than a fingertip: their areas reach beyond them.
    const int SocketExtent = 10, RobotButtonExtent = 13, CompartmentExtent = 6, DetectMessageExtent = 8;

    /// <summary>The detection frame's reach in the ceiling camera's own units, which the screen shows at well under a third.</summary>
    const int DetectFrameExtent = 45;

    readonly NMDisplayDetail nm = new();
    CameraRobotPreview? cameraRobotPreview;
    CameraCeilingPreview? cameraCeilingPreview;
    RoomModel? roomModel;
    bool isShowing;
    CameraDetector.DetectState lastDetectState = CameraDetector.DetectState.None;

    RoomModel Model => roomModel ?? throw new InvalidOperationException("DisplayDetail is used before its initialisation.");

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        this.roomModel = roomModel;
        if (Child(nm.cameraCeilingPreview) is { } ceiling && Child(nm.cameraRobotPreview) is { } robot) CameraFeeds.Lay(ceiling, robot);
        cameraRobotPreview = Attach<CameraRobotPreview>(nm.cameraRobotPreview);
        cameraCeilingPreview = Attach<CameraCeilingPreview>(nm.cameraCeilingPreview);
        cameraCeilingPreview?.Init(roomModel);
        Attach<CameraPreview>(nm.cameraView)?.Init(roomModel);

        if (ShapeLock() is { } checker)
        {
            checker.Init([4, 3, 1, 0], "SafeShapeInputUnlocked", roomModel);
            for (int i = 0; i < 4; i++) checker.AddButton($"Buttons/SafeShapeInputButton{i}");
            checker.AddEnterButton("InputEnterButton");
        }

        roomModel.SubscribeFlag("SafeShapeInputUnlocked", () =>
        {
            SetVisible(nm.cameraView, false);
            SceneController.Freeze();
            Tween.Sequence().Wait(StepDelay).Do(() =>
            {
                roomModel.ShowMessage("pc_unlock");
                SetVisible(nm.cameraView, true);
                // The labels are written only to a shown camera view: it was hidden when this visit began.
                LabelRobotButtons();
                SoundManager.Play("Accept");
                SceneController.Resume();
            });
        });
        roomModel.SubscribeFlag("SafeGridInputUnlocked", () =>
        {
            if (!roomModel.GetFlag("SafeGridAllOpened")) roomModel.SetFlag("SafeGridAllOpened");
            roomModel.UseItem("SafeGridKey");
            SetVisible(nm.safeGridInputOpened, false);
            PlayInputViewAccepted(() =>
            {
                SetVisible(nm.safeGridInputOpened, true);
                SoundManager.Play("OpenBox");
            }, roomModel);
        });

        AddOnClick(nm.displayRect, AttachDisplayButton, SocketExtent);
        AddOnClick(nm.lockRect, () => roomModel.ShowMessage("pc_locked"));
        AddOnClick(nm.cameraCeilingPreview, () => roomModel.ShowMessage("ceiling.camera_view"));
        AddOnClick(nm.cameraRobotPreview, () =>
            roomModel.ShowMessage(RoomExtension.IsKeyHoleHintShowing(roomModel) ? "robot_camera_keyhole_hint" : "robot.camera_view"));
        AddOnClick(nm.robotBackButton, () => StepRobot(-1), RobotButtonExtent);
        AddOnClick(nm.robotForwardButton, () => StepRobot(+1), RobotButtonExtent);
        // Both buttons' words at one size, which leaves a margin of plate round the longer of them.
        foreach (var label in new[] { nm.robotForwardButtonText, nm.robotForwardBackText })
            if (Child(label)?.Get<Text>() is { } text) text.MaxSize = RobotLabelSize;
        AddOnClick(nm.detectMessage, () => ShowDetectMessage(lastDetectState), DetectMessageExtent);
        AddOnClick(nm.detectRect, () => ShowDetectMessage(lastDetectState), DetectFrameExtent);
        AddOnClick(nm.safeGridInputRect, () => roomModel.ShowInputView("SafeGridInput"), CompartmentExtent);
        AddOnClick(nm.safeGridInputOpened, ShowRemoteUp);
        AddOnClick(nm.remoteUp, () => PushRemoteButton());

        Bind(nm.displayButton, "PutItemDisplayButton", roomModel);
        Bind(nm.displayRect, FlagNode.Not("PutItemDisplayButton"), roomModel);
        Bind(nm.safeShapeInputView, FlagNode.And(FlagNode.Id("PutItemDisplayButton"), FlagNode.Not("SafeShapeInputUnlocked")), roomModel);
        Bind(nm.lockRect, FlagNode.Not("SafeShapeInputUnlocked"), roomModel);
        Bind(nm.cameraView, "SafeShapeInputUnlocked", roomModel);
        Bind(nm.safeGridInputRect, FlagNode.Not("SafeGridInputUnlocked"), roomModel);
        Bind(nm.safeGridInputOpened, "SafeGridInputUnlocked", roomModel);
        Bind(nm.safeGridInputDisplay, FlagNode.Not("SafeGridInputUnlocked"), roomModel);

        roomModel.SubscribeCustom("RobotPosition", (int current, int prev) =>
        {
            if (isShowing) MoveRobot(prev, current);
            else
            {
                cameraRobotPreview?.SetRobotPosition(current);
                cameraCeilingPreview?.SetRobotPosition(current);
            }
        }, callOnChanged: true);
    }

    public override void OnShow()
    {
        base.OnShow();
        isShowing = true;
        cameraCeilingPreview?.UpdateRobotPosition(Model.GetCustom("RobotPosition"));
        if (RoomExtension.IsKeyHoleHintShowing(Model) && !Model.GetFlag("KeyHoleHintShown")) Model.SetFlag("KeyHoleHintShown");
        LabelRobotButtons();
        HideRemoteUp();
    }

    void LabelRobotButtons()
    {
        this.SetText(nm.robotForwardButtonText, "robot_forward_button_text");
        this.SetText(nm.robotForwardBackText, "robot_back_button_text");
    }

    public override void OnClose()
    {
        base.OnClose();
        isShowing = false;
        // Backing out to the desk with the gate open: the ceiling camera sees the player.
        if (Model.GetCustom("SafeGateState") != 1 || Model.currentFace.Value != "DeskCorner") return;
        if (MainController.roomView?.Node.Child("DeskCorner")?.Get<ISafeGateCutScene>() is not { } desk) return;
        SceneController.Freeze();
        desk.PlaySafeGate();
    }

    public bool CanMoveRobot(int currentPosition, int toPosition)
    {
        if (toPosition < 0 || toPosition > 5) return false;
        bool coinLockerShut = Model.GetCustom("CoinLockerState") == 0;
        if ((currentPosition == 5 || toPosition == 5) && coinLockerShut) return false;
        if (Model.GetCustom("BlindLockerState") == 1 && Math.Min(currentPosition, toPosition) == 1 && Math.Max(currentPosition, toPosition) == 2) return false;
        return true;
    }

    /// <summary>
    /// One step's cut-scene: the cut-scene on the robot's face joined with both pictures' moves, then the
    /// step's message. Only this outer sequence gives input back, once everything in it has finished.
    /// </summary>
    public void MoveRobot(int prevPosition, int currentPosition)
    {
        lastDetectState = CameraDetector.GetDetectState(Model, prevPosition, currentPosition);
        if (lastDetectState == CameraDetector.DetectState.DetectedAndLock)
            Tween.Sequence().Wait(CutSceneLead).Do(() => SoundManager.Play("Detect"));
        SceneController.Freeze();
        var state = lastDetectState;
        var step = Tween.Sequence().Append(DetectAction(state, prevPosition, currentPosition));
        if (cameraRobotPreview is not null) step.Join(cameraRobotPreview.MoveRobot(currentPosition));
        if (cameraCeilingPreview is not null) step.Join(cameraCeilingPreview.MoveRobot(currentPosition, state));
        step.Do(() =>
        {
            ShowDetectMessage(state);
            SceneController.Resume();
        });
    }

    /// <summary>What a step sets off beyond the pictures: the gate slamming on a seen step, the robot holding it on an unseen one.</summary>
    public Sequence DetectAction(CameraDetector.DetectState detectState, int prevPosition, int currentPosition)
    {
        var robot = MainController.roomView?.GetFace<FaceRobotDetail>();
        switch (detectState)
        {
            case CameraDetector.DetectState.DetectedAndLock when robot is not null:
                Model.SetCustom("SafeGateState", 0);
                return VisitRobot(() => robot.PlayRobotAndLock(prevPosition, currentPosition));
            case CameraDetector.DetectState.None when robot is not null && prevPosition == 1 && currentPosition == 0
                && Model.GetCustom("BlindLockerState") == 1 && Model.GetCustom("SafeGateState") == 1:
                return VisitRobot(robot.PlayRobotAndPrevent);
            case CameraDetector.DetectState.DetectedAndLock:
                Model.SetCustom("SafeGateState", 0);
                return Tween.Sequence();
            default:
                return Tween.Sequence();
        }
    }

    public void ShowDetectMessage(CameraDetector.DetectState detectState)
    {
        switch (detectState)
        {
            case CameraDetector.DetectState.Detected: Model.ShowMessage("camera_detect.motion"); break;
            case CameraDetector.DetectState.DetectedAndLock: Model.ShowMessage("camera_detect.lock_door"); break;
        }
    }

    public void ShowRemoteUp()
    {
        Model.ShowMessage("remote.chain_appeared");
        SetVisible(nm.remoteUp, true);
        SoundManager.Play("Put");
    }

    public void HideRemoteUp()
    {
        SetVisible(nm.remoteUp, false);
        SetVisible(nm.remotePushed, false);
    }

    /// <summary>The remote's button: opens the safe gate in a cut-scene on the robot's face, unless it is open already.</summary>
    public Sequence PushRemoteButton()
    {
        SceneController.Freeze();
        SetVisible(nm.remotePushed, true);
        SoundManager.Play("Button");
        if (!Model.GetFlag("SafeGateUnlockedOnce")) Model.SetFlag("SafeGateUnlockedOnce");
        var sequence = Tween.Sequence().Wait(RemotePress).Do(() => SetVisible(nm.remotePushed, false));
        if (Model.GetCustom("SafeGateState") == 1 || MainController.roomView?.GetFace<FaceRobotDetail>() is not { } robot)
            return sequence.Do(SceneController.Resume);
        return sequence.Do(() =>
            {
                Model.ClearMessage();
                Model.MoveFace("RobotDetail");
            })
            .Append(robot.PlaySafeGateOpen()).Do(() =>
        {
            Model.ShowMessage(Model.GetCustom("RobotPosition") == 0 ? "safe_gate.blocked_by_robot" : "safe_gate.opened");
            SceneController.Resume();
        });
    }

    void StepRobot(int by)
    {
        int position = Model.GetCustom("RobotPosition");
        if (CanMoveRobot(position, position + by)) Model.SetCustom("RobotPosition", position + by);
        else Model.ShowMessage("robot.cannot_move");
    }

    /// <summary>
    /// A short lead, the robot's face, the cut-scene (built now, played once the face is shown), then back to
    /// the PC. Input is left to the step around it, which alone resumes it.
    /// </summary>
    Sequence VisitRobot(Func<Sequence> cutScene) =>
        Tween.Sequence()
            .Wait(CutSceneLead).Do(() => Model.MoveFace("RobotDetail"))
            .Append(cutScene())
            .Do(() => Model.PopBackFace());

    void AttachDisplayButton()
    {
        if (!Model.IsItemSelected("DisplayButton"))
        {
            Model.ShowMessage("display_detail.button_removed");
            return;
        }
        Model.UseItem("DisplayButton");
        Model.SetFlag("PutItemDisplayButton");
        SetVisible(nm.safeShapeInputView, false);
        SoundManager.Play("Button");
        SceneController.Freeze();
        Tween.Sequence().Wait(StepDelay).Do(() =>
        {
            Model.ShowMessage("display_detail.button_attached");
            SetVisible(nm.safeShapeInputView, true);
            SceneController.Resume();
        });
    }

    T? Attach<T>(string path) where T : Component, new() => Child(path)?.Ensure<T>();

    /// <summary>The screen's shape lock; a baked screen gets its checker and its four-arm buttons here.</summary>
    StateInputChecker? ShapeLock()
    {
        if (Child(nm.safeShapeInputView) is not { } view) return null;
        if (view.GetInChildren<StateInputChecker>(includeInactive: true) is { } given) return given;
        for (int i = 0; i < 4; i++) view.Find($"Buttons/SafeShapeInputButton{i}")?.Ensure<SafeShapeInputButton>();
        // The enter key is drawn in the screen's picture as a blank plate, which the game labels in the
        // player's language; a wrong shape shakes the whole lock.
        if (view.Find("InputEnterButton") is { } key)
        {
            key.Ensure<InputEnterButton>().shaken = view;
            if (key.Find("Label") is null)
                key.Add(new Node("Label", Rect.Fill) { Ui.LabelText(Theme.Plate(100).Bolded.In(Theme.Ink), LanguageUtils.Select("決定", "ENTER")) });
        }
        return view.Ensure<StateInputChecker>();
    }
}

/// <summary>The PC's paths.</summary>
public sealed class NMDisplayDetail
{
    public readonly string displayButton = "DisplayButton";
    public readonly string displayRect = "DisplayRect";
    public readonly string safeShapeInputView = "SafeShapeInputView";
    public readonly string lockRect = "SafeShapeInputView/LockRect";
    public readonly string cameraView = "CameraView";
    public readonly string cameraCeilingPreview = "CameraView/CameraCeilingPreview";
    public readonly string cameraRobotPreview = "CameraView/CameraRobotPreview";
    public readonly string detectMessage = "CameraView/DetectMessage";
    public readonly string detectRect = "CameraView/CameraCeilingPreview/DetectRect";
    public readonly string robotBackButton = "CameraView/RobotControl/RobotBackButton";
    public readonly string robotForwardButton = "CameraView/RobotControl/RobotForwardButton";
    public readonly string robotForwardButtonText = "CameraView/RobotControl/RobotForwardButton/RobotForwardButtonText";
    public readonly string robotForwardBackText = "CameraView/RobotControl/RobotBackButton/RobotForwardBackText";
    public readonly string safeGridInputRect = "SafeGridInputRect";
    public readonly string safeGridInputOpened = "SafeGridInputOpened";
    public readonly string safeGridInputDisplay = "SafeGridInputDisplay";
    public readonly string remoteUp = "RemoteUp";
    public readonly string remotePushed = "RemoteUp/RemotePushed";
}
