/*
 * Tests the robot's steps from the PC, the camera's verdict on them, the remote and the screen's
 * shape lock. Most tests start from AtPc or Enter, tap children by path, and let game time pass in
 * measured waits, because a step runs as a timed scene during which input is frozen. They then
 * compare the robot's stop, the gate's state, the face and the message. The verdict table skips
 * the screen and asks GetDetectState directly. RobotPosition runs from 0 to 5, and SafeGateState
 * is 1 while the gate is open.
 */
using Strongroom.Engine;
using static Strongroom.Room.CameraDetector;

namespace Strongroom.Tests.Room;

/// <summary>The PC's camera view stepping the robot, the ceiling camera judging each step, and the remote opening the safe gate.</summary>
public sealed class RobotAndPcTests : IDisposable
{
    readonly DoorRoom room = new();

    public void Dispose() => room.Dispose();

    /// <summary>The PC unlocked, the robot woken and standing at <paramref name="robot"/>, and the player at the PC.</summary>
    DoorRoom AtPc(int robot, int gate = 0, int blindLocker = 0)
    {
        // The shape lock opens the camera view only after about half a second and leaves a
        // message, so the wait comes before the robot is placed and the message is cleared at the
        // end. Entering through DeskCorner makes that the face a step back leads to.
        var model = room.Model;
        model.SetFlag("PutItemDisplayButton");
        model.SetFlag("SafeShapeInputUnlocked");
        room.Wait(0.6);
        model.SetFlag("RobotActivated");
        model.SetCustom("RobotPosition", robot);
        model.SetCustom("SafeGateState", gate);
        model.SetCustom("BlindLockerState", blindLocker);
        room.Enter("DeskCorner", "DisplayDetail");
        model.ClearMessage();
        return room;
    }

    /// <summary>
    /// The columns are from, to, blind locker, gate, while AtPc takes the gate before the blind
    /// locker. An open gate turns a seen step into DetectedAndLock, as 2 to 3 shows. The open blind
    /// locker hides the steps between 0, 1 and 2 but not 2 to 3, and steps between 4 and 5 go
    /// unseen even with it shut.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0, 0, DetectState.Detected)]
    [InlineData(3, 4, 0, 0, DetectState.Detected)]
    [InlineData(2, 3, 0, 1, DetectState.DetectedAndLock)]
    [InlineData(4, 5, 0, 1, DetectState.None)]
    [InlineData(5, 4, 0, 1, DetectState.None)]
    [InlineData(1, 0, 1, 1, DetectState.None)]
    [InlineData(0, 1, 1, 0, DetectState.None)]
    [InlineData(0, 1, 0, 0, DetectState.Detected)]
    [InlineData(2, 1, 1, 1, DetectState.None)]
    [InlineData(2, 3, 1, 1, DetectState.DetectedAndLock)]
    public void The_ceiling_camera_misses_only_the_coin_locker_mouth_and_what_the_open_blind_locker_hides(
        int from, int to, int blindLocker, int gate, DetectState expected)
    {
        // The verdict rests on these two states and the two stops passed in, so RobotPosition need
        // not be set.
        room.Model.SetCustom("BlindLockerState", blindLocker);
        room.Model.SetCustom("SafeGateState", gate);
        Assert.Equal(expected, GetDetectState(room.Model, from, to));
    }

