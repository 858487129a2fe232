/*
 * Opens the settings box from the header of a RoomStage and checks its rows, its labels and what a
 * tap on each row does. Open prepares the stage, the stored consent and the scene, in that order,
 * and then hands over to Reopen, which taps the button and returns the box. Consent has to be
 * stored beforehand because the rows are chosen when the box opens. Language and mute are read
 * back from the static GameSettings.
 */
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

public sealed class SettingsBoxTests : IDisposable
{
    /// <summary>
    /// Height of the card with all five rows in place.
    /// </summary>
    const float FullHeight = 400f;

    RoomStage? stage;

    public void Dispose() => stage?.Dispose();

    /// <summary>Opens the settings from the header of a scene of this name, in this language, with or without stored consent.</summary>
    SettingsBox Open(LanguageType language, string scene = "Main", bool consent = false)
    {
        stage ??= new RoomStage(language);
        if (consent) stage.Game.App.Store.SetInt("policy_accepted", 1);
        stage.Load(name: scene);
        AlertBoxManager.InjectRoomModel(stage.Model);
        return Reopen();
    }

    /// <summary>
    /// Single throws when no settings box is open or two are, so an earlier box must have finished
    /// closing first.
    /// </summary>
    SettingsBox Reopen()
    {
        stage!.Tap("Stage/Header/SettingsButton");
        stage.Wait();
        return stage.Boxes.OfType<SettingsBox>().Single();
    }

    static string TextOf(SettingsBox box, string path) => box.Find(path)!.GetInChildren<Engine.Text>()!.Content;

    /// <summary>
    /// The Tutorial row is absent in the title scene, and the Policy row stays only for an English
    /// player with stored consent.
    /// </summary>
    [Theory]
    [InlineData("Title", LanguageType.En, true, "Tutorial")]
    [InlineData("Title", LanguageType.Ja, false, "Tutorial Policy")]
    [InlineData("Main", LanguageType.Ja, false, "Policy")]
    [InlineData("Main", LanguageType.En, false, "Policy")]
    [InlineData("Main", LanguageType.En, true, "")]
    public void Rows_that_do_not_apply_are_removed_and_the_card_shrinks_by_a_row_each(string scene, LanguageType language, bool consent, string removed)
    {
        var box = Open(language, scene, consent);
        // Without this option an empty list would split into one empty name and take 60 too much
        // off the expected height.
        string[] gone = removed.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        stage!.Game.Frame();

        foreach (var row in new[] { "Sound", "Language", "Policy", "OpenPolicy", "Tutorial" })
            Assert.Equal(!gone.Contains(row), box.Find("Window/" + row) is { IsDestroyed: false });
        // With Tutorial and Policy gone the card must be 400 - 2 * 60 = 280 high.
        Assert.Equal(FullHeight - 60 * gone.Length, box.Find("Window")!.Bounds.Height);
        // Picks the rows by their hit area, or by name for Sound and Language, so that the title
        // is not counted. Steps of exactly 60 show that the remaining rows closed the gaps.
        var rows = box.Find("Window")!.Children.Where(n => n.Get<HitArea>() is not null || n.Name is "Sound" or "Language").ToList();
        for (int i = 1; i < rows.Count; i++) Assert.Equal(rows[i - 1].Position.Y + 60, rows[i].Position.Y);
    }

    [Fact]
    public void Switching_the_language_relabels_the_box_and_the_scene_at_once()
    {
        var box = Open(LanguageType.En, consent: true);
        Assert.Equal(("Settings", "日本語 / <b>English</b>", "Sounds"), (TextOf(box, "Window/Title"), TextOf(box, "Window/Language/Text"), TextOf(box, "Window/Sound")));

        stage!.Tap(box.Find("Window/Language/Text")!);

        Assert.Equal(LanguageType.Ja, GameSettings.language);
        Assert.Equal(("設定", "<b>日本語</b> / English", "サウンド"), (TextOf(box, "Window/Title"), TextOf(box, "Window/Language/Text"), TextOf(box, "Window/Sound")));
        Assert.Equal("<color=#0044cc><i>プライバシーポリシー</i></color>", TextOf(box, "Window/OpenPolicy"));
        Assert.Equal(1, stage.Controller.Relabels);
        // Switching only changes labels. The row goes when the box is next opened in Japanese, as
        // the last assertion shows.
        Assert.NotNull(box.Find("Window/Policy"));

        box.Close(true);
        stage.Wait();
        Assert.Null(Reopen().Find("Window/Policy"));
    }

    [Fact]
    public void The_sound_row_mutes_and_unmutes()
    {
        var box = Open(LanguageType.Ja);
        Assert.Equal("ON", TextOf(box, "Window/Sound/Text"));
        stage!.Tap(box.Find("Window/Sound/Text")!);
        Assert.Equal(("OFF", true), (TextOf(box, "Window/Sound/Text"), GameSettings.mute));
        stage.Tap(box.Find("Window/Sound/Text")!);
        Assert.Equal(("ON", false), (TextOf(box, "Window/Sound/Text"), GameSettings.mute));
    }

    [Theory]
    [InlineData("Choice1", 0, true)]
    [InlineData("Choice2", 1, false)]
    public void Withdrawn_consent_is_on_disk_before_the_game_quits(string choice, int stored, bool quits)
    {
        var box = Open(LanguageType.En, consent: true);
        stage!.Game.Frame();
        // Puts the consent on disk first, so the 1 expected after a refusal is really in the file
        // and the 0 after a yes is a change.
        stage.Game.App.Store.Flush();

        stage.Tap(box.Find("Window/Policy")!);
        stage.Wait();
        var dialog = stage.Boxes.OfType<DialogBox>().Single();
        Assert.Equal("Cancel your acception and exit the game. OK?", dialog.message!.Content);
        stage.Tap(dialog.Find("Window/MobUI/" + choice)!);

        Assert.Equal(quits, stage.Host.QuitRequested);
        // A second store reads the file itself, with no frame between the tap and this check, so a
        // value still waiting in memory would be caught.
        Assert.Equal(stored, new KeyValueStore(stage.Game.App.Store.FilePath).GetInt("policy_accepted"));
        stage.Wait();
        Assert.Contains(box, stage.Boxes);
    }

    [Fact]
    public void The_privacy_policy_row_opens_the_policy_page()
    {
        var box = Open(LanguageType.Ja);
        stage!.Tap(box.Find("Window/OpenPolicy")!);
        Assert.Equal([BoxLinks.PrivacyPolicy], stage.Host.OpenedUrls);
    }
}
