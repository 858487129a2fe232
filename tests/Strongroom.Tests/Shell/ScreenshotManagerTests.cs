/*
 * Runs ScreenshotManager on a small drawn scene whose colours tell which part of the screen ended
 * up in the photo. TakeScreenshot raises OnScreenshowWillStart at once; the next Host.Step draws
 * the frame, stores it, and raises OnScreenshotCompleted and, after a success,
 * OnScreenshotUpdated. The handlers set in the constructor log this order in events and hide and
 * show the close button as the views do. File names come from localTime, which the tests replace
 * to get known names. The later tests cover listing, deleting and loading the stored files.
 */
using SkiaSharp;
using Strongroom.Engine;
using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

/// <summary>
/// A 600 × 1000 blue screen with a red target area at (100, 200), 300 × 150, whose green close button in
/// its corner the views hide while the photo is taken.
/// </summary>
public sealed class ScreenshotManagerTests : IDisposable
{
    /// <summary>
    /// Any two of these differ by well over 100 in some channel, far beyond the tolerance in
    /// AssertAll, so a stray pixel of the wrong colour cannot pass.
    /// </summary>
    static readonly Color Red = Color.Hex("#e02020"), Green = Color.Hex("#20c020"), Blue = Color.Hex("#2040e0");
    const int Side = ScreenshotManager.Side;
    static readonly DateTime LastSecondOfJanuary = new(2025, 1, 31, 23, 59, 59);

    readonly TestGame fixture = new();
    readonly ScreenshotManager manager = new() { localTime = () => LastSecondOfJanuary };
    readonly Node target = new("Target", Rect.At(100, 200, 300, 150)) { new Image(Red) };
    /// <summary>
    /// Covers 60 of the target's 300 by 150 units, which is about 102 by 205 pixels of the 512
    /// square. The samples at (0, 0) and (40, 40) would be green if it were still drawn.
    /// </summary>
    readonly Node closeButton = new("CloseButton", Rect.At(0, 0, 60, 60)) { new Image(Green) };
    readonly List<string> events = [];

    public ScreenshotManagerTests()
    {
        target.Add(closeButton);
        manager.targetArea = target;
        manager.OnScreenshowWillStart += () => { events.Add("will start"); closeButton.SetActive(false); };
        manager.OnScreenshotCompleted += () => { events.Add("completed"); closeButton.SetActive(true); };
        manager.OnScreenshotUpdated += () => events.Add("updated");
        fixture.Show(new Node("Root") { new Image(Blue), target, new Node("Manager") { manager } });
    }

    public void Dispose() => fixture.Dispose();

    string Folder => Path.Combine(fixture.DataFolder, "Screenshots");

    /// <summary>
    /// TakeScreenshot only requests the photo. The step draws the frame it is taken from, so files
    /// and events are complete when this returns.
    /// </summary>
    void Capture()
    {
        manager.TakeScreenshot();
        fixture.Host.Step();
    }

    static SKBitmap Decode(string path) => SKBitmap.Decode(File.ReadAllBytes(path));

    /// <summary>Pixels spread over the whole picture: the outermost corners, which must not bleed in what lies around the area, and the hidden button's place.</summary>
    static readonly (int X, int Y)[] Spread = [(0, 0), (40, 40), (256, 256), (511, 0), (0, 511), (511, 511)];

    /// <summary>
    /// Allows a difference of up to 7 in each channel, for small shifts of colour in drawing and
    /// scaling.
    /// </summary>
    static void AssertAll(SKBitmap picture, Color expected)
    {
        var want = expected.ToSkia(1);
        foreach (var (x, y) in Spread)
        {
            var got = picture.GetPixel(x, y);
            Assert.True(Math.Abs(got.Red - want.Red) < 8 && Math.Abs(got.Green - want.Green) < 8 && Math.Abs(got.Blue - want.Blue) < 8,
                $"pixel ({x}, {y}) is {got}, not {want}");
        }
    }

    [Fact]
    public void A_capture_stores_the_target_area_as_an_opaque_512_square_once_the_frame_is_drawn_without_the_buttons()
    {
        manager.TakeScreenshot();
        // Until a frame has been drawn only the first event may be out, because the button hidden
        // by it is still on the last drawn frame.
        Assert.Equal(["will start"], events);
        Assert.False(File.Exists(Path.Combine(Folder, "Screenshot_20250131_235959.png")));

        fixture.Host.Step();
        Assert.Equal(["will start", "completed", "updated"], events);
        Assert.True(manager.LastCaptureSucceeded);
        Assert.True(closeButton.ActiveSelf);
        var path = Path.Combine(Folder, "Screenshot_20250131_235959.png");
        var png = File.ReadAllBytes(path);
        File.Copy(path, Path.Combine(Path.GetTempPath(), "strongroom-screenshot.png"), overwrite: true);
        // The header: 8 bits per channel, colour type 2 (RGB, no alpha).
        Assert.Equal((byte)8, png[24]);
        // A PNG starts with an 8 byte signature, then 4 bytes of length, 4 of chunk type, 4 of
        // width and 4 of height, which puts the bit depth at byte 24 and the colour type at byte
        // 25.
        Assert.Equal((byte)2, png[25]);
        using var picture = Decode(path);
        Assert.Equal((Side, Side), (picture.Width, picture.Height));
        AssertAll(picture, Red);
        Assert.Equal([new ScreenshotEntry(path, "Screenshot_20250131_235959.png")], manager.GetAllScreenshots());
    }

