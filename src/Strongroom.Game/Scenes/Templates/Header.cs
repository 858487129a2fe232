using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

public static partial class Templates
{
    /// <summary>
    /// The room's header band. Hint and screenshot sit at the left, gallery and settings at the right; the first
    /// three need a rewarded ad and wait in "MobHeaderButtons", while settings is always there.
    /// </summary>
    public static Node Header()
    {
        const float Edge = 8f, Step = Theme.HeaderButton + Edge;
        return new Node("Header", Rect.Top(Theme.HeaderHeight))
        {
            new Panel(Theme.Teal, 0) { RaycastTarget = false },
            new Node("Rule", Rect.Bottom(2)) { new Panel(Theme.BrassDeep, 0) { RaycastTarget = false } },
            HeaderButtons(Edge, Step),
            SettingsButton(Rect.Pinned(1, 0.5f, Theme.HeaderButton, Theme.HeaderButton, -Edge)),
        };
    }

    /// <summary>The gear that opens the settings, for any scene that offers them.</summary>
    public static Node SettingsButton(Rect rect) => HeaderButton("SettingsButton", rect, IconShape.Gear, new Shell.SettingsButton());

    static Node HeaderButtons(float edge, float step)
    {
        var group = new Node("MobHeaderButtons", Rect.Fill)
        {
            new MobHeaderButtons(),
            HeaderButton("HintButton", Rect.Pinned(0, 0.5f, Theme.HeaderButton, Theme.HeaderButton, edge), IconShape.Lightbulb, onClick: () => Hint.FindWindow()?.HintClick()),
            HeaderButton("ScreenshotButton", Rect.Pinned(0, 0.5f, Theme.HeaderButton, Theme.HeaderButton, edge + step), IconShape.Camera, onClick: () => Shell.ScreenshotView.Find()?.TakeScreenshot()),
            HeaderButton("GalleryButton", Rect.Pinned(1, 0.5f, Theme.HeaderButton, Theme.HeaderButton, -edge - step), IconShape.Photos, new Shell.ScreenshotGalleryButton(), onClick: () => Shell.ScreenshotGalleryView.Find()?.Show()),
        };
        // Shown once a rewarded ad has loaded.
        group.SetActive(false);
        return group;
    }

    static Node HeaderButton(string name, Rect rect, IconShape shape, Component? behaviour = null, Action? onClick = null)
    {
        var button = IconButton.Build(name, rect, shape, ButtonLook.Header, onClick);
        if (behaviour is not null) button.Add(behaviour);
        return button;
    }
}
