using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

/// <summary>
/// The root every scene shares: a canvas fitted to the window, the scene's controller and fade, the manager
/// object's creator, the panelled backdrop behind the banner bands, and "Stage" with its input switch.
/// </summary>
public static class SceneRoot
{
    public static Node Build(string name, SceneController controller, params Node[] stage)
    {
        var stageNode = new Node("Stage", Rect.Centered(Theme.StageWidth, Theme.StageHeight)) { new CanvasGroup() };
        stageNode.Add(stage);
        return new Node(name, Rect.Fill)
        {
            new Canvas(),
            new DisplayManager(),
            new CanvasGroup(),
            new UIEffect(),
            new ManagerMasterCreator { managerMaster = ManagerMaster.Build },
            controller,
            new Node("Backdrop", Rect.Fill) { new Panelling { Columns = 4, Rows = 6 } },
            stageNode,
        };
    }
}
