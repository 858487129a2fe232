/*
 * Plays the safes' input panels by tapping their buttons on a SafeWall that has no faces of its
 * own. A test opens a panel through the model, runs a frame, presses buttons by path and reads the
 * panel's unlock flag. Most codes are tried twice, first without the flag they depend on and then
 * with it, to show that the right answer alone is not enough. The last two tests walk through all
 * the panels in both languages, one measuring the layout and the other saving pictures.
 */
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Scenes;

namespace Strongroom.Tests.Room;

public sealed class SafePanelTests
{
    static SafeWall Panels() => new([], SafePanels.All());

    /// <summary>
    /// Presses follow one another without waiting; a test that needs a refusal to play out calls
    /// Wait itself.
    /// </summary>
    static void Press(SafeWall wall, string path, int times = 1)
    {
        for (int i = 0; i < times; i++) wall.TapPanel(path);
    }

    [Fact]
    public void The_angle_doors_start_at_0_and_30_degrees_and_the_right_angles_count_only_after_the_hint()
    {
        using var wall = Panels();
        wall.Model.ShowInputView("SafeAngleInput");
        wall.Game.Frame();
        var pair = wall.Stage.Find("InputView/SafeAngleInput/SafeAngleInputButton0")!;
        Assert.Equal((0f, -30f), (pair.Find("DoorBottom")!.Rotation, pair.Find("DoorTop")!.Rotation));

        // Eleven, seven and four taps set the three pairs. The first goes from 0 and -30 degrees
        // to -90 and -60, which is checked before the answer is entered.
        Press(wall, "SafeAngleInput/SafeAngleInputButton0", 11);
        Press(wall, "SafeAngleInput/SafeAngleInputButton1", 7);
        Press(wall, "SafeAngleInput/SafeAngleInputButton2", 4);
        Assert.Equal((-90f, -60f), (pair.Find("DoorBottom")!.Rotation, pair.Find("DoorTop")!.Rotation));
        Press(wall, "SafeAngleInput/InputEnterButton");
        Assert.False(wall.Model.GetFlag("SafeAngleInputUnlocked"));

        wall.Wait(1);
        wall.Model.SetFlag("SafeAngleHintShown");
        // Only the enter button is pressed again, so the refused doors must have kept their angles
        // for this to pass.
        Press(wall, "SafeAngleInput/InputEnterButton");
        Assert.True(wall.Model.GetFlag("SafeAngleInputUnlocked"));
    }

    [Fact]
    public void The_flip_plates_click_but_pass_only_once_the_angle_and_area_safes_are_open()
    {
        using var wall = Panels();
        wall.Model.ShowInputView("SafeFlipInput");
        wall.Game.Frame();
        // The order of the plates matters: each of the six is pressed once, and the panel judges
        // the sixth press with no enter button.
        int[] answer = [4, 3, 2, 0, 5, 1];
        foreach (int plate in answer) Press(wall, "SafeFlipInput/Grid/SafeFlipInputButton" + plate);
        Assert.False(wall.Model.GetFlag("SafeFlipInputUnlocked"));

        wall.Model.SetFlag("SafeAngleInputUnlocked");
        wall.Model.SetFlag("SafeAreaInputUnlocked");
        // Five right plates are not enough. That the sixth then opens the safe also shows that the
        // refused round before left nothing behind to shift the count.
        foreach (int plate in answer[..5]) Press(wall, "SafeFlipInput/Grid/SafeFlipInputButton" + plate);
        Assert.False(wall.Model.GetFlag("SafeFlipInputUnlocked"));
        Press(wall, "SafeFlipInput/Grid/SafeFlipInputButton1");
        Assert.True(wall.Model.GetFlag("SafeFlipInputUnlocked"));
    }

    [Fact]
    public void The_position_pad_takes_back_a_digit_into_its_cell_and_refuses_the_code_until_the_key_is_held()
    {
        using var wall = Panels();
        wall.Model.ShowInputView("SafePositionInput");
        wall.Game.Frame();
        // Nine cells in three units of three: cell 5 is Text2 of Unit1, since 5 / 3 is 1 and 5 % 3
        // is 2. A cell not filled reads "_".
        string Cell(int i) => wall.Stage.Find($"InputView/SafePositionInput/SafePositionInputUnit{i / 3}/TextField/Text{i % 3}")!.Get<Engine.Text>()!.Content;
        void Type(params int[] digits)
        {
            foreach (int d in digits) Press(wall, $"SafePositionInput/Buttons/SafePositionInputButton{d}");
        }

        Type(0, 6, 2);
        Press(wall, "SafePositionInput/Buttons/SafePositionInputUndoButton");
        // The undo took back the 2, so cell 2 is blank again and the next digit goes there.
        Assert.Equal(["0", "6", "_", "_"], Enumerable.Range(0, 4).Select(Cell));
        // These seven digits follow the 0 and 6 left standing, which makes 0 6 2 1 0 6 1 0 3, the
        // same nine that pass below. They are refused only because the key's flag is not set.
        Type(2, 1, 0, 6, 1, 0, 3);
        Assert.False(wall.Model.GetFlag("SafePositionInputUnlocked"));
        wall.Wait(1.5);
        // The refusal has emptied the pad by now, so the code has to be typed again from its first
        // digit.
        Assert.All(Enumerable.Range(0, 9), i => Assert.Equal("_", Cell(i)));

        wall.Model.SetFlag("GetItemSafePositionKey");
        Type(0, 6, 2, 1, 0, 6, 1, 0, 3);
        Assert.True(wall.Model.GetFlag("SafePositionInputUnlocked"));
    }

