/*
 * Checks what a room face offers its script: click areas, pickup spots, bound visibility, errors
 * for wrong paths and the short sequences after a solved or failed puzzle. Bench registers its
 * clicks in Init on a face that RoomViewStage loads into a room scene, and its actions write to
 * the shared taps list. Taps use picture units, so a square placed at (100, 100) is hit in its
 * middle by (150, 150). Time passes only while a test runs frames, so timed checks look shortly
 * before and shortly after a deadline.
 */
using SkiaSharp;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Tests.Presentation;

public sealed class RoomClipTests : IDisposable
{
    readonly List<string> taps = [];
    readonly Bench bench;
    readonly RoomViewStage room;

    /// <summary>A corner with a knob that has its own button, a drawer, a lamp and a battery, each 100 units square.</summary>
    sealed class Bench(List<string> taps) : RoomFace
    {
        public override void Init(RoomModel roomModel)
        {
            AddOnClick("Knob", () => taps.Add("knob"));
            AddOnClick("Drawer", () => taps.Add("drawer"), extent: 50);
            AddOnClick("Lamp", () => taps.Add("lamp"));
            AddOnClick("Lamp", () => taps.Add("lamp, shrunk"), extent: -20);
            RegisterAsItem("Battery", "Battery", "GetItemBattery", roomModel, action: () => taps.Add("battery"));
        }

        public void Fail(Action done) => PlayPunchOnFailed("Drawer", done);
    }

    public RoomClipTests()
    {
        // The bench must exist before the stage, because the stage's constructor runs the faces
        // callback and a further frame before it returns.
        bench = new Bench(taps);
        room = new RoomViewStage(faces: () =>
        [
            RoomViewStage.Face("Corner", bench,
                Square("Knob", 100, 100, new HitArea(), new Button()),
                Square("Drawer", 300, 100),
                Square("Lamp", 100, 300),
                Square("Battery", 300, 300),
                Square("Spare", 500, 500)),
        ]);
    }

    /// <summary>
    /// The stage also resets the static game settings and end state, which would otherwise carry
    /// over into the next test.
    /// </summary>
    public void Dispose() => room.Dispose();

    static Node Square(string name, float x, float y, params Component[] components)
    {
        var node = new Node(name, Rect.At(x, y, 100, 100));
        foreach (var component in components) node.Add(component);
        return node;
    }

    Node Child(string path) => bench.Node.Find(path)!;

    [Fact]
    public void A_target_with_its_own_button_takes_the_click_there_and_gets_no_area()
    {
        // The click went to the knob's own Button; a target without one gets a child node for each
        // registered area instead.
        Assert.Empty(Child("Knob").Children);
        room.TapPicture(new(150, 150));
        Assert.Equal(["knob"], taps);
    }

    [Fact]
    public void Each_area_is_put_behind_the_targets_children_reaching_its_extent_beyond_the_target()
    {
        var drawer = Child("Drawer");
        // An extent of 50 is added on all four sides: the area starts at -50 and is 100 + 2 × 50 =
        // 200 wide.
        Assert.Equal(SKRect.Create(-50, -50, 200, 200), RoomViewStage.PlaceInParent(drawer.Children[0]));

        var lamp = Child("Lamp");
        Assert.Equal(2, lamp.Children.Count);
        // A negative extent insets the area: 100 - 2 × 20 = 60 wide, starting at 20. The area
        // registered last sits at index 0, since each new one goes behind the existing children.
        Assert.Equal(SKRect.Create(20, 20, 60, 60), RoomViewStage.PlaceInParent(lamp.Children[0]));
        Assert.Equal(SKRect.Create(0, 0, 100, 100), RoomViewStage.PlaceInParent(lamp.Children[1]));

        // The drawer starts at x 300, so its area starts at 250: 260 hits and 240 misses. The tap
        // at (105, 305) lies in the lamp's outer border, which the shrunk area does not cover.
        room.TapPicture(new(260, 150));
        room.TapPicture(new(240, 150));
        room.TapPicture(new(105, 305));
        room.TapPicture(new(150, 350));
        // The shrunk area, made last, lies behind the first one, which takes every tap over the lamp.
        Assert.Equal(["drawer", "lamp", "lamp"], taps);
    }

    [Fact]
    public void Invoking_a_click_fires_the_first_button_at_or_below_the_child()
    {
        bench.InvokeOnClick("Knob");
        bench.InvokeOnClick("Drawer");
        // Spare has no button at or below it, so this call adds nothing to taps.
        bench.InvokeOnClick("Spare");
        Assert.Equal(["knob", "drawer"], taps);
    }

    [Fact]
    public void A_pickup_spot_gives_the_item_with_its_default_message_and_hides_for_good()
    {
        room.TapPicture(new(350, 350));

        Assert.Equal(1, room.Model.GetNumber("Battery"));
        Assert.True(room.Model.GetFlag("GetItemBattery"));
        // Bench passes no message of its own, so this is the stage's get.item.battery text in its
        // default language, ja-JP.
        Assert.Equal("電池を手に入れた。", room.Model.currentMessage.Value);
        Assert.Equal(["battery"], taps);
        Assert.False(Child("Battery").ActiveSelf);

        // A spot registered once its flag is set is hidden at once.
        bench.RegisterAsItem("Spare", "Battery", "GetItemBattery", room.Model);
        Assert.False(Child("Spare").ActiveSelf);
    }

