using System.Numerics;
using Microsoft.Extensions.DependencyInjection;
using SkiaSharp;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Scenes;
using Strongroom.Services;
using Strongroom.Shell;

namespace Strongroom.Tests.Presentation;

/// <summary>
/// A small room scene built as the real one is, on the shared test game: two ring corners, a desk close-up
/// and a stubborn drawer that handles the back button itself, the real arrows, and a stand-in item slot in
/// the item bar's band. Taps are given in stage units.
/// </summary>
sealed class RoomViewStage : IDisposable
{
    public const string Messages = """
        <messages>
          <message key="get.item.battery"><ja>電池を手に入れた。</ja><en>You got a battery.</en></message>
          <message key="desk.plain"><ja>古い机だ。</ja><en>An old desk.</en></message>
          <message key="first"><ja>ようこそ。</ja><en>Welcome.</en></message>
        </messages>
        """;

    /// <summary>Where the desk sits on the corner, in the face's own units.</summary>
    public static readonly Vector2 DeskOnCorner = new(200, 300);

    /// <param name="definition">The room's definition; by default the small one of <see cref="Definition"/>.</param>
    /// <param name="managers">The managers left behind by the title; by default those of <see cref="Managers"/>.</param>
    public RoomViewStage(Func<string, RoomFace?>? scripts = null, Func<IEnumerable<Node>>? faces = null,
        Func<RoomConfiguration>? definition = null, Node? managers = null, string language = "ja-JP")
    {
        GameSettings.Reset();
        EndController.Reset();
        this.definition = definition ?? Definition;
        Game = new TestGame(language: language);
        Game.App.Scenes.KeepAcrossScenes(managers ?? Managers());
        Game.Frame();
        Game.App.Scenes.Register("End", () => [new Node("EndRoot")]);
        Game.Load(MainScene.Name, () => [Build(faces ?? (() => DefaultFaces(scripts)))]);
        Game.Frame();
    }

    readonly Func<RoomConfiguration> definition;

    public TestGame Game { get; }
    public List<string> ItemSlotTaps { get; } = [];

    public RoomModel Model => MainController.roomView is { } view ? ModelOf(view) : throw new InvalidOperationException("No room view.");
    public RoomView View => MainController.roomView!;
    public Node Stage => Game.App.Scenes.Active!.Find("Main/Stage")!;

    /// <summary>The room with a flag for the desk, an item, and the start face "Corner".</summary>
    public static RoomConfiguration Definition() =>
        new(["First", "GetItemBattery", "DeskOpened"], [new ItemData("Battery", 0)], "Corner", 5);

    /// <summary>Lets the time pass in frames of a sixtieth of a second.</summary>
    public void Wait(double seconds)
    {
        for (double t = 0; t < seconds - 1e-9; t += 1.0 / 60) Game.Frame();
    }

    /// <summary>A tap at a point of the stage, through the real dispatcher.</summary>
    public void Tap(float x, float y)
    {
        var screen = Stage.LocalToScreen(new(Stage.Bounds.Left + x, Stage.Bounds.Top + y));
        Game.Tap(screen.X, screen.Y);
    }

    /// <summary>A tap at a point of the room picture, in the face's 640-unit space.</summary>
    public void TapPicture(Vector2 at) => Tap(at.X * 0.75f, Theme.HeaderHeight + at.Y * 0.75f);

    /// <summary>A tap on the centre of a navigation button, wherever it stands now.</summary>
    public void TapButton(string name)
    {
        var screen = Button(name).ScreenRect;
        Game.Tap(screen.MidX, screen.MidY);
    }

    /// <summary>A node's rectangle in its parent's units, measured from the parent's top left corner.</summary>
    public static SKRect PlaceInParent(Node node)
    {
        var place = node.LocalMatrix.MapRect(node.Bounds);
        if (node.Parent is { } parent) place.Offset(-parent.Bounds.Left, -parent.Bounds.Top);
        return place;
    }

    public Node Button(string name) => Stage.Find("RoomMobUI/" + name)!;

    /// <summary>The navigation buttons shown now, in the order left, right, back, up.</summary>
    public string[] ShownButtons() =>
        [.. new[] { "LeftButton", "RightButton", "BackButton", "UpButton" }.Where(name => Button(name).ActiveSelf)];

