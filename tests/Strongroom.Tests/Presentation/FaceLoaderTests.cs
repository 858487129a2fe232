/*
 * Tests the loader that turns a folder with face.json and its pictures into a tree of nodes. The
 * constructor writes a small face to a temporary folder, which Dispose deletes, and some tests
 * overwrite the json with their own before calling Build. Rectangles in the file are measured from
 * the corner of the whole view, while the nodes built from them are placed relative to their
 * parents.
 */
using SkiaSharp;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Tests.Widgets;

namespace Strongroom.Tests.Presentation;

/// <summary>
/// A baked view in a folder of its own: a blue base, a door whose red picture reaches 20 units left of its
/// rectangle, a knob on the door, a note plate, and a cell whose group the file does not list.
/// </summary>
public sealed class FaceLoaderTests : IDisposable
{
    /// <summary>
    /// Rectangles are left, top, width and height. The "at" of a picture may differ from the "rect"
    /// of its node, as the door's does.
    /// </summary>
    const string Json = """
        {
          "face": "Study",
          "size": 640,
          "base": "Base.png",
          "nodes": [
            { "path": "Door", "rect": [100, 100, 200, 200], "image": "Door.png", "at": [80, 100, 240, 200] },
            { "path": "Door/Knob", "rect": [250, 180, 20, 20] },
            { "path": "Note", "rect": [400, 400, 100, 40], "text": true },
            { "path": "Grid/Cell1", "rect": [10, 500, 50, 50] }
          ]
        }
        """;

    readonly string folder = Directory.CreateTempSubdirectory("strongroom-face-").FullName;

    public FaceLoaderTests()
    {
        File.WriteAllText(Path.Combine(folder, "face.json"), Json);
        File.WriteAllBytes(Path.Combine(folder, "Base.png"), Pictures.Encoded(64, c => c.Clear(SKColors.Blue)));
        File.WriteAllBytes(Path.Combine(folder, "Door.png"), Pictures.Encoded(48, c => c.Clear(SKColors.Red)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Each_node_stands_at_its_rectangle_below_its_parent_so_scripts_find_it_by_path()
    {
        var face = FaceLoader.Build(folder, "Study");

        Assert.Equal("Study", face.Name);
        // The base comes first, so that it lies under the rest. Grid is not in the file and is
        // made from the path of its cell.
        Assert.Equal(["Base", "Door", "Note", "Grid"], face.Children.Select(c => c.Name));
        // The knob at (250, 180) less the door's corner at (100, 100) gives (150, 80).
        Assert.Equal(SKRect.Create(150, 80, 20, 20), RoomViewStage.PlaceInParent(face.Find("Door/Knob")!));
        // The picture becomes a child named Layer, at 80 - 100 = -20 from the door's left edge and
        // level with its top.
        Assert.Equal(SKRect.Create(-20, 0, 240, 200), RoomViewStage.PlaceInParent(face.Find("Door/Layer")!));
        // The unlisted Grid adds no offset, so its cell keeps the numbers from the file.
        Assert.Equal(SKRect.Create(10, 500, 50, 50), RoomViewStage.PlaceInParent(face.Find("Grid/Cell1")!));
        Assert.Equal("", face.Find("Note")!.Get<Engine.Text>()!.Content);
        Assert.All(face.GetAllInChildren<Drawable>(includeInactive: true), d => Assert.False(d.RaycastTarget));
    }

    [Fact]
    public void Layers_start_hidden_over_the_base_and_draw_where_their_picture_goes()
    {
        var face = FaceLoader.Build(folder, "Study");
        // Puts the face at the screen's corner in its own size, so node units and pixels agree
        // below.
        face.Layout = Rect.At(0, 0, 640, 640);
        using var game = new TestGame();
        game.Show(face);
        Assert.Equal(SKColors.Blue, game.Pixel(150, 150));

        // Doors and other layers start inactive, so the blue base showed until now.
        face.Find("Door")!.SetActive(true);
        game.Frame();
        Assert.Equal(SKColors.Red, game.Pixel(150, 150));
        // x = 90 is left of the door's rectangle but inside its picture, which starts at 80; y =
        // 320 in the next check is below the picture, which ends at 300.
        Assert.Equal(SKColors.Red, game.Pixel(90, 150));
        Assert.Equal(SKColors.Blue, game.Pixel(150, 320));
    }

    /// <summary>
    /// The size is either a pair of width and height or one number used for both.
    /// </summary>
    [Theory]
    [InlineData("""{ "face": "Pad", "size": [400, 300], "nodes": [] }""", 400, 300)]
    [InlineData("""{ "face": "Pad", "size": 640, "nodes": [] }""", 640, 640)]
    public void A_view_may_be_square_or_not(string json, float width, float height)
    {
        File.WriteAllText(Path.Combine(folder, "face.json"), json);
        var face = FaceLoader.Build(folder, "Pad");
        Assert.Equal((width, height), (face.Size.X, face.Size.Y));
        Assert.Empty(face.Children);
    }

    [Fact]
    public void A_node_without_a_rectangle_is_refused_with_the_face_named()
    {
        File.WriteAllText(Path.Combine(folder, "face.json"), """{ "face": "Pad", "size": 640, "nodes": [ { "path": "Lid" } ] }""");
        var fault = Assert.Throws<FormatException>(() => FaceLoader.Build(folder, "Pad"));
        Assert.Contains("Pad", fault.Message);
    }
}
