using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

/// <summary>
/// The room scene's seam: its controller, "Stage" and the curtain that lifts when the scene starts. The room
/// itself replaces this file; until then the stage holds only a note.
/// </summary>
public static class MainScene
{
    public const string Name = "Main";

    public static IEnumerable<Node> Build()
    {
        yield return SceneRoot.Build("Main", new RoomController(),
            Label("Note", Rect.Centered(400, 120), Theme.Heading.In(Theme.OnTeal).Centered, "…"),
            new Node("Curtain", Rect.Fill) { new Panel(Theme.TealDeep, 0), new CanvasGroup(), new UIEffect() });
    }

    /// <summary>Lifts the curtain when the room starts, as the room's own controller will.</summary>
    sealed class RoomController : SceneController
    {
        protected override void Awake()
        {
            base.Awake();
            DisplayManager.SetHighFrameRate();
        }

        protected override void Start()
        {
            this.SetText("Note", "金庫室を準備中です", "The strongroom is being prepared");
            Find("Stage/Curtain")?.Get<UIEffect>()?.FadeOut();
        }
    }
}
