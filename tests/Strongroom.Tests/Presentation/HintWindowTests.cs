/*
 * Tests the hint window, from choosing a hint and paying for it with an ad to its text, pictures
 * and scrolling. A tap on the hint button runs HintClick, which picks the first open hint and
 * fills in its text, then shows it, asks about an ad or tells the player that none is available. A
 * hint that was paid for stays free until its flag is set in the model. Tests that need another
 * language or other settings open their own RoomStage; the rest use the English one that room
 * opens on first use.
 */
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Shell;

namespace Strongroom.Tests.Presentation;

public sealed class HintWindowTests : IDisposable
{
    RoomStage? stage;

    /// <summary>The room in English with the house ads, unless a test asks for another.</summary>
    RoomStage room => stage ??= Open(new RoomStage(LanguageType.En));

    /// <summary>
    /// The stage is stored before it is loaded, so Dispose reaches it even if Load throws. Call
    /// this before the first use of room, since Dispose releases just the stage stored last.
    /// </summary>
    RoomStage Open(RoomStage opened)
    {
        stage = opened;
        stage.Load();
        return stage;
    }

    public void Dispose() => stage?.Dispose();

    string HintText => room.Hint.hint!.Content;

    [Fact]
    public void A_hint_bought_with_an_ad_shows_again_for_free_until_its_flag_is_set()
    {
        room.WaitForAd();
        room.Game.Frame();
        // Marks the first hint as done, so the choice falls on the one at index 2.
        room.Model.SetFlag("GetItemBattery");

        room.Tap("Stage/Header/MobHeaderButtons/HintButton");
        var dialog = Assert.IsType<DialogBox>(Assert.Single(room.Boxes));
        Assert.Equal("Do you want to see a hint by watching ads?", dialog.message!.Content);
        Assert.False(room.HintShown);
        room.Wait();
        // The first choice accepts the ad. The wait before it lets the dialog finish opening.
        room.Tap(dialog.Node.Find("Window/MobUI/Choice1")!);
        room.WatchAd();

        Assert.True(room.HintShown);
        Assert.Equal(2, room.Hint.currentIndex);
        Assert.StartsWith("<size=20><b>The order safe</b></size>\n", HintText);
        Assert.Equal("Hint", room.Hint.title!.Content);
        room.Tap("Stage/Hint/Window/CloseButton");
        Assert.False(room.HintShown);

        room.WaitForAd();
        // The same hint is still the current one and already paid for, so it opens with no dialog,
        // although another ad is ready.
        room.Tap("Stage/Header/MobHeaderButtons/HintButton");
        Assert.True(room.HintShown);
        Assert.Empty(room.Boxes);

        room.Tap("Stage/Hint/Window/CloseButton");
        room.Model.SetFlag("SafeOrder1Unlocked");
        // With the order safe solved, position 2 opens the hint at index 1, which has not been
        // paid for. The question comes back, and the text behind it is already the new one.
        room.Model.SetCustom("RobotPosition", 2);
        room.Tap("Stage/Header/MobHeaderButtons/HintButton");
        Assert.False(room.HintShown);
        Assert.IsType<DialogBox>(Assert.Single(room.Boxes));
        Assert.StartsWith("<size=20><b>The dial</b></size>\n", HintText);
    }

    /// <summary>
    /// The dialog has to give way to the ad card: either destroyed or no longer active once the
    /// card has been up for a second.
    /// </summary>
    [Fact]
    public void The_question_is_gone_while_the_ad_card_shows()
    {
        room.WaitForAd();
        room.Tap("Stage/Header/MobHeaderButtons/HintButton");
        var dialog = Assert.IsType<DialogBox>(Assert.Single(room.Boxes));
        room.Wait();
        room.Tap(dialog.Node.Find("Window/MobUI/Choice1")!);
        room.Game.FramesUntil(() => App.Current!.Scenes.FindActive("AdCard") is not null, "the rewarded card");
        room.Wait(1);

        Assert.True(dialog.Node.IsDestroyed || !dialog.Node.ActiveInHierarchy, "The question still stands under the card.");
    }

    /// <summary>
    /// Hints are tried in list order. At first index 0 qualifies; once its flag is set, index 1 is
    /// passed over because its condition on RobotPosition does not hold, leaving index 2. When the
    /// position becomes 2, index 1 comes before it again.
    /// </summary>
    [Fact]
    public void The_chosen_hint_is_the_first_whose_condition_holds_and_whose_flag_is_unset()
    {
        Assert.Equal(0, room.Hint.GetHint()!.index);
        room.Model.SetFlag("GetItemBattery");
        var chosen = room.Hint.GetHint()!;
        Assert.Equal((2, "SafeOrder1Unlocked", "The order safe", false), (chosen.index, chosen.name, chosen.location, chosen.showImage));

        room.Model.SetCustom("RobotPosition", 2);
        Assert.Equal(1, room.Hint.GetHint()!.index);
    }

