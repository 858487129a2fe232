/*
 * Checks that the baked clock hand and dial pointer turn about the pivot stored in their
 * face.json, and which parts of the dial show at rest. The constructor builds the real room scene
 * for each test, and the tests then read faces from the static MainController.roomView that the
 * loaded scene provides. GameSettings is static too, so it is reset both before the scene is built
 * and after the game is disposed.
 */
using Microsoft.Extensions.DependencyInjection;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Scenes;
using Strongroom.Services;
using Strongroom.Shell;
using Strongroom.Tests.Presentation;

namespace Strongroom.Tests.Room;

/// <summary>The clock and the dial close-ups as baked, in the room scene the game builds, with the game's own texts.</summary>
public sealed class BakedDialAndClockTests : IDisposable
{
    readonly TestGame game = new();

    public BakedDialAndClockTests()
    {
        GameSettings.Reset();
        // The managers and the tutorial flag go in before Load, so the room scene starts with both
        // already there.
        game.App.Scenes.KeepAcrossScenes(new Node("Managers")
        {
            TextAssetManager.FromAssets(), new AudioPlayer(), new SoundManager(), new ScreenshotManager(), new AlertBoxManager(), new CounterAPI(),
        });
        game.App.Store.SetInt("tutorial_shown", 1);
        game.Frame();
        game.Load(MainScene.Name, MainScene.Build);
        game.Host.RunFor(0.5);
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
        // With a pivot at x 100 and a middle at x 130 upright, the turned middle must be at 2 *
        // 100 - 130 = 70. A part turning about its own middle would stay at 130 and fail, unless
        // the pivot lay there.
        Assert.Equal(2 * pivot[0] - upright.MidX, turned.MidX, 1);
        Assert.Equal(2 * pivot[1] - upright.MidY, turned.MidY, 1);
    }

    [Fact]
    public void The_dial_at_rest_shows_its_pointer_and_the_turning_arrows()
    {
        var model = MainController.roomView!.Node.Root.Get<ContainerScope>()!.Services!.GetRequiredService<RoomModel>();
        model.MoveFace("SafeDialDetail");
        game.Frame();
        var dial = Face("SafeDialDetail");
        Assert.True(dial.Find("DialPivot")!.ActiveInHierarchy);
        Assert.True(dial.Find("Arrows")!.ActiveInHierarchy);
        Assert.False(dial.Find("ClickCircle")!.ActiveInHierarchy);
    }
}
