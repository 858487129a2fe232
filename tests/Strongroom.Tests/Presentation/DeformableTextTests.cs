/*
 * Tests a text whose glyph quads are bent onto a shape given by four control points. A character
 * keeps its laid out quad in Original and its bent one in Quad, and the tests compare the two or
 * look at the drawn pixels. Control points are in the label's own units, with y growing downwards,
 * in the order bottom left, top left, top right, bottom right. ResetControlPoints puts them on the
 * corners of the text; a test then moves some and calls ApplyDeformation.
 */
using System.Numerics;
using SkiaSharp;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Tests.Presentation;

/// <summary>A one-line label on a 400 × 200 white screen, bent by its control points.</summary>
public sealed class DeformableTextTests : IDisposable
{
    readonly TestGame stage = new(400, 200);
    readonly Engine.Text text = new("SAFE 1234") { FontSize = 40, Wrap = false, Color = Color.Black };
    readonly DeformableText deformation = new();

    public DeformableTextTests() =>
        stage.Show(new Node("Root") { new Image(Color.White), new Node("Label", Rect.At(40, 60, 320, 80)) { text, deformation } });

    public void Dispose() => stage.Dispose();

    IEnumerable<TextCharacter> Visible => text.Characters.Where(c => c.IsVisible);

    /// <summary>
    /// Allows a thousandth of a unit, since mapping through fractions of the box brings small float
    /// errors.
    /// </summary>
    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");

    static void Near(Quad expected, Quad actual)
    {
        for (int corner = 0; corner < 4; corner++) Near(expected[corner], actual[corner]);
    }

    [Fact]
    public void Control_points_on_the_corners_of_the_text_leave_it_as_laid_out()
    {
        deformation.ResetControlPoints();
        var box = text.TextBounds;
        Assert.Equal([new(box.Left, box.Bottom), new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom)], deformation.controlPoints);
        foreach (var c in text.Characters) Near(c.Original, c.Quad);
    }

    [Fact]
    public void Raising_the_top_right_point_tilts_the_top_edge_and_leaves_the_bottom_and_the_spaces()
    {
        const float Rise = 30;
        deformation.ResetControlPoints();
        var box = text.TextBounds;
        // Index 2 is the top right point, and taking from Y raises it.
        deformation.controlPoints[2].Y -= Rise;
        deformation.ApplyDeformation();

        foreach (var c in Visible)
        {
            var (laid, bent) = (c.Original, c.Quad);
            Near(laid.BottomLeft, bent.BottomLeft);
            Near(laid.BottomRight, bent.BottomRight);
            // The share of the way from the left edge to the right, which is also the share of the
            // rise the corner gets: a quarter of the way along, the top edge goes up by 30 × 0.25
            // = 7.5.
            float u = (laid.TopRight.X - box.Left) / box.Width;
            Near(laid.TopRight - new Vector2(0, Rise * u), bent.TopRight);
        }
        Near(new(box.Right, box.Top - Rise), Visible.Last().Quad.TopRight);
        // Invisible characters are skipped, so the space keeps exactly its laid out quad.
        var space = text.Characters.Single(c => c.Text == " ");
        Assert.Equal(space.Original, space.Quad);
    }

    [Fact]
    public void A_new_text_is_bent_onto_the_same_shape_before_it_is_drawn()
    {
        Vector2[] shape = [new(0, 80), new(20, 0), new(300, 20), new(320, 70)];
        deformation.controlPoints = shape;
        deformation.ApplyDeformation();
        foreach (var content in new[] { "SAFE 1234", "金庫の暗証番号" })
        {
            text.Content = content;
            // ApplyDeformation is not called again after the text changes; the frame itself has to
            // bend the new layout, whose box has another size, onto the same four points.
            stage.Step();
            Assert.False(text.HasChanged);
            Near(shape[0], Visible.First().Quad.BottomLeft);
            Near(shape[1], Visible.First().Quad.TopLeft);
            Near(shape[2], Visible.Last().Quad.TopRight);
            Near(shape[3], Visible.Last().Quad.BottomRight);
        }
    }

    /// <summary>
    /// A point becomes fractions of its box, held between 0 and 1, which then blend the corners.
    /// With no width the point goes to the left edge: (5, 10) gives 0 and 0.5, so (0, 40). With no
    /// height it goes to the bottom edge: (20, 10) gives 0.5 across, so (50, 80). From outside,
    /// (-10, 30) gives -0.25 and 1.5, held to 0 and 1, so (0, 80).
    /// </summary>
    [Theory]
    [InlineData("no width", 5, 0, 5, 20, 5, 10, 0, 40)]
    [InlineData("no height", 0, 10, 40, 10, 20, 10, 50, 80)]
    [InlineData("beyond the box", 0, 0, 40, 20, -10, 30, 0, 80)]
    public void A_point_maps_onto_the_points_edges_even_from_a_flat_box(string _, float left, float top, float right, float bottom, float x, float y, float mappedX, float mappedY)
    {
        // Corners bottom-left, top-left, top-right, bottom-right of a 100 × 80 square.
        Vector2[] corners = [new(0, 80), new(0, 0), new(100, 0), new(100, 80)];
        Near(new(mappedX, mappedY), DeformableText.Map(new(x, y), new SKRect(left, top, right, bottom), corners));
    }

    [Fact]
    public void A_label_bent_upwards_at_its_right_end_draws_ink_above_its_laid_out_top()
    {
        text.Content = "金庫の暗証番号";
        stage.Step();
        var box = text.TextBounds;
        // The band above the right end, which a flat label leaves white.
        var band = SKRectI.Round(SKRect.Create(40 + box.Right - 40, 60 + box.Top - 45, 30, 30));
        // The label stands at (40, 60), so the band starts 40 units before the right end of the
        // text and runs from 45 to 15 units above its top.
        Assert.False(HasInk(band));

        deformation.ResetControlPoints();
        // Raising the right end by 50 and the left by 10 stretches the glyphs upwards, and near
        // the right end the lifted top passes through the band.
        deformation.controlPoints[2].Y -= 50;
        deformation.controlPoints[1].Y -= 10;
        deformation.ApplyDeformation();
        stage.Step();
        stage.SaveFrame("strongroom-deformed-label");
        Assert.True(HasInk(band));
    }

    /// <summary>
    /// Black ink on white is found by one dark channel; the limit of 128 ignores faint edge pixels.
    /// </summary>
    bool HasInk(SKRectI area)
    {
        for (int y = area.Top; y < area.Bottom; y++)
            for (int x = area.Left; x < area.Right; x++)
                if (stage.Pixel(x, y).Red < 128) return true;
        return false;
    }
}
