using Microsoft.Extensions.DependencyInjection;
using SkiaSharp;
using Strongroom.Core;
using Strongroom.Engine;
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

    /// <summary>
    /// Every face is a picture kept whole while the window round it is drawn again; kept, it must look as
    /// drawn layer by layer, with nothing of it reaching past its rectangle.
    /// </summary>
    [Fact]
    public void Every_face_drawn_from_its_kept_picture_looks_as_drawn_layer_by_layer()
    {
        var view = MainController.roomView!;
        var model = view.Node.Root.Get<ContainerScope>()!.Services!.GetService<RoomModel>()!;
        // The backdrop shows behind every face, so a change of it paints the whole screen again.
        var beside = game.App.Scenes.FindActive("Backdrop")!.Get<Drawable>()!;
        void Draw()
        {
            beside.Color = beside.Color;
            game.Frame();
        }
        var moving = new List<string>();
        foreach (var (name, face) in view.Units)
        {
            model.SetFace(name);
            game.Host.RunFor(0.5);
            var cache = face.Get<DrawCache>()!;
            // Pictures made ahead on workers may still arrive and be drawn for a few frames.
            for (int frame = 0; frame < 60 && !cache.Holding; frame++) Draw();
            // A face with something that moves on it all the while is drawn layer by layer.
            if (!cache.Holding)
            {
                moving.Add(name);
                continue;
            }
            // Only the face: the message line below it may still be fading from one frame to the next.
            var area = SKRectI.Round(face.ScreenRect);
            var kept = Pixels(area);
            cache.Enabled = false;
            Draw();
            var drawn = Pixels(area);
            cache.Enabled = true;
            int worst = kept.Zip(drawn, (a, b) => Math.Abs(a - b)).Max();
            Assert.True(worst <= 2, $"{name} kept differs from drawn by {worst}");
        }
        Assert.Equal(["GridLockerDetail", "SafeDialDetail"], moving);
        byte[] Pixels(SKRectI area)
        {
            using var part = new SKBitmap();
            game.Host.Screen.ExtractSubset(part, area);
            return part.Copy().Bytes;
        }
        game.ClearErrors(); // a face opened out of turn may name a message its visit never shows
    }
}
