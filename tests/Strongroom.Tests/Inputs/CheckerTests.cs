/*
 * Checks the input checkers behind the room's locks: plain, sequence, serial, state-key and digit
 * panels. Checker builds a panel around one of them and shows it in a KitRoom; the test then calls
 * Init with the answer, the flag to set and the room's model, and binds keys where it needs them.
 * Input comes from direct calls or from taps on the panel's nodes. Results are read from the
 * units' values, the events raised, the sounds heard and the "Solved" flag in the model.
 */
using Strongroom.Engine;
using Strongroom.Inputs;

namespace Strongroom.Tests.Inputs;

public sealed class CheckerTests : IDisposable
{
    readonly KitRoom room = new();

    public void Dispose() => room.Dispose();

    /// <summary>
    /// Shows the panel before handing the checker back, so Init and AddButton work on a live scene.
    /// The children sit directly under "Panel", which is why keys are bound by bare name and tapped
    /// as "Panel/" plus that name.
    /// </summary>
    T Checker<T>(params Node[] children) where T : InputChecker, new()
    {
        var checker = new T();
        var panel = new Node("Panel", Rect.At(40, 100, 400, 400)) { checker };
        foreach (var child in children) panel.Add(child);
        room.Show(panel);
        return checker;
    }

    /// <summary>
    /// Reads the model afresh each time. It works only for checkers whose Init was given "Solved"
    /// as the flag.
    /// </summary>
    bool Solved => room.Model.GetFlag("Solved");

    /// <summary>
    /// Copies the units' values in order. In the sequence and serial checkers, -1 marks a place not
    /// yet filled.
    /// </summary>
    static int[] Window(InputChecker checker) => [.. checker.units.Select(unit => unit.Value)];

    [Fact]
    public void Units_start_from_the_given_state_silently_and_a_solved_set_passes_through_the_change_check()
    {
        var checker = Checker<InputChecker>();
        var changes = new List<(int, int)>();
        checker.OnUnitChanged += (index, state) => changes.Add((index, state));
        // The listener is attached before Init, so an empty list proves that the initial state
        // raises no events. The last unit starts at 0 where the answer has 1, which keeps the lock
        // unsolved.
        checker.Init([2, 0, 1], "Solved", room.Model, checkOnStateChanged: true, initialState: [2, 0, 0]);

        Assert.Equal([2, 0, 0], Window(checker));
        Assert.Empty(changes);
        Assert.False(Solved);

        checker.SetSolved();
        // Units 0 and 1 already held their right values and are still reported: SetSolved sends
        // one event per unit, in order.
        Assert.Equal([(0, 2), (1, 0), (2, 1)], changes);
        Assert.True(Solved);
        Assert.True(checker.Check());
    }

    [Fact]
    public void A_condition_that_does_not_hold_fails_every_check_even_the_empty_answer()
    {
        var checker = Checker<InputChecker>();
        bool hintSeen = false;
        // An empty answer has nothing to mismatch, so the condition alone decides. It is asked
        // again at each check, which is why changing the captured variable is enough.
        checker.Init([], "Solved", room.Model, () => hintSeen);
        Assert.False(checker.Check());
        hintSeen = true;
        Assert.True(checker.Check());
        Assert.True(Solved);
    }

    [Fact]
    public void A_right_run_anywhere_in_the_stream_solves_a_sequence_but_not_before_the_window_is_full()
    {
        var checker = Checker<SequenceInputChecker>();
        checker.Init([4, 3, 2, 0, 5, 1], "Solved", room.Model);

        Assert.All(new[] { 3, 2, 0, 5, 1 }, symbol => Assert.False(checker.Input(symbol)));
        // Five symbols in a window of six leave the oldest place at -1, so the run lacks its
        // leading 4 and cannot match.
        Assert.Equal([-1, 3, 2, 0, 5, 1], Window(checker));

        // Each input pushes the oldest symbol out. These six leave 1, 4, 3, 2, 0, 5 in the window,
        // and the next 1 drops the leading 1 to give 4, 3, 2, 0, 5, 1.
        Assert.All(new[] { 1, 4, 3, 2, 0, 5 }, symbol => Assert.False(checker.Input(symbol)));
        Assert.True(checker.Input(1));
        Assert.True(Solved);
    }

    [Fact]
    public void Every_sequence_input_notifies_every_unit_in_order_changed_or_not()
    {
        var checker = Checker<SequenceInputChecker>();
        checker.Init([1, 2, 3], "Solved", room.Model);
        var changes = new List<(int, int)>();
        checker.OnUnitChanged += (index, state) => changes.Add((index, state));

        checker.Input(7);
        // The first two places stay at -1 as the window shifts, yet each is reported along with
        // the new 7.
        Assert.Equal([(0, -1), (1, -1), (2, 7)], changes);
    }

