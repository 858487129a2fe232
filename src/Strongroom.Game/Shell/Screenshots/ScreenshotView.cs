using System.Numerics;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Services;

namespace Strongroom.Shell;

/// <summary>
/// The screenshot button's logic: the feature opens for good once the player has watched one rewarded ad;
/// each photo is followed by a flash and a print that flies into the gallery button.
/// </summary>
public sealed class ScreenshotView : Component
{
    const float FlashSeconds = 0.5f, FlightSeconds = 0.5f;

    public ScreenshotManager? screenshotManager;
    public Image? flash;
    public Node? thumbnailArea;

    /// <summary>The flying print's photo; <see cref="shotImageRect"/> is the print itself.</summary>
    public Image? shotImage;
    public ScreenshotGalleryButton? screenshotGalleryButton;

    /// <summary>The capture overlay: it takes every tap from the start of a capture to the end of its flight.</summary>
    public Node? screenArea;
    public Node? shotImageRect;
    public Vector2 originalShotImagePosition, originalShotImageSize, thumbnailAreaSize;
    public bool isAnimating;

    // Written by the ad's callbacks, read each frame.
    volatile bool earnedRewardFlag, closedRewardFlag;

    /// <summary>The shutter; the sound player's "Shutter" unless set.</summary>
    public SoundClip? screenshotSound;

    /// <summary>What a photo shows: the stage's room picture, a sibling of this view's node.</summary>
    public string targetAreaName = "RoomView";

    Picture? shotPicture;

    /// <summary>The scene's screenshot view.</summary>
    public static ScreenshotView? Find() => LoadedScenes.Find<ScreenshotView>();

    public bool IsScreenAreaShown => screenArea?.ActiveSelf ?? false;

    protected override void Awake()
    {
        screenArea ??= Find("ScreenArea");
        flash ??= Find("ScreenArea/Flash")?.Get<Image>();
        shotImageRect ??= Find("ScreenArea/ShotImage");
        shotImage ??= shotImageRect?.Find("Photo")?.Get<Image>();
    }

    protected override void Start()
    {
        Hide();
        screenshotManager ??= ScreenshotManager.Instance;
        if (screenshotManager is not null)
        {
            screenshotManager.OnScreenshotCompleted += OnScreenshotCompleted;
            // The manager outlives scenes; each room scene hands it its own picture.
            if (Node.Parent?.Find(targetAreaName) is { } area) screenshotManager.targetArea = area;
        }
        screenshotGalleryButton ??= LoadedScenes.Find<ScreenshotGalleryButton>();
        thumbnailArea ??= screenshotGalleryButton?.Node ?? Find("ScreenArea/ThumbnailArea");
        if (shotImageRect is not null)
        {
            originalShotImagePosition = shotImageRect.Position;
            originalShotImageSize = shotImageRect.Size;
            shotImageRect.SetActive(false);
        }
        if (thumbnailArea is not null) thumbnailAreaSize = new(thumbnailArea.Bounds.Width, thumbnailArea.Bounds.Height);
    }

    protected override void OnDestroy() => Unload();

    public void TakeScreenshot()
    {
        if (isAnimating) return;
        if (PrefsManager.IsScreenshotEnabled())
        {
            Show();
            screenshotManager?.TakeScreenshot();
        }
        else if (VeskSettingManager.GetSettings().skipAdMode)
        {
            earnedRewardFlag = true;
            closedRewardFlag = true;
        }
        else if (!RewardAdManager.IsLoaded())
        {
            AlertBoxManager.CreateMessageAlertBox().Show(
                "現在、広告配信の準備が完了していないため、\nスクリーンショット機能はご利用になれません。\nネットワーク設定をご確認ください。",
                "The screenshot feature is currently unavailable as we are not yet ready to ads.\nPlease check your network settings.",
                null, "OK", "OK");
        }
        else
        {
            AlertBoxManager.CreateDialogBox().Show(
                "広告を見てスクリーンショット機能を有効にしますか？", "Do you want to enable screenshot feature by watching ads?",
                "はい", "Yes", "いいえ", "No",
                () => RewardAdManager.Show(() => earnedRewardFlag = true, () => closedRewardFlag = true), () => { }, closeWithFade: false);
        }
    }

