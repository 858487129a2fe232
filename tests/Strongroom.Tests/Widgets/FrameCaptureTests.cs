/*
 * Captures the part of the screen under a node into a bitmap of a given size, and checks the
 * cutting, the stretching, the PNG encoding and the null result for an area out of view.
 */
using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Tests.Widgets;

public sealed class FrameCaptureTests : IDisposable
{
    readonly TestGame stage = new(200, 200);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_capture_cuts_its_area_to_the_screen_stretches_it_and_survives_a_png_round_trip()
    {
        // The area reaches past the top and right edges; what remains is columns 50 to 200 and
        // rows 0 to 50.
        var area = new Node("Area", Rect.At(50, -50, 200, 100));
        stage.Show(new Node("Root")
        {
            new Node("Left", Rect.Left(100)) { new Image(new Color(1, 0, 0)) },
            new Node("Right", Rect.Right(100)) { new Image(new Color(0, 0, 1)) },
            area,
        });

        using var shot = FrameCapture.Capture(stage.App, area, 512, 512);
        Assert.NotNull(shot);
        Assert.Equal((512, 512), (shot.Width, shot.Height));
        // Of the 150 × 50 pixels on screen, the left third is red.
        Assert.Equal(SKColors.Red, shot.GetPixel(160, 256));
        // The border falls at 512 / 3, about column 171, so 160 and 180 lie on either side of it.
        Assert.Equal(SKColors.Blue, shot.GetPixel(180, 256));

        var png = FrameCapture.EncodePng(shot);
        // Byte 25 of a PNG is the colour type in its header, and 2 means true colour without
        // alpha.
        Assert.Equal(2, png[25]);
        using var back = SKBitmap.Decode(png);
        Assert.Equal((512, 512), (back.Width, back.Height));
        Assert.Equal(SKColors.Blue, back.GetPixel(500, 10));
    }

    [Fact]
    public void An_area_off_the_screen_gives_no_capture()
    {
        var area = new Node("Area", Rect.At(300, 300, 50, 50));
        stage.Show(new Node("Root") { area });
        Assert.Null(FrameCapture.Capture(stage.App, area, 512, 512));
    }
}