    [Theory]
    [InlineData(true, new[] { -1, -1, -1 })]
    [InlineData(false, new[] { 5, 4, 9 })]
    public void A_condition_tested_before_the_input_drops_it_and_one_tested_after_keeps_it(bool checkBefore, int[] window)
    {
        var checker = Checker<SequenceInputChecker>();
        bool open = false;
        checker.Init([5, 4, 9], "Solved", room.Model, () => open);
        // With true, the closed condition turns the symbol away and the window stays empty. With
        // false, the symbol is stored and only the check fails.
        checker.isCheckBeforeInput = checkBefore;

        Assert.All(new[] { 5, 4, 9 }, symbol => Assert.False(checker.Input(symbol)));
        Assert.Equal(window, Window(checker));

        open = true;
        // Either window needs all three symbols again. The kept one goes from 5, 4, 9 through 4,
        // 9, 5 and 9, 5, 4, so it matches only at the final 9.
        Assert.All(new[] { 5, 4 }, symbol => Assert.False(checker.Input(symbol)));
        Assert.True(checker.Input(9));
    }

    [Fact]
    public void A_serial_code_fails_at_full_length_and_after_a_reset_needs_a_whole_new_entry()
    {
        var checker = Checker<SerialInputChecker>();
        checker.Init([5, 4, 9], "Solved", room.Model);
        var events = new List<string>();
        checker.onInput += (count, input) => events.Add($"input {count} {input}");
        checker.onFailed += () => events.Add("failed");
        checker.onReset += () => events.Add("reset");

        foreach (var symbol in new[] { 1, 5, 4 }) checker.Input(symbol);
        // The count passed to onInput already includes the symbol just entered. The failure comes
        // once, after the third input, because the code is three long.
        Assert.Equal(["input 1 1", "input 2 5", "input 3 4", "failed"], events);

        checker.Reset();
        Assert.Equal(0, checker.inputCount);
        // Reset sets the count to zero but keeps the old symbols, pushing in one -1 behind them:
        // 1, 5, 4 becomes 5, 4, -1. That gap keeps the next 9 from completing 5, 4, 9 with
        // leftovers.
        Assert.Equal([5, 4, -1], Window(checker));
        Assert.False(checker.Input(9));
        Assert.Equal([4, -1, 9], Window(checker));

        checker.Reset();
        Assert.False(checker.Input(5));
        Assert.False(checker.Input(4));
        // The second reset leaves -1, 9, -1, and three new symbols push all of that out.
        Assert.True(checker.Input(9));
        Assert.True(Solved);
        // The lone 9 between the resets raised no second failure, as the count had only reached
        // one of three.
        Assert.Equal(1, events.Count(e => e == "failed"));
    }

    [Fact]
    public void A_wrong_symbol_taken_back_with_undo_does_not_spoil_the_code()
    {
        var checker = Checker<SerialInputChecker>();
        checker.Init([5, 4, 9], "Solved", room.Model);
        var undos = new List<int>();
        checker.onUndo += count => undos.Add(count);

        // With nothing entered, an undo does nothing and raises no event.
        checker.Undo();
        Assert.Empty(undos);

        checker.Input(5);
        checker.Input(7);
        checker.Undo();
        // The event carries the count before the undo, 2, while inputCount already reads 1
        // afterwards.
        Assert.Equal([2], undos);
        Assert.Equal(1, checker.inputCount);
        // Undo shifts the window back and fills the front: -1, 5, 7 becomes -1, -1, 5.
        Assert.Equal([-1, -1, 5], Window(checker));

        checker.Input(4);
        Assert.True(checker.Input(9));
    }

    [Fact]
    public void A_serial_code_that_needs_an_item_fails_even_when_right_until_the_item_is_held()
    {
        var checker = Checker<SerialInputChecker>();
        bool held = false;
        checker.Init([5, 4, 9], "Solved", room.Model, () => held);
        int failures = 0;
        checker.onFailed += () => failures++;

        foreach (var symbol in new[] { 5, 4, 9 }) checker.Input(symbol);
        // The digits are right, so this failure comes from the condition alone.
        Assert.Equal(1, failures);
        Assert.False(Solved);

        held = true;
        checker.Reset();
        foreach (var symbol in new[] { 5, 4, 9 }) checker.Input(symbol);
        Assert.True(Solved);
        // Still one: a solving entry does not raise onFailed.
        Assert.Equal(1, failures);
    }