    public void Dispose()
    {
        Game.Dispose();
        GameSettings.Reset();
        EndController.Reset();
    }

    static RoomModel ModelOf(RoomView view) => view.Node.Root.Get<ContainerScope>()!.Services!.GetRequiredService<RoomModel>();

    /// <summary>The managers that the title scene leaves behind for the room: texts, sound, screenshots, boxes and the counter, which counts locally.</summary>
    public static Node Managers() => new("Managers")
    {
        new TextAssetManager { message = Messages, hint = "<hints/>" },
        new AudioPlayer(),
        new SoundManager { clipList = [.. ShippedManagers.Plain("Get", "Accept")] },
        new ScreenshotManager(),
        new AlertBoxManager(),
        new CounterAPI(),
    };


    Node Build(Func<IEnumerable<Node>> faces)
    {
        var view = new Node("RoomView", Rect.At(0, Theme.HeaderHeight, 640, 640)) { new RoomView(), new RectMask() };
        view.Scale = new Vector2(0.75f);
        view.Add(faces());
        var slot = new Engine.Button();
        slot.OnClick.Add(() => ItemSlotTaps.Add("Battery"));
        return Scene(new DefinitionConfiguration(definition), view, new Node("ItemSlot0", Rect.At(0, Theme.ItemBarTop, 96, 120)) { new HitArea(), slot });
    }

    /// <summary>The room scene's root as the real one is put together: the definition's container, the controller, the stage with the room picture, its arrows and the given pieces, and the curtain.</summary>
    public static Node Scene(Component definition, Node view, params Node[] pieces) => new(MainScene.Name, Rect.Fill)
    {
        new Canvas { ScaleFactor = 1.25f },
        new ObjectAssetManager(),
        definition,
        new ContainerConfiguration(),
        new ContainerScope(),
        new MainController(),
        new Node("Stage", Rect.Centered(Theme.StageWidth, Theme.StageHeight))
        {
            new CanvasGroup(),
            view,
            RoomArrows.Mob(Theme.RoomBand),
            RoomArrows.Web(Theme.RoomBand),
            pieces,
        },
        new Node("Curtain", Rect.Fill) { new Panel(Theme.TealDeep, 0), new CanvasGroup(), new UIEffect() },
    };

    /// <summary>Corner and Corner2 turn into each other; the desk on Corner leads into the close-up "Desk", which leads into "Drawer".</summary>
    static IEnumerable<Node> DefaultFaces(Func<string, RoomFace?>? scripts)
    {
        RoomFace Script(string name, RoomFace fallback) => scripts?.Invoke(name) ?? fallback;
        yield return Face("Corner", Script("Corner", new Corner { left = "Corner2", right = "Corner2", backToFromFace = false }),
            new Node("Desk", Rect.At(DeskOnCorner.X - 60, DeskOnCorner.Y - 60, 120, 120)));
        yield return Face("Corner2", Script("Corner2", new RoomFace { left = "Corner", right = "Corner", backToFromFace = false }));
        yield return Face("Desk", Script("Desk", new RoomZoomFace { messageKey = "desk.plain" }), new Node("Base", Rect.Fill));
        yield return Face("Drawer", Script("Drawer", new Stubborn()));
    }

    public static Node Face(string name, RoomFace script, params Node[] children)
    {
        var face = new Node(name, Rect.Fill) { script };
        face.Add(children);
        return face;
    }

    /// <summary>A corner whose desk leads into its close-up.</summary>
    sealed class Corner : RoomFace
    {
        public override void Init(RoomModel roomModel) => AddOnClick("Desk", () => roomModel.MoveFace("Desk"));
    }

    /// <summary>A close-up that keeps the player in it when the back button is pressed.</summary>
    public sealed class Stubborn : RoomFace
    {
        public int BackPresses { get; private set; }

        public override bool OnClickBack()
        {
            BackPresses++;
            return false;
        }
    }

    sealed class DefinitionConfiguration(Func<RoomConfiguration> definition) : Component, IContainerConfiguration
    {
        public void Configure(IServiceCollection services) => services.AddSingleton(definition());
    }
}