    [Fact]
    public void A_target_area_reaching_past_the_screen_is_cut_to_it_and_the_rest_stretched()
    {
        // Red on the screen's right half, green beyond its edge.
        target.Layout = Rect.At(300, 200, 600, 150);
        // The target now spans 300 to 900 on a screen 600 wide, so this child at 300 inside it
        // begins exactly at the screen's edge. Green at the right of the photo would mean the cut
        // was missed.
        target.Add(new Node("Beyond", Rect.At(300, 0, 300, 150)) { new Image(Green) });
        Capture();
        using var picture = Decode(manager.GetLatestScreenshot()!.Value.FilePath);
        AssertAll(picture, Red);
    }

    [Theory]
    [InlineData("area off the screen")]
    [InlineData("folder blocked by a file")]
    public void A_capture_that_fails_restores_the_buttons_leaves_no_file_and_is_not_a_success(string fault)
    {
        // The left edge at 650 is past the screen's width of 600, so nothing is left of the area
        // after the cut.
        if (fault == "area off the screen") target.Layout = Rect.At(650, 200, 300, 150);
        else
        {
            Directory.Delete(Folder, recursive: true);
            File.WriteAllText(Folder, "");
        }
        Capture();
        // Completed is raised after a failure too, since the views rely on it to bring their
        // buttons back. Updated is missing because the stored photos did not change.
        Assert.Equal(["will start", "completed"], events);
        Assert.False(manager.LastCaptureSucceeded);
        Assert.True(closeButton.ActiveSelf);
        Assert.NotEmpty(fixture.Errors);
        // The trailing star also finds a half-written file whose name goes on after .png, anywhere
        // under the data folder.
        Assert.Empty(Directory.EnumerateFiles(fixture.DataFolder, "*.png*", SearchOption.AllDirectories));
        Assert.Empty(manager.GetAllScreenshots());
    }

    [Fact]
    public void Captures_in_one_second_share_a_file_and_the_newest_name_is_the_latest()
    {
        // The clock stands still, so both captures get the same name and the second replaces the
        // first.
        Capture();
        Capture();
        Assert.Single(manager.GetAllScreenshots());

        // Taken out of order on purpose: the first is the newest by name and the last is written
        // after it. Names run from year to second with padded digits, so sorting them as text
        // sorts them by time.
        DateTime[] taken = [new(2025, 2, 1, 0, 0, 0), new(2024, 12, 31, 23, 59, 59), new(2025, 1, 31, 9, 5, 7)];
        foreach (var time in taken)
        {
            manager.localTime = () => time;
            Capture();
        }
        File.WriteAllText(Path.Combine(Folder, "notes.txt"), "");
        // Its date would make it the latest of all if the name's beginning were not checked.
        File.WriteAllText(Path.Combine(Folder, "Other_20990101_000000.png"), "");
        Assert.Equal(["Screenshot_20241231_235959.png", "Screenshot_20250131_090507.png", "Screenshot_20250131_235959.png", "Screenshot_20250201_000000.png"],
            manager.GetAllScreenshots().Select(e => e.FileName));
        Assert.Equal("Screenshot_20250201_000000.png", manager.GetLatestScreenshot()?.FileName);
    }

    [Fact]
    public void Deleting_a_photo_reports_whether_it_went_and_announces_only_a_real_change()
    {
        Capture();
        events.Clear();
        var path = manager.GetLatestScreenshot()!.Value.FilePath;

        Assert.True(manager.DeleteScreenshot(path));
        Assert.False(File.Exists(path));
        Assert.Equal(["updated"], events);
        // The file is already gone, so the answer is false and no second event follows.
        Assert.False(manager.DeleteScreenshot(path));
        Assert.Equal(["updated"], events);
        Assert.Null(manager.GetLatestScreenshot());
    }

    [Fact]
    public void Deleting_all_photos_clears_the_folder_and_announces_it_even_when_it_held_none()
    {
        // A different second for each capture gives three separate files instead of one
        // overwritten twice.
        foreach (var second in new[] { 1, 2, 3 })
        {
            manager.localTime = () => new DateTime(2025, 3, 1, 12, 0, second);
            Capture();
        }
        events.Clear();

        Assert.True(manager.DeleteAllScreenshots());
        Assert.Empty(manager.GetAllScreenshots());
        Assert.True(manager.DeleteAllScreenshots());
        Assert.Equal(["updated", "updated"], events);

        // This overload of Delete throws on a folder that still holds anything. With the folder
        // missing, deleting all still succeeds but announces nothing, so the count stays at 2.
        Directory.Delete(Folder);
        Assert.True(manager.DeleteAllScreenshots());
        Assert.Equal(2, events.Count);
        Assert.Empty(manager.GetAllScreenshots());
        Assert.Null(manager.GetLatestScreenshot());
    }

    [Fact]
    public void A_stored_photo_loads_as_a_picture_and_a_missing_or_damaged_one_as_none()
    {
        Capture();
        var picture = manager.LoadScreenshotAsSprite(manager.GetLatestScreenshot()!.Value.FilePath);
        Assert.Equal((Side, Side), (picture?.Width, picture?.Height));
        manager.UnloadScreenshot(picture);

        var damaged = Path.Combine(Folder, "Screenshot_20250101_000000.png");
        // The first four bytes match the PNG signature and the rest do not, so looking at the
        // start of the file is not enough to reject it.
        File.WriteAllBytes(damaged, [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3]);
        Assert.Null(manager.LoadScreenshotAsSprite(damaged));
        Assert.Null(manager.LoadScreenshotAsSprite(Path.Combine(Folder, "Screenshot_19990101_000000.png")));
    }
}
