/*
 * Builds a room for tests from the real definition and face scripts, but with plain tiles in place
 * of the pictures. Faces lists each face with its child paths, and Face lays them out on a grid so
 * that no two tiles of a face overlap. Tests then drive it with Enter, Tap, Wait and Select, which
 * return the room so that they can be chained, and read the state back through the properties and
 * Shows. Dispose ends the stage and must be called after each use.
 */
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Room;
using Strongroom.Tests.Presentation;

namespace Strongroom.Tests.Room;

/// <summary>
/// The room's real definition, texts and sounds with the faces by the door and the desk, each child a
/// small tile of its own at the path the face script reads, so every tap lands on what it names.
/// </summary>
sealed class DoorRoom : IDisposable
{
    /// <summary>
    /// Smaller than both grid steps used in Face, which leaves a gap of 8 units at a step of 64 and
    /// of 72 at a step of 128.
    /// </summary>
    const float Tile = 56f;

    public DoorRoom(string language = "en-GB")
    {
        // The stage has to exist before the tutorial is hidden below, because Model is read from
        // it.
        Stage = new RoomViewStage(faces: Faces, definition: Configuration.CreateRoom, managers: ShippedManagers.WithoutAds(), language: language);
        GameSettings.language = language.StartsWith("ja", StringComparison.Ordinal) ? LanguageType.Ja : LanguageType.En;
        Model.tutorialVisible.SetValue(false);
    }

    public RoomViewStage Stage { get; }
    public RoomModel Model => Stage.Model;
    public string Current => Model.currentFace.Value;
    public string Message => Model.currentMessage.Value;
    /// <summary>
    /// Read from the static SceneController, not from this room's stage.
    /// </summary>
    public bool Frozen => SceneController.IsFreezing();

    /// <summary>Enters a face from the desk corner, as the player does, so the back stack has the corner below it.</summary>
    public DoorRoom Enter(params string[] faces)
    {
        // All moves are made at once and a single frame follows, so the faces in between go onto
        // the back stack without a frame of their own.
        foreach (var face in faces) Model.MoveFace(face);
        Stage.Game.Frame();
        return this;
    }

    /// <summary>A tap on the middle of the child of the face shown now.</summary>
    public DoorRoom Tap(string path)
    {
        // An unknown path throws and a hidden child fails the assert, each naming the face and
        // path. The tap itself goes to a point on the screen, so whatever lies on top there
        // receives it, as with a real finger.
        var node = Stage.View.Units[Current].Find(path) ?? throw new InvalidOperationException($"{Current} has no {path}.");
        Assert.True(node.ActiveInHierarchy, $"{Current}/{path} is not shown.");
        var rect = node.ScreenRect;
        Stage.Game.Tap(rect.MidX, rect.MidY);
        return this;
    }

    public DoorRoom Wait(double seconds)
    {
        Stage.Wait(seconds);
        return this;
    }

    public DoorRoom Select(string item)
    {
        // Sets the selection only and does not give the item: a test that needs it held sets its
        // number in the model as well. An empty string selects nothing.
        Model.itemSelected.SetValue(item);
        return this;
    }

    /// <summary>
    /// False both for a hidden child and for a path the face does not have, so a path checked only
    /// for being hidden must be spelled with care.
    /// </summary>
    public bool Shows(string path) => Stage.View.Units[Current].Find(path) is { ActiveInHierarchy: true };

    public void Dispose() => Stage.Dispose();

