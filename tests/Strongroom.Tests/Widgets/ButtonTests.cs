/*
 * Clicks a button on a small test screen and checks three things together: which handlers ran, the
 * tint on its image, and the pixel drawn at its centre. Pointer events are queued on the app and
 * take effect when the host steps a frame, so a test queues, steps and then looks. The log, the
 * button and the canvas group above it are shared by the constructor and the tests.
 */
using Strongroom.Engine;

namespace Strongroom.Tests.Widgets;

public sealed class ButtonTests : IDisposable
{
    readonly TestGame stage = new(200, 200);
    readonly CanvasGroup group = new();
    readonly Button button = new();
    readonly Image graphic = new(Color.White);
    readonly List<string> log = [];

    /// <summary>A 100 × 100 white button in the middle of the screen, inside a canvas group.</summary>
    public ButtonTests()
    {
        // Two handlers mean that one click adds two entries, so a log of 2 stands for a single
        // click.
        button.OnClick.Add(() => log.Add("first"));
        button.OnClick.Add(() => log.Add("second"));
        // The group sits on the root, above the button, so switching it off tests that the button
        // heeds a group higher up.
        stage.Show(new Node("Root") { group, new Node("Button", Rect.Centered(100, 100)) { graphic, button } });
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_tap_runs_the_handlers_in_order_and_a_release_elsewhere_runs_none()
    {
        stage.Host.Click(100, 100);
        Assert.Equal(["first", "second"], log);

        stage.App.EnqueuePointer(new(PointerPhase.Down, new(100, 100)));
        // The button covers 50 to 150 on both axes, so this release falls outside it. The count
        // stays at the 2 of the first click.
        stage.App.EnqueuePointer(new(PointerPhase.Up, new(190, 190)));
        stage.Host.Step();
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void A_button_shows_its_press_and_lets_go_of_it_on_release()
    {
        stage.App.EnqueuePointer(new(PointerPhase.Down, new(100, 100)));
        stage.Host.Step();
        Assert.Equal(button.PressedTint, graphic.StateTint);
        // The pressed tint darkens the white image from 255 to 199, which proves the tint was
        // drawn and not only set.
        Assert.Equal(199, stage.Host.Screen.GetPixel(100, 100).Red);
        // The press must have lasted its shortest time before the release, or the tint would not
        // be back to normal in the very next frame.
        stage.Wait(Button.ShortestPress);
        stage.App.EnqueuePointer(new(PointerPhase.Up, new(100, 100)));
        stage.Host.Step();
        Assert.Equal(button.NormalTint, graphic.StateTint);
        Assert.Equal(255, stage.Host.Screen.GetPixel(100, 100).Red);
    }

    [Fact]
    public void A_quick_tap_shows_its_press_for_a_moment_and_the_game_draws_it_going()
    {
        stage.Host.Click(100, 100);
        // The finger is already up here, yet the press is still shown, as a tap within a frame
        // would otherwise never be seen.
        Assert.Equal(button.PressedTint, graphic.StateTint);
        Assert.Equal(199, stage.Host.Screen.GetPixel(100, 100).Red);
        // The app must ask for frames by itself, since no further input comes to make it draw the
        // press going.
        Assert.True(stage.App.WantsFrame);

        stage.Wait(Button.ShortestPress + 1.0 / 60);
        Assert.Equal(button.NormalTint, graphic.StateTint);
        Assert.Equal(255, stage.Host.Screen.GetPixel(100, 100).Red);
    }

    [Fact]
    public void A_quick_press_let_go_after_it_was_drawn_rises_in_the_next_frame()
    {
        stage.App.EnqueuePointer(new(PointerPhase.Down, new(100, 100)));
        stage.Host.Step();
        Assert.Equal(199, stage.Host.Screen.GetPixel(100, 100).Red);
        stage.App.EnqueuePointer(new(PointerPhase.Up, new(100, 100)));
        stage.Host.Step();
        // One frame after the release the red lies between the pressed 199 and the normal 255, so
        // the button fades back and does not jump.
        Assert.InRange(stage.Host.Screen.GetPixel(100, 100).Red, 215, 235);

        stage.Wait(Button.ShortestPress);
        Assert.Equal(button.NormalTint, graphic.StateTint);
        Assert.Equal(255, stage.Host.Screen.GetPixel(100, 100).Red);
    }

    [Fact]
    public void A_button_whose_group_is_not_interactable_does_not_fire_and_looks_disabled()
    {
        group.Interactable = false;
        stage.Host.Click(100, 100);
        Assert.Empty(log);
        Assert.Equal(button.DisabledTint, graphic.StateTint);
        // A click made from code is held to the same rule as one from the pointer.
        button.Click();
        Assert.Empty(log);

        group.Interactable = true;
        stage.Host.Click(100, 100);
        stage.Wait(Button.ShortestPress);
        Assert.Equal(2, log.Count);
        Assert.Equal(button.NormalTint, graphic.StateTint);
    }

    [Fact]
    public void A_switched_off_button_does_not_fire_and_a_press_frozen_midway_does_not_click()
    {
        button.Interactable = false;
        stage.Host.Click(100, 100);
        Assert.Empty(log);
        Assert.Equal(button.DisabledTint, graphic.StateTint);

        button.Interactable = true;
        stage.App.EnqueuePointer(new(PointerPhase.Down, new(100, 100)));
        stage.Host.Step();
        // The group is switched off between press and release, so the release finds a button that
        // may no longer fire.
        group.Interactable = false;
        stage.App.EnqueuePointer(new(PointerPhase.Up, new(100, 100)));
        stage.Host.Step();
        Assert.Empty(log);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_still_run()
    {
        button.OnClick.Add(() => throw new InvalidOperationException("broken handler"));
        button.OnClick.Add(() => log.Add("after"));
        stage.Host.Click(100, 100);
        Assert.Equal(["first", "second", "after"], log);
        // Single also demands that the failure is logged once, not once for each handler.
        Assert.Contains("broken handler", Assert.Single(stage.Host.Errors));
        stage.ClearErrors();
    }
}