    /// <summary>
    /// A key with one child per state, matching the state count of 3 given to AddButton. The child
    /// numbered like the current state is the one shown.
    /// </summary>
    static Node StateKey(string name, int x) => new(name, Rect.At(x, 20, 60, 60))
    {
        new HitArea(), new Button(), new StatePickButton(),
        new Node("State0"), new Node("State1"), new Node("State2"),
    };

    static Node EnterKey() => new("InputEnterButton", Rect.At(20, 300, 120, 50))
    {
        new HitArea(), new Button(), new InputEnterButton(),
    };

    [Fact]
    public void Every_key_a_checker_binds_shows_its_press_for_a_moment_whether_drawn_or_painted_into_the_face()
    {
        // A key painted into the face's picture is only a place on it; a drawn key is a brass plate.
        var face = new Node("Face", Rect.Fill) { new Image(Color.White) };
        var checker = Checker<SequenceInputChecker>(new Node("Assets") { new Strongroom.Presentation.ObjectAssetManager() }, face,
            new Node("Painted", Rect.At(20, 20, 80, 80)),
            Strongroom.Scenes.Templates.KitKey("Drawn", Rect.At(200, 20, 80, 80), "1"));
        checker.Init([0, 1], "Solved", room.Model);
        checker.AddButton("Painted", 0);
        checker.AddButton("Drawn", 1);

        foreach (var key in new[] { "Painted", "Drawn" })
        {
            var node = room.Stage.Find("Panel/" + key)!;
            var at = node.LocalToScreen(new(node.Bounds.Left + node.Bounds.Width / 4, node.Bounds.MidY));
            // Reads the red channel as a measure of brightness, from the current picture at each
            // call, so the same function serves before, during and after the press.
            int Light() => room.Game.Pixel((int)at.X, (int)at.Y).Red;
            int before = Light();
            room.Tap(node);
            Assert.True(Light() < before - 20, $"{key} does not look pressed");
            // The pressed look lasts at least ShortestPress even after a quick tap. The extra 0.05
            // seconds lets it end before the pixel is compared again.
            room.Wait(Button.ShortestPress + 0.05);
            Assert.Equal(before, Light());
        }
        // The two taps also entered 0 and 1, so showing the press did not swallow the input.
        Assert.True(Solved);
    }

    [Fact]
    public void A_painted_key_let_go_after_its_press_was_drawn_shows_the_release_in_the_next_frame()
    {
        var face = new Node("Face", Rect.Fill) { new Image(Color.White) };
        var checker = Checker<SequenceInputChecker>(new Node("Assets") { new Strongroom.Presentation.ObjectAssetManager() }, face,
            new Node("Painted", Rect.At(20, 20, 80, 80)));
        checker.Init([0], "Solved", room.Model);
        checker.AddButton("Painted", 0);
        var key = room.Stage.Find("Panel/Painted")!;
        var at = key.ScreenRect;
        int Light() => room.Game.Pixel((int)at.MidX, (int)at.MidY).Red;
        int before = Light();

        // Down and up are queued by hand with one step after each, so the held frame and the first
        // frame after release can be measured separately.
        room.Game.App.EnqueuePointer(new(PointerPhase.Down, new(at.MidX, at.MidY)));
        room.Game.Step();
        int held = Light();
        room.Game.App.EnqueuePointer(new(PointerPhase.Up, new(at.MidX, at.MidY)));
        room.Game.Step();
        int rising = Light();

        Assert.True(held < before - 20, "the held key does not look pressed");
        // The first frame after release must be clearly lighter than the held one but not yet back
        // to normal, so the key rises in stages and the change is visible at once.
        Assert.True(rising > held + 10 && rising < before, $"let go, the key went from {held} to {rising} (unpressed {before})");
        room.Game.Wait(Button.ShortestPress);
        Assert.Equal(before, Light());
        Assert.True(Solved);
    }

    [Fact]
    public void The_enter_key_shakes_on_a_wrong_answer_and_solves_a_right_one()
    {
        var checker = Checker<StateInputChecker>(StateKey("Key0", 20), StateKey("Key1", 120), EnterKey());
        checker.Init([1, 2], "Solved", room.Model);
        checker.AddButton("Key0", 3);
        checker.AddButton("Key1", 3);
        checker.AddEnterButton();
        var enter = room.Stage.Find("Panel/InputEnterButton")!;
        float home = enter.Position.X;

        // Moves the first key from 0 to 1. The second is still at 0 where the answer wants 2, so
        // pressing enter now is a wrong attempt.
        room.Tap("Panel/Key0");
        Assert.Equal(new Dictionary<string, int> { ["Click"] = 1 }, room.Heard());
        room.Tap("Panel/InputEnterButton");
        room.Wait(0.05);
        // The shake moves left first, so a sample soon after the tap finds the key short of its
        // home position. Half a second later it must be back exactly.
        Assert.True(enter.Position.X < home);
        room.Wait(0.5);
        Assert.Equal(home, enter.Position.X);
        Assert.False(Solved);

        // Two taps take the second key from 0 through 1 to 2. Nothing is solved until enter is
        // pressed, as Init did not ask for a check on each change.
        room.Tap("Panel/Key1");
        room.Tap("Panel/Key1");
        room.Tap("Panel/InputEnterButton");
        Assert.True(Solved);
        Assert.Equal([1, 2], Window(checker));
        Assert.True(room.Stage.Find("Panel/Key1/State2")!.ActiveSelf);
    }