    [Fact]
    public void A_bound_child_follows_its_condition_from_the_moment_it_is_bound()
    {
        bench.Bind("Spare", FlagNode.Not("DeskOpened"), room.Model);
        Assert.True(Child("Spare").ActiveSelf);
        // No frame runs between setting the flag and the check, so the binding has to react to the
        // change itself.
        room.Model.SetFlag("DeskOpened");
        Assert.False(Child("Spare").ActiveSelf);
    }

    [Fact]
    public void A_path_the_face_lacks_is_an_error_naming_the_face_and_the_path()
    {
        // This clip sits on the drawer, so it looks up "Handle" from there, yet its error must
        // give the path from the face, "Drawer/Handle", like the other calls.
        var inner = new Inner();
        Child("Drawer").Add(inner);
        var calls = new Action[]
        {
            () => bench.AddOnClick("Drawer/Handle", () => { }),
            () => bench.Bind("Drawer/Handle", "DeskOpened", room.Model),
            () => bench.RegisterAsItem("Drawer/Handle", "Battery", "GetItemBattery", room.Model),
            () => bench.SetVisible("Drawer/Handle", true),
            () => inner.SetVisible("Handle", false),
        };
        // None of the calls may throw; each has to leave exactly one entry in the game's error
        // list.
        foreach (var call in calls) call();

        Assert.Equal(Enumerable.Repeat("Face \"Corner\" has no child \"Drawer/Handle\".", calls.Length), room.Game.Errors);
    }

    sealed class Inner : RoomClip;

    [Fact]
    public void A_solved_panel_closes_at_half_a_second_and_unlocks_after_the_stage_resumes()
    {
        // Stays null until the unlock runs, which tells "not yet run" apart from "run while
        // frozen" and "run after the freeze".
        bool? frozenAtUnlock = null;
        room.Model.ShowInputView("Pad");
        bench.PlayInputViewAccepted(() => frozenAtUnlock = SceneController.IsFreezing(), room.Model);

        room.Wait(0.45);
        // A tap on the knob during the freeze; the empty taps list at the end proves that it was
        // swallowed.
        room.TapPicture(new(150, 150));
        Assert.Equal(("Pad", true), (room.Model.inputViewed.Value, SceneController.IsFreezing()));

        // Now 0.55 seconds in: the panel has closed, but the stage is still frozen and the unlock
        // has not run.
        room.Wait(0.1);
        Assert.Equal(("", true), (room.Model.inputViewed.Value, SceneController.IsFreezing()));
        Assert.Null(frozenAtUnlock);

        room.Wait(0.5);
        // Assert.False also fails on null, so this proves both that the unlock ran and that the
        // freeze was over by then.
        Assert.False(frozenAtUnlock);
        Assert.False(SceneController.IsFreezing());
        Assert.Empty(taps);
    }

    [Fact]
    public void A_solved_box_shows_its_sign_with_the_stage_frozen_for_half_a_second_then_unlocks()
    {
        var sign = Child("Spare");
        sign.SetActive(false);
        // The callback records the sign's state at the moment of unlocking; False means the sign
        // is hidden again before the callback runs.
        bench.PlayInputBoxAccepted("Spare", () => taps.Add($"unlocked, sign shown: {sign.ActiveSelf}"));
        Assert.Equal((true, true), (sign.ActiveSelf, SceneController.IsFreezing()));

        room.Wait(0.45);
        Assert.Empty(taps);
        room.Wait(0.1);
        Assert.Equal(["unlocked, sign shown: False"], taps);
        Assert.False(SceneController.IsFreezing());
    }

    [Fact]
    public void A_failed_attempt_shakes_the_target_with_input_blocked_for_seven_tenths_of_a_second()
    {
        var drawer = Child("Drawer");
        var start = drawer.Position;
        var seen = new List<float>();
        bool done = false;
        bench.Fail(() => done = true);

        // Forty frames of a sixtieth are about 0.67 seconds, just short of the 0.7 at which input
        // returns.
        for (int frame = 0; frame < 40; frame++)
        {
            room.Game.Frame();
            seen.Add(drawer.Position.X - start.X);
        }
        Assert.True(SceneController.IsFreezing());
        Assert.False(done);
        // The shake must pass 5 units on both sides; a one-way nudge would fail one of these two
        // checks.
        Assert.Contains(seen, dx => dx > 5);
        Assert.Contains(seen, dx => dx < -5);

        room.Wait(0.1);
        Assert.True(done);
        Assert.False(SceneController.IsFreezing());
        // The drawer must return exactly to its start, or repeated failures would make it drift.
        Assert.Equal(start, drawer.Position);
    }
}
