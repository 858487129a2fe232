using System.Numerics;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Shell;

namespace Strongroom.Scenes;

/// <summary>
/// The room scene: its container and controller on the root, then "Stage" with the room picture and its
/// arrows, the room's other pieces above them, and "Curtain" over everything.
/// </summary>
public static class MainScene
{
    public const string Name = "Main";

    public static IEnumerable<Node> Build()
    {
        yield return new Node(Name, Rect.Fill)
        {
            new Canvas { ReferenceResolution = new Vector2(Theme.StageWidth, Theme.StageHeight) },
            ObjectAssetManager.ForItems(StandInRoom.Definition().itemData),
            new StandInRoom.Configuration(),
            new ContainerConfiguration(),
            new ContainerScope(),
            new MainController(),
            new EscapeButtonListener(),
            new Node("Stage", Rect.Centered(Theme.StageWidth, Theme.StageHeight))
            {
                new CanvasGroup(),
                RoomPicture.Build(StandInRoom.ScriptFor, StandInRoom.Ring),
                RoomArrows.Mob(Theme.RoomBand),
                RoomArrows.Web(Theme.RoomBand),
                Pieces(),
            },
            new Node("Curtain", Rect.Fill) { new Panel(Theme.TealDeep, 0), new CanvasGroup(), new UIEffect() },
        };
    }

    /// <summary>
    /// The room's pieces around and over the picture, one template a line, in drawing order: the header,
    /// the message line, the item bar, the item close-up and the input panels (both over the room band),
    /// the hint window, the gallery, the how-to-play overlay. Boxes are added below "Stage" as they open.
    /// </summary>
    static IEnumerable<Node> Pieces() =>
    [
    ];
}
