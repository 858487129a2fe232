using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Room;
using static Strongroom.Tests.Room.SafeWall;

namespace Strongroom.Tests.Room;

public sealed class NestAndOrderSafeTests
{
    /// <summary>
    /// Each path contains the one before it, so D4 lies four levels down and can be on show only
    /// while the three doors around it stand open.
    /// </summary>
    const string D1 = "SafeNestDoor1Opened", D2 = D1 + "/SafeNestDoor2Opened", D3 = D2 + "/SafeNestDoor3Opened", D4 = D3 + "/SafeNestDoor4Opened";

    /// <summary>Each door's inside fills the right part of the door around it, so the left edge of an open door stays its own.</summary>
    static Node Nest() => Face("SafeNestHintDetail", new FaceSafeNestHnitDetail(),
        ("SafeNestDoor1Rect", 0, 0, 600), (D1, 0, 0, 600),
        (D1 + "/SafeNestDoor2Rect", 120, 120, 480), (D2, 120, 120, 480),
        (D2 + "/SafeNestDoor3Rect", 120, 120, 360), (D3, 120, 120, 360),
        (D3 + "/SafeNestDoor4Rect", 120, 120, 240), (D4, 120, 120, 240),
        (D4 + "/SafeLabel", 120, 120, 100), ("SafeOrderRect", 600, 600, 40));

    /// <summary>
    /// Places count from the parent's corner: HintClose at 340 with size 60 ends at 400, the
    /// frame's right edge. HintWindow covers the whole 640 square but its frame spans 120 to 520,
    /// so SafeLabelRect, at x 20 to 120, lies under the window and beside the frame.
    /// </summary>
    static Node Order() => Face("SafeOrder", new FaceSafeOrder(),
        ("Safe1Rect", 20, 100, 100), ("Safe1Opened", 20, 100, 100), ("Safe2Rect", 160, 100, 100), ("Safe2Opened", 160, 100, 100),
        ("Safe3Rect", 300, 100, 100), ("Safe3Opened", 300, 100, 100), ("Safe2Opened/SafeGridKey", 30, 30, 40),
        ("HintWindow", 0, 0, 640), ("HintWindow/Frame", 120, 120, 400), ("HintWindow/Frame/HintClose", 340, 0, 60),
        ("LabelD1", 20, 260, 60), ("LabelD3", 100, 260, 60), ("SafeLabelRect", 20, 400, 100), ("SafeNestHintRect", 140, 400, 100),
        ("SafeNestRect", 260, 400, 100), ("SafeFlipKeyHoleRect", 380, 400, 100), ("SafeFlipRect", 500, 400, 100));

    /// <summary>The nest's doors outermost first, each with the panel state of its colour and the baked layer that shows it shut ("" for the base).</summary>
    public static TheoryData<string, int, string> Doors => new()
    {
        { "SafeNestDoor1Rect", 1, "" },
        { D1 + "/SafeNestDoor2Rect", 2, D1 },
        { D2 + "/SafeNestDoor3Rect", 0, D2 },
        { D3 + "/SafeNestDoor4Rect", 3, D3 },
    };

    [Theory]
    [MemberData(nameof(Doors))]
    public void The_nest_panel_paints_each_colour_as_its_door_is_baked(string door, int state, string shownBy)
    {
        var nodes = System.Text.Json.JsonDocument.Parse(Assets.ReadText("room/SafeNestHintDetail/face.json")).RootElement.GetProperty("nodes")
            .EnumerateArray().ToDictionary(n => n.GetProperty("path").GetString()!);
        float[] Numbers(string path, string key) => [.. nodes[path].GetProperty(key).EnumerateArray().Select(v => v.GetSingle())];
        float[] rect = Numbers(door, "rect");
        // The base picture covers the whole 640 by 640 face. A layer covers its own "at"
        // rectangle, so its corner must be taken off before a place on the face becomes a place in
        // the picture.
        float[] at = shownBy == "" ? [0, 0, 640, 640] : Numbers(shownBy, "at");
        var file = shownBy == "" ? "Base.webp" : nodes[shownBy].GetProperty("image").GetString()!;
        using var picture = SkiaSharp.SKBitmap.Decode(Assets.PathOf("room/SafeNestHintDetail/" + file));

        // The middle of the door's face, clear of its keyhole and its frame.
        float side = rect[2] / 4, left = rect[0] + rect[2] / 2 - side / 2, top = rect[1] + rect[3] / 2 - side / 2;
        // Pixels per face unit, taken from the picture itself: a layer 960 pixels wide over 480
        // units gives 2.
        float sx = picture.Width / at[2], sy = picture.Height / at[3];
        double r = 0, g = 0, b = 0;
        int count = 0;
        // The sample is a square a quarter of the door's width, centred on the door. A door at 0,
        // 0 with size 600 gives side 150 and left 225, so units 225 to 375 are averaged.
        for (int y = (int)((top - at[1]) * sy); y < (int)((top + side - at[1]) * sy); y++)
            for (int x = (int)((left - at[0]) * sx); x < (int)((left + side - at[0]) * sx); x++)
            {
                var pixel = picture.GetPixel(x, y);
                (r, g, b, count) = (r + pixel.Red, g + pixel.Green, b + pixel.Blue, count + 1);
            }

        var button = new SafeNestInputButton();
        var painted = state switch { 1 => button.colorState1, 2 => button.colorState2, 3 => button.colorState3, _ => button.colorState0 };
        const double Tolerance = 16;
        // The button's colour parts run from 0 to 1 and the pixels from 0 to 255, hence the
        // factor. Each channel may be 16 steps off the average, which leaves room for shading and
        // compression in the picture.
        Assert.InRange(painted.R * 255 - r / count, -Tolerance, Tolerance);
        Assert.InRange(painted.G * 255 - g / count, -Tolerance, Tolerance);
        Assert.InRange(painted.B * 255 - b / count, -Tolerance, Tolerance);
    }

