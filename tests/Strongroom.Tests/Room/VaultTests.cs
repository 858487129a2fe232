/*
 * Follows the end of the game on three real face scripts: the cover is unlocked, its pad completed
 * and the code entered, the handle is placed and turned, and the vault opens onto the End scene.
 * Taps and selections drive the RingStage, and the results are read from the model, the current
 * face and what is in sight. Much of it is delayed, so the waits between a tap and its assertion
 * matter. One branch leads away from the vault, to the robot, after three wrong codes.
 */
using Strongroom.Core;
using Strongroom.Room;

namespace Strongroom.Tests.Room;

/// <summary>The vault door's cover, its code pad, the handle socket and the ending, played by taps.</summary>
public sealed class VaultTests : IDisposable
{
    /// <summary>
    /// The child paths come from the name classes, with some added by hand: Range(2, 5) gives 2 to
    /// 6, so Button2Rect to Button6Rect. The desk and robot faces are bare because the player is
    /// only carried to them.
    /// </summary>
    static readonly (string, string[])[] Faces =
    [
        ("VaultDoorCorner", [.. RingStage.PathsOf<NMVaultDoorCorner>(), "VaultDoorOpened/Frame0", "VaultDoorOpened/Frame1", "VaultDoorOpened/Frame2"]),
        ("VaultCover", [.. RingStage.PathsOf<NMVaultCover>(), .. Enumerable.Range(2, 5).Select(n => $"CoverOpened/Button{n}Rect")]),
        ("VaultDoorHandle", RingStage.PathsOf<NMVaultDoorHandle>()),
        ("DeskCorner", []),
        ("RobotDetail", []),
    ];

    readonly RingStage room = new(name => name switch
    {
        "VaultDoorCorner" => new FaceVaultDoorCorner(),
        "VaultCover" => new FaceVaultCover(),
        "VaultDoorHandle" => new FaceVaultDoorHandle(),
        _ => null,
    }, Faces);

    public void Dispose() => room.Dispose();

    /// <summary>
    /// Puts the item in hand by way of its pick-up flag, but does not select it; a test that wants
    /// to use it calls Select as well.
    /// </summary>
    void Hold(string item) => room.Model.GetItem(item, "GetItem" + item, "get.item.safe_key", mute: true);

    /// <summary>On the cover with the key in hand, the cover opened and the pad's missing button put back.</summary>
    void OpenPad()
    {
        // The order counts: the pad can be reached only once the cover is open, and button 1 can
        // be pressed only once it is back in its socket. The key pair is held because the right
        // code uses it up.
        Hold("VaultCoverKey");
        Hold("NumberButton");
        Hold("SafeKeyPair");
        room.Tap("VaultCoverRect");
        room.Select("VaultCoverKey");
        room.Tap("CoverRect");
        room.Wait(0.5);
        room.Select("NumberButton");
        room.Tap("CoverOpened/Button1RemovedRect");
    }

    void Enter(params int[] code)
    {
        foreach (int button in code) room.Tap($"CoverOpened/Button{button}Rect");
    }

    [Fact]
    public void The_cover_stays_shut_without_its_key_and_opens_with_it()
    {
        Hold("VaultCoverKey");
        Hold("SafeNestKey");
        room.Tap("VaultCoverRect");
        Assert.Equal("VaultCover", room.Face);

        // The right key is in hand but not selected, and that is still answered as locked.
        room.Tap("CoverRect");
        Assert.Equal(TextAssetManager.GetMessage("locked1"), room.Message);
        room.Select("SafeNestKey");
        room.Tap("CoverRect");
        Assert.Equal(TextAssetManager.GetMessage("wrong_key"), room.Message);
        Assert.False(room.Shows("CoverOpened"));

        room.Select("VaultCoverKey");
        room.Tap("CoverRect");
        Assert.True(room.Model.GetFlag("VaultCoverUnlocked"));
        Assert.Equal(0, room.Model.GetNumber("VaultCoverKey"));
        room.Wait(0.5);
        Assert.True(room.Shows("CoverOpened"));
        // The pad opens with button 1 missing, so its spot stays hidden until the number button is
        // put in.
        Assert.False(room.Shows("CoverOpened/Button1Rect"));
    }

    [Fact]
    public void The_empty_button_socket_wants_the_number_button()
    {
        Hold("VaultCoverKey");
        room.Tap("VaultCoverRect");
        room.Select("VaultCoverKey");
        room.Tap("CoverRect");
        room.Wait(0.5);
        // Nothing is selected at this point, so the tap only tells the player that a button is
        // missing.
        room.Tap("CoverOpened/Button1RemovedRect");
        Assert.Equal(TextAssetManager.GetMessage("vault_cover.button_removed"), room.Message);

        Hold("NumberButton");
        room.Select("NumberButton");
        room.Tap("CoverOpened/Button1RemovedRect");
        Assert.Equal(TextAssetManager.GetMessage("vault_cover.button_attached"), room.Message);
        Assert.True(room.Shows("CoverOpened/Button1Rect"));
        Assert.False(room.Shows("CoverOpened/Button1RemovedRect"));
    }