    [Fact]
    public void A_seen_step_with_the_gate_open_slams_it_and_input_stays_off_until_the_whole_step_is_over()
    {
        // The step is 1 to 0 with the blind locker shut and the gate open, which the camera
        // answers by slamming the gate. At 0.3 s the gate's state is already 0 although the scene
        // is still playing.
        AtPc(robot: 1, gate: 1).Tap("CameraView/RobotControl/RobotBackButton").Wait(0.3);
        Assert.Equal("RobotDetail", room.Current);
        Assert.Equal(0, room.Model.GetCustom("SafeGateState"));
        // The robot's face is seen here for the first time, and its cut-scene bands are up all the same.
        var robotFace = room.Stage.View.Units["RobotDetail"];
        Assert.Equal(1, robotFace.Find("MovieBand")!.Get<CanvasGroup>()!.Alpha);
        // The robot fades from its old stop to the new one, though its stop has already changed.
        Assert.True(room.Shows("RobotPosition1") && room.Shows("RobotPosition0"));
        Assert.InRange(robotFace.Find("RobotPosition1")!.Get<CanvasGroup>()!.Alpha, 0.5f, 0.95f);
        // The slam itself ends at 0.7 s; the robot's pictures go on to 1.5 s and its fade here to 1.7 s.
        room.Wait(0.6);
        // The waits add up from the tap: 0.9 s is past the slam, 1.6 s is past the robot's
        // pictures but within the fade, and 1.9 s is past them all, when input must be back.
        Assert.True(room.Frozen);
        room.Wait(0.7);
        Assert.True(room.Frozen);
        room.Wait(0.3);
        Assert.False(room.Frozen);
        Assert.Equal("DisplayDetail", room.Current);
        Assert.Equal(0, room.Model.GetCustom("RobotPosition"));
        Assert.Equal(TextAssetManagerText("camera_detect.lock_door"), room.Message);
        Assert.True(room.Shows("CameraView/CameraCeilingPreview/RobotPosition0"));
        Assert.False(room.Shows("CameraView/CameraCeilingPreview/RobotPosition1"));
        Assert.True(room.Shows("CameraView/CameraRobotPreview/Position0"));
    }

    [Fact]
    public void Taps_after_the_slam_but_before_the_pictures_arrive_reach_neither_the_robot_nor_the_remote()
    {
        AtPc(robot: 2, gate: 1);
        // Unlocking the grid input brings up the panel for the remote, and the 1.1 s wait lets it
        // open. Without it the later tap on SafeGridInputOpened could miss for lack of a target
        // and prove nothing.
        room.Model.SetFlag("SafeGridInputUnlocked");
        // At 0.9 s the slam is over and the PC is on show again, but the step from 2 to 3 is still
        // running.
        room.Wait(1.1).Tap("CameraView/RobotControl/RobotForwardButton").Wait(0.9);
        Assert.Equal("DisplayDetail", room.Current);
        room.Tap("CameraView/RobotControl/RobotForwardButton").Tap("SafeGridInputOpened");
        Assert.False(room.Shows("RemoteUp"));
        room.Wait(1.0);
        Assert.False(room.Frozen);
        // A second step would have brought the robot to 4, so 3 shows that the tap in between was
        // dropped and not kept for later.
        Assert.Equal(3, room.Model.GetCustom("RobotPosition"));
        Assert.True(room.Shows("CameraView/CameraCeilingPreview/RobotPosition3"));
        Assert.True(room.Shows("CameraView/CameraRobotPreview/Position3"));
        // One step back must reach the desk. The scene's visit to RobotDetail may leave nothing
        // behind on the way back.
        room.Model.PopBackFace();
        Assert.Equal("DeskCorner", room.Current);
    }

    [Fact]
    public void The_robot_refuses_steps_off_its_track_out_of_the_shut_coin_locker_and_past_the_open_blind_locker()
    {
        // A step back from 0 would lead to -1, off the track.
        AtPc(robot: 0).Tap("CameraView/RobotControl/RobotBackButton");
        Assert.Equal(TextAssetManagerText("robot.cannot_move"), room.Message);
        // Going from 1 to 2 is refused while the blind locker is open. The message is cleared
        // before the tap, since the first refusal left the same text.
        room.Model.SetCustom("BlindLockerState", 1);
        room.Model.SetCustom("RobotPosition", 1);
        room.Wait(1.6);
        room.Model.ClearMessage();
        room.Tap("CameraView/RobotControl/RobotForwardButton");
        Assert.Equal(1, room.Model.GetCustom("RobotPosition"));
        Assert.Equal(TextAssetManagerText("robot.cannot_move"), room.Message);
    }

    [Fact]
    public void Walking_unseen_into_the_open_gate_keeps_it_open()
    {
        // The same step as in the slam test, 1 to 0 with the gate open, but the open blind locker
        // hides it. The scene still plays on RobotDetail, while the gate stays at 1 and no message
        // comes.
        AtPc(robot: 1, gate: 1, blindLocker: 1).Tap("CameraView/RobotControl/RobotBackButton").Wait(0.3);
        Assert.Equal("RobotDetail", room.Current);
        room.Wait(1.5);
        Assert.False(room.Frozen);
        Assert.Equal("DisplayDetail", room.Current);
        Assert.Equal(1, room.Model.GetCustom("SafeGateState"));
        Assert.Equal("", room.Message);
    }

