/*
 * Checks how UIEffect fades, shows, hides and pops a panel, and when taps reach what lies under
 * it. The constructor stacks a black panel over a white button, so a pixel's red value tells how
 * opaque the panel is: 255 when it is gone, 0 when it is solid. Tests start an effect, step frames
 * by hand, then read the pixel, the group's alpha, the tap count and the log that the finish
 * callbacks write to.
 */
using System.Numerics;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Tests.Presentation;

/// <summary>A black panel with the effect covering a white button that counts its taps, on a 200 × 200 screen.</summary>
public sealed class UIEffectTests : IDisposable
{
    /// <summary>
    /// Stepping this many frames must be enough to end a fade, while 3 to 5 frames must leave it
    /// unfinished.
    /// </summary>
    const int FadeFrames = 12;

    readonly TestGame stage = new(200, 200);
    readonly UIEffect effect = new();
    readonly CanvasGroup group = new();
    readonly Node panel;
    readonly List<string> log = [];
    int taps;

    public UIEffectTests()
    {
        var below = new Button();
        below.OnClick.Add(() => taps++);
        panel = new Node("Panel") { new Image(Color.Black), group, effect };
        stage.Show(new Node("Root") { new Node("Below") { new Image(Color.White), below }, panel });
    }

    public void Dispose() => stage.Dispose();

    /// <summary>Taps the middle of the screen; whether the button under the panel got it.</summary>
    bool TapReachesBelow()
    {
        // Compares with the count before the tap, so the helper can be used more than once in a
        // test.
        int before = taps;
        stage.Tap(100, 100);
        return taps > before;
    }

    [Fact]
    public void A_panel_fading_out_lets_taps_through_and_is_gone_when_the_fade_ends()
    {
        effect.FadeOut(() => log.Add($"finish: active {panel.ActiveSelf}, blocking {group.BlocksRaycasts}"));
        // Taps pass from the very start of the fade, while the panel is still active and visible.
        Assert.True(TapReachesBelow());
        stage.Step(4);
        Assert.InRange(group.Alpha, 0.05f, 0.95f);
        Assert.True(panel.ActiveSelf);

        stage.Step(FadeFrames);
        // The finish runs last: the panel is already inactive and the group blocks taps again,
        // ready for the next time it is shown.
        Assert.Equal(["finish: active False, blocking True"], log);
        Assert.Equal(0, group.Alpha);
        Assert.Equal(255, stage.Pixel(100, 100).Red);
    }

    [Theory]
    [InlineData("FadeIn")]
    [InlineData("Show")]
    public void What_follows_a_fade_out_stops_it_so_its_finish_never_runs(string next)
    {
        effect.FadeOut(() => log.Add("out"));
        stage.Step(5);
        if (next == "FadeIn") effect.FadeIn(() => log.Add("in"));
        else effect.Show();
        // Twice the length of a fade, so a finish left over from the stopped fade would have had
        // time to run.
        stage.Step(FadeFrames * 2);

        Assert.Equal(next == "FadeIn" ? ["in"] : [], log);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(1, group.Alpha);
        Assert.False(TapReachesBelow());
    }

    [Fact]
    public void A_hidden_panel_fading_in_blocks_taps_at_once_and_turns_opaque()
    {
        effect.Hide();
        stage.Step();
        Assert.False(panel.ActiveSelf);
        Assert.Equal(255, stage.Pixel(100, 100).Red);

        effect.FadeIn(() => log.Add("in"));
        Assert.True(panel.ActiveSelf);
        // Blocking must not wait for opacity: the tap is stopped while the pixel below is still
        // nearly white.
        Assert.False(TapReachesBelow());
        Assert.True(stage.Pixel(100, 100).Red > 200, "transparent at first");

        stage.Step(FadeFrames);
        Assert.Equal(["in"], log);
        Assert.Equal(0, stage.Pixel(100, 100).Red);
    }

    [Fact]
    public void A_fade_killed_with_every_tween_never_runs_its_finish()
    {
        effect.FadeOut(() => log.Add("out"));
        stage.Step(3);
        Tween.KillAll();
        stage.Step(FadeFrames * 2);
        Assert.Empty(log);
        // The panel is switched off only when a fade out ends, so a killed one leaves it active.
        Assert.True(panel.ActiveSelf);
    }

    [Theory]
    [InlineData(null, 2.2f)]
    [InlineData(true, 2.2f)]
    [InlineData(false, 2f)]
    public void A_pop_enlarges_by_a_tenth_of_the_starting_scale_unless_the_button_is_off(bool? interactable, float popped)
    {
        var pop = new UIEffect();
        var node = new Node("Icon", Rect.Centered(40, 40)) { new Image(Color.White), pop };
        // Null means that the node has no button at all, which pops just as an enabled one does.
        if (interactable is { } on) node.Add(new Button { Interactable = on });
        // A starting scale other than 1 shows that the tenth is relative: 2 + 0.2 = 2.2, not 2.1.
        node.Scale = new Vector2(2);
        panel.Add(node);
        stage.Step();

        pop.PopIn();
        // A second PopIn must not add to the first; the scale stays at 2.2, and PopOut returns to
        // the original 2.
        pop.PopIn();
        Assert.Equal(new Vector2(popped), node.Scale);
        pop.PopOut();
        Assert.Equal(new Vector2(2), node.Scale);
    }
}
