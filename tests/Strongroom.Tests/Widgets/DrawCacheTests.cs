using System.Numerics;
using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Tests.Widgets;

/// <summary>
/// A node that keeps its drawing: drawn from what it kept while nothing below it changes, and afresh, the
/// same as without keeping, after any change below it or of no known node.
/// </summary>
public sealed class DrawCacheTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);
    readonly TestGame stage = new(200, 200);
    readonly DrawCache cache = new();
    readonly Node still, layer, label, outside;
    readonly Image layerImage;
    readonly Engine.Text labelText;

    public DrawCacheTests()
    {
        layerImage = new Image(Red);
        labelText = new Engine.Text { Content = "A", FontSize = 30, Color = Color.White };
        layer = new Node("Layer", Rect.At(10, 10, 40, 40)) { layerImage };
        label = new Node("Label", Rect.At(60, 10, 60, 60)) { labelText };
        still = new Node("Still", Rect.At(0, 0, 150, 150)) { new Image(Pictures.Halves()), cache, layer, label };
        outside = new Node("Outside", Rect.At(160, 160, 30, 30)) { new Image(Blue) };
        stage.Show(new Node("Root") { still, outside });
    }

    public void Dispose() => stage.Dispose();

    byte[] Screen() => stage.Host.Screen.Bytes;

    /// <summary>Draws a frame for a change beside the node, which looks the same, as a blinking arrow would.</summary>
    void Draw()
    {
        var beside = outside.Get<Image>()!;
        beside.Color = beside.Color;
        stage.Frame();
    }

    /// <summary>The screen as the nodes draw it with nothing kept, the kept picture coming back afterwards.</summary>
    byte[] Direct()
    {
        cache.Enabled = false;
        Draw();
        var direct = Screen();
        cache.Enabled = true;
        Draw();
        Draw();
        return direct;
    }

    public static TheoryData<string> Changes => ["colour", "hidden", "moved", "text", "reordered", "removed", "no known node"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void After_a_change_below_the_node_it_draws_what_it_would_draw_without_keeping(string change)
    {
        Draw();
        Draw();
        Assert.True(cache.Holding, "a node that held still is not drawn from what it kept");
        var before = Screen();

        switch (change)
        {
            case "colour": layerImage.Color = Blue; break;
            case "hidden": layer.SetActive(false); break;
            case "moved": layer.Position = new Vector2(30, 60); break;
            case "text": labelText.Content = "B"; break;
            case "reordered": layer.SetAsLastSibling(); label.SetAsLastSibling(); layer.SiblingIndex = 1; break;
            case "removed": layer.Detach(); break;
            case "no known node": App.Invalidate(); break;
        }
        Draw();
        var afterOne = Screen();
        Draw();
        Draw();
        Assert.True(cache.Holding);
        Assert.Equal(afterOne, Screen());
        Assert.Equal(Direct(), afterOne);
        if (change != "no known node" && change != "reordered") Assert.NotEqual(before, afterOne);
    }

    [Fact]
    public void A_change_beside_the_node_keeps_its_drawing_and_shows_itself()
    {
        Draw();
        Draw();
        outside.Get<Image>()!.Color = Red;
        Draw();
        Assert.True(cache.Holding, "a change elsewhere let go of the kept drawing");
        Assert.Equal(SKColors.Red, stage.Pixel(175, 175));
    }

    [Fact]
    public void A_node_that_changes_every_frame_or_fades_is_drawn_as_usual()
    {
        for (int i = 0; i < 5; i++)
        {
            layer.Position = new Vector2(10 + i, 10);
            Draw();
            Assert.False(cache.Holding);
        }
        Draw();
        Assert.True(cache.Holding);

        // A faded node shows its layers through each other, which one kept picture cannot.
        var group = still.AddComponent(new CanvasGroup { Alpha = 0.5f });
        Draw();
        Draw();
        var faded = Screen();
        Assert.Equal(Direct(), faded);
        group.Alpha = 1;
    }

    [Fact]
    public void Hiding_the_node_lets_go_of_its_picture_and_showing_it_keeps_one_from_its_first_drawing()
    {
        Draw();
        Draw();
        Assert.True(cache.Holding);
        still.SetActive(false);
        Draw();
        Assert.False(cache.Holding);
        still.SetActive(true);
        Draw();
        Assert.True(cache.Holding, "a node that came into view is drawn as usual and kept only in a later frame");
        var shown = Screen();
        Assert.Equal(Direct(), shown);
    }
}
