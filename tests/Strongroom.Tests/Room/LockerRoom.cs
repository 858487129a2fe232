using System.Numerics;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Room;
using Strongroom.Tests.Presentation;

namespace Strongroom.Tests.Room;

/// <summary>
/// The room scene with the shipped definition and texts, and the faces of the locker wall, the wall and
/// stand lockers, the ladder, the clock and the dial safe, each laid out with the children its script uses.
/// Taps and drags go through the real dispatcher at the children's places on the screen.
/// </summary>
sealed class LockerRoom : IDisposable
{
    static readonly TaggedSounds Sounds = new("OpenBox", "Unlock", "Accept", "Clock", "Get", "Put", "OpenCover");

    readonly RoomViewStage stage;
    readonly SoundTally tally;

    public LockerRoom(string language = "en-GB")
    {
        stage = new RoomViewStage(faces: Faces, definition: Configuration.CreateRoom, managers: ShippedManagers.WithoutAds(Sounds.Clips), language: language);
        tally = new SoundTally(Sounds, Game.App);
        GameSettings.language = language.StartsWith("ja", StringComparison.Ordinal) ? LanguageType.Ja : LanguageType.En;
        Model.SetFace("GridLocker");
        Frame();
        Heard();
    }

    public TestGame Game => stage.Game;
    public RoomModel Model => stage.Model;
    public RoomView View => stage.View;
    public Node Stage => stage.Stage;

    public string Shown => Model.currentFace.Value;

    /// <summary>Moves to a face, as a tap on the way there would.</summary>
    public void Show(string face)
    {
        Model.MoveFace(face);
        Frame();
    }

    public void Frame()
    {
        tally.Listen();
        Game.Frame();
        tally.Listen();
    }

    /// <summary>Lets the time pass in frames of a sixtieth of a second, hearing every sound on the way.</summary>
    public void Wait(double seconds)
    {
        for (double t = 0; t < seconds - 1e-9; t += 1.0 / 60) Frame();
    }

    /// <summary>The sounds started since the last call, by name.</summary>
    public Dictionary<string, int> Heard() => tally.Take();

    /// <summary>A node of the shown face by its path.</summary>
    public Node Child(string path) => View.Node.Find(Shown + "/" + path) ?? throw new ArgumentException($"{Shown} has no {path}.");

    /// <summary>A point of a child of the shown face on the screen, from its top left corner in its own units.</summary>
    public Vector2 On(string path, float x, float y)
    {
        var node = Child(path);
        return node.LocalToScreen(new(node.Bounds.Left + x, node.Bounds.Top + y));
    }

    public Vector2 Centre(string path)
    {
        var node = Child(path);
        return node.LocalToScreen(new(node.Bounds.MidX, node.Bounds.MidY));
    }

    public void Tap(string path) => TapAt(Centre(path));

    public void TapAt(Vector2 at)
    {
        tally.Listen();
        Game.Tap(at.X, at.Y);
        tally.Listen();
    }

    /// <summary>Presses at the first point, moves through the others a frame at a time, releases at the last.</summary>
    public void Drag(params Vector2[] points)
    {
        var host = Game.Host;
        host.Press(points[0].X, points[0].Y);
        Frame();
        foreach (var point in points.Skip(1))
        {
            host.Move(point.X, point.Y);
            Frame();
        }
        host.Release(points[^1].X, points[^1].Y);
        Frame();
    }

    public void TapButton(string name) => stage.TapButton(name);

    public string[] ShownButtons() => stage.ShownButtons();

    /// <summary>Gives the item and selects it, as a tap on its slot would.</summary>
    public void Hold(string item)
    {
        Model.GetItem(item, "GetItem" + item, "get.item.safe_key", mute: true);
        Model.itemSelected.SetValue(item);
    }

    public void Dispose() => stage.Dispose();

    // ---- the faces, in the room picture's 640-unit space ----

    /// <summary>The side of a locker in the wall's grid, which has 11 columns and 10 rows from (100, 100).</summary>
    public const float Cell = 40;