    [Fact]
    public void In_the_phone_layout_the_web_window_removes_itself_and_the_hint_button_finds_the_phone_one()
    {
        // The web window takes itself away during a frame, so one has to run before the search.
        room.Game.Frame();
        Assert.Null(room.Scene.Roots[0].Find("Stage/WebHint"));
        Assert.Same(room.Hint, Hint.FindWindow());
    }

    [Fact]
    public void With_every_hint_done_a_tap_does_nothing()
    {
        room.WaitForAd();
        // A hint from before is put in the window, so the last check can tell that the tap left
        // the text alone.
        room.Hint.SetHint(new HintData(7, "First", "Earlier", "An earlier hint."));
        foreach (var flag in new[] { "GetItemBattery", "SafeDialUnlocked", "SafeOrder1Unlocked" }) room.Model.SetFlag(flag);

        room.Tap("Stage/Header/MobHeaderButtons/HintButton");
        room.Wait();

        Assert.False(room.HintShown);
        Assert.Empty(room.Boxes);
        Assert.Contains("An earlier hint.", HintText);
    }

    [Fact]
    public void Without_a_loaded_ad_the_player_is_told_hints_are_unavailable()
    {
        var offline = Open(new RoomStage(LanguageType.En, ads: false));
        // Called directly because the header buttons stay hidden without an ad and cannot be
        // tapped.
        offline.Hint.HintClick();

        var box = Assert.IsType<MessageAlertBox>(Assert.Single(offline.Boxes));
        Assert.StartsWith("The hint is currently unavailable", box.text!.Content);
        Assert.False(offline.HintShown);
        Assert.Equal(-1, offline.Hint.currentIndex);
        Assert.False(offline.Find("Stage/Header/MobHeaderButtons").ActiveSelf);
        Assert.True(offline.Find("Stage/Header/SettingsButton").ActiveInHierarchy);
    }

    [Fact]
    public void In_skip_ad_mode_a_new_hint_shows_at_once_and_set_up_warns_once()
    {
        var warnings = new List<string>();
        RoomStage skipping;
        // The sink listens just while the stage is opened, so the warning counted below comes from
        // setting up and not from the click.
        using (Log.AddSink((level, line) => { if (level == LogLevel.Warning) warnings.Add(line); }))
            skipping = Open(new RoomStage(LanguageType.Ja, settings: new VeskSettings { skipAdMode = true }));
        Assert.Single(warnings, Hint.AdSkipWarning);

        skipping.Hint.HintClick();

        Assert.True(skipping.HintShown);
        Assert.Empty(skipping.Boxes);
        Assert.Equal("ヒント", skipping.Hint.title!.Content);
        Assert.Equal("<size=20><b>扉</b></size>\n扉のまわりを調べよう。", skipping.Hint.hint!.Content);
    }

    /// <summary>
    /// An empty id falls back to the hint's own name, and a given id wins over it. With showImage
    /// false, or an id that has no picture, the whole pictures node is hidden.
    /// </summary>
    [Theory]
    [InlineData(true, null, "SafeOrder1Unlocked")]
    [InlineData(true, "Dial", "Dial")]
    [InlineData(false, null, null)]
    [InlineData(true, "Missing", null)]
    public void A_hint_shows_the_picture_it_names_unless_told_not_to(bool showImage, string? id, string? shown)
    {
        var pictures = room.Hint.Find(Hint.PicturesPath)!;
        foreach (var name in new[] { "SafeOrder1Unlocked", "Dial" })
        {
            var picture = new Node(name) { new HintPicture(), new Image(Theme.Brass) };
            pictures.Add(picture);
            // The window finds pictures through this dictionary, so adding the node to the tree is
            // not enough.
            room.Hint.hintPictures[name] = picture;
        }
        room.Hint.SetHint(new HintData(2, "SafeOrder1Unlocked", "Safe", "Text", showImage, id ?? ""));

        Assert.Equal(shown is not null, pictures.ActiveSelf);
        // Also catches a picture that stays on beside the right one.
        foreach (var picture in room.Hint.hintPictures) Assert.Equal(picture.Key == shown, picture.Value.ActiveSelf);
    }

