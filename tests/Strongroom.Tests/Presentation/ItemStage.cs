/*
 * Builds a small main scene on a TestGame, so that tests can drive the lower part of the room
 * through its model and through taps. The constructor resets the settings, installs the managers,
 * lets a frame pass, then loads the tree from Build and runs another frame. Build takes the items
 * either from Definition or from the room's own configuration, and the same choice decides the
 * pictures, close-ups, texts and sounds. The properties search the live scene on each call, so
 * they work only once the scene is loaded and until Dispose.
 */
using Microsoft.Extensions.DependencyInjection;
using SkiaSharp;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Scenes;
using Strongroom.Shell;

namespace Strongroom.Tests.Presentation;

/// <summary>
/// The room scene's lower pieces as the room builds them (message line, item bar, close-up and input
/// windows) on the shared test game, with drawn stand-in item pictures, or with the room's own items,
/// pictures, views and texts (<see cref="OfRoom"/>). Taps are given in stage units.
/// </summary>
sealed class ItemStage : IDisposable
{
    /// <summary>
    /// Each key holds a Japanese and an English text. MessageLineTests compares against the
    /// Japanese wording literally, so a change here has to be repeated there. Item keys are in
    /// lower snake case: LitTorch appears as lit_torch.
    /// </summary>
    public const string Messages = """
        <messages>
          <message key="first"><ja>ようこそ、金庫室へ。</ja><en>Welcome to the strongroom.</en></message>
          <message key="get.item.battery"><ja>電池を手に入れた。</ja><en>You got a battery.</en></message>
          <message key="get.item.coin"><ja>コインを手に入れた。</ja><en>You got a coin.</en></message>
          <message key="get.item.lit_torch"><ja>電池を入れたライトができた。</ja><en>The torch has its battery now.</en></message>
          <message key="zoom.item.battery"><ja>単三の電池。まだ使えそうだ。</ja><en>An AA battery. It still seems to work.</en></message>
          <message key="zoom.item.torch"><ja>電池の入っていないライト。</ja><en>A torch with no battery.</en></message>
          <message key="zoom.item.coin"><ja>古い銀貨。</ja><en>An old silver coin.</en></message>
          <message key="zoom.item.lit_torch"><ja>明るく光るライト。</ja><en>A torch that shines brightly.</en></message>
        </messages>
        """;

    /// <summary>
    /// Picked by item index and wrapped round, so Definition's four items each get a different
    /// colour.
    /// </summary>
    public static readonly Color[] PictureColors = [Color.Hex("#d9534f"), Color.Hex("#5bc0de"), Color.Hex("#f0ad4e"), Color.Hex("#9b59b6")];

    /// <summary>A battery and a torch that combine into a lit torch (from the torch's close-up only), and coins.</summary>
    public static RoomConfiguration Definition() => new(
        ["First", "GetItemBattery", "GetItemTorch", "GetItemCoin", "LitTorch"],
        [new ItemData("Battery", 0), new ItemData("Torch", 1), new ItemData("Coin", 2), new ItemData("LitTorch", 1)],
        "Corner", 5,
        [new ItemCombinationData("Torch", "Battery", "LitTorch", "LitTorch", "Get", commutative: false)]);

    /// <summary>The sounds that the room's own item views play, told apart.</summary>
    public static readonly TaggedSounds RoomSounds = new("Get", "Put", "OpenCover");

    /// <summary>
    /// Nodes passed as extra are placed inside the stage between the Room band and the message
    /// line, ahead of the line among its siblings.
    /// </summary>
    public ItemStage(string language = "ja-JP", params Node[] extra) : this(language, ownRoom: false, extra) { }

    ItemStage(string language, bool ownRoom, Node[] extra)
    {
        // The settings are static, so whatever an earlier test left is cleared before the game is
        // created.
        GameSettings.Reset();
        Game = new TestGame(language: language);
        // As the title sets it from the system language.
        GameSettings.language = language.StartsWith("ja", StringComparison.Ordinal) ? LanguageType.Ja : LanguageType.En;
        // The managers live outside the scene and get a frame before it loads, so they are already
        // in place when the room's parts start.
        Game.App.Scenes.KeepAcrossScenes(ownRoom ? RoomManagers() : Managers());
        Game.Frame();
        // The tree is passed as a factory, and the frame after it lets the loaded scene run once
        // before a test touches it.
        Game.Load(MainScene.Name, () => [Build(extra, ownRoom)]);
        Game.Frame();
    }

    /// <summary>The room's own definition, item pictures, item views, texts and sounds.</summary>
    public static ItemStage OfRoom(string language = "en-GB", params Node[] extra) => new(language, ownRoom: true, extra);

    public TestGame Game { get; }
    /// <summary>
    /// The path begins with "Main" while Build names the root MainScene.Name, so the two have to
    /// stay equal.
    /// </summary>
    public Node Stage => Game.App.Scenes.Active!.Find("Main/Stage")!;
    /// <summary>
    /// Build puts the ContainerScope on the scene's root, which is why the lookup goes through
    /// Stage.Root. The model comes from the container, so a test and the views work on the same
    /// registrations.
    /// </summary>
    public RoomModel Model => Stage.Root.Get<ContainerScope>()!.Services!.GetRequiredService<RoomModel>();
    public Node Line => Stage.Find("MessageLine/MobMessageBox")!;
    /// <summary>
    /// Inactive nodes are included so that the text can still be read after the line has been
    /// hidden.
    /// </summary>
    public string LineText => Line.GetInChildren<Engine.Text>(includeInactive: true)!.Content;
    public Node ItemView => Stage.Find("ItemView")!;
    public Node InputView => Stage.Find("InputView")!;
    /// <summary>The screenshot manager, aimed at the room picture.</summary>
    public ScreenshotManager Screenshots
    {
        get
        {
            // The target is set on each read because the manager is created before the scene and
            // its Room node exist. Tests that capture through this property need no set-up of
            // their own.
            var manager = Game.App.Scenes.FindComponent<ScreenshotManager>()!;
            manager.targetArea = Stage.Find("Room");
            return manager;
        }
    }

