/*
 * Plays the four label safes on a wall built from the row, its four close-ups and the digit panel.
 * Placing the label's halves in close-ups D1 and D3 and solving the panel reached from D4 both
 * draw on one SafeLabel item, so the tests take these routes in both orders and watch its count
 * and flags. The helpers press the real keys and nodes, and each expects a certain face to be
 * showing first.
 */
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Inputs;
using Strongroom.Presentation;
using Strongroom.Room;
using Strongroom.Scenes;
using static Strongroom.Tests.Room.SafeWall;

namespace Strongroom.Tests.Room;

public sealed class LabelSafeTests
{
    static Node Row() => Face("SafeLabelHint", new FaceSafeLabelHint(),
        ("SafeD1Rect", 20, 100, 100), ("SafeD2Rect", 160, 100, 100), ("SafeD3Rect", 300, 100, 100), ("SafeD4Rect", 440, 100, 100),
        ("SafeD1Opened", 20, 100, 100), ("SafeD2Opened", 160, 100, 100), ("SafeD3Opened", 300, 100, 100), ("SafeD4Opened", 440, 100, 100),
        ("SafeD4Opened/SafeLadderKey", 30, 30, 40), ("LabelD1", 20, 260, 100), ("LabelD3", 300, 260, 100));

    /// <summary>
    /// Only the close-ups of D1 and D3 are built with label set. The others have no LabelRect, so
    /// PlaceHalf works for those two alone.
    /// </summary>
    static Node CloseUp(string name, RoomFace script, bool label, int d) => WithPlates(Face(name, script,
    [
        ("Base", 0, 300, 300), ("DialNumbers", 320, 20, 300),
        .. Enumerable.Range(0, 5).Select(i => ($"DialNumbers/Number{i}", 0f, i * 50f, 40f)),
        .. label ? new[] { ("LabelRect", 20f, 20f, 100f), ($"LabelD{d}", 20f, 140f, 100f), ($"NoLabelD{d}", 140f, 140f, 100f) } : [],
    ]));

    /// <summary>Gives the five dial numbers their text plates, as the face loader does.</summary>
    static Node WithPlates(Node face)
    {
        for (int i = 0; i < 5; i++) face.Find($"DialNumbers/Number{i}")!.Add(Ui.LabelText(Theme.Plate(40)));
        return face;
    }

    /// <summary>The label panel: five digits, each a real digit unit with its up and down keys.</summary>
    static Node LabelPanel()
    {
        var panel = new Node("SafeLabelInput", Rect.Fill) { new NumberUpDownChecker(), new SafeLabelInput() };
        // Units are 80 wide and start 90 apart, at 20, 110, 200, 290 and 380, so neighbouring keys
        // do not overlap and a tap reaches one unit.
        for (int i = 0; i < 5; i++) panel.Add(Templates.DigitUnit("Unit" + i, Rect.At(20 + i * 90, 100, 80, Templates.DigitUnitHeight)));
        return panel;
    }

    static SafeWall Wall() => new(
    [
        Row(),
        CloseUp("SafeLabelHintD1", new FaceSafeLabelHintD1(), true, 1),
        CloseUp("SafeLabelHintD2", new FaceSafeLabelHintD2(), false, 2),
        CloseUp("SafeLabelHintD3", new FaceSafeLabelHintD3(), true, 3),
        WithPlates(Face("SafeLabelHintD4", new FaceSafeLabelHintD4(),
            [("DialRect", 200, 200, 200), ("DialNumbers", 0, 0, 100), .. Enumerable.Range(0, 5).Select(i => ($"DialNumbers/Number{i}", 0f, i * 20f, 20f))])),
    ], LabelPanel());

    /// <summary>Sets the panel's five digits by their keys, the short way round each.</summary>
    static void Dial(SafeWall wall, params int[] digits)
    {
        // Assumes that every unit still shows 0, since the presses are counted from there. Digits
        // up to 5 go up and the rest go down through 9: 3 takes three presses up, 7 takes three
        // down and 9 takes one down. A second call on the same wall would start from the digits
        // already set.
        for (int i = 0; i < digits.Length; i++)
        {
            bool up = digits[i] <= 5;
            for (int n = 0; n < (up ? digits[i] : 10 - digits[i]); n++)
                wall.TapPanel($"SafeLabelInput/Unit{i}/" + (up ? "NumberUpButton" : "NumberDownButton"));
        }
    }

    /// <summary>
    /// Needs the row on show and the label in hand. The tap on Base returns to the row and opens
    /// the safe, so calls can follow one another.
    /// </summary>
    static void PlaceHalf(SafeWall wall, int d)
    {
        wall.Tap($"SafeD{d}Rect");
        wall.Tap("LabelRect");
        wall.Tap("Base");
    }

