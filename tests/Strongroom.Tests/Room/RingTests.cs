using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Room;

namespace Strongroom.Tests.Room;

/// <summary>The four corners of the ring: turning round, the greeting, and the camera catching the player at the desk.</summary>
public sealed class RingTests : IDisposable
{
    /// <summary>
    /// PathsOf reads the paths from the same tables the scripts use, so a child added to a table
    /// appears here by itself. VaultDoorOpened/Frame0 is added by hand. Faces with an empty list
    /// can be entered but offer nothing to tap.
    /// </summary>
    static readonly (string, string[])[] Faces =
    [
        ("VaultDoorCorner", [.. RingStage.PathsOf<NMVaultDoorCorner>(), "VaultDoorOpened/Frame0"]),
        ("GridLocker", []),
        ("WallLocker", RingStage.PathsOf<NMWallLocker>()),
        ("StandLockerCorner", RingStage.PathsOf<NMStandLockerCorner>()),
        ("DeskCorner", RingStage.PathsOf<NMDeskCorner>()),
        ("DisplayDetail", []),
        ("RobotDetail", []),
    ];

    /// <summary>
    /// A null makes RingStage put a plain RoomFace on the face. GridLocker is a plain one too, but
    /// needs its neighbours set here, or the ring would break between the vault door and the wall
    /// locker.
    /// </summary>
    static RoomFace? Script(string name) => name switch
    {
        "VaultDoorCorner" => new FaceVaultDoorCorner(),
        "GridLocker" => new RoomFace { left = "VaultDoorCorner", right = "WallLocker", backToFromFace = false },
        "WallLocker" => new FaceWallLocker(),
        "StandLockerCorner" => new FaceStandLockerCorner(),
        "DeskCorner" => new FaceDeskCorner(),
        _ => null,
    };

    readonly RingStage room = new(Script, Faces);

    public void Dispose() => room.Dispose();

    /// <summary>
    /// The arrows belong to the scene and not to a face, so they are looked up by name there. An
    /// arrow that is not active comes back as null and the test fails on it.
    /// </summary>
    void TapArrow(string name)
    {
        var rect = room.Game.App.Scenes.FindActive(name)!.ScreenRect;
        room.Game.Tap(rect.MidX, rect.MidY);
    }

    [Fact]
    public void The_arrows_walk_the_ring_both_ways_without_a_back_button()
    {
        var right = new List<string>();
        var left = new List<string>();
        // The face is noted before the tap, so the list starts at VaultDoorCorner and the fifth
        // tap leads back to it. The loop to the left notes it after the tap and so starts at
        // DeskCorner.
        for (int step = 0; step < 5; step++)
        {
            right.Add(room.Face);
            Assert.Null(room.Game.App.Scenes.FindActive("BackButton"));
            TapArrow("RightButton");
        }
        for (int step = 0; step < 5; step++)
        {
            TapArrow("LeftButton");
            left.Add(room.Face);
        }
        Assert.Equal(["VaultDoorCorner", "GridLocker", "WallLocker", "StandLockerCorner", "DeskCorner"], right);
        Assert.Equal(["DeskCorner", "StandLockerCorner", "WallLocker", "GridLocker", "VaultDoorCorner"], left);
    }

    [Fact]
    public void The_greeting_waits_for_the_how_to_play_page_and_comes_once()
    {
        Assert.Equal("", room.Message);
        room.Model.tutorialVisible.SetValue(false);
        Assert.Equal(TextAssetManager.GetMessage("first"), room.Message);
        Assert.True(room.Model.GetFlag("First"));

        // With the old message cleared, a second greeting would show up when the page is opened
        // and shut again.
        room.Model.ClearMessage();
        room.Model.tutorialVisible.SetValue(true);
        room.Model.tutorialVisible.SetValue(false);
        Assert.Equal("", room.Message);
    }

    /// <summary>
    /// At stop 0 the robot keeps the gate from shutting, so the state stays 1; from stops 1 and 5
    /// it falls to 0.
    /// </summary>
    [Theory]
    [InlineData(0, "camera_detect.player_prevented", 1)]
    [InlineData(1, "camera_detect.player", 0)]
    [InlineData(5, "camera_detect.player", 0)]
    public void Leaving_the_pc_with_the_gate_open_the_camera_catches_the_player(int robot, string message, int gateAfter)
    {
        room.Model.SetCustom("RobotPosition", robot);
        room.Model.SetCustom("SafeGateState", 1);
        room.Model.SetFace("DeskCorner");
        // PlaySafeGate is called directly, so the test freezes input beforehand. Nothing in the
        // test thaws it: that has to come from the scene as it runs out.
        SceneController.Freeze();
        room.Script<FaceDeskCorner>().PlaySafeGate();
        Assert.True(SceneController.IsFreezing());
        room.Wait(1.0);
        Assert.True(SceneController.IsFreezing());
        Assert.Equal(TextAssetManager.GetMessage(message), room.Message);
        Assert.Equal(gateAfter, room.Model.GetCustom("SafeGateState"));
        Assert.Equal(gateAfter == 1, room.Shows("SafeGateOpened"));

        // Input comes back half a second after the catch, and the bands are gone.
        room.Tap("DisplayRect");
        Assert.Equal("DeskCorner", room.Face);
        room.Wait(0.5);
        Assert.Equal(0, room.Script<FaceDeskCorner>().Node.Find("MovieBand")!.Get<CanvasGroup>()!.Alpha);
        room.Tap("DisplayRect");
        Assert.Equal("DisplayDetail", room.Face);
    }

    [Fact]
    public void The_robot_shut_in_the_dark_locker_lights_the_key_hole_hint_at_the_desk()
    {
        // Moving the robot is not enough to raise the flag; it goes up when the desk comes on
        // show.
        room.Model.SetCustom("RobotPosition", 5);
        Assert.False(room.Model.GetFlag("KeyHoleHintShown"));
        room.Model.SetFace("DeskCorner");
        Assert.True(room.Model.GetFlag("KeyHoleHintShown"));
        room.Model.SetFlag("SafeShapeInputUnlocked");
        Assert.True(room.Shows("CameraPreviewDisplay/CameraPreviewDisplayLightOff"));
    }

    [Fact]
    public void The_coin_locker_stays_worth_a_visit_until_it_stands_open_solved_and_emptied()
    {
        // One look before anything is done and one after each of three steps. The spot goes away
        // with the last, when the lock is solved, the locker open and the button taken.
        var steps = new List<bool>();
        void Look() => steps.Add(room.Shows("CoinLockerRect"));
        Look();
        room.Model.SetFlag("SafeKeyHoleInputUnlocked");
        Look();
        room.Model.SetCustom("CoinLockerState", 1);
        Look();
        room.Model.SetFlag("GetItemNumberButton");
        Look();
        Assert.Equal([true, true, true, false], steps);
    }
}
