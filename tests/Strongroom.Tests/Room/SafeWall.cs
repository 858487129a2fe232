using System.Numerics;
using Microsoft.Extensions.DependencyInjection;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Scenes;
using Strongroom.Shell;
using Strongroom.Tests.Presentation;

namespace Strongroom.Tests.Room;

/// <summary>
/// The shipped room's definition and texts in a small room scene of the wall's faces, each laid out from a
/// list of spots (a child path and its square in the face's 640 units), beside the input panels given.
/// The player taps through the real dispatcher.
/// </summary>
sealed class SafeWall : IDisposable
{
    static readonly string[] Sounds = ["Unlock", "OpenBox", "Get", "Accept", "Click", "Put"];

    public SafeWall(IEnumerable<Node> faces, params Node[] panels) : this(faces, "en-GB", () => panels) { }

    /// <summary>The panels are made once the language is set, since their labels are chosen as they are built.</summary>
    public SafeWall(IEnumerable<Node> faces, string language, Func<Node[]> makePanels)
    {
        GameSettings.Reset();
        EndController.Reset();
        Game = new TestGame(language: language);
        Game.App.Scenes.KeepAcrossScenes(ShippedManagers.WithoutAds(ShippedManagers.Plain(Sounds)));
        Game.Frame();
        GameSettings.language = language.StartsWith("ja", StringComparison.Ordinal) ? LanguageType.Ja : LanguageType.En;
        GameSettings.load = false;
        Game.App.Scenes.Register("End", () => [new Node("EndRoot")]);
        var panels = makePanels();
        Game.Load(MainScene.Name, () => [Build(faces, panels)]);
        Game.Frame();
        // As the input-panel window does: each content set up with the room, and shown while it is the open panel.
        foreach (var panel in panels) panel.Get<InputViewContent>()?.Init(Model);
        Model.inputViewed.Subscribe(open =>
        {
            foreach (var panel in panels) panel.SetActive(panel.Name == open);
        });
        Game.Frame();
    }

    public TestGame Game { get; }
    public RoomModel Model => MainController.roomView!.Node.Root.Get<ContainerScope>()!.Services!.GetRequiredService<RoomModel>();
    public Node Stage => Game.App.Scenes.Active!.Find("Main/Stage")!;
    public Node View => Stage.Find("RoomView")!;
    public string Message => Model.currentMessage.Value;
    public string Current => Model.currentFace.Value;

    /// <summary>A face of the given script whose children are the spots: each path a square at (x, y) of its parent, 100 on a side unless given.</summary>
    public static Node Face(string name, RoomFace script, params (string Path, float X, float Y)[] spots) =>
        Face(name, script, [.. spots.Select(spot => (spot.Path, spot.X, spot.Y, 100f))]);

    public static Node Face(string name, RoomFace script, params (string Path, float X, float Y, float Side)[] spots)
    {
        var face = new Node(name, Rect.Fill) { script };
        foreach (var (path, x, y, side) in spots)
        {
            var parent = face;
            var names = path.Split('/');
            foreach (var step in names[..^1]) parent = parent.Child(step)!;
            parent.Add(new Node(names[^1], Rect.At(x, y, side, side)));
        }
        return face;
    }

    /// <summary>Goes to the face as a player who came from the start face would.</summary>
    public void Enter(string face)
    {
        Model.MoveFace(face);
        Game.Frame();
    }

    /// <summary>Gives the player the item and selects it in the bar.</summary>
    public void Hold(string item, int count = 1)
    {
        Model.SetNumber(item, count);
        Model.itemSelected.SetValue(item);
    }

    /// <summary>A tap on the middle of the child at the path of the face shown now.</summary>
    public void Tap(string path) => TapNode(View.Find(Current + "/" + path) ?? throw new InvalidOperationException($"No {Current}/{path}."));

    /// <summary>A tap on the middle of a node of a panel.</summary>
    /// <summary>A tap at a point of the child, in its own units from its top left corner.</summary>
    public void Tap(string path, float x, float y)
    {
        var node = View.Find(Current + "/" + path)!;
        var screen = node.LocalToScreen(new(node.Bounds.Left + x, node.Bounds.Top + y));
        Game.Tap(screen.X, screen.Y);
    }

    public void TapPanel(string path) => TapNode(Stage.Find("InputView/" + path) ?? throw new InvalidOperationException($"No panel node {path}."));

    public void TapBack() => TapNode(Stage.Find("RoomMobUI/BackButton")!);

    void TapNode(Node node)
    {
        var screen = node.ScreenRect;
        Game.Tap(screen.MidX, screen.MidY);
    }

    public bool Shows(string path) => View.Find(Current + "/" + path) is { } node && node.ActiveInHierarchy;

    /// <summary>Lets the seconds pass in frames of a sixtieth of a second.</summary>
    public void Wait(double seconds)
    {
        for (double t = 0; t < seconds - 1e-9; t += 1.0 / 60) Game.Frame();
    }

    public void Dispose()
    {
        Game.Dispose();
        GameSettings.Reset();
        EndController.Reset();
    }

    static Node Build(IEnumerable<Node> faces, Node[] panels)
    {
        var view = new Node("RoomView", Rect.At(0, Theme.HeaderHeight, 640, 640)) { new RoomView(), new RectMask() };
        view.Scale = new Vector2(0.75f);
        view.Add(new Node(Strongroom.Room.Configuration.StartFace, Rect.Fill) { new RoomFace() });
        view.Add(faces);
        var inputs = new Node("InputView", Theme.RoomBand);
        foreach (var panel in panels) inputs.Add(panel);
        return RoomViewStage.Scene(new Strongroom.Room.Configuration(), view, inputs);
    }
}
