/*
 * Brings up each box and ad card as a ShellPlayer and checks that its labels fit, that a
 * full-screen card has a sensible size and that a box also darkens the window beside the stage.
 * Boxes pairs each name with a language, and Open turns the name into the steps that show it and
 * returns its node. The card tests wait for the ads to load before they call Open, because its ad
 * branches show a card without checking for one. The label measuring itself is done by
 * ShellScreenTests.AssertLabelsFit.
 */
using Strongroom.Engine;
using Strongroom.Services;
using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

/// <summary>Every box and ad card over the title, in both languages: drawn without a fault, and no label spills out of its box.</summary>
public sealed class ShellBoxScreenTests
{
    public static TheoryData<string, string> Boxes()
    {
        var data = new TheoryData<string, string>();
        // Eleven names in two languages make 22 cases, and the English consent box is the 23rd. A
        // name added here needs its own case in Open, or the default there shows the rewarded ad.
        foreach (var box in new[] { "NewDialog", "QuitDialog", "Message", "TrackingRequest", "TrackingDenied", "AppVersion", "Banners", "Interstitial", "AppOpen", "Rewarded", "RewardEarned" })
            foreach (var language in new[] { "en", "ja" })
                data.Add(box, language);
        // A Japanese player is never asked for consent.
        data.Add("Consent", "en");
        return data;
    }

    [Theory]
    [MemberData(nameof(Boxes))]
    public void Every_label_of_the_box_fits(string box, string language)
    {
        using var player = new ShellPlayer(language);
        player.Game.FramesUntil(() => AdManager.bannerLoaded && RewardAdManager.IsLoaded()
            && InterstitialAdManager.Instance!.interstitialAd is not null && AppOpenAdManager.Instance!.IsAdAvailable, "the ads");
        Node shown = Open(player, box);
        player.Wait(0.4);
        // Opened just like Rewarded, then left running for another 5.2 s so that the card is
        // measured in its later state.
        if (box == "RewardEarned")
        {
            player.Wait(5.2);
            player.Game.FramesFor(TimeSpan.FromMilliseconds(100));
        }
        // Pictures are written only when the variable names a folder; unset or empty, the test
        // just measures.
        if (Environment.GetEnvironmentVariable("STRONGROOM_SHELL_FRAMES") is { Length: > 0 } folder)
            player.Host.SaveFrame(Path.Combine(folder, $"{box}-{language}.png"));

        // Checked first, because labels measured on a destroyed node would say nothing about the
        // screen.
        Assert.False(shown.IsDestroyed, $"{box} is no longer on screen");
        ShellScreenTests.AssertLabelsFit(shown);
    }

    /// <summary>
    /// All three windows have the shape 3 to 5, at 0.6, 1 and 2 times the middle size, so only the
    /// scale varies.
    /// </summary>
    [Theory]
    [InlineData(360, 600)]
    [InlineData(600, 1000)]
    [InlineData(1200, 2000)]
    public void A_full_screen_card_fits_the_window_and_stands_as_large_beside_the_game_as_a_box_does(int width, int height)
    {
        using var player = new ShellPlayer("en", width, height);
        player.Game.FramesUntil(() => AdManager.bannerLoaded && RewardAdManager.IsLoaded(), "the ads");
        var card = Open(player, "Rewarded").Find("Window")!;
        player.Frame();

        var drawn = card.ScreenRect;
        Assert.True(drawn.Left >= 0 && drawn.Right <= width && drawn.Top >= 0 && drawn.Bottom <= height, $"the card is drawn at {drawn} in a {width} × {height} window");
        // A box's card on the stage is 432 units across; the ad card is a little narrower, never a fraction of it.
        float box = Scenes.BoxFrame.Width * player.App.Scenes.Active!.Roots[0].Get<Canvas>()!.ScaleFactor;
        // Both widths are in window pixels, so the ratio holds at any scale. At a scale factor of
        // 1 a box of 432 allows a card from about 346 to 475 wide.
        Assert.InRange(drawn.Width / box, 0.8f, 1.1f);
    }

    [Fact]
    public void A_box_dims_the_margins_that_a_wide_window_leaves_beside_the_stage()
    {
        using var player = new ShellPlayer("en", 1000, 800);
        // A point near the left edge at half height, outside the stage. The same point is read
        // again under the quit question, and the sum of its channels must fall by more than a
        // fifth, for example from 600 to below 480.
        var before = player.Host.Screen.GetPixel(60, 400);
        player.Host.Back();
        player.Frame();
        player.Wait(0.4);
        var after = player.Host.Screen.GetPixel(60, 400);
        Assert.True(after.Red + after.Green + after.Blue < (before.Red + before.Green + before.Blue) * 0.8,
            $"the margin stays {after} under the quit question, as it was ({before}) without it");
    }

    /// <summary>
    /// Cases for boxes return their node at once, while the ad cases break out to the shared wait
    /// at the end.
    /// </summary>
    static Node Open(ShellPlayer player, string box)
    {
        switch (box)
        {
            case "NewDialog":
                // The saved game has to exist before the title loads, so that tapping New asks a
                // question first.
                ShellPlayer.SaveGame(player.App);
                player.App.Scenes.Load("Title");
                player.Frame();
                player.Frame();
                player.Tap("New");
                return BoxOnStage<DialogBox>();
            case "QuitDialog":
                player.Host.Back();
                player.Frame();
                return BoxOnStage<DialogBox>();
            case "Consent":
                player.App.Store.DeleteKey("policy_accepted");
                AlertBoxManager.CreatePolicyBox().Show(() => { });
                return BoxOnStage<PolicyBox>();
            case "Message":
                AlertBoxManager.Instance!.Get<AdManager>()!.ShowAttDeniedMessage();
                return BoxOnStage<MessageAlertBox>();
            case "TrackingRequest":
                var request = AlertBoxManager.Create<AttRequestMessageBox>(Scenes.Templates.AttRequestMessageBox);
                request.Show(() => { });
                return request.Node;
            case "TrackingDenied":
                var denied = AlertBoxManager.Create<AttDeniedMessageBox>(Scenes.Templates.AttDeniedMessageBox);
                denied.Show();
                return denied.Node;
            case "AppVersion":
                var version = AlertBoxManager.CreateAppAlertBox();
                version.Show();
                return version.Node;
            case "Banners":
                // Banners belong to the scene and are already loaded, so there is nothing to open.
                return player.Find("Ads")!;
            case "Interstitial":
                InterstitialAdManager.Show();
                break;
            case "AppOpen":
                AppOpenAdManager.Instance!.ShowAdIfAvailable();
                break;
            default:
                RewardAdManager.Show(() => { }, () => { });
                break;
        }
        // The card is not there as soon as Show returns, so frames run until the node can be
        // found.
        player.Game.FramesUntil(() => player.Find("AdCard") is not null, "the card");
        return player.Find("AdCard")!;
    }

    /// <summary>
    /// Leaves out boxes that are closing, so one on its way out is not mistaken for the new one.
    /// Single throws if none or several of the type remain.
    /// </summary>
    static Node BoxOnStage<T>() where T : AlertBox =>
        App.Current!.Scenes.Active!.Roots.SelectMany(root => root.GetAllInChildren<T>()).Single(b => !b.IsClosing).Node;
}
