using Microsoft.Extensions.DependencyInjection;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Room;
using Strongroom.Tests.Presentation;

namespace Strongroom.Tests.Room;

/// <summary>Close-ups as baked, in the room scene the game builds, with the game's own texts.</summary>
public sealed class BakedCloseUpTests : IDisposable
{
    readonly TestGame game = new();

    public BakedCloseUpTests()
    {
        GameSettings.Reset();
        game.EnterRoom(ShippedManagers.WithoutAds([]));
    }

    public void Dispose()
    {
        game.Dispose();
        GameSettings.Reset();
    }

    static Node Face(string name) => MainController.roomView!.Units[name];

    [Theory]
    [InlineData("ClockDetail", "ClockHandPivot")]
    [InlineData("SafeDialDetail", "DialPivot")]
    public void The_clocks_hand_and_the_dials_pointer_turn_about_the_point_the_bake_gives(string face, string path)
    {
        var file = FaceFile.Parse(File.ReadAllText(Path.Combine(Assets.PathOf(FaceLoader.RoomFolder + "/" + face), "face.json")));
        float[] pivot = file.nodes.Single(node => node.path == path).pivot!;
        var part = Face(face).Find(path)!;
        var upright = RoomViewStage.PlaceInParent(part);

        // Half a turn about the pivot puts the part's middle as far beyond the pivot as it stood before it.
        part.Rotation = 180;
        var turned = RoomViewStage.PlaceInParent(part);
        Assert.Equal(2 * pivot[0] - upright.MidX, turned.MidX, 1);
        Assert.Equal(2 * pivot[1] - upright.MidY, turned.MidY, 1);
    }

    static RoomModel Model => MainController.roomView!.Node.Root.Get<ContainerScope>()!.Services!.GetRequiredService<RoomModel>();

    [Fact]
    public void The_dial_at_rest_shows_its_pointer_and_the_turning_arrows()
    {
        Model.MoveFace("SafeDialDetail");
        game.Frame();
        var dial = Face("SafeDialDetail");
        Assert.True(dial.Find("DialPivot")!.ActiveInHierarchy);
        Assert.True(dial.Find("Arrows")!.ActiveInHierarchy);
        Assert.False(dial.Find("ClickCircle")!.ActiveInHierarchy);
    }

    /// <summary>Places the bake leaves as bare rectangles, which the face itself must draw, shown as the player meets them.</summary>
    [Theory]
    [InlineData("GridLockerDetail", "", "MoveButtons/LockerMoveButtonTop", "MoveButtons/LockerMoveButtonBottom", "MoveButtons/LockerMoveButtonLeft", "MoveButtons/LockerMoveButtonRight")]
    [InlineData("SafeOrder", "Safe2Rect", "HintWindow", "HintWindow/Frame", "HintWindow/Frame/HintClose")]
    public void What_the_bake_leaves_bare_is_drawn_on_its_face(string face, string tap, params string[] paths)
    {
        // A locker in the middle of the wall, where every way is offered; other faces read no such keys.
        Model.MoveFace(face, new FaceMetadata().Set(FaceGridLockerDetail.INITIAL_INDEX_X_KEY, 5).Set(FaceGridLockerDetail.INITIAL_INDEX_Y_KEY, 5));
        game.Frame();
        if (tap != "") MainController.roomView!.GetCurrentFace().InvokeOnClick(tap);
        foreach (var path in paths)
        {
            var node = Face(face).Find(path)!;
            Assert.True(node.ActiveInHierarchy, path);
            Assert.NotNull(node.GetInChildren<Drawable>());
        }
    }
}
