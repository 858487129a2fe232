/*
 * Checks when the policy notice demands an answer, that accepting it is stored, and which of its
 * words act as a link. Each test starts on an English stage, which the theory swaps for one in the
 * language of its case.
 */
using Strongroom.Core;
using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

public sealed class PolicyBoxTests : IDisposable
{
    BoxStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(LanguageType.Ja, false)]
    [InlineData(LanguageType.En, true)]
    public void The_notice_answers_at_once_when_consent_is_stored_or_the_language_is_japanese(LanguageType language, bool consentStored)
    {
        // The old stage must go first: its Dispose resets GameSettings, which would wipe the
        // language the new stage has just set.
        stage.Dispose();
        stage = new BoxStage(language);
        if (consentStored) PrefsManager.SavePolicyAccepted();

        bool accepted = false;
        AlertBoxManager.CreatePolicyBox().Show(() => accepted = true);

        // Checked before any frame runs, so the callback has to be called within Show itself.
        Assert.True(accepted);
        stage.Wait();
        Assert.Empty(stage.Visible);
        Assert.Equal(0, AlertBoxManager.OpenBoxCount);
    }

    [Fact]
    public void An_english_player_must_accept_and_the_back_key_neither_closes_it_nor_asks_to_quit()
    {
        int accepted = 0;
        var box = AlertBoxManager.CreatePolicyBox();
        box.Show(() => accepted++);
        stage.Wait();

        stage.Back();
        stage.Wait();
        // Exactly this box remains, which rules out both a closed notice and a quit question on
        // top of it.
        Assert.Equal([box], stage.Visible);

        stage.Tap(box, "Window/AcceptButton");
        // The second tap comes while the accepted box is still closing and must not run the
        // callback again.
        stage.Tap(box, "Window/AcceptButton");
        stage.Wait();
        Assert.Equal(1, accepted);
        Assert.True(PrefsManager.IsPolicyAccepted());
        Assert.Empty(stage.Visible);

        // Consent has to survive a relaunch, so being remembered in the running game is not
        // enough.
        stage.Game.Relaunch();
        Assert.True(PrefsManager.IsPolicyAccepted());
    }

    [Fact]
    public void Only_the_coloured_words_of_the_notice_open_the_privacy_policy()
    {
        var box = AlertBoxManager.CreatePolicyBox();
        box.Show(() => { });
        stage.Wait();
        var text = box.Node.Find("Window/Text")!;

        stage.Tap(text.Find("")!);
        // The link is found by its style: the last character with a colour of its own. The middle
        // of its box is in the text's local coordinates and must be converted to screen
        // coordinates before the click.
        var link = text.Get<Engine.Text>()!.Characters.Last(c => c.Style.Color is not null).Quad.Box;
        var at = text.LocalToScreen(new(link.MidX, link.MidY));
        stage.Host.Click(at.X, at.Y);

        // A single address for two clicks shows that the first one opened nothing.
        Assert.Equal([BoxLinks.PrivacyPolicy], stage.Host.OpenedUrls);
    }
}
