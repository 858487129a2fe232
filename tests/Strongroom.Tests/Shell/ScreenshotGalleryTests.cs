/*
 * Fills the photo folder of a PhotoStage, opens the stage and browses the gallery by taps, drags
 * and the back key. The results are read from Strip, which holds the file names in cell order with
 * an empty string for a picture that could not be loaded, from currentId, and from which nodes are
 * active. PhotoStage.Name turns a number into a file name, and a higher number means a newer
 * photo. Photos are stored before Open, so the gallery button is already there for the first tap.
 */
using Strongroom.Core;
using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

/// <summary>The gallery as a player browses it: the newest photos first, damaged files, and deleting.</summary>
public sealed class ScreenshotGalleryTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees the stage of
    /// another.
    /// </summary>
    readonly PhotoStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_gallery_lists_the_newest_fifty_photos_newest_first_and_opens_on_the_newest()
    {
        // Written out of order, so the folder's own order cannot pass for the right one.
        stage.Store([.. Enumerable.Range(0, 60).OrderBy(i => (i * 17) % 60)]);
        stage.Open();
        Assert.True(stage.GalleryButton.ActiveSelf);
        Assert.False(stage.Gallery.Node.ActiveSelf);

        stage.Tap(stage.GalleryButton);
        Assert.True(stage.Gallery.Node.ActiveSelf);
        // Of the photos 0 to 59 the strip keeps 59 down to 10, and the ten oldest are left out.
        Assert.Equal([.. Enumerable.Range(10, 50).Reverse().Select(PhotoStage.Name)], stage.Strip);
        Assert.Equal(PhotoStage.Name(59), stage.Gallery.currentId);
        // Previous leads towards newer photos, so on the newest one it has nowhere to go.
        Assert.False(stage.Gallery.previousButton!.ActiveSelf);
        Assert.True(stage.Gallery.nextButton!.ActiveSelf);
        Assert.Equal("Screenshots", stage.Gallery.Find("Header/Title")!.Get<Engine.Text>()!.Content);

        stage.Tap(stage.Gallery.nextButton);
        Assert.Equal(PhotoStage.Name(58), stage.Gallery.currentId);
        Assert.True(stage.Gallery.previousButton.ActiveSelf);
        Assert.True(stage.Gallery.thumbnails[1].selectedFrame!.ActiveSelf);
        Assert.False(stage.Gallery.thumbnails[0].selectedFrame!.ActiveSelf);

        // The strip follows a drag to the left.
        var strip = stage.Gallery.scrollRect!.Node.ScreenRect;
        stage.Host.Drag(new(strip.Right - 20, strip.MidY), new(strip.MidX, strip.MidY), new(strip.Left + 20, strip.MidY));
        stage.Game.Step(2);
        // The position runs from 0 at the newest end to 1 at the oldest, so a drag to the left
        // must raise it.
        Assert.True(stage.Gallery.scrollRect.HorizontalNormalizedPosition > 0.05f);

        // The oldest listed is at the right end of the strip, with no arrow beyond it.
        for (int i = 0; i < 48; i++) stage.Tap(stage.Gallery.nextButton);
        // The first tap on next reached 58, and 48 more end at 58 - 48 = 10.
        Assert.Equal(PhotoStage.Name(10), stage.Gallery.currentId);
        Assert.False(stage.Gallery.nextButton.ActiveSelf);
        Assert.Equal(1f, stage.Gallery.scrollRect!.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void A_damaged_photo_leaves_a_blank_cell_that_the_arrows_skip_and_other_files_are_not_listed()
    {
        stage.Store(1, 3);
        File.WriteAllText(Path.Combine(stage.Folder, PhotoStage.Name(2)), "not a picture");
        // An empty file with a proper photo name is the newest here, so the gallery must pass over
        // it to open on photo 3.
        File.WriteAllBytes(Path.Combine(stage.Folder, PhotoStage.Name(4)), []);
        File.WriteAllText(Path.Combine(stage.Folder, "notes.txt"), "mine");
        stage.Store("Holiday_20250301_090000.png", new(1, 2, 3));
        stage.Open();

        stage.Tap(stage.GalleryButton);
        // In order these are photos 4, 3, 2 and 1. A damaged photo keeps its place as a blank,
        // while the two files with foreign names get no cell.
        Assert.Equal(["", PhotoStage.Name(3), "", PhotoStage.Name(1)], stage.Strip);
        Assert.Equal(PhotoStage.Name(3), stage.Gallery.currentId);
        stage.Tap(stage.Gallery.nextButton!);
        Assert.Equal(PhotoStage.Name(1), stage.Gallery.currentId);
        // Cell 2 is the damaged photo 2, and tapping a blank must leave the selection alone.
        stage.Tap(stage.Gallery.Cells[2]);
        Assert.Equal(PhotoStage.Name(1), stage.Gallery.currentId);
    }

    [Fact]
    public void Deleting_moves_to_the_photo_that_followed_and_the_last_deletion_closes_the_gallery()
    {
        var paths = stage.Store(1, 2, 3, 4);
        stage.Open();
        stage.Tap(stage.GalleryButton);
        // The paths follow the order of storing and the cells run newest first, so cell 1 and
        // paths[2] are both photo 3.
        stage.Tap(stage.Gallery.Cells[1]);

        var delete = stage.Gallery.Find("DeleteButton")!;
        stage.Tap(delete);
        Assert.False(File.Exists(paths[2]));
        Assert.Equal([PhotoStage.Name(4), PhotoStage.Name(2), PhotoStage.Name(1)], stage.Strip);
        Assert.Equal(PhotoStage.Name(2), stage.Gallery.currentId);

        // Cell 2 is now photo 1, the oldest. Nothing follows it, so the selection falls back to
        // its neighbour, photo 2.
        stage.Tap(stage.Gallery.Cells[2]);
        stage.Tap(delete);
        Assert.Equal(PhotoStage.Name(2), stage.Gallery.currentId);

        // The button wears the newest photo, and follows every deletion.
        stage.Tap(stage.Gallery.Cells[0]);
        stage.Tap(delete);
        Assert.Equal(PhotoStage.Name(2), stage.GalleryButton.Get<ScreenshotGalleryButton>()!.currentThumbnailSprite!.Name);
        stage.Tap(delete);
        Assert.False(stage.Gallery.Node.ActiveSelf);
        Assert.False(stage.GalleryButton.ActiveSelf);
        Assert.Empty(Directory.GetFiles(stage.Folder));
    }

    [Fact]
    public void The_back_key_closes_the_gallery_without_asking_to_quit_and_the_selection_survives_until_a_new_photo()
    {
        stage.Store(1, 2, 3);
        stage.Open();
        PrefsManager.EnableScreenshot();
        stage.Tap(stage.GalleryButton);
        stage.Tap(stage.Gallery.Cells[2]);
        stage.Host.Back();
        stage.Game.Frame();
        Assert.False(stage.Gallery.Node.ActiveSelf);
        // An open box here would be the quit question, which the back key must not raise while the
        // gallery takes it.
        Assert.Equal(0, AlertBoxManager.OpenBoxCount);

        stage.Tap(stage.GalleryButton);
        Assert.Equal(PhotoStage.Name(1), stage.Gallery.currentId);
        stage.Tap(stage.Gallery.Find("Header/BackButton")!);
        stage.Tap(stage.ScreenshotButton);
        // Long enough for the capture and the print's flight to end before the gallery is opened
        // again.
        stage.Wait(1.5);
        stage.Tap(stage.GalleryButton);
        // The new photo drops the remembered choice of photo 1, and the gallery opens on the first
        // cell.
        Assert.Equal(stage.Strip[0], stage.Gallery.currentId);
        Assert.Equal(4, stage.Strip.Length);
    }

    [Fact]
    public void A_deletion_that_fails_changes_nothing()
    {
        var paths = stage.Store(1, 2);
        stage.Open();
        stage.Tap(stage.GalleryButton);
        // Removes the file of the selected photo behind the gallery's back, so the deletion finds
        // nothing and reports no change.
        File.Delete(paths[1]);
        stage.Tap(stage.Gallery.Find("DeleteButton")!);
        Assert.Equal([PhotoStage.Name(2), PhotoStage.Name(1)], stage.Strip);
        Assert.Equal(PhotoStage.Name(2), stage.Gallery.currentId);
        Assert.True(stage.Gallery.Node.ActiveSelf);
    }
}