    /// <summary>
    /// The paths must match those the face scripts look up. A parent that needs a tile of its own
    /// is listed before its children, because Face would otherwise create a plain filling node
    /// under that name and then add the tile as a second one.
    /// </summary>
    static IEnumerable<Node> Faces() =>
    [
        Face("DeskCorner", new RoomFace { backToFromFace = false }),
        Face("VaultDoorCorner", new RoomFace { backToFromFace = false }),
        Face("GridLocker", new RoomFace { backToFromFace = false }),
        Face("VaultCover", new RoomFace()),
        Face("RobotUnder", new FaceRobotUnder(), "KeyRect"),
        Face("RobotDetail", new FaceRobotDetail(), "RobotPosition0", "RobotPosition0/RobotEyes", "RobotPosition1", "RobotUnderRect",
            "SafeKeyPair", "SafeGateOpened", "SafeGateOpened/VaultDoorHandle", "SafeGateHalfOpened", "SafeGateRect"),
        Face("SafeGateDetail", new FaceSafeGateDetail(), "SafeGateRect", "ManualRect", "LockerManualEn", "SafeGateOpened",
            "SafeGateOpened/VaultDoorHandle", "RobotPosition0", "RobotPosition0/RobotEyes"),
        PcFace(),
        Face("BlindLocker", new FaceBlindLocker(), "SwitchRect", "SwitchDisplayRect", "BlindLockerRect", "BlindLockerOpened",
            "BlindLockerOpened/SafeOrderKey3", "SafePositionInputDisplay", "RobotPosition1", "RobotPosition2", "VaultCoverRect",
            "RightPushed", "LeftPushed", "SwitchLeftOff"),
        Face("CoinLocker", new FaceCoinLocker(), "GridLockerRect", "GridLockerOpened", "LockerRect", "SwitchRect", "SwitchDisplayRect", "CoinLockerOpened",
            "CoinLockerOpened/RobotPosition5", "RobotPosition4", "LeftPushed", "RightPushed", "SwitchRightOff"),
        Face("CoinLockerDetail", new FaceCoinLockerDetail(), "LockerLight", "DoorRect", "DoorOpened", "DoorOpened/RobotPosition5",
            "DoorOpenedLightOff", "DoorOpenedLightOff/RobotPosition5LightOff", "KeyRotated", "DoorHalfOpened", "GridLockerOpened"),
        Face("CoinLockerHandle", new FaceCoinLockerHandle(), "HandleRect", "KeyInserted", "HalfOpened", "CoinInserted", "KeyRotated"),
        Face("SwitchDisplay", new FaceSwitchDisplay(), "Display", "Display/SwitchViewLeft", "Display/SwitchViewLeft/SwitchPart",
            "Display/SwitchViewLeft/CheckIcon", "Display/SwitchViewLeft/ArrowIcon", "Display/SwitchViewRight",
            "Display/SwitchViewRight/SwitchPart", "Display/SwitchViewRight/CheckIcon", "Display/SwitchViewRight/ArrowIcon",
            "CoverOpened", "CoverOpened/SwitchLeft", "CoverOpened/SwitchLeft/Coin", "CoverOpened/SwitchRight",
            "CoverOpened/SwitchRight/NumberButton"),
        Face("DeskDoor", new FaceDeskDoor(), "DoorRect", "DoorOpened", "DoorOpened/CoinLockerKey", "CameraInputDisplay", "InputModal",
            "InputModal/CameraInputButton0", "InputModal/CameraInputButton1", "InputModal/CameraInputButton2", "InputModal/CameraInputButton3"),
    ];

