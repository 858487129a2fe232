using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Scenes;

namespace Strongroom.Shell;

/// <summary>
/// The gallery overlay: the selected photo large, a strip of the newest photos (newest first), arrows to
/// step through them and a delete button. It hides itself when it starts, when its last photo goes, and at
/// the back key.
/// </summary>
public sealed class ScreenshotGalleryView : Component
{
    /// <summary>One listed photo: its file name and the picture the gallery owns until its next refresh.</summary>
    public sealed record ScreenshotItem(string id, Picture sprite);

    public ScreenshotManager? screenshotManager;
    public Node? contentParent;
    public Func<Node> thumbnailTemplate = Templates.ScreenshotThumbnail;
    public int maxScreenshots = 50;
    public Image? imageView;
    public Node? previousButton, nextButton;
    public ScrollView? scrollRect;
    public Node? emptyView;
    public readonly List<ScreenshotItem> screenshotItems = [];
    public readonly List<ScreenshotThumbnail> thumbnails = [];
    public string currentId = "";

    /// <summary>The strip's cells, blank ones too, in strip order.</summary>
    readonly List<Node> cells = [];

    /// <summary>The cells' side and the gap around them, in design units.</summary>
    public float cellSize = 88f, cellGap = 10f;

    /// <summary>The scene's gallery, shown or hidden.</summary>
    public static ScreenshotGalleryView? Find() => LoadedScenes.Find<ScreenshotGalleryView>();

    public IReadOnlyList<Node> Cells => cells;

    protected override void Awake()
    {
        scrollRect ??= Find("Strip")?.Get<ScrollView>();
        contentParent ??= scrollRect?.Content;
        imageView ??= Find("Photo/Image")?.Get<Image>();
        previousButton ??= Find("PreviousButton");
        nextButton ??= Find("NextButton");
        emptyView ??= Find("EmptyView");
    }

    protected override void Start()
    {
        Hide();
        screenshotManager ??= ScreenshotManager.Instance;
        // A new photo is the newest, so the next opening starts from it.
        if (screenshotManager is not null) screenshotManager.OnScreenshotCompleted += () => currentId = "";
    }

    protected override void OnDestroy() => UnloadAllSprites();

    public void Show()
    {
        Node.SetActive(true);
        BackKeyFocus.Take(Node, Hide);
        RefreshGallery();
        UpdateArrowButton();
        UpdateEmptyView();
        this.SetText("Header/Title", "スクリーンショット", "Screenshots");
        this.SetText("DeleteButton/Text", "削除", "Delete");
        this.SetText("EmptyView", "写真はまだありません", "No photos yet");
    }

    public void Hide()
    {
        BackKeyFocus.Release(Node);
        Node.SetActive(false);
    }

    public void OnBackButtonClicked() => Hide();

    public void RefreshGallery()
    {
        UnloadAllSprites();
        if (contentParent is not null)
            foreach (var child in contentParent.Children.ToArray())
            {
                child.SetActive(false);
                child.Destroy();
            }
        cells.Clear();
        var entries = Listing();
        int n = entries.Count, m = Math.Min(n, maxScreenshots);
        for (int index = n - 1; index >= n - m; index--) CreateScreenshotItem(entries[index].FilePath, entries[index].FileName);
        LayOutStrip();
        if (screenshotItems.Count == 0) return;
        if (currentId == "") currentId = screenshotItems[0].id;
        OnScreenshotThumbnailSelected(currentId);
    }