    [Theory]
    [InlineData(LanguageType.Ja, "SafeShapeInputUnlocked")]
    [InlineData(LanguageType.En, "SafeShapeInputUnlocked")]
    [InlineData(LanguageType.Ja, "GetItemSafeOrderKey1")]
    [InlineData(LanguageType.En, "GetItemSafeOrderKey1")]
    [InlineData(LanguageType.Ja, "GetItemVaultDoorHandle")]
    [InlineData(LanguageType.En, "GetItemVaultDoorHandle")]
    public void A_baked_hint_picture_is_drawn_whole_under_the_hint_text(LanguageType language, string name)
    {
        // Skipping ads keeps the ad service out of a test that is about drawing.
        var shown = Open(new RoomStage(language, settings: new VeskSettings { skipAdMode = true }));
        shown.Hint.SetHint(new HintData(0, name, "The wall of safes", "Copy the shape the seams make around each stud.", true));
        shown.Hint.Show();
        shown.Wait();

        var picture = shown.Hint.hintPictures[name];
        Assert.True(picture.ActiveInHierarchy);
        Assert.NotNull(picture.Get<Image>()!.Picture);
        var drawn = picture.ScreenRect;
        var view = shown.Hint.Find(Hint.ViewportPath)!.ScreenRect;
        // The picture must be wider than 300 and fit into the viewport from top to bottom, so that
        // it can be seen without scrolling, whichever language sets the height of the text above.
        Assert.True(drawn.Width > 300 && drawn.Top >= view.Top && drawn.Bottom <= view.Bottom, $"{drawn} in {view}");
        shown.Game.SaveFrame($"hint-picture-{name}-{language}");
    }

    [Fact]
    public void Padded_lines_are_trimmed_under_the_bold_title()
    {
        // The doubled backslash makes a literal backslash and n, as hint texts hold them. The
        // window turns these into line breaks and trims each line on both sides.
        room.Hint.SetHint(new HintData(2, "SafeOrder1Unlocked", "The order safe", "  Mind the order.  \\n  Press from the top. "));
        Assert.Equal("<size=20><b>The order safe</b></size>\nMind the order.\nPress from the top.", HintText);
    }

    [Fact]
    public void A_long_hint_offers_the_jump_button_until_the_player_scrolls_or_uses_it()
    {
        var jump = room.Hint.Find(Hint.LastButtonPath)!;
        // Thirty lines are taller than the viewport, which is what makes the hint scrollable and
        // brings up the jump button.
        Show(string.Join("\\n", Enumerable.Repeat("A line of a long hint that goes on.", 30)));
        Assert.True(room.Hint.IsScrollable());
        Assert.True(jump.ActiveSelf);

        room.Tap(jump);
        room.Wait();
        Assert.False(jump.ActiveSelf);
        // Position 0 is the bottom of the text and 1 the top, so the jump went to the end.
        Assert.Equal(0, room.Hint.scrollRect!.VerticalNormalizedPosition, 0.01);

        room.Tap("Stage/Hint/Window/CloseButton");
        Show("Short.");
        Assert.False(room.Hint.IsScrollable());
        Assert.False(jump.ActiveSelf);
    }

    [Fact]
    public void Scrolling_down_takes_the_jump_button_away_and_holding_the_hint_shows_the_scroll_bar()
    {
        var jump = room.Hint.Find(Hint.LastButtonPath)!;
        var handle = room.Hint.scrollBar!;
        Show(string.Join("\\n", Enumerable.Repeat("Another line of a long hint.", 30)));
        Assert.False(handle.ActiveSelf);

        var view = room.Hint.Find(Hint.ScrollViewPath)!.ScreenRect;
        // Pressing on the text is enough to show the bar; it takes a frame for the window to
        // notice.
        room.Host.Press(view.MidX, view.MidY);
        room.Game.Frame();
        Assert.True(handle.ActiveSelf);
        room.Host.Release(view.MidX, view.MidY);
        // The wheel moves the text after the release. Once that settles, the bar is gone again and
        // so is the jump button, as the player has found the rest of the text alone.
        room.Host.Wheel(view.MidX, view.MidY, 3);
        room.Wait();

        Assert.False(handle.ActiveSelf);
        Assert.False(jump.ActiveSelf);
    }

    /// <summary>Shows a hint as a hint already paid for.</summary>
    void Show(string content)
    {
        var data = new HintData(5, "SafeOrder1Unlocked", "Long", content);
        room.Hint.SetHint(data);
        room.Hint.HideLastButton();
        // Set by hand because this helper goes round HintClick. It follows HideLastButton and
        // comes before Show, so a second hint in the same test starts like the first.
        room.Hint.shouldShowLastButton = true;
        room.Hint.Show();
        // Back to the top, as an earlier hint may have been left scrolled to its end.
        room.Hint.scrollRect!.VerticalNormalizedPosition = 1;
        room.Wait();
    }
}
