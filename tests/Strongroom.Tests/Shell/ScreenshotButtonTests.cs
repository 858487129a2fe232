/*
 * Drives the screenshot button on a PhotoStage and checks four results: the file on disk, the
 * stored unlock flag, the camera's flight state and the alert boxes on screen. Every test makes
 * its own stage, opens it, taps, and then advances frames with Step or seconds with Wait, because
 * the photo is written only in a later frame than the tap. Tests that need an ad call HoldAd
 * before tapping, so they decide when the close and the reward arrive.
 */
using System.Numerics;
using SkiaSharp;
using Strongroom.Core;
using Strongroom.Presentation;
using Strongroom.Services;
using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

/// <summary>The screenshot button as a player meets it: locked until one rewarded ad, then a flash and a print flying into the gallery button.</summary>
public sealed class ScreenshotButtonTests
{
    /// <summary>
    /// Searches the active scene afresh on each call and leaves out boxes whose node is destroyed,
    /// so take a new result after any tap that opens or closes a box.
    /// </summary>
    static IReadOnlyList<AlertBox> Boxes(PhotoStage stage) =>
        [.. stage.Game.App.Scenes.Active!.Roots.SelectMany(root => root.GetAllInChildren<AlertBox>()).Where(box => !box.Node.IsDestroyed)];

    [Fact]
    public void In_skip_ads_mode_a_tap_unlocks_for_good_and_the_photo_flies_into_the_gallery_button_which_bounces()
    {
        using var stage = new PhotoStage(settings: new VeskSettings { skipAdMode = true });
        stage.Open();
        Assert.False(stage.GalleryButton.ActiveSelf);

        stage.Tap(stage.ScreenshotButton);
        Assert.Empty(Boxes(stage));
        stage.Game.Step(2);
        Assert.True(PrefsManager.IsScreenshotEnabled());
        var photo = Assert.Single(Directory.GetFiles(stage.Folder));
        // The room picture alone: its first stripe at the left edge, plaster beside it, nothing of the header.
        using (var picture = SKBitmap.Decode(photo))
        {
            Assert.Equal(Theme.TealLight.ToSkia(1), picture.GetPixel(20, 5));
            Assert.Equal(Theme.Cream.ToSkia(1), picture.GetPixel(64, 5));
        }
        Assert.True(stage.Camera.isAnimating);
        Assert.True(stage.Camera.IsScreenAreaShown);
        Assert.True(stage.Camera.shotImageRect!.ActiveSelf);
        Assert.True(stage.GalleryButton.ActiveSelf);
        // The sprite carries the file name of its photo, which ties the button's thumbnail to the
        // file just written.
        Assert.Equal(Path.GetFileName(photo), stage.GalleryButton.Get<ScreenshotGalleryButton>()!.currentThumbnailSprite!.Name);

        // A tap while the print flies changes nothing, even one that reaches the view.
        stage.Camera.TakeScreenshot();
        // 0.6 s lands in mid-flight, when the print is already smaller. At 1.05 s in all the
        // flight is over but the gallery button is still bouncing, and 0.4 s later the bounce has
        // ended too. Changing the animation times means changing these waits.
        stage.Wait(0.6);
        var print = stage.Camera.shotImageRect;
        Assert.True(print.Size.X < stage.Camera.originalShotImageSize.X);

        stage.Wait(0.45);
        Assert.False(stage.Camera.isAnimating);
        Assert.False(stage.Camera.IsScreenAreaShown);
        Assert.False(print.ActiveSelf);
        // The print is shared by all flights, so its full size has to come back or the next one
        // would start small.
        Assert.Equal(stage.Camera.originalShotImageSize, print.Size);
        Assert.NotEqual(Vector2.One, stage.GalleryButton.Scale);
        stage.Wait(0.4);
        Assert.Equal(Vector2.One, stage.GalleryButton.Scale);
        Assert.Single(Directory.GetFiles(stage.Folder));

        // Relaunching before reading the key shows that the unlock was stored and not just held in
        // memory.
        stage.Game.Relaunch();
        Assert.Equal(1, stage.Game.App.Store.GetInt("screenshot_enabled"));
    }

