using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Shell;

namespace Strongroom.Scenes;

public static partial class Templates
{
    /// <summary>
    /// The capture overlay over the whole stage: while shown it takes every tap; the flash covers the room
    /// picture, and the print of the new photo lifts off it and flies to the gallery button.
    /// </summary>
    public static Node ScreenshotCapture() => new("Screenshot", Rect.Fill)
    {
        new ScreenshotView(),
        new Node("ScreenArea", Rect.Fill)
        {
            new Panel(Color.Clear, 0),
            new Node("Flash", Rect.At(0, RoomTop, Theme.StageWidth, RoomSide)) { new Image(Theme.Flash.WithAlpha(0)) { RaycastTarget = false } },
            new Node("ShotImage", Rect.Centered(RoomSide - 40, RoomSide - 40, 0, RoomTop + RoomSide / 2 - Theme.StageHeight / 2))
            {
                new Panel(Theme.Print, 4) { RaycastTarget = false, ShadowColor = Theme.Shadow, ShadowBlur = 12f },
                new Node("Photo", new Rect(new(0.035f, 0.035f), new(0.965f, 0.965f), new(0.5f, 0.5f), default, default))
                {
                    new Image(Color.White) { RaycastTarget = false },
                },
            },
            // Where the gallery button stands in the header, for a stage that has none.
            new Node("ThumbnailArea", Rect.At(Theme.StageWidth - 64 - 48, 4, 48, 48)),
        },
    };

    const float RoomTop = 56f, RoomSide = 480f;
}
