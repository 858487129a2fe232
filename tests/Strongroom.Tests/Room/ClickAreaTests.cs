using Microsoft.Extensions.DependencyInjection;
using SkiaSharp;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Room;
using Strongroom.Scenes;
using Strongroom.Shell;

namespace Strongroom.Tests.Room;

/// <summary>
/// Every face of the room, and every input panel, as the player meets them at the start, half way (every
/// lock open, the prizes still inside) and at the end (everything taken and put): each offered click area
/// has a square of its own to tap, on its object, and the tap on its middle is its own.
/// </summary>
public sealed class ClickAreaTests
{
    public enum Stage { Fresh, Opened, Late }

    /// <summary>The stages, each with the robot at a stop it can have then; its stops change what stands on the floor switches and before the gate.</summary>
    public static TheoryData<Stage, int> Stages => new()
    {
        { Stage.Fresh, 0 },
        { Stage.Opened, 2 },
        { Stage.Opened, 4 },
        { Stage.Late, 5 },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_offered_click_area_has_a_square_of_its_own_on_its_object(Stage stage, int robot)
    {
        using var room = new WholeRoom();
        room.Reach(stage, robot);
        var faults = new List<string>();
        foreach (var face in RoomFaces.Names)
        {
            room.Show(face);
            faults.AddRange(ClickAreas.Faults(room.Game).Select(f => $"[{face}] {f}"));
        }
        room.Show(Configuration.StartFace);
        foreach (var panel in SafePanels.All().Select(p => p.Name))
        {
            room.Model.ShowInputView(panel);
            room.Wait(0.3);
            faults.AddRange(ClickAreas.Faults(room.Game).Select(f => $"[panel {panel}] {f}"));
            room.Model.ShowInputView("");
            room.Wait(0.3);
        }
        if (stage == Stage.Opened)
        {
            // The PC's camera, just after it saw the robot step back: the detection frame and its label show.
            room.Show("DisplayDetail");
            var camera = MainController.roomView!.Node.GetInChildren<CameraCeilingPreview>()!;
            camera.MoveRobot(robot - 1, CameraDetector.DetectState.Detected);
            room.Wait(2);
            // An allowance: for the seconds it shows, the frame takes the middle of the small camera picture,
            // over the picture's own area and the blind locker's hint, which keep what is left of it (at
            // times only their reach beyond the picture).
            const string Camera = "DisplayDetail: CameraView/CameraCeilingPreview/";
            faults.AddRange(ClickAreas.Faults(room.Game)
                .Where(f => !f.EndsWith("goes to " + Camera + "DetectRect/RoomRect", StringComparison.Ordinal))
                .Where(f => !(f.StartsWith(Camera, StringComparison.Ordinal) && f.Contains("no tap that reaches it lands on its picture", StringComparison.Ordinal)))
                .Select(f => $"[DisplayDetail, detected] {f}"));
        }
        Assert.True(faults.Count == 0, $"{stage}, robot at {robot}:\n" + string.Join('\n', faults));
    }

    [Fact]
    public void The_check_finds_areas_too_small_covered_or_off_their_picture()
    {
        using var game = new TestGame();
        // A picture opaque on its left half only.
        using var halves = new SKBitmap(20, 20);
        for (int x = 0; x < 20; x++)
            for (int y = 0; y < 20; y++) halves.SetPixel(x, y, x < 10 ? SKColors.Brown : SKColors.Transparent);
        game.Show(new Node("Root", Rect.Fill)
        {
            new Canvas { ScaleFactor = 1.5f },
            Tappable("Sound", Rect.At(0, 0, 100, 100)),
            Tappable("Small", Rect.At(200, 0, 30, 30)),
            Tappable("Under", Rect.At(0, 200, 100, 100)),
            Tappable("Over", Rect.At(0, 200, 100, 100)),
            Tappable("Edge", Rect.At(200, 200, 100, 100)),
            Tappable("Corner", Rect.At(240, 240, 100, 100)),
            new Node("Crate", Rect.At(0, 400, 200, 100))
            {
                new Image(Picture.FromBitmap(halves)),
                new Node("Handle", Rect.At(100, 0, 100, 100)) { new HitArea(), new Button() },
            },
        });
        var faults = ClickAreas.Faults(game);
        Assert.Collection(faults,
            f => Assert.StartsWith("Root/Small (30×30): its largest square of its own is 30×30", f),
            f => Assert.StartsWith("Root/Under (100×100): every tap on it goes to Root/Over", f),
            f => Assert.StartsWith("Root/Edge (100×100): a tap on its middle goes to Root/Corner", f),
            f => Assert.StartsWith("Root/Crate/Handle (100×100): no tap that reaches it lands on its picture", f));
    }

    static Node Tappable(string name, Rect rect) => new(name, rect) { new Panel(Theme.Brass), new Button() };


    /// <summary>The room scene as the game loads it, with the shipped faces, texts, sounds and managers, after how to play was read.</summary>
    sealed class WholeRoom : IDisposable
    {
        public WholeRoom()
        {
            GameSettings.Reset();
            EndController.Reset();
            Game = new TestGame(language: "en-GB");
            GameSettings.language = LanguageType.En;
            Game.App.Store.SetInt(Tutorial.TUTORIAL_SHOWN_KEY, 1);
            Game.Frame();
            Game.App.Scenes.Register("End", () => [new Node("EndRoot")]);
            Game.Load(MainScene.Name, MainScene.Build);
            Wait(0.3);
            // The ads notice that a first start opens, accepted as a player would.
            Game.Tap(Game.App.Scenes.FindActive("AcceptButton") ?? throw new InvalidOperationException("No ads notice."));
            Wait(0.3);
        }

        public TestGame Game { get; }
        public RoomModel Model => MainController.roomView!.Node.Root.Get<ContainerScope>()!.Services!.GetRequiredService<RoomModel>();

        public void Wait(double seconds)
        {
            for (double t = 0; t < seconds - 1e-9; t += 1.0 / 60) Game.Frame();
        }

        public void Show(string face)
        {
            Model.ShowInputView("");
            Model.CloseItemView();
            // Close-ups are entered from the start face, so that they offer the back button.
            bool corner = RoomFaces.Ring.Contains(face);
            Model.SetFace(corner ? face : Configuration.StartFace);
            if (!corner) Model.MoveFace(face);
            Wait(0.3);
        }

        /// <summary>Sets the room's state to the stage: half way opens every lock and box but takes nothing; late sets every flag.</summary>
        public void Reach(Stage stage, int robot)
        {
            Model.SetCustom("RobotPosition", robot, notify: false);
            if (stage == Stage.Fresh) return;
            foreach (var flag in Flags.GetFlags())
                if (stage == Stage.Late || !flag.StartsWith("GetItem", StringComparison.Ordinal) && !flag.StartsWith("UseItem", StringComparison.Ordinal) && !flag.StartsWith("PutItem", StringComparison.Ordinal))
                    Model.SetFlag(flag, notify: false);
            foreach (var custom in new[] { "CoinLockerState", "SafeGateState", "BlindLockerState" }) Model.SetCustom(custom, 1, notify: false);
            // Half way, an item in every slot of the bar (items that share a slot are never held together).
            if (stage == Stage.Opened)
                foreach (var item in Model.roomConfiguration.itemData.DistinctBy(item => item.slot)) Model.SetNumber(item.name, 1);
            Wait(0.3);
        }

        public void Dispose()
        {
            Game.Dispose();
            GameSettings.Reset();
            EndController.Reset();
        }
    }
}
