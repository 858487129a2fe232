using System.Numerics;
using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Tests.Widgets;

/// <summary>
/// A frame paints again only where something changed since the last one, over what the screen still holds,
/// and must come out the same, pixel for pixel, as the whole frame painted afresh.
/// </summary>
public sealed class PartialFrameTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);
    readonly TestGame stage = new(200, 200);
    readonly Node still, mover, spinner, card, label, fader, pointer;

    public PartialFrameTests()
    {
        mover = new Node("Mover", Rect.At(10, 10, 20, 20)) { new Image(Red) };
        spinner = new Node("Spinner", Rect.At(100, 20, 40, 10)) { new Image(Blue) };
        card = new Node("Card", Rect.At(20, 120, 50, 30)) { new Panel { Color = Color.White, CornerRadius = 6, ShadowColor = new Color(0, 0, 0, 0.6f) } };
        label = new Node("Label", Rect.At(100, 100, 40, 20)) { new Engine.Text { Content = "Ag", FontSize = 28, Color = Color.White } };
        fader = new Node("Fader", Rect.At(150, 150, 30, 30)) { new Image(Color.White), new CanvasGroup() };
        // A pointer laid on a square picture from its centre up, as a turning part is baked.
        pointer = new Node("Pointer", Rect.At(20, 40, 60, 60)) { new Image(Picture.FromEncoded(Pictures.Encoded(60, c =>
        {
            using var paint = new SKPaint { Color = SKColors.Yellow };
            c.DrawRect(27, 2, 6, 28, paint);
        }), "pointer")) };
        still = new Node("Still", Rect.At(0, 0, 180, 180)) { new Image(Pictures.Halves(180)), mover, spinner, card, label, fader, pointer };
        stage.Show(new Node("Root") { still });
        stage.Step(3);
    }

    public void Dispose() => stage.Dispose();

    /// <summary>The same frame painted whole into a new bitmap.</summary>
    byte[] Whole()
    {
        using var whole = new SKBitmap(stage.Host.Screen.Info);
        using (var canvas = new SKCanvas(whole)) Renderer.DrawFrame(stage.App, canvas);
        return whole.Bytes;
    }

    int PaintedPixels() => stage.Host.Painted.Sum(r => r.Width * r.Height);

    public static TheoryData<string> Changes => ["moved", "turned", "pointer turned", "shadowed panel moved", "text overflows", "faded", "hidden and shown again", "brought forward"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_painted_where_things_changed_equals_the_whole_frame(string change)
    {
        for (int i = 1; i <= 6; i++)
        {
            switch (change)
            {
                case "moved": mover.Position = new Vector2(10 + 7 * i, 10 + 3 * i); break;
                case "turned": spinner.Rotation = 17 * i; break;
                case "pointer turned": pointer.Rotation = 9 * i; break;
                case "shadowed panel moved": card.Position = new Vector2(20 + 5 * i, 120 - 4 * i); break;
                case "text overflows": label.Get<Engine.Text>()!.Content = new string('W', i) + "\ngy"; break;
                case "faded": fader.Get<CanvasGroup>()!.Alpha = 1 - i / 6f; break;
                case "hidden and shown again": mover.SetActive(i % 2 == 0); break;
                case "brought forward": (i % 2 == 0 ? mover : card).SetAsLastSibling(); card.Position = new Vector2(10, 10 + i); break;
            }
            stage.Frame();
            // Reordering repaints the parent, here most of the screen.
            if (change != "brought forward") Assert.True(PaintedPixels() < 200 * 200 / 4, $"{change}: frame {i} painted {string.Join(" ", stage.Host.Painted)}");
            Assert.Equal(Whole(), stage.Host.Screen.Bytes);
        }
    }

    [Fact]
    public void A_turning_pointer_repaints_its_strip_not_its_square()
    {
        // The first frame that paints it measures where it now paints.
        pointer.Rotation = 5;
        stage.Frame();
        pointer.Rotation = 10;
        stage.Frame();
        // The square the pointer's picture covers is 3600 pixels; the strip, old and new, a fraction of it.
        Assert.True(PaintedPixels() < 60 * 60 / 3, $"painted {string.Join(" ", stage.Host.Painted)}");
        Assert.Equal(Whole(), stage.Host.Screen.Bytes);
    }

    [Fact]
    public void A_change_of_no_known_node_paints_the_whole_screen()
    {
        App.Invalidate();
        stage.Frame();
        Assert.Equal(200 * 200, PaintedPixels());
        Assert.Equal(Whole(), stage.Host.Screen.Bytes);
    }
}
