/*
 * Loads small node trees into a TestGame and steps frames by hand, while Recorder components list
 * the hooks they receive. Loading enables a component at once, but Start waits for a frame in
 * which the component is shown.
 */
using Strongroom.Engine;

namespace Strongroom.Tests.Core;

/// <summary>Hiding and showing nodes drives their components' hooks, and a hidden component costs no frames.</summary>
public sealed class LifecycleTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    sealed class Recorder : Component
    {
        public readonly List<string> Calls = [];
        protected internal override void OnEnable() => Calls.Add("enable");
        protected internal override void Start() => Calls.Add("start");
        protected internal override void OnDisable() => Calls.Add("disable");
    }

    [Fact]
    public void Hiding_a_node_disables_its_own_components_and_those_below_and_showing_it_enables_them_again()
    {
        Recorder own = new(), below = new();
        var node = new Node("Shown") { own, new Node("Child") { below } };
        game.Load(node);
        game.Frame();

        // No frame is stepped after these two calls, so the disable and enable in the lists must
        // come from within SetActive.
        node.SetActive(false);
        node.SetActive(true);

        string[] expected = ["enable", "start", "disable", "enable"];
        Assert.Equal(expected, own.Calls);
        Assert.Equal(expected, below.Calls);
    }

    [Fact]
    public void A_component_hidden_before_its_first_frame_starts_only_once_shown_and_keeps_no_frames_running()
    {
        var recorder = new Recorder();
        var node = new Node("Hidden") { recorder };
        game.Load(node);
        node.SetActive(false);
        game.Frame();
        game.Frame();

        // The start still owed to the recorder must not keep the app asking for frames while its
        // node is hidden.
        Assert.False(game.App.WantsFrame);
        Assert.Equal(["enable", "disable"], recorder.Calls);

        // Showing the node enables it again first, and the owed start follows in the next frame.
        node.SetActive(true);
        game.Frame();
        Assert.Equal(["enable", "disable", "enable", "start"], recorder.Calls);
    }
}