    [Fact]
    public void The_label_goes_on_in_two_halves_and_the_panel_then_takes_no_more_of_it()
    {
        using var wall = Wall();
        wall.Enter("SafeLabelHint");
        // Sets only the flag that the label was found, without giving the item, so the close-up
        // must answer that there is no label to place.
        wall.Model.SetFlag("GetItemSafeLabel");
        wall.Tap("SafeD1Rect");
        wall.Tap("LabelRect");
        Assert.Equal(TextAssetManager.GetMessage("safe_label_hint.no_label"), wall.Message);
        wall.TapBack();

        wall.Hold("SafeLabel");
        PlaceHalf(wall, 1);
        // One label serves both halves: the count stays 1 after the first and drops to 0 with the
        // second.
        Assert.Equal(1, wall.Model.GetNumber("SafeLabel"));
        Assert.True(wall.Shows("SafeD1Opened"));
        Assert.Equal(TextAssetManager.GetMessage("safe_label_hint.safe_opened"), wall.Message);
        PlaceHalf(wall, 3);
        Assert.Equal(0, wall.Model.GetNumber("SafeLabel"));
        Assert.True(wall.Shows("LabelD1") && wall.Shows("LabelD3"));

        wall.Tap("SafeD4Rect");
        wall.Tap("DialRect");
        Dial(wall, 3, 7, 6, 2, 9);
        Assert.True(wall.Model.GetFlag("SafeLabelInputUnlocked"));
        // Both halves are on already, so solving the panel must leave the count at 0 and not take
        // the label a second time.
        Assert.Equal(0, wall.Model.GetNumber("SafeLabel"));
        Assert.Equal("9", wall.View.Find("SafeLabelHintD4/DialNumbers/Number4")!.Get<Engine.Text>()!.Content);

        // The close-up goes back to the row by itself, with no tap, so time has to pass before the
        // row can be checked.
        wall.Wait(1.1);
        Assert.Equal("SafeLabelHint", wall.Current);
        Assert.True(wall.Shows("SafeD4Opened"));
        wall.Tap("SafeD4Opened/SafeLadderKey");
        Assert.True(wall.Model.GetFlag("GetItemSafeLadderKey"));
    }

    [Fact]
    public void Solving_the_panel_before_placing_the_halves_puts_both_on_and_uses_the_one_label()
    {
        using var wall = Wall();
        wall.Enter("SafeLabelHint");
        wall.Model.GetItem("SafeLabel", "GetItemSafeLabel", "");
        wall.Tap("SafeD4Rect");
        wall.Tap("DialRect");
        Dial(wall, 3, 7, 6, 2, 9);

        // Neither half was placed by hand here; the right digits alone set both flags and use up
        // the label.
        Assert.True(wall.Model.GetFlag("PutItemSafeLabelD1") && wall.Model.GetFlag("PutItemSafeLabelD3"));
        Assert.Equal(0, wall.Model.GetNumber("SafeLabel"));
        wall.Wait(1.1);
        Assert.Equal("", wall.Message);
        // Once the panel is solved, a tap on D2 opens it straight from the row instead of leading
        // to its close-up.
        wall.Tap("SafeD2Rect");
        Assert.Equal("SafeLabelHint", wall.Current);
        Assert.True(wall.Shows("SafeD2Opened"));
    }

    [Fact]
    public void The_dials_start_at_the_panels_zeros_and_the_right_digits_are_refused_until_the_label_has_been_found()
    {
        using var wall = Wall();
        wall.Enter("SafeLabelHintD4");
        // Before the panel is touched, the dials show its digits as they start.
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal("0", wall.View.Find($"SafeLabelHintD4/DialNumbers/Number{i}")!.Get<Engine.Text>()!.Content));
        wall.Tap("DialRect");
        // These digits unlock the panel in the other tests. Here the label's flag was never set,
        // so they must have no effect.
        Dial(wall, 3, 7, 6, 2, 9);
        Assert.False(wall.Model.GetFlag("SafeLabelInputUnlocked"));
    }

    [Fact]
    public void Leaving_a_close_up_by_the_back_button_opens_nothing()
    {
        using var wall = Wall();
        wall.Enter("SafeLabelHint");
        wall.Tap("SafeD2Rect");
        Assert.Equal("6", wall.View.Find("SafeLabelHintD2/DialNumbers/Number2")!.Get<Engine.Text>()!.Content);
        wall.TapBack();
        Assert.Equal("SafeLabelHint", wall.Current);
        // The way back matters: a tap on Base opens the safe, while the back button must leave all
        // four shut.
        Assert.DoesNotContain(Enumerable.Range(1, 4), d => wall.Shows($"SafeD{d}Opened"));
    }
}