    /// <summary>
    /// The gate starts shut in both cases. With the robot at 2 it ends open; with the robot at 0 it
    /// meets the robot and ends shut.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "safe_gate.opened")]
    [InlineData(0, 0, "safe_gate.blocked_by_robot")]
    public void The_remote_opens_the_gate_unless_the_robot_stands_in_it(int robot, int gateAfter, string message)
    {
        AtPc(robot);
        room.Model.SetFlag("SafeGridInputUnlocked");
        room.Wait(1.1).Tap("SafeGridInputOpened").Tap("RemoteUp").Wait(0.5);
        Assert.Equal("RobotDetail", room.Current);
        Assert.True(room.Frozen);
        // The bands fade in for 1 s, the half-open gate stays 0.5 s, and a second later the PC is back.
        room.Wait(2.3);
        Assert.Equal("DisplayDetail", room.Current);
        Assert.False(room.Frozen);
        Assert.Equal(gateAfter, room.Model.GetCustom("SafeGateState"));
        Assert.Equal(TextAssetManagerText(message), room.Message);
    }

    [Fact]
    public void The_sleeping_robot_hides_the_key_pair_and_the_shut_gate_offers_only_the_manual()
    {
        // AtPc is left out here because it would wake the robot.
        room.Enter("DeskCorner", "RobotDetail").Tap("RobotPosition0");
        Assert.Equal(TextAssetManagerText("robot.not_activated"), room.Message);
        Assert.False(room.Shows("SafeKeyPair"));
        room.Tap("RobotUnderRect").Tap("KeyRect");
        Assert.Equal(TextAssetManagerText("robot_under.key"), room.Message);

        room.Model.PopBackFace();
        room.Tap("SafeGateRect").Tap("SafeGateRect");
        Assert.Equal(TextAssetManagerText("locked2"), room.Message);
        Assert.True(room.Shows("LockerManualEn"));
        room.Tap("ManualRect");
        Assert.Equal("LockerManual", room.Model.itemViewed.Value);
        room.Model.CloseItemView();
        // The state is written straight to the model, so a frame is run before the pictures are
        // read.
        room.Model.SetCustom("SafeGateState", 1);
        room.Stage.Game.Frame();
        Assert.False(room.Shows("ManualRect"));
        room.Tap("SafeGateOpened/VaultDoorHandle");
        Assert.Equal(1, room.Model.GetNumber("VaultDoorHandle"));
    }