    [Fact]
    public void Yes_to_the_ad_unlocks_and_captures_even_when_the_reward_comes_after_the_close()
    {
        using var stage = new PhotoStage();
        stage.Open();
        var ad = stage.HoldAd();

        stage.Tap(stage.ScreenshotButton);
        var dialog = Assert.IsType<DialogBox>(Assert.Single(Boxes(stage)));
        Assert.Equal("Do you want to enable screenshot feature by watching ads?", dialog.message!.Content);
        stage.Tap(dialog.Node.Find("Window/MobUI/Choice1")!);
        Assert.True(ad.Shown);

        // The close comes first and on its own must neither unlock nor capture. The reward that
        // follows still has to finish both.
        RewardAdManager.Instance!.close!();
        stage.Game.Step(3);
        Assert.False(PrefsManager.IsScreenshotEnabled());
        Assert.Empty(Directory.GetFiles(stage.Folder));

        ad.Earn();
        stage.Game.Step(3);
        Assert.True(PrefsManager.IsScreenshotEnabled());
        Assert.Single(Directory.GetFiles(stage.Folder));
        Assert.True(stage.Camera.isAnimating);
    }

    [Fact]
    public void No_to_the_ad_and_an_ad_closed_early_leave_the_feature_locked()
    {
        using var stage = new PhotoStage();
        stage.Open();
        var ad = stage.HoldAd();

        stage.Tap(stage.ScreenshotButton);
        stage.Tap(Boxes(stage)[0].Node.Find("Window/MobUI/Choice2")!);
        // Gives the refused question time to go, since the next lookup takes the first live box
        // and must get the new one.
        stage.Wait(0.3);
        Assert.False(ad.Shown);

        stage.Tap(stage.ScreenshotButton);
        stage.Tap(Boxes(stage)[0].Node.Find("Window/MobUI/Choice1")!);
        RewardAdManager.Instance!.close!();
        stage.Wait(0.5);
        Assert.False(PrefsManager.IsScreenshotEnabled());
        Assert.Empty(Directory.GetFiles(stage.Folder));
    }

    [Fact]
    public void Without_a_loaded_ad_the_player_is_told_to_check_the_network()
    {
        using var stage = new PhotoStage(LanguageType.Ja);
        stage.Open();
        stage.Tap(stage.ScreenshotButton);
        var message = Assert.IsType<MessageAlertBox>(Assert.Single(Boxes(stage)));
        Assert.StartsWith("現在、広告配信の準備が完了していないため", message.text!.Content);
        Assert.False(PrefsManager.IsScreenshotEnabled());
    }

    [Fact]
    public void A_capture_that_could_not_be_saved_is_reported_and_shows_no_flight()
    {
        using var stage = new PhotoStage();
        stage.Open();
        // Unlocks directly, so the tap goes straight to the capture without a question about ads.
        PrefsManager.EnableScreenshot();
        // The folder's place is taken by a file, so the photo cannot be written.
        Directory.Delete(stage.Folder);
        File.WriteAllText(stage.Folder, "");

        stage.Tap(stage.ScreenshotButton);
        stage.Game.Step(2);
        Assert.NotEmpty(stage.Game.Errors);
        Assert.False(stage.Camera.isAnimating);
        Assert.False(stage.Camera.IsScreenAreaShown);
        // With no photo stored there is nothing to browse, so the gallery button stays hidden.
        Assert.False(stage.GalleryButton.ActiveSelf);
        var message = Assert.IsType<MessageAlertBox>(Assert.Single(Boxes(stage)));
        Assert.Equal("The screenshot could not be saved.", message.text!.Content);
    }
}
