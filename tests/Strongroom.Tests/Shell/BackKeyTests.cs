/*
 * Presses the back key on a BoxStage and checks what answers: the front box closes first, and the
 * quit question comes only when no box is open. Tests open boxes, call Back, then Wait before they
 * look, so that the press and any fade have run. AlertBoxManager's static count and focus must
 * stay right through fades, repeated closes and scene changes, since later presses depend on them.
 */
using Strongroom.Engine;
using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

public sealed class BackKeyTests : IDisposable
{
    readonly BoxStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void With_no_box_open_the_back_key_asks_to_quit_and_yes_quits()
    {
        stage.Back();
        stage.Wait();
        var dialog = Assert.Single(stage.Visible);
        Assert.Same(dialog, stage.QuitDialog);

        stage.Tap(dialog, "Window/MobUI/Choice1");
        Assert.True(stage.Host.QuitRequested);
    }

    [Fact]
    public void The_quit_question_goes_away_on_no_or_a_second_back_key_and_the_game_goes_on()
    {
        stage.Back();
        stage.Wait();
        // Choice2 is the no of the quit question; Choice1 is its yes.
        stage.Tap(stage.QuitDialog!, "Window/MobUI/Choice2");
        stage.Wait();
        Assert.Empty(stage.Visible);

        stage.Back();
        stage.Wait();
        // With the question already open, the key closes it instead of asking a second time.
        stage.Back();
        stage.Wait();
        Assert.Empty(stage.Visible);
        Assert.False(stage.Host.QuitRequested);
        Assert.Equal(0, AlertBoxManager.OpenBoxCount);
    }

    [Fact]
    public void The_back_key_closes_one_box_a_press_then_offers_to_quit()
    {
        var closed = new List<string>();
        stage.Message("under", () => closed.Add("under"));
        stage.Message("over", () => closed.Add("over"));
        stage.Wait();

        stage.Back();
        stage.Wait();
        Assert.Equal(["over"], closed);
        Assert.Single(stage.Visible);

        stage.Back();
        stage.Wait();
        Assert.Equal(["over", "under"], closed);
        Assert.Empty(stage.Visible);

        stage.Back();
        stage.Wait();
        Assert.NotNull(stage.QuitDialog);
    }

    /// <summary>
    /// Covers both orders. With true, the stage's own listener was there before the box and steps
    /// first; with false it is switched off and a new one, added after the box, steps last. Either
    /// way one press must do one thing only.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_press_that_closes_a_box_never_also_asks_to_quit(bool listenerStepsFirst)
    {
        // The frame's order of steps follows the order they came alive: a listener made after the box steps after it.
        if (!listenerStepsFirst) stage.Game.App.Scenes.Active!.Find("Root")!.Get<EscapeButtonListener>()!.Enabled = false;
        stage.Message("notice");
        stage.Wait();
        if (!listenerStepsFirst) stage.Game.App.Scenes.Active!.Add(new Node("LateListener") { new EscapeButtonListener() });
        // Brings the late listener to life before the key is pressed.
        stage.Wait(0.05);

        stage.Back();
        stage.Wait();
        Assert.Empty(stage.Visible);
        Assert.Null(stage.QuitDialog);
    }

    [Fact]
    public void A_box_left_open_at_a_scene_change_does_not_stop_the_next_scene_offering_to_quit()
    {
        stage.Message("left open");
        stage.Wait();
        // Loading a scene must bring the count back to zero; a box still counted from the old
        // scene would keep the quit question away.
        stage.Load("Loading");
        Assert.Equal(0, AlertBoxManager.OpenBoxCount);

        stage.Back();
        stage.Wait();
        Assert.NotNull(stage.QuitDialog);
    }

    [Fact]
    public void A_box_closed_again_while_fading_out_leaves_the_box_beneath_in_front()
    {
        var under = stage.Message("under");
        var over = stage.Message("over");
        stage.Wait();

        over.Close(true);
        // The second close must change nothing: two boxes less one leaves 1. Counted twice it
        // would give 0, and the next back key would ask to quit with a box still open.
        over.Close(true);
        Assert.Equal(1, AlertBoxManager.OpenBoxCount);
        Assert.True(AlertBoxManager.IsFocusBox(under.Node));

        stage.Wait();
        stage.Back();
        stage.Wait();
        Assert.Empty(stage.Visible);
        Assert.Null(stage.QuitDialog);
    }

    [Fact]
    public void A_box_opened_by_a_choice_stays_in_front_of_the_dialog_that_closes()
    {
        var dialog = AlertBoxManager.CreateDialogBox();
        MessageAlertBox? opened = null;
        // The choice opens a new box while the dialog is on its way out. Closing must take away
        // the dialog itself and not whichever box is in front, so one box remains and has the
        // focus.
        dialog.Show("質問", "Question?", "はい", "Yes", "いいえ", "No", () => opened = stage.Message("next"), () => { }, closeWithFade: true);
        stage.Wait();

        stage.Tap(dialog, "Window/MobUI/Choice1");
        stage.Wait();
        Assert.Equal(1, AlertBoxManager.OpenBoxCount);
        Assert.True(AlertBoxManager.IsFocusBox(opened!.Node));
    }
}