    [Fact]
    public void The_display_button_goes_into_its_socket_and_only_the_right_shapes_open_the_camera_view()
    {
        // Owning the button is not enough: the first tap, with nothing selected, reports it
        // missing. The second, with it selected, uses it up and the count falls to 0.
        room.Model.SetNumber("DisplayButton", 1);
        room.Enter("DeskCorner", "DisplayDetail").Tap("DisplayRect");
        Assert.Equal(TextAssetManagerText("display_detail.button_removed"), room.Message);
        room.Select("DisplayButton").Tap("DisplayRect").Wait(0.6);
        Assert.Equal(TextAssetManagerText("display_detail.button_attached"), room.Message);
        Assert.Equal(0, room.Model.GetNumber("DisplayButton"));

        // A wrong shape shakes the lock drawn on the screen, whose enter key has no picture of its own.
        var lockView = room.Stage.View.Units["DisplayDetail"].Find("SafeShapeInputView")!;
        var rest = lockView.Position;
        room.Tap("SafeShapeInputView/InputEnterButton");
        Assert.False(room.Model.GetFlag("SafeShapeInputUnlocked"));
        float farthest = 0;
        // The lock swings to and fro, so a single look could catch it near its rest place. The
        // largest distance over 20 frames, a third of a second, is kept instead.
        for (int frame = 0; frame < 20; frame++)
        {
            room.Stage.Game.Frame();
            farthest = MathF.Max(farthest, MathF.Abs(lockView.Position.X - rest.X));
        }
        Assert.InRange(farthest, 5, 20);
        room.Wait(0.6);
        // The place must be exactly the old one; a remainder would add up over repeated wrong
        // tries.
        Assert.Equal(rest, lockView.Position);
        // Presses for buttons 0 to 3 in turn: button 0 gets four, button 2 one and button 3 none.
        // The wrong try before pressed no shape, so the counts start from the first state.
        int[] presses = [4, 3, 1, 0];
        for (int button = 0; button < 4; button++)
            for (int press = 0; press < presses[button]; press++) room.Tap($"SafeShapeInputView/Buttons/SafeShapeInputButton{button}");
        // The third shape, at 1, lacks only its right arm: the screen shows the face's own arm pictures.
        Assert.True(room.Shows("SafeShapeInputView/Buttons/SafeShapeInputButton2/Up"));
        Assert.False(room.Shows("SafeShapeInputView/Buttons/SafeShapeInputButton2/Right"));
        room.Tap("SafeShapeInputView/InputEnterButton");
        Assert.True(room.Model.GetFlag("SafeShapeInputUnlocked"));
        // The flag goes up with the tap, but the camera view follows later, so it is checked on
        // both sides of the wait.
        Assert.False(room.Shows("CameraView"));
        room.Wait(0.6);
        Assert.True(room.Shows("CameraView"));
        Assert.Equal(TextAssetManagerText("pc_unlock"), room.Message);
    }

    [Fact]
    public void A_seen_step_with_the_gate_shut_only_reports_motion_and_its_label_repeats_it_when_tapped()
    {
        // With the gate shut, the seen step from 1 to 2 plays no scene on RobotDetail: the player
        // stays at the PC.
        AtPc(robot: 1).Tap("CameraView/RobotControl/RobotForwardButton").Wait(0.5);
        Assert.True(room.Shows("CameraView/DetectMessage"));
        Assert.Equal("DisplayDetail", room.Current);
        room.Wait(1.2);
        // The frame, baked as a bare rectangle, is drawn: a red line round the robot's stop.
        var frame = room.Stage.View.Units["DisplayDetail"].Find("CameraView/CameraCeilingPreview/DetectRect")!.ScreenRect;
        // One pixel below the top edge, halfway along, falls on the line itself; the middle of the
        // rectangle would show the picture behind it. Red over twice the green tells the line from
        // a grey or white one.
        var line = room.Stage.Game.Pixel((int)frame.MidX, (int)frame.Top + 1);
        Assert.True(line.Red > 2 * line.Green, $"The frame's edge is {line}.");
        Assert.Equal(TextAssetManagerText("camera_detect.motion"), room.Message);
        // Cleared so that the same text can only come from the tap on the label.
        room.Model.ClearMessage();
        room.Tap("CameraView/DetectMessage");
        Assert.Equal(TextAssetManagerText("camera_detect.motion"), room.Message);
        room.Wait(10);
        Assert.False(room.Shows("CameraView/DetectMessage"));
    }

    [Fact]
    public void A_saved_robot_outside_its_track_comes_back_at_the_nearest_stop_with_a_log_line()
    {
        var lines = new List<string>();
        using var sink = Log.AddSink((level, line) => { if (level == LogLevel.Warning) lines.Add(line); });
        // Custom values are stored under their name with "_custom" added. Both are written past
        // the model, as an old save would hold them, and LoadKeys then brings 9 down to 5 and -3
        // up to 0.
        room.Stage.Game.App.Store.SetInt("RobotPosition_custom", 9);
        room.Stage.Game.App.Store.SetInt("CoinLockerState_custom", -3);
        room.Model.LoadKeys();
        Assert.Equal(5, room.Model.GetCustom("RobotPosition"));
        Assert.Equal(0, room.Model.GetCustom("CoinLockerState"));
        // The warning has to name the key and the value that was refused, so that the bad save can
        // be traced from the log.
        Assert.Contains(lines, line => line.Contains("RobotPosition") && line.Contains('9'));
    }

    static string TextAssetManagerText(string key) => Strongroom.Core.TextAssetManager.GetMessage(key);
}