    [Fact]
    public void The_right_code_after_a_wrong_one_opens_the_handle_socket_in_the_covers_place()
    {
        OpenPad();
        // Wrong in the last place only, 4 for 1. The fourth press is what has the code judged.
        Enter(6, 2, 4, 4);
        room.Wait(0.6);
        Enter(6, 2, 4, 1);
        Assert.True(room.Model.GetFlag("VaultHandleUnlocked"));
        Assert.Equal(0, room.Model.GetNumber("SafeKeyPair"));
        room.Wait(0.5);
        Assert.Equal("VaultDoorHandle", room.Face);
        // The face changes within half a second of the right code and the socket is seen to open
        // after that, 1.1 seconds in all.
        Assert.False(room.Shows("HandleUnlocked"));
        room.Wait(0.6);
        Assert.True(room.Shows("HandleUnlocked"));
        // One of the three tries went on the wrong code; the right one costs nothing.
        Assert.Equal(2, room.Script<FaceVaultCover>().remainFailCount);

        // One step back leads to the corner, not to the cover, because the socket took the cover's
        // place among the faces to return to.
        room.Model.PopBackFace();
        Assert.Equal("VaultDoorCorner", room.Face);
        Assert.False(room.Shows("VaultCoverRect"));
    }

    [Fact]
    public void The_third_wrong_code_wakes_the_robot_and_carries_the_player_to_it()
    {
        OpenPad();
        var notes = new List<string>();
        for (int attempt = 0; attempt < 3; attempt++)
        {
            // Read before each attempt, so the notes count down 3, 2, 1 and the third failure
            // leaves none to read.
            notes.Add(room.Text("CoverOpened/Display/NoteText"));
            Enter(1, 1, 1, 1);
            room.Wait(0.6);
        }
        Assert.Equal([.. new[] { 3, 2, 1 }.Select(n => string.Format(TextAssetManager.GetMessage("vault_cover.pass_message"), n))], notes);
        Assert.True(room.Model.GetFlag("RobotActivated"));
        Assert.Equal(1, room.Model.GetCustom("RobotPosition"));
        Assert.Equal("RobotDetail", room.Face);
        // The way back has been replaced: it leads from the robot to the desk corner and ends
        // there, with no return to the cover.
        room.Model.PopBackFace();
        Assert.Equal("DeskCorner", room.Face);
        Assert.False(room.Model.HasBackFace());
    }

    [Fact]
    public void The_socket_refuses_all_but_the_handle_and_the_turned_handle_opens_the_vault()
    {
        room.Tap("VaultDoorHandleRect");
        room.Tap("HandleRect");
        Assert.Equal(TextAssetManager.GetMessage("vault_door_handle.key_stuck"), room.Message);

        // As the pad does it: the socket takes the place of the face below, and opens.
        room.Model.SetFlag("VaultHandleUnlocked");
        // Covers the half second and the 0.6 seconds that the code test waits for the same
        // opening.
        room.Wait(1.1);
        Assert.Equal("VaultDoorHandle", room.Face);
        room.Tap("HandleUnlocked");
        Assert.Equal(TextAssetManager.GetMessage("vault_door_handle.hexagonal_hole"), room.Message);
        Hold("VaultDoorHandle");
        room.Select("VaultDoorHandle");
        room.Tap("HandleUnlocked");
        Assert.True(room.Model.GetFlag("PutItemVaultDoorHandle"));

        // Placing the handle does not open the vault; it takes a second tap, on the placed handle,
        // to turn it.
        room.Tap("HandlePut");
        Assert.True(room.Model.GetFlag("VaultDoorUnlocked"));
        room.Wait(0.5);
        Assert.Equal("VaultDoorCorner", room.Face);
        Assert.True(room.Shows("VaultDoorHandleRotated"));
        // The flag is set at the tap, the corner with the turned handle shows half a second later,
        // and the message is there a second after that. The End scene needs the longer run below.
        room.Wait(1.0);
        Assert.Equal(TextAssetManager.GetMessage("vault_door_opened"), room.Message);
        room.Game.Host.RunFor(3);
        Assert.Equal("End", room.Game.App.Scenes.Active!.Name);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void The_robot_before_the_door_stays_in_sight_while_the_door_opens(int stop)
    {
        room.Model.SetCustom("RobotPosition", stop);
        // The opening is started directly, without the code and the handle, as only the order of
        // the layers is in question.
        room.Script<FaceVaultDoorCorner>().PlayVaultDoorOpen();
        room.Wait(1.0);

        var robot = room.Child($"RobotPosition{stop}")!;
        Assert.True(robot.ActiveInHierarchy);
        Assert.True(room.Shows("VaultDoorHalo"));
        // The robot has to come after both the opened door and its halo among its siblings; the
        // name passed to the assertion tells which one failed.
        foreach (string over in new[] { "VaultDoorOpened", "VaultDoorHalo" })
            Assert.True(robot.SiblingIndex > room.Child(over)!.SiblingIndex, over);
    }
}
