using Strongroom.Core;
using Strongroom.Presentation;
using Strongroom.Shell;

namespace Strongroom.Tests.Presentation;

/// <summary>The room scene as the game declares it, with the managers the title scene leaves behind.</summary>
public sealed class RoomSceneTests : IDisposable
{
    readonly TestGame game = new();

    public RoomSceneTests()
    {
        GameSettings.Reset();
        game.EnterRoom(RoomViewStage.Managers());
    }

    public void Dispose()
    {
        game.Dispose();
        GameSettings.Reset();
    }

    [Fact]
    public void The_right_arrow_walks_the_ring_of_corners_back_to_the_start()
    {
        var arrow = game.App.Scenes.FindActive("RightButton")!.ScreenRect;
        var view = MainController.roomView!;
        var seen = new List<string>();
        for (int step = 0; step < 5; step++)
        {
            seen.Add(view.GetCurrentFace().Name);
            game.Tap(arrow.MidX, arrow.MidY);
        }
        Assert.Equal(Strongroom.Room.RoomFaces.Ring, seen);
        Assert.Equal("VaultDoorCorner", view.GetCurrentFace().Name);
        Assert.Null(game.App.Scenes.FindActive("RoomWebUI"));
        Assert.Null(game.App.Scenes.FindActive("BackButton"));
    }

    [Fact]
    public void The_back_key_in_the_room_asks_whether_to_quit()
    {
        game.Host.Back();
        game.Frame();
        Assert.Equal(1, AlertBoxManager.OpenBoxCount);
    }
}
