using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Scenes;

namespace Strongroom.Room;

/// <summary>
/// The ceiling camera's live picture on the PC: one picture per robot position, cross-faded on a step, and
/// a detection frame that glides to the robot with its label, both hidden again ten seconds later.
/// </summary>
public sealed class CameraCeilingPreview : Component
{
    const float MoveSeconds = 1.5f;
    const float HideDetectSeconds = 10f;

    public int robotPosition;
    public Tween? hideDetectRectTween;

    /// <summary>One picture per position, 0 to 5; found by the names "RobotPosition0" to "RobotPosition5" when not given.</summary>
    public List<CanvasGroup> images = [];

    /// <summary>Where the frame goes for each position; found as "Position0Rect" to "Position5Rect" when not given.</summary>
    public List<Node> detectRects = [];

    public Node? detectRect;
    public Node? detectMessage;
    public Text? detectMessageText;

    public void Init(RoomModel roomModel)
    {
        if (images.Count == 0)
            for (int i = 0; i < RobotPositions.Count; i++)
                if (Find("RobotPosition" + i) is { } picture) images.Add(RobotPositions.Group(picture));
        if (detectRects.Count == 0)
            for (int i = 0; i < RobotPositions.Count; i++)
                if (Find($"Position{i}Rect") is { } rect) detectRects.Add(rect);
        detectRect ??= Find("DetectRect");
        if (detectRect is not null && detectRect.GetInChildren<Drawable>(includeInactive: true) is null) detectRect.AddChild(DetectLabel.Frame());
        detectMessage ??= Node.Parent?.Child("DetectMessage") ?? Node.Parent?.AddChild(DetectLabel.Build(Node.Position));
        robotPosition = RobotPositions.Clamp(roomModel.GetCustom("RobotPosition"));
        UpdateVisible();
        HideDetectRect();
        detectMessageText = detectMessage?.GetInChildren<Text>(includeInactive: true);
        // A plate baked on the screen carries the dark ink of a paper plate; the screen's plate is dark.
        if (detectMessageText is not null)
        {
            detectMessageText.Color = DetectLabel.Lettering;
            detectMessageText.Bold = true;
        }
        roomModel.SubscribeCustom("BlindLockerState", (int _) => HideDetectRect(), callOnChanged: true);
    }

    public void UpdateVisible()
    {
        RobotPositions.ShowOnly(images, robotPosition);
    }

    public void SetRobotPosition(int position)
    {
        robotPosition = RobotPositions.Clamp(position);
        UpdateVisible();
    }

    /// <summary>Puts the detection frame on the robot at once.</summary>
    public void UpdateRobotPosition(int position)
    {
        if (detectRect is null || Target(position) is not { } target) return;
        detectRect.Position = target.Position;
        detectRect.Size = target.Size;
        detectRect.Scale = target.Scale;
    }

    /// <summary>Plays "Robot" and cross-fades to the picture of the new position while the frame follows; empty when the robot is drawn there already.</summary>
    public Sequence MoveRobot(int position, CameraDetector.DetectState detectState)
    {
        SoundManager.Play("Robot");
        var sequence = Tween.Sequence();
        position = RobotPositions.Clamp(position);
        if (position == robotPosition || position >= images.Count || robotPosition >= images.Count) return sequence;
        var prev = images[robotPosition];
        var next = images[position];
        prev.Node.SetActive(true);
        next.Node.SetActive(true);
        prev.KillTweens();
        next.KillTweens();
        next.Alpha = 0;

        UpdateDetectMessage(detectState);
        detectRect?.SetActive(detectState != CameraDetector.DetectState.None);
        var frame = Tween.Sequence();
        if (detectRect is not null && Target(position) is { } target)
        {
            detectRect.KillTweens();
            frame.Append(detectRect.MoveTo(target.Position, MoveSeconds))
                .Join(detectRect.SizeTo(target.Size, MoveSeconds))
                .Join(detectRect.ScaleTo(target.Scale, MoveSeconds));
        }
        ScheduleHideDetectRect();

        return sequence.Append(frame)
            .Join(prev.FadeTo(0, MoveSeconds))
            .Join(next.FadeTo(1, MoveSeconds))
            .Do(() =>
            {
                prev.Node.SetActive(false);
                robotPosition = position;
                UpdateVisible();
            });
    }

    /// <summary>Shows the label with the table's "detect_message" for a seen step, hides it for an unseen one.</summary>
    public void UpdateDetectMessage(CameraDetector.DetectState detectState)
    {
        if (detectState == CameraDetector.DetectState.None) detectMessage?.SetActive(false);
        else ShowDetectMessage(TextAssetManager.GetMessage("detect_message"));
    }

    public void ScheduleHideDetectRect()
    {
        hideDetectRectTween?.Kill();
        hideDetectRectTween = Tween.Sequence().Wait(HideDetectSeconds).Do(() =>
        {
            HideDetectRect();
            hideDetectRectTween = null;
        });
    }

    public void HideDetectRect()
    {
        detectRect?.SetActive(false);
        detectMessage?.SetActive(false);
    }

    public void ShowDetectMessage(string text)
    {
        if (detectMessageText is not null) detectMessageText.Content = text;
        detectMessage?.SetActive(true);
    }

    Node? Target(int position) => position >= 0 && position < detectRects.Count ? detectRects[position] : null;
}
