using System.Numerics;
using Strongroom.Engine;
using Strongroom.Scenes;

namespace Strongroom.Shell;

/// <summary>
/// The button that opens the gallery. It wears the newest readable photo as its face, is hidden while there
/// is none, and bounces when a new photo has flown into it.
/// </summary>
public sealed class ScreenshotGalleryButton : Component
{
    public Image? thumbnail;
    public ScreenshotManager? screenshotManager;
    public Node? buttonRect;
    public Vector2 originalScale = Vector2.One;
    public Picture? currentThumbnailSprite;

    bool started;
    Sequence? bounce;

    protected override void Awake()
    {
        // A button made without a photo face gets one over its icon.
        if ((thumbnail ??= Find("Thumbnail/Image")?.Get<Image>()) is null)
        {
            var face = Templates.ScreenshotThumbnailFace();
            Node.Add(face);
            thumbnail = face.Find("Image")?.Get<Image>();
        }
    }

    protected override void Start()
    {
        buttonRect = Node;
        originalScale = Node.Scale;
        started = true;
        screenshotManager ??= ScreenshotManager.Instance;
        if (screenshotManager is not null) screenshotManager.OnScreenshotUpdated += OnScreenshotUpdated;
        UpdateThumbnail();
    }

    protected override void OnDestroy()
    {
        if (screenshotManager is not null) screenshotManager.OnScreenshotUpdated -= OnScreenshotUpdated;
        UnloadCurrentThumbnail();
    }

    public void OnScreenshotUpdated() => UpdateThumbnail();

    public void UpdateThumbnail()
    {
        if (screenshotManager is null) return;
        UnloadCurrentThumbnail();
        // The newest photo that can be read: a damaged newest file must not hide the way into the gallery.
        foreach (var entry in Enumerable.Reverse(screenshotManager.GetAllScreenshots()))
            if ((currentThumbnailSprite = screenshotManager.LoadScreenshotAsSprite(entry.FilePath)) is not null) break;
        if (currentThumbnailSprite is not null && thumbnail is not null) thumbnail.Picture = currentThumbnailSprite;
        Node.SetActive(currentThumbnailSprite is not null && thumbnail is not null);
    }

    public void UnloadCurrentThumbnail()
    {
        if (currentThumbnailSprite is null) return;
        screenshotManager?.UnloadScreenshot(currentThumbnailSprite);
        currentThumbnailSprite = null;
    }

    public void PlayBounceAnimation()
    {
        if (!started || buttonRect is null) return;
        bounce?.Kill();
        buttonRect.KillTweens();
        bounce = Tween.Sequence()
            .Append(buttonRect.ScaleTo(originalScale * 1.2f, 0.1f).Ease(Ease.OutQuad))
            .Append(buttonRect.ScaleTo(originalScale * 0.9f, 0.1f).Ease(Ease.InQuad))
            .Append(buttonRect.ScaleTo(originalScale, 0.1f).Ease(Ease.OutQuad))
            .Link(buttonRect, LinkBehaviour.KillWhenInactive);
    }
}