    /// <summary>Takes a photo at once, whether or not the feature is open, and without the overlay.</summary>
    public void OnScreenshotButtonClicked() => screenshotManager?.TakeScreenshot();

    public void Show() => screenArea?.SetActive(true);

    public void Hide() => screenArea?.SetActive(false);

    public void OnBackButtonClicked() => Hide();

    protected override void Update()
    {
        // The reward may come before or after the close; either way it is acted on once both are known.
        if (!closedRewardFlag || !earnedRewardFlag) return;
        earnedRewardFlag = false;
        PrefsManager.EnableScreenshot();
        Show();
        screenshotManager?.TakeScreenshot();
    }

    public void OnScreenshotCompleted()
    {
        if (isAnimating) return;
        if (screenshotManager is { LastCaptureSucceeded: false })
        {
            // No photo was kept: no flash, no print, and the player is told.
            Hide();
            AlertBoxManager.CreateMessageAlertBox().Show(
                "スクリーンショットを保存できませんでした。", "The screenshot could not be saved.", null, "OK", "OK");
            return;
        }
        isAnimating = true;
        if (screenshotManager?.GetLatestScreenshot() is { } latest)
        {
            Unload();
            shotPicture = screenshotManager.LoadScreenshotAsSprite(latest.FilePath);
            if (shotImage is not null) shotImage.Picture = shotPicture;
            shotImageRect?.SetActive(shotPicture is not null);
        }
        if (flash is not null)
        {
            flash.KillTweens();
            flash.Color = Color.White;
        }
        if (screenshotSound is not null) SoundManager.Play(screenshotSound);
        else SoundManager.Play("Shutter");
        StartThumbnailAnimation().OnComplete(() =>
        {
            ResetShotImage();
            screenshotGalleryButton?.PlayBounceAnimation();
            Hide();
        });
    }

    /// <summary>The flash fades, then the print flies to the gallery button and shrinks to its size.</summary>
    public Sequence StartThumbnailAnimation()
    {
        var sequence = Tween.Sequence();
        if (flash is not null) sequence.Append(flash.FadeTo(0, FlashSeconds).Ease(Ease.InQuad));
        else sequence.Wait(FlashSeconds);
        if (shotImageRect is { } print && thumbnailArea is { } target)
        {
            sequence.Append(print.MoveTo(PositionOver(print, target), FlightSeconds).Ease(Ease.InOutQuad));
            sequence.Join(print.SizeTo(thumbnailAreaSize, FlightSeconds).Ease(Ease.InOutQuad));
        }
        else sequence.Wait(FlightSeconds);
        return sequence.Link(Node);
    }

    /// <summary>The anchored position that puts the print's pivot over the target's centre, wherever the two sit in the tree.</summary>
    static Vector2 PositionOver(Node print, Node target)
    {
        var bounds = target.Bounds;
        var goal = target.LocalToScreen(new(bounds.MidX, bounds.MidY));
        var here = print.LocalToScreen(Vector2.Zero);
        if (print.Parent is not { } parent) return print.Position + goal - here;
        return print.Position + parent.ScreenToLocal(goal) - parent.ScreenToLocal(here);
    }

    public void ResetShotImage()
    {
        if (shotImageRect is not null)
        {
            shotImageRect.Position = originalShotImagePosition;
            shotImageRect.Size = originalShotImageSize;
            shotImageRect.SetActive(false);
        }
        isAnimating = false;
    }

    void Unload()
    {
        if (shotPicture is null) return;
        screenshotManager?.UnloadScreenshot(shotPicture);
        if (shotImage is not null) shotImage.Picture = null;
        shotPicture = null;
    }
}