    /// <summary>The icon of the item in its slot.</summary>
    public Node Icon(string item) => Stage.Find("ItemBar/MobItemBox/Bar")!.Get<ItemBox>()!.icons[item].Node;

    public void Wait(double seconds) => Game.Wait(seconds);

    public void Tap(float x, float y) => Game.Tap(Stage, x, y);

    public void Tap(Node node) => Game.Tap(node);

    /// <summary>
    /// Resets the static settings after the game is gone, so the language chosen here doesn't leak
    /// into later tests.
    /// </summary>
    public void Dispose()
    {
        Game.Dispose();
        GameSettings.Reset();
    }

    /// <summary>
    /// The managers for the room's own items: texts come from the assets, and the clips are the
    /// tagged RoomSounds, which lets a test tell which sound played.
    /// </summary>
    static Node RoomManagers() => new("Managers")
    {
        TextAssetManager.FromAssets(),
        new AudioPlayer(),
        new SoundManager { clipList = [.. RoomSounds.Clips] },
        new ScreenshotManager(),
    };

    /// <summary>
    /// The managers for the simple items: texts come from Messages, the hint document is empty, and
    /// Get is the only clip.
    /// </summary>
    static Node Managers() => new("Managers")
    {
        new TextAssetManager { message = Messages, hint = "<hints/>" },
        new AudioPlayer(),
        new SoundManager { clipList = [.. ShippedManagers.Plain("Get")] },
        new ScreenshotManager(),
    };

    static Node Build(Node[] extra, bool ownRoom)
    {
        // Pictures are matched to items by position: the item at index 2 gets Placeholder 2 as
        // icon and as zoom picture. The lists must therefore keep the order of itemData.
        // CreateRoom is called here for the items and again when the container is configured.
        var items = ownRoom ? Strongroom.Room.Configuration.CreateRoom().itemData : Definition().itemData;
        // Sibling order matters inside the stage. The close-up and the panel come after Room and
        // so lie over it, and the extra nodes come before the message line, which the greeting
        // test uses to vary the start order.
        return new Node(MainScene.Name, Rect.Fill)
        {
            new Canvas { ScaleFactor = 1.25f },
            ownRoom ? ObjectAssetManager.ForItems(items, Strongroom.Room.RoomItems.Icons(items)) : new ObjectAssetManager
            {
                itemIconSprites = [.. items.Select((_, i) => (object?)Placeholder(i, 256))],
                itemZoomSprites = [.. items.Select((_, i) => (Picture?)Placeholder(i, 640))],
            },
            new DefinitionConfiguration(ownRoom ? Strongroom.Room.Configuration.CreateRoom : Definition),
            new ContainerConfiguration(),
            new ContainerScope(),
            new MainController(),
            new Node("Stage", Rect.Centered(Theme.StageWidth, Theme.StageHeight))
            {
                new CanvasGroup(),
                new Node("Room", Theme.RoomBand) { new Panel(Theme.TealLight, 0) },
                extra,
                MessageLine.Build(),
                ItemBar.Build(),
                ItemCloseUp.Build(ownRoom ? Strongroom.Room.RoomItems.CloseUps(items) : []),
                InputPanelWindow.Build(new Node("CodePad", Rect.Inset(40)) { new Pad(), new Panel(Theme.Paper, Theme.Corner), new Node("Digits", Rect.Top(60)) }),
            },
            new Node("Curtain", Rect.Fill) { new Panel(Theme.TealDeep, 0), new CanvasGroup(), new UIEffect() },
        };
    }

    /// <summary>A drawn stand-in for an item's picture: a coloured disc with a darker rim, on transparency.</summary>
    public static Picture Placeholder(int index, int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The canvas is disposed before the bitmap is turned into a picture, so all drawing has
        // reached the pixels by then.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Wraps round past the last colour: with four colours, index 5 takes the one at 1.
            var color = PictureColors[index % PictureColors.Length];
            using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
            canvas.DrawCircle(side / 2f, side / 2f, side * 0.4f, paint);
            paint.Style = SKPaintStyle.Stroke;
            // The rim is centred on the disc's edge. For side 256 the radius is 102.4 and the
            // stroke 12.8, so the drawing ends at 108.8, inside the half side of 128.
            paint.StrokeWidth = side * 0.05f;
            paint.Color = color.Times(new Color(0.6f, 0.6f, 0.6f)).ToSkia();
            canvas.DrawCircle(side / 2f, side / 2f, side * 0.4f, paint);
        }
        return Picture.FromBitmap(bitmap, "placeholder" + index);
    }

    /// <summary>A stand-in input content.</summary>
    public sealed class Pad : InputViewContent
    {
        /// <summary>
        /// Lets tests read the base class's frame-rate answer; anything but true counts as false.
        /// </summary>
        public bool HighFrameRate => IsHighFPS() == true;
    }

    /// <summary>
    /// Calls the factory once per Configure and registers the result as an instance, so everything
    /// resolved from that container shares one RoomConfiguration.
    /// </summary>
    sealed class DefinitionConfiguration(Func<RoomConfiguration> definition) : Component, IContainerConfiguration
    {
        public void Configure(IServiceCollection services) => services.AddSingleton(definition());
    }
}