    /// <summary>The safes these faces lead to, here without children of their own.</summary>
    static readonly string[] OtherSafes = ["SafeNestHintDetail", "SafeOrder", "SafeFlipDetail", "SafeLabelHint", "SafeFlipKeyHole", "SafeKeyPair"];

    static IEnumerable<Node> Faces() =>
    [
        Face("GridLocker", new FaceGridLocker(),
            ("DoorOpenedInside", 100, 100, 440, 400), ("DoorOpened", 100, 100, 440, 400),
            ("DoorOpenedMask", 100, 100, 440, 400), ("GridLockerRect", 100, 100, 440, 400),
            ("GridLockerRect/ClickCircle", 100, 100, 48, 48), ("SafeLadderRect", 150, 530, 340, 90),
            ("SafeLadderOpened", 150, 530, 340, 90), ("CoinLockerOpened", 0, 100, 90, 400)),
        Face("GridLockerDetail", new FaceGridLockerDetail(),
            ("GridLockerView", 0, 0, 640, 640), ("GridLockerView/Label", 280, 120, 80, 40), ("GridLockerView/LabelBottom", 280, 600, 80, 40),
            ("GridLockerView/Top", 0, 0, 640, 20), ("GridLockerView/Bottom", 0, 620, 640, 20),
            ("GridLockerViewNext", 0, 0, 640, 640), ("GridLockerViewNext/Label", 280, 120, 80, 40), ("GridLockerViewNext/LabelBottom", 280, 600, 80, 40),
            ("GridLockerViewNext/Top", 0, 0, 640, 20), ("GridLockerViewNext/Bottom", 0, 620, 640, 20),
            ("SafePositionLocker", 0, 0, 640, 640), ("SafePositionLocker/SafePositionRect", 170, 170, 300, 300),
            ("SafePositionLocker/SafePositionLockerOpened", 170, 170, 300, 300), ("SafePositionLocker/SafePositionLockerOpened/SafeOrderKey1", 290, 300, 60, 30),
            ("SafeOtherLocker", 0, 0, 640, 640), ("SafeOtherLocker/SafeOtherRect", 170, 170, 300, 300),
            ("MoveButtons", 0, 0, 640, 640), ("MoveButtons/LockerMoveButtonTop", 290, 40, 60, 60), ("MoveButtons/LockerMoveButtonBottom", 290, 500, 60, 60),
            ("MoveButtons/LockerMoveButtonLeft", 40, 290, 60, 60), ("MoveButtons/LockerMoveButtonRight", 540, 290, 60, 60)),
        Face("WallLockerLeft", new FaceWallLockerLeft(),
            ("SafeFlipRect", 420, 370, 180, 180), ("SafeLabelHintRect", 230, 80, 370, 90), ("SafeNestHintDetailRect", 40, 80, 180, 180),
            ("SafeNestInputRect", 40, 370, 180, 180), ("SafeNestInputOpened", 40, 370, 180, 180), ("SafeNestInputOpened/Battery", 100, 450, 60, 40),
            ("SafeFlipKeyHoleRect", 230, 370, 180, 180), ("SafeOrderRect", 230, 180, 280, 180), ("LabelD1", 230, 100, 80, 20),
            ("LabelD3", 420, 100, 80, 20), ("SafeFlipInputDisplay", 370, 490, 30, 40), ("SafeNestInputDisplay", 90, 410, 80, 20)),
        Face("WallLockerRight", new FaceWallLockerRight(),
            ("SafeAreaInputRect", 390, 210, 140, 140), ("SafeAreaInputOpened", 390, 210, 140, 140), ("SafeAreaInputOpened/SafeFlipKey2", 430, 300, 60, 30),
            ("SafeKeyPairRect", 390, 360, 140, 140), ("SafeFlipRect", 180, 360, 140, 140), ("SafeLabelHintRect", 30, 130, 290, 70),
            ("SafeFlipKeyHoleRect", 30, 360, 140, 140), ("SafeOrderRect", 30, 210, 220, 140), ("LabelD1", 30, 150, 60, 15),
            ("LabelD3", 180, 150, 60, 15), ("SafeAreaInputDisplay", 430, 330, 60, 10)),
        Face("StandLockerDetail", new FaceStandLockerDetail(),
            ("SafeAngleHintRect", 100, 80, 440, 200), ("SafeAngleHintOpened", 100, 80, 440, 200), ("SafeAngleInputRect", 100, 340, 440, 200),
            ("SafeAngleInputOpened", 100, 340, 440, 200), ("SafeAngleInputOpened/SafeFlipKey1", 290, 420, 60, 30), ("SafeAngleInputDisplay", 280, 360, 80, 20)),
        Face("SafeAngleHint", new FaceSafeAngleHint(), ("SafeAngleInputRect", 100, 100, 440, 440)),
        Face("SafeLadder", new FaceSafeLadder(),
            ("SafeLadderRect", 200, 300, 240, 240), ("SafeLadderOpened", 200, 300, 240, 240), ("SafeLadderOpened/DoorOpened", 0, 0, 150, 640),
            ("SafeNestRect", 20, 300, 120, 300),
            ("ClockRect", 240, 40, 160, 160), ("ClockHand", 310, 60, 20, 60), ("SafeGridRect", 500, 300, 120, 300)),
        Face("ClockDetail", new FaceClockDetail(), ("ClockRect", 120, 120, 400, 400), ("ClockHandPivot", 310, 320, 20, 0)),
        Face("SafeDial", new FaceSafeDial(),
            ("SafeDialRect", 170, 170, 300, 300), ("SafeDialOpened", 170, 170, 300, 300), ("SafeDialOpened/DisplayButton", 290, 300, 60, 40)),
        Face("SafeDialDetail", new FaceSafeDialDetail(),
            ("Dial", 120, 120, 400, 400), ("DialPivot", 120, 120, 400, 400), ("DialPivot/DialGuide", 300, 130, 40, 40),
            ("GuideCircle", 100, 100, 440, 440), ("ClickCircle", 0, 0, 48, 48), ("Arrows", 120, 40, 400, 60)),
        .. OtherSafes.Select(name => Face(name, new RoomFace())),
        Face("VaultDoorCorner", new RoomFace { left = "DeskCorner", right = "GridLocker", backToFromFace = false }),
        Face("WallLocker", new RoomFace { left = "GridLocker", right = "StandLockerCorner", backToFromFace = false }),
    ];

