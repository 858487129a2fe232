using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Shell;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

public static partial class Templates
{
    const float GalleryHeader = 56f, GalleryArrow = 48f, GalleryStripTop = 492f, GalleryStripHeight = 108f;

    // The print leaves room at its sides for the arrows, which stand clear of its edge.
    const float GalleryPhoto = 360f, GalleryPhotoMiddle = GalleryHeader + 220, GalleryArrowInset = 6f;

    /// <summary>
    /// The gallery over the whole stage: its header with the back button and title, the selected photo as a
    /// large print between the two arrows, the strip of thumbnails, and the delete button.
    /// </summary>
    public static Node ScreenshotGallery()
    {
        var view = new ScreenshotGalleryView();
        return new Node("ScreenshotGallery", Rect.Fill)
        {
            view,
            new Panel(Theme.TealDeep, 0),
            new Node("Header", Rect.Top(GalleryHeader))
            {
                new Panel(Theme.Teal, 0) { RaycastTarget = false },
                new Node("Rule", Rect.Bottom(2)) { new Panel(Theme.BrassDeep, 0) { RaycastTarget = false } },
                Label("Title", Rect.Inset(64, 0, 64, 0), Theme.Heading.In(Theme.OnTeal).Centered.UpTo(Theme.HeadingSize)),
                RoundArrow("BackButton", Rect.Pinned(0, 0.5f, GalleryArrow, GalleryArrow, 8), left: true, view.OnBackButtonClicked, ButtonLook.OnDark),
            },
            new Node("Photo", Rect.At((Theme.StageWidth - GalleryPhoto) / 2, GalleryPhotoMiddle - GalleryPhoto / 2, GalleryPhoto, GalleryPhoto))
            {
                new Panel(Theme.Print, 4) { ShadowColor = Theme.Shadow, ShadowBlur = 14f },
                new Node("Image", Rect.Inset(12)) { new Image(Color.White) { PreserveAspect = true, RaycastTarget = false } },
            },
            RoundArrow("PreviousButton", Rect.At(GalleryArrowInset, GalleryPhotoMiddle - GalleryArrow / 2, GalleryArrow, GalleryArrow), left: true, view.OnPreviousButtonClicked),
            RoundArrow("NextButton", Rect.At(Theme.StageWidth - GalleryArrowInset - GalleryArrow, GalleryPhotoMiddle - GalleryArrow / 2, GalleryArrow, GalleryArrow), left: false, view.OnNextButtonClicked),
            new Node("Strip", Rect.At(0, GalleryStripTop, Theme.StageWidth, GalleryStripHeight))
            {
                new Panel(Theme.Teal, 0),
                new ScrollView { Horizontal = true, Vertical = false, Ends = ScrollEnds.Clamped, WheelStep = 98f },
                new Node("Viewport", Rect.Fill) { new RectMask(), new Node("Content", Rect.Left(0)) },
            },
            DeleteButton(view.OnDeleteButtonClicked),
            Label("EmptyView", Rect.Centered(400, 80), Theme.Body.In(Theme.OnTeal).Centered),
        };
    }

    /// <summary>One cell of the gallery's strip: a small print, blank until a photo is put in it.</summary>
    public static Node ScreenshotThumbnail()
    {
        var button = new Button();
        var cell = new Node("Thumbnail", Rect.Centered(88, 88))
        {
            button,
            new ScreenshotThumbnail(),
            // Behind the print, so only its rim shows round the selected cell.
            new Node("SelectedFrame", Rect.Inset(-5)) { new Panel(Theme.BrassLight, 7) { RaycastTarget = false } },
            new Node("Print", Rect.Fill) { new Panel(Theme.Print, 3) },
            new Node("Image", Rect.Inset(5)) { new Image(Theme.PhotoLost) { RaycastTarget = false } },
            new Node("Blank", Rect.Inset(5)) { new LostPhotoMark { Color = Theme.InkSoft, RaycastTarget = false } },
        };
        cell.Find("SelectedFrame")!.SetActive(false);
        return cell;
    }

    /// <summary>The newest photo as the gallery button's face: a small print over the button's icon.</summary>
    public static Node ScreenshotThumbnailFace() => new("Thumbnail", Rect.Inset(3))
    {
        new Panel(Theme.Print, 4) { RaycastTarget = false, ShadowColor = Theme.Shadow, ShadowBlur = 3f },
        new Node("Image", Rect.Inset(3)) { new Image(Color.White) { RaycastTarget = false } },
    };

    static Node DeleteButton(Action onClick)
    {
        var look = new ButtonLook(Theme.Alert, Theme.BrassDeep, Theme.OnTeal);
        var button = Button("DeleteButton", Rect.Pinned(0.5f, 1, 200, Theme.BoxButtonHeight, 0, -32), "", look, onClick);
        button.Find("Text")!.Layout = Rect.Inset(48, 4, 16, 4);
        button.Add(new Node("Icon", Rect.Pinned(0, 0.5f, 28, 28, 22)) { new TrashMark { Color = Theme.OnTeal, RaycastTarget = false } });
        return button;
    }

    static Node RoundArrow(string name, Rect rect, bool left, Action onClick, ButtonLook? look = null)
    {
        look ??= ButtonLook.Primary;
        var button = Button(name, rect, "", look, onClick);
        button.Get<Panel>()!.CornerRadius = rect.Size.X / 2;
        var mark = new Node("Arrow", Rect.Inset(12, 14, 12, 14)) { new ArrowMark { Color = look.Label, EdgeColor = look.Label, RaycastTarget = false } };
        if (left) mark.Rotation = 180;
        button.Add(mark);
        return button;
    }
}