    [Fact]
    public void The_nest_key_opens_the_outer_door_the_third_door_shows_the_hint_and_one_tap_shuts_them_all()
    {
        using var wall = new SafeWall([Nest(), Order()]);
        wall.Enter("SafeNestHintDetail");
        wall.Tap("SafeNestDoor1Rect");
        Assert.Equal(TextAssetManager.GetMessage("locked1"), wall.Message);

        wall.Hold("SafeNestKey");
        wall.Tap("SafeNestDoor1Rect");
        wall.Wait(0.6);
        wall.Tap(D1 + "/SafeNestDoor2Rect");
        Assert.False(wall.Model.GetFlag("SafeNestHintShown"));
        // The hint counts as seen once the third door stands open, not before.
        bool openWhenSeen = false;
        // The callback looks at the doors at the moment the flag changes. Looking after the tap
        // would find both done and could not tell which came first.
        wall.Model.SubscribeFlag("SafeNestHintShown", () => openWhenSeen = wall.Shows(D3) && !wall.Shows(D2 + "/SafeNestDoor3Rect"));
        wall.Tap(D2 + "/SafeNestDoor3Rect");
        Assert.True(wall.Model.GetFlag("SafeNestHintShown"));
        Assert.True(openWhenSeen);
        wall.Tap(D3 + "/SafeNestDoor4Rect");
        wall.Tap(D4 + "/SafeLabel");
        Assert.Equal(1, wall.Model.GetNumber("SafeLabel"));

        // The point 20, 300 falls in the strip left of 120, where the second door does not reach,
        // so the tap lands on the first door's own inside.
        wall.Tap(D1, 20, 300);
        Assert.True(wall.Shows("SafeNestDoor1Rect"));
        // ActiveSelf is read because Shows would be false for the inner doors as soon as the outer
        // one shuts. Each door must be switched off itself, or reopening the first would reveal
        // the others still open.
        Assert.All(new[] { D1, D2, D3, D4 }, door => Assert.False(wall.View.Find("SafeNestHintDetail/" + door)!.ActiveSelf));

        wall.Tap("SafeNestDoor1Rect");
        Assert.True(wall.Shows(D1));
        Assert.False(wall.Shows(D2));
    }

    /// <summary>Unlocks both side safes by their keys; each first opening counts as a move, and the keys' own opening waits half a second.</summary>
    static void UnlockSides(SafeWall wall)
    {
        wall.Hold("SafeOrderKey1");
        wall.Tap("Safe1Rect");
        wall.Wait(0.6);
        wall.Hold("SafeOrderKey3");
        wall.Tap("Safe3Rect");
        wall.Wait(0.6);
        Assert.Equal(0, wall.Model.GetNumber("SafeOrderKey1") + wall.Model.GetNumber("SafeOrderKey3"));
    }

    [Fact]
    public void Open_one_open_three_close_three_close_one_open_three_open_one_unlocks_the_middle_safe()
    {
        using var wall = new SafeWall([Order(), Nest()]);
        wall.Enter("SafeOrder");
        wall.Tap("Safe2Rect");
        Assert.True(wall.Shows("HintWindow"));
        wall.Tap("HintWindow/Frame");
        Assert.Equal(TextAssetManager.GetMessage("safe_order.frame_drawing"), wall.Message);
        wall.Tap("HintWindow/Frame/HintClose");
        Assert.False(wall.Shows("HintWindow"));

        // The open window covers the ways beside the safes: a tap there only closes it.
        wall.Tap("Safe2Rect");
        wall.Tap("SafeLabelRect");
        Assert.Equal("SafeOrder", wall.Current);
        Assert.False(wall.Shows("HintWindow"));

        // The keys' openings are the run's first two moves: open 1, open 3.
        UnlockSides(wall);
        // Moves three to five of the six: close 3, close 1, open 3. The flag must still be down
        // after the fifth and go up with the sixth, open 1.
        wall.Tap("Safe3Opened");
        wall.Tap("Safe1Opened");
        wall.Tap("Safe3Rect");
        Assert.False(wall.Model.GetFlag("SafeOrderInputUnlocked"));
        wall.Tap("Safe1Rect");
        Assert.True(wall.Model.GetFlag("SafeOrderInputUnlocked"));

        // The flag is checked straight after the tap, the pictures after this wait. Both side
        // safes stood open at the end of the run and must now be shut.
        wall.Wait(0.6);
        Assert.True(wall.Shows("Safe2Opened"));
        Assert.False(wall.Shows("Safe1Opened") || wall.Shows("Safe3Opened"));
        wall.Tap("Safe2Opened/SafeGridKey");
        Assert.True(wall.Model.GetFlag("GetItemSafeGridKey"));
    }

    [Fact]
    public void A_visit_elsewhere_in_the_middle_of_the_run_breaks_it()
    {
        using var wall = new SafeWall([Order(), Nest()]);
        wall.Enter("SafeOrder");
        UnlockSides(wall);
        wall.Tap("Safe3Opened");
        wall.Tap("Safe1Opened");
        // Four moves are done here. The trip to the nest and back comes before the last two, so
        // the same six moves that unlock the safe in an unbroken run must leave it locked.
        wall.Tap("SafeNestHintRect");
        Assert.Equal("SafeNestHintDetail", wall.Current);
        wall.Tap("SafeOrderRect");
        wall.Tap("Safe3Rect");
        wall.Tap("Safe1Rect");
        Assert.False(wall.Model.GetFlag("SafeOrderInputUnlocked"));
        wall.Tap("Safe2Rect");
        Assert.True(wall.Shows("HintWindow"));
    }
}
