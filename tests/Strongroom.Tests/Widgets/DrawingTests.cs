/*
 * Builds small scenes on a 200 × 200 screen and reads single pixels back to check how images,
 * masks, panels, meshes and materials are drawn. Showing a scene draws it, so pixels can be read
 * straight after; a later change to a node needs a host step before it shows. Pixels are sampled
 * well inside a shape or clearly outside it, and compared either with the expected colour or with
 * the bare background.
 */
using System.Numerics;
using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Tests.Widgets;

public sealed class DrawingTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 0.6f, 0), Blue = new(0, 0, 1), Yellow = new(1, 1, 0);
    readonly TestGame stage = new(200, 200);

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Compares exactly, so it holds only where nothing at all was blended over the background.
    /// </summary>
    bool IsBackground(int x, int y) => stage.Host.Screen.GetPixel(x, y) == new SKColor(0x10, 0x14, 0x16);

    /// <summary>
    /// Allows each channel a small difference for rounding in blending. Alpha is not compared.
    /// </summary>
    static void AssertColor(SKColor expected, SKColor actual, int tolerance = 3)
    {
        Assert.True(Math.Abs(expected.Red - actual.Red) <= tolerance && Math.Abs(expected.Green - actual.Green) <= tolerance
            && Math.Abs(expected.Blue - actual.Blue) <= tolerance, $"expected {expected}, drew {actual}");
    }

    /// <summary>
    /// Four corners of a 200 × 200 screen: a quarter radial fill, a disc mask over a blue
    /// square, a bordered panel, and a red-tinted picture that is white on the left and black on the right.
    /// </summary>
    [Fact]
    public void A_small_scene_draws_fills_masks_panels_and_tints_where_they_belong()
    {
        var fill = new Image(Red) { Type = ImageType.Filled, FillAmount = 0.25f };
        stage.Show(new Node("Root")
        {
            new Node("Fill", Rect.At(0, 0, 100, 100)) { fill },
            new Node("Window", Rect.At(100, 0, 100, 100)) { new Image(Pictures.Disc()), new Mask { ShowGraphic = false }, new Node("Inside") { new Image(Blue) } },
            new Node("Panel", Rect.At(0, 100, 100, 100)) { new Panel(Green, 20) { BorderWidth = 4, BorderColor = Yellow } },
            new Node("Tinted", Rect.At(100, 100, 100, 100)) { new Image(Pictures.Halves()) { Color = Red } },
        });
        stage.Host.SaveFrame(Path.Combine(Path.GetTempPath(), "strongroom-drawing.png"));

        // The quarter from six o'clock clockwise is the bottom left quadrant.
        AssertColor(SKColors.Red, stage.Host.Screen.GetPixel(25, 75));
        // A fill of 0.25 leaves the other three quadrants untouched.
        Assert.True(IsBackground(25, 25) && IsBackground(75, 25) && IsBackground(75, 75));

        // The inner node is given no rectangle and still covers the middle of its window.
        AssertColor(SKColors.Blue, stage.Host.Screen.GetPixel(150, 50));
        // Both points lie 47 pixels from the window's centre on each axis, about 66 away, and so
        // beyond the disc's radius of at most 50.
        Assert.True(IsBackground(103, 3) && IsBackground(197, 97), "the square shows outside the disc");

        // The panel's green of 0.6 comes out as 0.6 × 255 = 153.
        AssertColor(new SKColor(0, 153, 0), stage.Host.Screen.GetPixel(50, 150));
        // The panel starts at row 100 and its border is 4 wide, so row 101 is border.
        AssertColor(SKColors.Yellow, stage.Host.Screen.GetPixel(50, 101));
        Assert.True(IsBackground(1, 101), "the panel's corner is rounded");

        // The tint multiplies the picture: white times red is red, and black stays black on the
        // right.
        AssertColor(SKColors.Red, stage.Host.Screen.GetPixel(125, 150));
        AssertColor(SKColors.Black, stage.Host.Screen.GetPixel(175, 150));

        fill.FillAmount = 0.75f;
        stage.Host.Step();
        // Three quarters leave only the bottom right quadrant empty.
        Assert.True(IsBackground(75, 75));
        // The fill goes on clockwise from the bottom left through the top left to the top right.
        AssertColor(SKColors.Red, stage.Host.Screen.GetPixel(25, 25));
        AssertColor(SKColors.Red, stage.Host.Screen.GetPixel(75, 25));
    }

    [Fact]
    public void A_picture_keeps_its_aspect_when_asked_and_a_mesh_draws_only_its_triangles()
    {
        // Vertices are in the node's own coordinates. The node starts at row 100, so the three
        // corners cover the half above the diagonal from its top left to its bottom right.
        var mesh = new Mesh();
        mesh.AddVertex(new(0, 0), new Color(1, 0, 0));
        mesh.AddVertex(new(100, 0), new Color(1, 0, 0));
        mesh.AddVertex(new(100, 100), new Color(1, 0, 0));
        mesh.AddTriangle(0, 1, 2);
        stage.Show(new Node("Root")
        {
            new Node("Wide", Rect.At(0, 0, 200, 100)) { new Image(Pictures.Halves()) { PreserveAspect = true } },
            new Node("Mesh", Rect.At(0, 100, 100, 100)) { new Image(Blue) { Mesh = mesh } },
            new Node("Textured", Rect.At(100, 100, 100, 100)) { new Image(Pictures.Halves()) { Mesh = RightHalfOfPicture() } },
        });
        // A square picture in a 200 × 100 rectangle sits in its middle 100 columns.
        Assert.True(IsBackground(30, 50) && IsBackground(170, 50));
        // The picture spans columns 50 to 150 and changes from white to black at 100, so 70 and
        // 130 lie on either side.
        AssertColor(SKColors.White, stage.Host.Screen.GetPixel(70, 50));
        AssertColor(SKColors.Black, stage.Host.Screen.GetPixel(130, 50));
        // The vertex colour is multiplied by the tint: red times blue is black, inside the upper right half only.
        AssertColor(SKColors.Black, stage.Host.Screen.GetPixel(80, 120));
        // In the node this is (20, 80), below the diagonal, where the mesh has no triangle.
        Assert.True(IsBackground(20, 180));
        // Only vertices 0 to 2 exist, so index 3 is refused when the triangle is added, not later
        // while drawing.
        Assert.Throws<ArgumentOutOfRangeException>(() => mesh.AddTriangle(0, 1, 3));
        // A quad over the whole node that takes only the right, black half of the white and black picture.
        AssertColor(SKColors.Black, stage.Host.Screen.GetPixel(110, 150));
        // With the other end black as well, the half is shown to be stretched over the full width.
        // Drawn whole, the picture would be white at 110.
        AssertColor(SKColors.Black, stage.Host.Screen.GetPixel(190, 150));
    }

    /// <summary>
    /// Positions run over the full 100 × 100 while the horizontal picture coordinate runs only from
    /// 0.5 to 1, which stretches the right half over the node. White vertices leave the picture's
    /// colours alone.
    /// </summary>
    static Mesh RightHalfOfPicture()
    {
        var quad = new Mesh();
        int a = quad.AddVertex(new(0, 0), Color.White, new(0.5f, 0)), b = quad.AddVertex(new(100, 0), Color.White, new(1, 0));
        int c = quad.AddVertex(new(100, 100), Color.White, new(1, 1)), d = quad.AddVertex(new(0, 100), Color.White, new(0.5f, 1));
        // The two triangles share the diagonal from a to c and together cover the square without a
        // gap.
        quad.AddTriangle(a, b, c);
        quad.AddTriangle(a, c, d);
        return quad;
    }

    [Fact]
    public void A_material_shades_the_image_with_its_own_copy_of_the_values()
    {
        // Strength mixes from the picture's own colour at 0 to the glow at 1. The result is
        // multiplied by the picture's alpha, so clear parts stay clear.
        const string program = """
            uniform shader image;
            uniform half4 glow;
            uniform float strength;
            half4 main(float2 p) { half4 c = image.eval(p); return half4(mix(c.rgb, glow.rgb, strength) * c.a, c.a); }
            """;
        var shared = new Material("Glow", program);
        shared.SetColor("glow", new Color(0, 0, 1));
        shared.SetFloat("strength", 1);
        var image = new Image(Pictures.Halves()) { Material = shared };
        var plain = new Image(Pictures.Halves()) { Material = shared };
        stage.Show(new Node("Root") { new Node("Glowing", Rect.At(0, 0, 100, 100)) { image }, new Node("Plain", Rect.At(100, 0, 100, 100)) { plain } });
        // At strength 1 the white half is wholly replaced by the blue glow.
        AssertColor(SKColors.Blue, stage.Host.Screen.GetPixel(25, 50));

        // Each image changes a different value through its own Material property, so a leak from
        // one to the other would show in the pixels below.
        image.Material!.SetFloat("strength", 0);
        plain.Material!.SetColor("glow", new Color(1, 0, 0));
        stage.Host.Step();
        AssertColor(SKColors.White, stage.Host.Screen.GetPixel(25, 50));
        // This spot is white in the picture. It is red only if the second image kept strength 1
        // and took its own glow.
        AssertColor(SKColors.Red, stage.Host.Screen.GetPixel(125, 50));
        // The material both images were given still has its first values.
        Assert.Equal(1, shared.GetFloat("strength"));
        Assert.Equal(new Color(0, 0, 1), shared.GetColor("glow"));
        // A program that does not compile fails when the material is made, before anything is
        // drawn with it.
        Assert.Throws<ArgumentException>(() => new Material("Broken", "half4 main(float2 p) { return nonsense; }"));
    }

    [Fact]
    public void A_rect_mask_clips_its_children_as_they_scroll_past()
    {
        var child = new Node("Child", Rect.At(0, 0, 100, 100)) { new Image(Red) };
        stage.Show(new Node("Root") { new Node("Clip", Rect.At(50, 50, 100, 100)) { new RectMask(), child } });
        // The clip covers 50 to 150 on screen and the child now starts at 50 + 60 = 110, so only
        // 110 to 150 of it stays in view.
        child.Position = new Vector2(60, 60);
        stage.Host.Step();
        AssertColor(SKColors.Red, stage.Host.Screen.GetPixel(140, 140));
        Assert.True(IsBackground(160, 160));
        // The mask cuts pointer hits as well as drawing: this point is inside the child but
        // outside the clip, and finds nothing.
        Assert.Null(stage.App.Pointer.Raycast(new(160, 160)));
        Assert.Same(child, stage.App.Pointer.Raycast(new(140, 140)));
    }
}