    /// <summary>The store's listing, oldest first; a folder that cannot be read lists nothing.</summary>
    List<ScreenshotEntry> Listing()
    {
        if (screenshotManager is null) return [];
        try { return screenshotManager.GetAllScreenshots(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The screenshots could not be listed: {e.Message}");
            return [];
        }
    }

    public void CreateScreenshotItem(string filePath, string fileName)
    {
        if (contentParent is null) return;
        var cell = thumbnailTemplate();
        contentParent.Add(cell);
        cells.Add(cell);
        if (Load(filePath) is not { } sprite) return;
        screenshotItems.Add(new ScreenshotItem(fileName, sprite));
        if (cell.Get<ScreenshotThumbnail>() is not { } thumbnail) return;
        thumbnail.Init(fileName, sprite, OnScreenshotThumbnailSelected);
        thumbnails.Add(thumbnail);
    }

    /// <summary>The photo in a file; a file that is damaged in any way gives none, and its cell stays blank.</summary>
    Picture? Load(string filePath)
    {
        try { return screenshotManager?.LoadScreenshotAsSprite(filePath); }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning($"The screenshot {filePath} could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Puts the cells side by side, centred while they fit, and makes the strip's content as wide as they are.</summary>
    void LayOutStrip()
    {
        if (contentParent is null) return;
        float needed = cellGap + cells.Count * (cellSize + cellGap);
        float width = Math.Max(needed, scrollRect?.Viewport.Bounds.Width ?? 0), start = (width - needed) / 2 + cellGap;
        for (int i = 0; i < cells.Count; i++)
            cells[i].Layout = Rect.Pinned(0, 0.5f, cellSize, cellSize, start + i * (cellSize + cellGap));
        contentParent.Layout = new Rect(new(0, 0), new(0, 1), new(0, 0.5f), new(0, 0), new(width, 0));
    }

    public void UnloadAllSprites()
    {
        foreach (var item in screenshotItems) screenshotManager?.UnloadScreenshot(item.sprite);
        screenshotItems.Clear();
        thumbnails.Clear();
        // The large view showed one of them.
        if (imageView is not null) imageView.Picture = null;
    }

    public void OnScreenshotThumbnailSelected(string id)
    {
        var item = screenshotItems.FirstOrDefault(each => each.id == id);
        if (item is null) return;
        if (imageView is not null) imageView.Picture = item.sprite;
        foreach (var thumbnail in thumbnails) thumbnail.selectedFrame?.SetActive(thumbnail.Image?.Picture == item.sprite);
        currentId = id;
        ScrollToSelectedThumbnail();
        UpdateArrowButton();
    }

    public int GetCurrentIndex() => screenshotItems.FindIndex(item => item.id == currentId);

    public void ScrollToSelectedThumbnail()
    {
        if (cells.Count == 0 || currentId == "" || scrollRect is null) return;
        int i = GetCurrentIndex(), c = cells.Count;
        if (i < 0) return;
        if (c > 1 && i < c) scrollRect.HorizontalNormalizedPosition = (float)i / (c - 1);
    }

    public void UpdateArrowButton()
    {
        int i = GetCurrentIndex();
        previousButton?.SetActive(i > 0);
        nextButton?.SetActive(i < screenshotItems.Count - 1);
    }

    public void UpdateEmptyView()
    {
        emptyView?.SetActive(screenshotItems.Count == 0);
        if (screenshotItems.Count == 0) Hide();
    }

    public void OnPreviousButtonClicked()
    {
        int i = GetCurrentIndex();
        if (i <= 0) return;
        OnScreenshotThumbnailSelected(screenshotItems[i - 1].id);
        UpdateArrowButton();
    }

    public void OnNextButtonClicked()
    {
        int i = GetCurrentIndex();
        if (i < 0 || i >= screenshotItems.Count - 1) return;
        OnScreenshotThumbnailSelected(screenshotItems[i + 1].id);
        UpdateArrowButton();
    }

    public void OnDeleteButtonClicked()
    {
        if (currentId == "" || screenshotManager is null || GetCurrentIndex() < 0) return;
        var entry = Listing().FirstOrDefault(each => each.FileName == currentId);
        int i = GetCurrentIndex();
        if (entry.FilePath is null || !screenshotManager.DeleteScreenshot(entry.FilePath)) return;
        RefreshGallery();
        int k = screenshotItems.Count;
        if (k == 0)
        {
            UpdateEmptyView();
            return;
        }
        OnScreenshotThumbnailSelected(screenshotItems[Math.Min(i, k - 1)].id);
    }
}