    static Node PcFace()
    {
        // Gives two paths for each of the six stops, RobotPosition0, Position0Rect, RobotPosition1
        // and so on, each under the ceiling camera.
        string[] ceiling = [.. Enumerable.Range(0, 6).SelectMany(i => new[] { $"RobotPosition{i}", $"Position{i}Rect" }).Select(p => "CameraView/CameraCeilingPreview/" + p)];
        string[] robot = [.. Enumerable.Range(0, 6).Select(i => $"CameraView/CameraRobotPreview/Position{i}")];
        // This face has 56 paths, well over 25, so Face lays it out with the narrow step, ten
        // tiles to a row.
        var face = Face("DisplayDetail", new FaceDisplayDetail(),
        [
            "DisplayButton", "DisplayRect", "SafeShapeInputView", "SafeShapeInputView/LockRect",
            .. Enumerable.Range(0, 4).Select(i => $"SafeShapeInputView/Buttons/SafeShapeInputButton{i}"), "SafeShapeInputView/InputEnterButton",
            "SafeShapeInputView/Buttons/SafeShapeInputButton2/Up", "SafeShapeInputView/Buttons/SafeShapeInputButton2/Right",
            "CameraView", "CameraView/CameraCeilingPreview", .. ceiling, "CameraView/CameraCeilingPreview/DetectRect",
            "CameraView/CameraCeilingPreview/BlindLockerOpened", "CameraView/CameraCeilingPreview/SafeGateOpened",
            "CameraView/CameraRobotPreview", .. robot,
            .. Enumerable.Range(0, 5).Select(i => $"CameraView/CameraRobotPreview/Position{i}/CoinLockerOpenedPosition{i}"),
            .. Enumerable.Range(0, 4).Select(i => $"CameraView/CameraRobotPreview/Position{i}/GridLockerOpenedPosition{i}"),
            "CameraView/CameraRobotPreview/Position5/CoinLockerClosedPosition5",
            "CameraView/CameraRobotPreview/Position0/BlindLockerOpenedPosition0", "CameraView/CameraRobotPreview/Position1/BlindLockerOpenedPosition1",
            "CameraView/RobotControl/RobotBackButton", "CameraView/RobotControl/RobotBackButton/RobotForwardBackText",
            "CameraView/RobotControl/RobotForwardButton", "CameraView/RobotControl/RobotForwardButton/RobotForwardButtonText",
            "SafeGridInputRect", "SafeGridInputOpened", "SafeGridInputDisplay", "RemoteUp", "RemoteUp/RemotePushed",
        ]);
        return face;
    }

    /// <summary>
    /// A face whose children are tiles in reading order; a child lies on a tile of its own, not inside its
    /// parent's. Tiles of a face with few children lie far enough apart for a pickup's wide area to miss its neighbours.
    /// </summary>
    static Node Face(string name, RoomFace script, params string[] paths)
    {
        var face = RoomViewStage.Face(name, script);
        // The grid is 640 wide: a step of 128 gives 5 columns, so 25 paths fill 5 rows, and a step
        // of 64 gives 10 columns.
        float pitch = paths.Length <= 25 ? 128 : 64;
        int columns = (int)(640 / pitch);
        int at = 0;
        foreach (var path in paths)
        {
            var parent = face;
            var names = path.Split('/');
            // Walks down to the parent named by the path. A step not listed itself, such as
            // Buttons or RobotControl, is made here as a node that fills its parent.
            foreach (var step in names[..^1]) parent = parent.Child(step) ?? parent.AddChild(new Node(step, Rect.Fill));
            // The column is the remainder and the row the whole-number quotient: at the step of
            // 128, the tile with index 7 goes to x 256, y 128.
            var (x, y) = (at % columns * pitch, at / columns * pitch);
            // Positions are relative to the parent, so the parent's own offset is taken off. In
            // DeskDoor, DoorOpened stands at x 128 and its CoinLockerKey belongs at 256, so the
            // key gets a local x of 128.
            var origin = Origin(parent, face);
            parent.Add(new Node(names[^1], Rect.At(x - origin.X, y - origin.Y, Tile, Tile)));
            at++;
        }
        return face;
    }

    /// <summary>
    /// Adds up the positions from the node up to the face, leaving out the face itself, so the face
    /// gives (0, 0). The node must be the face or lie below it, or the walk runs out of parents.
    /// </summary>
    static (float X, float Y) Origin(Node node, Node face)
    {
        float x = 0, y = 0;
        for (var n = node; n != face; n = n.Parent!)
        {
            x += n.Layout.Position.X;
            y += n.Layout.Position.Y;
        }
        return (x, y);
    }
}
