/*
 * Checks a two-choice dialog by tapping its buttons in a staged scene set to Japanese. Each test
 * opens the dialog through Ask, whose two callbacks write "first" or "second" into the caller's
 * list, so the list shows which action ran and how often. The stage belongs to the test instance
 * and is disposed with it.
 */
using Strongroom.Core;
using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

public sealed class DialogBoxTests : IDisposable
{
    readonly BoxStage stage = new(LanguageType.Ja);

    public void Dispose() => stage.Dispose();

    DialogBox Ask(List<string> chosen, bool closeWithFade)
    {
        var dialog = AlertBoxManager.CreateDialogBox();
        dialog.Show("セーブデータは削除されます。\nよろしいですか？", "The saved data will be deleted.", "はい", "OK", "いいえ", "Cancel",
            () => chosen.Add("first"), () => chosen.Add("second"), closeWithFade);
        // Lets the box finish fading in, so the taps that follow meet a settled dialog.
        stage.Wait();
        return dialog;
    }

    [Theory]
    [InlineData("Choice1", true, "first", true)]
    [InlineData("Choice1", false, "first", false)]
    [InlineData("Choice2", false, "second", true)]
    public void A_choice_runs_its_action_once_and_closes_the_dialog(string choice, bool closeWithFade, string expected, bool fades)
    {
        var chosen = new List<string>();
        var dialog = Ask(chosen, closeWithFade);
        Assert.Equal("はい", dialog.Node.Find("Window/MobUI/Choice1/Text")!.Get<Engine.Text>()!.Content);
        Assert.Null(dialog.Node.Find("Window/WebUI"));

        var button = dialog.Node.Find("Window/MobUI/" + choice)!;
        stage.Tap(button);
        // Checked before any time passes: with the fade the box is still among the visible ones,
        // without it the box is gone already. The second tap must then add nothing to the list in
        // either case.
        Assert.Equal(fades, stage.Visible.Contains(dialog));
        stage.Tap(button);
        stage.Wait();

        Assert.Equal([expected], chosen);
        Assert.Empty(stage.Visible);
        Assert.Equal(0, AlertBoxManager.OpenBoxCount);
    }

    [Fact]
    public void Buttons_of_a_box_are_inert_while_the_scene_is_frozen()
    {
        var chosen = new List<string>();
        var dialog = Ask(chosen, true);
        SceneController.Freeze();
        stage.Tap(dialog, "Window/MobUI/Choice1");
        Assert.Empty(chosen);

        // The same tap works after resuming, which shows that the freeze held the first one back
        // and not a missed hit.
        SceneController.Resume();
        stage.Tap(dialog, "Window/MobUI/Choice1");
        Assert.Equal(["first"], chosen);
    }
}