    /// <summary>A face whose children stand at rectangles of the face, given by paths; a parent comes before its children.</summary>
    static Node Face(string name, RoomFace script, params (string Path, float X, float Y, float W, float H)[] children)
    {
        var face = new Node(name, Rect.Fill) { script };
        var origins = new Dictionary<Node, Vector2> { [face] = Vector2.Zero };
        foreach (var (path, x, y, w, h) in children)
        {
            int slash = path.LastIndexOf('/');
            var parent = slash < 0 ? face : face.Find(path[..slash])!;
            var at = new Vector2(x, y) - origins[parent];
            var node = new Node(path[(slash + 1)..], Rect.At(at.X, at.Y, w, h));
            // The clock's hand and the dial's pointer turn about their centres, as the bake lays them.
            if (path is "ClockHandPivot" or "DialPivot") node.Layout = node.Layout with { Pivot = new(0.5f), Position = at + new Vector2(w, h) / 2 };
            if (node.Name.StartsWith("Label", StringComparison.Ordinal) && name == "GridLockerDetail") node.Add(new Engine.Text());
            else if (path == "Dial" || path.EndsWith("DialGuide", StringComparison.Ordinal) || path == "GuideCircle") node.Add(new Panel(Theme.Brass, 0) { RaycastTarget = false });
            origins[node] = new(x, y);
            parent.Add(node);
        }
        return face;
    }
}
