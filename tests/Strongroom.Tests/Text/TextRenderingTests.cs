/*
 * Draws one scene of sample texts on the headless host and checks the pixels and the count of
 * drawn frames. Samples builds the panel, with one boxed text per feature, and Bent attaches a
 * handler that reshapes the characters of the last one. The test shows the scene, looks for dark
 * pixels in each box, then checks that idle frames draw nothing and that a changed text causes one
 * new drawing.
 */
using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Tests.Text;

/// <summary>Draws a panel of sample texts at twice the design size; set STRONGROOM_TEXT_PANEL to a file name to keep the picture.</summary>
public sealed class TextRenderingTests
{
    /// <summary>
    /// Scales both the canvas and the window, so the design area of 480 by 680 fills 960 by 1360
    /// pixels. The two uses must agree for the boxes to land on the screen.
    /// </summary>
    const float Density = 2f;

    /// <summary>
    /// Every channel is below 128, which is what HasInk looks for. The white panels and pale
    /// borders stay above it.
    /// </summary>
    static readonly Color Ink = Color.Hex("#202830");

    /// <summary>
    /// The text sits in a child node named Label that fills the box, and the test finds it by that
    /// path. The name of the outer node appears in the failure message.
    /// </summary>
    static Node Sample(string name, float x, float y, float w, float h, Engine.Text text)
    {
        text.Color = Ink;
        return new(name, Rect.At(x, y, w, h))
        {
            new Panel(Color.White, 0) { BorderWidth = 1, BorderColor = Color.Hex("#ddddee") },
            new Node("Label", Rect.Fill) { text },
        };
    }

    /// <summary>
    /// The boxes are placed by hand within 480 by 680 design units, so a new sample needs free
    /// space there. The test walks the children of this node, so an added sample is checked for ink
    /// without further changes.
    /// </summary>
    static Node Samples() => new("Samples", Rect.Fill)
    {
        new Canvas { ScaleFactor = Density },
        new Panel(Color.White, 0),
        Sample("English", 10, 10, 220, 110, new("The vault door is <b>locked</b>. Find the <i>key</i> somewhere in this room.") { FontSize = 18 }),
        Sample("Japanese", 250, 10, 220, 110, new("金庫室の扉は<b>鍵</b>がかかっている。「鍵」をどこかで探そう！ちいさなっゃゅょも行頭に来ない。") { FontSize = 18 }),
        Sample("Narrow", 10, 130, 90, 200, new("狭い箱に入れた長い日本語の文章です。句読点、括弧「」の規則。") { FontSize = 16 }),
        Sample("Sizes", 110, 130, 360, 90, new("<size=12>small</size> normal <size=32>large</size> <size=150%>half again</size>") { FontSize = 20 }),
        Sample("Colours", 110, 230, 360, 100, new("<color=#ff4040>red</color> <color=#40c0ffcc>sky</color> <color=yellow>yellow</color> <b><i>bold italic</i></b>\n記号: → ● ○ ◆ ★ ♪") { FontSize = 20 }),
        Sample("TopLeft", 10, 340, 150, 90, new("top left") { FontSize = 16 }),
        Sample("Middle", 165, 340, 150, 90, new("centre\nmiddle") { FontSize = 16, HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Middle }),
        Sample("BottomRight", 320, 340, 150, 90, new("bottom right") { FontSize = 16, HorizontalAlignment = HorizontalAlignment.Right, VerticalAlignment = VerticalAlignment.Bottom }),
        Sample("BestFit", 10, 440, 220, 60, new("Best fit shrinks this long sentence until it fits the box.") { BestFit = true, MinSize = 8, MaxSize = 40 }),
        Sample("Spacing", 10, 510, 220, 100, new("Line spacing 1.5 keeps lines apart, wrapping at spaces.") { FontSize = 16, LineSpacing = 1.5f }),
        Sample("NoWrap", 250, 510, 220, 40, new("Wrapping off runs past the edge of its box") { FontSize = 16, Wrap = false }),
        Sample("Bent", 250, 560, 220, 110, Bent(new("金庫 VAULT ★") { FontSize = 30, HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Middle })),
    };

    // Maps the text's bounds onto a trapezoid, corner by corner, the way a label on a slanted surface is bent.
    static Engine.Text Bent(Engine.Text text)
    {
        // The handler runs after a layout, so the bend is applied again when the content changes.
        // It computes from the original corners rather than the current quad, so repeated runs do
        // not add up.
        text.Rebuilt += t =>
        {
            var b = t.TextBounds;
            foreach (var c in t.Characters)
            {
                if (!c.IsVisible) continue;
                var o = c.Original;
                // The quad takes its corners in the order bottom left, top left, top right, bottom
                // right; another order would twist the character.
                c.Quad = new Quad(Bend(b, o.BottomLeft), Bend(b, o.TopLeft), Bend(b, o.TopRight), Bend(b, o.BottomRight));
            }
        };
        return text;
    }

    /// <summary>
    /// u runs from 0 to 1 across the bounds and v from 0 to 1 down them. The left edge stays as it
    /// is, while at the right edge, where rise is 25, the top moves up by 25 and the bottom down by
    /// 25. X does not change, so characters keep their horizontal places.
    /// </summary>
    static System.Numerics.Vector2 Bend(SKRect b, System.Numerics.Vector2 p)
    {
        float u = (p.X - b.Left) / b.Width, v = (p.Y - b.Top) / b.Height;
        float rise = 25 * u;
        return new(p.X, b.Top - rise + v * (b.Height + 2 * rise));
    }

    [Fact]
    public void A_panel_of_samples_draws_ink_in_every_box_and_draws_again_only_after_a_change()
    {
        using var warnings = Log.AddSink((_, _) => { });
        using var fixture = new TestGame((int)(480 * Density), (int)(680 * Density));
        var samples = Samples();
        fixture.Show(samples);
        var host = fixture.Host;
        if (Environment.GetEnvironmentVariable("STRONGROOM_TEXT_PANEL") is { Length: > 0 } file)
        {
            using var png = host.Screen.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(file, png.ToArray());
        }
        // ScreenRect is in screen pixels, with the density applied, so it can be used on the
        // bitmap as it is.
        foreach (var node in samples.Children)
            Assert.True(HasInk(host.Screen, node.ScreenRect), $"{node.Name} drew nothing");

        // Two steps without a change must leave the count alone. After the new content two more
        // steps add exactly one, so the second of them finds nothing left to draw.
        int drawn = host.FramesDrawn;
        host.Step();
        host.Step();
        Assert.Equal(drawn, host.FramesDrawn);
        var label = samples.Find("Bent/Label")!.Get<Engine.Text>()!;
        label.Content = "扉";
        host.Step();
        host.Step();
        Assert.Equal(drawn + 1, host.FramesDrawn);
    }

    /// <summary>
    /// Leaves out four pixels along each edge, which covers the border of one design unit, two
    /// pixels here. One pixel with any channel below 128 is enough, so coloured letters count as
    /// well as dark ones.
    /// </summary>
    static bool HasInk(SKBitmap pixels, SKRect box)
    {
        for (int y = (int)box.Top + 4; y < (int)box.Bottom - 4; y++)
            for (int x = (int)box.Left + 4; x < (int)box.Right - 4; x++)
            {
                var c = pixels.GetPixel(x, y);
                if (c.Red < 128 || c.Green < 128 || c.Blue < 128) return true;
            }
        return false;
    }
}
