/*
 * Exercises the engine's singletons, scene freezing, scene changes and the one-time making of the
 * managers. xUnit builds a new instance of the class for each test, so each one starts with its
 * own TestGame, and Dispose ends it. A test loads a scene from ready nodes or from a named
 * factory, then reads static members such as Manager.Instance or SceneController.IsFreezing. Those
 * statics belong to no single scene, which is why several tests load a second scene or relaunch
 * before they look again.
 */
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Tests.Core;

public sealed class SceneFrameworkTests : IDisposable
{
    readonly TestGame host = new();

    public void Dispose() => host.Dispose();

    sealed class Manager : SingletonBehaviour<Manager>
    {
        public string Label = "";
    }

    /// <summary>
    /// Asks for the singleton from its own Awake. Its root is listed ahead of the manager's, so the
    /// lookup happens before the manager has registered itself.
    /// </summary>
    sealed class EarlyReader : Component
    {
        public Manager? Seen;
        protected internal override void Awake() => Seen = Manager.Instance;
    }

    sealed class Controller : SceneController;

    static Node Scene(string name) => new(name) { new Controller(), new Node("Stage") { new CanvasGroup(), new Node("Button") } };

    /// <summary>
    /// Finds the group by path, so a scene built for it must name its root "Root".
    /// </summary>
    static CanvasGroup Stage(Scene scene) => scene.Find("Root/Stage")!.Get<CanvasGroup>()!;

    [Fact]
    public void The_first_instance_to_wake_stays_and_a_later_one_removes_only_its_component()
    {
        var second = new Node("Second") { new Manager { Label = "second" } };
        host.Load(new Node("First") { new Manager { Label = "first" } }, second);

        Assert.Equal("first", Manager.Instance!.Label);
        Assert.Null(second.Get<Manager>());
        Assert.False(second.IsDestroyed);
    }

    [Fact]
    public void An_instance_asked_for_before_it_woke_is_found_in_the_scene()
    {
        var reader = new EarlyReader();
        host.Load(new Node("Reader") { reader }, new Node("Later") { new Manager { Label = "later" } });
        Assert.Equal("later", reader.Seen?.Label);
        Assert.Same(reader.Seen, Manager.Instance);
    }

    [Fact]
    public void An_instance_that_exists_nowhere_is_reported_by_its_full_name()
    {
        host.Load(new Node("Empty"));
        Assert.Null(Manager.Instance);
        // Both texts must stand in the same logged line, which ties the explanation to the type.
        Assert.Contains(host.Errors, line => line.Contains(typeof(Manager).FullName!) && line.Contains("attached to no scene object"));
    }

    [Fact]
    public void Freezing_is_a_switch_on_the_current_scenes_stage()
    {
        var first = host.Load("One", () => [Scene("Root")]);
        SceneController.Freeze();
        Assert.False(Stage(first).Interactable);

        // The first scene is left frozen on purpose: the new stage must start out interactable all
        // the same.
        var second = host.Load("Two", () => [Scene("Root")]);
        Assert.True(Stage(second).Interactable);
        SceneController.Freeze();
        // Two freezes are followed by a single resume. If freezes were counted, one would remain
        // and the stage would stay off.
        SceneController.Freeze();
        Assert.True(SceneController.IsFreezing());
        SceneController.Resume();

        Assert.True(Stage(second).Interactable);
        Assert.False(SceneController.IsFreezing());
    }

    [Fact]
    public void Changing_scenes_kills_the_old_scenes_animations_so_their_last_steps_never_run()
    {
        host.Load("One", () => [Scene("Root")]);
        bool resumed = false;
        Tween.Sequence().Wait(0.5f).Do(() => resumed = true);

        host.Load("Two", () => [Scene("Root")]);
        // One second runs well past the 0.5 second wait, so an unset flag means the sequence was
        // killed and not merely still waiting.
        host.Host.RunFor(1);

        Assert.False(resumed);
        Assert.Equal(0, host.App.Tweens.Count);
    }

    [Fact]
    public void The_manager_object_is_made_once_and_kept_across_scenes_until_the_game_ends()
    {
        int made = 0;
        // Gives each scene a new creator node, while the captured counter goes up only when the
        // factory really runs.
        Node Creator() => new("Creator") { new ManagerMasterCreator { managerMaster = () => { made++; return new Node("Managers") { new Manager() }; } } };

        host.Load("One", () => [Creator()]);
        host.Load("Two", () => [Creator()]);
        Assert.Equal(1, made);
        Assert.True(ManagerMasterCreator.created);
        Assert.NotNull(host.App.Scenes.FindActive("Managers"));

        // The relaunch clears the static mark, so the next creator builds again and the count goes
        // from 1 to 2.
        host.Relaunch();
        Assert.False(ManagerMasterCreator.created);
        host.Load("One", () => [Creator()]);
        Assert.Equal(2, made);
    }
}