    [Fact]
    public void Once_solved_the_state_keys_change_nothing_and_play_nothing()
    {
        var checker = Checker<StateInputChecker>(StateKey("Key0", 20));
        // Checking on each change lets a single tap from 0 to 1 solve the lock without an enter
        // key.
        checker.Init([1], "Solved", room.Model, checkOnStateChanged: true);
        checker.AddButton("Key0", 3);

        room.Tap("Panel/Key0");
        Assert.True(Solved);
        // Throws away the sounds of the solving tap, so the later check covers only the second
        // one.
        room.Heard();
        room.Tap("Panel/Key0");
        Assert.Equal([1], Window(checker));
        Assert.Empty(room.Heard());
    }

    [Fact]
    public void A_key_bound_with_an_action_only_runs_the_action()
    {
        var checker = Checker<StateInputChecker>(StateKey("Key0", 20));
        checker.Init([1], "Solved", room.Model);
        var pressed = new List<StateInputButton>();
        // The action takes the place of the usual step: the state stays at 0 and nothing is heard,
        // although "Unlock" is passed along with it.
        var button = checker.AddButton("Key0", 3, "Unlock", pressed.Add);

        room.Tap("Panel/Key0");
        Assert.Equal([button!], pressed);
        Assert.Equal([0], Window(checker));
        Assert.Empty(room.Heard());
    }

    /// <summary>
    /// One digit column. The taps below build their paths from these child names, so the names and
    /// the "Unit" numbering have to match.
    /// </summary>
    static Node Digit(int i) => new("Unit" + i, Rect.At(10 + 70 * i, 20, 60, 200))
    {
        new NumberUpDownUnit(),
        new Node("NumberUpButton", Rect.At(0, 0, 60, 60)) { new HitArea(), new Button() },
        new Node("NumberText", Rect.At(0, 70, 60, 60)) { new Engine.Text() },
        new Node("NumberDownButton", Rect.At(0, 140, 60, 60)) { new HitArea(), new Button() },
    };

    [Fact]
    public void A_digit_panel_opens_on_the_change_that_makes_the_last_digit_right()
    {
        var checker = Checker<NumberUpDownChecker>([.. Enumerable.Range(0, 5).Select(Digit)]);
        checker.Init([3, 7, 6, 2, 9], 10, "Solved", room.Model);
        var text = room.Stage.Find("Panel/Unit4/NumberText")!.Get<Engine.Text>()!;
        Assert.Equal("0", text.Content);

        // Going down from 0 wraps to 9, and the tap up after it wraps back to 0, so the panel is
        // at its start again before the real entry.
        room.Tap("Panel/Unit4/NumberDownButton");
        Assert.Equal("9", text.Content);
        Assert.Equal(new Dictionary<string, int> { ["Click"] = 1 }, room.Heard());
        room.Tap("Panel/Unit4/NumberUpButton");
        Assert.Equal("0", text.Content);

        // Goes the shorter way round for each digit, using the wrap: three taps down from 0 give
        // 7, four give 6 and one gives 9.
        var taps = new (int Unit, string Button, int Times)[] { (0, "Up", 3), (1, "Down", 3), (2, "Down", 4), (3, "Up", 2), (4, "Down", 1) };
        foreach (var (unit, button, times) in taps)
            for (int i = 0; i < times; i++)
            {
                // Checked before each of the 13 taps, so only the last change, which sets the
                // final 9, may open the lock.
                Assert.False(Solved);
                room.Tap($"Panel/Unit{unit}/Number{button}Button");
            }
        Assert.True(Solved);
        Assert.Equal([3, 7, 6, 2, 9], Window(checker));
    }

    [Fact]
    public void A_missing_key_is_reported_with_the_checker_and_the_path()
    {
        var checker = Checker<StateInputChecker>();
        checker.Init([0], "Solved", room.Model);
        // A key that is not on the panel gives null and a logged error, not an exception, and that
        // line must name both the panel's path and the key.
        Assert.Null(checker.AddButton("Key9"));
        Assert.Contains(room.Game.Errors, line => line.Contains("Main/Stage/Panel") && line.Contains("Key9"));
    }
}
