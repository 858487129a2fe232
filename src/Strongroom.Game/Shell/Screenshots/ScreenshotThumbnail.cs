using Strongroom.Engine;

namespace Strongroom.Shell;

/// <summary>One cell of the gallery's strip: a photo that selects itself when tapped, and its selection frame.</summary>
public sealed class ScreenshotThumbnail : Component
{
    public Action<string>? action;
    public string id = "";

    /// <summary>The frame drawn round the selected cell.</summary>
    public Node? selectedFrame;

    /// <summary>The cell's picture; the child "Image" unless set.</summary>
    public Image? image;

    public Image? Image => image ??= Find("Image")?.Get<Image>();

    protected override void Awake()
    {
        selectedFrame ??= Find("SelectedFrame");
        Get<Button>()?.OnClick.Add(OnClick);
    }

    public void Init(string id, Picture sprite, Action<string> action)
    {
        if (Image is { } picture)
        {
            // The template's blank tint and mark are for a cell that never gets its photo.
            picture.Picture = sprite;
            picture.Color = Color.White;
        }
        Find("Blank")?.SetActive(false);
        this.action = action;
        this.id = id;
        (selectedFrame ??= Find("SelectedFrame"))?.SetActive(false);
    }

    public void OnClick() => action?.Invoke(id);

    public void SetSelected(bool isSelected) => selectedFrame?.SetActive(isSelected);
}