    [Fact]
    public void The_grid_pad_shakes_and_clears_the_right_code_until_the_grid_key_is_held()
    {
        using var wall = Panels();
        wall.Model.ShowInputView("SafeGridInput");
        wall.Game.Frame();
        Engine.Picture? Cell(int i) => wall.Stage.Find($"InputView/SafeGridInput/Field/SafeGridInputFieldUnit{i}/Symbol")!.Get<Image>()!.Picture;
        // The third digit is judged as it is pressed; this pad has no enter step here.
        void Type() => Array.ForEach([5, 4, 9], d => Press(wall, $"SafeGridInput/Buttons/SafeGridInputButton{d}"));

        Type();
        Assert.False(wall.Model.GetFlag("SafeGridInputUnlocked"));
        wall.Wait(1.5);
        // The 5 was typed first, so finding its mark in none of the three cells shows that the
        // entry was cleared.
        Assert.All(Enumerable.Range(0, 3), i => Assert.NotEqual(GridMarks.Sprites()[5], Cell(i)));

        wall.Model.SetFlag("GetItemSafeGridKey");
        Type();
        Assert.True(wall.Model.GetFlag("SafeGridInputUnlocked"));
        // An accepted code stays on show: the last cell still has the mark of the 9.
        Assert.Equal(GridMarks.Sprites()[9], Cell(2));
    }

    [Fact]
    public void The_nest_squares_turn_red_green_white_blue_and_open_after_the_hint()
    {
        using var wall = Panels();
        wall.Model.SetFlag("SafeNestHintShown");
        wall.Model.ShowInputView("SafeNestInput");
        wall.Game.Frame();
        // Buttons 0, 1 and 3 take one, two and three taps, and button 2 is left as it starts. The
        // hint's flag was set beforehand, so the answer counts at the first try.
        Press(wall, "SafeNestInput/Buttons/SafeNestInputButton0", 1);
        Press(wall, "SafeNestInput/Buttons/SafeNestInputButton1", 2);
        Press(wall, "SafeNestInput/Buttons/SafeNestInputButton3", 3);
        var square = wall.Stage.Find("InputView/SafeNestInput/Buttons/SafeNestInputButton0")!;
        Assert.Equal(square.Get<Strongroom.Room.SafeNestInputButton>()!.colorState1, square.Find("Rect")!.Get<Image>()!.Color);
        Press(wall, "SafeNestInput/InputEnterButton");
        Assert.True(wall.Model.GetFlag("SafeNestInputUnlocked"));
    }

    [Theory]
    [InlineData("en-GB")]
    [InlineData("ja-JP")]
    public void Every_key_of_a_panel_lies_inside_the_window_clear_of_its_close_button_and_fits_its_label(string language)
    {
        // The method itself is handed over, not its result, so that the panels are built after the
        // language is set and carry labels in that language.
        using var wall = new SafeWall([], language, SafePanels.All);
        var window = wall.Stage.Find("InputView")!;
        // The wall's input window holds nothing but the panels, so the close button is added here
        // to have something to keep clear of.
        window.Add(WindowChrome.CloseButtons(() => { }));
        wall.Game.Frame();
        var close = window.Find("MobUI/CloseButton")!.ScreenRect;
        var inside = window.ScreenRect;
        // The inset is given in the units of Theme.RoomBandSide and the rectangle in screen units,
        // hence the scaling: a window drawn at half that side gets half the inset. The minus sign
        // shrinks the rectangle.
        inside.Inflate(-WindowChrome.Inset * inside.Width / Theme.RoomBandSide, -WindowChrome.Inset * inside.Height / Theme.RoomBandSide);
        foreach (var panel in SafePanels.All().Select(p => p.Name))
        {
            // Opening a panel hides the one before; the frame after it comes before the rectangles
            // are read.
            wall.Model.ShowInputView(panel);
            wall.Game.Frame();
            var shown = window.Find(panel)!;
            foreach (var key in shown.GetAllInChildren<Button>().Select(b => b.Node))
            {
                var at = key.ScreenRect;
                Assert.True(inside.Contains(at), $"{key.PathName} at {at} reaches past the window's edge {inside}");
                Assert.False(at.IntersectsWith(close), $"{key.PathName} at {at} runs under the close button at {close}");
            }
            Strongroom.Tests.Shell.ShellScreenTests.AssertLabelsFit(shown);
        }
        Assert.Empty(wall.Game.Errors);
    }

    [Theory]
    [InlineData("en-GB")]
    [InlineData("ja-JP")]
    public void Every_panel_is_drawn_for_a_look(string language)
    {
        using var wall = new SafeWall([], language, SafePanels.All);
        foreach (var panel in SafePanels.All().Select(p => p.Name))
        {
            wall.Model.ShowInputView(panel);
            wall.Game.Frame();
            // The picture is for a person to look at and is compared with nothing; the test itself
            // fails only on an error the game recorded.
            wall.Game.SaveFrame($"safe-panel-{panel}-{language}");
        }
        Assert.Empty(wall.Game.Errors);
    }
}
