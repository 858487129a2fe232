using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Shell;

namespace Strongroom.Scenes;

/// <summary>
/// The room scene: the shared root with its controller and the room's container, then "Stage" with the
/// room picture and its arrows and the room's other pieces above them, and "Curtain" over everything.
/// </summary>
public static class MainScene
{
    public const string Name = "Main";

    /// <summary>The room's items, whose pictures the item bar and the close-up window show.</summary>
    static IReadOnlyList<ItemData> Items => Room.Configuration.CreateRoom().itemData;

    public static IEnumerable<Node> Build()
    {
        var root = SceneRoot.Build(Name, new MainController(),
        [
            RoomPicture.Build(Room.RoomFaces.Names, Room.RoomFaces.Script),
            RoomArrows.Mob(Theme.RoomBand),
            RoomArrows.Web(Theme.RoomBand),
            .. Pieces(),
        ]);
        // After the root's own components, so the managers exist, and before any view below, which the container initialises.
        root.Add(new EscapeButtonListener());
        root.Add(ObjectAssetManager.ForItems(Items, Room.RoomItems.Icons(Items)));
        root.Add(new Room.Configuration());
        root.Add(new ContainerConfiguration());
        root.Add(new ContainerScope());
        root.Add(new Node("Curtain", Rect.Fill) { new Panel(Theme.TealDeep, 0), new CanvasGroup(), new UIEffect() });
        yield return root;
    }

    /// <summary>
    /// The room's pieces around and over the picture, one template a line, in drawing order: the header,
    /// the message line, the item bar, the item close-up and the input panels (both over the room band),
    /// the hint window, the gallery, the how-to-play overlay. Boxes are added below "Stage" as they open.
    /// </summary>
    static IEnumerable<Node> Pieces() =>
    [
        Templates.Header(),
        MessageLine.Build(), ItemBar.Build(), ItemCloseUp.Build(Room.RoomItems.CloseUps(Items)), InputPanelWindow.Build(SafePanels.All()),
        Templates.HintWindow(), Templates.WebHintWindow(),
        Templates.ScreenshotCapture(), Templates.ScreenshotGallery(),
        Templates.Tutorial(),
    ];
}
